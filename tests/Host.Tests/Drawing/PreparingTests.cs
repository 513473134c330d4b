using SkiaSharp;

namespace Host.Tests;

/// <summary>Pictures that the game asks to have ready, put up before the frame that first shows them.</summary>
public sealed class PreparingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SKBitmap pixels = new(64, 114);
    private readonly SceneObject hidden;
    private readonly SpriteRenderer small;
    private readonly SpriteRenderer large;

    public PreparingTests()
    {
        SceneObject.Create("camera").Add(new Camera { Mask = Layer.Default });
        // At a tenth of a pixel to a unit, a picture of a unit to a texel shows only its smaller copies, unless enlarged.
        hidden = host.World.Root.Child("hidden");
        small = hidden.SpriteChild("small", null, x: -200);
        small.Sprite = Sprite.FromPicture("small", Pixels.Noise(128, 96))!;
        large = hidden.SpriteChild("large", null, x: 100);
        large.Sprite = Sprite.FromPicture("large", Pixels.Noise(32, 24))!;
        large.Object.SetLocalScale(10);
        hidden.SetActive(false);
    }

    public void Dispose()
    {
        pixels.Dispose();
        host.Dispose();
    }

    [Fact]
    public void What_is_prepared_hidden_is_put_up_at_the_size_that_it_shows_at_and_its_first_frame_uploads_nothing()
    {
        using var window = new FrameRenderer { UploadsPictures = true };
        PrepareHidden(window);

        Assert.Equal(new SKSizeI(64, 48), window.TextureSizeOf(small.Sprite!));
        Assert.Equal(new SKSizeI(32, 24), window.TextureSizeOf(large.Sprite!));
        Assert.Empty(host.World.PicturesToPrepare);

        var uploads = window.Uploads;
        hidden.SetActive(true);
        using var shown = Shot(window);
        Assert.Equal(uploads, window.Uploads);

        using var unprepared = new FrameRenderer { UploadsPictures = true };
        using var plain = Shot(unprepared);
        Assert.Equal(plain.Bytes, shown.Bytes);
        Assert.Equal(window.Uploads, unprepared.Uploads);
    }

    /// <summary>Readied at the size at which only its first level shows, it may still be drawn smaller when it shows.</summary>
    [Fact]
    public void A_large_picture_is_prepared_with_its_smaller_copies_and_shown_smaller_puts_up_nothing()
    {
        using var window = new FrameRenderer { UploadsPictures = true };
        var whole = hidden.SpriteChild("whole", null);
        whole.Sprite = Sprite.FromPicture("whole", Pixels.Noise(640, 480))!;
        whole.Object.SetLocalScale(10);
        PrepareHidden(window);

        var uploads = window.Uploads;
        whole.Object.SetLocalScale(3);
        hidden.SetActive(true);
        using var shown = Shot(window);
        Assert.Equal(uploads, window.Uploads);

        using var unprepared = new FrameRenderer { UploadsPictures = true };
        using var plain = Shot(unprepared);
        Assert.Equal(plain.Bytes, shown.Bytes);
    }

    /// <summary>Readies the hidden pictures to the last.</summary>
    private void PrepareHidden(FrameRenderer window)
    {
        Screen.Prepare(hidden);
        // A frame readies pictures for a few milliseconds and at least one, so a busy machine may take more than one.
        do Frames(window, 1);
        while (window.PicturesToPrepare > 0);
    }

    [Fact]
    public void Nothing_is_prepared_while_a_scene_left_behind_is_let_go_nor_what_is_shrunk_to_nothing()
    {
        using var window = new FrameRenderer { UploadsPictures = true };
        Frames(window, 1);
        large.Object.SetLocalScale(0);
        Screen.LetGoOfUnseenPictures();
        Screen.Prepare(hidden);

        Frames(window, 31);
        Assert.Null(window.TextureSizeOf(small.Sprite!));

        Frames(window, 2);
        Assert.NotNull(window.TextureSizeOf(small.Sprite!));
        Assert.Null(window.TextureSizeOf(large.Sprite!));
    }

    [Fact]
    public void A_window_that_draws_on_the_CPU_drops_the_requests_and_reads_nothing_ahead()
    {
        using var window = new FrameRenderer();
        var bundled = hidden.SpriteChild("bundled", "water/bead");
        for (var i = 0; i < 300; i++)
            Screen.Prepare(hidden);
        Assert.Equal(256, host.World.PicturesToPrepare.Count);

        Frames(window, 1);

        Assert.Empty(host.World.PicturesToPrepare);
        Assert.Null(bundled.Sprite!.DecodedPicture);
    }

    private void Frames(FrameRenderer window, int count)
    {
        for (var i = 0; i < count; i++)
        {
            host.Step();
            using var surface = new SKCanvas(pixels);
            window.Draw(host.World, surface, new(pixels.Width, pixels.Height));
        }
    }

    private SKBitmap Shot(FrameRenderer window)
    {
        Frames(window, 1);
        return pixels.Copy();
    }
}
