/*
 * Starts stages, most of them from boards sketched in text, and saves the frames of what follows
 * as strips or crops. Start compiles a sketch, registers it as a stage and returns the running
 * host, on which a shot drags a block or lets time pass. Saving a strip also moves the game on, so
 * the order of drags, runs and strips is the timeline of the shot. Cells are given as column and
 * row from zero, with row 0 at the bottom of the sketch.
 */
using ContentBuild;
using SkiaSharp;

namespace Dev;

/// <summary>Stages being played, from the first frame to the clear.</summary>
internal sealed class PlayShots : IShotList
{
    /// <summary>Fruit that matches nothing, around the two cells of a mix.</summary>
    private const string MixBoard = """
        G B Y R G B Y R G
        Y R G B Y R G B Y
        G B Y R G B Y R G
        Y R G B Y R G B Y
        G B Y {0} {1} B Y R G
        Y R G B Y R G B Y
        G B Y R G B Y R G
        Y R G B Y R G B Y
        G B Y R G B Y R G
        """;

    /// <summary>
    /// Only the swapped pair is fixed, at columns 4 and 5 of the middle row; the dots are left to
    /// the opening roll, from the four colours in the header.
    /// </summary>
    private const string CascadeBoard = """
        colors: R G B Y
        opening: rolled
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . @ R . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        """;

    /// <summary>
    /// Without a move by design: along a row a colour returns only after five cells, as G does at
    /// both ends of the top row, and in a column it does not return at all. No single swap can
    /// therefore line up three.
    /// </summary>
    private const string DeadBoard = "G B Y V R G / Y V R G B Y / R G B Y V R / B Y V R G B / V R G B Y V";

    public IEnumerable<Shot> Shots =>
        [
            new("play/first-stage", FirstStage),
            new("play/rounds", Rounds),
            new("play/idle", Idle),
            new("play/shuffle", Shuffle),
            new("play/hive", Hive),
            new("play/floor-flash", FloorFlash),
            new("play/fever-cascade", FeverCascade),
            Mix("line-line", "R-", "G|", seconds: 1.3),
            Mix("line-bomb", "R-", "G*", seconds: 1.5),
            Mix("bomb-bomb", "R*", "G*", seconds: 1.5),
            Mix("rainbow", "@", "G", seconds: 1.8),
            Mix("rainbow-line", "@", "G-", seconds: 2.4),
            Mix("rainbow-bomb", "@", "G*", seconds: 2.4),
            Mix("rainbow-rainbow", "@", "@", seconds: 4),
            new("play/cascade-scores", CascadeScores),
        ];

    private static HeadlessHost Start(Shoot shoot, string stage) =>
        shoot.Host.Boot().StartStage(GameDriving.AddStage(StageCompiler.Sketch(stage)));

    /// <summary>
    /// The two pieces fill the placeholders at columns 3 and 4 of row 4, which is why the drag goes
    /// from (3, 4) to (4, 4); moving the placeholders means changing the drag too. The strip has
    /// twelve frames whatever its length, so 1.8 seconds puts them 0.15 apart.
    /// </summary>
    private static Shot Mix(string name, string left, string right, double seconds) =>
        new(
            $"play/mix-{name}",
            shoot =>
            {
                Start(shoot, string.Format(MixBoard, left, right)).DragBlock(new(3, 4), new(4, 4));
                shoot.SaveStrip(12, seconds / 12);
            }
        );

    /// <summary>A colour bomb on a board of four colours, whose falls match again and again.</summary>
    private static void CascadeScores(Shoot shoot)
    {
        var host = Start(shoot, CascadeBoard);
        host.DragBlock(new(4, 4), new(5, 4));
        host.Run(0.9);
        shoot.SaveCrops(SKRect.Create(0, 370, 640, 640), frames: 16, columns: 4, secondsApart: 0.15);
    }

