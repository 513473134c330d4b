using ContentBuild;

namespace Dev;

/// <summary>
/// Sets the moves and star scores of stage sources from the bot's plays. It first plays each stage with moves to spare and
/// gives it the moves in which the bot would have cleared its target share; then it plays again with those, and puts the
/// stars where about a quarter of the wins reach three.
/// </summary>
/// <param name="redraw">Draws another stage in the place of one (the stage, the attempt, from 1), or none.</param>
public sealed class Tuner(int plays, int firstSeed, Func<StageSource, int, StageSource?>? redraw = null)
{
    /// <summary>How often a stage that can't be tuned is drawn again before it is kept as it is.</summary>
    private const int Redraws = 3;

    private const int Spare = 25;

    /// <summary>Fewer moves than these leave a person no room to find their way, however sure the bot is.</summary>
    public const int FewestMoves = 15;

    /// <summary>More moves than these make a stage drag on.</summary>
    public const int MostMoves = 40;

    /// <summary>How a stage came out of its second round of plays.</summary>
    public sealed record Outcome(
        int Stage,
        double Target,
        double Cleared,
        int Moves,
        string Stars,
        double ThreeStars,
        bool Replaced
    );

    /// <summary>Tunes the stages; one that can't be tuned is replaced, in its file, by another that can.</summary>
    public IReadOnlyList<Outcome> Tune(IReadOnlyList<StageSource> stages)
    {
        var tunable = stages.Where(stage => Limited(stage).Count > 0).ToList();
        var given = tunable.ToDictionary(stage => stage, stage => Limited(stage).Select(MovesOf).ToArray());

        foreach (var stage in tunable)
            SetMoves(stage, [.. given[stage].Select(moves => moves + Spare)]);
        var probes = Play(tunable, firstSeed);

        // A stage that would take too few moves or too many, or that clears short of its target even with moves to spare,
        // gets goals to match, if they can be counted, and is tried again.
        var resized = tunable
            .Where(stage =>
            {
                double target = Difficulty.ClearRate(Number(stage));
                return Resize(
                    stage,
                    Factor(probes[stage], given[stage], target) * given[stage].Sum(),
                    shortOfTarget: Share(probes[stage]) < target
                );
            })
            .ToList();
        if (resized.Count > 0)
            foreach (var (stage, records) in Play(resized, firstSeed))
                probes[stage] = records;

        var replaced = Replace(tunable, given, probes);

        foreach (var stage in tunable)
            SetMoves(stage, Needed(probes[stage], given[stage], Difficulty.ClearRate(Number(stage))));

        return Check(tunable, replaced, firstSeed + plays);
    }

    /// <summary>Sets only the star scores, from plays with the moves that the stages have.</summary>
    public IReadOnlyList<Outcome> SetStars(IReadOnlyList<StageSource> stages) =>
        Check([.. stages.Where(stage => Limited(stage).Count > 0)], [], firstSeed);

    /// <summary>Plays the stages with the moves that they have, and puts their stars where the wins say.</summary>
    private List<Outcome> Check(List<StageSource> stages, HashSet<StageSource> replaced, int seed)
    {
        var checks = Play(stages, seed);
        List<Outcome> outcomes = [];
        foreach (var stage in stages)
        {
            int moves = Limited(stage).Sum(MovesOf);
            var wins = checks[stage].Where(play => play.Result == PlayResult.Cleared).ToList();
            if (wins.Count > 0)
                stage["stars"] = StarsOf([.. wins.Select(win => new Win(win.Score, moves - win.Moves))]);
            int three = int.TryParse(stage["stars"]?.Split(' ')[^1], out int score) ? score : int.MaxValue;
            outcomes.Add(
                new(
                    Number(stage),
                    Difficulty.ClearRate(Number(stage)),
                    wins.Count / (double)plays,
                    moves,
                    stage["stars"] ?? "",
                    wins.Count == 0 ? 0 : wins.Count(win => win.Score >= three) / (double)wins.Count,
                    replaced.Contains(stage)
                )
            );
        }
        return outcomes;
    }

