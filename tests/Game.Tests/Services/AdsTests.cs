/*
 * Checks what the player meets around ads: rewarded ads, the offline house ad, the banner strip,
 * interstitials and the consent question. Each test picks a course through Settings, such as
 * offline or a failing ad service, drives the host by time and back key, and counts the callbacks
 * that come back. The game must continue exactly once per ad, whether it was shown, closed early
 * or never loaded.
 */
using System.Text.Json;

namespace Game.Tests;

public class AdsTests
{
    [Theory]
    [InlineData("watched", "earned", null)]
    [InlineData("closed early", "missed", null)]
    [InlineData("no ad", "missed", StringId.AdFailedToLoad)]
    [InlineData("offline", "missed", StringId.Offline)]
    public void A_rewarded_ad_ends_exactly_once_and_leaves_the_player_free(string course, string outcome, int? alert)
    {
        var settings = new Settings
        {
            Offline = course == "offline",
            FailingServices = course == "no ad" ? [ServiceKind.Ads] : [],
        };
        using var host = GameDriving.NewHost(new() { Settings = settings }).Boot();
        var heard = "";

        // The second click comes while the first request is still open. It must add no callback of
        // its own, so heard ends as one word and not two.
        for (var click = 0; click < 2; click++)
            RewardedAd.Watch(
                AdsManager.E_RewardType.RewardType8,
                "test",
                () => heard += "earned",
                () => heard += "missed"
            );
        host.Run(course == "watched" ? 3.5 : 2);
        // Without an alert an ad is on screen now: nothing has been reported yet, and the music is
        // muted while the saved isBgmMute stays false. The back key then closes the ad; after 3.5
        // seconds that counts as earned, after 2 as missed.
        if (alert is null)
        {
            Assert.Equal(
                ("", true, false),
                (heard, OVSound.Instance.bgm.mute, UserInfoManager.Instance.userInfo.isBgmMute)
            );
            host.PressBack();
            host.Run(3);
        }

        Assert.Equal((outcome, false, false), (heard, SemiLoading.Instance.IsLoading(), OVSound.Instance.bgm.mute));
        var shown = Popup_Alert.Instance.inner.IsActive ? Popup_Alert.Instance.questionText.Value : null;
        Assert.Equal(alert is { } id ? TableData.Instance.GetLocalString(id) : null, shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_quit_popup_shows_the_house_ad_only_when_offline(bool isOffline)
    {
        using var host = GameDriving.NewHost(new() { Settings = new() { Offline = isOffline } }).OpenLobby();
        host.PressBack();
        host.ClickCaption("Stay");
        host.Run(0.5);

        Assert.Equal(isOffline, AdsManager.IsAdsFailedShown);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("de")]
    public void The_banner_strip_shows_each_tip_on_one_line(string language)
    {
        using var host = GameDriving.NewHost(new() { Language = language });
        using var banner = PhoneServices.Get<IAds>().CreateBanner("line", BannerSize.Line, _ => { });
        host.Step(2);
        // The tip is found as the text with the largest font; a larger text elsewhere in the scene
        // would be measured in its place.
        var tip = SceneObject.FindAll<Text>().MaxBy(text => text.FontSize)!;

        var seen = new HashSet<string>();
        for (var turn = 0; turn < 40; turn++, host.Run(46))
        {
            seen.Add(tip.Value);
            Assert.Equal((1, false), (tip.LineCount, tip.Overflows));
        }
        Assert.True(seen.Count > 2);
    }

    /// <summary>
    /// In expected, a plus is a chance that showed an ad and a minus one that went straight on.
    /// Without a remote value every second chance shows one; with 3, the third and sixth do.
    /// </summary>
    [Theory]
    [InlineData(null, false, "-+-+-+")]
    [InlineData("3", false, "--+--+")]
    [InlineData("1", false, "++++++")]
    [InlineData("1", true, "------")]
    public void Every_nth_chance_shows_the_interstitial_unless_ads_were_bought_away(
        string? interval,
        bool boughtAfterLoading,
        string expected
    )
    {
        var remote = interval is null
            ? null
            : Json.Read<Dictionary<string, JsonElement>>($$"""{"ads_interstitial_interval_1to30":{{interval}}}""");
        using var host = GameDriving.NewHost(new() { Settings = new() { RemoteValues = remote } }).Boot();
        OVUtility.SetStartRoutine(OVUtility.GetInternetState(_ => { }));
        var (shown, continued) = ("", 0);

        for (var chance = 1; chance <= expected.Length; chance++)
        {
            AdsManager.PreLoad(AdsManager.E_RewardType.RewardType2);
            host.Step(3);
            // Set after the preload has had its frames, so that an ad already loaded is held back
            // as well.
            UserInfoManager.Instance.SetAdRemoved(boughtAfterLoading);
            AdsManager.Ads(() => continued++);
            // If the callback has already run, continued equals chance and no ad came up.
            // Otherwise the back key closes the ad, which must run the callback before the next
            // chance is counted.
            shown += continued == chance ? "-" : "+";
            if (continued < chance)
                host.PressBack();
        }

        Assert.Equal((expected, expected.Length), (shown, continued));
    }

    [Fact]
    public void Consent_is_asked_for_once_when_it_is_required()
    {
        var options = new WorldOptions { Settings = new() { ConsentRequired = true } };
        using (var host = GameDriving.NewHost(options).Boot())
        {
            Assert.Equal(0, PreferenceStore.GetInt("checkGDPR"));
            host.Click(host.PressableButtons().Single(button => button.Object.Name == "Refuse"));
            Assert.Equal(1, PreferenceStore.GetInt("checkGDPR"));
        }

        // The same options carry the stored answer into this start. With no owner of the back key,
        // no consent question is open.
        using var restarted = GameDriving.NewHost(options).Boot();
        Assert.Null(Input.BackKeyOwner);
    }
}
