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
        var shots = Shot.All().Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot's name starts with \"{prefix}\".");
            return 1;
        }

        var failed = 0;
        Parallel.ForEach(
            Partitioner.Create(shots, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            shot =>
            {
                if (!TryTake(shot, folder, language))
                    Interlocked.Increment(ref failed);
            }
        );
        Console.WriteLine($"{shots.Count - failed} shots in {folder}, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool TryTake(Shot shot, string folder, string language)
    {
        try
        {
            shot.Take(folder, language);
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
