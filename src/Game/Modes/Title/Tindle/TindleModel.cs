using System.Diagnostics.CodeAnalysis;
using static OrvelSoft.E_Direction;
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>A fire or volcano that the water has reached. A volcano's code is NONE_OBSTACLE.</summary>
public readonly record struct TindleMeetReachFireInfo(int row, int column, E_ObstacleBlock eObstacleBlock);

/// <summary>Where the water of a Tindle board is, and where it may go. It keeps no time and draws nothing.</summary>
public sealed class TindleModel : OVSingleton<TindleModel>
{
    private readonly HashSet<TileInfo> _listTileInfoObstruct = [];

    /// <summary>The tiles that hold water, in the order in which they got it. The first is a source.</summary>
    public List<TileInfo> waterTileInfoList { get; } = [];

    /// <summary>The tiles that got water in the last flow.</summary>
    public List<TileInfo> newWaterTileInfoList { get; private set; } = [];

    /// <summary>The tiles that lost their water in the last flow.</summary>
    public List<TileInfo> obstructWaterCurrentTurnList { get; private set; } = [];

    /// <summary>The fires that are still to be reached.</summary>
    public List<TileInfo> fireTileInfoList { get; private set; } = [];

    /// <summary>The volcanoes that are still to be reached.</summary>
    public List<TileInfo> volcanoTileInfoList { get; private set; } = [];

    /// <summary>The dry tiles that water may enter.</summary>
    public List<TileInfo> waterRoadTileInfoList { get; } = [];

    /// <summary>The tiles that began as ground and have had no water yet, dug up or not.</summary>
    public List<TileInfo> groundTileInfoList { get; private set; } = [];

    /// <summary>The older water from which the drawn water runs into the newest.</summary>
    public List<TileInfo> waterWaveStartPositionTileInfoList { get; } = [];

    /// <summary>The sources.</summary>
    public List<Coordinate> characterStartCoordinateList { get; private set; } = [];

    private static ThreeMatchModel Board => ThreeMatchModel.Instance;

    /// <summary>A tile's water, road or ground layer; NONE_TILE without one.</summary>
    public static E_Tile GetWaterRoad(TileInfo? tileInfo) =>
        tileInfo?.GetTileInRange(TINDLE_WATERROAD_MIN, TINDLE_WATERROAD_MAX) ?? NONE_TILE;

    /// <summary>Whether the tile is a channel, wet or dry.</summary>
    public static bool IsChannel([NotNullWhen(true)] TileInfo? tileInfo) =>
        GetWaterRoad(tileInfo) is TINDLE_WATERROAD_WATER or TINDLE_WATERROAD_WATER_ROAD;

    /// <summary>Reads the section in play. The obstructions stay: their sprites have entered them before this.</summary>
    public void Initialize()
    {
        waterWaveStartPositionTileInfoList.Clear();
        waterTileInfoList.Clear();
        waterRoadTileInfoList.Clear();
        characterStartCoordinateList = Board.GetCoordinateList(
            TINDLE_ROAD_POSITION_START_MIN,
            TINDLE_ROAD_POSITION_START_MAX
        );
        fireTileInfoList = TilesUnder(TINDLE_FIRE_MIN, TINDLE_FIRE_MAX);
        volcanoTileInfoList = TilesUnder(TINDLE_VOLCANO_MIN, TINDLE_VOLCANO_MAX);
        groundTileInfoList =
        [
            .. Board
                .AllTiles()
                .Where(tile => tile.IsRange(TINDLE_WATERROAD_WATER_ROAD, TINDLE_WATERROAD_UNCRUSHABLE_MIN)),
        ];
        CheckCreatedWaterRoadList();
    }

    /// <summary>Forgets the obstructions, and nothing else.</summary>
    public void Clear() => _listTileInfoObstruct.Clear();

    /// <summary>Lets the water run from the sources as far as it can, and takes it from where it no longer gets.</summary>
    public void FlowWater()
    {
        List<TileInfo> reached = [];
        foreach (var source in characterStartCoordinateList)
            Fill(Board.GetTileInfo(source)!, reached);

        newWaterTileInfoList = [.. reached.Except(waterTileInfoList)];
        obstructWaterCurrentTurnList = [.. waterTileInfoList.Except(reached)];
        waterRoadTileInfoList.AddRange(obstructWaterCurrentTurnList);
        waterTileInfoList.RemoveAll(obstructWaterCurrentTurnList.Contains);
        if (newWaterTileInfoList.Count == 0)
            return;

        FindWaveStarts();
        waterRoadTileInfoList.RemoveAll(newWaterTileInfoList.Contains);
        groundTileInfoList.RemoveAll(newWaterTileInfoList.Contains);
        waterTileInfoList.AddRange(newWaterTileInfoList);
    }

