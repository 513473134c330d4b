/*
 * Runs sign-in, achievements, scores, cloud saves and notifications against the local services.
 * Tests that need a player start through SignedIn, which boots a host and waits for the login;
 * they then call OVGameServices and step the host until the answers are in. Results are read from
 * preferences, the account file or the local device. Hosts built from the same options or data
 * folder find what an earlier one stored, which is how a restart is played.
 */
using LocalServices;

namespace Game.Tests;

public class AccountTests
{
    [Fact]
    public void A_sign_in_is_remembered_and_one_that_fails_switches_automatic_saving_off()
    {
        var options = new WorldOptions();
        using (SignedIn(options))
            PreferenceStore.SetInt(UserInfoManager.AutoSaveKey, 1);
        using (GameDriving.NewHost(options).Boot())
            Assert.True(OVGameServices.IsLogin());

        // Only Settings is replaced, so this third start still finds the remembered login and the
        // 1 under AutoSaveKey. Offline the sign-in fails, and both values must fall to 0.
        using var offline = GameDriving.NewHost(options with { Settings = new() { Offline = true } }).Boot();

        Assert.Equal(
            (false, 0, 0),
            (
                OVGameServices.IsLogin(),
                PreferenceStore.GetInt(OVGameServices.LoginKey),
                PreferenceStore.GetInt(UserInfoManager.AutoSaveKey)
            )
        );
    }

    [Fact]
    public void Stages_unlock_their_achievements_and_the_board_keeps_the_best_score()
    {
        using var host = SignedIn(new());

        OVGameServices.CheckAchievements(5);
        // Stage 6 must add nothing to the unlock of stage 5, and ReportScore without arguments
        // must leave the 13, as the whole file is compared.
        OVGameServices.CheckAchievements(6);
        OVGameServices.ReportScore(13, null, null);
        OVGameServices.ReportScore();
        host.Step();

        Assert.Equal(
            """{"unlocked":["achievement_fifth_level_clear"],"scores":{"leaderboard_ranking":13}}""",
            DataFolder.Current.ReadText(LocalAccount.FileName)
        );
    }

    [Theory]
    [InlineData(27, 4)]
    [InlineData(28, 5)]
    public void Signing_in_again_reports_the_achievements_of_the_stages_below_the_last_one_cleared(
        int lastCleared,
        int reported
    )
    {
        using var host = SignedIn(new());

        UserInfoManager.Instance.SetStageClearInfo(lastCleared, new(clearStar: 1, maxScore: 100));
        OVGameServices.SetAchievements();
        host.Step();

        var account = Json.Read<Dictionary<string, System.Text.Json.JsonElement>>(
            DataFolder.Current.ReadText(LocalAccount.FileName)!
        );
        Assert.Equal(reported, account["unlocked"].GetArrayLength());
    }

    [Fact]
    public void Of_two_devices_cloud_saves_the_later_stays_whatever_the_time_of_day()
    {
        var root = Directory.CreateTempSubdirectory("zav-cloud-");
        var evening = new DateTimeOffset(2030, 1, 1, 23, 0, 0, TimeSpan.Zero);

        // Plays one start of a device with its own data folder and clock, and a cloud folder
        // shared by both. A null saveRubies loads, a number saves; a fault is returned as the
        // result.
        string Visit(string device, DateTimeOffset now, int? saveRubies)
        {
            using var folder = new DiskFolder(Path.Combine(root.FullName, device));
            using var host = SignedIn(
                new()
                {
                    DataFolder = folder,
                    WallClock = new ManualClock { Now = now },
                    Settings = new() { CloudFolder = Path.Combine(root.FullName, "cloud") },
                }
            );
            string? result = null;
            // A load begins with 0 rubies, so the number it returns can only come from the cloud.
            UserInfoManager.Instance.userInfo.rubyCount = saveRubies ?? 0;
            if (saveRubies is null)
                OVGameServices.LoadGameData(
                    (user, stages) => result = user == "" ? $"empty{stages}" : $"{Json.Read<UserInfo>(user).rubyCount}",
                    fault => result = fault
                );
            else
                OVGameServices.SaveGameData(() => result = "saved", fault => result = fault);
            host.RunUntil(() => result is not null);
            return result!;
        }

        // Device b saves at 09:00 the next day: an earlier time of day than 23:00, but a later
        // moment. Device a, its clock back at 23:00, gets Conflict for its 3 and then loads b's 2.
        string[] results =
        [
            Visit("a", evening, null),
            Visit("a", evening, 1),
            Visit("b", evening.AddHours(10), 2),
            Visit("a", evening, 3),
            Visit("a", evening, null),
        ];
        root.Delete(recursive: true);

        Assert.Equal(["empty", "saved", "saved", "Conflict", "2"], results);
    }

    [Fact]
    public void Notifications_take_their_ids_from_their_bands_and_respect_the_option()
    {
        using var host = GameDriving.NewHost(new() { Settings = new() { CountryCode = "de" } }).Boot();
        var (bridge, device) = (NativePluginConnector.Instance, (LocalDevice)PhoneServices.Get<IDevice>());

        MyInfo.Instance.option.isPush = true;
        // HEART ends up as 10000 although 7 is passed, while LAB with 6 becomes 30006. MISSION is
        // sent with isPush off and must leave no entry.
        bridge.SendLocalPushNotification(NativePluginConnector.E_LocalPushType.HEART, 3600, 7);
        bridge.SendLocalPushNotification(NativePluginConnector.E_LocalPushType.LAB, 60, 6);
        MyInfo.Instance.option.isPush = false;
        bridge.SendLocalPushNotification(NativePluginConnector.E_LocalPushType.MISSION, 60, 0);
        Assert.Equal([10000, 30006], device.Notifications.Keys);

        bridge.CancelAllLocalPushNotification();
        Assert.Empty(device.Notifications);
        Assert.True(UserInfoManager.Instance.IsEU());
    }

    /// <summary>
    /// Needs options under which the sign-in can succeed, since it waits for IsLogin. The caller
    /// disposes the host.
    /// </summary>
    private static HeadlessHost SignedIn(WorldOptions options)
    {
        var host = GameDriving.NewHost(options).Boot();
        OVGameServices.GameServicesLogin(null, null);
        host.RunUntil(OVGameServices.IsLogin);
        return host;
    }
}
