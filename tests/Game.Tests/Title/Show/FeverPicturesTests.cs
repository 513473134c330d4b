using SkiaSharp;

namespace Game.Tests;

/// <summary>A round's entry readies the pictures of fever time, so that a fever in the middle of play need not read them.</summary>
public sealed class FeverPicturesTests
{
    private static readonly string[] feverPictures =
    [
        "show/fever_sky",
        "show/rays",
        "zav/fever_glow",
        "board/fever_line",
    ];

    [Fact]
    public void The_first_frame_of_a_fever_finds_its_sky_glow_and_lights_on_the_card_already()
    {
        var prepared = FeverAfterEntry(isPrepared: true);
        var unprepared = FeverAfterEntry(isPrepared: false);

        Assert.Equal(feverPictures, prepared.Ready);
        Assert.Empty(unprepared.Ready);
        Assert.True(
            prepared.FirstFrameUploads + feverPictures.Length <= unprepared.FirstFrameUploads,
            $"{prepared.FirstFrameUploads} uploads against {unprepared.FirstFrameUploads}"
        );
    }

    /// <summary>
    /// Enters a stage drawn as on a graphics card, then lights all three letters. Gives which of the fever's pictures
    /// were up before, and how many pictures the fever's first frame put up.
    /// </summary>
    private static (List<string> Ready, int FirstFrameUploads) FeverAfterEntry(bool isPrepared)
    {
        using var game = TestGame.InStage("1");
        using var window = new FrameRenderer { UploadsPictures = true };
        using var pixels = new SKBitmap(Screen.Width / 4, Screen.Height / 4);
        if (!isPrepared)
            game.Host.World.PicturesToPrepare.Clear();
        // Past the frames in which the window lets go of the scene left behind, and readies what was asked meanwhile.
        Frames(game, window, pixels, 40);

        var ready = feverPictures.Where(name => window.TextureSizeOf(Sprite.Named(name)) is not null).ToList();
        var before = window.Uploads;
        for (var letter = 0; letter < 3; letter++)
            InGame_Fever.Instance.ArriveEffect(letter);
        Frames(game, window, pixels, 1);
        Assert.All(feverPictures, name => Assert.NotNull(window.TextureSizeOf(Sprite.Named(name))));
        return (ready, window.Uploads - before);
    }

    private static void Frames(TestGame game, FrameRenderer window, SKBitmap pixels, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Host.Step();
            using var surface = new SKCanvas(pixels);
            window.Draw(game.Host.World, surface, new(pixels.Width, pixels.Height));
        }
    }
}
