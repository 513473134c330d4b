using System.Collections.Concurrent;

namespace Dev;

/// <summary>
/// Plays the real game with the pointer, for the goals, as a sensible player would: without boosters, ads or continues, and
/// blind to the blocks still to come. The same stage and seed always give the same play.
/// </summary>
public sealed partial class Bot(HeadlessHost host, int seed = 0)
{
    private const double LongestWait = 120;
    private const double LongestPlay = 3600;

    private readonly Rng whim = new(seed);
    private readonly List<int> movesByRound = [];
    private Advisor? advisor;

    /// <summary>A stage of the ruins type has no clear popup.</summary>
    private static bool IsCleared =>
        MyInfo.Instance.stage.GetStageType() == E_StageType.RUINS
            ? Container.Instance.currentScene is GameModeBase { isLevelEnded: true }
            : PopupSingleton.Instance.IsShow<PopupGameClearSpecial>();

    private static bool IsFailed => Container.Instance.currentScene.GetPlayingState() == E_PlayingState.FAIL_LEVEL;

    /// <summary>Boots a game of its own on this thread, and plays the stage once. What goes wrong is in the record.</summary>
    public static PlayRecord Play(StageChoice stage, int seed)
    {
        var host = GameDriving.NewHost(new() { Seed = seed });
        // The host's own disposal would throw again for errors that are already on record.
        using var world = host.World;
        return new Bot(host, seed).Record(stage);
    }

    /// <summary>Plays on all cores. The records come in the order of the plays, each as soon as it can.</summary>
    public static IEnumerable<PlayRecord> PlayAll(IEnumerable<(StageChoice Stage, int Seed)> plays) =>
        Partitioner
            .Create(plays, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(play => Play(play.Stage, play.Seed));

    /// <summary>Plays a stage that has been entered, up to its clear popup or its fail. True if it is cleared.</summary>
    /// <exception cref="TimeoutException">The game is stuck.</exception>
    public bool PlayToEnd()
    {
        double deadline = Time.RealNow + LongestPlay;
        while (PlayMove())
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"The stage has not ended after {LongestPlay} s.");
        }
        return !IsFailed;
    }

    /// <summary>Plays a stage that has been entered to its end, declining any offer to continue. True if it is cleared.</summary>
    /// <exception cref="TimeoutException">The game is stuck.</exception>
    public bool PlayThrough()
    {
        if (PlayToEnd())
            return true;
        DeclineToContinue();
        return false;
    }

    /// <summary>Waits for its turn, makes the best move and sees it out. False, with no move made, once the stage is over.</summary>
    /// <exception cref="TimeoutException">The game is stuck.</exception>
    public bool PlayMove()
    {
        if (!AwaitTurn())
            return false;

        advisor ??= Advisor.For(MyInfo.Instance.stage.GetGameMode());
        host.Run(advisor.SecondsToThink);
        if (!AwaitTurn())
            return false;

        int round = Math.Max(MyInfo.Instance.stage.roundCurrent, 1);
        while (movesByRound.Count < round)
            movesByRound.Add(0);

        var board = new Board(ThreeMatchModel.Instance);
        if (!Rank(board, advisor).Any(move => TryMove(move, board)))
            throw new TimeoutException("It is the player's turn, but the game takes no move.");

        movesByRound[^1]++;
        return true;
    }

    private PlayRecord Record(StageChoice stage)
    {
        double start = 0;
        try
        {
            host.Boot();
            start = Time.RealNow;
            GameDriving.EnterStage(stage.Install());
            if (PlayToEnd())
                return Ending(PlayResult.Cleared);

            DeclineToContinue();
            return Ending(PlayResult.Failed);
        }
        catch (TimeoutException stall)
        {
            return Ending(PlayResult.Stuck, stall.Message);
        }
        catch (Exception fault)
        {
            bool explainsItself = fault is LoggedErrorException or InvalidDataException;
            return Ending(PlayResult.Error, explainsItself ? fault.Message : fault.ToString());
        }

        PlayRecord Ending(PlayResult result, string? fault = null)
        {
            var score = start > 0 ? GameRoomUI.Instance.score : null;
            int stars = result == PlayResult.Cleared ? score!.acquireStar : 0;
            return new(
                stage.Name,
                seed,
                result,
                movesByRound,
                score?.acquireScore ?? 0,
                stars,
                Time.RealNow - start,
                fault
            );
        }
    }

    /// <summary>The moves from best to worst. A whim of less than one fruit settles near ties.</summary>
    private IEnumerable<Move> Rank(Board board, Advisor advisor)
    {
        advisor.Study(board);
        return Forecast
            .All(board)
            .OrderByDescending(forecast => advisor.Judge(forecast) + whim.Fraction())
            .Select(forecast => forecast.Move);
    }

    /// <summary>False if the game would not have the move, which a forecast cannot always know.</summary>
    private bool TryMove(Move move, Board board)
    {
        int score = GameRoomUI.Instance.score.acquireScore;
        host.DragBlock(move.From, move.To);
        return !AwaitTurn()
            || GameRoomUI.Instance.score.acquireScore != score
            || !board.HasSamePieces(new(ThreeMatchModel.Instance));
    }

    /// <summary>Runs until the player may move (true) or the stage is over (false), and checks the board at rest.</summary>
    private bool AwaitTurn()
    {
        double deadline = Time.RealNow + LongestWait;
        while (!host.TryRunUntil(() => GameDriving.IsPlayersTurn || IsOver(), SecondsToNotice))
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"Nothing to do for {LongestWait} s: {DescribeStall()}.");
            AnswerPopup();
        }

        if (GameDriving.Mode.currentView is { isAtRest: true } view && view.FindMismatches() is [_, ..] mismatches)
            throw new InvalidDataException($"The sprites and the model disagree:\n{string.Join('\n', mismatches)}");
        return !IsOver();

        static bool IsOver() => IsFailed || IsCleared;
    }

    private static string DescribeStall() =>
        Container.Instance.currentScene is GameModeBase mode
            ? $"{mode.GetPlayingState()}, input {(mode.GetUserDraggable() ? "on" : "off")}, "
                + $"board {(mode.currentView is { isAtRest: true } ? "at rest" : "in motion")}"
            : "the stage has not opened";
}
