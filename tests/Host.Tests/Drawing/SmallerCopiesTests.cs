using SkiaSharp;
using static Host.Tests.Backdrop;

namespace Host.Tests;

/// <summary>A large picture drawn so that only its first level shows, kept on the graphics card without its smaller copies.</summary>
public sealed class SmallerCopiesTests
{
    /// <summary>
    /// Each pixel is the same as the whole picture's. The fixture has two texels to a unit, as the game's sprites have,
    /// so that below 1 pixel to a unit it is put up at half its size, and the half is what counts.
    /// </summary>
    [Theory]
    // Half of it at 1.05 texels to a pixel: the window on a screen 1200 pixels high.
    [InlineData(0.95f, 0, false)]
    [InlineData(1.6f, 0, false)]
    [InlineData(3, 0, false)]
    [InlineData(2.4f, 30, false)]
    // Turned, a pixel's step along both sides of the picture at once is what is measured.
    [InlineData(2, 30, true)]
    [InlineData(1.05f, 0, true)]
    [InlineData(0.3f, 0, true)]
    public void A_large_picture_leaves_out_its_smaller_copies_only_where_that_draws_the_same_pixels(
        float pixelsPerUnit,
        float degrees,
        bool hasSmallerCopies
    )
    {
        var sprite = Sprite.FromPicture("noise", Pixels.Noise(640, 480))!;
        using var uploading = new Painter(gpu: null) { UploadsPictures = true };
        using var plain = new Painter(gpu: null);

        using var drawn = Drawn(uploading, sprite, pixelsPerUnit, degrees);
        using var whole = Drawn(plain, sprite, pixelsPerUnit, degrees);

        Assert.Equal(hasSmallerCopies, uploading.HasSmallerCopies(sprite));
        Assert.Equal(whole.Bytes, drawn.Bytes);
    }

    [Fact]
    public void A_picture_drawn_smaller_than_its_first_level_can_show_gets_its_smaller_copies_and_keeps_them()
    {
        var sprite = Sprite.FromPicture("noise", Pixels.Noise(640, 480))!;
        using var uploading = new Painter(gpu: null) { UploadsPictures = true };
        Drawn(uploading, sprite, 1.6f, 0).Dispose();
        Assert.False(uploading.HasSmallerCopies(sprite));

        using var smaller = Drawn(uploading, sprite, 1.2f, 10);
        Drawn(uploading, sprite, 1.6f, 0).Dispose();

        using var plain = new Painter(gpu: null);
        using var whole = Drawn(plain, sprite, 1.2f, 10);
        Assert.Equal(whole.Bytes, smaller.Bytes);
        Assert.True(uploading.HasSmallerCopies(sprite));
        Assert.Equal(new SKSizeI(640, 480), uploading.TextureSizeOf(sprite));
    }

    /// <summary>
    /// Made on the card from the texture, the copies stalled the frame that first drew them on a software driver; they are
    /// made from the picture read again, which is put up anew with them, and draws the same pixels.
    /// </summary>
    [Fact]
    public void A_picture_that_gets_its_smaller_copies_later_is_put_up_again_from_its_own_pixels()
    {
        var sprite = Sprite.FromPicture("noise", Pixels.Noise(640, 480))!;
        using var uploading = new Painter(gpu: null) { UploadsPictures = true };
        Drawn(uploading, sprite, 1.6f, 0).Dispose();
        Assert.Equal(1, uploading.Uploads);

        using var smaller = Drawn(uploading, sprite, 0.7f, 20);
        using var again = Drawn(uploading, sprite, 0.7f, 20);

        using var plain = new Painter(gpu: null);
        using var whole = Drawn(plain, sprite, 0.7f, 20);
        Assert.Equal(2, uploading.Uploads);
        Assert.True(uploading.HasSmallerCopies(sprite));
        Assert.Equal(whole.Bytes, smaller.Bytes);
        Assert.Equal(whole.Bytes, again.Bytes);
    }

    [Fact]
    public void Pictures_too_small_to_weigh_and_pictures_drawn_with_no_area_keep_their_smaller_copies()
    {
        var small = Sprite.FromPicture("small", Pixels.Noise(128, 96))!;
        var sliced = Sprite.FromPicture("sliced", Pixels.Noise(640, 480))!;
        using var uploading = new Painter(gpu: null) { UploadsPictures = true };

        Drawn(uploading, small, 3, 0).Dispose();
        Drawn(uploading, sliced, 3, 0).Dispose();
        Drawn(
                uploading,
                pixelsPerUnit: 3,
                degrees: 0,
                () => uploading.DrawNineSlice(sliced, Rect.Around(default, sliced.Size / 4), Color.White)
            )
            .Dispose();

        Assert.True(uploading.HasSmallerCopies(small));
        Assert.True(uploading.HasSmallerCopies(sliced));
    }
}
