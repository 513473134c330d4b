using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>
/// One section of the board on screen: a block sprite and a floor sprite for each cell of the model. The model decides
/// what matches and falls; the view plays that out, resolves each block at the moment it is hit, and calls the
/// controller back. Each mode derives its own view.
/// </summary>
/// <remarks>
/// A callback stays stored until the next call of its kind replaces it. All waiting is done by the view's own routines,
/// so <see cref="StopGame"/> cuts off every pending callback.
/// </remarks>
public partial class GameViewBase : DisplayBehaviour, IGameView
{
    public delegate void DelegateFailLevel(E_FailReason eFailReason);

    /// <summary>For a mode whose board can lose the level by itself.</summary>
    public DelegateFailLevel? delegateFailLevel;

    protected int _nRow;
    protected int _nColumn;
    protected int _nCurrentSection;
    protected BlockSprite?[,] _arrTotalBlockSprite = new BlockSprite?[0, 0];
    protected TileSprite?[,] _arrTotalTileSprite = new TileSprite?[0, 0];

    /// <summary>Kept for the modes' <see cref="IsCompleteMission"/>.</summary>
    protected bool _bMissionComplete;

    /// <summary>The block sprites, indexed [row, column].</summary>
    public BlockSprite?[,] blockSpriteList => _arrTotalBlockSprite;

    /// <summary>The floor sprites, indexed [row, column].</summary>
    public TileSprite?[,] tileSpriteList => _arrTotalTileSprite;

    /// <summary>The section is in play. The controller ignores drags while it is not.</summary>
    public bool isRunning { get; set; }

    private static ThreeMatchModel model => ThreeMatchModel.Instance;

    private static GameConfig config => GameConfig.Instance;

    private static BlockEffectManager effects => BlockEffectManager.Instance;

    private static Score score => GameRoomUI.Instance.score;

    private static SceneBehaviour? scene => Container.Registered?.currentScene;

    public void SetSection(int nSection) => _nCurrentSection = nSection;

    /// <summary>Builds the sprites of a section, which the model must have in play, and takes its place.</summary>
    public virtual void Create(
        int nCurrentSection,
        LevelMapSection blockSectionCurrent,
        int nSectionCount,
        E_Direction eDirectionScroll
    )
    {
        SetSection(nCurrentSection);
        (_nRow, _nColumn) = (blockSectionCurrent.row, blockSectionCurrent.column);
        _arrTotalBlockSprite = new BlockSprite?[_nRow, _nColumn];
        _arrTotalTileSprite = new TileSprite?[_nRow, _nColumn];

        CreateConveyerBelt();
        foreach (var (row, column) in AllCells())
        {
            var block = model.GetBlockInfoBySection(row, column, nCurrentSection)!;
            var sprite = _arrTotalBlockSprite[row, column] = CreateBlockSprite(block);
            RegisterAfterTurnWork(block, sprite);
            _arrTotalTileSprite[row, column] = CreateTileSprite(
                model.GetTileInfoBySection(row, column, nCurrentSection)!
            );
        }

        _vecLocalPosi = GetBoardOffset();
        Object.LocalPosition = _vecLocalPosi + GetStartOffset(blockSectionCurrent, nSectionCount, eDirectionScroll);
    }

    public virtual void StartSection(DelegateFailLevel? delegateFailLevel)
    {
        this.delegateFailLevel = delegateFailLevel;
        _nCurrentBlockChangeFace = 0;
        isRunning = true;
    }

    /// <summary>Freezes the board. Whatever was under way never calls back.</summary>
    public virtual void StopGame()
    {
        isRunning = false;
        _listTempBlockSprite.ForEach(sprite => sprite.CancelTween());
        _landings.Cancel();
        _beltMoves.Cancel();
        StopAllRoutines();
    }

    /// <summary>Ends the level. The block and floor sprites stay: the controller returns them to their pools.</summary>
    public virtual void Clear()
    {
        StopGame();
        ClearConveyerBelt();
        NubbMachineSeqeunce.Instance.Clear();
        PaintPotSequence.Instance.Clear();
        GemTreeSequence.Instance.Clear();
    }

    /// <summary>The player leaves the level.</summary>
    public virtual void LeaveInGame() { }

    /// <summary>Whether the mode's own goal is met. A mode whose controller asks must override this.</summary>
    public virtual bool IsCompleteMission()
    {
        OVDebug.LogError("자식 클래스에서 오버라이딩하여 사용하세요!");
        return false;
    }

    /// <summary>Gives every count bomb on the board more turns.</summary>
    public void AddCountBombCount(int nTurns)
    {
        foreach (var block in model.AllBlocks().Where(block => block.IsRange(COUNT_BOMB_MIN, COUNT_BOMB_MAX)))
            GetBlockSprite(block)?.GetObstacleAtUse<BlockSpriteCountBomb>()?.AddCount(nTurns);
    }

    internal static bool IsScenePlaying() => scene?.GetPlayingState() == E_PlayingState.PLAYING;

    private static void PlaySound(string strName) => OVSound.Instance.effect.Play(strName);

    private static void RegisterAfterTurnWork(BlockInfo block, BlockSprite sprite)
    {
        if (block.IsExecute())
            ExecuteBlockObserver.Instance.Attach(sprite);
        if (sprite.GetObstacleAtUse<BlockSpriteNubbMachine>() is { } machine)
            NubbMachineSeqeunce.Instance.Add(machine);
        if (sprite.GetObstacleAtUse<BlockSpriteBlockPaintPot>() is { } pot)
            PaintPotSequence.Instance.Add(pot);
    }
}
