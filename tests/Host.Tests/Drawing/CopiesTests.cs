using SkiaSharp;

namespace Host.Tests;

/// <summary>Many copies of one sprite, handed to the surface in one call: they look as if drawn one by one.</summary>
public sealed class CopiesTests
{
    private static readonly Matrix3x2 screen = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(80, 60);

    private static readonly Sprite dot = Dot();

    /// <summary>
    /// Overlapping copies, turned, scaled and tinted, some see-through, so that a copy out of its place would show. Two
    /// in the middle are mirrored and stretched, which one call cannot draw: they are drawn on their own, in order.
    /// </summary>
    [Theory]
    [InlineData(Blend.Normal, 1, 12, 2, 2)]
    [InlineData(Blend.Additive, 0.5f, 12, 2, 2)]
    [InlineData(Blend.Normal, 1, 300, 4, 6)]
    public void Copies_drawn_together_look_as_drawn_one_by_one(
        Blend blend,
        float opacity,
        int count,
        int calls,
        int levels
    )
    {
        var copies = Enumerable.Range(0, count).Select(Copy).ToArray();
        copies[4] = copies[4] with { Transform = Matrix3x2.CreateScale(-1, 1) * copies[4].Transform };
        copies[5] = copies[5] with { Transform = Matrix3x2.CreateScale(2, 1) * copies[5].Transform };

        using var alone = Drawn(copies, blend, opacity, together: false, out _);
        using var together = Drawn(copies, blend, opacity, together: true, out var made);

        AssertAlike(alone, together, levels);
        Assert.Equal(calls, made);
    }

    [Fact]
    public void A_turned_copy_cut_at_two_edges_is_drawn_as_such_a_picture_is()
    {
        SpriteCopy[] copies =
        [
            Copy(0),
            new(
                Matrix3x2.CreateScale(4)
                    * Matrix3x2.CreateRotation(0.6f)
                    * Matrix3x2.CreateTranslation(-75, 55)
                    * screen,
                Color.White
            ),
            Copy(1),
            Copy(2),
        ];

        using var alone = Drawn(copies, Blend.Normal, 1, together: false, out _, overCorners: true);
        using var together = Drawn(copies, Blend.Normal, 1, together: true, out var made, overCorners: true);

        AssertAlike(alone, together, levels: 2);
        Assert.Equal(2, made);
    }

    private static SpriteCopy Copy(int i)
    {
        var pose =
            Matrix3x2.CreateScale(0.6f + i % 5 * 0.4f)
            * Matrix3x2.CreateRotation(i * 0.7f)
            * Matrix3x2.CreateTranslation(i * 37 % 140 - 70, i * 23 % 100 - 50);
        var color = new Color(1 - i % 3 * 0.3f, 0.4f + i % 4 * 0.2f, i % 2, 0.35f + i % 3 * 0.3f);
        return new(pose * screen, color);
    }

    private static SKBitmap Drawn(
        SpriteCopy[] copies,
        Blend blend,
        float opacity,
        bool together,
        out int calls,
        bool overCorners = false
    )
    {
        var bitmap = new SKBitmap(160, 120);
        bitmap.Erase(SKColors.DarkSlateGray);
        using var surface = new SKCanvas(bitmap);
        using var painter = new Painter(gpu: null)
        {
            DrawsCopiesTogether = together,
            CutsTurnedPicturesOverCorners = overCorners,
        };
        painter.Begin(surface, screen);
        painter.Opacity = opacity;
        painter.DrawSprites(dot, copies, blend);
        calls = painter.CallsForCopies;
        return bitmap;
    }

    /// <summary>
    /// Within a few levels: the copy's colour and the fading are rounded apart one by one, together at once, and the
    /// differences add up where many see-through copies lie on one another.
    /// </summary>
    private static void AssertAlike(SKBitmap expected, SKBitmap actual, int levels)
    {
        var worst = 0;
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (e, a) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                worst = Math.Max(
                    worst,
                    Math.Max(Math.Max(Math.Abs(e.Red - a.Red), Math.Abs(e.Green - a.Green)), Math.Abs(e.Blue - a.Blue))
                );
            }
        }
        Assert.InRange(worst, 0, levels);
    }

    /// <summary>A soft round dot of 24 texels with a clear rim, lighter on one side so that a turn shows.</summary>
    private static Sprite Dot()
    {
        using var bitmap = new SKBitmap(24, 24);
        for (var y = 0; y < 24; y++)
        {
            for (var x = 0; x < 24; x++)
            {
                var distance = MathF.Sqrt((x - 11.5f) * (x - 11.5f) + (y - 11.5f) * (y - 11.5f));
                var alpha = (byte)(255 * Math.Clamp((10 - distance) / 3, 0, 1));
                bitmap.SetPixel(x, y, new SKColor((byte)(120 + x * 5), (byte)(240 - y * 8), 90, alpha));
            }
        }
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.FromPicture("dot", png.ToArray())!;
    }
}
