/*
 * Plays stages in a row in one game and prints a table row for each sample that Soak yields, so
 * that growth shows from row to row. With --census, each row is followed by the object kinds whose
 * count moved most, which Changes works out from this sample's census and the last one's. The
 * command passes no judgement: once the run is through it returns 0, whatever the figures say.
 */
using System.CommandLine;

namespace Dev;

/// <summary>./dev soak: whether memory or scene objects grow as stage follows stage.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var stages = new Option<int>("--stages")
        {
            Description = "How many stages are played in a row, from stage 1 on.",
            HelpName = "N",
            DefaultValueFactory = _ => 100,
            CustomParser = Arguments.ReadBy(Arguments.Count),
        };
        var every = new Option<int>("--every")
        {
            Description = "After how many stages the figures are printed.",
            HelpName = "N",
            DefaultValueFactory = _ => 10,
            CustomParser = Arguments.ReadBy(Arguments.Count),
        };
        // Without a default, a missing option stays null. The cast in the parser is needed because
        // a delegate that returns int does not convert to one that returns int?.
        var cycle = new Option<int?>("--cycle")
        {
            Description = "Goes round stages 1 to N again and again instead of playing on.",
            HelpName = "N",
            CustomParser = Arguments.ReadBy(text => (int?)Arguments.Count(text)),
        };
        var census = new Option<int>("--census")
        {
            Description =
                "After each sample, prints the N kinds of object whose count has changed most since the last.",
            HelpName = "N",
            DefaultValueFactory = _ => 0,
            CustomParser = Arguments.ReadBy(Arguments.Count),
        };
        var seed = Arguments.Seed("The seed of the game and of the bot.", 1);
        var command = new Command(
            "soak",
            "Plays stage after stage in one game without a window, and prints its scene objects and memory."
        )
        {
            stages,
            every,
            cycle,
            census,
            seed,
        };
        command.SetAction(line =>
            Run(
                line.GetValue(stages),
                line.GetValue(every),
                line.GetValue(cycle),
                line.GetValue(census),
                line.GetValue(seed)
            )
        );
        return command;
    }

    private static int Run(int stages, int every, int? cycle, int census, int seed)
    {
        Console.WriteLine($"{"stages", 7}{"objects", 10}{"live MB", 10}{"resident MB", 13}");
        // Empty at first, so the first sample lists its full counts as growth. A census of 0 makes
        // Take below yield nothing.
        IReadOnlyDictionary<string, int> before = new Dictionary<string, int>();
        foreach (var sample in new Soak(seed).Run(stages, every, cycle))
        {
            Console.WriteLine($"{sample.Stages, 7}{sample.SceneObjects, 10}{sample.LiveMb, 10}{sample.ResidentMb, 13}");
            foreach (var (path, change, count) in Changes(before, sample.Census).Take(census))
                Console.WriteLine($"{"", 7}{change, 10:+0;-0}{count, 10}  {path}");
            before = sample.Census;
        }
        return 0;
    }

    /// <summary>
    /// Compares two censuses over the kinds found in either, a missing kind counting as 0. From A
    /// 5, B 2 to A 5, C 7 it yields C with +7 and 7, then B with -2 and 0; A is dropped as
    /// unchanged. Sorting by the absolute change lets kinds that vanish rank beside those that
    /// grow, before the caller cuts the list.
    /// </summary>
    private static IEnumerable<(string Path, int Change, int Count)> Changes(
        IReadOnlyDictionary<string, int> before,
        IReadOnlyDictionary<string, int> after
    ) =>
        before
            .Keys.Union(after.Keys)
            .Select(path =>
                (path, after.GetValueOrDefault(path) - before.GetValueOrDefault(path), after.GetValueOrDefault(path))
            )
            .Where(change => change.Item2 != 0)
            .OrderByDescending(change => Math.Abs(change.Item2));
}