    /// <summary>
    /// A stage that even with moves to spare clears well short of its target can't be tuned: it is drawn again, and the
    /// new one takes its place if it does better. Answers the stages that came in so.
    /// </summary>
    private HashSet<StageSource> Replace(
        List<StageSource> tunable,
        Dictionary<StageSource, int[]> given,
        Dictionary<StageSource, List<PlayRecord>> probes
    )
    {
        HashSet<StageSource> replaced = [];
        if (redraw is null)
            return replaced;
        double Badness(StageSource stage, List<PlayRecord> records) =>
            Untunability(records, given[stage], Difficulty.ClearRate(Number(stage)));
        bool IsUntunable(StageSource stage) => Badness(stage, probes[stage]) > 0;

        for (int attempt = 1; attempt <= Redraws; attempt++)
        {
            var fresh = new Dictionary<StageSource, StageSource>();
            foreach (var stage in tunable.Where(IsUntunable))
                if (redraw(stage, attempt) is { } other && Limited(other).Count > 0)
                    fresh[stage] = other;
            if (fresh.Count == 0)
                break;
            foreach (var other in fresh.Values)
            {
                given[other] = [.. Limited(other).Select(MovesOf)];
                SetMoves(other, [.. given[other].Select(moves => moves + Spare)]);
            }
            var tried = Play([.. fresh.Values], firstSeed);
            foreach (var (stage, other) in fresh)
            {
                if (Badness(other, tried[other]) >= Badness(stage, probes[stage]))
                    continue;
                stage.Parent!.Replace(stage, other);
                tunable[tunable.IndexOf(stage)] = other;
                probes[other] = tried[other];
                replaced.Remove(stage);
                replaced.Add(other);
            }
        }
        return replaced;
    }

    /// <summary>
    /// How far plays with moves to spare are from what tuning can mend: zero if they clear at least three quarters of the
    /// target share and would need 12 to 45 moves; more the further off they are.
    /// </summary>
    public static double Untunability(IReadOnlyList<PlayRecord> plays, int[] given, double target)
    {
        double share = Share(plays);
        double needed = Factor(plays, given, target) * given.Sum();
        if (double.IsNaN(needed))
            return 1000;
        return Math.Max(0, 0.75 * target - share) * 100 + Math.Max(0, needed - 45) + Math.Max(0, 12 - needed);
    }

    /// <summary>
    /// The moves of each round, as the given ones scaled by one factor: the least with which the target share of all plays
    /// would have ended in a clear. A play clears if, round by round, it has not yet used more than it has been given.
    /// </summary>
    public static int[] Needed(IReadOnlyList<PlayRecord> plays, int[] given, double target)
    {
        double found = Factor(plays, given, target);
        if (double.IsNaN(found))
            return given;
        double factor = Math.Max(found, FewestMoves / (double)given.Sum());
        return [.. given.Select(moves => Math.Max(1, (int)Math.Ceiling(moves * factor)))];
    }

    private static double Share(IReadOnlyList<PlayRecord> plays) =>
        plays.Count(play => play.Result == PlayResult.Cleared) / (double)Math.Max(1, plays.Count);

    /// <summary>The share of the given moves in which the target share of the plays clears; NaN if none cleared.</summary>
    private static double Factor(IReadOnlyList<PlayRecord> plays, int[] given, double target)
    {
        var factors = plays
            .Where(play => play.Result == PlayResult.Cleared)
            .Select(play => FactorOf(play.MovesByRound, given))
            .Order()
            .ToList();
        if (factors.Count == 0)
            return double.NaN;
        int wanted = Math.Clamp((int)Math.Ceiling(target * plays.Count), 1, factors.Count);
        return factors[wanted - 1];
    }

