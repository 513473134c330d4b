namespace Zav;

/// <summary>The bar above a stage, with its offer of three more moves for watching an ad.</summary>
public sealed partial class InGame_TopCanvas : Component
{
    private const float CloseSeconds = 0.3f;

    private static readonly WorldLocal<InGame_TopCanvas?> instance = new();

    /// <summary>The bar, under the banner strip.</summary>
    public UiRect inner = null!;
    public Animator aniIngameAd = null!;
    public bool isAdBtnShowing;

    /// <summary>This stage has had its three moves.</summary>
    public bool isMoveCountRewardedStage;

    public static InGame_TopCanvas Instance => instance.Value!;

    /// <summary>Renews the offer for a new stage.</summary>
    public void Init() => isAdBtnShowing = isMoveCountRewardedStage = false;

    public void ShowAd()
    {
        if (isMoveCountRewardedStage)
            return;

        CancelDelayedCalls(HideAd);
        isAdBtnShowing = true;
        aniIngameAd.Object.SetActive(true);
        aniIngameAd.Play(SlideIn.Name);
    }

    public void CloseAdWithAni()
    {
        isAdBtnShowing = false;
        if (aniIngameAd.IsRunning)
            aniIngameAd.SetTrigger("Close");
        CallAfter(CloseSeconds, HideAd);
    }

    public void HideAd()
    {
        isAdBtnShowing = false;
        aniIngameAd.Object.SetActive(false);
    }

    public void OnClickAdBtn()
    {
        // On its way out the button is still there, but a turn is under way or the reward is taken.
        if (!isAdBtnShowing)
            return;

        Container.Instance.currentScene.SetUserDraggable(false);
        AnalyticsManager.EventLog("moveplus3", "moveplus3", "광고 보기");
        OVSound.Instance.effect.Play(SoundFileName.bx_ad_button);
        RewardedAd.Watch(
            AdsManager.E_RewardType.RewardType5,
            "무브추가3",
            onEarned: HandOutReward,
            onMissed: ResumePlay,
            onClosed: CloseAdWithAni
        );
    }

    protected override void OnWake() => instance.Value = this;

    private static void ResumePlay() => Container.Instance.currentScene.SetUserDraggable(true);

    private void HandOutReward()
    {
        isMoveCountRewardedStage = true;
        ResumePlay();
        PopupSingleton.Instance.Show<PopupGameReadyItemHighlight>(null, popup => popup.SetMoveUpByAd());
    }
}
