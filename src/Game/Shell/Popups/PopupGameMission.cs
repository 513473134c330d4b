/*
 * Shows the goals of the current stage on a panel that slides in from one side, rests and leaves
 * by the other. Show fills the panel, and OnShow starts the slide and a timer side by side. The
 * timer and a tap both end in Hide, which goes straight to OnHide: it stops whatever still runs,
 * switches the content off and runs the action from SetData.
 */
namespace OrvelSoft;

/// <summary>The intro of a stage: its goals slide across the screen. A tap skips it.</summary>
public sealed class PopupGameMission : AbstractPopup
{
    private const int TitleId = 32210;
    private const float OffScreenX = 1000;
    private const float LeavingSeconds = 0.2f;
    /// <summary>
    /// Must outlast the slide. With the values here that takes 0.5 + 0.2 + 0.7 + 0.2 = 1.6 s, which
    /// leaves 0.7 s before the popup closes.
    /// </summary>
    private const float ShownSeconds = 2.3f;

    private static readonly WorldLocal<PopupGameMission?> instance = new();

    public SceneObject inner = null!;
    public SceneObject missionInfoPanel = null!;
    public Lobby_Ready_Mission mission = null!;
    public Text textGoal = null!;
    public float movingDelay = 0.5f;
    public float movingTime = 0.2f;

    /// <summary>How long the panel rests in the middle.</summary>
    public float viewTime = 0.7f;

    public float movingOverShoot = 0.7f;

    private Action? _onHide;
    private Routine? nowRoutine;

    /// <summary>The first copy to wake.</summary>
    public static PopupGameMission Instance => instance.Value!;

    /// <param name="onHide">Runs once, when the intro is over or skipped.</param>
    public void SetData(Action? onHide) => _onHide = onHide;

    public override void Show()
    {
        var level = Container.Instance.currentLevel;
        AnalyticsManager.LogStageFunnel(level, "newMission", "스테이지 미션등장");
        InGame_Background.Instance.OrNull()?.OnReset();

        // Build and OnHide leave the content off, so each showing has to switch it on.
        inner.SetActive(true);
        var stageInfo = OVUIConfig.Instance.GetStageInfo(level, 1);
        mission.Show(stageInfo);
        textGoal.Value = Lobby_Ready_Mission.GetCaption(stageInfo) ?? "";
        base.Show();
        OVSound.Instance.effect.Play(SoundFileName.missionpopup_in);
    }

    /// <summary>
    /// Skips the base's way of closing, so the action runs within this call.
    /// </summary>
    public override void Hide() => OnHide();

    public void OnClickSkip() => Hide();

    internal static PopupGameMission Build(SceneObject parent)
    {
        var popup = new PopupGameMission();
        var root = parent.Child(nameof(PopupGameMission));
        popup.inner = root.Child("Shown");
        popup.imageBlackBg = Kit.Cover(popup.inner, popup.OnTap);

        var panel = Kit.Panel(popup.inner, at: (0, 20), size: (580, 310));
        // Lets a tap on the panel through to the cover behind it, which holds the tap handler.
        panel.BlocksPointer = false;
        popup.missionInfoPanel = panel.Object;
        Kit.Title(panel.Object, TitleId);
        popup.textGoal = Kit.Body(panel.Object, at: (0, 68), width: 500, height: 46, fontSize: 32);
        Kit.Inset(panel.Object, at: (0, -42), size: (510, 150));
        popup.mission = Lobby_Ready_Mission.Build(panel.Object, at: (0, -38));
        popup.mission.Object.SetLocalScale(1.35f);

        popup.inner.SetActive(false);
        return root.Add(popup);
    }

    protected override void OrvelAwake()
    {
        destroyAfterUse = _bApplyAndroidBackButton = false;
        // A later copy takes over only when the one held no longer exists.
        if (!instance.Value.Exists())
            instance.Value = this;
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    protected override void OnShow()
    {
        base.OnShow();
        // A timer left from an earlier showing would close this one too soon.
        nowRoutine?.Stop();
        nowRoutine = StartRoutine(HideInTime());
        // The last showing left the panel at the far side, or wherever a skip stopped it.
        missionInfoPanel.LocalPosition = new(OffScreenX, missionInfoPanel.LocalPosition.Y, 0);
        missionInfoPanel
            .TweenLocalX(0, movingTime)
            .After(movingDelay)
            .Eased(Ease.OutQuint, movingOverShoot)
            .Then(PanelMove1End);
    }

    /// <summary>Only the content goes: the popup's own object stays on for the next stage.</summary>
    protected override void OnHide()
    {
        nowRoutine?.Stop();
        // A skip can come in the middle of the slide, which must not go on moving the panel into
        // the next showing.
        missionInfoPanel.CancelTweens();
        HideState();
        inner.SetActive(false);
        // Comes last, so the action finds the content already gone.
        Once.Take(ref _onHide)?.Invoke();
    }

    /// <summary>The next step lifts blocks off the board, which must have slid into its place by then.</summary>
    private void OnTap()
    {
        var board = Container.Instance.currentScene.Object;
        // Both tests are needed, as a board that is still moving can be at 0 for a moment. A tap
        // that comes too early is dropped, not kept for later.
        if (board.LocalPosition.X == 0 && !board.IsTweening())
            OnClickSkip();
    }

    private void PanelMove1End()
    {
        OVSound.Instance.effect.Play(SoundFileName.missionpopup_move);
        // Starts only when the slide in has ended, so viewTime counts from the panel's arrival.
        missionInfoPanel.TweenLocalX(-OffScreenX, LeavingSeconds).After(viewTime).Eased(Ease.InQuint);
    }

    private IEnumerator HideInTime()
    {
        yield return Wait.Seconds(ShownSeconds);
        Hide();
    }
}
