using SkiaSharp;

namespace Host.Tests;

/// <summary>A turned picture over a corner of the screen, drawn as a pattern only inside the outline of what it shows.</summary>
public sealed class OverCornerTests
{
    private static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    [Fact]
    public void The_silhouette_is_the_hull_of_the_pixels_that_are_not_wholly_clear()
    {
        var sprite = Picture(8, 6, (1, 1), (6, 1), (3, 4), (2, 2));

        Vector2[] hull = [new(1, 1), new(7, 1), new(7, 2), new(4, 5), new(3, 5), new(1, 2)];
        Assert.Equal(hull.OrderBy(ByPlace), sprite.Silhouette!.OrderBy(ByPlace));
    }

    [Fact]
    public void A_clear_picture_has_an_empty_silhouette_and_an_opaque_one_its_whole_rectangle()
    {
        using var opaque = SKImage.Create(new SKImageInfo(5, 3, SKColorType.Rgba8888, SKAlphaType.Opaque));

        Vector2[] whole = [new(0, 0), new(0, 3), new(5, 3), new(5, 0)];
        Assert.Empty(Picture(4, 4).Silhouette!);
        Assert.Equal(whole.OrderBy(ByPlace), Silhouette.Of(opaque)!.OrderBy(ByPlace));
    }

    /// <summary>
    /// Each pixel is the same as where the pattern fills the whole surface. Shrunk, the picture is drawn from its smaller
    /// copies, whose texels are larger; stretched, each texel spreads over many pixels. A small picture is drawn over
    /// its whole rectangle, a large one within its silhouette.
    /// </summary>
    [Theory]
    [InlineData(30, 0.3f, 1)]
    [InlineData(30, 0.3f, 3)]
    [InlineData(-50, 0.6f, 3)]
    [InlineData(170, 1, 1)]
    [InlineData(12, 16, 1)]
    [InlineData(12, 16, 3)]
    public void The_outline_leaves_out_no_pixel_that_the_picture_colours(float degrees, float pixelsPerTexel, int size)
    {
        // A blob on the left with a speck far from it low on the right, on clear corners, so that nothing of it touches
        // the upright box around the turned picture.
        var sprite = Picture(128 * size, 96 * size, Blob(size).Append((120 * size, 80 * size)).ToArray());
        // Small, it lies on the top-left corner; large, the speck is in sight.
        var speck = new Vector2(120 * size + 0.5f - 64 * size, 48 * size - 80 * size - 0.5f);
        var (from, to) = pixelsPerTexel <= 1 ? (Vector2.Zero, new Vector2(6, 4)) : (speck, new Vector2(40, 40));
        var scale = pixelsPerTexel / size;
        var turned =
            Matrix3x2.CreateTranslation(-from)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(to);

        using var drawn = Drawn(sprite, turned);
        using var filled = Filled(sprite, turned);

        var differing = Enumerable
            .Range(0, drawn.Width * drawn.Height)
            .Count(i =>
                drawn.GetPixel(i % drawn.Width, i / drawn.Width) != filled.GetPixel(i % drawn.Width, i / drawn.Width)
            );
        Assert.Equal(0, differing);
    }

    /// <summary>Drawn after a frame in which it lay turned otherwise, so that what was kept from then must not be used.</summary>
    private static SKBitmap Drawn(Sprite sprite, Matrix3x2 transform)
    {
        using var painter = new Painter(gpu: null) { CutsTurnedPicturesOverCorners = true };
        using (var before = Backdrop())
        using (var surface = new SKCanvas(before))
        {
            painter.Begin(surface, Matrix3x2.CreateRotation(MathF.PI / 2) * transform);
            painter.DrawSprite(sprite, sprite.Bounds, Color.White);
        }

        var bitmap = Backdrop();
        using (var surface = new SKCanvas(bitmap))
        {
            painter.Begin(surface, transform);
            painter.DrawSprite(sprite, sprite.Bounds, Color.White);
        }
        return bitmap;
    }

    /// <summary>The pattern over all of the surface.</summary>
    internal static SKBitmap Filled(Sprite sprite, Matrix3x2 m)
    {
        var bitmap = Backdrop();
        using var surface = new SKCanvas(bitmap);
        var area = new SKRect(sprite.Bounds.Left, -sprite.Bounds.Top, sprite.Bounds.Right, -sprite.Bounds.Bottom);
        var image = sprite.Image!;
        using var shader = image.ToShader(
            SKShaderTileMode.Decal,
            SKShaderTileMode.Decal,
            sampling,
            SKMatrix.CreateScaleTranslation(area.Width / image.Width, area.Height / image.Height, area.Left, area.Top)
        );
        using var paint = new SKPaint { Shader = shader };
        surface.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        surface.DrawPaint(paint);
        return bitmap;
    }

    internal static SKBitmap Backdrop()
    {
        var bitmap = new SKBitmap(160, 120);
        bitmap.Erase(SKColors.DarkSlateGray);
        return bitmap;
    }

    private static IEnumerable<(int X, int Y)> Blob(int size) =>
        from y in Enumerable.Range(20 * size, 57 * size)
        from x in Enumerable.Range(10 * size, 61 * size)
        let dx = x / (float)size - 40
        let dy = y / (float)size - 48
        where dx * dx / 900 + dy * dy / 784 <= 1
        select (x, y);

    private static Sprite Picture(int width, int height, params (int X, int Y)[] seen)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Transparent);
        foreach (var (x, y) in seen)
            bitmap.SetPixel(x, y, new SKColor(0xE0, 0x60, 0x20, (byte)(x == seen[0].X && y == seen[0].Y ? 1 : 255)));
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.FromPicture("picture", png.ToArray())!;
    }

    private static float ByPlace(Vector2 corner) => corner.X * 1000 + corner.Y;
}
