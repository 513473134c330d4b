using SkiaSharp;
using static Host.Tests.Backdrop;

namespace Host.Tests;

/// <summary>A picture drawn so small that only its smaller copies show, kept on the graphics card at half its size.</summary>
public sealed class HalfTextureTests
{
    private static readonly SKSamplingOptions nearest = new(SKFilterMode.Nearest, SKMipmapMode.Nearest);

    [Fact]
    public void A_half_has_the_pixels_of_the_smaller_copy_that_Skia_makes_itself()
    {
        using var picture = SKImage.FromEncodedData(Pixels.Noise(66, 40));
        using var half = Painter.Halved(picture)!;

        // At exactly half its size and sampled without smoothing, a picture shows its second level texel for texel.
        using var level = new SKBitmap(33, 20);
        using (var surface = new SKCanvas(level))
        {
            surface.Clear(SKColors.Transparent);
            surface.Scale(0.5f);
            surface.DrawImage(picture, 0, 0, nearest);
        }
        using var halfPixels = SKBitmap.FromImage(half);
        Assert.Equal((33, 20), (half.Width, half.Height));
        Assert.Equal(level.Bytes, halfPixels.Bytes);
        Assert.Null(Painter.Halved(SKImage.FromEncodedData(Pixels.Noise(65, 40))));
    }

    /// <summary>
    /// Each pixel is the same as the whole picture's. The fixture has two texels to a unit, as the game's sprites have;
    /// 0.95 pixels to a unit is the window on a screen 1200 pixels high. Turned, a step of one pixel takes fewer texels
    /// along either side.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0, true)]
    [InlineData(0.95f, 90, true)]
    [InlineData(0.3f, 20, true)]
    [InlineData(0.95f, 45, false)]
    [InlineData(1.05f, 0, false)]
    [InlineData(3, 0, false)]
    public void A_picture_is_put_up_at_half_its_size_only_where_that_draws_the_same_pixels(
        float pixelsPerUnit,
        float degrees,
        bool isHalved
    )
    {
        var sprite = Sprite.FromPicture("noise", Pixels.Noise(128, 96))!;
        using var uploading = new Painter(gpu: null) { UploadsPictures = true };

        using var plain = new Painter(gpu: null);

        using var drawn = Drawn(uploading, sprite, pixelsPerUnit, degrees);
        using var whole = Drawn(plain, sprite, pixelsPerUnit, degrees);

        Assert.Equal(isHalved ? new SKSizeI(64, 48) : new SKSizeI(128, 96), uploading.TextureSizeOf(sprite));
        Assert.Equal(whole.Bytes, drawn.Bytes);
    }

    [Fact]
    public void A_half_drawn_larger_than_it_can_show_is_put_up_whole_and_stays_so()
    {
        var sprite = Sprite.FromPicture("noise", Pixels.Noise(128, 96))!;
        using var uploading = new Painter(gpu: null) { UploadsPictures = true };
        Drawn(uploading, sprite, 0.5f, 0).Dispose();

        using var large = Drawn(uploading, sprite, 1.5f, 10);
        Drawn(uploading, sprite, 0.5f, 0).Dispose();

        using var plain = new Painter(gpu: null);
        using var whole = Drawn(plain, sprite, 1.5f, 10);
        Assert.Equal(whole.Bytes, large.Bytes);
        Assert.Equal(new SKSizeI(128, 96), uploading.TextureSizeOf(sprite));
    }

    [Theory]
    [InlineData(0.95f, true)]
    [InlineData(1.05f, false)]
    public void A_picture_that_a_mesh_repeats_is_put_up_at_half_its_size_as_a_sprite_would_be(
        float pixelsPerUnit,
        bool isHalved
    )
    {
        var material = new Material
        {
            Texture = Sprite.FromPicture("noise", Pixels.Noise(128, 96))!,
            TileSizeName = "_Size",
        };
        // Repeated at half its size in units, with two texels to a unit, as the game's sprites have.
        material.SetFloat("_Size", 64);
        var pond = new Mesh();
        pond.Set([new(-70, -50, 0), new(70, -50, 0), new(-70, 50, 0), new(70, 50, 0)], [0, 1, 2, 2, 1, 3]);
        using var uploading = new Painter(gpu: null) { UploadsPictures = true };
        using var plain = new Painter(gpu: null);

        using var drawn = DrawnMesh(uploading, pond, material, pixelsPerUnit);
        using var whole = DrawnMesh(plain, pond, material, pixelsPerUnit);

        Assert.Equal(isHalved ? new SKSizeI(64, 48) : new SKSizeI(128, 96), uploading.TextureSizeOf(material.Texture));
        Assert.Equal(whole.Bytes, drawn.Bytes);
    }

    private static SKBitmap DrawnMesh(Painter painter, Mesh mesh, Material material, float pixelsPerUnit) =>
        Drawn(painter, pixelsPerUnit, degrees: 0, () => painter.DrawMesh(mesh, material, Color.White));
}
