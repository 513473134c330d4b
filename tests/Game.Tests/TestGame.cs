using ContentBuild;

namespace Game.Tests;

/// <summary>
/// The real game in a stage, played with the pointer. Cells are (x, y) from the lower left. After every turn the sprites
/// must agree with the model, and any logged error fails the test.
/// </summary>
internal sealed class TestGame : IDisposable
{
    private TestGame(int seed, Settings? settings = null) =>
        Host = GameDriving.NewHost(new() { Seed = seed, Settings = settings ?? new() }).Boot();

    public HeadlessHost Host { get; }

    public GameModeBase Mode => GameDriving.Mode;

    public GameViewBase View => Mode.currentView;

    public ThreeMatchModel Model => ThreeMatchModel.Instance;

    public GameRoomUI Hud => GameRoomUI.Instance;

    public E_PlayingState State => Mode.GetPlayingState();

    public int MovesLeft => Hud.mission.conditionMove.remainCount;

    public int Score => Hud.score.acquireScore;

    public BlockInfo this[int x, int y] => Model.GetBlockInfo(x, y)!;

    /// <summary>Starts a stage drawn in the notation of content/stages: settings, if any, and a grid.</summary>
    /// <param name="prepare">Changes the booted game before the stage starts.</param>
    public static TestGame OnBoard(string stage, int seed = 1, Action? prepare = null, Settings? settings = null)
    {
        var game = new TestGame(seed, settings);
        prepare?.Invoke();
        game.Host.StartStage(GameDriving.AddStage(StageCompiler.Sketch(stage)));
        return game;
    }

    /// <inheritdoc cref="OnBoard(string, int, Action, Settings)"/>
    public static TestGame OnBoard(int moves, string stage, int seed = 1, Action? prepare = null) =>
        OnBoard($"moves: {moves}\n{stage}", seed, prepare);

    /// <summary>Starts one of the game's stages, by its number, or a sample, by its name.</summary>
    public static TestGame InStage(string stage, int seed = 1)
    {
        var game = new TestGame(seed);
        game.Host.StartStage(GameDriving.FindStage(stage));
        return game;
    }

    /// <summary>Drags a block onto its neighbour, and leaves the turn running.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to) => Host.DragBlock(new(from.X, from.Y), new(to.X, to.Y));

    /// <summary>Drags a block onto its neighbour, and plays the turn out.</summary>
    public void Swap((int X, int Y) from, (int X, int Y) to)
    {
        Drag(from, to);
        FinishTurn();
    }

    /// <summary>Makes the move that the game hints at, and plays the turn out.</summary>
    public void PlayHint()
    {
        Host.DragHintedBlock();
        FinishTurn();
    }

    public void FinishTurn()
    {
        Host.AwaitTurnEnd();
        if (GameDriving.IsPlayersTurn)
            Assert.Empty(View.FindMismatches());
    }

    /// <summary>How many pieces the goal at that place has counted.</summary>
    public int Collected(int goal = 0) => Hud.mission.collectMission.GetListCollectBlockItem()[goal].collectCount;

    public int CountOf(E_ObstacleBlock obstacle) => Model.GetObstacleBlockCountInRange(obstacle);

    public void Dispose() => Host.Dispose();
}
