namespace OrvelSoft;

/// <summary>
/// The controller of a round, from the moment its scene is shown until it is cleared. The model decides, the view
/// animates and calls back, and this sequences the two; so a turn never ends inside the call that starts it.
/// <para>
/// A mode derives from <see cref="GameModeMakeProbability{TConfig}"/>. Its <see cref="Show"/> loads its config, its
/// <see cref="CleanUpCurrentTurn"/> starts the explosions, its <see cref="ExecuteByPlayingState"/> carries the turn on
/// from the still board, and it supplies <see cref="IsCompleteMission"/> and <see cref="CompleteMission"/>.
/// </para>
/// </summary>
public abstract partial class GameModeBase : SceneBehaviour
{
    public enum E_InGameTutorial
    {
        NONE,
        BEGIN,
        PLAYING,
    }

    /// <summary>The scene's own view, which shows the first section.</summary>
    public GameViewBase threeMatchView = null!;

    /// <summary>Copied once for each further section.</summary>
    public Template templateThreeMatchView = null!;

    protected int _nCurrentSection;
    protected GameViewBase[] _arrViewSection = [];
    protected E_GameMode _eGameModeCurrent;

    /// <summary>For the modes' own use.</summary>
    protected E_InGameTutorial _eInGameTutorial;

    private bool _bPauseGame;

    protected static ThreeMatchModel Model => ThreeMatchModel.Instance;

    protected static GameRoomUI Hud => GameRoomUI.Instance;

    private static GameConfig Constants => GameConfig.Instance;

    private static MyInfo.StageProperties Stage => MyInfo.Instance.stage;

    private static ConditionMove Moves => Hud.mission.conditionMove;

    /// <summary>The round is won, and its specials or its bonus time are playing out.</summary>
    protected bool IsSucceeding =>
        _ePlayingState
            is E_PlayingState.SUCCESS_LEVEL_REMOVE_REMAIN_SPECIALBLOCK
                or E_PlayingState.SUCCESS_LEVEL_REMAIN_MOVE_CHANGE;

    protected bool IsPlaying => _ePlayingState == E_PlayingState.PLAYING;

    public override E_GameMode GetGameMode() => _eGameModeCurrent;

    public override void SetPlayingState(E_PlayingState ePlayingState_) => _ePlayingState = ePlayingState_;

    public override void Show()
    {
        ResetLevelEnd();
        SetPlayingState(E_PlayingState.PRELOAD);
        base.Show();
    }

    public override void Hide()
    {
        LeaveInGame();
        base.Hide();
        Clear();
    }

    public override void RestartGame()
    {
        _bRestart = true;
        Clear();
        ResetLevelEnd();
        InitializeStage();
    }

    public override void Clear()
    {
        base.Clear();
        soundStep = 0;
        _bShuffling = false;

        // They would outlive the round, and act on the next.
        CancelDelayedCalls();

        if (GameRoomUI.Registered is not null)
            ClearHud();
        ReleaseSprites();
        ClearViews();
        SetPlayingState(E_PlayingState.NONE);
    }

    public override void PauseGame()
    {
        if (!IsPlaying)
            return;

        _bPauseGame = true;
        SetUserDraggable(false);
    }

    public override void ResumeGame()
    {
        if (!IsPlaying)
            return;

        InGame_Fever.Instance.isGameEnd = false;
        _bPauseGame = false;
        base.ResumeGame();
        SetUserDraggable(true);
    }

    public override bool IsPauseGame() => _bPauseGame;

    public override void SetPauseState(bool bPause_) => _bPauseGame = bPause_;

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        OnTouchEnd();
    }

    /// <summary>Builds a mode's scene: hidden, with its controller and the view of the first section.</summary>
    protected static TMode Build<TMode, TView>(SceneObject parent)
        where TMode : GameModeBase, new()
        where TView : GameViewBase, new()
    {
        static TView BuildView(SceneObject parent) => parent.Child(typeof(TView).Name).Add<TView>();

        var scene = parent.Child(typeof(TMode).Name);
        scene.SetActive(false);
        return scene.Add(
            new TMode { threeMatchView = BuildView(scene), templateThreeMatchView = Template.Of(BuildView) }
        );
    }

    /// <summary>The score and the frame's sprites carry over from one round of a stage to the next.</summary>
    private static void ClearHud()
    {
        Hud.mission.collectMission.Reset();
        if (Stage.roundCurrent > 1)
        {
            Hud.background.HideTileEdge();
            return;
        }

        Hud.background.Reset();
        Hud.score.Reset();
    }

    private static void ReleaseSprites()
    {
        var blocks = OVSceneObjectPool<BlockSprite>.Instance;
        var tiles = OVSceneObjectPool<TileSprite>.Instance;
        blocks.ReleaseAll();
        tiles.ReleaseAll();
        ExecuteObserver<BlockSprite>.Instance.DetachAll();
        ExecuteObserver<TileSprite>.Instance.DetachAll();
        TeleportObserver.Instance.DetachAll();

        foreach (var block in blocks.available.Where(block => block.IsAlive))
        {
            block.HideAllChild();
            block.Reset();
            block.Hide();
        }
        foreach (var tile in tiles.available.Where(tile => tile.IsAlive))
        {
            tile.HideAllChild();
            tile.Hide();
        }
    }

    private void ClearViews()
    {
        foreach (var view in _arrViewSection)
        {
            if (view != threeMatchView)
            {
                view.Object.Destroy();
                view.RemoveFromObjectPool();
            }
            view.Clear();
        }
        _arrViewSection = [];
        _viewCurrent = null!;
    }

    private void LeaveInGame()
    {
        foreach (var view in _arrViewSection)
            view.LeaveInGame();
        BlockObstaclePool.Instance.ReleaseOrDestroy();
        TileChildPool.Instance.ReleaseOrDestroy();
    }
}
