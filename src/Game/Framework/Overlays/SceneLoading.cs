using static OrvelSoft.SceneLoader;

namespace OrvelSoft;

/// <summary>
/// The screen between two scenes. It loads what the target needs, has the target shown, and closes once that has said it
/// is ready and its planet stands.
/// </summary>
public sealed partial class SceneLoading : DisplayBehaviour
{
    public enum E_ShowType
    {
        SCENE_CHANGE,
        WORLDMAP_MOVE,
        MINIMAP,
    }

    private const float OffScreenY = 5000;

    public SceneObject trsLoadSpecialDungeonRoot = null!;
    public SceneObject trsBlackBgRoot = null!;
    public Image imgBlackBG = null!;

    private SpecialDungeonLoading? _specialDungeonLoading;
    private E_Scene _scene = E_Scene.NONE;
    private Action? _OnComplete;
    private bool _bLoadComplete;
    private bool _bHideReady;

    /// <summary>Whether it ends by fading its backdrop.</summary>
    private bool _isLoadCommonTip;
    private bool _isLoadingState;
    private bool _bGotoLobby;

    public E_ShowType eShowType { get; private set; }

    private static MyInfo.StageProperties Stage => MyInfo.Instance.stage;

    /// <summary>Begins a change of scene, unless one is being loaded.</summary>
    public void ShowLoading(E_Scene scene, E_ShowType showType, bool bSpecialRoundChange, bool bGotoLobby)
    {
        if (_isLoadingState)
            return;

        // The last change may still be closing, and would hide this one.
        StopAllRoutines();
        (_scene, eShowType, _bGotoLobby) = (scene, showType, bGotoLobby);
        (_isLoadingState, _bLoadComplete, _bHideReady) = (true, false, false);

        var isSceneChange = showType == E_ShowType.SCENE_CHANGE;
        var isToRounds = scene != E_Scene.Lobby && Stage.GetStageType() == E_StageType.SPECIAL_DUNGEON;
        var isFromLobby = Container.Instance.GetCurrentSceneType() == E_Scene.Lobby;
        _isLoadCommonTip = isSceneChange && !(isToRounds && isFromLobby);
        if (isSceneChange)
            SemiLoading.Instance.Hide();

        // A later round slides in from the side, and loads unseen.
        PlaceAt(isToRounds && Stage.roundCurrent >= 2 ? OffScreenY : 0);
        Show();
        if (!isSceneChange)
            LoadWorldmap();
        else if (_isLoadCommonTip && bSpecialRoundChange && !bGotoLobby)
            LoadCommonTip();
        else
            LoadSpecialDungeon();

        if (_isLoadCommonTip)
            LeaveStage(bSpecialRoundChange);
        onCompleteFadeOut();
    }

    /// <summary>Loads the first stage of a first launch unseen, behind the title.</summary>
    public void Stage1()
    {
        GameRoomUI.Instance.inner.SetActive(true);
        Show();
        _scene = Stage.GetGameMode().ToScene();
        StartRoutine(Stage1Routine());
    }

    /// <summary>The target is ready. <paramref name="onComplete"/> runs as the screen begins to close.</summary>
    public void HideWithCallBack(Action? onComplete) => (_OnComplete, _bHideReady) = (onComplete, true);

    /// <summary>Puts the loading page up with no change of scene, until <see cref="HidePage"/>.</summary>
    public void ShowPage()
    {
        PlaceAt(0);
        Show();
        LoadSpecialDungeon();
    }

    public void HidePage()
    {
        if (_isLoadingState)
            return;

        _specialDungeonLoading?.HideByTheme();
        base.Hide();
    }

    public void HideImmediately()
    {
        StopAllRoutines();
        (_OnComplete, _bLoadComplete, _bHideReady) = (null, false, false);
        Close();
    }

    /// <summary>Refuses: it closes when the target is ready.</summary>
    public override void Hide() => OVDebug.LogError("HideWithCallBack(Action onComplete_)을 사용하세요");

    /// <summary>Lets the scene show through the backdrop, then closes.</summary>
    public IEnumerator FadeIn(float timer) => Fade(0, timer, onCompleteFadeIn);

    /// <summary>Covers the scene with the backdrop, then loads.</summary>
    public IEnumerator FadeOut(float timer) => Fade(1, timer, onCompleteFadeOut);

    internal static SceneLoading Build(SceneObject parent)
    {
        var screen = parent.Child(nameof(SceneLoading)).Add<SceneLoading>();
        screen.trsBlackBgRoot = screen.Object.Child("Backdrop");
        screen.imgBlackBG = Kit.Cover(screen.trsBlackBgRoot, color: Kit.Cream);
        screen.trsLoadSpecialDungeonRoot = screen.Object.RectChild("Page", size: Screen.Size).Object;
        screen.Object.SetActive(false);
        return screen;
    }

    private void PlaceAt(float y) =>
        trsBlackBgRoot.LocalPosition = trsLoadSpecialDungeonRoot.LocalPosition = new(0, y, 0);

    private void LeaveStage(bool isForNextRound)
    {
        imgBlackBG.Color = Color.White.WithAlpha(0);
        if (isForNextRound)
            InGame_RoundObject.Instance.Show(
                Stage.GetStageType() == E_StageType.SPECIAL_DUNGEON ? Stage.roundCurrent : 1
            );
        else
            GameRoomUI.Instance.Hide();
    }

    /// <summary>Shows the loading page, which is made on first need.</summary>
    private void LoadSpecialDungeon()
    {
        _specialDungeonLoading ??= ResourceManager
            .Instance.assetBundleLoaderResource.GetAssetFromAssetBundle<Template<SpecialDungeonLoading>>(
                nameof(SpecialDungeonLoading),
                bAutoLoad: true,
                bLoadWithDependencies: true
            )
            ?.Copy(trsLoadSpecialDungeonRoot);
        _specialDungeonLoading?.ShowLoading(isPreShow: false);
    }

    /// <summary>Shows the page afresh.</summary>
    private void LoadWorldmap()
    {
        LoadCommonTip();
        LoadSpecialDungeon();
    }

    /// <summary>Goes without a page.</summary>
    private void LoadCommonTip() => _specialDungeonLoading?.Hide();

    private void Close()
    {
        if (_isLoadCommonTip && IsShowInHierachy())
            StartRoutine(FadeIn(1));
        else
            onCompleteFadeIn();
    }

    private IEnumerator Fade(float alpha, float seconds, Action onComplete)
    {
        while (imgBlackBG.Alpha != alpha)
        {
            imgBlackBG.Alpha = Maths.MoveTowards(imgBlackBG.Alpha, alpha, Time.Delta / seconds);
            yield return null;
        }
        onComplete();
    }

    private void onCompleteFadeOut()
    {
        StartRoutine(DoLoading());
        StartRoutine(DelayHide());
    }

    private void onCompleteFadeIn()
    {
        _isLoadingState = false;
        base.Hide();
    }
}
