using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_Tile;

namespace Dev;

/// <summary>Digs the shortest way from the water to every fish, and sooner to a volcano.</summary>
[Advises(E_GameMode.TINDLE)]
internal sealed class TindleAdvisor : Advisor
{
    private const double WorthOfStep = 20;
    private const double WorthOfArrival = 20;

    /// <summary>A volcano with this many turns left matters as much as a fish, and more with each turn that passes.</summary>
    private const double CalmTurns = 25;

    /// <summary>What a cell that water can never pass costs, in hits.</summary>
    private const int NoWay = 99;

    private double workLeft;

    private static TindleModel Flow => TindleModel.Instance;

    public override void Study(Board board) => workLeft = WorkLeft(board, []);

    public override double Judge(Forecast forecast) =>
        base.Judge(forecast) + workLeft - WorkLeft(forecast.Before, forecast.Hits);

    private static double WorkLeft(Board board, IEnumerable<Hit> hits)
    {
        var steps = StepsFromSources(board, hits.ToLookup(hit => hit.Cell));
        double WorkFor(TileInfo tile) =>
            steps.GetValueOrDefault(tile.coordinate, NoWay) is > 0 and var left
                ? WorthOfArrival + WorthOfStep * left
                : 0;
        static double Urgency(TileInfo volcano) =>
            CalmTurns / LayerAt<BlockSpriteTindleVolcano>(volcano.coordinate)!.bombCount;

        return Flow.fireTileInfoList.Sum(WorkFor)
            + Flow.volcanoTileInfoList.Sum(volcano => WorkFor(volcano) * Urgency(volcano));
    }

    /// <summary>How many more hits, after these, it takes to bring water through each cell that it can get to.</summary>
    private static Dictionary<Coordinate, int> StepsFromSources(Board board, ILookup<Coordinate, Hit> hits)
    {
        Dictionary<Coordinate, int> steps = [];
        PriorityQueue<Coordinate, int> frontier = new(Flow.characterStartCoordinateList.Select(source => (source, 0)));
        while (frontier.TryDequeue(out var cell, out int before))
        {
            if (steps.ContainsKey(cell))
                continue;

            int after = steps[cell] = before + HitsToDig(board, cell, hits) + HitsToOpen(board, cell, hits);
            if (after < NoWay)
                frontier.EnqueueRange(board.Neighbors(cell), after);
        }
        return steps;
    }

    private static int HitsToDig(Board board, Coordinate cell, ILookup<Coordinate, Hit> hits) =>
        (board.Contains(cell) ? TindleModel.GetWaterRoad(board.FloorAt(cell)) : NONE_TILE)
            is >= TINDLE_WATERROAD_WATER
                and <= TINDLE_WATERROAD_GROUND_2
                and var floor
            ? Math.Max(floor - TINDLE_WATERROAD_WATER_ROAD - hits[cell].Count(hit => hit.Clears), 0)
            : NoWay;

    private static int HitsToOpen(Board board, Coordinate cell, ILookup<Coordinate, Hit> hits)
    {
        bool isShut = Flow.ContainsObstruct(board.FloorAt(cell));
        int taken = hits[cell].Count();
        return board[cell].Obstacle switch
        {
            TINDLE_BEAVER_DAM => taken > 0 ? 0 : 1,
            TINDLE_HYDRAULIC_SET_OPEN or TINDLE_HYDRAULIC_SET_CLOSE => (taken + (isShut ? 1 : 0)) % 2,
            > TINDLE_PIPE_MIN and < TINDLE_PIPE_MAX when isShut || taken > 0 => HitsToAlign(board, cell, hits),
            _ => 0,
        };
    }

    /// <summary>A pipe opens only as it turns, so one whose ends are still to be dug has to come round again.</summary>
    private static int HitsToAlign(Board board, Coordinate cell, ILookup<Coordinate, Hit> hits)
    {
        var pipe = hits[cell]
            .Aggregate(
                LayerAt<BlockSpriteTindlePipe>(cell)!.eObstacleBlock,
                (code, _) => BlockSpriteTindlePipe.Turned(code)
            );
        int least = NoWay;
        for (int turns = 0; turns <= 4; turns++, pipe = BlockSpriteTindlePipe.Turned(pipe))
        {
            int digging = BlockSpriteTindlePipe.EndsOf(pipe).Sum(end => HitsToDig(board, cell.Step(end), hits));
            if (turns > 0 || (digging == 0 && hits.Contains(cell)))
                least = Math.Min(least, turns + digging);
        }
        return least;
    }

    private static T? LayerAt<T>(Coordinate cell)
        where T : BlockSpriteObstacleBase =>
        GameDriving.Mode.currentView.GetBlockSprite(cell.row, cell.column)?.GetObstacleAtUse<T>();
}
