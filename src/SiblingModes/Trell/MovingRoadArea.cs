namespace OrvelSoft;

/// <summary>
/// One moving road: a straight track and a shorter platform on it that slides one cell a turn to the far end, turns and
/// comes back, carrying the blocks that stand on it.
/// </summary>
public sealed class MovingRoadArea
{
    public E_Tile eTileRoadBack;
    private readonly List<MovingRoadMoveInfo> _listMovingRoadMoveInfo = [];
    private readonly List<MovingRoadMoveInfo> _listMovingRoadMoveInfoReturn = [];
    private readonly List<Coordinate> _listCoordiRoadBack = [];
    private readonly List<Coordinate> _listCoordiRoadMove = [];
    private E_Alignment _eMoveDirection;
    private E_Direction _eDirectionMove;

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    /// <summary>The track, from one end to the other.</summary>
    public List<Coordinate> coordiRoadBackList => _listCoordiRoadBack;

    /// <summary>The platform's cells where it stands now, lowest first.</summary>
    public List<Coordinate> coordiRoadMoveList => _listCoordiRoadMove;

    /// <summary>HORIZONTAL when the track's cells differ in row, VERTICAL when they differ in column.</summary>
    public E_Alignment eMoveDirection => _eMoveDirection;

    public void AddRoadBackCoordinate(Coordinate cell)
    {
        _listCoordiRoadBack.Add(cell);
        if (_listCoordiRoadBack.Count == 2)
        {
            _eMoveDirection =
                _listCoordiRoadBack[0].row == cell.row ? E_Alignment.VERTICAL
                : _listCoordiRoadBack[0].column == cell.column ? E_Alignment.HORIZONTAL
                : E_Alignment.NONE;
        }
    }

    public void AddRoadMoveCoordinate(Coordinate cell)
    {
        if (!_listCoordiRoadMove.Contains(cell))
            _listCoordiRoadMove.Add(cell);
    }

    public bool ContainsRoadBackCoordinate(int row, int column) => _listCoordiRoadBack.Contains(new(row, column));

    public bool ContainsRoadMoveCoordinate(int row, int column) => _listCoordiRoadMove.Contains(new(row, column));

    /// <summary>Where the cell lies on the platform (or the track): at one end, the other, or between.</summary>
    public E_Direction GetRoadDirection(int row, int column, bool bRoadMove)
    {
        var list = bRoadMove ? _listCoordiRoadMove : _listCoordiRoadBack;
        int index = list.IndexOf(new(row, column));
        if (index < 0)
            return E_Direction.NONE;
        if (list.Count == 1)
            return E_Direction.CENTER;
        bool first = index == 0,
            last = index == list.Count - 1;
        return _eMoveDirection switch
        {
            E_Alignment.VERTICAL => first ? E_Direction.BOTTOM
            : last ? E_Direction.TOP
            : E_Direction.CENTER,
            E_Alignment.HORIZONTAL => first ? E_Direction.LEFT
            : last ? E_Direction.RIGHT
            : E_Direction.CENTER,
            _ => E_Direction.NONE,
        };
    }

    /// <summary>Slides the platform one cell, turning at the ends, and gives one record for each cell that moved.</summary>
    public List<MovingRoadMoveInfo> Move()
    {
        _listMovingRoadMoveInfoReturn.Clear();
        if (_listCoordiRoadMove.Count == 0 || _listCoordiRoadBack.Count == 0)
            return _listMovingRoadMoveInfoReturn;

        Coordinate platformFirst = _listCoordiRoadMove[0],
            platformLast = _listCoordiRoadMove[^1],
            trackFirst = _listCoordiRoadBack[0],
            trackLast = _listCoordiRoadBack[^1];
        switch (_eMoveDirection)
        {
            case E_Alignment.HORIZONTAL:
                _eDirectionMove =
                    platformFirst.row == trackFirst.row ? E_Direction.RIGHT
                    : platformLast.row == trackLast.row ? E_Direction.LEFT
                    : _eDirectionMove == E_Direction.NONE ? E_Direction.RIGHT
                    : _eDirectionMove;
                break;
            case E_Alignment.VERTICAL:
                _eDirectionMove =
                    platformFirst.column == trackFirst.column ? E_Direction.TOP
                    : platformLast.column == trackLast.column ? E_Direction.BOTTOM
                    : _eDirectionMove == E_Direction.NONE ? E_Direction.TOP
                    : _eDirectionMove;
                break;
        }

        switch (_eDirectionMove)
        {
            case E_Direction.RIGHT or E_Direction.TOP:
                for (int i = _listCoordiRoadMove.Count - 1; i >= 0; i--)
                    AddMoveInfo(
                        i,
                        _eDirectionMove == E_Direction.RIGHT ? 1 : 0,
                        _eDirectionMove == E_Direction.TOP ? 1 : 0
                    );
                break;
            case E_Direction.LEFT or E_Direction.BOTTOM:
                for (int i = 0; i < _listCoordiRoadMove.Count; i++)
                    AddMoveInfo(
                        i,
                        _eDirectionMove == E_Direction.LEFT ? -1 : 0,
                        _eDirectionMove == E_Direction.BOTTOM ? -1 : 0
                    );
                break;
        }
        return _listMovingRoadMoveInfoReturn;
    }

    public void AddMoveInfo(int index, int dRow, int dColumn)
    {
        var cell = _listCoordiRoadMove[index];
        var next = new Coordinate(cell.row + dRow, cell.column + dColumn);
        var info = GetMoveInfo();
        info.currentBlockInfo = Model.GetBlockInfo(cell);
        (info.nextRow, info.nextColumn) = next;
        info.moveDirection = _eDirectionMove;
        _listMovingRoadMoveInfoReturn.Add(info);
        _listCoordiRoadMove[index] = next;
    }

    /// <summary>A record not in use, reset; a new one when every pooled record is taken.</summary>
    public MovingRoadMoveInfo GetMoveInfo()
    {
        if (_listMovingRoadMoveInfo.Find(info => !info.isUse) is { } free)
        {
            free.Reset();
            free.isUse = true;
            return free;
        }
        var made = new MovingRoadMoveInfo { isUse = true };
        _listMovingRoadMoveInfo.Add(made);
        return made;
    }

    public bool IsNextMovingRoad(TileInfo tile) => ContainsRoadMoveCoordinate(tile.row, tile.column);

    public void Clear()
    {
        _listMovingRoadMoveInfo.Clear();
        _listMovingRoadMoveInfoReturn.Clear();
        _listCoordiRoadBack.Clear();
        _listCoordiRoadMove.Clear();
        _eMoveDirection = E_Alignment.NONE;
        _eDirectionMove = E_Direction.NONE;
    }
}
