using SkiaSharp;

namespace Host.Tests;

/// <summary>Faded letters, on black: alone they take the alpha, and an outline under them must not show through.</summary>
public sealed class TextFadingTests : UiScene
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Faded_letters_come_out_as_one_faded_picture(bool outlined)
    {
        var text = Ui.RectChild("text", size: (400, 400))
            .Object.Add(
                new Text
                {
                    Value = "I",
                    FontSize = 300,
                    Color = Color.White.WithAlpha(0.5f),
                }
            );
        if (outlined)
            (text.OutlineWidth, text.OutlineColor) = (8, new(1, 0, 0));

        var seen = Game.PixelAt(0, 0);

        // Half of white over black; red would show where the outline came through the letter.
        Assert.InRange(seen.Red, 120, 136);
        Assert.InRange(seen.Green, 120, 136);
        Assert.InRange(seen.Blue, 120, 136);
    }
}
