namespace Dev;

/// <summary>
/// The game's own saving, done over and over on a data folder until the process is killed: what <see cref="SaveKiller"/>
/// kills. Save n stores a result of n points, then n rubies, then the preference <see cref="CountKey"/> at n, each
/// through the code that the game saves with.
/// </summary>
internal static class SaveWriter
{
    public const string CountKey = "savesDone";

    /// <summary>Prints "loaded" and the <see cref="SavedState"/> that it found, then "saved N" after each save.</summary>
    public static int Run(string dataPath)
    {
        using var folder = new DiskFolder(dataPath);
        using var host = GameDriving.NewHost(new() { DataFolder = folder, Settings = Settings.Read(folder) });
        host.FrameSeconds = 0;
        var errors = 0;
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                errors++;
                Console.Error.WriteLine(entry);
            }
        };

        var player = UserInfoManager.Build(host.World.Root);
        host.Step();
        var found = SavedState.Of(player);
        var broken = Directory.GetFiles(dataPath, "*.broken-*").Length;
        Console.WriteLine($"loaded {found} {broken}");

        for (var n = found.Max + 1; errors == 0; n++)
        {
            player.SetStageClearInfo(1 + n % TableData.MAX_STAGE, new(clearStar: 3, maxScore: n));
            player.UpdateRuby(n - player.GetRubyCount());
            PreferenceStore.SetInt(CountKey, n);
            PreferenceStore.Save();
            Console.WriteLine($"saved {n}");
        }
        return 1;
    }
}

/// <summary>How far the saves of a <see cref="SaveWriter"/> got, file by file.</summary>
internal readonly record struct SavedState(int Points, int Rubies, int Count)
{
    public int Max => Math.Max(Points, Math.Max(Rubies, Count));

    public static SavedState Of(UserInfoManager player) =>
        new(
            player.userStageInfo.Values.Select(result => result.maxScore).Append(0).Max(),
            player.GetRubyCount(),
            PreferenceStore.GetInt(SaveWriter.CountKey)
        );

    /// <summary>Each state that the files can be left in, in order, from this one through the saves up to save <paramref name="last"/>.</summary>
    public IEnumerable<SavedState> Through(int last)
    {
        var state = this;
        yield return state;
        for (var n = Max + 1; n <= last; n++)
        {
            yield return state = state with { Points = n };
            yield return state = state with { Rubies = n };
            yield return state = state with { Count = n };
        }
    }

    public static SavedState Parse(string text) =>
        text.Split(' ') is [var points, var rubies, var count]
            ? new(int.Parse(points), int.Parse(rubies), int.Parse(count))
            : throw new FormatException($"\"{text}\" is no saved state.");

    public override string ToString() => $"{Points} {Rubies} {Count}";
}
