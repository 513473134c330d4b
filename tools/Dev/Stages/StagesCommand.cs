/*
 * Defines the "stages" command with its three subcommands: one makes the stage files, one tunes
 * them in place, and one plays stages and writes their difficulty curve. Each Create method
 * declares the arguments and sets an action that passes the parsed values to a working method,
 * whose result is the exit code. Generate and Tune share MakeGenerator and work on the same
 * folder, so generating again overwrites what tuning has written there. The report reads no tuning
 * results directly; it measures by playing.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using ContentBuild;

namespace Dev;

/// <summary>./dev stages: works on the game's stage files.</summary>
internal static class StagesCommand
{
    public static Command Create() =>
        new("stages", "Works on the game's stage files.") { CreateGenerate(), CreateTune(), CreateReport() };

    private static Command CreateReport()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where curve.svg and curve.csv go." };
        var stages = new Option<List<StageChoice>>("--stages")
        {
            Description = "The stages to play.",
            HelpName = "LIST",
            DefaultValueFactory = _ => StageChoice.ParseList("1-990"),
            CustomParser = Arguments.ReadBy(StageChoice.ParseList),
        };
        var plays = Arguments.Plays("How often each stage is played.", 5);
        // Tuning with its own defaults uses seeds 1000 to 1039, so a report from 50000 judges the
        // stages on plays they were not fitted to.
        var seed = Arguments.Seed("The seed of each stage's first play; best one that tuning did not use.", 50000);
        var command = new Command("report", "Plays stages and draws their difficulty curve against the target.")
        {
            folder,
            stages,
            plays,
            seed,
        };
        command.SetAction(line =>
            WriteReport(
                line.GetRequiredValue(folder),
                line.GetRequiredValue(stages),
                line.GetValue(plays),
                line.GetValue(seed)
            )
        );
        return command;
    }

    private static int WriteReport(DirectoryInfo folder, List<StageChoice> stages, int plays, int seed)
    {
        // Gives all plays of one stage before the next, each with its own seed: 5 plays from 50000
        // use 50000 to 50004, the same for each stage.
        var order = from stage in stages from i in Enumerable.Range(0, plays) select (stage, seed + i);
        List<PlayRecord> records = [];
        using (var progress = new ProgressBar(stages.Count * plays))
            foreach (var record in Bot.PlayAll(order))
            {
                // A play with a fault is kept too, so it counts among its stage's plays in the
                // clear rate.
                records.Add(record);
                if (record.Fault is not null)
                {
                    // The bar is wiped first so that the message doesn't land on its line; Show
                    // below draws it again.
                    progress.Erase();
                    Console.Error.WriteLine($"{record.Result}: {record.Fault}\n  Replay: {record.ReplayCommand}");
                }
                progress.Show(records.Count);
            }

        var lines = Report.Measure(records);
        folder.Create();
        File.WriteAllText(Path.Combine(folder.FullName, "curve.csv"), Report.Csv(lines));
        File.WriteAllText(Path.Combine(folder.FullName, "curve.svg"), Report.Svg(lines));
        // Each figure is the mean of the stages' own figures, so every stage of a map weighs the
        // same.
        foreach (var map in lines.GroupBy(line => (line.Stage - 1) / Difficulty.MapSize + 1))
            Console.WriteLine(
                $"map {map.Key, 2}: cleared {map.Average(line => line.Cleared), 4:0%}, "
                    + $"{map.Average(line => line.Moves), 4:0.0} moves, three stars in {map.Average(line => line.ThreeStars), 4:0%} of wins"
            );
        // A fault in any play makes the exit code 1, though the files and the summary are written
        // all the same.
        return records.Exists(record => record.Fault is not null) ? 1 : 0;
    }

    private static Command CreateGenerate()
    {
        var seed = Arguments.Seed("The seed that the maps are made from.", 1);
        var command = new Command(
            "generate",
            $"Makes the files of maps {Generator.FirstMap} to {Generator.LastMap} from the outlines, overwriting them."
        )
        {
            seed,
        };
        command.SetAction(line => Generate(line.GetValue(seed)));
        return command;
    }

    private static int Generate(int seed)
    {
        foreach (var (map, text) in MakeGenerator(new StageBook(), seed).Generate())
        {
            // Two digits make map02 sort before map10, which is the order in which Tune goes
            // through the files.
            var path = Path.Combine(new StageBook().Folder, $"map{map:00}{StageBook.Extension}");
            File.WriteAllText(path, text);
            Console.WriteLine(path);
        }
        return 0;
    }

    private static Generator MakeGenerator(StageBook book, int seed)
    {
        var outlines = Outline.ReadAll(File.ReadAllText(Path.Combine(book.Folder, Outline.FileName)));
        var rewards = File.ReadAllText(Path.Combine(book.Folder, "..", "tables", "collectionRewardZav.json"));
        // Reads the numbers straight from the text, without parsing the JSON: each "length": 12
        // adds 12, in file order and with repeats kept. A quoted number or a space before the
        // colon would not match.
        int[] pieces =
        [
            .. Regex.Matches(rewards, "\"length\": *(\\d+)").Select(match => int.Parse(match.Groups[1].Value)),
        ];
        return new Generator(seed, outlines, pieces);
    }

    private static Command CreateTune()
    {
        var stages = new Option<string>("--stages")
        {
            Description = "The stages to tune, as numbers and ranges such as 1-30,45.",
            HelpName = "LIST",
            Required = true,
        };
        // The second round starts where the first one's seeds end: with 20 plays from 1000, it
        // uses 1020 to 1039.
        var plays = Arguments.Plays("How often each stage is played in each of the two rounds of plays.", 20);
        var seed = Arguments.Seed("The seed of the first play; keep those of the final check apart from it.", 1000);
        var command = new Command(
            "tune",
            "Lets the bot set the moves and star scores of stages, and writes them into their files."
        )
        {
            stages,
            plays,
            seed,
        };
        command.SetAction(line => Tune(line.GetRequiredValue(stages), line.GetValue(plays), line.GetValue(seed)));
        return command;
    }

    private static int Tune(string list, int plays, int seed)
    {
        var wanted = StageChoice.ParseList(list).Select(choice => choice.Name).ToHashSet();
        var book = new StageBook();
        // A stage that can't be tuned is drawn again, on a board that no other stage has.
        var generator = MakeGenerator(book, seed);
        // Starts with the layouts of the whole book, not just of the wanted stages, so that a new
        // board can't repeat one from another file.
        var taken = book.CompileStages().SelectMany(Generator.LayoutsOf).ToHashSet();
        StageSource? Redraw(StageSource stage, int attempt)
        {
            // A new board counts as taken at once, even if the tuner then turns it down, so later
            // attempts, in this file or the next, avoid it. Null tells the tuner that there is no
            // replacement.
            var other = generator.Redraw(stage, taken, attempt);
            if (other is not null)
                taken.UnionWith(Generator.LayoutsOf(StageCompiler.Compile(other)));
            return other;
        }

        // GetFiles promises no order, and what a redraw may use depends on those before it, so the
        // paths are sorted.
        foreach (var path in Directory.GetFiles(book.Folder, "*" + StageBook.Extension).Order())
        {
            var file = StageSource.Parse(File.ReadAllText(path), path);
            // These are nodes of the file's own tree: the tuner changes or replaces them there,
            // and so file.ToString() below holds the results.
            var stages = file.Children.Where(stage => wanted.Contains(stage.Title)).ToList();
            if (stages.Count == 0)
                continue;

            Console.WriteLine($"{Path.GetFileName(path)}:");
            Console.WriteLine("stage  target  cleared  moves  three  stars");
            foreach (var outcome in new Tuner(plays, seed, Redraw).Tune(stages))
                Console.WriteLine(
                    $"{outcome.Stage, 5}  {outcome.Target, 6:0%}  {outcome.Cleared, 7:0%}  {outcome.Moves, 5}  {outcome.ThreeStars, 5:0%}  {outcome.Stars}"
                        + (outcome.Replaced ? "  (drawn again)" : "")
                );
            // Written once all wanted stages of the file are tuned: if tuning throws, this file
            // stays as it was, while earlier ones keep their new values.
            File.WriteAllText(path, file.ToString());
        }
        return 0;
    }
}
