using System.Diagnostics;

namespace Dev;

/// <summary>
/// Times the start of the copy that players run, compiled ahead for this processor as <c>./play</c> and the release
/// make it, from the start of its process to the Play button. Each start is a second one, on a throwaway data folder
/// where an untimed first start left its save and its notes of what it compiled.
/// </summary>
internal static class PlayersBoot
{
    public const int TimedStarts = 3;

    private static readonly TimeSpan longest = TimeSpan.FromSeconds(60);

    /// <summary>Where <c>./play</c> and <c>./dev bench</c> build it.</summary>
    public static string Game { get; } = Path.GetFullPath("../../Desktop/play/zav.dll", AppContext.BaseDirectory);

    /// <returns>The seconds of each timed start, in order; null if that copy is not built.</returns>
    /// <exception cref="InvalidOperationException">A start did not reach the Play button.</exception>
    public static double[]? Time()
    {
        if (!File.Exists(Game))
            return null;

        var folder = Directory.CreateTempSubdirectory("zav-boot-").FullName;
        try
        {
            Start(folder);
            return [.. Enumerable.Range(0, TimedStarts).Select(_ => Start(folder))];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Starts the game, waits for it to offer Play, and ends it as a player would, so that it keeps its notes.</summary>
    private static double Start(string folder)
    {
        var log = Path.Combine(folder, LogFile.FileName);
        File.Delete(log);
        using var game = Process.Start("dotnet", [Game, "--data-dir", folder]);
        try
        {
            while (!Says(log, Container.ReadyToPlay))
            {
                if (game.HasExited || DateTime.Now - game.StartTime > longest)
                    throw new InvalidOperationException($"The game in '{folder}' did not offer Play.");
                Thread.Sleep(5);
            }
            return Math.Round((DateTime.Now - game.StartTime).TotalSeconds, 2);
        }
        finally
        {
            Quit(game);
        }
    }

    private static bool Says(string log, string line)
    {
        try
        {
            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
            );
            return reader.ReadToEnd().Contains(line, StringComparison.Ordinal);
        }
        // Not there yet, or locked: the game makes its log under a lock of its own while it writes the first lines.
        catch (IOException)
        {
            return false;
        }
    }

    private static void Quit(Process game)
    {
        if (!game.HasExited)
            Process.Start("kill", ["-TERM", $"{game.Id}"])!.WaitForExit();
        if (!game.WaitForExit(longest))
            game.Kill();
    }
}
