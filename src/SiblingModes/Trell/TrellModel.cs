using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>
/// The road of a walk stage in walking order, the steps that this turn's soles gave, and the rules for where the road
/// goes on and what stands in its way.
/// </summary>
public sealed class TrellModel : OVSingleton<TrellModel>
{
    private const string NoStart = "트렐 길의 출발지점이 없습니다.";

    /// <summary>Left, right, below, above: the order in which the road's neighbours are tried.</summary>
    private static readonly E_Direction[] Neighbours =
    [
        E_Direction.LEFT,
        E_Direction.RIGHT,
        E_Direction.BOTTOM,
        E_Direction.TOP,
    ];

    /// <summary>The belt bands, bounds excluded: those that carry blocks, and every belt with its floor.</summary>
    private const E_Tile BeltMin = (E_Tile)39999,
        BeltBlockMax = (E_Tile)49998,
        BeltMax = (E_Tile)59998;

    private int _nCurrentTurnToolCount;
    private readonly List<Coordinate> _listCoordiRoadToGo = [];
    private bool _bTakeFireSole;
    private RoadFinder? _roadFinder;
    private readonly List<TrellTakedSoleInfo> _listTakeSoleInfo = [];
    private readonly List<int> _listNubbTeleportExit = [];
    private int _nSection;

    public TrellModel() => CleanUpData();

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    public int currentTurnToolCount => _nCurrentTurnToolCount;

    public List<Coordinate> roadToGoList => _listCoordiRoadToGo;

    public bool isTakeFireSole => _bTakeFireSole;

    public List<TrellTakedSoleInfo> takedSoleInfoList => _listTakeSoleInfo;

    private RoadFinder Finder =>
        _roadFinder ??= new()
        {
            roadMin = TRELL_ROAD_MIN,
            roadMax = TRELL_ROAD_MAX,
            roadRightMin = TRELL_ROAD_RIGHT_0,
            roadRightMax = TRELL_ROAD_RIGHT_MAX,
            roadBottomMin = TRELL_ROAD_BOTTOM_0,
            roadBottomMax = TRELL_ROAD_BOTTOM_MAX,
            roadLeftMin = TRELL_ROAD_LEFT_0,
            roadLeftMax = TRELL_ROAD_LEFT_MAX,
            roadTopMin = TRELL_ROAD_TOP_0,
            roadTopMax = TRELL_ROAD_TOP_MAX,
            roadLeftRightMin = TRELL_ROAD_LEFT_RIGHT_0,
            roadLeftRightMax = TRELL_ROAD_LEFT_RIGHT_MAX,
            roadTopBottomMin = TRELL_ROAD_TOP_BOTTOM_0,
            roadTopBottomMax = TRELL_ROAD_TOP_BOTTOM_MAX,
            roadLeftBottomMin = TRELL_ROAD_LEFT_BOTTOM_0,
            roadLeftBottomMax = TRELL_ROAD_LEFT_BOTTOM_MAX,
            roadLeftTopMin = TRELL_ROAD_LEFT_TOP_0,
            roadLeftTopMax = TRELL_ROAD_LEFT_TOP_MAX,
            roadRightTopMin = TRELL_ROAD_RIGHT_TOP_0,
            roadRightTopMax = TRELL_ROAD_RIGHT_TOP_MAX,
            roadRightBottomMin = TRELL_ROAD_RIGHT_BOTTOM_0,
            roadRightBottomMax = TRELL_ROAD_RIGHT_BOTTOM_MAX,
        };

    /// <summary>Forgets the turn: no steps, no fire, no soles taken.</summary>
    public void CleanUpData()
    {
        _nCurrentTurnToolCount = 0;
        _bTakeFireSole = false;
        _listTakeSoleInfo.Clear();
    }

    /// <summary>Finds the section's start and follows the road from it, through teleports where it stops.</summary>
    public void SetEscapeRoad(int nSection)
    {
        _ = Finder;
        _nSection = nSection;
        _listCoordiRoadToGo.Clear();
        _listNubbTeleportExit.Clear();

        if (
            FindInSection(tile => tile.IsRange(TRELL_ROAD_POSITION_START_MIN, TRELL_ROAD_POSITION_START_MAX))
            is not { } start
        )
        {
            OVDebug.LogError(NoStart);
            return;
        }
        _listCoordiRoadToGo.Add(start.coordinate);
        GetRoadTileInfo(start.coordinate);
    }

