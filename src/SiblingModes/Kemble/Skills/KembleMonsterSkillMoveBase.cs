using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>The board rules of skills that move the monster: where it may stand, and leaving and taking cells.</summary>
public class KembleMonsterSkillMoveBase : KembleMonsterSkillBase
{
    protected readonly float _nMoveStartDealy = 0.5f;
    protected readonly float _nMoveDestinationDelay = 0.5f;
    protected readonly float _nAniCompleteSeconds = 1.33f;

    /// <summary>The cell on which the monster's lower left is to stand.</summary>
    protected BlockInfo? _blockInfoDestination;

    public static void PlayMoveSound() => OVSound.Instance.effect.Play(SoundFileName.kembleboss_jump);

    /// <summary>The monster's cells shifted <paramref name="n"/> cells; null off the board. The first is the lower left.</summary>
    public static List<BlockInfo?> GetMoveDestinationList(
        E_Direction direction,
        Coordinate anchor,
        int nRowSize,
        int nColumnSize,
        int n
    )
    {
        var (dr, dc) = direction switch
        {
            E_Direction.TOP => (0, n),
            E_Direction.RIGHT => (n, 0),
            E_Direction.BOTTOM => (0, -n),
            E_Direction.LEFT => (-n, 0),
            _ => (int.MinValue, 0),
        };
        if (dr == int.MinValue)
            return [];

        List<BlockInfo?> cells = [];
        for (int i = 0; i < nColumnSize; i++)
        for (int j = 0; j < nRowSize; j++)
            cells.Add(Model.GetBlockInfo(anchor.row + j + dr, anchor.column + i + dc));
        return cells;
    }

    /// <summary>Whether the monster of that anchor may stand with its lower left on <paramref name="dest"/>.</summary>
    public static bool IsPossibleMove(Coordinate anchor, BlockInfo? dest, int nRowSize, int nColumnSize)
    {
        if (dest is null || Model.GetBlockInfo(anchor) is not { } anchorBlock)
            return false;

        var code = anchorBlock.GetObstacleInRange(KEMBLE_MONSTER_POSITION_MIN, KEMBLE_MONSTER_POSITION_MAX);
        for (int j = 0; j < nRowSize; j++)
        for (int i = 0; i < nColumnSize; i++)
        {
            int row = dest.row + j,
                column = dest.column + i;
            if (Model.GetBlockInfo(row, column) is not { } block)
                return false;

            var monster = block.GetObstacleInRange(KEMBLE_MONSTER_POSITION_MIN, KEMBLE_MONSTER_POSITION_MAX);
            if (monster != NONE_OBSTACLE && monster != code)
                return false;
            if (block.IsRange(KEMBLE_MINE_MIN, KEMBLE_MINE_MAX))
                return false;
            if (
                Model.GetTileInfo(row, column) is not { } tile
                || tile.IsRange(E_Tile.BASE_TILE_EMPTY_OUT_MIN, E_Tile.BASE_TILE_EMPTY_OUT_MAX)
                || tile.IsRange(E_Tile.BASE_TILE_EMPTY_IN_MIN, E_Tile.BASE_TILE_EMPTY_IN_MAX)
            )
                return false;
            if (_listBlockInfoDestination.Contains(block))
                return false;
        }
        return true;
    }

    /// <summary>The lower-left cell of a destination area.</summary>
    public static BlockInfo? SortByPivotPosition(List<BlockInfo?> cells) => cells.FirstOrDefault();

    /// <summary>Empties the cells that the monster leaves.</summary>
    public static void ClearBlockAfterLeaveMonster(
        Coordinate anchor,
        int nRowSize,
        int nColumnSize,
        E_ObstacleBlock code
    )
    {
        for (int i = 0; i < nColumnSize; i++)
        for (int j = 0; j < nRowSize; j++)
            SetEmptyBlock(anchor.row + j, anchor.column + i, code);
    }

