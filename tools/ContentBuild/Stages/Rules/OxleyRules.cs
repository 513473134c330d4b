/*
 * Checks that an Oxley round can supply its hive goals, and that hives can leave the board
 * wherever they may end up. CheckSupply compares each goal with what is laid out, spawned or
 * listed in lane tables. CheckExits floods every board from the hives and the inlets that drop
 * them, using BlockFlow for the falls. Here At.row is the lane and At.column the height in it,
 * counted from the bottom.
 */
using OrvelSoft;
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_Tile;

namespace ContentBuild;

/// <summary>There must be enough beehives, and none may get stuck above a floor without an exit.</summary>
internal static class OxleyRules
{
    public static void Check(CompiledRound round)
    {
        foreach (var goal in round.Goals)
            CheckSupply(round, goal);
        foreach (var board in round.Boards)
            CheckExits(round, board);
    }

    private static bool IsHive(E_ObstacleBlock code) => code.IsRange(OXLEY_JEWEL_MIN, OXLEY_JEWEL_MAX);

    private static E_ObstacleBlock? ObstacleOf(ProbabilityBlockType spawn) =>
        Codes<E_ObstacleBlock>.Find($"{spawn.blockType}");

    private static void CheckSupply(CompiledRound round, CollectMissionType goal)
    {
        // The goal must stand for an obstacle, or Value throws; RoundRules has checked before this
        // that the goal belongs to the round's mode.
        var hive = Goals.ObstacleOf(goal.type);
        var inLanes = round.Boards.SelectMany(board => board.LaneEntries).Select(entry => entry.obstacle).ToHashSet();
        // A lane table that holds the hive counts as enough for any goal, so no sum is made.
        if (inLanes.Contains(hive!.Value))
            return;

        // A lane table that names any scripted kind turns them all off, and a kind's total includes those laid out.
        bool isScripted = !round.Spawns.Any(spawn => ObstacleOf(spawn) is { } code && inLanes.Contains(code));
        int total = round
            .Spawns.Where(spawn => isScripted && ObstacleOf(spawn) == hive)
            .Sum(spawn => spawn.maxTotalMakeCount);
        // The larger number, not the sum: a spawn total of 5 with 3 hives laid out supplies 5, so
        // a goal of 6 fails.
        int supply = Math.Max(total, round.Boards.Sum(board => Goals.CountLaid(goal.type, board)));
        round
            .PlaceOf("goals")
            .Require(supply >= goal.count, $"Only {supply} of {goal.count} {goal.type} are laid or can spawn.");
    }

    private static void CheckExits(CompiledRound round, StageBoard board)
    {
        var reached = StageBoard.Flood(
            [
                .. board.CellsWith(OXLEY_JEWEL_MIN, OXLEY_JEWEL_MAX),
                .. board.Inlets().Where(inlet => DropsHives(round, board, inlet.At.row)),
            ],
            cell => board.Around(cell).Where(next => next.IsPlayable).Concat(board.FallsFrom(cell))
        );
        // Only the lowest reached cell of each lane matters, since a hive higher up can still
        // fall. A teleport entry there will do, because its exit is flooded too and judged in its
        // own lane.
        foreach (var lowest in reached.GroupBy(cell => cell.At.row).Select(lane => lane.MinBy(cell => cell.At.column)!))
        {
            lowest.Require(
                lowest.Has(OXLEY_EXIT_MIN, OXLEY_EXIT_MAX) || board.ExitsOf(lowest, TELEPORT_MIN, TELEPORT_MAX).Any(),
                "a beehive can get here, so this lane needs an exit."
            );
        }
    }

    private static bool DropsHives(CompiledRound round, StageBoard board, int lane)
    {
        // Marks limit spawns to their lanes: with marks in lanes 2 and 5, spawned hives enter only
        // there, and without marks they enter everywhere. Lane tables and reserved rows ignore the
        // marks.
        var marked = board.CellsOn(TOOL_BLOCK_APPEAR_POSITION).Select(cell => cell.At.row).ToList();
        bool isSpawnLane = marked.Count == 0 || marked.Contains(lane);
        return (isSpawnLane && round.Spawns.Any(spawn => ObstacleOf(spawn) is { } code && IsHive(code)))
            || (board.Lanes.Length > 0 && board.Lanes[lane].row.Any(entry => IsHive(entry.obstacle)))
            || board.Reserved.Any(cell => cell.At.row == lane && cell.Has(OXLEY_JEWEL_MIN, OXLEY_JEWEL_MAX));
    }
}
