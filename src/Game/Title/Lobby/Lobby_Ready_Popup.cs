namespace Zav;

/// <summary>
/// The popup before a stage, where the player picks boosters and pays a heart. It stands in the scene twice: once with the
/// stage's goals, and once as the panel that offers to retry a failed stage.
/// </summary>
public sealed partial class Lobby_Ready_Popup : TitlePopup
{
    private const float HideSeconds = 0.5f;

    private static readonly WorldLocal<Lobby_Ready_Popup> instance = new();
    private static readonly WorldLocal<Lobby_Ready_Popup> failPanel = new();
    private static readonly WorldLocal<bool> wasFailPanelOpened = new();

    public StageTitle title = null!;
    public Animator ani = null!;
    public Button rtStartBtn = null!;

    // The fail panel has none of these.
    public Image imageBackground = null!;
    public SceneObject? roundSign;
    public Text textRoundCount = null!;
    public Text missionTextUp = null!;
    public Text missionTextMid = null!;
    public Lobby_Ready_Mission mission = null!;
    public ZavAnimationReady? aniZav;
    public SceneObject rewardBalloon = null!;

    /// <summary>An item box, then a collection piece.</summary>
    public SceneObject[] arrayBalloonContent = null!;

    private Routine? hideRoutine;

    public static Lobby_Ready_Popup Instance => instance.Value;

    /// <summary>The copy that a failed stage opens.</summary>
    public static Lobby_Ready_Popup Instance_F => failPanel.Value;

    /// <summary>Whether the copy last opened is the fail panel.</summary>
    public static bool isFailPanel => wasFailPanelOpened.Value;

    /// <summary>The copy last opened.</summary>
    public static Lobby_Ready_Popup Current => isFailPanel ? Instance_F : Instance;

    /// <summary>The stage that it was last opened for; 0 before that.</summary>
    public int stageNum { get; private set; }

    /// <summary>While it fades out, its buttons must start nothing.</summary>
    private bool IsLeaving => hideRoutine is not null;

    public void Show(int stageNum)
    {
        AnalyticsManager.LogStageFunnel(stageNum, "newReady", "스테이지 준비하기");
        Once.Take(ref hideRoutine)?.Stop();
        Open(Close);
        wasFailPanelOpened.Value = this == Instance_F;
        SetStageNum(stageNum);
        SetItemDescription(E_Item.NONE);
        SetBtnPos(isAdOffered: true);
        if (isFailPanel)
            Mourn();
        else
            ShowStage();
        InitItemSelection();
        ani.SetTrigger("Show");
    }

    public void OnClickStartBtn()
    {
        if (IsLeaving)
            return;

        OVSound.Instance.effect.Play(SoundFileName.adventure_button);
        var stage = MyInfo.Instance.stage;
        if (!Container.Instance.HasScene(stage.GetGameMode().ToScene()))
        {
            OVDebug.LogError($"Stage {stageNum} cannot start: its mode {stage.GetGameMode()} has no scene.");
            return;
        }

        stage.ResetSpecialStageLocalProperties();
        if (!UserInfoManager.Instance.CanAffordHeart(1))
        {
            Store_Heart.Instance.Show(onHide: null);
            return;
        }

        UserInfoManager.Instance.SpendHeart(1);
        AnalyticsManager.LogStageFunnel(stageNum, "newLoading", "스테이지 로딩");
        Dismiss(Close);
        StartGame();
    }

    /// <summary>Closes at once, as the back key does. Inside a stage that leads to the lobby.</summary>
    public void Close() => Leave(toLobby: Container.Instance.IsInGame());

    /// <summary>Fades out, if it is open, and then changes to the lobby.</summary>
    public void GoLobby() => FadeOut(toLobby: true);

    public void CloseLobbyOrInGame() => FadeOut(toLobby: Container.Instance.IsInGame());

    public void ClickZav() => aniZav.OrNull()?.ClickZav();

    protected override void OnStart() => (roundSign is null ? failPanel : instance).Value = this;

    private static void Mourn()
    {
        var show = InGame_Background.Instance;
        show.SetSpeedLevel(E_ZavSpeedLevel.IDLE, isForce: true);
        show.aniZav.Object.SetActive(false);
        OVSound.Instance.bgm.Stop();
        OVSound.Instance.effect.Play(SoundFileName.stage_fail);
    }

    private void SetStageNum(int stageNum)
    {
        Container.Instance.currentLevel = this.stageNum = stageNum;
        MyInfo.Instance.stage.roundCurrent = 1;
        title.Show(stageNum);
    }

    private void ShowStage()
    {
        var theme = TableData.Instance.GetBaseTheme((stageNum - 1) / Container.StagesPerMap);
        imageBackground.Sprite = ResourceLoader.Instance.GetReadyBackground(theme);

        var gift = TableData.Instance.GetBalloon(stageNum);
        rewardBalloon.SetActive(gift > GiftBox.None && UserInfoManager.Instance.GetStageStar(stageNum) != 3);
        foreach (var (index, content) in arrayBalloonContent.Index())
            content.SetActive(gift == index + 1);

        var rounds = MyInfo.Instance.stage.maxRoundCurrent;
        roundSign!.SetActive(rounds > 1);
        missionTextMid.Object.SetActive(rounds > 1);
        missionTextUp.Object.SetActive(rounds <= 1);
        if (rounds > 1)
        {
            textRoundCount.Value = $"{rounds}";
            mission.HideAllItem();
            return;
        }

        var stageInfo = OVUIConfig.Instance.GetStageInfo(stageNum, 1);
        mission.Show(stageInfo);
        missionTextUp.Value = Lobby_Ready_Mission.GetCaption(stageInfo) ?? missionTextUp.Value;
    }

    private void StartGame()
    {
        var container = Container.Instance;
        Lobby_Collection.Instance.Close();
        container._goHighlightCamera.SetActive(true);
        container.currentLevel = container.lastStageNum = stageNum;
        container.isLastStageClear = false;
        container.ChangeScene(MyInfo.Instance.stage.GetGameMode().ToScene(), false, false);
    }

    private void FadeOut(bool toLobby)
    {
        if (inner.IsActive && !IsLeaving)
            ani.SetTrigger("Hide");
        hideRoutine?.Stop();
        hideRoutine = StartRoutine(LeaveInTime(toLobby));
    }

    private IEnumerator LeaveInTime(bool toLobby)
    {
        yield return Wait.Seconds(HideSeconds);
        Leave(toLobby);
    }

    private void Leave(bool toLobby)
    {
        Once.Take(ref hideRoutine)?.Stop();
        Dismiss(Close);
        if (toLobby)
            Container.Instance.ChangeScene(SceneLoader.E_Scene.Lobby, false, true);
    }
}
