using SkiaSharp;

namespace Host.Tests;

/// <summary>A radial fill's wedge cut by straight edges, as on the GPU, covers what the curved one does.</summary>
public sealed class WedgeTests
{
    /// <summary>
    /// Narrow and wide wedges both ways round, one across the angle where the turn starts again, and one just short of a
    /// whole turn, in a square and in a flat area.
    /// </summary>
    [Theory]
    [InlineData(90, 30, 100, 100)]
    [InlineData(90, -135, 100, 100)]
    [InlineData(350, 179, 100, 100)]
    [InlineData(90, 250, 100, 100)]
    [InlineData(-20, -300, 100, 100)]
    [InlineData(45, 359, 100, 100)]
    [InlineData(200, 75, 140, 40)]
    [InlineData(200, -215, 140, 40)]
    public void It_fills_the_same_pixels_as_the_curved_wedge(float from, float sweep, float width, float height)
    {
        var area = Rect.Around(new Vector2(3, -2), new Vector2(width, height));
        using var curved = Filled(straight: false, area, from, sweep);
        using var straight = Filled(straight: true, area, from, sweep);

        var (lit, differing, worst) = (0, 0, 0);
        for (var y = 0; y < curved.Height; y++)
        {
            for (var x = 0; x < curved.Width; x++)
            {
                var (a, b) = (curved.GetPixel(x, y).Red, straight.GetPixel(x, y).Red);
                lit += a > 128 ? 1 : 0;
                var gap = Math.Abs(a - b);
                differing += gap > 8 ? 1 : 0;
                worst = Math.Max(worst, gap);
            }
        }

        // Only antialiased pixels along the two straight edges may round otherwise.
        // In a square, the wedge's share of the turn is near its share of the pixels; in a flat area, some but not all.
        var share = Math.Abs(sweep) / 360;
        if (width == height)
            Assert.InRange(lit, width * height * share * 0.8f - 50, width * height * share * 1.2f + 50);
        else
            Assert.InRange(lit, 50, width * height - 50);
        Assert.True(differing <= 4 && worst <= 40, $"{differing} pixels differ, by up to {worst} levels");
    }

    private static SKBitmap Filled(bool straight, Rect area, float from, float sweep)
    {
        var bitmap = new SKBitmap(160, 120);
        bitmap.Erase(SKColors.Black);
        using var surface = new SKCanvas(bitmap);
        using var painter = new Painter(gpu: null) { CutsWedgesStraight = straight };
        painter.Begin(surface, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(80, 60));
        painter.Surface.Save();
        painter.ClipToWedge(area, from, sweep);
        painter.FillRect(area, Color.White);
        painter.Surface.Restore();
        return bitmap;
    }
}
