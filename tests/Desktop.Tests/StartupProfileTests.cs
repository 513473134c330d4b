/*
 * Checks when startup notes count as current, by writing files with set modification times into a
 * temporary folder and asking StartupProfile.
 */
namespace Desktop.Tests;

public sealed class StartupProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Notes as old as the newest assembly still count, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Host.dll", false)]
    [InlineData(true, -60, "Host.dll", false)]
    [InlineData(true, -60, "Game.dll", false)]
    [InlineData(true, 60, "Game.dll", true)]
    [InlineData(true, 0, "Host.dll", true)]
    public void Notes_count_only_when_written_after_every_assembly_beside_them(
        bool hasNotes,
        int notesAfterSeconds,
        string newest,
        bool isCurrent
    )
    {
        var built = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        // The other assembly is 300 seconds older, so notes at -60 are newer than one but not
        // both, whichever is newest.
        foreach (var assembly in (string[])["Game.dll", "Host.dll"])
            Write(assembly, assembly == newest ? built : built.AddSeconds(-300));
        // The settings are newer than everything else and must not matter, as they are no
        // assembly.
        Write("settings.json", built.AddSeconds(600));
        if (hasNotes)
            Write(StartupProfile.FileName, built.AddSeconds(notesAfterSeconds));

        Assert.Equal(isCurrent, StartupProfile.IsCurrent(folder));
    }

    private void Write(string name, DateTime writtenAt)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, name);
        File.SetLastWriteTimeUtc(path, writtenAt);
    }
}
