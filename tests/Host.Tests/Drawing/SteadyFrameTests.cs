using SkiaSharp;

namespace Host.Tests;

/// <summary>What a frame that shows nothing new allocates: nothing, so that a busy scene leaves the collector alone.</summary>
public sealed class SteadyFrameTests : IDisposable
{
    private readonly HeadlessHost host = new();

    // As on the graphics card: pictures uploaded, large clear ones drawn through their slices, still runs cached.
    private readonly FrameRenderer renderer = new()
    {
        UploadsPictures = true,
        DrawsThroughSlices = true,
        CachesStillRuns = true,
        Fill = new(),
    };

    private readonly SKBitmap bitmap = new(320, 568);
    private readonly SKCanvas canvas;

    public SteadyFrameTests() => canvas = new(bitmap);

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
        renderer.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// A floor that crosses the edge of the screen, rays that turn and a glow that swells and shrinks, under a camera that
    /// shakes: once each size, turn and step of the shake has been drawn, drawing them again allocates nothing.
    /// </summary>
    [Fact]
    public void A_frame_of_turning_rays_a_swelling_glow_and_a_shaken_floor_allocates_nothing()
    {
        var camera = SceneObject.Create("camera").Add(new Camera { Mask = Layer.Default, Background = Color.White });
        var floor = host.World.Root.Child("floor", x: -320, z: 100);
        floor.Add<Cacheable>();
        var tile = Picture(64, 64, canvas => canvas.Clear(SKColors.SaddleBrown));
        for (var i = 0; i < 16; i++)
            floor.Child($"tile {i}", x: i % 4 * 64 - 96, y: i / 4 * 64 - 96).Add(new SpriteRenderer { Sprite = tile });
        var rays = host.World.Root.Child("rays", z: 50);
        rays.Add(new SpriteRenderer { Sprite = Rays(), Blend = Blend.Additive });
        var glow = host.World.Root.Child("glow", y: 300, z: 40);
        glow.Add(new SpriteRenderer { Sprite = Glow() });
        (int X, int Y)[] shake = [(0, 0), (5, -3), (-7, 4), (2, 9), (-4, -6)];

        var allocated = new List<long>();
        for (var frame = 0; frame < 4 * shake.Length; frame++)
        {
            rays.LocalAngle = frame % shake.Length * 12;
            glow.SetLocalScale(0.5f + frame % shake.Length * 0.25f);
            camera.Object.LocalPosition = new(shake[frame % shake.Length].X, shake[frame % shake.Length].Y, 0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Draw();
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Two rounds to meet each look and settle the floor, two to show that nothing more is made.
        Assert.Equal(new long[2 * shake.Length], allocated[(2 * shake.Length)..]);
    }

    /// <summary>A frame drawn from the painted parts of its texture, under a camera that shakes, allocates nothing.</summary>
    [Fact]
    public void A_shaken_frame_drawn_in_parts_allocates_nothing()
    {
        var camera = SceneObject.Create("camera").Add(new Camera { Mask = Layer.Default, Background = Color.White });
        var frame = host.World.Root.Child("frame", z: 100);
        frame.Add<Cacheable>();
        var piece = Picture(32, 32, canvas => canvas.Clear(SKColors.SaddleBrown));
        for (var i = 0; i < 7; i++)
        {
            foreach (var (x, y) in ((int, int)[])[(i, 0), (7, i), (7 - i, 7), (0, 7 - i)])
                frame
                    .Child($"piece {x} {y}", x: x * 32 - 112, y: y * 32 - 112)
                    .Add(new SpriteRenderer { Sprite = piece });
        }
        (int X, int Y)[] shake = [(0, 0), (5, -3), (-7, 4), (2, 9)];

        var allocated = new List<long>();
        for (var frameNumber = 0; frameNumber < 4 * shake.Length; frameNumber++)
        {
            var (x, y) = shake[frameNumber % shake.Length];
            camera.Object.LocalPosition = new(x, y, 0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Draw();
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(new long[2 * shake.Length], allocated[(2 * shake.Length)..]);
    }

    private void Draw() => renderer.Draw(host.World, canvas, new(bitmap.Width, bitmap.Height));

    /// <summary>Twelve thin spokes on a square of 512, most of it clear.</summary>
    private static Sprite Rays() =>
        Picture(
            512,
            512,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
                for (var i = 0; i < 12; i++)
                {
                    canvas.Save();
                    canvas.RotateDegrees(30 * i, 256, 256);
                    canvas.DrawRect(248, 0, 16, 256, paint);
                    canvas.Restore();
                }
            }
        );

    /// <summary>A ring on a square of 400, clear inside and out.</summary>
    private static Sprite Glow() =>
        Picture(
            400,
            400,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    Color = SKColors.White.WithAlpha(160),
                    IsAntialias = true,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = 30,
                };
                canvas.DrawCircle(200, 200, 160, paint);
            }
        );

    private static Sprite Picture(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
            draw(canvas);
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.FromPicture("picture", png.ToArray())!;
    }
}
