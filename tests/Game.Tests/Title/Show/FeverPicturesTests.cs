using SkiaSharp;

namespace Game.Tests;

/// <summary>
/// The pictures of fever time are readied while its last letter is awaited, so that a fever in the middle of play need
/// not read them, and a stage without a fever does not hold them.
/// </summary>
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
        var prepared = Fever(isPrepared: true);
        var unprepared = Fever(isPrepared: false);

        Assert.Empty(prepared.ReadyAfterOneLetter);
        Assert.Equal(feverPictures, prepared.ReadyBeforeFever);
        Assert.Empty(unprepared.ReadyBeforeFever);
        Assert.True(
            prepared.FirstFrameUploads + feverPictures.Length <= unprepared.FirstFrameUploads,
            $"{prepared.FirstFrameUploads} uploads against {unprepared.FirstFrameUploads}"
        );
    }

    /// <summary>
    /// Enters a stage drawn as on a graphics card and lights the letters one by one, some turns apart. Gives which of the
    /// fever's pictures were up after the first letter and before the fever, and how many pictures the fever's first
    /// frame put up.
    /// </summary>
    private static (List<string> ReadyAfterOneLetter, List<string> ReadyBeforeFever, int FirstFrameUploads) Fever(
        bool isPrepared
    )
    {
        using var game = TestGame.InStage("1");
        using var window = new FrameRenderer { UploadsPictures = true };
        using var pixels = new SKBitmap(Screen.Width / 4, Screen.Height / 4);
        // Past the frames in which the window lets go of the scene left behind.
        Frames(game, window, pixels, 40);
        InGame_Fever.Instance.ArriveEffect(0);
        Frames(game, window, pixels, 30);
        var afterOneLetter = Ready(window);

        InGame_Fever.Instance.ArriveEffect(1);
        if (!isPrepared)
            game.Host.World.PicturesToPrepare.Clear();
        Frames(game, window, pixels, 30);
        var beforeFever = Ready(window);

        var before = window.Uploads;
        InGame_Fever.Instance.ArriveEffect(2);
        Frames(game, window, pixels, 1);
        Assert.Equal(feverPictures, Ready(window));
        return (afterOneLetter, beforeFever, window.Uploads - before);
    }

    private static List<string> Ready(FrameRenderer window) =>
        [.. feverPictures.Where(name => window.TextureSizeOf(Sprite.Named(name)) is not null)];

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
