/*
 * Checks the calendar clock and the stored preferences that decide when offers, adverts and cool
 * times come up. xUnit builds the class anew for each test, so each one has its own host, which
 * Dispose ends. The subjects are singletons used while that host lives. Clock tests let time pass
 * with host.Run, while the advert test moves host.WallClock forward.
 */
using static OrvelSoft.OVDateCallBackInfo.E_DateCallBackInfoType;

namespace Game.Tests;

public sealed class ClockAndPreferenceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_clock_crosses_midnight_once()
    {
        var days = 0;
        OVDate.Instance.SetCurrentTime(new DateTime(2024, 2, 29, 23, 59, 58));
        OVDate.Instance.delegateChangeDay = () => days++;

        // After 1.9 s the clock stands just short of midnight; after 6.9 s it is past it, and 29
        // February of a leap year has become 1 March.
        host.Run(1.9);
        Assert.Equal(0, days);
        host.Run(5);
        Assert.Equal((1, "2024-03-01"), (days, OVDate.Instance.GetFullDateString()));
    }

    [Fact]
    public void An_overdue_target_fires_at_once_and_may_register_again()
    {
        var clock = OVDate.Instance;
        List<string> calls = [];
        clock.SetCurrentTime(new DateTime(2024, 3, 5, 1, 0, 0));
        // Both registrations use HEART_REGEN, so the second takes the place of the first, and
        // "replaced" must never be noted.
        clock.AddDateCallBack(0, HEART_REGEN, () => calls.Add("replaced"));
        clock.AddDateCallBack(
            "20240304230000",
            HEART_REGEN,
            () => clock.AddDateCallBack(2, HEART_REGEN, () => calls.Add("again"))
        );

        host.Run(3.5);
        Assert.Empty(calls);
        host.Run(5);
        Assert.Equal(["again"], calls);
    }

    [Fact]
    public void Dates_and_spans_have_their_text_forms()
    {
        var time = new DateTime(2024, 3, 5, 17, 8, 9);

        Assert.Equal(time, OVDate.GetDateTimeByYYYYMMDDHHMMSS(OVDate.GetDateTimeToString(time) + "rest"));
        // A text too short to hold a date gives this fixed fallback, but one of full length with
        // month 13 throws.
        Assert.Equal(new DateTime(1900, 1, 1, 1, 1, 1), OVDate.GetDateTimeByYYYYMMDDHHMMSS("2024"));
        Assert.Throws<FormatException>(() => OVDate.GetDateTimeByYYYYMMDDHHMMSS("20241305170809"));
        Assert.Equal(
            "01:02:05 27:03:04",
            $"{OVDate.GetLeftTimeString(3725)} {OVDate.GetLeftTimeString(new TimeSpan(27, 3, 4))}"
        );
    }

    [Fact]
    public void A_user_id_is_never_read_as_a_format()
    {
        MyInfo.Instance.account.user_id = "{0}{";

        new CharacterData { idx = 3 }.isNew = true;

        Assert.Equal(1, PreferenceStore.GetInt("{0}{_charNewState3"));
    }

    [Fact]
    public void Offers_follow_runs_of_failures_of_one_stage()
    {
        Assert.Equal([7, 13], Enumerable.Range(1, 14).Where(_ => VemmPreferences.IsShowAdStageFailed("77", 12)));
        // Calls 1 to 3 concern stage 11, so call 4 starts a new run; calls 8 and 12 are the fifth
        // and ninth failures of stage 12.
        Assert.Equal(
            [8, 12],
            Enumerable.Range(1, 14).Where(call => VemmPreferences.IsShowPackageStageFailed("77", call < 4 ? 11 : 12))
        );
    }

    [Fact]
    public void A_cool_time_has_passed_once_its_end_is_behind_or_when_there_is_none()
    {
        MyInfo.Instance.account.user_id = "77";
        bool PassesWithEndIn(int seconds)
        {
            PreferenceStore.SetString("77_cool", OVDate.GetDateTimeToString(Time.LocalNow.AddSeconds(seconds)));
            return VemmPreferences.IsPassCoolTime("cool");
        }

        Assert.True(VemmPreferences.IsPassCoolTime("cool"));
        Assert.Equal([true, false], new[] { -1, 60 }.Select(PassesWithEndIn));
    }

    [Fact]
    public void The_mail_advert_shows_and_hides_in_turn()
    {
        GameConfig.Instance.LoadFromText("""{"mailAdShowSeconds": 100, "mailAdHiddenNotShowSeconds": 50}""");
        Assert.True(VemmPreferences.IsShowMailAd());
        VemmPreferences.SetCoolTimeMailAd(OVData_commonRow.E_Id.MAIL_AD_SHOW_COOL_TIME, Time.LocalNow.AddSeconds(10));

        // The numbers are intervals that add up to 5, 15, 55, 75 and 165 s. The shortened show
        // ends at 10, hiding is over by 75, and the next show of 100 s still runs at 165.
        Assert.Equal([true, false, false, true, true], new[] { 5, 10, 40, 20, 90 }.Select(ShowsAfter));

        bool ShowsAfter(int seconds)
        {
            host.WallClock.Advance(TimeSpan.FromSeconds(seconds));
            return VemmPreferences.IsShowMailAd();
        }
    }
}
