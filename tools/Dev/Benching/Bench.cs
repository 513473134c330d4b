using System.Diagnostics;
using Desktop;

namespace Dev;

/// <param name="Reference">A plain scene on the same machine, against which the others are judged.</param>
/// <param name="BootSeconds">
/// From the start of this process to the Play button, in real time, in the tools' build, which compiles as it goes.
/// </param>
/// <param name="PlayersBootSeconds">The same for each timed start of the players' build (<see cref="PlayersBoot"/>).</param>
/// <param name="Frames">If kept, every frame of each scene, the reference's too.</param>
internal sealed record BenchReport(
    OrderedDictionary<string, FrameCost> Scenes,
    FrameCost Reference,
    double BootSeconds,
    double[]? PlayersBootSeconds,
    long PeakMemoryMb,
    OrderedDictionary<string, List<FrameFill>>? Frames
);

/// <summary>Takes the game through its heaviest moments in the real window.</summary>
/// <param name="keepsFrames">Keeps each frame's fill by renderer, which makes the frames a little slower.</param>
internal sealed class Bench(GameWindow window, bool keepsFrames = false)
{
    private const double SceneSeconds = 5;

    private readonly FrameMeter meter = new(window, keepsFrames);
    private readonly OrderedDictionary<string, FrameCost> scenes = [];
    private readonly OrderedDictionary<string, List<FrameFill>>? frames = keepsFrames ? [] : null;

    /// <returns>The figures, without the players' build's start, which another process times.</returns>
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
        var reference = MeasureReference();
        return new(scenes, reference, bootSeconds, null, Process.GetCurrentProcess().PeakWorkingSet64 >> 20, frames);
    }

    private void Measure(HeadlessHost host, string scene, Action play) => scenes[scene] = Measure(scene, host, play);

    private FrameCost Measure(string scene, HeadlessHost host, Action play)
    {
        var cost = meter.Measure(host, play);
        if (frames is not null && meter.Frames is { } kept)
            frames[scene] = kept;
        return cost;
    }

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

    /// <inheritdoc cref="BusyMoments.LightLettersBeforeTheLast"/> Drawn but not timed.
    private void LightLettersBeforeTheLast(HeadlessHost host)
    {
        host.RunFrame = window.RunFrame;
        BusyMoments.LightLettersBeforeTheLast(host);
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
        StartStage(host, GameDriving.AddStage(BusyMoments.CascadeStage));
        LightLettersBeforeTheLast(host);
        Measure(
            host,
            "feverCascade",
            () =>
            {
                BusyMoments.FireBombInFever(host);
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
                BusyMoments.StartBonusTime();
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

    /// <summary>
    /// Draws the empty scene, untimed, until the window has let go of the pictures of the game's world, which a window of
    /// its own would never have held: else they would stand beside the reference's for its first half second.
    /// </summary>
    private void LetGoOfTheGamesPictures(HeadlessHost host)
    {
        host.RunFrame = window.RunFrame;
        host.Run(1);
        host.RunFrame = null;
    }

    /// <summary>A backdrop and 400 sprites of a cell's size, of which every fifth turns.</summary>
    private FrameCost MeasureReference()
    {
        using var host = new HeadlessHost();
        var root = host.World.Root;
        root.Add<Camera>();
        LetGoOfTheGamesPictures(host);
        root.SpriteChild("Backdrop", "title/backdrop", z: 1);
        for (var i = 0; i < 400; i++)
        {
            var fruit = root.SpriteChild("Fruit", "blocks/kemble", x: i % 16 * 38 - 285, y: i / 16 * 44 - 528);
            fruit.Object.SetLocalScale(GameConfig.BLOCK_SIZE / fruit.Sprite!.Size.X);
            if (i % 5 == 0)
                fruit.Object.TweenAngleBy(720, (float)SceneSeconds);
        }
        return Measure("reference", host, () => host.Run(SceneSeconds));
    }
}
