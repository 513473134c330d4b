using static OrvelSoft.E_ObstacleBlock;

namespace Dev;

/// <summary>Gets the beehives down to the exits.</summary>
[Advises(E_GameMode.OXLEY)]
internal sealed class OxleyAdvisor : Advisor
{
    private const double WorthOfStep = 12;
    private const double WorthOfArrival = 15;

    /// <summary>What a lane without a way out costs a hive, in steps.</summary>
    private const int DeadEnd = 15;

    private double workLeft;

    public override void Study(Board board) => workLeft = WorkLeft(board);

    public override double Judge(Forecast forecast) => base.Judge(forecast) + workLeft - WorkLeft(forecast.After);

    private static double WorkLeft(Board board)
    {
        double work = 0;
        foreach (var cell in board.Cells)
        {
            var hive = board[cell].Obstacle;
            if (hive.IsRange(OXLEY_JEWEL_MIN, OXLEY_JEWEL_MAX) && IsWanted(GoalOf(hive)))
                work += StepsToExit(board, cell) is > 0 and var steps ? WorthOfArrival + WorthOfStep * steps : 0;
        }
        return work;
    }

    private static E_CollectMissionType GoalOf(E_ObstacleBlock hive) =>
        E_CollectMissionType.OXLEY_JEWEL_CROWN + (hive - OXLEY_JEWEL_CROWN);

    /// <summary>How many hits it takes to clear the hive's way.</summary>
    private static int StepsToExit(Board board, Coordinate cell)
    {
        int steps = 0;
        while (!board.FloorAt(cell).IsRange(E_Tile.OXLEY_EXIT_MIN, E_Tile.OXLEY_EXIT_MAX))
        {
            if (board.Below(cell) is not { } next || steps > board.Cells.Length)
                return steps + DeadEnd;

            cell = next;
            var piece = board[cell];
            steps += piece switch
            {
                { Strength: > 0 } => piece.Strength + 1,
                _ => piece.Is(PieceTraits.Falls) ? 1 : DeadEnd,
            };
        }
        return steps;
    }
}
