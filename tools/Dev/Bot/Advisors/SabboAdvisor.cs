namespace Dev;

/// <summary>
/// Turns the mirrors, lenses, prisms and orbs toward the angles that the preview showed, and leaves alone those that are
/// there already.
/// </summary>
[Advises(E_GameMode.SABBO)]
internal sealed class SabboAdvisor : Advisor
{
    private const double WorthOfTurn = 15;

    private readonly Dictionary<Coordinate, (int Turns, int Count)> turning = [];

    public override void Study(Board board)
    {
        turning.Clear();
        if (GameDriving.Mode.currentView is not SabboView view)
            return;

        foreach (var thing in view.sabboObjectList)
        {
            if (thing.turnCount > 1 && thing.IsShowInHierachy())
                turning[thing.coordinate] = (thing.TurnsToCorrect(), thing.turnCount);
        }
    }

    public override double Judge(Forecast forecast)
    {
        double worth = base.Judge(forecast);
        foreach (var hits in forecast.Hits.Where(hit => turning.ContainsKey(hit.Cell)).GroupBy(hit => hit.Cell))
        {
            var (turns, count) = turning[hits.Key];
            int after = ((turns - hits.Count()) % count + count) % count;
            worth += WorthOfTurn * (turns - after);
        }
        return worth;
    }
}
