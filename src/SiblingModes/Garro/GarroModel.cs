using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>
/// The road along which Garro's monsters walk: found from its start in the layout, and reduced to the cells where a
/// monster turns or teleports.
/// </summary>
public sealed partial class GarroModel : OVSingleton<GarroModel>
{
    private RoadFinder? _roadFinder;
    private List<TileInfo> _listTileInfoRoad = [];
    private int _nLifeWarning;

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    /// <summary>Every road cell from the start, in walking order.</summary>
    public List<TileInfo> roadTileInfoList => _listTileInfoRoad;

    /// <summary>The lives at which the round would warn; nothing reads it yet.</summary>
    public int warningLifeCount => _nLifeWarning;

    public void Initialize() =>
        _nLifeWarning = (int)
            Math.Round(
                GameConfig.Instance.garroLifeWarningPercentage
                    * (GameRoomUI.Registered?.mission.conditionMove.remainCount ?? 0)
                    * 0.01,
                MidpointRounding.ToEven
            );

    /// <summary>
    /// The start, every corner and teleport cell between, and the last cell; null when the section has no start.
    /// </summary>
    public List<TileInfo>? GetWaypoint(int nSection)
    {
        _listTileInfoRoad.Clear();
        _roadFinder ??= MakeRoadFinder();

        if (
            FindFirst(nSection, tile => tile.IsRange(GARRO_ROAD_START_POSITION_MIN, GARRO_ROAD_START_POSITION_MAX))
            is not { } start
        )
        {
            OVDebug.LogError("적의 출발지점이 없습니다.");
            return null;
        }

        _listTileInfoRoad.Add(start);
        GetRoadTileInfo(start, _listTileInfoRoad);

        var road = _listTileInfoRoad;
        List<TileInfo> waypoints = [road[0]];
        for (int i = 1; i < road.Count - 1; i++)
            if (IsCorner(road[i]) || road[i].IsRange(GARRO_MONSTER_TELEPORT_MIN, GARRO_MONSTER_TELEPORT_MAX))
                waypoints.Add(road[i]);
        waypoints.Add(road[^1]);
        return waypoints;
    }

    /// <summary>Walks on from the cell, through teleports and then to the first neighbour that continues the road.</summary>
    public void GetRoadTileInfo(TileInfo current, List<TileInfo> road)
    {
        TileInfo? next = current;
        while (next is not null)
        {
            current = next;
            next = null;
            var teleport = current.GetTileInRange(GARRO_MONSTER_TELEPORT_MIN, GARRO_MONSTER_TELEPORT_MAX);
            if (teleport != NONE_TILE && (teleport - GARRO_MONSTER_TELEPORT_MIN) % 2 == 1)
            {
                var exit = FindFirst(Model.currentSection, tile => tile.IsExist(teleport + 1));
                // An exit that the road has reached already would send the walk round for ever.
                if (exit is not null && road.Contains(exit))
                    OVDebug.LogError(
                        $"The teleport {teleport} at {current.coordinate} leads back onto the road, at {exit.coordinate}."
                    );
                else if (exit is not null)
                {
                    road.Add(exit);
                    next = exit;
                    continue;
                }
            }

            var (row, column) = current.coordinate;
            foreach (
                var (r, c) in (ReadOnlySpan<(int, int)>)
                    [(row - 1, column), (row + 1, column), (row, column - 1), (row, column + 1)]
            )
            {
                var neighbour = Model.GetTileInfo(r, c);
                if (neighbour is not null && AddRoadTileInfo(current, neighbour, road))
                {
                    next = neighbour;
                    break;
                }
            }
        }
    }

    /// <summary>Appends the neighbour when it is a road cell, inside the board, not yet walked, and joined to this one.</summary>
    public bool AddRoadTileInfo(TileInfo current, TileInfo? next, List<TileInfo> road)
    {
        if (
            next is null
            || !Model.IsInArea(next.row, next.column)
            || !next.IsRange(GARRO_ROAD_MIN, GARRO_ROAD_MAX)
            || !IsContinuesRoad(current, next)
            || road.Contains(next)
        )
            return false;

        road.Add(next);
        return true;
    }

