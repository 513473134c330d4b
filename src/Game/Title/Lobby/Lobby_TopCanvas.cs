namespace Zav;

/// <summary>The lobby's top bar. So far it has no panels, only the calls with which the saved player refreshes them.</summary>
public sealed partial class Lobby_TopCanvas : Component
{
    private static readonly WorldLocal<Lobby_TopCanvas> instance = new();
    private static readonly WorldLocal<bool> heartPanelTempOn = new();

    public static Lobby_TopCanvas Instance => instance.Value;

    /// <summary>Whether the heart and ruby panels are shown over a stage.</summary>
    public static ref bool isHeartPanelTempOn => ref heartPanelTempOn.Value;

    public void Init() { }

    public void ShowHeartUI(bool doCalc) { }

    public void AddHeart(int count) { }

    public void AddJustHeart() { }

    public void SetRuby() { }

    public void ChangeSortingOrder(bool isHighlight) { }

    /// <summary>Plays the ad that opens the lucky box.</summary>
    public void OnPlayAds() =>
        RewardedAd.Watch(
            AdsManager.E_RewardType.RewardType7,
            "월드맵",
            onEarned: () =>
            {
                UserInfoManager.Instance.SetLuckyBoxTimeNow();
                Popup_Reward.Instance.BoxOpenAniPlay();
            },
            onMissed: Popup_Reward.Instance.UnLockButton
        );

    protected override void OnWake() => instance.Value = this;
}
