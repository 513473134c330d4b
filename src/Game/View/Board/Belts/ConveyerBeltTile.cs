using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>
/// The belts of one section: works out what their next step carries where. It changes nothing itself.
/// </summary>
public sealed class ConveyerBeltTile
{
    public enum E_ConveyerType
    {
        NONE = 0,

        /// <summary>Carries the block.</summary>
        BLOCK = 1,

        /// <summary>Carries the block and its floor.</summary>
        BLOCK_TILE = 2,
    }

    public enum E_ConveyerDirection
    {
        NONE = 0,
        CLOCKWISE = 1,
        ANTICLOCKWISE = 2,
    }

    private readonly List<ConveyerMoveInfo> _listConveyerMoveInfo = [];
    private readonly List<ConveyerMoveInfo> _listConveyerMoveInfoReturn = [];

    /// <summary>The belt cells, in scan order.</summary>
    public List<ConveyerObject> conveyerObjectList { get; } = [];

    public bool isExist => conveyerObjectList.Count > 0;

    private static ThreeMatchModel model => ThreeMatchModel.Instance;

    /// <summary>What a belt of that code adds to a block's row and column; (-1, -1) for any other code.</summary>
    public static Coordinate GetNextCoordinate(E_Tile eTile) =>
        BeltCodes.GetOutlet(eTile) is var outlet and not E_Direction.NONE ? outlet.Offset() : Coordinate.empty;

    /// <summary>The cell at which a belt teleport comes out; (-1, -1) when it has no exit.</summary>
    public static Coordinate GetTeleportExit(E_Tile eTileEntry) =>
        model.AllTiles().FirstOrDefault(tile => tile.IsExist(eTileEntry + 1))?.coordinate ?? Coordinate.empty;

    public static E_ConveyerType GetConveyerType(E_Tile eTile)
    {
        if (BeltCodes.IsSegment(eTile))
            return E_ConveyerType.BLOCK;
        if (BeltCodes.CarriesFloor(eTile))
            return E_ConveyerType.BLOCK_TILE;

        OVDebug.LogError("잘못된 컨베이어 종류입니다.");
        return E_ConveyerType.NONE;
    }

    public static E_ConveyerDirection GetConveyerDirection(E_Tile eTile)
    {
        if (BeltCodes.IsClockwise(eTile))
            return E_ConveyerDirection.CLOCKWISE;
        if (BeltCodes.IsAnticlockwise(eTile))
            return E_ConveyerDirection.ANTICLOCKWISE;

        OVDebug.LogError("잘못된 컨베이어 방향입니다.");
        return E_ConveyerDirection.NONE;
    }

    /// <summary>Finds the belts of the section that the model has in play.</summary>
    public void Create()
    {
        Reset();
        foreach (var tile in model.AllTiles())
        {
            var code = tile.GetTileInRange(CONVEYER_BELT_BLOCK_MIN, CONVEYER_BELT_BLOCK_TILE_MAX);
            if (code != NONE_TILE)
                conveyerObjectList.Add(
                    new(tile.row, tile.column, code, GetConveyerType(code), GetConveyerDirection(code))
                );
        }
    }

    public void Reset() => conveyerObjectList.Clear();

    public void Clear()
    {
        Reset();
        _listConveyerMoveInfo.Clear();
    }

    /// <summary>
    /// One move for each belt cell, good until the next call. A belt that does not close into a loop has nowhere to put
    /// its last block, so its moves lead each to its own cell.
    /// </summary>
    public List<ConveyerMoveInfo> Operate()
    {
        ResetMoveInfo();
        _listConveyerMoveInfoReturn.Clear();

        var nextCells = conveyerObjectList.ToDictionary(belt => new Coordinate(belt.row, belt.column), GetNextCell);
        foreach (var belt in conveyerObjectList)
            _listConveyerMoveInfoReturn.Add(MoveConveyer(belt, nextCells));
        return _listConveyerMoveInfoReturn;
    }

    /// <summary>A blank move record, marked as in use.</summary>
    public ConveyerMoveInfo GetMoveInfo()
    {
        if (_listConveyerMoveInfo.Find(pooled => !pooled.isUse) is not { } move)
            _listConveyerMoveInfo.Add(move = new());
        move.isUse = true;
        move.Reset();
        return move;
    }

    /// <summary>Frees every move record.</summary>
    public void ResetMoveInfo() => _listConveyerMoveInfo.ForEach(move => move.isUse = false);

    private static E_Tile? FindTeleportEntry(ConveyerObject belt)
    {
        var floor = model.GetTileInfo(belt.row, belt.column)!;
        var code = floor.GetTileInRange(CONVEYER_BELT_BLOCK_TELEPORT_MIN, CONVEYER_BELT_BLOCK_TELEPORT_MAX);
        return code != NONE_TILE && OVUtility.IsTeleportEntry(code) ? code : null;
    }

    private static Coordinate GetNextCell(ConveyerObject belt) =>
        FindTeleportEntry(belt) is { } entry
            ? GetTeleportExit(entry)
            : new Coordinate(belt.row, belt.column).Step(BeltCodes.GetOutlet(belt.eTile));

    private static bool IsOnLoop(Coordinate start, Dictionary<Coordinate, Coordinate> nextCells)
    {
        var cell = start;
        for (int step = 0; step < nextCells.Count && nextCells.TryGetValue(cell, out cell); step++)
        {
            if (cell == start)
                return true;
        }
        return false;
    }

    private ConveyerMoveInfo MoveConveyer(ConveyerObject belt, Dictionary<Coordinate, Coordinate> nextCells)
    {
        var cell = new Coordinate(belt.row, belt.column);
        bool isRunning = IsOnLoop(cell, nextCells);

        var move = GetMoveInfo();
        (move.nextRow, move.nextColumn) = isRunning ? nextCells[cell] : cell;
        move.isTeleport = isRunning && FindTeleportEntry(belt) is not null;
        move.eTile = belt.eTile;
        move.eConveyerDirection = belt.eDirection;
        move.currentBlockInfo = model.GetBlockInfo(cell);
        move.currentTileInfo = belt.eType == E_ConveyerType.BLOCK_TILE ? model.GetTileInfo(cell) : null;
        return move;
    }
}
