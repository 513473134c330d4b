namespace Dev;

/// <summary>
/// The share of plays that the bot should clear, stage by stage: a saw-tooth that rises slowly. The first ten stages are
/// sure; after them each map eases in and hardens towards its end, with a hard stage every seventh and an easy one
/// just after it. A hard stage aims at 40%: tuning sees only so many plays, and one that they flattered must still be no
/// wall.
/// </summary>
public static class Difficulty
{
    public const int MapSize = 30;

    /// <summary>The share of plays that a hard stage should clear.</summary>
    public const double Hard = 0.4;

    public static double ClearRate(int stage)
    {
        if (stage <= 10)
            return 1.0;
        int map = (stage - 1) / MapSize;
        int place = (stage - 1) % MapSize;
        // The first map's lessons run to its twentieth stage, and none of them comes on a hard one.
        if (place % 7 == 6 && (map > 0 || place >= 20))
            return Hard;
        if (place % 7 == 0 && place > 0)
            return 0.85;
        double early = map == 0 ? 0.9 : 0.8 - 0.01 * Math.Min(map, 10);
        return early - 0.2 * place / (MapSize - 1);
    }
}
