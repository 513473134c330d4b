/*
 * Checks the settings popup: saving to and loading from the cloud, auto save, sound, credits and
 * quitting. OpenSettings starts a lobby with a given number of cleared stages and opens the popup,
 * and Confirm presses a caption and agrees to the question that follows. What lasts between two
 * hosts goes through the WorldOptions they share, which is how a save from one is found by the
 * next. Stage labels show the next stage to play, one more than the number cleared.
 */
namespace Game.Tests;

public class SettingsTests
{
    private static Lobby_Setting_Popup Popup => Lobby_Setting_Popup.Instance;

    private static UserInfoManager User => UserInfoManager.Instance;

    [Fact]
    public void A_cloud_save_brings_back_a_player_whose_files_were_deleted()
    {
        // Shared by both hosts, so the second one finds the cloud save of the first.
        var options = new WorldOptions();
        using (var host = OpenSettings(options, cleared: 40))
        {
            User.AddRuby(77);
            host.ClickCaption("Music");
            Confirm(host, "Save");
            Assert.Equal(StringOf(StringId.CloudSaved), Popup_Alert.Instance.questionText.Value);
            // Deletes the local files after the save, so that the cloud is the only place left to
            // bring the player back from.
            DataFolder.Current.Delete(UserInfoManager.USER_INFO_FILE);
            DataFolder.Current.Delete(UserInfoManager.STAGE_INFO_FILE);
        }

        using var again = OpenSettings(options, cleared: 0);
        // A choice made before loading belongs to the replaced player and must be cleared by it.
        Lobby_Ready_Popup.arrayIsItemUsed[1] = true;
        Confirm(again, "Load");
        again.AwaitMap();

        // 40 cleared stages make stage 41 the next. Both panels must agree, as the device now
        // holds what the cloud does.
        Assert.All(
            [Popup.saveData, Popup.deviceData],
            shown =>
                Assert.Equal(("41", "96", "77"), (shown.textStage.Value, shown.textStar.Value, shown.textRuby.Value))
        );
        Assert.Equal(("77", 1), (Lobby_TopCanvas.Instance.rubyText.Value, Container.Instance.nowMapNum));
        Assert.DoesNotContain(true, Lobby_Ready_Popup.arrayIsItemUsed);
        Assert.True(OVSound.Instance.bgm.mute && !Popup.goCheckForBgm.IsActive && Popup.goCheckForEffect.IsActive);
        // Reads the files back, which shows that loading also wrote them to the device and did not
        // just change memory.
        Assert.True(User.LoadAll());
        Assert.Equal(40, User.userStageInfo.Count);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("""{"rubyCount":5}""", "")]
    [InlineData("""{"rubyCount":5}""", """{"1":{"clearSt""")]
    public void Half_a_cloud_save_changes_nothing(string userText, string stageText)
    {
        using var host = OpenSettings(new(), cleared: 3);
        host.ClickCaption("Sign in");
        host.Run(0.2);
        PhoneServices.Get<ICloud>().Commit(UserInfoManager.USER_INFO_FILE, "", userText, _ => { });
        PhoneServices.Get<ICloud>().Commit(UserInfoManager.STAGE_INFO_FILE, "", stageText, _ => { });

        Confirm(host, "Load");

        Assert.Equal(StringOf(StringId.NoCloudSave), Popup_Alert.Instance.questionText.Value);
        // The player keeps stage 4, from 3 cleared, and 0 rubies; a 5 would mean that the readable
        // half had been taken over.
        Assert.Equal((4, 0), (User.GetNowStageNum(), User.GetRubyCount()));
    }

    [Fact]
    public void Auto_save_is_on_only_between_its_confirmation_and_signing_out()
    {
        const string autoSave = "Auto save to the cloud";
        using var host = OpenSettings(new(), cleared: 3);
        // Nobody is signed in yet, so agreeing here must not turn auto save on.
        Confirm(host, autoSave);
        Assert.False(UserInfoManager.IsAutoSaveOn);

        host.ClickCaption("Sign in");
        host.ClickCaption(autoSave);
        host.Run(0.2);
        // The question is still open, and asking alone must not switch it on; the back key then
        // declines.
        Assert.False(UserInfoManager.IsAutoSaveOn);
        host.PressBack();

        Confirm(host, autoSave);
        host.ClickCaption("OK");
        Assert.True(UserInfoManager.IsAutoSaveOn && Popup.goCheckForAutoSave.IsActive);
        Assert.Equal("4", Popup.saveData.textStage.Value);

        host.ClickCaption("Sign out");
        Assert.False(UserInfoManager.IsAutoSaveOn || Popup.goCheckForAutoSave.IsActive);
        Assert.Equal(0, PreferenceStore.GetInt(OVGameServices.LoginKey));
    }

    [Fact]
    public void A_cloud_that_fails_leaves_the_popup_usable()
    {
        using var host = OpenSettings(new() { Settings = new() { FailingServices = [ServiceKind.Cloud] } }, cleared: 3);

        // The failure is logged once and shown as a state of the popup, and the Music switch must
        // still work after it.
        var errors = host.CollectErrors(() => Confirm(host, "Save"));

        Assert.StartsWith("----- data : ", Assert.Single(errors));
        Assert.Equal(Lobby_Setting_Popup.E_ServerDataState.NoConnection, Popup.nServerDataState);
        host.ClickCaption("Music");
        Assert.True(User.userInfo.isBgmMute && !Popup.goCheckForBgm.IsActive);
    }

    [Fact]
    public void The_credits_hurry_back_to_the_settings_under_a_finger_and_leave_no_back_key_entry()
    {
        using var host = OpenSettings(new(), cleared: 0);
        host.ClickCaption("Credits");
        // Holds a finger still for 320 frames, which speeds the credits up enough for the settings
        // to be back shortly after.
        host.Drag(Vector2.Zero, Vector2.Zero, frames: 320);
        host.Run(1.2);
        Assert.True(Popup.inner.IsActive);

        host.ClickCaption("Credits");
        // Two presses must reach the quit dialog. An entry left over from the first round of
        // credits would swallow one of them.
        host.PressBack();
        host.PressBack();
        Assert.Equal((false, true), (Popup.credit.inner.IsActive, Lobby_Quit.Instance.inner.IsActive));

        host.ClickCaption("Quit");
        Assert.True(host.World.IsQuitRequested);
    }

    private static string StringOf(int id) => TableData.Instance.GetLocalString(id);

    private static HeadlessHost OpenSettings(WorldOptions options, int cleared)
    {
        var host = GameDriving.NewHost(options).OpenLobby(cleared);
        host.Click(Lobby_TopCanvas.Instance.settingBtn.Get<Button>()!);
        return host;
    }

    private static void Confirm(HeadlessHost host, string caption)
    {
        host.ClickCaption(caption);
        host.ClickCaption("OK");
        // Leaves time for the cloud's answer, which does not arrive within the click.
        host.Run(0.4);
    }
}
