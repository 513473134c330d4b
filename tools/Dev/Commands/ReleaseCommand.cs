/*
 * Builds the game for the chosen desktops and then inspects the results, leaving the work itself
 * to one ReleaseBuilder. Run goes through the platforms twice: first it makes each release, once
 * the icons are drawn, then it checks and measures each folder. A ReleaseException while making
 * ends the command with 1 before anything is checked, whereas faults found by a check are added
 * up, so that one run reports on each platform.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Dev;

/// <summary>./dev release: a copy of the game for players on each desktop, made here and checked.</summary>
internal static class ReleaseCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR")
        {
            Description = "Where the release folders and archives go.",
            DefaultValueFactory = _ => new(Path.Combine(Repository, "artifacts", "release")),
        };
        var rids = new Option<string[]>("--rid")
        {
            Description = "The desktops to make a release for, by default all of them.",
            HelpName = "RID",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. Platform.All.Select(platform => platform.Rid)],
        }.AcceptOnlyFromAmong([.. Platform.All.Select(platform => platform.Rid)]);

        var command = new Command(
            "release",
            "Makes a folder and an archive for each desktop with the game, its own .NET runtime, the native libraries "
                + "and the content, then checks each as that desktop would see it."
        )
        {
            folder,
            rids,
        };
        // Distinct keeps a desktop that is named twice from being built and checked twice.
        command.SetAction(line =>
            Run(
                line.GetRequiredValue(folder).FullName,
                [.. line.GetRequiredValue(rids).Distinct().Select(Platform.Named)]
            )
        );
        return command;
    }

    /// <summary>
    /// Two folders above the content folder: from /zav/a/b this gives /zav. Both the default output
    /// folder and the builder depend on it, so it must change if the content folder moves to
    /// another depth.
    /// </summary>
    private static string Repository => Path.GetFullPath("../..", Host.ContentFolder.InRepository);

    private static int Run(string output, IReadOnlyList<Platform> platforms)
    {
        var builder = new ReleaseBuilder(Repository, output);
        var clock = Stopwatch.StartNew();
        try
        {
            Console.WriteLine("Drawing the icon ...");
            builder.DrawIcons();
            foreach (var platform in platforms)
            {
                Console.WriteLine($"Publishing for {platform} ...");
                builder.Make(platform);
            }
        }
        catch (ReleaseException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        var faults = 0;
        foreach (var platform in platforms)
        {
            var report = builder.Check(platform);
            var folder = builder.FolderOf(platform);
            // Sums the files in the release folder and its subfolders, for the printed line alone;
            // the size does not count as a fault here.
            var bytes = Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Sum(f => new FileInfo(f).Length);
            Console.WriteLine(
                $"\n{platform}: {Path.GetRelativePath(Environment.CurrentDirectory, folder)}, {ReleaseCheck.Megabytes(bytes)}"
            );
            Console.WriteLine(report);
            faults += report.Faults.Count;
        }
        Console.WriteLine(
            $"\n{platforms.Count} releases in {clock.Elapsed.TotalMinutes:0.0} min, "
                + (faults == 0 ? "each as it should be." : $"{faults} faults.")
        );
        return faults == 0 ? 0 : 1;
    }
}
