namespace OrvelSoft;

/// <summary>
/// The root of the in-game HUD: the canvases around the board, the board's frame, and the little state of a stage that
/// the controller shares with the popups. It is hidden outside a stage.
/// </summary>
public sealed partial class GameRoomUI : OVBundledSceneSingleton<GameRoomUI>
{
    public SceneObject inner = null!;
    public Text textStageLog = null!;

    /// <summary>The canvas of what passes in front of the HUD. <see cref="CanvasHide"/> leaves it alone.</summary>
    public SceneObject multiCanvas = null!;
    public Canvas[] arrayCanvas = null!;
    public Mission mission = null!;
    public Score score = null!;
    public Background background = null!;
    public InGameItem inGameItem = null!;
    public GemStoneBasket gemStoneBasket = null!;

    /// <summary>Holds the goals' counts, in front of all their icons.</summary>
    public SceneObject transTextCollectMissionParent = null!;

    /// <summary>The glow of the move counter in bonus time, from where the specials fly.</summary>
    public SceneObject goVemmTimeMoveCountEffect = null!;
    public Skeleton skeletonMoveEffect = null!;

    public bool isCanvasHide;

    /// <summary>The board's vertical offset on the screen.</summary>
    public float ingameScreenPosY = -50;

    /// <summary>The continues taken in this round.</summary>
    public byte stageContinueCount { get; set; }

    /// <summary>Whether Boru's ice hint is on.</summary>
    public bool isWafflePosHint { get; set; }

    public void Show()
    {
        var container = Container.Instance;
        Object.SetActive(true);
        inner.SetActive(true);
        background.Show();
        background.SetDefaultPosition();
        if (container.doUseStageScoreLog)
            ShowStageLog(container.currentLevel);
        ShowCanvases(container.uiCamera);

        container.SetMapNumByStageNum();
        InGame_Background.Instance.Show(container.nowMapNum, null);
        InGame_Background.Instance.SetDelayedStop();
        inGameItem.SetAllItemCount();
        isCanvasHide = false;
    }

    public void Hide()
    {
        InGame_Background.Instance.OnReset();
        InGame_TopCanvas.Instance.HideAd();
        goVemmTimeMoveCountEffect.SetActive(false);
        multiCanvas.SetActive(false);
        CanvasHide();
        Object.SetActive(false);
    }

    /// <summary>Takes the bars away and leaves the board's frame.</summary>
    public void CanvasHide()
    {
        isCanvasHide = true;
        foreach (var canvas in arrayCanvas)
            canvas.Object.SetActive(false);
    }

    public void ChangeFeverMode(bool isFever) => background.ChangeFeverMode(isFever);

    public void SetTextParent(SceneObject text) => StartRoutine(SetTextParentRoutine(text));

    /// <summary>Moves a goal's count into the text layer, a frame later, when its icon has found its place.</summary>
    public IEnumerator SetTextParentRoutine(SceneObject text)
    {
        yield return null;
        text.SetParent(transTextCollectMissionParent);
    }

    public void PlaySkeletonAtUI(string strAniName, bool bLoop)
    {
        skeletonMoveEffect.ResetToSetupPose();
        AnimationPlayer.PlaySkeleton(skeletonMoveEffect, strAniName, bLoop);
    }

    /// <summary>Does nothing: the template brings the effect.</summary>
    public void SetSkeletonMoveEffect() { }

    protected override void OrvelAwake() => Object.SetActive(false);

    private void ShowStageLog(int level)
    {
        var log = StageLogInfoManager.Instance;
        textStageLog.Object.SetActive(true);
        textStageLog.Value = $"{log.GetCount(level)} / {log.GetStageAverage(level)}";
    }

    private void ShowCanvases(Camera camera)
    {
        multiCanvas.SetActive(true);
        multiCanvas.SetParent(Object.Parent?.Parent);
        foreach (var canvas in arrayCanvas)
        {
            canvas.Object.SetActive(true);
            canvas.Object.SetParent(camera.Object, keepWorldPose: false);
        }
    }
}
