/*
 * Holds four subcommands around the stage files. Generate writes whole map files from the
 * outlines; tune lets the bot play chosen stages and writes the outcome back into their files;
 * report plays stages and writes curves, tables and contact sheets into a folder that the user
 * names; legend prints a table. Generate and tune share MakeGenerator, since tune may have to draw
 * a stage's board anew. Report keeps its measurements in curve.csv, from which Redraw can make the
 * curves again without playing.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using ContentBuild;

namespace Dev;

/// <summary>./dev stages: works on the game's stage files.</summary>
internal static class StagesCommand
{
    public static Command Create() =>
        new("stages", "Works on the game's stage files.")
        {
            CreateGenerate(),
            CreateTune(),
            CreateReport(),
            CreateLegend(),
        };

    private static Command CreateLegend()
    {
        var command = new Command(
            "legend",
            "Prints every sign of the stage files, as a markdown table made from the obstacle and floor kinds' descriptions."
        );
        command.SetAction(_ => Console.Write(Legend.Markdown()));
        return command;
    }

    private static Command CreateReport()
    {
        var folder = new Argument<DirectoryInfo>("DIR")
        {
            Description = "Where curve.png, curve.svg, curve.csv, stars.csv and a contact sheet of each map go.",
        };
        var stages = new Option<List<StageChoice>>("--stages")
        {
            Description = "The stages to play, such as 1-30,77; all 990 unless named.",
            HelpName = "LIST",
            CustomParser = Arguments.ReadBy(StageChoice.ParseList),
        };
        var plays = Arguments.Plays("How often each stage is played.", 5);
        var seed = Arguments.Seed("The seed of each stage's first play; best one that tuning did not use.", 50000);
        var redraw = new Option<bool>("--redraw")
        {
            Description = "Plays nothing: draws curve.png and curve.svg again from the curve.csv in DIR.",
        };
        var command = new Command(
            "report",
            "Plays stages, draws their difficulty curve against the target, and shows each map's boards as they open."
        )
        {
            folder,
            stages,
            plays,
            seed,
            redraw,
        };
        // With --redraw the stages, plays and seed are ignored. Otherwise, a --stages that was not
        // given has no result, as the option has no default, and the list becomes the range from 1
        // to MAX_STAGE.
        command.SetAction(line =>
            line.GetValue(redraw)
                ? Redraw(line.GetRequiredValue(folder))
                : WriteReport(
                    line.GetRequiredValue(folder),
                    line.GetResult(stages) is null
                        ? StageChoice.ParseList($"1-{TableData.MAX_STAGE}")
                        : line.GetRequiredValue(stages),
                    line.GetValue(plays),
                    line.GetValue(seed)
                )
        );
        return command;
    }

    /// <summary>
    /// Plays each stage the given number of times, measures the plays and writes the files, then
    /// prints figures per map, stars by moves left and the quick wins. Answers 1 if the list names
    /// no numbered stage, a play had a fault or WriteSheets returned false; a stage that is never
    /// cleared does not fail the report.
    /// </summary>
    private static int WriteReport(DirectoryInfo folder, List<StageChoice> stages, int plays, int seed)
    {
        // Names that are no numbers drop out here. A stage listed twice, as 3 is in 1-5,3, is kept
        // once, so that its plays are not repeated on the same seeds.
        var numbered = stages.Where(stage => int.TryParse(stage.Name, out int number) && number <= TableData.MAX_STAGE);
        stages = [.. numbered.DistinctBy(stage => stage.Name)];
        if (stages.Count == 0)
        {
            Console.Error.WriteLine("A report is of the game's numbered stages; the list names none of them.");
            return 1;
        }

        // Each stage gets the same run of seeds: 50000 with 5 plays gives 50000 to 50004.
        var order = from stage in stages from i in Enumerable.Range(0, plays) select (stage, seed + i);
        List<PlayRecord> records = [];
        using (var progress = new ProgressBar(stages.Count * plays))
            foreach (var record in Bot.PlayAll(order))
            {
                records.Add(record);
                // A play with a fault stays in the records and is measured with the rest. The bar
                // has to be erased before the message, or the two would share a line; Show below
                // draws it again.
                if (record.Fault is not null)
                {
                    progress.Erase();
                    Console.Error.WriteLine($"{record.Result}: {record.Fault}\n  Replay: {record.ReplayCommand}");
                }
                progress.Show(records.Count);
            }

        var lines = Report.Measure(records);
        folder.Create();
        // Redraw reads this back, so Report.Csv and Report.ReadCsv have to change together.
        File.WriteAllText(Path.Combine(folder.FullName, "curve.csv"), Report.Csv(lines));
        File.WriteAllBytes(Path.Combine(folder.FullName, "curve.svg"), Report.CurveSvg(lines));
        File.WriteAllBytes(Path.Combine(folder.FullName, "curve.png"), Report.CurvePng(lines));
        bool opened = WriteSheets(folder, lines, seed);

        foreach (var map in lines.GroupBy(Report.MapOf))
            Console.WriteLine(
                $"map {map.Key, 2}: cleared {map.Average(line => line.Cleared), 4:0%}, "
                    + $"{map.Average(line => line.Moves), 4:0.0} moves, three stars in {map.Average(line => line.ThreeStars), 4:0%} of wins"
            );
        // The moves that a stage allows, summed over its rounds: limits of 20 and 15 make 35. It
        // covers the whole book, not just the stages played, and ToDictionary throws if a number
        // occurs twice.
        var moves = new StageBook()
            .CompileStages()
            .ToDictionary(stage => stage.Number, stage => stage.Rounds.Sum(round => round.LimitCount));
        var stars = Report.StarsByMovesLeft(records, moves);
        File.WriteAllText(Path.Combine(folder.FullName, "stars.csv"), Report.StarsCsv(stars));
        Console.WriteLine("moves left   wins   one   two  three  mean stars");
        // Rows without wins are left out, as the shares are divided by the wins.
        foreach (var line in stars.Where(line => line.Wins > 0))
            Console.WriteLine(
                $"{line.MovesLeft, 9}{(line.MovesLeft == Report.MostMovesLeft ? "+" : " ")} {line.Wins, 6} "
                    + $"{line.One / (double)line.Wins, 5:0%} {line.Two / (double)line.Wins, 5:0%} {line.Three / (double)line.Wins, 6:0%} {line.Mean, 11:0.00}"
            );
        var quick = Report.CheckQuickWins(records, moves);
        // Max with 1 makes the share 0.0% when there was no such win, where 0 divided by 0 would
        // give no number.
        Console.WriteLine(
            $"wins that left more moves than their stage's median: {quick.Quick}; "
                + $"of them with fewer stars than the stage's typical win: {quick.Fewer} ({quick.Fewer / (double)Math.Max(1, quick.Quick):0.0%})"
        );
        var tied = Report.CheckQuickWins(records, moves, ties: true);
        Console.WriteLine(
            $"wins that left at least as many: {tied.Quick}; "
                + $"of them with fewer stars than the stage's typical win: {tied.Fewer} ({tied.Fewer / (double)Math.Max(1, tied.Quick):0.0%})"
        );
        var never = lines.Where(line => line.Cleared == 0).Select(line => line.Stage).ToList();
        if (never.Count > 0)
            Console.WriteLine($"never cleared: {string.Join(' ', never)}");
        Console.WriteLine($"written to {folder.FullName}");
        return opened && !records.Exists(record => record.Fault is not null) ? 0 : 1;
    }

    /// <summary>
    /// Makes the two curve files again from curve.csv and leaves the rest of the folder alone. A
    /// missing file or an InvalidDataException is told in one line and answered with 1; other read
    /// errors are not caught here.
    /// </summary>
    private static int Redraw(DirectoryInfo folder)
    {
        string csv = Path.Combine(folder.FullName, "curve.csv");
        if (!File.Exists(csv))
        {
            Console.Error.WriteLine($"There is no {csv} to draw from: make one with a report first.");
            return 1;
        }
        List<Report.Line> lines;
        try
        {
            lines = Report.ReadCsv(File.ReadAllText(csv));
        }
        catch (InvalidDataException bad)
        {
            Console.Error.WriteLine($"{csv}: {bad.Message}");
            return 1;
        }
        File.WriteAllBytes(Path.Combine(folder.FullName, "curve.svg"), Report.CurveSvg(lines));
        File.WriteAllBytes(Path.Combine(folder.FullName, "curve.png"), Report.CurvePng(lines));
        Console.WriteLine($"drawn again in {folder.FullName}");
        return 0;
    }

    /// <summary>One sheet a map, "map07.png"; false when a stage did not open.</summary>
    private static bool WriteSheets(DirectoryInfo folder, List<Report.Line> lines, int seed)
    {
        var wanted = lines.ToDictionary(line => line.Stage);
        var book = new StageBook();
        var compiled = book.CompileStages().Where(stage => wanted.ContainsKey(stage.Number)).ToList();
        if (compiled.Count < wanted.Count)
        {
            Console.Error.WriteLine(
                $"{book.Folder} holds no source of {wanted.Count - compiled.Count} of the stages played; "
                    + "their boards are left out of the contact sheets."
            );
            return false;
        }
        bool opened = true;
        using var progress = new ProgressBar(compiled.Count);
        int done = 0;
        foreach (var map in compiled.GroupBy(stage => Report.MapOf(stage.Number)))
        {
            // The boards are opened in parallel, but AsOrdered keeps them in the book's order for
            // the sheet. ToList runs the query once; without it, each use below would open the
            // boards again.
            var openings = map.AsParallel()
                .AsOrdered()
                .Select(stage => Report.Open(stage, wanted[stage.Number], seed))
                .ToList();
            try
            {
                // A stage that did not open makes the method answer false, yet it still goes to
                // Sheet with the others.
                foreach (var failed in openings.Where(opening => opening.Board is null))
                {
                    progress.Erase();
                    Console.Error.WriteLine($"Stage {failed.Stage.Number} did not open: {failed.Fault}");
                    opened = false;
                }
                File.WriteAllBytes(
                    Path.Combine(folder.FullName, $"map{map.Key:00}.png"),
                    Report.Sheet(map.Key, openings)
                );
            }
            finally
            {
                // The sheet is drawn from the openings, so they are disposed only after it, and
                // also when drawing or writing throws.
                openings.ForEach(opening => opening.Dispose());
            }
            progress.Show(done += openings.Count);
        }
        return opened;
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
            // Two digits put map07 before map12 when names are sorted, as Tune does with the
            // files.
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
        // Picks the numbers out of the JSON text by pattern, in file order: "length": 12 and later
        // "length": 8 give 12 and 8. Spaces may follow the colon but not come before it.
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
        var plays = Arguments.Plays("How often each stage is played in each of the two rounds of plays.", 20);
        var seed = Arguments.Seed("The seed of the first play; keep those of the final check apart from it.", 1000);
        var starsOnly = new Option<bool>("--stars-only")
        {
            Description = "Keeps the moves and goals, and sets only the star scores, from one round of plays.",
        };
        var command = new Command(
            "tune",
            "Lets the bot set the moves and star scores of stages, and writes them into their files."
        )
        {
            stages,
            plays,
            seed,
            starsOnly,
        };
        command.SetAction(line =>
            Tune(line.GetRequiredValue(stages), line.GetValue(plays), line.GetValue(seed), line.GetValue(starsOnly))
        );
        return command;
    }

    /// <summary>
    /// Goes through the stage files in order of name, tunes the wanted stages of each and saves the
    /// file before the next, so a failure halfway leaves the earlier files already rewritten.
    /// Answers 0 however the stages turned out.
    /// </summary>
    private static int Tune(string list, int plays, int seed, bool starsOnly)
    {
        var wanted = StageChoice.ParseList(list).Select(choice => choice.Name).ToHashSet();
        var book = new StageBook();
        // A stage that can't be tuned is drawn again, on a board that no other stage has.
        var generator = MakeGenerator(book, seed);
        // Starts with the layouts of the whole book, not just of the wanted stages, so that a new
        // board is also kept apart from those of stages left alone.
        var taken = book.CompileStages().SelectMany(Generator.LayoutsOf).ToHashSet();
        StageSource? Redraw(StageSource stage, int attempt)
        {
            // On null nothing is claimed, and the tuner gets the null. A board that is found is
            // claimed at once, so that later redraws avoid it, in this file and the next ones,
            // which share the set.
            var other = generator.Redraw(stage, taken, attempt);
            if (other is not null)
                taken.UnionWith(Generator.LayoutsOf(StageCompiler.Compile(other)));
            return other;
        }

        foreach (var path in Directory.GetFiles(book.Folder, "*" + StageBook.Extension).Order())
        {
            var file = StageSource.Parse(File.ReadAllText(path), path);
            // These are nodes of the parsed file, so what the tuner changes in them is part of the
            // text written at the end of the loop. A file without a wanted stage is passed over
            // and not rewritten.
            var stages = file.Children.Where(stage => wanted.Contains(stage.Title)).ToList();
            if (stages.Count == 0)
                continue;

            Console.WriteLine($"{Path.GetFileName(path)}:");
            Console.WriteLine("stage  target  cleared  moves  three  stars");
            var tuner = new Tuner(plays, seed, Redraw);
            foreach (var outcome in starsOnly ? tuner.SetStars(stages) : tuner.Tune(stages))
                Console.WriteLine(
                    $"{outcome.Stage, 5}  {outcome.Target, 6:0%}  {outcome.Cleared, 7:0%}  {outcome.Moves, 5}  {outcome.ThreeStars, 5:0%}  {outcome.Stars}"
                        + (outcome.Replaced ? "  (drawn again)" : "")
                );
            File.WriteAllText(path, file.ToString());
        }
        return 0;
    }
}
