using SkiaSharp;

namespace Game.Tests;

/// <summary>
/// The pictures of the board's bursts and blasts, particles and all, are readied while a stage opens, so that the frame
/// in which one first goes off neither decodes nor uploads them.
/// </summary>
public sealed class EffectPicturesTests
{
    [Fact]
    public void The_first_frame_of_each_burst_and_blast_in_a_stage_puts_up_no_picture()
    {
        using var game = TestGame.InStage("1");
        using var window = new FrameRenderer { UploadsPictures = true };
        using var pixels = new SKBitmap(Screen.Width / 4, Screen.Height / 4);
        // Past the frames in which the window lets go of the scene left behind, and those that ready what the stage shows.
        Frames(120);

        var (effects, view) = (BlockEffectManager.Instance, game.View);
        var at = view.GetBlockSprite(4, 4)!.Object.Position;
        (string Name, Action Play)[] firsts =
        [
            ("burst", () => effects.PlayExplode(at, E_Block.TINDLE, E_SpecialBlock.NONE_SPECIAL)),
            ("line blast", () => effects.Play4(at, E_SpecialBlock.SPECIAL_4_HORIZONTAL, E_Block.KEMBLE)),
            ("bomb", () => effects.PlayBomb(at, E_Block.KEMBLE)),
            ("colour bomb", () => effects.Play5(at, [view.GetBlockSprite(0, 0), view.GetBlockSprite(8, 8)])),
        ];
        var uploads = new List<(string, int)>();
        foreach (var (name, play) in firsts)
        {
            var before = window.Uploads;
            play();
            // The colour bomb's comets are under way and leave their trails from the second frame.
            Frames(3);
            uploads.Add((name, window.Uploads - before));
            Frames(90);
        }

        Assert.Equal(firsts.Select(first => (first.Name, 0)), uploads);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                game.Host.Step();
                using var surface = new SKCanvas(pixels);
                window.Draw(game.Host.World, surface, new(pixels.Width, pixels.Height));
            }
        }
    }
}
