/*
 * Checks when a long-lived FrameRenderer drops decoded pictures that are no longer drawn. The
 * constructor shows one sprite and hides another, then draws a frame so that the first picture is
 * decoded. The tests switch the sprites on or off, run more frames through Frames, and look at
 * DecodedPicture and at how many frames let go of something.
 */
using SkiaSharp;

namespace Host.Tests;

/// <summary>What a window keeps of the pictures of a scene that the game has left behind.</summary>
public sealed class LettingGoTests : IDisposable
{
    private readonly HeadlessHost host = new();

    // One renderer over many frames, as a window has.
    private readonly FrameRenderer window = new();
    private readonly SKBitmap pixels = new(64, 114);
    private readonly SpriteRenderer left;
    private readonly SpriteRenderer next;

    public LettingGoTests()
    {
        SceneObject.Create("camera").Add(new Camera { Mask = Layer.Default });
        left = host.World.Root.SpriteChild("left", "fx/dot");
        next = host.World.Root.SpriteChild("next", "water/bead");
        // Hidden before the first frame, so that only the left sprite has been drawn when a test
        // starts.
        next.Object.SetActive(false);
        Frames(1);
    }

    public void Dispose()
    {
        window.Dispose();
        pixels.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_scene_left_behind_lets_go_of_what_the_next_one_does_not_draw_and_reads_it_again_when_it_comes_back()
    {
        // Copied while the picture is still shown, to compare with what is read again later.
        using var before = left.Sprite!.CopyPixels()!;
        left.Object.SetActive(false);
        next.Object.SetActive(true);
        Screen.LetGoOfUnseenPictures();

        var framesThatLetGo = Frames(60);

        // One request leads to one letting go, not to one in each later frame.
        Assert.Equal(1, framesThatLetGo);
        Assert.Null(left.Sprite.DecodedPicture);
        Assert.NotNull(next.Sprite!.DecodedPicture);

        left.Object.SetActive(true);
        Frames(1);
        Assert.NotNull(left.Sprite.DecodedPicture);
        using var after = left.Sprite.CopyPixels()!;
        Assert.Equal(before.Bytes, after.Bytes);
    }

    [Fact]
    public void Without_news_of_a_scene_left_a_picture_unseen_for_a_few_seconds_is_kept()
    {
        left.Object.SetActive(false);

        // Ten times as many frames as in the test above, but without the call to
        // LetGoOfUnseenPictures.
        Assert.Equal(0, Frames(600));
        Assert.NotNull(left.Sprite!.DecodedPicture);
    }

    /// <returns>How many of them let go of pictures.</returns>
    private int Frames(int count)
    {
        var lettingGo = 0;
        for (var i = 0; i < count; i++)
        {
            host.Step();
            using var surface = new SKCanvas(pixels);
            window.Draw(host.World, surface, new(pixels.Width, pixels.Height));
            lettingGo += window.HasLetGoOfPictures ? 1 : 0;
        }
        return lettingGo;
    }
}
