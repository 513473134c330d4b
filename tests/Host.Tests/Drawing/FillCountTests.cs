/*
 * Draws sprites and text with a FrameRenderer whose Fill is set, then compares its pixel counts
 * with areas worked out by hand. The scene lives in the host, while Draw paints it onto a
 * throwaway bitmap, so the counts are read from the renderer and not from the picture. The same
 * renderer serves each Draw of a test, which lets a second frame show whether counts pile up.
 */
using SkiaSharp;

namespace Host.Tests;

/// <summary>The count of the pixels that a frame's drawing covers.</summary>
public sealed class FillCountTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FrameRenderer renderer = new() { Fill = new() { ByRenderer = [] } };

    public FillCountTests() =>
        SceneObject.Create("camera").Add(new Camera { Mask = Layer.Default, Background = Color.Clear });

    public void Dispose()
    {
        renderer.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The screen reaches from -320 to 320 across and 568 up from its middle. A square of 100
    /// centred on the left edge therefore keeps 50 x 100 pixels, and on the corner 50 x 50. Turned
    /// by 45 degrees there, a quarter of it still shows: 2500.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 100 * 100)]
    [InlineData(0, 0, 45, 1, 100 * 100)]
    [InlineData(0, 0, 0, 2, 200 * 200)]
    [InlineData(-320, 0, 0, 1, 50 * 100)]
    [InlineData(-320, 568, 0, 1, 50 * 50)]
    [InlineData(-320, 568, 45, 1, 100 * 100 / 4)]
    [InlineData(-500, 0, 0, 1, 0)]
    public void A_sprite_counts_the_pixels_that_it_covers_on_the_screen(
        float x,
        float y,
        float degrees,
        float scale,
        long pixels
    )
    {
        var square = host.World.Root.Child("square", x, y).Add(new SpriteRenderer { Sprite = Square(100) });
        square.Object.LocalAngle = degrees;
        square.Object.SetLocalScale(scale);

        Draw();

        // Two pixels of leeway allow for rounding along the edges, above all turned ones.
        Assert.InRange(renderer.Fill!.Pixels, pixels - 2, pixels + 2);
    }

    [Fact]
    public void Each_renderer_counts_all_it_draws_each_time_it_draws_it()
    {
        // Upper lies over the middle of lower, and the covered pixels still count for both.
        var lower = host.World.Root.Child("lower", z: 2).Add(new SpriteRenderer { Sprite = Square(100) });
        var upper = host.World.Root.Child("upper", z: 1).Add(new SpriteRenderer { Sprite = Square(60) });
        var faded = host
            .World.Root.Child("faded")
            .Add(
                new Text
                {
                    Value = "Zav",
                    OutlineWidth = 2,
                    Alpha = 0.5f,
                }
            );
        faded.Rect.Size = new(200, 60);

        Draw();
        // A second frame would double the counts if they were not started afresh.
        Draw();

        var byRenderer = renderer.Fill!.ByRenderer!;
        Assert.Equal((100 * 100, 60 * 60), (byRenderer[lower], byRenderer[upper]));
        // Its layer, laid onto the screen, and then its letters and their outline.
        Assert.InRange(byRenderer[faded], 200 * 60, 3 * 200 * 60);
        Assert.Equal(byRenderer.Values.Sum(), renderer.Fill.Pixels);
        // Of the last frame alone.
        Assert.Equal(3, renderer.Fill.Renderers);
    }

    private void Draw()
    {
        // At this size one unit is one pixel, which the expected counts rely on.
        using var bitmap = new SKBitmap(640, 1136);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(host.World, canvas, new(bitmap.Width, bitmap.Height));
    }

    private static Sprite Square(int size)
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Erase(SKColors.Teal);
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.FromPicture($"square {size}", png.ToArray())!;
    }
}
