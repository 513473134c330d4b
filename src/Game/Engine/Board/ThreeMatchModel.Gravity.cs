using static OrvelSoft.E_Direction;

namespace OrvelSoft;

// Settling the board after a removal. One sweep, from the bottom line up, lowers every falling stack by one cell and
// lets at most one new block into each lane; the number of the sweeps that brought new blocks is the wave.
public partial class ThreeMatchModel
{
    // The lanes that the line being swept has already served. No block slides into them in the straight pass.
    private readonly HashSet<int> _listCheckedPath = [];
    private int _nNewBlockNormalCount;
    private bool _bLeftCheck;

    /// <summary>The paths of the blocks that moved since the last clean-up, by block identity.</summary>
    public Dictionary<int, MovePathInfo> movePathBlocksDic { get; } = [];

    /// <summary>Changes the side to which blocks try to slide first. Called once before each refill.</summary>
    public void SetCheckDirection() => _bLeftCheck = !_bLeftCheck;

    /// <summary>
    /// Sweeps until nothing moves. A refill calls this twice: without the diagonal check, then with it.
    /// </summary>
    /// <param name="nReturnCount">Sweeps already spent. They are bounded, because teleports can form a loop.</param>
    /// <param name="bCheckDiagonal">
    /// Blocks slide into any empty cell diagonally below them, not only into lanes that are blocked right above it.
    /// </param>
    public void FillRandomBlockAtEmptyLocation(int nReturnCount, bool bCheckDiagonal)
    {
        while (Sweep(bCheckDiagonal) && ++nReturnCount < column * column) { }
    }

    /// <summary>
    /// Adds a cell to the block's path, which begins where the block stands. False when there is no block.
    /// A block that comes back to a cell of its path has gone round a loop of teleports: the loop is cut out, so that
    /// the path holds no cell twice and still ends where the block is.
    /// </summary>
    public bool CreateOrAddMovePathInfo(BlockInfo? block, Coordinate target, int nNewBlockSequence)
    {
        if (IsEmptyBlock(block))
            return false;

        if (!movePathBlocksDic.TryGetValue(block.index, out var path))
            movePathBlocksDic[block.index] = path = BeginPath(block, nNewBlockSequence);
        int seen = path.pathList.IndexOf(target);
        if (seen < 0)
            path.pathList.Add(target);
        else
            path.pathList.RemoveRange(seen + 1, path.pathList.Count - seen - 1);
        return true;
    }

    /// <summary>
    /// Notes a block that something other than gravity moved, so that the cascade search looks at its cell.
    /// </summary>
    public void AddMoveBlock(BlockInfo block)
    {
        if (!movePathBlocksDic.Values.Any(path => path.pathList.Contains(block.coordinate)))
            CreateOrAddMovePathInfo(block, block.coordinate, 0);
    }

    private static MovePathInfo BeginPath(BlockInfo block, int wave)
    {
        var path = OVObjectPool<MovePathInfo>.Instance.Get();
        path.Reset();
        path.newBlockSequence = wave;
        path.eBlock = block.eBlock;
        path.eSpecialBlock = block.eSpecialBlock;
        path.eObstacleBlock = block.eObstacleBlock;
        path.isReserved = block.isReserved;
        path.reservedObstacleValueList = block.obstacleValueList;
        path.pathList.Add(block.coordinate);
        return path;
    }

    private bool Sweep(bool bCheckDiagonal)
    {
        _listCheckedPath.Clear();
        bool moved = LeaveBottomLine();
        bool generatorMet = false;
        bool newArrived = false;

        for (int line = 1; line < column; line++)
        {
            for (int lane = 0; lane < row; lane++)
            {
                var block = currentTotalBlockInfo[lane, line];
                bool isGenerator = isExistBlockGenerator && IsBlockGenerator(block);
                bool fell = isGenerator ? FallFromGenerator(block) : Fall(block, _nNewBlockNormalCount);
                generatorMet |= isGenerator;
                moved |= fell;
                newArrived |= fell && generatorMet;
            }

            var firstSide = _bLeftCheck ? LEFT : RIGHT;
            moved |= SlideLine(line, firstSide, bCheckDiagonal);
            moved |= SlideLine(line, firstSide.Opposite(), bCheckDiagonal);
            _listCheckedPath.Clear();
        }

        for (int lane = 0; lane < row; lane++)
            newArrived |= EnterLane(currentTotalBlockInfo[lane, column - 1]);

        if (newArrived)
            _nNewBlockNormalCount++;
        return moved || newArrived;
    }

    /// <summary>Nothing lies below the bottom line: only exits and teleports lead out of it.</summary>
    private bool LeaveBottomLine()
    {
        bool moved = false;
        for (int lane = 0; lane < row; lane++)
            moved |= IsBringDownExitTile(currentTotalBlockInfo[lane, 0], null, BOTTOM);
        for (int lane = 0; lane < row; lane++)
            moved |= Fall(currentTotalBlockInfo[lane, 0], 0);
        return moved;
    }

    private bool Fall(BlockInfo block, int wave) =>
        GetNextBlockInfoAndCheckTeleportTile(block) is { } target
        && AddAndSwapEmptyLocation(block, target, BOTTOM, wave);

    /// <summary>A generator makes a block in every sweep, and forgets it when it has nowhere to fall.</summary>
    private bool FallFromGenerator(BlockInfo generator)
    {
        var made = TakeBlockInfo(generator.coordinate);
        SetRandomBlockInfo(made, bFallFromTop: false);
        bool fell = Fall(made, _nNewBlockNormalCount);
        OVObjectPool<BlockInfo>.Instance.Release(made);
        return fell;
    }

