using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>The moving roads of the section in play, found from their track and platform layers.</summary>
public sealed class MovingRoadTile
{
    private static readonly E_Direction[] Neighbours =
    [
        E_Direction.LEFT,
        E_Direction.RIGHT,
        E_Direction.BOTTOM,
        E_Direction.TOP,
    ];

    private readonly List<MovingRoadArea> _listMovingRoadArea = [];
    private bool _bExistMovingRoad;

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    public List<MovingRoadArea> movingRoadAreaList => _listMovingRoadArea;

    public bool isExist => _bExistMovingRoad;

    /// <summary>Scans the board column by column from the bottom, so each track and platform starts at its lowest cell.</summary>
    public void Create()
    {
        Clear();
        var cells = Model.currentTotalTileInfo;
        for (int column = 0; column < cells.GetLength(1); column++)
        {
            for (int row = 0; row < cells.GetLength(0); row++)
            {
                var tile = cells[row, column];
                if (tile is null)
                    continue;
                var track = tile.GetTileInRange(TRELL_MOVING_ROAD_BACK_MIN, TRELL_MOVING_ROAD_BACK_MAX);
                if (track != NONE_TILE && !IsContainsRoad(row, column))
                {
                    var area = new MovingRoadArea { eTileRoadBack = track };
                    AddRoadBackTile(area, tile);
                    _listMovingRoadArea.Add(area);
                }
                if (tile.IsExist(TRELL_MOVING_ROAD))
                {
                    foreach (var area in _listMovingRoadArea.Where(area => tile.IsExist(area.eTileRoadBack)))
                        area.AddRoadMoveCoordinate(tile.coordinate);
                }
            }
        }
        _bExistMovingRoad = _listMovingRoadArea.Count > 0;
    }

    public void Clear()
    {
        _listMovingRoadArea.ForEach(area => area.Clear());
        _listMovingRoadArea.Clear();
        _bExistMovingRoad = false;
    }

    /// <summary>Moves every platform one cell; the records of all areas, area after area.</summary>
    public List<MovingRoadMoveInfo> Move() => _listMovingRoadArea.SelectMany(area => area.Move()).ToList();

    public bool IsContainsRoad(int row, int column) =>
        _listMovingRoadArea.Exists(area => area.ContainsRoadBackCoordinate(row, column));

    public bool IsNextMovingRoad(TileInfo tile) => _listMovingRoadArea.Exists(area => area.IsNextMovingRoad(tile));

    /// <summary>
    /// The name of the platform image for a platform cell: the single one, or the one for its place on a longer platform;
    /// null for any other cell.
    /// </summary>
    public string? GetSprite(int row, int column)
    {
        if (_listMovingRoadArea.Find(area => area.ContainsRoadMoveCoordinate(row, column)) is not { } area)
            return null;
        if (area.coordiRoadMoveList.Count == 1)
            return SpriteName.Trell.platform_one;
        return $"trell/platform_{PlaceName(area.eMoveDirection, area.GetRoadDirection(row, column, bRoadMove: true))}";
    }

    private static string PlaceName(E_Alignment alignment, E_Direction place) =>
        place switch
        {
            E_Direction.CENTER => alignment == E_Alignment.VERTICAL ? "center_v" : "center_h",
            _ => place.ToString().ToLowerInvariant(),
        };

    public E_Direction GetDirection(int row, int column) =>
        _listMovingRoadArea
            .Find(area => area.ContainsRoadBackCoordinate(row, column))
            ?.GetRoadDirection(row, column, false)
        ?? E_Direction.NONE;

    public E_Alignment GetMoveDirection(int row, int column) =>
        _listMovingRoadArea.Find(area => area.ContainsRoadBackCoordinate(row, column))?.eMoveDirection
        ?? E_Alignment.NONE;

    /// <summary>Adds the cell to the track and follows the track from it.</summary>
    public bool AddRoadBackTile(MovingRoadArea area, TileInfo tile)
    {
        if (area.ContainsRoadBackCoordinate(tile.row, tile.column))
            return false;
        area.AddRoadBackCoordinate(tile.coordinate);
        SearchSameMoveRoadBackTile(area, tile.coordinate);
        return true;
    }

    public void SearchSameMoveRoadBackTile(MovingRoadArea area, Coordinate start)
    {
        var current = start;
        while (
            Neighbours
                .Select(side => Model.GetTileInfo(current.Step(side)))
                .FirstOrDefault(next =>
                    next is not null
                    && next.IsExist(area.eTileRoadBack)
                    && !area.ContainsRoadBackCoordinate(next.row, next.column)
                )
                is { } found
        )
        {
            area.AddRoadBackCoordinate(found.coordinate);
            current = found.coordinate;
        }
    }
}
