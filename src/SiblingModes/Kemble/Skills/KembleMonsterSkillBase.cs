using System.Collections;

namespace OrvelSoft;

/// <summary>
/// One skill of a monster, a component on its object. A skill that acts returns true from
/// <see cref="Execute(Action)"/> and tells its callback when it is done; one that does not tells it before returning.
/// </summary>
public class KembleMonsterSkillBase : TransformBehaviour
{
    public enum E_SKillType
    {
        SWAP_BLOCK = 0,
        NEAR_BLOCK = 1,
        RANDOM_BLOCK = 2,
        SWAP_MOVE = 3,
        NEAR_MOVE = 4,
        RANDOM_MOVE = 5,
        MATCH_AVOID = 6,
    }

    protected const float ExecuteSeconds = 0.5f;

    /// <summary>The four sides, in the order that a shuffle starts from.</summary>
    protected static readonly E_Direction[] sides =
    [
        E_Direction.LEFT,
        E_Direction.RIGHT,
        E_Direction.TOP,
        E_Direction.BOTTOM,
    ];

    /// <summary>The relocation callback of the skill's order; none for block skills.</summary>
    public KembleMonsterSkillOrder.DelegateChangeCoordinate? delegateChangeCoordinate;

    protected E_ObstacleBlock _eObstacleBlockMonsterPosition;
    protected E_ObstacleBlock _eObstacleBlockSkill;
    protected Coordinate _coordiCurrent;
    protected int[] _arrSkillValue = [];
    protected int _nRowSize;
    protected int _nColumnSize;
    protected Action? _onExecute;

    /// <summary>
    /// The blocks that the skills of this monster phase have changed or taken as a destination, so that no two claim one.
    /// </summary>
    public static List<BlockInfo> _listBlockInfoDestination =>
        TurnState.Current.Shared<KembleMonsterSkillBase, BlockInfo>();

    public E_SKillType eSkillType { get; private set; }

    /// <summary>The amount that the level gives: blocks, cells or a radius.</summary>
    protected int amount => _arrSkillValue.Length > 0 ? _arrSkillValue[0] : 0;

    protected static ThreeMatchModel Model => ThreeMatchModel.Instance;

    protected static GameViewBase View => Container.Instance.currentScene.currentView;

    public void SetInfo(
        E_ObstacleBlock eObstacleBlockMonsterPosition,
        KembleMonster.E_SkillTypeObject eSkillTypeObject,
        Coordinate anchor,
        int[] arrSkillValue,
        int nRowSize,
        int nColumnSize
    )
    {
        _eObstacleBlockMonsterPosition = eObstacleBlockMonsterPosition;
        _eObstacleBlockSkill = ObstacleOf(eSkillTypeObject);
        _coordiCurrent = anchor;
        _arrSkillValue = arrSkillValue;
        (_nRowSize, _nColumnSize) = (nRowSize, nColumnSize);
    }

    public void SetPosition(int nRow, int nColumn) => _coordiCurrent = new(nRow, nColumn);

    public void SetSkillType(E_SKillType eSkillType_) => eSkillType = eSkillType_;

    /// <summary>The monster now stands with its lower left on this cell.</summary>
    public void SetAnchor(Coordinate anchor) => _coordiCurrent = anchor;

    public virtual bool Execute(Action onExecute)
    {
        OVDebug.LogError($"{GetType().Name} has no Execute of its own.");
        onExecute();
        return false;
    }

    public virtual void Execute(BlockInfo blockInfoTarget) { }

    public virtual void Clear() { }

    public void OnExecuteAllSkill() => _onExecute?.Invoke();

    public IEnumerator OnExecuteRoutine()
    {
        yield return Wait.Seconds(ExecuteSeconds);
        _onExecute?.Invoke();
    }

    public static void ClearDestinationList() => _listBlockInfoDestination.Clear();

    /// <summary>The obstacle of the same name as the object; none when no obstacle has that name.</summary>
    public static E_ObstacleBlock ObstacleOf(KembleMonster.E_SkillTypeObject eSkillTypeObject) =>
        eSkillTypeObject != KembleMonster.E_SkillTypeObject.NONE
        && OVUtility.TryConvertEnumToEnum(eSkillTypeObject, out E_ObstacleBlock code)
            ? code
            : E_ObstacleBlock.NONE_OBSTACLE;

    /// <summary>Lays the obstacle on a plain block, or turns the block into it, in the model and on screen.</summary>
    public static void ChangeBlock(BlockInfo? target, E_ObstacleBlock code)
    {
        if (target is null || !Model.IsConsiderNormalBlock(target) || target.IsNone())
            return;

        _listBlockInfoDestination.Add(target);
        OVSound.Instance.effect.Play(SoundFileName.kembleboss_arrange);
        bool keepsColour = BlockDataInspector.Instance.GetData(code) is { isIncludeNormalBlock: true };
        if (keepsColour)
            target.AddObstacle(code);
        else
            target.RenewObstacle(code);

        if (View.GetBlockSprite(target) is not { } sprite)
            return;

        if (keepsColour)
            sprite.AddObstacle(code);
        else
            sprite.Renewal(code);
        BlockEffectManager.Instance.PlayChangeObstacle(sprite.trans.Position);
    }

    /// <summary>
    /// Changes as many blocks as the amount says, each found anew. A skill that changed some is done half a second later.
    /// </summary>
    protected bool ChangeBlocks(Action onExecute, Func<BlockInfo?> findTarget)
    {
        _onExecute = onExecute;
        int changed = 0;

        // Without an obstacle of its own the skill would empty blocks; it does nothing instead.
        for (int i = 0; i < amount && _eObstacleBlockSkill != E_ObstacleBlock.NONE_OBSTACLE; i++)
        {
            if (findTarget() is not { } target)
                continue;

            ChangeBlock(target, _eObstacleBlockSkill);
            changed++;
        }

        if (changed == 0)
        {
            onExecute();
            return false;
        }
        StartRoutine(OnExecuteRoutine());
        return true;
    }

    /// <summary>The line of cells <paramref name="nMoveLength"/> outside the monster on one side; null off the board.</summary>
    public static List<BlockInfo?> GetAttackTargetList(
        E_Direction direction,
        Coordinate anchor,
        int nRowSize,
        int nColumnSize,
        int nMoveLength
    )
    {
        var (r, c) = anchor;
        IEnumerable<(int Row, int Column)> cells = direction switch
        {
            E_Direction.TOP => Enumerable.Range(0, nRowSize).Select(i => (r + i, c + nColumnSize + nMoveLength - 1)),
            E_Direction.RIGHT => Enumerable.Range(0, nColumnSize).Select(i => (r + nRowSize + nMoveLength - 1, c + i)),
            E_Direction.BOTTOM => Enumerable.Range(0, nRowSize).Select(i => (r + i, c - nMoveLength)),
            E_Direction.LEFT => Enumerable.Range(0, nColumnSize).Select(i => (r - nMoveLength, c + i)),
            _ => [],
        };
        return [.. cells.Select(cell => Model.GetBlockInfo(cell.Row, cell.Column))];
    }

    /// <summary>The four sides in a fresh random order.</summary>
    protected static E_Direction[] ShuffledSides()
    {
        E_Direction[] order = [.. sides];
        OVUtility.ShuffleArray(order);
        return order;
    }

    protected override void OrvelAwake() => ClearDestinationList();
}
