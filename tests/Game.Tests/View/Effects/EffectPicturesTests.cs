using System.Numerics;
using SkiaSharp;

namespace Game.Tests;

/// <summary>
/// The pictures of the board's bursts and blasts, particles and all, are readied while a stage opens, so that the frame
/// in which one first goes off neither decodes nor uploads them.
/// </summary>
public sealed class EffectPicturesTests
{
    private static Vector3 At(float x, float y) => new(x, y, 0);

    [Fact]
    public void No_frame_of_the_first_burst_or_blast_of_each_kind_in_a_stage_puts_up_a_picture()
    {
        using var game = TestGame.InStage("1");
        using var window = new FrameRenderer { UploadsPictures = true };
        using var pixels = new SKBitmap(Screen.Width / 4, Screen.Height / 4);
        // The letter that a fever flies to a block is lit on the HUD by then.
        InGame_Fever.Instance.ArriveEffect(2);
        // Past the frames in which the window lets go of the scene left behind, and those that ready what the stage shows;
        // then with no hint to come, which would show pictures of its own.
        Frames(120);
        game.Mode.PauseGame();

        var (effects, view) = (BlockEffectManager.Instance, game.View);
        var at = view.GetBlockSprite(4, 4)!.Object.Position;
        (string Name, Action Play)[] firsts =
        [
            ("burst", () => effects.PlayExplode(at, E_Block.TINDLE, E_SpecialBlock.NONE_SPECIAL)),
            ("new special", () => effects.PlayCreateSpecialBlock(at, E_Block.OXLEY)),
            ("line blast", () => effects.Play4(at, E_SpecialBlock.SPECIAL_4_HORIZONTAL, E_Block.KEMBLE)),
            ("bomb", () => effects.PlayBomb(at, E_Block.KEMBLE)),
            ("colour bomb", () => effects.Play5(at, [view.GetBlockSprite(0, 0), view.GetBlockSprite(8, 8)])),
            ("fever letter", () => effects.Play2x2Fly(At(0, 500), 2, view.GetBlockSprite(4, 4)!, null)),
        ];
        var uploads = new List<(string, int)>();
        foreach (var (name, play) in firsts)
        {
            var before = window.Uploads;
            play();
            // Every frame of it, from its start to its end.
            Frames(120);
            uploads.Add((name, window.Uploads - before));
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
