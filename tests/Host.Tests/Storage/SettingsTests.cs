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

        folder.Write(Settings.FileName, "\uFEFF{ /* on the train */ \"offline\": true, }");
        Settings.WriteDefaultsIfAbsent();

        Assert.True(Settings.Read(folder).Offline);
    }

    [Theory]
    [InlineData("{\n\"offline\": 3}", "line 2 ($.offline)")]
    [InlineData("{\"offline\": tru\n}", "line 1 ($.offline): 'tru }' is an invalid JSON literal")]
    [InlineData("{\"serverAddress\": null}", "serverAddress")]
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
}