    /// <summary>
    /// Scales the goals that are counts (hives, coconuts, fruit) of a stage that needs fewer moves than a person wants or
    /// more than is fun, so that it needs about 25; a stage that clears short of its target even with moves to spare gets
    /// smaller goals, and one that no play cleared smaller still. Answers whether it changed the stage, which still keeps
    /// every rule.
    /// </summary>
    public static bool Resize(StageSource stage, double neededMoves, bool shortOfTarget = false)
    {
        double ratio =
            double.IsNaN(neededMoves) ? 0.6
            : neededMoves < FewestMoves ? 22 / Math.Max(neededMoves, 4)
            : neededMoves > MostMoves ? 32 / neededMoves
            : 1;
        if (shortOfTarget)
            ratio = Math.Min(ratio, 0.75);
        if (ratio == 1)
            return false;
        ratio = Math.Clamp(ratio, 0.4, 3);
        var before = Limited(stage).Select(block => (block, block["goals"], block["spawn"])).ToList();
        bool changed = false;
        foreach (var (block, goals, spawn) in before)
        {
            if (goals is null || !block.Settings.ContainsKey("goals"))
                continue;
            var scaled = ScaleGoals(goals, ratio);
            if (scaled == goals)
                continue;
            block["goals"] = scaled;
            if (spawn is not null && block.Settings.ContainsKey("spawn"))
                block["spawn"] = SpawnFor(spawn, scaled);
            changed = true;
        }
        if (!changed)
            return false;
        try
        {
            StageCompiler.Compile(stage);
            return true;
        }
        catch (ContentBuild.ContentException)
        {
            foreach (var (block, goals, spawn) in before)
            {
                if (block.Settings.ContainsKey("goals"))
                    block["goals"] = goals;
                if (block.Settings.ContainsKey("spawn"))
                    block["spawn"] = spawn;
            }
            return false;
        }
    }

    private static bool IsCounted(string kind) =>
        kind is "h1" or "h2" or "h3" or "h4" or "nut" or "P" or "R" or "V" or "Y" or "B" or "G" or "O";

