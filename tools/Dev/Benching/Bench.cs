using System.Diagnostics;
using ContentBuild;
using Desktop;

namespace Dev;

/// <param name="Reference">A plain scene on the same machine, against which the others are judged.</param>
/// <param name="BootSeconds">From the start of this process to the Play button, in real time.</param>
internal sealed record BenchReport(
    OrderedDictionary<string, FrameCost> Scenes,
    FrameCost Reference,
    double BootSeconds,
    long PeakMemoryMb
);

/// <summary>Takes the game through its heaviest moments in the real window.</summary>
internal sealed class Bench(GameWindow window)
{
    private const double SceneSeconds = 5;

    private readonly FrameMeter meter = new(window);
    private readonly OrderedDictionary<string, FrameCost> scenes = [];

    public BenchReport Run()
    {
        double bootSeconds;
        using (var host = GameDriving.NewHost(new() { Audio = window.Audio }))
        {
            bootSeconds = BootInRealTime(host);
            Measure(host, "title", () => host.Run(SceneSeconds));
            MeasureMap(host);
            MeasureCascade(host);
            MeasureWater(host);
        }
        return new(scenes, MeasureReference(), bootSeconds, Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    private void Measure(HeadlessHost host, string scene, Action play) => scenes[scene] = meter.Measure(host, play);

    /// <summary>
    /// Goes into a stage as a player does: its loading screen and its entry are drawn in the window, though not timed,
    /// since the game always shows them before the first move can be made.
    /// </summary>
    private void StartStage(HeadlessHost host, int number)
    {
        host.RunFrame = window.RunFrame;
        try
        {
            host.StartStage(number);
        }
        finally
        {
            host.RunFrame = null;
        }
    }

    /// <summary>
    /// Lights the fever's first two letters, drawn but not timed, and lets a second pass, as the turns before the last
    /// letter do in a game: the fever comes with the third.
    /// </summary>
    private void LightLettersBeforeTheLast(HeadlessHost host)
    {
        host.RunFrame = window.RunFrame;
        for (var letter = 0; letter < 2; letter++)
            InGame_Fever.Instance.ArriveEffect(letter);
        host.Run(1);
        host.RunFrame = null;
    }

    private double BootInRealTime(HeadlessHost host)
    {
        GameApp.Start();
        window.Run(host.World, until: () => GameDriving.IsPlayOffered);
        return Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 2);
    }

    private void MeasureMap(HeadlessHost host)
    {
        GameDriving.ClearStages(5);
        host.EnterLobby().AwaitMap();
        Measure(
            host,
            "turningMap",
            () =>
            {
                foreach (var direction in (int[])[-1, -1, 1, 1])
                    host.Drag(new(-200 * direction, -100), new(200 * direction, -100), frames: 75);
            }
        );
        host.Run(SceneSeconds);
        Measure(host, "idleMap", () => host.Run(SceneSeconds));
    }

    private void MeasureCascade(HeadlessHost host)
    {
        StartStage(
            host,
            GameDriving.AddStage(
                StageCompiler.Sketch(
                    """
                    colors: R G B Y
                    . . . . . . . . .
                    . . . . . . . . .
                    . . . . . . . . .
                    . . . . . . . . .
                    . . . . @ R . . .
                    . . . . . . . . .
                    . . . . . . . . .
                    . . . . . . . . .
                    . . . . . . . . .
                    """
                )
            )
        );
        LightLettersBeforeTheLast(host);
        Measure(
            host,
            "feverCascade",
            () =>
            {
                InGame_Fever.Instance.ArriveEffect(2);
                host.DragBlock(new(4, 4), new(5, 4));
                host.Run(SceneSeconds);
            }
        );
        host.AwaitTurnEnd();
        host.Run(30);
        Measure(host, "idleBoard", () => host.Run(SceneSeconds));
        Measure(
            host,
            "bonusTime",
            () =>
            {
                GameDriving.Mode.SuccessLevel();
                host.Run(2 * SceneSeconds);
            }
        );
    }

    private void MeasureWater(HeadlessHost host)
    {
        PopupSingleton.Instance.HideAll();
        StartStage(host, GameDriving.FindStage("tindle-2"));
        Measure(
            host,
            "water",
            () =>
            {
                for (
                    var end = Time.RealNow + 2 * SceneSeconds;
                    Time.RealNow < end && !GameDriving.IsRoundOver;
                    host.AwaitTurnEnd()
                )
                    host.DragHintedBlock();
            }
        );
    }

    /// <summary>A backdrop and 400 sprites of a cell's size, of which every fifth turns.</summary>
    private FrameCost MeasureReference()
    {
        using var host = new HeadlessHost();
        var root = host.World.Root;
        root.Add<Camera>();
        root.SpriteChild("Backdrop", "title/backdrop", z: 1);
        for (var i = 0; i < 400; i++)
        {
            var fruit = root.SpriteChild("Fruit", "blocks/kemble", x: i % 16 * 38 - 285, y: i / 16 * 44 - 528);
            fruit.Object.SetLocalScale(GameConfig.BLOCK_SIZE / fruit.Sprite!.Size.X);
            if (i % 5 == 0)
                fruit.Object.TweenAngleBy(720, (float)SceneSeconds);
        }
        return meter.Measure(host, () => host.Run(SceneSeconds));
    }
}