    /// <summary>
    /// The bottom row, R R B R G, holds a waiting match: swapping B with the R after it makes
    /// three. Nobody makes that move for 4.2 seconds, and the crops then follow the untouched board
    /// for about 1.8 more.
    /// </summary>
    private static void Idle(Shoot shoot)
    {
        Start(shoot, "G B Y V G / B Y V G B / Y V G B Y / R R B R G").Run(4.2);
        shoot.SaveCrops(SKRect.Create(140, 540, 360, 310), frames: 12, columns: 4, secondsApart: 0.15);
    }

    private static void Shuffle(Shoot shoot)
    {
        var host = shoot.Host.Boot();
        GameDriving.EnterStage(GameDriving.AddStage(StageCompiler.Sketch(DeadBoard)));
        // Waits for play itself rather than through Start, so that the strip begins half a second
        // after the PLAYING state and covers the next 2.4 seconds.
        host.RunUntil(() => Container.Instance.currentScene.GetPlayingState() == E_PlayingState.PLAYING);
        host.Run(0.5);
        shoot.SaveStrip(12, 0.2);
    }

    /// <summary>A hive sinks through its exit and flies to the goal, on the move that brings the warning.</summary>
    private static void Hive(Shoot shoot)
    {
        // Dragging the bottom row's second R, past the B, gives R R R; this clears the fruit on
        // the exit at column 1, right under the hive. The goal asks for two hives, so delivering
        // this one does not win the stage.
        Start(shoot, "moves: 6\ngoals: h1 2\nG B Y V G / B Y V G B / Y h1 G B Y / R R+E B R G")
            .DragBlock(new(3, 0), new(2, 0));
        shoot.SaveStrip(18, 0.14);
    }

    /// <summary>The moments that the bench times: a colour bomb in fever time, and the bonus time of the win after it.</summary>
    private static void FeverCascade(Shoot shoot)
    {
        var host = shoot.Host.Boot().StartStage(GameDriving.AddStage(BusyMoments.CascadeStage));
        BusyMoments.LightLettersBeforeTheLast(host);
        BusyMoments.FireBombInFever(host);
        shoot.SaveStrip(24, 0.075, "bomb");
        // The bomb's turn has to end, with five seconds for its effects, before the bonus time
        // starts, or the two would mix in the second strip.
        host.AwaitTurnEnd();
        host.Run(5);
        BusyMoments.StartBonusTime();
        // Thirty frames a third of a second apart cover ten seconds. The 1.0 matters: 1 / 3 in
        // integers is zero.
        shoot.SaveStrip(30, 1.0 / 3, "bonus");
    }

    private static void FloorFlash(Shoot shoot)
    {
        var host = Start(shoot, string.Format(MixBoard, "R-", "G-"));
        // The effect is played straight on the view at cell (4, 4), without a move, so the board
        // stays as sketched beneath it.
        GameDriving.Mode.currentView.PlayBombEffect(GameViewBase.E_BombArea.DIAMOND, 4, 4);
        host.Run(0.5);
    }

    private static void FirstStage(Shoot shoot)
    {
        var host = shoot.Host.Boot();
        host.PressPlay();
        shoot.SaveStrip(12, 0.4, "start");
        host.AwaitFirstMove();
        shoot.Save("board");

        host.DragHintedBlock();
        shoot.SaveStrip(12, 0.08, "turn");
        PlayRound(host);
        shoot.SaveStrip(18, 0.4, "win");
    }

    private static void Rounds(Shoot shoot)
    {
        var host = shoot.Host.Boot().StartStage(6);
        PlayRound(host);
        shoot.SaveStrip(18, 0.4, "slide");
    }

    /// <summary>
    /// Waits for the turn to end before the first check and after each drag, so a caller may come
    /// in mid-turn, as FirstStage does, and the round's end is read only between turns. A round
    /// already over gets no further drag.
    /// </summary>
    private static void PlayRound(HeadlessHost host)
    {
        for (host.AwaitTurnEnd(); !GameDriving.IsRoundOver; host.AwaitTurnEnd())
            host.DragHintedBlock();
    }
}
