/*
 * Checks when a particle system stops playing, where its particles fly and how many of a trail are
 * drawn. Each test adds a system through Add, runs the host and reads either IsPlaying, a pixel of
 * the rendered scene or the fill counted by a FrameRenderer. The camera made in the constructor
 * gives a black background, against which an opaque white dot shows up.
 */
using SkiaSharp;

namespace Host.Tests;

public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// Alpha is held at 1 and the life of 2 seconds outlasts the runs that look for its pixel, so
    /// the dot is neither faded nor gone when it is read.
    /// </summary>
    private static readonly Emitter dot = Emitter.Burst(1, "fx/dot") with { Life = 2, AlphaOverLife = [(0, 1)] };

    private readonly HeadlessHost host = new();

    public ParticleTests() => SceneObject.Create("camera").Add(new Camera { Background = Color.Black });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_system_plays_until_its_last_particle_must_be_gone_and_again_when_reactivated()
    {
        var system = Add(
            Emitter.Burst(5, "fx/dot") with
            {
                Delay = 0.5,
                Life = (0.1, 0.3),
            },
            Emitter.Stream(10, 1, "fx/dot")
        );

        host.RunUntil(() => !system.IsPlaying);
        // The stream gives birth every 0.1 seconds for one second, the last time at 0.9, and that
        // particle lives 0.5. The delayed burst is gone by 0.5 + 0.3 = 0.8 at the latest, so the
        // stream decides.
        Assert.Equal(0.9 + 0.5, Time.Now, tolerance: 0.02);

        system.Object.SetActive(false);
        system.Object.SetActive(true);
        Assert.True(system.IsPlaying);
        system.Clear();
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void An_endless_stream_dies_out_once_stopped()
    {
        var system = Add(Emitter.Stream(100, "fx/dot"));
        host.Run(10);
        system.Stop();

        host.RunUntil(() => !system.IsPlaying);

        Assert.Equal(10.5, Time.Now, tolerance: 0.03);
        Assert.Equal(SKColors.Black, host.PixelAt(0, 0));
    }

    /// <summary>
    /// Without drag, one second gives x = 200 and y = -300 / 2. With a drag of 2 the speed decays
    /// exponentially: x = 200 * (1 - e^-2) / 2, about 86.
    /// </summary>
    [Theory]
    [InlineData(0, 200, -150)]
    [InlineData(2, 86, -85)]
    public void A_particle_flies_under_gravity_and_drag(float drag, int x, int y)
    {
        Add(dot with { Direction = 0, Speed = 200, Gravity = 300, Drag = drag });

        host.Run(1);

        Assert.Equal(SKColors.White, host.PixelAt(x, y));
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 250)]
    public void Particles_in_the_world_stay_behind_when_the_system_moves(bool inWorld, int x)
    {
        var system = Add(dot with { InWorld = inWorld });
        // The system is moved before the first frame, in which the dot is born, so its birthplace
        // is 50. The mirrored coordinate 300 - x is the other of the two places and must stay
        // black.
        system.Object.Position = new(50, 0, 0);
        host.Step();
        system.Object.Position = new(250, 0, 0);
        host.Step();

        Assert.Equal((SKColors.White, SKColors.Black), (host.PixelAt(x, 0), host.PixelAt(300 - x, 0)));
    }

    /// <summary>
    /// 36 alive, a sixtieth of a second apart, on a trail that stands, creeps or races, with a spacing of 10: about one in
    /// six is drawn, a sixth of their life apart, unless they are born further apart than that. Which are drawn depends
    /// on when the first were recorded, so the counts are loose by one.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 7)]
    [InlineData(100, 5, 7)]
    [InlineData(1000, 35, 36)]
    public void A_trail_draws_those_born_a_spacing_apart_or_a_sixth_of_their_life_after_the_last_drawn(
        float speed,
        int fewest,
        int most
    )
    {
        var trail = Emitter.Stream(60, "fx/dot") with { InWorld = true, Life = 0.6, AlphaOverLife = [(0, 1)] };

        // At 100 units a second births lie 1.67 apart, so a spacing of 10 keeps one in six. At
        // 1000 they lie 16.7 apart and nearly all are drawn. Both trails use the same dot, so the
        // ratio of fills is the ratio of particles.
        var (all, spaced) = (FillOf(trail, speed), FillOf(trail with { Spacing = 10 }, speed));

        Assert.InRange(spaced, all * fewest / 36, all * most / 36);
    }

    private double FillOf(Emitter trail, float speed)
    {
        var system = Add(trail);
        system.Object.Position = new(-300, 0, 0);
        // 36 frames last 0.6 seconds, one full life, so the trail has just reached its full number
        // when it is drawn.
        for (var frame = 0; frame < 36; frame++)
        {
            host.Step();
            system.Object.Position += new Vector3(speed / 60, 0, 0);
        }
        using var renderer = new FrameRenderer { Fill = new() { ByRenderer = [] } };
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(bitmap))
            renderer.Draw(host.World, canvas, new(bitmap.Width, bitmap.Height));
        // The extra frame lets the destroyed system leave the world before the next trail is
        // measured.
        system.Object.Destroy();
        host.Step();
        return renderer.Fill!.ByRenderer![system];
    }

    private static ParticleSystem Add(params Emitter[] emitters) =>
        SceneObject.Create("effect").Add(new ParticleSystem(emitters));
}