    /// <summary>Drops a new block from above the board into the lane's first cell, when that is empty.</summary>
    private bool EnterLane(BlockInfo topCell)
    {
        var entry = SkipThroughCells(topCell);
        if (TileUnder(entry).isTeleportExit || !IsEmptyBlock(entry))
            return false;

        var made = TakeBlockInfo(new(entry.row, column));
        SetRandomBlockInfo(made, bFallFromTop: true);
        bool fell = AddAndSwapEmptyLocation(made, entry, BOTTOM, _nNewBlockNormalCount);
        OVObjectPool<BlockInfo>.Instance.Release(made);
        return fell;
    }

    private bool SlideLine(int line, E_Direction side, bool bCheckDiagonal)
    {
        bool moved = false;
        for (int lane = 0; lane < row; lane++)
        {
            var block = currentTotalBlockInfo[lane, line];
            if (GetBlockInfo(block.coordinate.Step(side).Step(BOTTOM)) is not { } target)
                continue;

            bool fillsHole = bCheckDiagonal && block.IsMove() && target.eBlock == E_Block.NONE_BLOCK;
            if (fillsHole || !_listCheckedPath.Contains(target.row))
                moved |= AddAndSwapEmptyLocation(block, target, side, 0);
        }
        return moved;
    }

    /// <summary>
    /// Where the block would fall: the free exit of its teleport, or else the next cell below that holds blocks.
    /// </summary>
    private BlockInfo? GetNextBlockInfoAndCheckTeleportTile(BlockInfo block)
    {
        var floor = TileUnder(block);
        if (!floor.isTeleportEntry)
            return Neighbor(block, BOTTOM) is { } below ? SkipThroughCells(below) : null;

        var exit = GetBlockInfo(TeleportExitOf(floor));
        return exit?.eBlock is E_Block.NONE_BLOCK or E_Block.EMPTY ? exit : null;
    }

    // Apart from the rest, so that a fall that passes no teleport, as almost every fall is, makes no closure.
    private TileInfo? TeleportExitOf(TileInfo entry) =>
        _listTileInfoTeleport[currentSection].Find(tile => tile.eTeleport == entry.eTeleport + 1);

    /// <summary>This cell, or the first below it that blocks do not pass through, or the bottom one.</summary>
    private BlockInfo SkipThroughCells(BlockInfo cell)
    {
        while (cell.IsThrough() && Neighbor(cell, BOTTOM) is { } below)
            cell = below;
        return cell;
    }

    /// <summary>
    /// Tries one move; true when a block moved. An empty cell "moves" too, which shows nothing but claims the lane:
    /// blocks from above are on their way, so none should slide in from the side.
    /// </summary>
    private bool AddAndSwapEmptyLocation(BlockInfo current, BlockInfo target, E_Direction direction, int wave)
    {
        if ((direction == BOTTOM && current.IsThrough()) || IsHoleUnderFixedBlock(current))
        {
            _listCheckedPath.Add(target.row);
            return false;
        }
        if (!current.IsMove() || IsFallBarred(current, target))
            return false;
        if (IsBringDownExitTile(current, target, direction))
            return true;

        if (target.IsEmpty())
            target.eBlock = E_Block.NONE_BLOCK;
        if (target.eBlock != E_Block.NONE_BLOCK || target.hasObstacle)
            return false;

        bool moved = CreateOrAddMovePathInfo(current, target.coordinate, wave);
        BlockInfo.SwapInfo(current, target);
        _listCheckedPath.Add(target.row);
        return moved;
    }

    private bool IsHoleUnderFixedBlock(BlockInfo cell) =>
        cell.IsNone() && Neighbor(cell, TOP) is { } above && !above.IsMove() && !IsBlockGenerator(above);

    /// <summary>
    /// A teleport's exit is fed only by teleports, and a barricade under a block stops its slides too.
    /// </summary>
    private bool IsFallBarred(BlockInfo current, BlockInfo target) =>
        GetTileInfo(current) is { } floor
        && (
            (!floor.isTeleport && TileUnder(target).isTeleportExit)
            || floor.isBarricadeBottom
            || GetTileInfo(current.coordinate.Step(BOTTOM)) is { isBarricadeTop: true }
        );

    /// <summary>Takes a jewel that stands on an exit off the board. Its path ends one line below the exit.</summary>
    private bool IsBringDownExitTile(BlockInfo current, BlockInfo? target, E_Direction direction)
    {
        bool isJewelOnExit =
            _eGameMode == E_GameMode.OXLEY
            && current.IsRange(E_ObstacleBlock.OXLEY_JEWEL_MIN, E_ObstacleBlock.OXLEY_JEWEL_MAX)
            && GetTileInfo(current)?.IsRange(E_Tile.OXLEY_EXIT_MIN, E_Tile.OXLEY_EXIT_MAX) == true;
        if (!isJewelOnExit)
            return false;

        var below = current.coordinate.Step(BOTTOM);
        bool moved = CreateOrAddMovePathInfo(current, direction == BOTTOM ? below : below.Step(direction), 0);
        if (moved)
            movePathBlocksDic[current.index].isThroughExit = true;
        current.Reset();
        if (target is not null)
            _listCheckedPath.Add(target.row);
        return moved;
    }
}
