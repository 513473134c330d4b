namespace Zav;

/// <summary>The card game that opens on each new day: one card is free, and an ad turns a second.</summary>
public sealed partial class Lobby_DailyReward : TitlePopup
{
    private const int FirstFaceId = 82000;
    private const float OpeningDelay = 1;
    private const float WaitingSeconds = 0.25f;
    private const float ShuffleSeconds = 0.82f;
    private const float AdmiringSeconds = 1;

    private static readonly WorldLocal<Lobby_DailyReward> instance = new();

    /// <summary>The preferences in which other screens count the ads of the day.</summary>
    private static readonly string[] dailyAdCounters =
    [
        InGame_ContinuePopup.AdCountKey,
        Lobby_Ready_Popup.FreeBoosterKey,
        PopupGameClearSpecial.AdsWatchedKey,
    ];

    public Lobby_DailyReward_Item[] items = null!;

    private Animator ani = null!;
    private SceneObject[] arrayFlowPanel = null!;
    private SceneObject skipPanel = null!;

    /// <summary>The ad was watched, so the next card is the last.</summary>
    private bool doChance;
    private Routine? nowRoutine;

    /// <summary>What the cards turn out to be, in this order, whichever are picked.</summary>
    private RewardInfo[] rewards = [];
    private int nowNum;

    /// <summary>The guide under the board.</summary>
    public enum E_FlowPanel
    {
        None = -1,
        Pick,
        OneMore,
        Done,
    }

    public static Lobby_DailyReward Instance => instance.Value;

    public bool canClick { get; private set; }

    /// <summary>Whether a daily gift that was last given at that time is due again.</summary>
    public static bool IsNewDay(DateTime last) => last.Date != Time.LocalNow.Date;

    /// <summary>On a new day, starts the daily ad counts afresh and opens the board in a moment.</summary>
    public void ShowByDate()
    {
        if (!IsNewDay(UserInfoManager.Instance.userInfo.timeLastRewardInit))
            return;

        foreach (var key in dailyAdCounters)
            PreferenceStore.SetInt(key, 0);
        CancelDelayedCalls(ShowInLobby);
        CallAfter(OpeningDelay, ShowInLobby);
    }

    public void Show()
    {
        UserInfoManager.Instance.userInfo.timeLastRewardInit = Time.LocalNow;
        (canClick, doChance, nowNum) = (false, false, 0);
        Open(OnClickCloseBtn);
        rewards = DrawRewards();
        DealFaces();
        skipPanel.SetActive(true);
        SetFlowPanel(E_FlowPanel.None);
        ani.SetTrigger("Shuffle");
        After(ShuffleSeconds, SetAniEnd);
    }

    public void OnClickSkipBtn() => SetAniEnd();

    /// <summary>Ends the shuffle: the cards lie in their grid, and one may be picked.</summary>
    public void SetAniEnd()
    {
        nowRoutine?.Stop();
        ani.Play("card_back_idle");
        foreach (var item in items)
            item.SetBack();
        skipPanel.SetActive(false);
        LetPick();
    }

    public RewardInfo GetNowReward() => rewards[Math.Min(nowNum++, rewards.Length - 1)];

    /// <summary>A card has been turned.</summary>
    public void OnClickCard()
    {
        OVSound.Instance.effect.Play(SoundFileName.item_select);
        canClick = false;
        SetFlowPanel(doChance ? E_FlowPanel.None : E_FlowPanel.OneMore);
        if (doChance)
            After(AdmiringSeconds, () => SetFlowPanel(E_FlowPanel.Done));
    }

    public void OnClickVideoBtn()
    {
        AnalyticsManager.EventLog("daily_bonus", "daily_bonus", "광고 보기");
        OVSound.Instance.effect.Play(SoundFileName.bx_ad_button);
        RewardedAd.Watch(
            AdsManager.E_RewardType.RewardType4,
            "일일보상",
            AfterChanceBtn,
            onAlert: isUp => SetFrontAni(!isUp)
        );
    }

    /// <summary>Lets a second card be picked.</summary>
    public void AfterChanceBtn()
    {
        doChance = true;
        LetPick();
    }

    public void OnClickCloseBtn()
    {
        AnalyticsManager.EventLog("daily_bonus", "daily_bonus", "닫기");
        Dismiss(OnClickCloseBtn);
    }

    public void SetFlowPanel(E_FlowPanel onNum)
    {
        foreach (var (num, panel) in arrayFlowPanel.Index())
            panel.SetActive(num == (int)onNum);
    }

    /// <summary>Switches the shine of the open cards.</summary>
    public void SetFrontAni(bool isParticleOn)
    {
        foreach (var item in items)
            item.SetFrontAni(isParticleOn);
    }

    /// <summary>How far the other open cards' shine has got, so that a new one can fall into step.</summary>
    public float GetNormalizeTime(Animator thisani) =>
        items.FirstOrDefault(item => item.ani != thisani && item.IsShining)?.ani.NormalizedTime ?? 0;

    protected override void OnWake() => instance.Value = this;

    /// <summary>Three rewards of three kinds.</summary>
    private static RewardInfo[] DrawRewards()
    {
        var tables = TableData.Instance;
        var first = tables.GetRandomDailyReward();
        while (true)
        {
            RewardInfo[] drawn = [first, tables.GetRandomDailyReward(), tables.GetRandomDailyReward()];
            if (drawn.DistinctBy(reward => reward.type).Count() == drawn.Length)
                return drawn;
        }
    }

    /// <summary>
    /// A player who has slipped into a stage meanwhile gets the cards on coming back. One who has opened something else,
    /// or is changing maps, gets them once that is over: under it they would be hidden, and the back key meant for it
    /// would close them unseen, and the day's gift with them.
    /// </summary>
    private void ShowInLobby()
    {
        var container = Container.Instance;
        if (container.IsInGame())
            return;

        if (container.IsStackEmpty && !container.sceneLoading.IsShowInHierachy())
            Show();
        else
            CallAfter(WaitingSeconds, ShowInLobby);
    }

    private void DealFaces()
    {
        var cards = items.ToArray();
        for (var i = 0; i < cards.Length - 1; i++)
        {
            var other = Rng.Game.Range(i, cards.Length);
            (cards[i], cards[other]) = (cards[other], cards[i]);
        }
        foreach (var (i, card) in cards.Index())
            card.Set(TableData.Instance.GetDailyRewardById(FirstFaceId + i));
    }

    private void LetPick()
    {
        canClick = true;
        SetFlowPanel(E_FlowPanel.Pick);
    }

    private void After(float seconds, Action step)
    {
        nowRoutine?.Stop();
        nowRoutine = StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            step();
        }
    }
}