    /// <summary>Takes the fires, then the volcanoes, that stand in water off the board, and answers them.</summary>
    public List<TindleMeetReachFireInfo> CheckWaterReachFire()
    {
        // The floor's code alone can say water where none is, and the turn would wait for it for ever.
        bool IsReached(TileInfo tile) => IsCorrectWaterState(tile) && IsWarterBlock(tile);

        List<TindleMeetReachFireInfo> reached = [];
        foreach (var tile in fireTileInfoList.Concat(volcanoTileInfoList).Where(IsReached))
        {
            var block = Board.GetBlockInfo(tile)!;
            reached.Add(new(tile.row, tile.column, block.GetObstacleInRange(TINDLE_FIRE_MIN, TINDLE_FIRE_MAX)));
            block.Reset();
        }
        fireTileInfoList.RemoveAll(IsReached);
        volcanoTileInfoList.RemoveAll(IsReached);
        return reached;
    }

    /// <summary>Opens the ground that has been dug up to the water.</summary>
    public void CheckCreatedWaterRoadList() =>
        OVUtility.AddRangeListNotContains(
            waterRoadTileInfoList,
            Board.AllTiles().Where(tile => GetWaterRoad(tile) == TINDLE_WATERROAD_WATER_ROAD)
        );

    public void SetWaterWaveStartPosition(TileInfo tileInfoStartPoint) =>
        OVUtility.AddListNotContains(waterWaveStartPositionTileInfoList, tileInfoStartPoint);

    /// <summary>Wets the sources without a flow.</summary>
    public void AddStartPositionWater()
    {
        TileInfo[] sources = [.. characterStartCoordinateList.Select(source => Board.GetTileInfo(source)!)];
        waterTileInfoList.AddRange(sources);
        newWaterTileInfoList.AddRange(sources);
    }

    /// <summary>Whether the tile is an unobstructed channel, wet or dry.</summary>
    public bool IsWater(TileInfo? tileInfo) =>
        Board.IsInArea(tileInfo) && IsChannel(tileInfo) && !ContainsObstruct(tileInfo);

    /// <summary>Whether the tile's floor says water, which it keeps saying when cut off, and nothing obstructs it.</summary>
    public bool IsCorrectWaterState(TileInfo? tileInfo) =>
        GetWaterRoad(tileInfo) == TINDLE_WATERROAD_WATER && !ContainsObstruct(tileInfo!);

    /// <summary>Whether the tile holds water now.</summary>
    public bool IsWarterBlock(TileInfo tileInfo) => waterTileInfoList.Contains(tileInfo);

    /// <summary>Whether water is on the tile or may enter it.</summary>
    public bool IsPossibleChange(TileInfo tileInfo) =>
        IsWarterBlock(tileInfo) || waterRoadTileInfoList.Contains(tileInfo);

    /// <summary>The cell's tile, if it holds water.</summary>
    public TileInfo? GetNewWaterStartPoint(int nRow, int nColumn) =>
        Board.GetTileInfo(nRow, nColumn) is { } tile && IsWarterBlock(tile) ? tile : null;

    public bool ContainsObstruct(TileInfo tileInfo) => _listTileInfoObstruct.Contains(tileInfo);

    /// <summary>Water still gets onto an obstructed tile, but no further.</summary>
    public void AddObstruct(TileInfo tileInfo) => _listTileInfoObstruct.Add(tileInfo);

    public void RemoveObstruct(TileInfo tileInfo) => _listTileInfoObstruct.Remove(tileInfo);

    /// <summary>The tiles beside one, as far as the board has them.</summary>
    public static IEnumerable<TileInfo> Beside(TileInfo tileInfo) =>
        ((E_Direction[])[LEFT, RIGHT, BOTTOM, TOP])
            .Select(side => Board.GetTileInfo(tileInfo.coordinate.Step(side)))
            .OfType<TileInfo>();

    private static List<TileInfo> TilesUnder(E_ObstacleBlock min, E_ObstacleBlock max) =>
        [
            .. Board
                .AllBlocks()
                .Where(block => block.eBlock == E_Block.OBSTACLE && block.IsRangeLast(min, max))
                .Select(block => Board.GetTileInfo(block)!),
        ];

    private void Fill(TileInfo tile, List<TileInfo> reached)
    {
        if (reached.Contains(tile))
            return;

        reached.Add(tile);
        if (ContainsObstruct(tile))
            return;

        foreach (var next in Beside(tile).Where(IsPossibleChange))
            Fill(next, reached);
    }

    /// <summary>The older water beside the newest, looked for to the right, left, top and bottom of each new tile.</summary>
    private void FindWaveStarts()
    {
        waterWaveStartPositionTileInfoList.Clear();
        foreach (var tile in newWaterTileInfoList)
        {
            foreach (var side in (ReadOnlySpan<E_Direction>)[RIGHT, LEFT, TOP, BOTTOM])
            {
                if (Board.GetTileInfo(tile.coordinate.Step(side)) is { } older && IsWarterBlock(older))
                    SetWaterWaveStartPosition(older);
            }
        }
    }
}
