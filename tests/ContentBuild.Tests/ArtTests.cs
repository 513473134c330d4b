/*
 * Draws small SVG sheets into a workshop and checks what the art build makes of them: sprites
 * expanded from variants, the measures that a symbol declares, and the error for a broken sheet.
 * The first two tests read the sheets through Sprites, without a build; the third runs a build
 * that has to fail.
 */
using SkiaSharp;

namespace ContentBuild.Tests;

public sealed class ArtTests : IDisposable
{
    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Variants_reach_into_shared_parts_and_the_nearest_part_wins()
    {
        // half_right is full width here and only the right half in board/_parts.svg. If the shared
        // one won, red_right would be red in the left sample too.
        shop.Draw(
            "_style.svg",
            """
            <variants id="tint"><v name="red" base="#F00"/><v name="blue" base="#00F"/></variants>
            <variants id="side"><v name="left"/><v name="right"/></variants>
            <defs>
              <linearGradient id="paint"><stop stop-color="{tint.base}"/><stop offset="1" stop-color="{tint.base}"/></linearGradient>
              <rect id="half_left" width="5" height="10"/>
              <rect id="half_right" width="10" height="10"/>
            </defs>
            """
        );
        shop.Draw("board/_parts.svg", """<defs><rect id="half_right" x="5" width="5" height="10"/></defs>""");
        shop.Draw(
            "board/tiles/any.svg",
            """
            <symbol id="{tint}_{side}" data-each="tint side" viewBox="0 0 10 10"><use href="#half_{side}" fill="url(#paint)"/></symbol>
            """
        );

        var halves = Sprites()
            .Select(sprite =>
            {
                using var picture = SKBitmap.Decode(SpriteBaker.BakePng(sprite));
                // Column 15 exists for a ten-unit viewBox because the sheet is baked at more than
                // one pixel a unit by default.
                return $"{sprite.Name} {picture.GetPixel(5, 10)} {picture.GetPixel(15, 10)}";
            });

        Assert.Equal(
            [
                "board/tiles/red_left #ffff0000 #00000000",
                "board/tiles/red_right #00000000 #ffff0000",
                "board/tiles/blue_left #ff0000ff #00000000",
                "board/tiles/blue_right #00000000 #ff0000ff",
            ],
            halves
        );
    }

    [Fact]
    public void A_symbol_sets_its_scale_pivot_and_border()
    {
        shop.Draw(
            "ui/a.svg",
            """<symbol id="a" viewBox="-10 -20 40 80" data-scale="1" data-pivot="0 0" data-border="1 2 3 4"/>"""
        );

        var sprite = Assert.Single(Sprites());

        Assert.Equal((40, 80), (sprite.PixelWidth, sprite.PixelHeight));
        // The pivot is a share of the viewBox, measured up from its bottom: x is (0 + 10) / 40 =
        // 0.25 and y is 1 - (0 + 20) / 80 = 0.75.
        Assert.Equal(new Vector2(0.25f, 0.75f), sprite.Pivot);
        Assert.Equal(new Vector4(1, 2, 3, 4), sprite.Border);
    }

    /// <summary>
    /// Two cases are well-formed XML with clashing values: borders of 5 + 5 exceed a width of 9,
    /// and both values of n give the name ui/b because the id leaves n out.
    /// </summary>
    [Theory]
    [InlineData("<symbol id='b' viewBox='0 0 9 9'><g></symbol>", "does not match")]
    [InlineData("<symbol id='b' viewBox='0 0 9'/>", "viewBox takes 4")]
    [InlineData("<symbol id='b' viewBox='0 0 9 9' data-border='5 0 5 0'/>", "data-border")]
    [InlineData("<symbol id='b' viewBox='0 0 9 9'><use href='#ghost'/></symbol>", "ghost")]
    [InlineData("<symbol id='b' viewBox='0 0 9 9'><rect fill='url(#ghost)'/></symbol>", "ghost")]
    [InlineData("<symbol id='b' viewBox='0 0 9 9'><path d='M0 0 L5'/></symbol>", "path data")]
    [InlineData("<symbol id='b_{fruit}' viewBox='0 0 9 9'/>", "data-each")]
    [InlineData("<symbol id='b' data-each='fruit' viewBox='0 0 9 9'/>", "fruit")]
    [InlineData(
        "<variants id='n'><v name='1'/><v name='2'/></variants><symbol id='b' data-each='n' viewBox='0 0 9 9'/>",
        "ui/b"
    )]
    public void A_broken_sheet_fails_the_build_with_its_file_and_line(string third, string reason)
    {
        shop.Draw("ui/bad.svg", "<symbol id='a' viewBox='0 0 9 9'/>\n" + third);

        var error = shop.FailedBuild();

        Assert.StartsWith($"{shop.Source("art/ui/bad.svg")}(3): error ", error.Message);
        Assert.Contains(reason, error.Reason);
    }

    private IReadOnlyList<SpriteSource> Sprites() => new ArtFolder(shop.Source("art")).Find("");
}