    /// <summary>"h1 6, nut 4" times the ratio; goals without a count, or that are not counts, stay as they are.</summary>
    public static string ScaleGoals(string goals, double ratio) =>
        string.Join(
            ", ",
            goals
                .Split(',', StringSplitOptions.TrimEntries)
                .Select(goal =>
                    goal.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var kind, var count]
                    && IsCounted(kind)
                    && int.TryParse(count, out int n)
                        ? $"{kind} {Math.Max(1, (int)Math.Round(n * ratio))}"
                        : goal
                )
        );

    /// <summary>Lets as many of each goal's hives fall in as the goal asks.</summary>
    private static string SpawnFor(string spawn, string goals)
    {
        var counts = goals
            .Split(',', StringSplitOptions.TrimEntries)
            .Select(goal => goal.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => parts[1]);
        return string.Join(
            ", ",
            spawn
                .Split(',', StringSplitOptions.TrimEntries)
                .Select(entry =>
                {
                    var words = entry.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    if (words.Length == 0 || !counts.TryGetValue(words[0], out var count))
                        return entry;
                    return string.Join(
                        ' ',
                        words.Select(word =>
                            word.StartsWith("total=", StringComparison.Ordinal) ? $"total={count}" : word
                        )
                    );
                })
        );
    }

    private static double FactorOf(IReadOnlyList<int> used, int[] given)
    {
        double factor = 0;
        int usedSoFar = 0,
            givenSoFar = 0;
        for (int i = 0; i < used.Count && i < given.Length; i++)
        {
            (usedSoFar, givenSoFar) = (usedSoFar + used[i], givenSoFar + given[i]);
            factor = Math.Max(factor, usedSoFar / (double)givenSoFar);
        }
        return factor;
    }

    /// <summary>A won play as the stars see it: what it scored, and the moves it had left.</summary>
    public readonly record struct Win(int Score, int MovesLeft);

    /// <summary>
    /// One star for every win, two for the better half, three for the best quarter; in hundreds. Where the wins score
    /// alike, two stars come at most at <see cref="TwoStarsShare"/> of three, and one at most at <see cref="OneStarShare"/>
    /// of two, so that the ring shows the marks apart. Bonus time makes less of a move left than play makes of a move, so a
    /// quick win scores less than a slow one: two stars come at most at <see cref="QuickTwo"/>, so that a win with more
    /// moves left than the typical one earns its two stars.
    /// </summary>
    public static string StarsOf(IReadOnlyList<Win> wins)
    {
        int[] scores = [.. wins.Select(win => win.Score).Order()];
        int At(double share) => Hundreds(scores[Math.Min(scores.Length - 1, (int)(share * scores.Length))]);
        int three = Math.Max(300, At(0.75));
        int two = Math.Clamp(Math.Min(At(0.5), QuickTwo(wins)), 200, Math.Max(200, SpreadTwo(three)));
        int one = Math.Clamp(Math.Min(scores[0] / 2, Hundreds(two * OneStarShare)), 100, two - 100) / 100 * 100;
        return $"{one} {two} {three}";
    }

    public const double OneStarShare = 0.6;

    /// <summary>The share of the wins, the slowest, that <see cref="QuickTwo"/> does not count as quick.</summary>
    public const double SlowShare = 0.25;

    /// <summary>How far under the quick wins' lowest score two stars come, as a share of the way up to their median.</summary>
    public const double QuickMargin = 1.0;

    /// <summary>
    /// The most that two stars may ask, in hundreds, so that quick wins reach them: of the quick wins, the lowest score,
    /// less <see cref="QuickMargin"/> of the way from it to their median, for the quick wins that the plays did not happen
    /// to see. A win is quick if it left more moves than the slowest of them (<see cref="SlowShare"/>), or at least as many
    /// as the middle win, where so many wins tie that the slowest quarter reaches the middle: a win that used every move
    /// had no bonus time, so it is quick only by the first rule. No bound where all wins left as many moves.
    /// </summary>
    public static int QuickTwo(IReadOnlyList<Win> wins)
    {
        int[] left = [.. wins.Select(win => win.MovesLeft).Order()];
        int slow = left[Math.Min(left.Length - 1, (int)(SlowShare * left.Length))],
            middle = Math.Max(1, left[(left.Length - 1) / 2]);
        if (left[0] == left[^1])
            return int.MaxValue;
        int[] scores =
        [
            .. wins.Where(win => win.MovesLeft > slow || win.MovesLeft >= middle).Select(win => win.Score).Order(),
        ];
        if (scores.Length == 0)
            return int.MaxValue;
        int lowest = scores[0],
            median = scores[scores.Length / 2];
        return Hundreds(lowest - QuickMargin * (median - lowest));
    }

    private static int Hundreds(double score) => (int)Math.Max(0, score) / 100 * 100;

    public const double TwoStarsShare = 0.85;

    /// <summary>The highest two-star score that stands apart from <paramref name="three"/>, in hundreds.</summary>
    public static int SpreadTwo(int three) => Hundreds(three * TwoStarsShare);

    private Dictionary<StageSource, List<PlayRecord>> Play(List<StageSource> stages, int seed)
    {
        var compiled = stages.ToDictionary(stage => stage, stage => (StageChoice)StageCompiler.Compile(stage));
        var order = from stage in stages from i in Enumerable.Range(0, plays) select (compiled[stage], seed + i);
        var records = new Dictionary<StageSource, List<PlayRecord>>();
        using var progress = new ProgressBar(stages.Count * plays);
        foreach (var (i, record) in Bot.PlayAll(order).Index())
        {
            var stage = stages[i / plays];
            if (record.Fault is not null)
            {
                progress.Erase();
                Console.Error.WriteLine($"Stage {stage.Title}: {record.Result}: {record.Fault}");
            }
            (records.TryGetValue(stage, out var list) ? list : records[stage] = []).Add(record);
            progress.Show(i + 1);
        }
        return records;
    }

    /// <summary>The blocks that give moves, one for each round; none if a round plays for lives or time.</summary>
    private static List<StageSource> Limited(StageSource stage)
    {
        var rounds = stage.Children.Where(child => child.Level == SourceLevel.Round).ToList();
        List<StageSource> blocks = rounds.Count == 0 ? [stage] : rounds;
        return blocks.TrueForAll(block => block.Settings.ContainsKey("moves")) ? blocks : [];
    }

    private static int MovesOf(StageSource block) => int.Parse(block["moves"]!);

    private static void SetMoves(StageSource stage, int[] moves)
    {
        foreach (var (block, count) in Limited(stage).Zip(moves))
            block["moves"] = $"{count}";
    }

    private static int Number(StageSource stage) => int.Parse(stage.Title);
}
