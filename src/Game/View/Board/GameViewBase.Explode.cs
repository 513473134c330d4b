using System.Collections;
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_SpecialBlock;

namespace OrvelSoft;

// The explosion pass: one routine for each of the model's records, side by side, each going off after its own delay.
public partial class GameViewBase
{
    public delegate void DelegateCompleteRemoveAni();

    public DelegateCompleteRemoveAni? delegateCompleteRemoveAni;

    /// <summary>The routines that the pass waits for. A mode may add its own while the pass runs.</summary>
    protected readonly List<Routine> _listRoutineExplodeEffect = [];

    /// <summary>The colours that the pass removes.</summary>
    protected readonly List<E_Block> _listExplodeEBlock = [];

    // The sprites whose removal, or turning into a special, the pass waits for.
    private readonly List<BlockSprite> _listBlockSpritePlayingEffect = [];

    private int _nPassNumber;

    public void ClearPlayingEffectList() => _listBlockSpritePlayingEffect.Clear();

    /// <summary>
    /// Plays and resolves the model's explosions, and calls back when all is over, never inside this call. A pass that
    /// begins while another runs takes its place: it waits for the explosions of both, and it alone calls back.
    /// </summary>
    public void ExplodeAllBlockRemoveList(DelegateCompleteRemoveAni? onRemoved) =>
        StartMotion(ExplodeAllBlockRemoveListRoutine(onRemoved));

    /// <summary>
    /// Plays one explosion: waits for its moment and its effect, then hits its cells and their neighbours.
    /// </summary>
    public virtual IEnumerator ExplodeBlockRoutine(ExplodeBlockInfo explodeBlockInfo)
    {
        yield return Wait.Seconds(explodeBlockInfo.delay);
        yield return PlayExplodeEffect(explodeBlockInfo);
        ExplodeBlockStart(explodeBlockInfo);

        BlockInfo[] blocks = [.. explodeBlockInfo.removeList];
        int nSpecialScore = GetSpeicalScore(explodeBlockInfo);
        foreach (var block in blocks)
        {
            if (model.IsConsiderNormalBlock(block))
                ScoreRemovedBlock(block, explodeBlockInfo, nSpecialScore);
            if (!WithstandsBlast(block, explodeBlockInfo))
                HitCell(block, explodeBlockInfo);
        }
        ResolveInfluence(explodeBlockInfo, bResolveAll: false);
    }

    /// <summary>An explosion's effect has played, and its blocks are about to be resolved.</summary>
    public virtual void ExplodeBlockStart(ExplodeBlockInfo explodeBlockInfo) { }

    /// <summary>The cross booster is about to hit a cell: a mode holds whatever walks there still for it.</summary>
    public virtual void SetStateWaotForDamageByItem(int row, int column) { }

    /// <summary>Waits for the pass's explosions and sprites, then calls the controller back.</summary>
    public virtual IEnumerator WaitForAllBlockExplodeRoutine()
    {
        int nPass = _nPassNumber;
        while (_listRoutineExplodeEffect.Find(routine => !routine.IsDone) is { } running)
            yield return running;
        _listRoutineExplodeEffect.Clear();

        while (_listBlockSpritePlayingEffect.Exists(IsAnimating))
            yield return Wait.Frame;
        if (nPass != _nPassNumber)
            yield break;

        ClearPlayingEffectList();
        foreach (var block in model.explodeBlockInfoList.SelectMany(record => record.removeList))
        {
            if (block.eBlock == E_Block.NONE_BLOCK)
                _arrTotalBlockSprite[block.row, block.column] = null;
        }
        delegateCompleteRemoveAni?.Invoke();
    }

    /// <summary>
    /// Gives every record its delay, sorts them by it, and leaves the cells that they share to the bombs.
    /// </summary>
    private static IEnumerator SortingAllBlockRemoveList()
    {
        var records = model.explodeBlockInfoList;
        if (records.Count == 0)
            yield return Wait.Frame;

        records.ForEach(record => record.AddRemoveListMine());
        var roots = records.FindAll(record => record.isMatchPosition);
        roots.ForEach(root => root.SearchConnectEffect(0));

        // Delays spread one link a frame, so a record that is not reached by then never will be: it goes off at once.
        int nLongestChain = roots.Count > 0 ? records.Count : 0;
        for (int link = 0; link < nLongestChain && records.Exists(record => !record.isSetting); link++)
            yield return Wait.Frame;

        records.Sort(SortByDelay);
        records.ForEach(record => record.ExceptRemoveListForBomb(records));
    }

    private static int SortByDelay(ExplodeBlockInfo a, ExplodeBlockInfo b) => a.delay.CompareTo(b.delay);

    /// <summary>Some layers give way to a plain match only.</summary>
    private static bool WithstandsBlast(BlockInfo block, ExplodeBlockInfo record) =>
        (record.eSpecialBlock.IsExplosive() || record.eSpecialBlockMix != E_SpecialBlockMix.NONE)
        && (block.IsRange(TRELL_BOX_MIN, TRELL_BOX_MAX) || block.IsRange(KEMBLE_MINE_MIN, KEMBLE_MINE_MAX));

    private IEnumerator ExplodeAllBlockRemoveListRoutine(DelegateCompleteRemoveAni? onRemoved)
    {
        yield return SortingAllBlockRemoveList();

        ExplodeBlockInfo[] records = [.. model.explodeBlockInfoList];
        if (records.Length == 0 && onRemoved is not null)
        {
            onRemoved();
            yield break;
        }

        int nPass = ++_nPassNumber;
        delegateCompleteRemoveAni = onRemoved;
        _listExplodeEBlock.Clear();
        foreach (var record in records)
        {
            StartExplosion(record);
            if (records.Length > 1)
                yield return Wait.Frame;
            if (nPass != _nPassNumber)
                yield break;
        }
        yield return WaitForAllBlockExplodeRoutine();
    }

    private void StartExplosion(ExplodeBlockInfo record)
    {
        _listRoutineExplodeEffect.Add(StartRoutine(ExplodeBlockRoutine(record)));
        OVUtility.AddRangeListNotContains(
            _listExplodeEBlock,
            record.removeList.Select(block => block.eBlock).Where(BoardCodes.IsPlainColor)
        );
        if (model.autoMatchCount > 0 && record.removeList.Count == 3)
            score.AddComboScore(Score.E_ComboScore.MATCH_3_EXPLODE);
    }

    private void HitCell(BlockInfo block, ExplodeBlockInfo record)
    {
        // A colour bomb's targets swell before they pop, as those of a mix do.
        bool isBeamTarget =
            record.eSpecialBlock == SPECIAL_5 && record.eSpecialBlockMix != E_SpecialBlockMix.SPECIAL_5x5;
        var mix = isBeamTarget ? E_SpecialBlockMix.SPECIAL_5xBOMB : record.eSpecialBlockMix;
        var result = ResolveBlock(block, record, mix, bResolveAll: false);

        // The floor feels a block that goes, and one that stays because it has just become a special.
        bool staysAsSpecial =
            !block.hasObstacle && block.eSpecialBlock.IsExplosive() && result != BlockInfo.E_Resolve.REMOVE_OBSTACLE;
        if (result == BlockInfo.E_Resolve.EXPLODE_BLOCK || staysAsSpecial)
            ResolveTile(block);
    }
}
