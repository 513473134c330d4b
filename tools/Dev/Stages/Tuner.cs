using ContentBuild;

namespace Dev;

/// <summary>
/// Sets the moves and star scores of stage sources from the bot's plays. It first plays each stage with moves to spare and
/// gives it the moves in which the bot would have cleared its target share; then it plays again with those, and puts the
/// stars where about a quarter of the wins reach three.
/// </summary>
public sealed class Tuner(int plays, int firstSeed)
{
    private const int Spare = 25;

    /// <summary>Fewer moves than these leave a person no room to find their way, however sure the bot is.</summary>
    public const int FewestMoves = 15;

    /// <summary>How a stage came out of its second round of plays.</summary>
    public sealed record Outcome(int Stage, double Target, double Cleared, int Moves, string Stars);

    public IReadOnlyList<Outcome> Tune(IReadOnlyList<StageSource> stages)
    {
        var tunable = stages.Where(stage => Limited(stage).Count > 0).ToList();
        var given = tunable.ToDictionary(stage => stage, stage => Limited(stage).Select(MovesOf).ToArray());

        foreach (var stage in tunable)
            SetMoves(stage, [.. given[stage].Select(moves => moves + Spare)]);
        var probes = Play(tunable, firstSeed);
        foreach (var stage in tunable)
            SetMoves(stage, Needed(probes[stage], given[stage], Difficulty.ClearRate(Number(stage))));

        var checks = Play(tunable, firstSeed + plays);
        List<Outcome> outcomes = [];
        foreach (var stage in tunable)
        {
            var wins = checks[stage].Where(play => play.Result == PlayResult.Cleared).ToList();
            if (wins.Count > 0)
                stage["stars"] = StarsOf([.. wins.Select(win => win.Score)]);
            outcomes.Add(
                new(
                    Number(stage),
                    Difficulty.ClearRate(Number(stage)),
                    wins.Count / (double)plays,
                    Limited(stage).Sum(MovesOf),
                    stage["stars"] ?? ""
                )
            );
        }
        return outcomes;
    }

    /// <summary>
    /// The moves of each round, as the given ones scaled by one factor: the least with which the target share of all plays
    /// would have ended in a clear. A play clears if, round by round, it has not yet used more than it has been given.
    /// </summary>
    public static int[] Needed(IReadOnlyList<PlayRecord> plays, int[] given, double target)
    {
        var factors = plays
            .Where(play => play.Result == PlayResult.Cleared)
            .Select(play => FactorOf(play.MovesByRound, given))
            .Order()
            .ToList();
        if (factors.Count == 0)
            return given;
        int wanted = Math.Clamp((int)Math.Ceiling(target * plays.Count), 1, factors.Count);
        double factor = Math.Max(factors[wanted - 1], FewestMoves / (double)given.Sum());
        return [.. given.Select(moves => Math.Max(1, (int)Math.Ceiling(moves * factor)))];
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

    /// <summary>One star for every win, two for the better half, three for the best quarter; in hundreds.</summary>
    public static string StarsOf(int[] scores)
    {
        Array.Sort(scores);
        int At(double share) => scores[Math.Min(scores.Length - 1, (int)(share * scores.Length))] / 100 * 100;
        int one = Math.Max(100, scores[0] / 2 / 100 * 100);
        int two = Math.Max(one + 100, At(0.5));
        int three = Math.Max(two + 100, At(0.75));
        return $"{one} {two} {three}";
    }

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
