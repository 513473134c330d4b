using SkiaSharp;

namespace Host.Tests;

/// <summary>A large picture that leaves most of its rectangle clear, drawn only through the slices that hold its pixels.</summary>
public sealed class SlicesTests
{
    /// <summary>
    /// Each pixel is the same as where the picture fills the whole surface, to a level of rounding, turned, shrunk so that
    /// its smaller copies are drawn, stretched, and over a corner of the screen, where it is cut to the screen first.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f, false)]
    [InlineData(17, 0.25f, false)]
    [InlineData(-100, 0.1f, false)]
    [InlineData(40, 1.5f, false)]
    [InlineData(33, 0.4f, true)]
    [InlineData(-71, 1.25f, true)]
    public void The_slices_leave_out_no_pixel_that_the_picture_colours(float degrees, float scale, bool isOverACorner)
    {
        var rays = Rays();
        var at = isOverACorner ? new Vector2(20, 15) : new Vector2(80, 60);
        var turned =
            Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(at);

        using var drawn = Drawn(rays, turned, Color.White, isOverACorner);
        using var filled = OverCornerTests.Filled(rays, turned);

        var differing = Enumerable
            .Range(0, drawn.Width * drawn.Height)
            .Count(i =>
                !AreAlike(
                    drawn.GetPixel(i % drawn.Width, i / drawn.Width),
                    filled.GetPixel(i % drawn.Width, i / drawn.Width)
                )
            );
        Assert.Equal(0, differing);
    }

    [Fact]
    public void A_tint_and_a_fade_come_out_as_on_the_whole_picture()
    {
        var rays = Rays();
        var placed =
            Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateScale(0.2f, -0.2f) * Matrix3x2.CreateTranslation(80, 60);
        var tint = new Color(1, 0.6f, 0.2f, 0.5f);

        using var drawn = Drawn(rays, placed, tint, isOverACorner: false);
        using var whole = Drawn(rays, placed, tint, isOverACorner: false, throughSlices: false);

        for (var i = 0; i < drawn.Width * drawn.Height; i++)
        {
            var (a, b) = (
                drawn.GetPixel(i % drawn.Width, i / drawn.Width),
                whole.GetPixel(i % drawn.Width, i / drawn.Width)
            );
            Assert.True(AreAlike(a, b), $"{a} in place of {b}");
        }
    }

    /// <summary>Alike but for rounding, which differs between the ways of drawing a picture.</summary>
    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2;

    [Fact]
    public void Rays_fill_little_more_than_half_of_their_rectangle_and_a_full_disc_its_whole_rectangle()
    {
        Assert.InRange(FillOf(Rays()), 1, 0.7 * 512 * 512);
        Assert.Equal(512 * 512, FillOf(Disc()), tolerance: 2);
    }

    [Fact]
    public void A_picture_that_turns_is_drawn_through_slices_made_once_and_a_disc_with_nothing_made()
    {
        using var painter = new Painter(gpu: null) { DrawsThroughSlices = true };
        using var bitmap = OverCornerTests.Backdrop();
        using var surface = new SKCanvas(bitmap);
        foreach (var sprite in (Sprite[])[Rays(), Disc()])
        {
            for (var frame = 0; frame < 12; frame++)
            {
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                painter.Begin(surface, Matrix3x2.CreateRotation(frame * 0.3f) * Matrix3x2.CreateScale(0.2f, -0.2f));
                painter.DrawSprite(sprite, sprite.Bounds, Color.White);
                if (frame > 0)
                    Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
            }
        }
    }

    /// <summary>
    /// A splash that grows is drawn through new slices at each step of its size, and each new step keeps little: its mesh
    /// is made in lists that the painter keeps. A second painter shows it, as the first compiles what it runs, and each
    /// first draws it whole, which uploads it.
    /// </summary>
    [Fact]
    public void Each_new_size_of_a_growing_picture_allocates_little()
    {
        var rays = Rays();
        using var bitmap = OverCornerTests.Backdrop();
        using var surface = new SKCanvas(bitmap);
        foreach (var isMeasured in (bool[])[false, true])
        {
            using var painter = new Painter(gpu: null) { DrawsThroughSlices = true, UploadsPictures = true };
            foreach (var scale in (float[])[1, 0.05f, 0.1f, 0.16f, 0.25f, 0.4f, 0.6f, 0.9f])
            {
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                painter.Begin(surface, Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(80, 60));
                painter.DrawSprite(rays, rays.Bounds, Color.White);
                if (isMeasured && scale < 1)
                    Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 10);
            }
        }
    }

    /// <summary>The pixels that the sprite covers, drawn at its own size in the middle of a surface larger than it.</summary>
    private static double FillOf(Sprite sprite)
    {
        var fill = new FillCount();
        using var painter = new Painter(gpu: null) { DrawsThroughSlices = true, Fill = fill };
        using var bitmap = new SKBitmap(600, 600);
        using var surface = new SKCanvas(bitmap);
        painter.Begin(surface, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(300, 300));
        painter.DrawSprite(sprite, sprite.Bounds, Color.White);
        return fill.Pixels;
    }

    /// <summary>Drawn after a frame in which it lay turned otherwise, so that what was kept from then must not be used.</summary>
    private static SKBitmap Drawn(
        Sprite sprite,
        Matrix3x2 transform,
        Color color,
        bool isOverACorner,
        bool throughSlices = true
    )
    {
        using var painter = new Painter(gpu: null)
        {
            DrawsThroughSlices = throughSlices,
            CutsTurnedPicturesOverCorners = isOverACorner,
        };
        using (var before = OverCornerTests.Backdrop())
        using (var surface = new SKCanvas(before))
        {
            painter.Begin(surface, Matrix3x2.CreateRotation(MathF.PI / 2) * transform);
            painter.DrawSprite(sprite, sprite.Bounds, color);
        }

        var bitmap = OverCornerTests.Backdrop();
        using (var surface = new SKCanvas(bitmap))
        {
            painter.Begin(surface, transform);
            painter.DrawSprite(sprite, sprite.Bounds, color);
        }
        return bitmap;
    }

    /// <summary>Twelve spokes that fade towards the edge of a square of 512, as the game's rays do.</summary>
    private static Sprite Rays() =>
        Picture(
            "rays",
            canvas =>
            {
                using var gradient = SKShader.CreateRadialGradient(
                    new(256, 256),
                    256,
                    [SKColors.White, SKColors.Gold.WithAlpha(0)],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = gradient, IsAntialias = true };
                for (var i = 0; i < 12; i++)
                {
                    using var builder = new SKPathBuilder();
                    builder.MoveTo(256, 256);
                    builder.LineTo(224, 0);
                    builder.LineTo(288, 0);
                    builder.Close();
                    using var spoke = builder.Detach();
                    canvas.Save();
                    canvas.RotateDegrees(30 * i, 256, 256);
                    canvas.DrawPath(spoke, paint);
                    canvas.Restore();
                }
            }
        );

    private static Sprite Disc() =>
        Picture(
            "disc",
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.Teal.WithAlpha(200), IsAntialias = true };
                canvas.DrawCircle(256, 256, 256, paint);
            }
        );

    private static Sprite Picture(string name, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(512, 512);
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
            draw(canvas);
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.FromPicture(name, png.ToArray())!;
    }
}
