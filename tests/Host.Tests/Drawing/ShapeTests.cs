/*
 * Draws shapes through a headless host and checks single pixels chosen inside and outside them.
 * The constructor adds a camera with a black background, so a point that nothing covers reads as
 * black; each test then adds its own shapes and samples them by world coordinates. The mesh tests
 * share one square of 100 units, split along a diagonal.
 */
using SkiaSharp;

namespace Host.Tests;

public sealed class ShapeTests : IDisposable
{
    private static readonly Vector3[] square = [new(0, 0, 0), new(100, 0, 0), new(0, 100, 0), new(100, 100, 0)];
    /// <summary>
    /// The first triangle lies below the diagonal x + y = 100 and the second above it, so the first
    /// three indices alone give the lower half.
    /// </summary>
    private static readonly int[] halves = [0, 2, 1, 3, 1, 2];

    private readonly HeadlessHost host = new();

    public ShapeTests() =>
        SceneObject.Create("camera").Add(new Camera { Mask = Layer.Default, Background = Color.Black });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_line_has_its_width_and_runs_between_world_points()
    {
        host.World.Root.Child("beam", 200, 200)
            .Add(
                new LineRenderer
                {
                    From = new(0, 50),
                    To = new(100, 50),
                    Width = 20,
                }
            );

        // The beam's own place at (200, 200) does not shift its points. A width of 20 around y =
        // 50 covers 40 to 60, so 58 is inside and 62 outside.
        Assert.Equal((SKColors.White, SKColors.Black), (host.PixelAt(50, 58), host.PixelAt(50, 62)));
    }

    [Fact]
    public void A_mesh_has_no_seams_and_shows_only_its_latest_triangles()
    {
        var mesh = SceneObject.Create("pond").Add<MeshRenderer>().Mesh;
        mesh.Set(square, halves);
        // (50, 51) lies right beside the shared diagonal, where a seam would show.
        Assert.Equal((SKColors.White, SKColors.White), (host.PixelAt(50, 51), host.PixelAt(80, 80)));

        mesh.Set(square, halves.AsSpan(0, 3));
        Assert.Equal((SKColors.White, SKColors.Black), (host.PixelAt(20, 20), host.PixelAt(80, 80)));
        // Four points allow indices 0 to 3, so 4 is refused.
        Assert.Throws<ArgumentException>(() => mesh.Set(square, [0, 1, 4]));
    }

    [Fact]
    public void A_texture_repeats_at_the_size_that_a_named_float_gives()
    {
        var pond = SceneObject.Create("pond").Add<MeshRenderer>();
        pond.Mesh.Set(square, halves);
        pond.Material = new() { Texture = Sprite.Named("fx/dot"), TileSizeName = "_Size" };
        pond.Material.SetFloat("_Size", 50);

        // With tiles of 50, (75, 75) is the middle of one and (50, 50) a corner where four meet.
        Assert.Equal((SKColors.White, SKColors.Black), (host.PixelAt(75, 75), host.PixelAt(50, 50)));
    }

    [Fact]
    public void A_camera_with_a_target_draws_only_where_its_texture_is_shown()
    {
        var spy = SceneObject.Create("spy").Add(new Camera { Mask = Layer.Offscreen, Target = new(64, 64) });
        var upperRight = new LineRenderer
        {
            From = new(160, 200),
            To = new(160, 400),
            Width = 200,
            Color = new(1, 0, 0),
        };
        SceneObject.Create("subject").Add(upperRight).Object.Layer = Layer.Offscreen;
        var monitor = SceneObject
            .Create("monitor")
            .Add(new MeshRenderer { Material = new() { RenderTextureName = "_View" } });
        monitor.Mesh.Set(square, halves, [new(0, 0), new(1, 0), new(0, 1), new(1, 1)]);
        monitor.Material.SetRenderTexture("_View", spy.Target);

        // The line covers x 60..260 and y 200..400. (75, 75) reads the upper right of the texture
        // and (75, 25) its lower right; (160, 300) is on the line itself, whose layer the main
        // camera's mask leaves out.
        Assert.Equal(
            [SKColors.Red, SKColors.Black, SKColors.Black],
            [host.PixelAt(75, 75), host.PixelAt(75, 25), host.PixelAt(160, 300)]
        );
    }
}
