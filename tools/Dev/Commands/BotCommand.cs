/*
 * Plays the chosen stages and reports on each play as its record arrives. Create declares the
 * options and hands their values to Run, which draws records from Bot.PlayAll and keeps them for
 * the closing table and summary. JSON lines and the table go to standard output, while faults and
 * the summary go to standard error, so the output can be piped.
 */
using System.CommandLine;

namespace Dev;

/// <summary>./dev bot: plays stages without a window, and tells how it went.</summary>
internal static class BotCommand
{
    public static Command Create()
    {
        var stages = new Option<List<StageChoice>>("--stages")
        {
            Description = "Numbers, ranges and samples' names, such as 1-30,77,kemble-1.",
            HelpName = "LIST",
            Required = true,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = Arguments.ReadBy(StageChoice.ParseList),
        };
        var plays = Arguments.Plays("How often each stage is played.", 1);
        var seed = Arguments.Seed("The seed of each stage's first play; the others count up from it.", 1);
        var json = new Option<bool>("--json") { Description = "Prints one line of JSON for each play." };

        var command = new Command("bot", "Plays stages without a window, on all cores.") { stages, plays, seed, json };
        command.SetAction(line =>
            Run(line.GetRequiredValue(stages), line.GetValue(plays), line.GetValue(seed), line.GetValue(json))
        );
        return command;
    }

    private static int Run(List<StageChoice> stages, int playsEach, int firstSeed, bool asJson)
    {
        // Two plays each of stages 7 and 8 from seed 5 give (7, 5), (7, 6), (8, 5), (8, 6).
        var plays = from stage in stages from i in Enumerable.Range(0, playsEach) select (stage, firstSeed + i);
        List<PlayRecord> records = [];
        using (var progress = new ProgressBar(stages.Count * playsEach))
        {
            foreach (var record in Bot.PlayAll(plays))
            {
                records.Add(record);
                // The bar is erased before anything is printed and shown again afterwards, so that
                // lines do not run into it.
                progress.Erase();
                if (asJson)
                    Console.WriteLine(record.ToJson());
                // Told with --json too, as the JSON line leaves the fault out.
                if (record.Fault is not null)
                    Console.Error.WriteLine(
                        $"{record.Result} after {record.Moves} moves: {record.Fault}\n  Replay: {record.ReplayCommand}"
                    );
                progress.Show(records.Count);
            }
        }

        if (!asJson)
            PrintTable(records);
        Console.Error.WriteLine(Summarize(records));
        // A stage that was merely lost has no fault and does not make the exit code 1.
        return records.Exists(record => record.Fault is not null) ? 1 : 0;
    }

    private static void PrintTable(List<PlayRecord> records)
    {
        const string Columns = "{0,-14}{1,6}{2,9:0%}{3,7:0.0}{4,9:0}{5,7:0.0}";

        Console.WriteLine(
            Columns + "   (means of the cleared plays)",
            "stage",
            "plays",
            "cleared",
            "moves",
            "score",
            "stars"
        );
        foreach (var stage in records.GroupBy(record => record.Stage))
        {
            // The means below cast to int? because Average then gives null for a stage without
            // wins, which prints as blanks, where plain ints would throw.
            var wins = stage.Where(record => record.Result == PlayResult.Cleared).ToList();
            Console.WriteLine(
                Columns,
                stage.Key,
                stage.Count(),
                wins.Count / (double)stage.Count(),
                wins.Average(win => (int?)win.Moves),
                wins.Average(win => (int?)win.Score),
                wins.Average(win => (int?)win.Stars)
            );
        }
    }

    private static string Summarize(List<PlayRecord> records)
    {
        var counts = Enum.GetValues<PlayResult>()
            .Select(result => $"{records.Count(record => record.Result == result)} {result}".ToLowerInvariant());
        // Processor time adds up over the cores: 6000 game seconds for 20 processor seconds is
        // 300, however many cores shared the work.
        double speed = records.Sum(record => record.GameSeconds) / Environment.CpuUsage.TotalTime.TotalSeconds;
        return $"{string.Join(", ", counts)}; {speed:0} times real time on each core";
    }
}
