namespace Dev;

/// <summary>
/// Takes soles, the more steps the better and fire most when something blocks the road, and clears what stands on the
/// road ahead of the walker.
/// </summary>
[Advises(E_GameMode.TRELL)]
internal sealed class TrellAdvisor : Advisor
{
    private const double WorthOfStep = 10;
    private const double WorthOfFireWhenBlocked = 12;
    private const double WorthOfClearingAhead = 8;

    private HashSet<Coordinate> ahead = [];
    private bool isBlocked;

    public override void Study(Board board)
    {
        var road = TrellModel.Instance.roadToGoList;
        var walker = ((TrellView)GameDriving.Mode.currentView).walkerCell;
        ahead = [.. road.SkipWhile(cell => cell != walker).Skip(1)];
        isBlocked = ahead.Any(cell => board[cell].HasObstacle);
    }

    protected override double WorthOf(Hit hit, Board board)
    {
        double worth = base.WorthOf(hit, board);
        var special = hit.Piece.Special;
        if (special is > E_SpecialBlock.TRELL_SOLE_MIN and < E_SpecialBlock.TRELL_SOLE_MAX && !hit.Piece.HasObstacle)
        {
            bool fire = special >= E_SpecialBlock.TRELL_SOLE_FIRE1;
            worth += WorthOfStep * ((int)special % 100) + (fire && isBlocked ? WorthOfFireWhenBlocked : 0);
        }
        if (hit.Piece.HasObstacle && ahead.Contains(hit.Cell))
            worth += WorthOfClearingAhead;
        return worth;
    }
}