    /// <summary>Whether the road runs on from the one cell into the other; a teleport cell runs on anywhere.</summary>
    public bool IsContinuesRoad(TileInfo current, TileInfo next)
    {
        _roadFinder ??= MakeRoadFinder();
        return current.IsRange(GARRO_ROAD_MIN, GARRO_ROAD_MAX) && _roadFinder.IsCorrectRoad(current, next)
            || current.IsRange(GARRO_MONSTER_TELEPORT_MIN, GARRO_MONSTER_TELEPORT_MAX);
    }

    /// <summary>A piece that turns: its band runs from its first code to its MAX, both included, as the road finder reads it.</summary>
    private static bool IsCorner(TileInfo tile) =>
        tile.IsRange(GARRO_ROAD_LEFT_BOTTOM_MIN, GARRO_ROAD_LEFT_BOTTOM_MAX + 1)
        || tile.IsRange(GARRO_ROAD_LEFT_TOP_MIN, GARRO_ROAD_LEFT_TOP_MAX + 1)
        || tile.IsRange(GARRO_ROAD_RIGHT_TOP_MIN, GARRO_ROAD_RIGHT_TOP_MAX + 1)
        || tile.IsRange(GARRO_ROAD_RIGHT_BOTTOM_MIN, GARRO_ROAD_RIGHT_BOTTOM_MAX + 1);

    /// <summary>The first cell in scan order, column 0 upward and each column from row 0, that matches.</summary>
    private static TileInfo? FindFirst(int nSection, Predicate<TileInfo> match)
    {
        for (int column = 0; column < Model.column; column++)
        for (int row = 0; row < Model.row; row++)
            if (Model.GetTileInfoBySection(row, column, nSection) is { } tile && match(tile))
                return tile;
        return null;
    }

    private static RoadFinder MakeRoadFinder() =>
        new()
        {
            roadMin = GARRO_ROAD_MIN,
            roadMax = GARRO_ROAD_MAX,
            roadRightMin = GARRO_ROAD_RIGHT_0,
            roadRightMax = GARRO_ROAD_RIGHT_MAX,
            roadBottomMin = GARRO_ROAD_BOTTOM_0,
            roadBottomMax = GARRO_ROAD_BOTTOM_MAX,
            roadLeftMin = GARRO_ROAD_LEFT_0,
            roadLeftMax = GARRO_ROAD_LEFT_MAX,
            roadTopMin = GARRO_ROAD_TOP_0,
            roadTopMax = GARRO_ROAD_TOP_MAX,
            roadLeftRightMin = GARRO_ROAD_LEFT_RIGHT_0,
            roadLeftRightMax = GARRO_ROAD_LEFT_RIGHT_MAX,
            roadTopBottomMin = GARRO_ROAD_TOP_BOTTOM_0,
            roadTopBottomMax = GARRO_ROAD_TOP_BOTTOM_MAX,
            roadLeftBottomMin = GARRO_ROAD_LEFT_BOTTOM_0,
            roadLeftBottomMax = GARRO_ROAD_LEFT_BOTTOM_MAX,
            roadLeftTopMin = GARRO_ROAD_LEFT_TOP_0,
            roadLeftTopMax = GARRO_ROAD_LEFT_TOP_MAX,
            roadRightTopMin = GARRO_ROAD_RIGHT_TOP_0,
            roadRightTopMax = GARRO_ROAD_RIGHT_TOP_MAX,
            roadRightBottomMin = GARRO_ROAD_RIGHT_BOTTOM_0,
            roadRightBottomMax = GARRO_ROAD_RIGHT_BOTTOM_MAX,
        };
}
