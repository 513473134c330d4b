/*
 * Breaks the data folder in several ways and checks what the game tells the player and what
 * progress survives. A MemoryFolder can be switched to refuse writes or be handed damaged text,
 * while a DiskFolder on a temporary directory lets a real folder stand where a file belongs. The
 * tests boot a host on the folder, change rubies, step so that the popup can show, and then read
 * both popup and files. Disposing the host is part of the play, since it tries unsaved progress
 * once more.
 */
namespace Game.Tests;

public sealed class SaveFaultTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds the files of another;
    /// Dispose removes the directory with whatever is left in it.
    /// </summary>
    private readonly string onDisk = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(onDisk, recursive: true);

    [Fact]
    public void A_folder_that_refuses_saves_says_so_until_they_are_written_and_loses_nothing()
    {
        var folder = new MemoryFolder();
        using var host = GameDriving.NewHost(new() { DataFolder = folder }).Boot();
        var player = UserInfoManager.Instance;

        // Only now, after the boot, does the folder refuse, so the errors counted below come from
        // the two changes and not from the first start.
        folder.IsReadOnly = true;
        var errors = host.CollectErrors(() =>
        {
            player.AddRuby(40);
            PreferenceStore.SetInt("seen", 1);
            PreferenceStore.Save();
            host.Step();
        });
        var popup = Container.Instance.systemPopup!;
        // One error for the player's file and one for the preferences: a failure of the first must
        // not keep the second from being tried or reported.
        Assert.Equal(2, errors.Count);
        Assert.True(popup.IsShow());
        Assert.Contains("full or read-only", popup.adviceText.Value);
        Assert.Contains(Preferences.FileName, popup.descText.Value);

        // Trying again while the folder still refuses asks again.
        host.CollectErrors(() =>
        {
            host.Click(popup.confirmButtton);
            host.Step(2);
        });
        Assert.True(popup.IsShow());

        // The 40 rubies and the preference have lived only in memory until now. Confirming the
        // popup again writes both, which shows that the refused tries dropped nothing.
        folder.IsReadOnly = false;
        host.Click(popup.confirmButtton);
        host.Step(2);
        Assert.False(popup.IsShow() || player.HasUnsavedProgress);
        Assert.Contains("\"rubyCount\":40,", folder.ReadText(UserInfoManager.USER_INFO_FILE));
        Assert.Contains("\"seen\": 1", folder.ReadText(Preferences.FileName));
    }

    [Fact]
    public void What_could_not_be_saved_is_tried_again_on_the_way_out()
    {
        var folder = new MemoryFolder();
        using (var host = GameDriving.NewHost(new() { DataFolder = folder }).Boot())
        {
            folder.IsReadOnly = true;
            host.CollectErrors(() => UserInfoManager.Instance.AddRuby(7));
            // The folder accepts writes again before the block ends, and nothing else changes the
            // player or steps the host, so the 7 rubies can reach the file only while the host is
            // disposed.
            folder.IsReadOnly = false;
        }

        Assert.Contains("\"rubyCount\":7,", folder.ReadText(UserInfoManager.USER_INFO_FILE));
    }

    [Theory]
    [InlineData(true, 11, "The copy from before its last change is used.")]
    [InlineData(false, 0, "It starts anew.")]
    public void A_damaged_save_is_told_of_and_its_copy_from_before_its_last_change_goes_on(
        bool hasCopy,
        int rubies,
        string told
    )
    {
        var folder = new MemoryFolder();
        using (var first = GameDriving.NewHost(new() { DataFolder = folder }).Boot())
        {
            UserInfoManager.Instance.AddRuby(5);
            UserInfoManager.Instance.AddRuby(6);
        }
        // JSON that stops in the middle of a value cannot be read. The next boot has to move it to
        // the .broken-1 name with its text unchanged, as the last assertion checks.
        folder.Write(UserInfoManager.USER_INFO_FILE, """{"rubyCount":""");
        // Without the previous copy there is nothing to fall back on, so the player starts with 0
        // rubies and the popup says so.
        if (!hasCopy)
            folder.Delete(DataFolder.PreviousOf(UserInfoManager.USER_INFO_FILE));

        using var host = GameDriving.NewHost(new() { DataFolder = folder }).Boot();
        host.Step();

        var popup = Container.Instance.systemPopup!;
        Assert.True(popup.IsShow());
        Assert.Equal($"{UserInfoManager.USER_INFO_FILE}.broken-1: {told}", popup.descText.Value);
        Assert.Equal(rubies, UserInfoManager.Instance.GetRubyCount());
        host.Click(popup.confirmButtton);
        host.Step(2);
        Assert.False(popup.IsShow());
        Assert.Equal("""{"rubyCount":""", folder.ReadText($"{UserInfoManager.USER_INFO_FILE}.broken-1"));
    }

    [Fact]
    public void The_reason_why_a_save_was_not_written_is_told_though_other_files_were_written_since()
    {
        using var folder = new DiskFolder(onDisk);
        using var host = GameDriving.NewHost(new() { DataFolder = folder }).Boot();
        LogFile.Start();
        var draft = Path.Combine(onDisk, $"{UserInfoManager.USER_INFO_FILE}.tmp");
        // A directory under the draft's name makes the write of the save fail while other files in
        // the folder, such as the log, can still be written. It is made after the boot so that the
        // first save succeeds.
        Directory.CreateDirectory(draft);

        host.CollectErrors(() =>
        {
            UserInfoManager.Instance.AddRuby(40);
            host.Step();
        });

        var popup = Container.Instance.systemPopup!;
        Assert.Equal(
            $"{UserInfoManager.USER_INFO_FILE} could not be written: '{draft}' is a folder.",
            popup.descText.Value
        );
        // The folder is neither full nor read-only: the headline says what is wrong.
        Assert.Contains("something else stands in the data folder", popup.adviceText.Value);
        Assert.DoesNotContain("read-only", popup.adviceText.Value);
        // The log lies in the same data folder and was written after the failure; that success
        // must not wipe out the reason shown in the popup.
        Assert.Contains(draft, folder.ReadText(LogFile.FileName));
        // This comes before the host is disposed at the end of the method, so the last try to save
        // finds the path free.
        Directory.Delete(draft);
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_kept_aside_and_the_copy_from_before_its_last_change_goes_on()
    {
        var save = Path.Combine(onDisk, UserInfoManager.USER_INFO_FILE);
        using (var folder = new DiskFolder(onDisk))
        using (GameDriving.NewHost(new() { DataFolder = folder }).Boot())
        {
            UserInfoManager.Instance.AddRuby(5);
            UserInfoManager.Instance.AddRuby(6);
        }
        // The first game and its folder are closed by now. The file has to go first, because a
        // directory cannot be created under a name that a file holds.
        File.Delete(save);
        Directory.CreateDirectory(save);

        using (var folder = new DiskFolder(onDisk))
        using (var host = GameDriving.NewHost(new() { DataFolder = folder }).Boot())
        {
            host.Step();
            // The first AddRuby wrote 5 and the second wrote 11, moving the 5 to the previous
            // copy. With the save itself gone, that copy is what counts.
            Assert.Equal(5, UserInfoManager.Instance.GetRubyCount());
            Assert.Equal(
                $"{UserInfoManager.USER_INFO_FILE}.broken-1: The copy from before its last change is used.",
                Container.Instance.systemPopup!.descText.Value
            );
        }
        Assert.True(Directory.Exists($"{save}.broken-1"));
        Assert.Contains("\"rubyCount\":5,", File.ReadAllText(save));
    }
}
