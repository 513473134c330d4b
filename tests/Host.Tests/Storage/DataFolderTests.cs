/*
 * Checks what a data folder does with damaged, obstructed or forbidden files, on a real temporary
 * directory through DiskFolder and, where onDisk is false, on the in-memory folder that the
 * headless host sets as DataFolder.Current. disk keeps path locked while it is open, so a test
 * that opens the same path again disposes disk first. Plant puts a directory, link or pipe where a
 * file belongs; links lead to elsewhere, whose text "[9]" would change if something were written
 * through them. Calls that could block on a pipe run inside Pipe.Guarded.
 */
namespace Host.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory().FullName;

    /// <summary>A file outside the data folder, which no link in the folder may lead the game to write.</summary>
    private readonly string elsewhere = Path.Combine(Directory.CreateTempSubdirectory().FullName, "elsewhere");
    private readonly HeadlessHost host = new();
    private readonly DiskFolder disk;

    public DataFolderTests()
    {
        disk = new(path);
        File.WriteAllText(elsewhere, "[9]");
    }

    public void Dispose()
    {
        // The lock is released before its directory is deleted. Tests that reopen the folder have
        // disposed disk already, so a second Dispose has to do no harm.
        disk.Dispose();
        Directory.Delete(path, recursive: true);
        Directory.Delete(Path.GetDirectoryName(elsewhere)!, recursive: true);
        host.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_damaged_file_is_kept_under_a_name_of_its_own(bool onDisk)
    {
        var folder = onDisk ? disk : DataFolder.Current;

        // Cut-off text and a bare null both count as damage. Each round writes to a free name,
        // because the load before moved the file aside, so there is no earlier copy to restore and
        // Load gives null.
        foreach (var damage in new[] { "[1,", "null" })
        {
            folder.Write("save.json", damage);
            Assert.Null(folder.Load("save.json", Json.Read<int[]>));
        }

        Assert.False(folder.Exists("save.json"));
        Assert.Equal("[1,", folder.ReadText("save.json.broken-1"));
        Assert.Equal("null", folder.ReadText("save.json.broken-2"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_file_gives_way_to_its_copy_from_before_its_last_change(bool onDisk)
    {
        var folder = onDisk ? disk : DataFolder.Current;
        // Each write keeps the text it replaces as the one earlier copy. After the third write
        // that copy is "[1,2]", and "[1]" is gone.
        folder.Write("save.json", "[1]");
        folder.Write("save.json", "[1,2]");
        folder.Write("save.json", "[1,");

        Assert.Equal([1, 2], folder.Load("save.json", Json.Read<int[]>)!);

        Assert.Equal("[1,2]", folder.ReadText("save.json"));
        Assert.Equal("[1,", folder.ReadText("save.json.broken-1"));
        Assert.Equal(
            new DamagedFile("save.json", "save.json.broken-1", IsRestored: true),
            Assert.Single(folder.Damaged)
        );
        Assert.Equal([1, 2], folder.Load("save.json", Json.Read<int[]>)!);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_is_never_written_over()
    {
        var folder = new MemoryFolder();
        folder.Write("save.json", "[1,");

        host.CollectErrors(() =>
        {
            // While read-only, the folder cannot move the damaged file aside. It remembers this,
            // so the later write is refused even though writing is possible again; otherwise the
            // only trace of the player's data would be lost.
            folder.IsReadOnly = true;
            folder.Load("save.json", Json.Read<int[]>);
            folder.IsReadOnly = false;
            Assert.False(folder.Write("save.json", "[]"));
        });

        Assert.Equal("[1,", folder.ReadText("save.json"));
    }

    [Theory]
    [InlineData(FileKind.Folder)]
    [InlineData(FileKind.Link)]
    [InlineData(FileKind.Special)]
    public void What_stands_in_a_file_s_place_and_is_no_regular_file_is_kept_aside_and_the_copy_goes_on(FileKind kind)
    {
        // The earlier copy holds "[1]" by now. The live file is then swapped for something that is
        // no regular file, so Load can only answer from the copy.
        disk.Write("save.json", "[1]");
        disk.Write("save.json", "[1,2]");
        var save = Path.Combine(path, "save.json");
        File.Delete(save);
        Plant(kind, save);

        // Tuple elements are evaluated from left to right, so ReadText sees the file that Load has
        // just restored.
        var (loaded, kept) = Pipe.Guarded(
            path,
            () => (disk.Load("save.json", Json.Read<int[]>), disk.ReadText("save.json"))
        );

        Assert.Equal([1], loaded!);
        Assert.Equal("[1]", kept);
        // The obstacle itself was renamed and keeps its kind; a link was neither followed nor
        // replaced by what it leads to.
        Assert.Equal(kind, RegularFile.KindOf(save + ".broken-1"));
        Assert.Equal("[9]", File.ReadAllText(elsewhere));
    }

    [Theory]
    [InlineData("save.json.tmp", FileKind.Link)]
    [InlineData("save.json.tmp", FileKind.Special)]
    [InlineData("log", FileKind.Link)]
    [InlineData("log", FileKind.Special)]
    public void Nothing_is_written_through_a_link_or_into_a_pipe_in_a_file_s_way(string name, FileKind kind)
    {
        disk.Write("save.json", "old");
        Plant(kind, Path.Combine(path, name));

        // Both writes run for each name, one through save.json.tmp and one straight to the log. If
        // either returns false, the result is a tuple of nulls and the comparison fails.
        var written = Pipe.Guarded(
            path,
            () =>
                disk.Write("save.json", "new") && disk.AppendLine("log", "line", maxBytes: 100)
                    ? (disk.ReadText("save.json"), disk.ReadText("save.json.previous"), disk.ReadText("log"))
                    : default
        );

        Assert.Equal(("new", "old", "line\n"), written);
        Assert.False(disk.Exists("save.json.tmp"));
        Assert.Equal("[9]", File.ReadAllText(elsewhere));
    }

    [Fact]
    public void The_settings_may_be_a_link_to_a_file_of_the_player_s_but_a_pipe_is_refused_by_name()
    {
        var settings = Path.Combine(path, Settings.FileName);
        File.WriteAllText(elsewhere, """{ "offline": true }""");
        File.CreateSymbolicLink(settings, elsewhere);
        Assert.True(Settings.Read(disk).Offline);

        // This deletes the link and not the file it leads to, which frees the name for the pipe.
        File.Delete(settings);
        Pipe.Make(settings);
        // The exception is caught inside the guarded call, because one that left the task would
        // arrive wrapped in an AggregateException.
        var refusal = Pipe.Guarded(path, () => Record.Exception(() => Settings.Read(disk)));

        Assert.Contains(
            $"{Settings.FileName} in '{path}' is broken",
            Assert.IsType<DataFolderException>(refusal).Message
        );
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file()
    {
        disk.Write("save.json", "old");
        // A directory under the temporary name makes the write fail before the old file is
        // touched, whereas a link or pipe there is cleared out of the way.
        Directory.CreateDirectory(Path.Combine(path, "save.json.tmp"));

        var errors = host.CollectErrors(() => Assert.False(disk.Write("save.json", "new")));

        Assert.Contains("save.json", Assert.Single(errors));
        Assert.Equal("old", disk.ReadText("save.json"));
    }

    /// <summary>
    /// Path.Combine would drop the folder altogether for the rooted name. The backslash form is
    /// refused too, although on Unix it is an ordinary file name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../save.json")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\save.json")]
    public void No_name_leads_out_of_the_folder(string name)
    {
        Assert.Throws<ArgumentException>(() => disk.Write(name, "x"));
        Assert.Throws<ArgumentException>(() => disk.ReadText(name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Appending_keeps_the_newest_lines_within_the_cap(bool onDisk)
    {
        var folder = onDisk ? disk : DataFolder.Current;

        for (var line = 1; line <= 7; line++)
            folder.AppendLine("log", $"{line}", maxBytes: 6);

        Assert.Equal("4\n5\n6\n", folder.ReadText("log.old"));
        Assert.Equal("7\n", folder.ReadText("log"));
    }

    [Fact]
    public void A_folder_opens_once_at_a_time()
    {
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DiskFolder(path)).Message);

        disk.Dispose();
        new DiskFolder(path).Dispose();
    }

    [Fact]
    public void A_lock_file_that_is_a_link_is_refused_and_nothing_is_made_where_it_leads()
    {
        // Without this the refusal would be about the folder being in use and not about the link.
        disk.Dispose();
        var lockFile = Path.Combine(path, ".lock");
        File.Delete(lockFile);
        // With its target gone the link dangles, and opening it in a mode that creates files would
        // make the target.
        File.Delete(elsewhere);
        File.CreateSymbolicLink(lockFile, elsewhere);

        var refusal = Assert.Throws<DataFolderException>(() => new DiskFolder(path)).Message;

        Assert.Contains($"'{lockFile}' is a link to '{elsewhere}'", refusal);
        Assert.False(File.Exists(elsewhere));
    }

    [Fact]
    public void The_log_file_skips_repeats_and_survives_a_full_disk()
    {
        var folder = (MemoryFolder)DataFolder.Current;
        LogFile.Start();

        Log.Warning("again");
        Log.Warning("again");
        folder.IsReadOnly = true;

        // A failed append is reported as one error and does not set off a chain of further ones.
        Assert.Single(host.CollectErrors(() => Log.Info("lost")));
        Assert.Equal("2030-06-15 12:00:00 Warning: again\n", folder.ReadText(LogFile.FileName));
    }

    /// <summary>
    /// Puts something of the given kind at a path that must be free, since neither a link nor a
    /// pipe can be made over an existing entry. Kinds other than Folder and Link become a pipe.
    /// </summary>
    private void Plant(FileKind kind, string at)
    {
        switch (kind)
        {
            case FileKind.Folder:
                Directory.CreateDirectory(at);
                break;
            case FileKind.Link:
                File.CreateSymbolicLink(at, elsewhere);
                break;
            default:
                Pipe.Make(at);
                break;
        }
    }
}