    /// <summary>Walks the road from that cell to its end, appending each cell.</summary>
    public void GetRoadTileInfo(Coordinate start)
    {
        var current = Tile(start);
        while (current is not null)
        {
            var next = Neighbours
                .Select(side => Tile(current.coordinate.Step(side)))
                .FirstOrDefault(n => AddRoadTileInfo(current, n));
            if (
                next is null
                && SearchNubbTeleport(current) is { } exit
                && !_listCoordiRoadToGo.Contains(exit.coordinate)
            )
            {
                _listCoordiRoadToGo.Add(exit.coordinate);
                _listNubbTeleportExit.Add(_listCoordiRoadToGo.Count - 1);
                next = exit;
            }
            current = next;
        }
    }

    public bool AddRoadTileInfo(TileInfo current, TileInfo? next)
    {
        if (next is null || !IsInside(next) || !IsContinuesRoad(current, next) || IsExsitInCoordiListRoadToGo(next))
            return false;
        _listCoordiRoadToGo.Add(next.coordinate);
        return true;
    }

    public bool IsContinuesRoad(TileInfo current, TileInfo next) =>
        current.IsRange(TRELL_ROAD_MIN, TRELL_ROAD_MAX) && Finder.IsCorrectRoad(current, next);

    public bool IsExsitInCoordiListRoadToGo(TileInfo tile) => _listCoordiRoadToGo.Contains(tile.coordinate);

    /// <summary>The exit of the teleport entry on the cell; null when it has none.</summary>
    public TileInfo? SearchNubbTeleport(TileInfo tile) =>
        tile.GetTileInRange(TRELL_NUBB_TELEPORT_MIN, TRELL_NUBB_TELEPORT_MAX) is var code
        && code != NONE_TILE
        && OVUtility.IsTeleportEntry(code)
            ? GetTileInfoNubbTeleportExit((int)code)
            : null;

    public TileInfo? GetTileInfoNubbTeleportExit(int eTileEntry) =>
        FindInSection(tile => tile.IsExist((E_Tile)(eTileEntry + 1)));

    public bool IsNubbTeleportExit(int nIndex) => _listNubbTeleportExit.Contains(nIndex);

    public Coordinate GetBeforeLastRoad() => _listCoordiRoadToGo.Count < 2 ? new(0, 0) : _listCoordiRoadToGo[^2];

    public Coordinate GetLastRoad() => _listCoordiRoadToGo.Count < 2 ? new(0, 0) : _listCoordiRoadToGo[^1];

    /// <summary>The steps that a sole of that kind gives; a fire sole also lets this turn burn through.</summary>
    public int GetMoveCount(E_SpecialBlock eSpecialBlock)
    {
        if (eSpecialBlock is >= E_SpecialBlock.TRELL_SOLE_FIRE1 and <= E_SpecialBlock.TRELL_SOLE_FIRE3)
            _bTakeFireSole = true;
        return eSpecialBlock switch
        {
            E_SpecialBlock.TRELL_SOLE1 or E_SpecialBlock.TRELL_SOLE_FIRE1 => 1,
            E_SpecialBlock.TRELL_SOLE2 or E_SpecialBlock.TRELL_SOLE_FIRE2 => 2,
            E_SpecialBlock.TRELL_SOLE3 or E_SpecialBlock.TRELL_SOLE_FIRE3 => 3,
            _ => 0,
        };
    }

    public void AddMoveCount(E_SpecialBlock eSpecialBlock) => _nCurrentTurnToolCount += GetMoveCount(eSpecialBlock);

    public bool IsTakeEscapeTool() => _nCurrentTurnToolCount > 0;

    public void DecreaseTakeEscapeToolCount() => _nCurrentTurnToolCount--;

    public void ResetTakeEscapeToolCount() => _nCurrentTurnToolCount = 0;

