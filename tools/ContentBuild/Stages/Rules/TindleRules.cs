/*
 * Checks a compiled round before it is accepted, and throws at the source line of the first rule
 * that is broken. The goal is compared once with the fish of the whole round, then each board is
 * checked alone. Water is traced by a flood from the sources, and matches are judged by what the
 * board calls matchable and refilled.
 */
using OrvelSoft;
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_Tile;

namespace ContentBuild;

/// <summary>The water must be able to reach every fish.</summary>
internal static class TindleRules
{
    public static void Check(CompiledRound round)
    {
        // Fish are counted over the cells of the whole round, so two boards with 3 and 2 fish need
        // a first goal of 5.
        int fish = round.Cells.Count(cell => cell.Has(TINDLE_FIRE));
        round.PlaceOf("goals").Require(round.Goals[0].count == fish, $"The goal must be all {fish} fish of the round.");
        foreach (var board in round.Boards)
        {
            CheckWater(board);
            CheckMatches(board);
        }
    }

    private static bool IsSource(StageCell cell) =>
        cell.Has(TINDLE_ROAD_POSITION_START_MIN, TINDLE_ROAD_POSITION_START_MAX);

    private static bool IsChannel(StageCell cell) => cell.Has(TINDLE_WATERROAD_MIN, TINDLE_WATERROAD_UNCRUSHABLE_MIN);

    private static void CheckWater(StageBoard board)
    {
        // The flood starts at the sources and enters only channel cells. Ground that still has to
        // be broken counts as open, so this proves that a way exists, not that water flows at the
        // start.
        var watered = StageBoard.Flood(board.Cells.Where(IsSource), cell => board.Around(cell).Where(IsChannel));
        foreach (var cell in board.Cells)
        {
            cell.Require(!cell.Floors.Contains(TINDLE_WATERROAD_WATER), "water is not laid; it comes from a \"src\".");
            cell.Require(
                cell.Floors.Contains(TINDLE_WATERROAD_WATER_ROAD)
                    || !(IsSource(cell) || cell.Has(TINDLE_FIRE_MIN, TINDLE_VOLCANO_MAX)),
                "road must lie under a source, fish, pipe, gate, dam or volcano."
            );
            // A fish is reached only if its own cell passes IsChannel; a channel beside it is not
            // enough.
            cell.Require(
                !cell.Has(TINDLE_FIRE) || watered.Contains(cell),
                "no road or ground leads from a source to this fish."
            );
        }
    }

    private static void CheckMatches(StageBoard board)
    {
        // Ground needs both: a match on the cell itself and new blocks arriving there. The valves
        // below need only one matchable neighbour.
        var refilled = board.Refilled();
        foreach (var ground in board.CellsOn(TINDLE_WATERROAD_WATER_ROAD, TINDLE_WATERROAD_UNCRUSHABLE_MIN))
            ground.Require(
                board.IsMatchable(ground) && refilled.Contains(ground),
                "this ground can't be matched and refilled."
            );

        var valves = board
            .CellsWith(TINDLE_PIPE_MIN, TINDLE_PIPE_MAX)
            .Concat(board.CellsWith(TINDLE_HYDRAULIC_SET_MIN, TINDLE_HYDRAULIC_SET_MAX));
        foreach (var valve in valves)
            valve.Require(board.Around(valve).Any(board.IsMatchable), "no match can be made beside this pipe or gate.");
    }
}
