using SkiaSharp;

namespace Host.Tests;

/// <summary>A particle system's sprites drawn together in one call per picture look as they do drawn one by one.</summary>
public sealed class BatchingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public BatchingTests() => SceneObject.Create("camera").Add(new Camera { Background = Color.Hex(0x203040) });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Turned, scaled, tinted, fading and additive particles of two pictures, interleaved so that their order shows,
    /// some flung over the screen's edges and some in a mirrored or squashed system, which can't be batched.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, 0.5f)]
    public void Batched_particles_look_as_drawn_one_by_one(float scaleX, float scaleY)
    {
        var flung = Emitter.Stream(120, "fx/dot", "fx/spark") with
        {
            Life = (0.6, 1.2),
            Speed = (60, 420),
            Angle = (0, 360),
            Spin = (-200, 200),
            Scale = (0.4, 2.5),
            Colors = [Color.Hex(0xFF9A1F), Color.White, Color.Hex(0x3AA5F0)],
        };
        var system = host
            .World.Root.Child("effect", x: 150, y: 380)
            .Add(
                new ParticleSystem(
                    flung,
                    flung with
                    {
                        Sprites = ["fx/dot"],
                    },
                    flung with
                    {
                        Sprites = ["fx/dot"],
                        Blend = Blend.Additive,
                        Scale = 3,
                    }
                )
                {
                    Color = new(1, 0.8f, 0.9f),
                }
            );
        system.Object.LocalScale = new(scaleX, scaleY, 1);
        host.Run(1.5);

        using var batched = Drawn(new FrameRenderer { BatchesSprites = true });
        using var alone = Drawn(new FrameRenderer());

        var (worst, differing) = (0, 0);
        for (var i = 0; i < batched.Width * batched.Height; i++)
        {
            var (a, b) = (
                batched.GetPixel(i % batched.Width, i / batched.Width),
                alone.GetPixel(i % batched.Width, i / batched.Width)
            );
            var most = Math.Max(
                Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
            );
            (worst, differing) = (Math.Max(worst, most), differing + (most > 8 ? 1 : 0));
        }
        // The software raster may read another of a picture's smaller copies along its soft edges; nothing more.
        Assert.True(worst <= 64 && differing < 400, $"{differing} pixels differ by more than 8, by up to {worst}");
        Assert.NotEqual(alone.GetPixel(0, 0), alone.GetPixel(470, 188));
    }

    private SKBitmap Drawn(FrameRenderer renderer)
    {
        using (renderer)
        {
            var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
            using var surface = new SKCanvas(bitmap);
            renderer.Draw(host.World, surface, new(bitmap.Width, bitmap.Height));
            return bitmap;
        }
    }
}
