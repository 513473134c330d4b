/*
 * Launches the test scene as a process of its own with something wrong around it, and checks how
 * it ends and what it leaves on disk. Each test prepares the sandbox first, because the program is
 * pointed at its data folder as soon as it starts. Most then call AssertRefuses, which wants exit
 * code 1 and a single line of errors that names the problem.
 */
using System.Diagnostics;

namespace Desktop.Tests;

// Windows and macOS always have a display, on which these would open a window.
[Trait("Category", "Window")]
public sealed class BadInputTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    /// <summary>
    /// With null the variable is removed; the other value names a display on which no server is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":59999")]
    public void No_display(string? display) => AssertRefuses("no display", ("DISPLAY", display));

    [Fact]
    public void A_data_folder_that_cannot_be_written_to()
    {
        // A plain file at this path keeps a folder from being made there, even for root, whom file
        // permissions would not stop.
        File.WriteAllText(sandbox.DataFolder, "a file");

        AssertRefuses($"'{sandbox.DataFolder}' cannot be written to");
        Assert.Equal("a file", File.ReadAllText(sandbox.DataFolder));
    }

    [Fact]
    public void Broken_settings()
    {
        // The sandbox only names the data folder, so it has to be created before a file can be
        // written into it.
        var settings = Path.Combine(Directory.CreateDirectory(sandbox.DataFolder).FullName, Settings.FileName);
        File.WriteAllText(settings, "{ oops");

        AssertRefuses(Settings.FileName);
        Assert.Equal("{ oops", File.ReadAllText(settings));
    }

    /// <summary>The settings are read while the window opens; a fault of theirs is still the one told.</summary>
    [Fact]
    public void Broken_settings_are_told_before_a_missing_display()
    {
        var settings = Path.Combine(Directory.CreateDirectory(sandbox.DataFolder).FullName, Settings.FileName);
        File.WriteAllText(settings, "{ oops");

        // Both faults are present, and since only one line of errors is accepted, the display must
        // not be mentioned as well.
        AssertRefuses(Settings.FileName, ("DISPLAY", null));
    }

    /// <summary>The folder is opened while the window opens too.</summary>
    [Fact]
    public void A_data_folder_that_cannot_be_written_to_is_told_before_a_missing_display()
    {
        File.WriteAllText(sandbox.DataFolder, "a file");

        AssertRefuses($"'{sandbox.DataFolder}' cannot be written to", ("DISPLAY", null));
    }

    [Theory]
    [InlineData(FileKind.Link)]
    [InlineData(FileKind.Special)]
    public void A_link_or_a_pipe_in_place_of_the_startup_notes_is_removed_and_nothing_is_written_through_it(
        FileKind kind
    )
    {
        // The link leads to a file with known text, so anything written through it would show
        // there at the end.
        var notes = Path.Combine(Directory.CreateDirectory(sandbox.DataFolder).FullName, StartupProfile.FileName);
        var elsewhere = sandbox.PathOf("elsewhere");
        File.WriteAllText(elsewhere, "no notes");
        if (kind == FileKind.Link)
            File.CreateSymbolicLink(notes, elsewhere);
        else
            Process.Start("mkfifo", [notes]).WaitForExit();

        using var game = sandbox.Launch([]);
        try
        {
            // With no display the program ends with 1 in any case. The shorter limit is for a
            // program stuck on the pipe, since opening one blocks until the other end is opened
            // too.
            Assert.Equal(1, game.WaitForExit(within: TimeSpan.FromSeconds(30)));
        }
        finally
        {
            // A runtime that waits on the pipe goes on once it has been opened at both ends.
            if (RegularFile.KindOf(notes) == FileKind.Special)
                new FileStream(notes, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }

        // The notes may be missing or written anew as a regular file, but the link or pipe itself
        // must be gone.
        Assert.True(RegularFile.KindOf(notes) is FileKind.None or FileKind.Regular);
        Assert.Equal("no notes", File.ReadAllText(elsewhere));
    }

    [Fact]
    public void A_broken_setting_of_the_game_s_own_is_named_at_start()
    {
        var settings = Path.Combine(Directory.CreateDirectory(sandbox.DataFolder).FullName, Settings.FileName);
        // This is well-formed JSON with a number as the address, so the message has to name the
        // path of the setting and not just the file.
        File.WriteAllText(settings, "{ \"offline\": true, \"serverAddress\": 3 }");

        AssertRefuses("$.serverAddress");
    }

    [Fact]
    public void A_second_copy()
    {
        // The test process itself holds the folder as the first copy, and must keep it until the
        // launched one has ended.
        using var first = new DiskFolder(sandbox.DataFolder);

        AssertRefuses("already running");
    }

    [Fact]
    public void An_unknown_option()
    {
        using var game = sandbox.Launch(["--fast"]);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains("--fast"));
        // The option has to be refused before the data folder is created.
        Assert.False(Directory.Exists(sandbox.DataFolder));
    }

    private void AssertRefuses(string problem, params (string Name, string? Value)[] environment)
    {
        using var game = sandbox.Launch([], environment);

        // Waiting comes first because it returns only once all the output has been read; before
        // that, the list of errors could be incomplete.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(problem, Assert.Single(game.Errors));
    }
}