    /// <summary>The cell the walk goes to from this one: along the road, else down a belt, else through a teleport.</summary>
    public TileInfo? GetNextRoad(TileInfo current)
    {
        var around = Neighbours.Select(side => Tile(current.coordinate.Step(side))).ToList();
        if (around.FirstOrDefault(next => IsPossibleGoNextRoad(current, next)) is { } road)
            return road;
        if (current.IsRange(BeltMin, BeltBlockMax))
        {
            if (around.FirstOrDefault(next => next is not null && IsCorrectConveyerBelt(current, next)) is { } belt)
                return belt;
        }
        return SearchNubbTeleport(current);
    }

    public bool IsPossibleGoNextRoad(TileInfo current, TileInfo? next) =>
        next is not null && IsInside(next) && IsContinuesRoad(current, next) && IsRoadToGo(current, next);

    /// <summary>Whether the next cell directly follows this one on the road.</summary>
    public bool IsRoadToGo(TileInfo current, TileInfo next)
    {
        int index = _listCoordiRoadToGo.IndexOf(current.coordinate);
        return index >= 0 && index < _listCoordiRoadToGo.Count - 1 && _listCoordiRoadToGo[index + 1] == next.coordinate;
    }

    public bool IsCorrectConveyerBelt(TileInfo current, TileInfo next)
    {
        var belt = current.GetTileInRange(BeltMin, BeltBlockMax);
        if (belt == NONE_TILE || !next.IsRange(BeltMin, BeltMax))
            return false;
        var step = ConveyerBeltTile.GetNextCoordinate(belt);
        return step != Coordinate.empty
            && current.row + step.row == next.row
            && current.column + step.column == next.column;
    }

    public E_Direction GetNextRoadDirection(TileInfo current, TileInfo next) =>
        current.row == next.row
            ? next.column < current.column
                ? E_Direction.BOTTOM
                : E_Direction.TOP
            : next.row < current.row
                ? E_Direction.LEFT
                : E_Direction.RIGHT;

    /// <summary>Whether the block in the next cell stops the walker. A four-sided guard box stops even fire.</summary>
    public bool IsBlockByObstacle(BlockInfo next)
    {
        if (next.eObstacleBlock == E_ObstacleBlock.GUARD_BOX_4_DIRECTION)
            return true;
        if (_bTakeFireSole || next.IsNone() || next.IsEmpty())
            return false;
        return !next.IsSwap();
    }

    /// <summary>Whether the walker burns the block in the next cell away whole.</summary>
    public bool ResolveAll(BlockInfo next) => _bTakeFireSole && !IsPlainBlock(next);

    public void RemoveTakedSoleInfo(int nIndex)
    {
        if (nIndex >= 0 && nIndex < _listTakeSoleInfo.Count)
            _listTakeSoleInfo.RemoveAt(nIndex);
    }

    /// <summary>A colour with no obstacle on it, or with one only that goes whole.</summary>
    public static bool IsPlainBlock(BlockInfo block) =>
        block.eBlock < E_Block.NORMAL_MAX
        && (!block.hasObstacle || (block.listObstacleBlock.Count == 1 && block.IsResolveAll()));

    private TileInfo? FindInSection(Func<TileInfo, bool> match)
    {
        if (_nSection >= Model.totalSectionCount)
            return null;
        var cells = Model.GetSectionBlockInfo(_nSection);
        for (int column = 0; column < cells.GetLength(1); column++)
        {
            for (int row = 0; row < cells.GetLength(0); row++)
            {
                if (Model.GetTileInfoBySection(row, column, _nSection) is { } tile && match(tile))
                    return tile;
            }
        }
        return null;
    }

    private bool IsInside(TileInfo tile) => Tile(tile.coordinate) is not null;

    private TileInfo? Tile(Coordinate cell)
    {
        if (_nSection >= Model.totalSectionCount)
            return null;
        var cells = Model.GetSectionBlockInfo(_nSection);
        bool inside =
            cell.row >= 0 && cell.column >= 0 && cell.row < cells.GetLength(0) && cell.column < cells.GetLength(1);
        return inside ? Model.GetTileInfoBySection(cell.row, cell.column, _nSection) : null;
    }
}
