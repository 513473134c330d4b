namespace Dev;

// Into a stage, and moves on its board, made with the pointer as a player makes them.
public static partial class GameDriving
{
    /// <summary>The running stage's controller.</summary>
    public static GameModeBase Mode => (GameModeBase)Container.Instance.currentScene;

    public static bool IsInStage => Container.Instance.currentScene is GameModeBase;

    /// <summary>Whether the board stands still in its place, and waits for a move.</summary>
    public static bool IsPlayersTurn =>
        Container.Instance.currentScene is GameModeBase mode
        && mode.GetPlayingState() == E_PlayingState.PLAYING
        && mode.GetUserDraggable()
        && mode.currentView.isAtRest
        && mode.Object.LocalPosition.X == 0
        && !mode.Object.IsTweening();

    /// <summary>Whether the round is won or lost, or is already giving way to the next.</summary>
    public static bool IsRoundOver =>
        Mode.GetPlayingState() is not (E_PlayingState.PLAYING or E_PlayingState.END_LEVEL_REALTIME);

    /// <summary>Takes the booted game straight into a stage, spending no heart, and runs up to the first move.</summary>
    public static HeadlessHost StartStage(this HeadlessHost host, int number)
    {
        EnterStage(number);
        host.RunUntil(() => Container.Instance.currentScene.GetPlayingState() == E_PlayingState.PRELOAD);
        return host.AwaitFirstMove();
    }

    /// <summary>Begins the change of scene into a stage.</summary>
    public static void EnterStage(int number)
    {
        var container = Container.Instance;
        var stage = MyInfo.Instance.stage;
        container.UnloadMainTitle();
        stage.ResetSpecialStageLocalProperties();
        container.currentLevel = container.lastStageNum = number;
        container.ChangeScene(stage.GetGameMode().ToScene(), false, false);
    }

    /// <summary>Runs through the start of a round, closing its tutorial, up to the first move or a fail before it.</summary>
    public static HeadlessHost AwaitFirstMove(this HeadlessHost host)
    {
        bool HasBegun() =>
            IsPlayersTurn || Container.Instance.currentScene.GetPlayingState() == E_PlayingState.FAIL_LEVEL;

        host.RunUntil(() => HasBegun() || TutorialManager.Instance.inner.IsActive);
        if (TutorialManager.Instance.inner.IsActive)
        {
            host.PressBack();
            host.RunUntil(HasBegun);
        }
        return host;
    }

    /// <summary>Drags the block of one cell onto another. The swap has then only just begun.</summary>
    public static void DragBlock(this HeadlessHost host, Coordinate from, Coordinate to)
    {
        var view = Mode.currentView;
        host.Drag(view.GetScreenPoint(from.row, from.column), view.GetScreenPoint(to.row, to.column), frames: 2);
    }

    /// <summary>Runs until the player may move again, or the round is over.</summary>
    /// <exception cref="TimeoutException">The turn does not end.</exception>
    public static void AwaitTurnEnd(this HeadlessHost host) =>
        host.RunUntil(() => IsPlayersTurn || IsRoundOver, limitSeconds: 120);

    /// <summary>Drags the block that the game's own hint would point at.</summary>
    public static void DragHintedBlock(this HeadlessHost host)
    {
        var hint = ThreeMatchModel
            .Instance.GetBlockInfoMatchHint(bShowHintNubb: true)!
            .First(hint => hint.eDirecton != E_Direction.NONE);
        var cell = hint.blockInfo.coordinate;
        host.DragBlock(cell, cell.Step(hint.eDirecton));
    }
}
