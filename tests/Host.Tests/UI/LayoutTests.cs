/*
 * Checks how rectangles, filled images and texts are laid out on the canvas that UiScene sets up.
 * Expected widths are measured with the same font through AddText, so the line cases don't depend
 * on its metrics. Changes to size, value or font limits are read back directly, while the image
 * test draws a frame and the allocation test steps the game.
 */
using SkiaSharp;

namespace Host.Tests;

public sealed class LayoutTests : UiScene
{
    /// <summary>
    /// The nudge of 1 turns the corner's offset from (-5, -5) into (-4, -5), and the resize keeps
    /// it. The filler becomes 380 × 280, so its top right is at (190, 140) and the corner lands at
    /// (186, 135). Its area lies left of and below the pivot.
    /// </summary>
    [Fact]
    public void Children_keep_to_their_anchors_from_wherever_they_were_moved()
    {
        var parent = Ui.RectChild("parent", size: (200, 100));
        var filler = parent.Object.RectChild("filler").Stretch(margin: 10);
        var corner = filler.Object.RectChild("corner", size: (20, 20)).Pin(Anchor.TopRight, (-5, -5));
        corner.Object.LocalPosition += Vector3.UnitX;

        parent.Size = new(400, 300);

        Assert.Equal(new(380, 280), filler.Size);
        Assert.Equal(new(186, 135, 0), corner.Object.Position);
        Assert.Equal((new Vector2(-4, -5), new Rect(-20, -20, 20, 20)), (corner.AnchoredPosition, corner.Area));
    }

    /// <summary>
    /// The four marks are top left, top right, bottom left and bottom right. Clockwise filling
    /// starts at the top, so a quarter shows the top right alone and three quarters leave out the
    /// top left.
    /// </summary>
    [Theory]
    [InlineData(Fill.LeftToRight, 0.5f, "#.#.")]
    [InlineData(Fill.Bar, 0.5f, "#.#.")]
    [InlineData(Fill.BottomToTop, 0.5f, "..##")]
    [InlineData(Fill.Clockwise, 0.25f, ".#..")]
    [InlineData(Fill.Clockwise, 0.75f, ".###")]
    [InlineData(Fill.CounterClockwise, 0.25f, "#...")]
    [InlineData(Fill.Clockwise, 0, "....")]
    public void A_filled_image_shows_its_share(Fill fill, float amount, string quartersInReadingOrder)
    {
        var image = Ui.ImageChild("image", null, size: Screen.Size);
        (image.Fill, image.FillAmount) = (fill, amount);

        using var frame = Game.DrawFrame(0.1f);

        SKColor[] quarters =
        [
            frame.GetPixel(2, 2),
            frame.GetPixel(61, 2),
            frame.GetPixel(2, 110),
            frame.GetPixel(61, 110),
        ];
        Assert.Equal(quartersInReadingOrder, string.Concat(quarters.Select(pixel => pixel.Red > 128 ? '#' : '.')));
    }

    /// <summary>
    /// A hyphen allows a break after it and a blank line counts as a line. The Korean words would
    /// fit on two lines if syllables could be parted, so three lines show that they are kept whole.
    /// The last case has one word too wide for its line: it is split 2, 2, 1 and counts as
    /// overflowing.
    /// </summary>
    [Theory]
    [InlineData("aaaa aaaa aaaa", "aaaa aaaa", 2, false)]
    [InlineData("aaaa-aaaa", "aaaa-aa", 2, false)]
    [InlineData("a\n\nb", "aaaa", 3, false)]
    [InlineData("가나다 가나다 가나다", "가나다 가나", 3, false)]
    [InlineData("가가가가가", "가가", 3, true)]
    public void Lines_break_between_words_and_in_one_only_if_they_must(
        string value,
        string asWideAs,
        int lines,
        bool overflows
    )
    {
        var text = AddText(value, (AddText(asWideAs).PreferredWidth, 500));
        Assert.Equal((lines, overflows), (text.LineCount, text.Overflows));
    }

    [Fact]
    public void Best_fit_shrinks_until_no_word_is_split_but_not_below_the_minimum()
    {
        var text = AddText("Wunderbar", (90, 200));
        text.BestFit = true;
        Assert.Equal((1, false), (text.LineCount, text.Overflows));
        Assert.InRange(text.ShownArea.Width, 80, 90);

        // The size that fits the word is below 26, so this minimum stops the shrinking too early.
        text.MinFontSize = 26;
        Assert.True(text.Overflows);
    }

    [Fact]
    public void A_text_given_a_new_value_is_laid_out_afresh_at_its_own_size()
    {
        var text = AddText("Wunderbar Wunderbar", (90, 200));
        text.BestFit = true;
        // Read before the value changes, since both belong to the current layout.
        var shrunk = (text.LineCount, text.ShownScale);

        text.Value = "Ja";

        Assert.Equal((2, true), (shrunk.LineCount, shrunk.ShownScale < 1));
        Assert.Equal(["Ja"], text.Lines);
        Assert.Equal(1, text.ShownScale);
    }

    [Fact]
    public void Tags_style_the_letters_between_them_and_other_brackets_are_text()
    {
        // The x already in the list must be gone afterwards: Read replaces what it is given. The
        // second closing size tag has nothing to close and is dropped, while the unknown tag stays
        // as three letters.
        List<Letter> letters = [new('x', Font.Default.GlyphOf('x'), 10, null)];
        Markup.Read("a<size=20><color=#ffff00>b</color>c</size></size><d>", Font.Default, 30, letters);

        Assert.Equal("abc<d>", string.Concat(letters.Select(letter => (char)letter.Code)));
        Assert.Equal([30, 20, 20, 30, 30, 30], letters.Select(letter => letter.Size));
        Assert.Equal([null, new Color(1, 1, 0), null], letters.Take(3).Select(letter => letter.Color));
    }

    [Fact]
    public void A_letter_that_no_font_has_is_reported() => Assert.True(AddText("a\U000FFFF0").HasMissingGlyph);

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var text = AddText("Level 12");
        text.Object.Add(new ContentFitter { FitWidth = true, FitHeight = true });
        AddButton(Ui, (0, 0));
        Ui.RectChild("view").Object.Add(new ScrollView { Content = Ui.RectChild("content") });
        // The first frames may allocate while the layout settles, so counting starts after them.
        Game.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(new(text.PreferredWidth, text.FontSize), text.Rect.Size);
    }

    private Text AddText(string value, Xy size = default) =>
        Ui.RectChild("text", size: size).Object.Add(new Text { Value = value });
}
