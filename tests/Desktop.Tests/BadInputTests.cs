namespace Desktop.Tests;

// Windows and macOS always have a display, on which these would open a window.
[Trait("Category", "Window")]
public sealed class BadInputTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData(":59999")]
    public void No_display(string? display) => AssertRefuses("no display", ("DISPLAY", display));

    [Fact]
    public void A_data_folder_that_cannot_be_written_to()
    {
        File.WriteAllText(sandbox.DataFolder, "a file");

        AssertRefuses($"'{sandbox.DataFolder}' cannot be written to");
        Assert.Equal("a file", File.ReadAllText(sandbox.DataFolder));
    }

    [Fact]
    public void Broken_settings()
    {
        var settings = Path.Combine(Directory.CreateDirectory(sandbox.DataFolder).FullName, Settings.FileName);
        File.WriteAllText(settings, "{ oops");

        AssertRefuses(Settings.FileName);
        Assert.Equal("{ oops", File.ReadAllText(settings));
    }

    [Fact]
    public void A_broken_setting_of_the_game_s_own_is_named_at_start()
    {
        var settings = Path.Combine(Directory.CreateDirectory(sandbox.DataFolder).FullName, Settings.FileName);
        File.WriteAllText(settings, "{ \"offline\": true, \"serverAddress\": 3 }");

        AssertRefuses("$.serverAddress");
    }

    [Fact]
    public void A_second_copy()
    {
        using var first = new DiskFolder(sandbox.DataFolder);

        AssertRefuses("already running");
    }

    [Fact]
    public void An_unknown_option()
    {
        using var game = sandbox.Launch(["--fast"]);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains("--fast"));
        Assert.False(Directory.Exists(sandbox.DataFolder));
    }

    private void AssertRefuses(string problem, params (string Name, string? Value)[] environment)
    {
        using var game = sandbox.Launch([], environment);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(problem, Assert.Single(game.Errors));
    }
}
