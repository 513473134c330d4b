namespace OrvelSoft;

/// <summary>
/// Keeps the floating scores apart, so that each can be read. A score rises from its block when it would touch no other
/// score there; otherwise from the nearest place around its block where it would touch none; otherwise it waits for
/// room, the oldest first. None is given up: one that finds no room near its block for a moment looks as far as a cell and
/// a half, where in a crowd there is room much sooner. Of the scores that begin at the same moment the
/// larger ones go first, so the worth of a special keeps its block.
/// </summary>
internal sealed class ScoreSpacing(EffectPool<BlockEffectScore> pool)
{
    /// <summary>How long a score waits for room near its block before it looks farther out.</summary>
    private const double NearWait = 0.1;

    /// <summary>
    /// The places to try at first, nearest first, then upward first, then rightward first, in steps of a quarter of a
    /// cell across and about a third of a number's height up or down, as far as half a cell across and most of one up or down.
    /// </summary>
    private static readonly Search near = new(2, 5);

    /// <summary>The places to try after <see cref="NearWait"/>, the same way, as far as a cell and a half across or up or down.</summary>
    private static readonly Search far = new(6, 10);

    private readonly List<Waiting> waiting = [];

    /// <summary>The scores that are up, as they stood when the present placing began.</summary>
    private readonly List<Rising> rising = [];

    /// <summary>For the score being placed: where each score near it keeps it out, and whether that one would give way.</summary>
    private readonly List<(Rising Other, Rect Area, bool GivesWay)> keepOut = [];

    /// <summary>The scores that began at <see cref="startedAt"/>, which nobody has seen yet.</summary>
    private readonly Dictionary<BlockEffectScore, Waiting> startedNow = [];

    private double startedAt = double.NaN;

    public bool IsWaiting => waiting.Count > 0;

    public void Play(Vector3 position, int score, E_Block color, bool isScaleUp)
    {
        waiting.Add(new(position.XY(), score, color, isScaleUp, Time.Now));
        PlaceWaiting();
    }

    /// <summary>Starts every waiting score for which there is room now.</summary>
    public void PlaceWaiting()
    {
        double now = Time.Now;
        if (startedAt != now)
        {
            startedAt = now;
            startedNow.Clear();
        }

        rising.Clear();
        // Each frame while scores wait, so without a query that would leave garbage behind.
        var effects = pool.All;
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].IsShowInHierachy())
                rising.Add(new(effects[i], effects[i].Flight));
        }

        for (var i = 0; i < waiting.Count; i++)
        {
            var score = waiting[i];
            if (FindPlace(score, now) is { } place)
            {
                // The scores that give way try again at once, before any that came after.
                waiting.RemoveAt(i);
                waiting.InsertRange(i--, Start(score, place));
            }
        }
    }

    public void Clear() => waiting.Clear();

    /// <summary>The first of the places around the block where the score touches none that is up, or none that won't give way.</summary>
    /// <remarks>Fills <see cref="keepOut"/> with what it has to keep out of.</remarks>
    private ScoreFlight? FindPlace(Waiting score, double now)
    {
        float scale = score.IsScaleUp ? BlockEffectScore.ScaleUp : 1;
        var home = new ScoreFlight(score.At, pool.Take().SizeOf(score.Score), scale, now);
        var screen = Screen.Bounds;

        // Keeping to the screen moves a place no farther than it moves the block's own.
        var search = now - score.Since < NearWait ? near : far;
        var roam = search.Farthest * scale + new Vector2(Math.Abs(home.Within(screen).At.X - home.At.X), 0);
        keepOut.Clear();
        foreach (var other in rising)
        {
            if (other.Flight.KeepOut(home, roam) is { } area)
                keepOut.Add((other, area, GivesWay(other.Effect, score)));
        }

        // A score that has to step aside does so toward the middle of the screen, and not off its edge.
        var stretch = new Vector2(score.At.X > 0 ? -scale : scale, scale);
        foreach (var step in search.Steps)
        {
            var place = step == Vector2.Zero ? home : (home with { At = score.At + step * stretch }).Within(screen);
            if (!IsKeptOut(place.At))
                return place;
        }
        return null;
    }

    private bool IsKeptOut(Vector2 at)
    {
        foreach (var (_, area, givesWay) in keepOut)
        {
            if (!givesWay && area.Contains(at))
                return true;
        }
        return false;
    }

    /// <summary>Starts the score at its place, and answers the smaller ones that had begun there at this moment.</summary>
    private List<Waiting> Start(Waiting score, ScoreFlight place)
    {
        List<Waiting> givenWay = [];
        foreach (var (other, area, _) in keepOut)
        {
            if (!area.Contains(place.At))
                continue;

            rising.Remove(other);
            other.Effect.Hide();
            givenWay.Add(startedNow[other.Effect]);
            startedNow.Remove(other.Effect);
        }

        var effect = pool.Take();
        effect.SetPosition(new(place.At, 0));
        effect.Show();
        effect.Play(score.Score, score.Color, score.IsScaleUp);
        rising.Add(new(effect, effect.Flight));
        startedNow[effect] = score;
        return givenWay;
    }

    private bool GivesWay(BlockEffectScore effect, Waiting score) =>
        startedNow.TryGetValue(effect, out var started) && started.Score < score.Score;

    /// <summary>Places around a block, in the order to try them, as far as so many steps across and up or down.</summary>
    private sealed class Search
    {
        public Search(int across, int up)
        {
            Steps =
            [
                .. (
                    from x in Enumerable.Range(-across, 2 * across + 1)
                    from y in Enumerable.Range(-up, 2 * up + 1)
                    select new Vector2(x * 17, y * 12)
                )
                    .OrderBy(step => step.LengthSquared())
                    .ThenByDescending(step => step.Y)
                    .ThenByDescending(step => step.X),
            ];
            Farthest = new(across * 17, up * 12);
        }

        public Vector2[] Steps { get; }

        /// <summary>How far the farthest of the <see cref="Steps"/> goes across and up or down.</summary>
        public Vector2 Farthest { get; }
    }

    private readonly record struct Waiting(Vector2 At, int Score, E_Block Color, bool IsScaleUp, double Since);

    private readonly record struct Rising(BlockEffectScore Effect, ScoreFlight Flight);
}
