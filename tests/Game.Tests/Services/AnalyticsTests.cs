/*
 * Covers the funnel log, the remote values and the fields of push messages in AnalyticsManager.
 * Start builds a host from settings text with LocalAnalytics as its only service, and the tests
 * then call the manager's static methods and read its fields, the preferences or the log file.
 */
using LocalServices;

namespace Game.Tests;

public sealed class AnalyticsTests
{
    private const string FirstInterval = "ads_interstitial_interval_1to30";
    private const string LastInterval = "ads_interstitial_interval_100over";

    [Fact]
    public void A_funnel_step_is_logged_once_and_only_for_the_first_thirty_stages()
    {
        using var host = Start("{}");

        // Both calls for stage 30 share the key newResult30, so the second is dropped although its
        // text differs. Stage 31 is past the limit, which leaves one line in the file.
        AnalyticsManager.LogStageFunnel(30, "newResult", "스테이지 게임결과 실패");
        AnalyticsManager.LogStageFunnel(30, "newResult", "스테이지 게임결과 성공");
        AnalyticsManager.LogStageFunnel(31, "newResult", "스테이지 게임결과 성공");

        Assert.Equal(
            """{"time":"2030-06-15T12:00:00+00:00","event":"new_user","parameter":"new_user","value":"30스테이지 게임결과 실패"}"""
                + "\n",
            DataFolder.Current.ReadText(LocalAnalytics.FileName)
        );
        Assert.Equal(1, PreferenceStore.GetInt("newResult30"));
    }

    [Fact]
    public void Remote_values_come_from_the_settings_and_after_the_start_from_the_defaults()
    {
        using var host = Start(
            $$"""{ "recordAnalytics": false, "remoteValues": { "{{FirstInterval}}": 7, "word": "many" } }"""
        );
        // Before the start there are no defaults, so LastInterval is null; "word" is null because
        // its value is no integer. After the start LastInterval gives the default 2, while the 7
        // from the settings still wins.
        Assert.Equal(
            [7, null, null],
            ((string[])[FirstInterval, "word", LastInterval]).Select(AnalyticsManager.RemoteConfig)
        );

        var hasStarted = false;
        AnalyticsManager.Init(() => hasStarted = true);
        // The start is a routine and needs a component to run on; the FadeGroup serves only for
        // that.
        SceneObject.Create("Runner").Add<FadeGroup>().StartRoutine(AnalyticsManager.InitializeAnalyticsComponents());
        host.RunUntil(() => hasStarted);

        Assert.Equal(
            (7, 2),
            (AnalyticsManager.RemoteConfig(FirstInterval), AnalyticsManager.RemoteConfig(LastInterval))
        );
        Assert.False(DataFolder.Current.Exists(LocalAnalytics.FileName));
    }

    [Fact]
    public void A_push_message_sets_only_the_fields_that_hold_integers()
    {
        using var host = Start("{}");

        AnalyticsManager.OnMessageReceived(
            new Dictionary<string, string>
            {
                ["item_id"] = "4",
                ["goods_id"] = "x",
                ["count"] = "2",
            }
        );

        // The text "x" is no integer, so goods_id stays at -999 while its neighbours are set.
        Assert.Equal(
            (4, -999, 2),
            (AnalyticsManager.item_sub_id, AnalyticsManager.goods_id, AnalyticsManager.item_count)
        );
    }

    private static HeadlessHost Start(string settings)
    {
        var folder = new MemoryFolder();
        folder.Write(Settings.FileName, settings);
        return new(
            new()
            {
                Settings = Settings.Read(folder),
                Services = PhoneServices.None.With<IAnalytics>(() => new LocalAnalytics()),
            }
        );
    }
}
