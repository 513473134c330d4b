/*
 * Draws the chosen shots into a folder on several threads and sums up how it went. Run picks the
 * shots by name prefix, makes the folder, and has TryTake draw each one; a shot that throws is
 * reported and counted, and the rest go on. Faults in a shot's texts gather in a bag that the
 * workers share, and ReportTexts sorts them into a file once the workers are done. They leave the
 * exit code alone, which is 1 for a failed shot, an unusable folder or a prefix that matches
 * nothing.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Dev;

/// <summary>./dev shots: pictures of everything there is to look at, drawn without a display.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--lang")
        {
            Description = "The player's language.",
            DefaultValueFactory = _ => "en",
        }.AcceptOnlyFromAmong("en", "ko", "de");
        var only = new Option<string>("--only")
        {
            Description = "Takes only the shots whose names start with this, such as sprites/ui.",
            HelpName = "PREFIX",
        };

        var command = new Command("shots", "Writes a PNG of every screen and popup, and contact sheets of all sprites.")
        {
            folder,
            language,
            only,
        };
        command.SetAction(line =>
            Run(line.GetRequiredValue(folder).FullName, line.GetRequiredValue(language), line.GetValue(only) ?? "")
        );
        return command;
    }

    private static int Run(string folder, string language, string prefix)
    {
        // An empty prefix, which is what a missing --only becomes, matches each name. The
        // comparison is ordinal, so case counts.
        var shots = Shot.All().Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot's name starts with \"{prefix}\".");
            return 1;
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The shots can't go into {folder}: {fault.Message}");
            return 1;
        }

        var failed = 0;
        var texts = new ConcurrentBag<string>();
        // NoBuffering hands out one shot at a time. Larger chunks could leave one worker with a
        // row of slow shots while the others stand idle.
        Parallel.ForEach(
            Partitioner.Create(shots, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            shot =>
            {
                // The workers share this counter, so a plain increment could lose a failure.
                if (!TryTake(shot, folder, language, texts))
                    Interlocked.Increment(ref failed);
            }
        );
        Console.WriteLine($"{shots.Count - failed} shots in {folder}, {failed} failed");
        ReportTexts(folder, texts);
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Lists the texts that look wrong in "texts.txt", since a picture is easily looked at too quickly.</summary>
    private static void ReportTexts(string folder, IEnumerable<string> texts)
    {
        var lines = texts.Order(StringComparer.Ordinal).ToList();
        var path = Path.Combine(folder, "texts.txt");
        // Written even when there is nothing to list, so that a list from an earlier run into the
        // same folder is replaced.
        File.WriteAllLines(path, lines);
        if (lines.Count > 0)
            Console.WriteLine(
                $"{lines.Count} texts stick out, lack a letter or shrank below {TextCheck.SmallestFair:P0}: see {path}"
            );
    }

    private static bool TryTake(Shot shot, string folder, string language, ConcurrentBag<string> texts)
    {
        try
        {
            foreach (var fault in shot.Take(folder, language))
                texts.Add($"{shot.Name}: {fault}");
            return true;
        }
        catch (Exception fault)
        {
            var reason = fault is IOException or UnauthorizedAccessException ? fault.Message : fault.ToString();
            Console.Error.WriteLine($"{shot.Name}: {reason}");
            return false;
        }
    }
}
