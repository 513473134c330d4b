namespace Desktop.Tests;

public sealed class StartupProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, -60, false)]
    [InlineData(true, 60, true)]
    [InlineData(true, 0, true)]
    public void Notes_count_only_when_written_after_every_assembly_beside_them(
        bool hasNotes,
        int notesAfterSeconds,
        bool isCurrent
    )
    {
        var built = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        Write("Game.dll", built.AddSeconds(-300));
        Write("Host.dll", built);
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
