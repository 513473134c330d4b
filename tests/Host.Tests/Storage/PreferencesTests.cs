/*
 * Checks that preferences survive a restart, a failed save and a broken file. A restart is played
 * by disposing one host and starting another on the same MemoryFolder, which is the only thing the
 * two share.
 */
namespace Host.Tests;

public sealed class PreferencesTests
{
    private readonly MemoryFolder folder = new();

    [Fact]
    public void Values_outlast_a_quit_and_a_key_holds_one_kind()
    {
        // There is no call to Save: leaving the block disposes the host, and that writes the
        // values.
        using (Start())
        {
            Preferences.SetInt("count", 3);
            Preferences.SetFloat("far", float.PositiveInfinity);
            Preferences.SetInt("name", 1);
            // Setting a string drops the int under the same key, so GetInt falls back to -1 below.
            Preferences.SetString("name", "자브");
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        }

        using var restarted = Start();

        Assert.Equal(3, Preferences.GetInt("count"));
        Assert.Equal(float.PositiveInfinity, Preferences.GetFloat("far"));
        Assert.Equal("자브", Preferences.GetString("name"));
        Assert.Equal(-1, Preferences.GetInt("name", -1));
        Assert.False(Preferences.Has("gone"));
    }

    [Fact]
    public void A_save_that_failed_is_tried_again()
    {
        using var host = Start();
        Preferences.SetInt("count", 3);
        folder.IsReadOnly = true;
        Assert.Single(host.CollectErrors(() => Assert.False(Preferences.Save())));
        // The second failure shows that the change still counts as unsaved after the first.
        Assert.Single(host.CollectErrors(() => Assert.False(Preferences.Save())));

        folder.IsReadOnly = false;
        Assert.True(Preferences.Save());
        Assert.True(Preferences.Save());

        Assert.Contains("count", folder.ReadText(Preferences.FileName));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints":null}""")]
    [InlineData("""{"ints":{"count":"many"}}""")]
    public void A_broken_file_is_moved_aside(string text)
    {
        folder.Write(Preferences.FileName, text);
        // Starting copes with the broken text, and the later save does not overwrite it, because
        // it was moved aside.
        using var host = Start();

        Preferences.SetInt("count", 1);
        Preferences.Save();

        Assert.Equal(text, folder.ReadText(Preferences.FileName + ".broken-1"));
    }

    private HeadlessHost Start() => new(new() { DataFolder = folder });
}