    /// <summary>Takes the monster off a cell: its layer alone when the cell holds more, else the whole block.</summary>
    public static void SetEmptyBlock(int nRow, int nColumn, E_ObstacleBlock code)
    {
        if (Model.GetBlockInfo(nRow, nColumn) is not { } block)
            return;

        var sprite = View.GetBlockSprite(nRow, nColumn);
        bool isMonsterOnTop = block.eObstacleBlock is >= KEMBLE_MONSTER_POSITION_0 and <= KEMBLE_MONSTER_POSITION_SPAWN;
        if (
            block.IsRange(KEMBLE_MONSTER_POSITION_MIN, KEMBLE_MONSTER_POSITION_MAX)
            && isMonsterOnTop
            && block.listObstacleBlock.Count > 1
        )
        {
            block.RemoveObstacle(code);
            sprite?.RemoveObstacle(code);
            return;
        }

        block.Reset();
        if (sprite is null)
            return;

        View.HideAndReleaseBlockSprite(sprite);
        View.SetBlockSprite(nRow, nColumn, null);
    }

    /// <summary>Lays the monster's code over the cells it comes to.</summary>
    public static void AddKemblePositionObstacleBlock(
        BlockInfo dest,
        E_ObstacleBlock code,
        int nRowSize,
        int nColumnSize
    )
    {
        for (int i = 0; i < nColumnSize; i++)
        for (int j = 0; j < nRowSize; j++)
        {
            int row = dest.row + j,
                column = dest.column + i;
            if (Model.GetBlockInfo(row, column) is not { } block)
                continue;

            if (!block.IsIncludeNormalBlock())
                block.eBlock = E_Block.OBSTACLE;
            AddObstacleBlock(row, column, code);
        }
    }

    /// <summary>Adds the layer without changing the colour; a cell with nothing else on it is hidden under the body.</summary>
    public static void AddObstacleBlock(int nRow, int nColumn, E_ObstacleBlock code)
    {
        if (Model.GetBlockInfo(nRow, nColumn) is not { } block)
            return;

        block.AddObstacleNotChangeBlock(code);
        if (View.GetBlockSprite(nRow, nColumn) is not { } sprite)
        {
            // A cell that the monster left a moment ago has no sprite: it gets one, as every cell under a monster has.
            View.SetBlockSprite(nRow, nColumn, View.CreateBlockSprite(block));
            return;
        }

        // The body covers a cell with nothing else on it. Its sprite shows the bare cell that the model now holds.
        if (block.listObstacleBlock.Count <= 1)
            sprite.Renewal(block.eBlock, block.eSpecialBlock, code);
        else
            sprite.AddObstacle(code);
    }

    public override bool Execute(Action onExecute)
    {
        onExecute();
        return false;
    }

    /// <summary>
    /// Jumps to the destination and lands there, then tells <paramref name="onExecute"/>. Without a destination it tells
    /// it at once and returns false.
    /// </summary>
    protected bool MoveTo(BlockInfo? destination, Action onExecute)
    {
        _onExecute = onExecute;
        _blockInfoDestination = destination;
        if (destination is null)
        {
            onExecute();
            return false;
        }

        StartRoutine(StartMoveToDestination());
        StartRoutine(AfterMoveDestinationRoutine());
        return true;
    }

    /// <summary>Starts the jump: the monster leaves its cells at once and slides over to the destination.</summary>
    protected System.Collections.IEnumerator StartMoveToDestination()
    {
        yield return Wait.Seconds(_nMoveStartDealy);
        PlayMoveSound();
        if (_blockInfoDestination is not { } dest)
            yield break;

        ClearBlockAfterLeaveMonster(_coordiCurrent, _nRowSize, _nColumnSize, _eObstacleBlockMonsterPosition);
        var target = new Vector3(68 * dest.row + 34 * (_nRowSize - 1), 68 * dest.column + 34 * (_nColumnSize - 1), 0);
        trans.TweenLocalPosition(target.WithZ(trans.LocalPosition.Z), _nMoveDestinationDelay);
    }

    /// <summary>The landing: the monster takes its new cells and tells its order, then its skill is done.</summary>
    protected virtual System.Collections.IEnumerator AfterMoveDestinationRoutine()
    {
        yield return Wait.Seconds(_nAniCompleteSeconds);
        if (delegateChangeCoordinate is not null && _blockInfoDestination is { } dest)
        {
            AddKemblePositionObstacleBlock(dest, _eObstacleBlockMonsterPosition, _nRowSize, _nColumnSize);
            Relocate(dest);
        }
        _onExecute?.Invoke();
    }

    protected void Relocate(BlockInfo dest)
    {
        _coordiCurrent = dest.coordinate;
        delegateChangeCoordinate?.Invoke(dest.row, dest.column, GameDepthZ.GetKembleMonsterDepth(dest));
    }
}
