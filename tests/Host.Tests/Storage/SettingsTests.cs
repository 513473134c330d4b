/*
 * Checks how the settings file is created, read and reported when broken, both for the host's own
 * settings and for a game's part of the same file. Settings.Read gives the host's values, and Part
 * then takes a type such as GameOwn from the same text. The tests that write defaults need a
 * HeadlessHost, which sets DataFolder.Current; the others read from a MemoryFolder of their own.
 */
namespace Host.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Defaults_are_written_once_and_a_hand_edited_file_is_left_alone()
    {
        using var host = new HeadlessHost();
        var folder = DataFolder.Current;
        Settings.WriteDefaultsIfAbsent();
        Assert.Contains("\"offline\": false", folder.ReadText(Settings.FileName));

        // A byte order mark, a comment and a trailing comma are things an editor or a player may
        // leave behind; strict JSON allows none of them.
        folder.Write(Settings.FileName, "\uFEFF{ /* on the train */ \"offline\": true, }");
        Settings.WriteDefaultsIfAbsent();

        Assert.True(Settings.Read(folder).Offline);
    }

    /// <summary>
    /// Lines are counted from 1, although JsonException counts from 0. In the second case the
    /// quoted text spans a line break, which becomes a space so that the message stays on one line.
    /// </summary>
    [Theory]
    [InlineData("{\n\"offline\": 3}", "line 2 ($.offline)")]
    [InlineData("{\"offline\": tru\n}", "line 1 ($.offline): 'tru }' is an invalid JSON literal")]
    [InlineData("{\"connectivityAddress\": null}", "connectivityAddress")]
    [InlineData("{", "line 1")]
    [InlineData("null", "no settings")]
    public void A_broken_file_names_its_problem(string text, string problem)
    {
        var folder = new MemoryFolder();
        folder.Write(Settings.FileName, text);

        var message = Assert.Throws<DataFolderException>(() => Settings.Read(folder)).Message;
        Assert.Contains(problem, message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// A record compares by value, so whole parts can be checked at once.
    /// </summary>
    private sealed record GameOwn
    {
        public string Address { get; init; } = "none";
        public int Lives { get; init; } = 5;
    }

    [Fact]
    public void A_game_reads_its_own_settings_from_the_same_file_and_its_defaults_are_written_beside_the_host_s()
    {
        using var host = new HeadlessHost();
        var folder = DataFolder.Current;
        Settings.WriteDefaultsIfAbsent(new GameOwn());
        var written = folder.ReadText(Settings.FileName)!;
        Assert.Contains("\"offline\": false", written);
        Assert.Contains("\"lives\": 5", written);

        folder.Write(Settings.FileName, "{ \"offline\": true, \"address\": \"here\" }");
        var settings = Settings.Read(folder);
        Assert.True(settings.Offline);
        // The file has no "lives", so that property keeps its default of 5.
        Assert.Equal(new GameOwn { Address = "here" }, settings.Part<GameOwn>());
        Assert.Equal(new GameOwn(), new Settings().Part<GameOwn>());
        Assert.Equal("there", settings.With(new GameOwn { Address = "there" }).Part<GameOwn>().Address);
        Assert.True(settings.With(new GameOwn()).Offline);
    }

    [Fact]
    public void A_broken_setting_of_a_game_s_own_names_its_file_and_problem()
    {
        var folder = new MemoryFolder();
        folder.Write(Settings.FileName, "{\n\"lives\": \"many\"}");

        var message = Assert.Throws<DataFolderException>(() => Settings.Read(folder).Part<GameOwn>()).Message;
        Assert.Contains(Settings.FileName, message);
        Assert.Contains("line 2 ($.lives)", message);
    }

    [Fact]
    public void A_broken_setting_of_a_game_s_own_is_found_on_its_line_below_a_note_at_the_top()
    {
        var folder = new MemoryFolder();
        folder.Write(Settings.FileName, "// My own servers.\n\n{\n\"offline\": true,\n\"lives\": \"many\"}");

        var message = Assert.Throws<DataFolderException>(() => Settings.Read(folder).Part<GameOwn>()).Message;
        Assert.Contains("line 5 ($.lives)", message);
    }
}
