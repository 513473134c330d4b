namespace Zav;

// Once a day the bar offers a box that opens after a rewarded ad.
public sealed partial class Lobby_TopCanvas
{
    private static bool IsLuckyBoxDue => Lobby_DailyReward.IsNewDay(User.userInfo.lastLuckyBoxTime);

    public void OnClickLuckyBox()
    {
        AnalyticsManager.EventLog("menu", "menu", "광고 보기");
        Popup_Reward.Instance.Show(TableData.Instance.GetRandomLuckyBox(), isRandomBox: true, isAdsBoxAni: true);
    }

    /// <summary>Plays the ad that opens the lucky box.</summary>
    public void OnPlayAds() =>
        RewardedAd.Watch(
            AdsManager.E_RewardType.RewardType7,
            "월드맵",
            onEarned: () =>
            {
                AfterLuckyBox();
                Popup_Reward.Instance.BoxOpenAniPlay();
            },
            onMissed: Popup_Reward.Instance.UnLockButton
        );

    /// <summary>Today's box is taken.</summary>
    public void AfterLuckyBox()
    {
        User.SetLuckyBoxTimeNow();
        SetOffers();
    }
}
