using SkiaSharp;

namespace Game.Tests;

/// <summary>The stage's ground hides the sky and hills behind it, so they are drawn only above its rim.</summary>
public sealed class GroundCoverTests
{
    /// <summary>Turned anywhere, even in fever with its rays, the ground leaves nothing of what it covers to be seen.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(23.25f, false)]
    [InlineData(-61, false)]
    [InlineData(140, true)]
    public void What_the_ground_covers_is_never_seen(float turned, bool isFever)
    {
        using var game = TestGame.InStage("1");
        var show = InGame_Background.Instance;
        if (isFever)
        {
            for (var letter = 0; letter < 3; letter++)
                InGame_Fever.Instance.ArriveEffect(letter);
            game.Host.Run(2);
        }
        show.UpdateSurface(turned);
        show.UpdateBack(turned / 5);

        using var covered = Drawn(game.Host.World, new FrameRenderer { LeavesOutWhatDiscsCover = true });
        using var whole = Drawn(game.Host.World, new FrameRenderer());

        // The software rasterizer may round a pixel of a clipped picture by one; a gap would show the sky's colours.
        Assert.True(Worst(covered, whole) <= 2, $"turned {turned}");
    }

    private static int Worst(SKBitmap one, SKBitmap other)
    {
        var (a, b) = (one.Bytes, other.Bytes);
        var worst = 0;
        for (var i = 0; i < a.Length; i++)
            worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
        return worst;
    }

    private static SKBitmap Drawn(World world, FrameRenderer renderer)
    {
        using (renderer)
        {
            var bitmap = new SKBitmap(Maths.RoundToInt(Screen.Width / 2), Maths.RoundToInt(Screen.Height / 2));
            using var surface = new SKCanvas(bitmap);
            renderer.Draw(world, surface, new(bitmap.Width, bitmap.Height));
            return bitmap;
        }
    }
}
