/*
 * Checks the number, label, dots, aligner, frame-rate and font code in a headless world, by what
 * is shown and where it stands. Each test case runs on its own HeadlessHost, since xUnit builds
 * the class anew for every case and then disposes it. Widgets are made under Root, mostly through
 * Kit; a test then calls them directly or lets the host run frames, and reads back sprite names,
 * texts and positions. Fonts, language and tables are reached through singletons, so those tests
 * first set the state that they depend on.
 */
namespace Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private SceneObject Root => host.World.Root;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A negative value shows as 0, and 12345 keeps its lowest three digits. The last argument is
    /// the x of slot 0, which holds the ones. With digits 24 apart, n digits put the ones at 24 *
    /// (n - 1) / 2 when centred (24 for three, 12 for two), at 24 * (n - 1) when aligned left, and
    /// at 0 when aligned right.
    /// </summary>
    [Theory]
    [InlineData(0, E_ImageNumberAlign.CENTER, "0", 0)]
    [InlineData(-5, E_ImageNumberAlign.LEFT, "0", 0)]
    [InlineData(12345, E_ImageNumberAlign.CENTER, "345", 24)]
    [InlineData(70, E_ImageNumberAlign.CENTER, "70", 12)]
    [InlineData(70, E_ImageNumberAlign.LEFT, "70", 24)]
    [InlineData(70, E_ImageNumberAlign.RIGHT, "70", 0)]
    public void A_number_fills_and_aligns_its_slots(int value, E_ImageNumberAlign align, string shown, float onesX)
    {
        var number = Kit.Number(Root, "white", digits: 3, align: align);
        // Filling all three slots first makes a shorter value clear what the last one left: 70
        // must not read as 870.
        number.SetNumber(888);

        number.SetNumber(value);

        Assert.Equal((shown, onesX), (Read(number), number.arrGoNumber[0].LocalPosition.X));
    }

    [Fact]
    public void A_number_takes_its_colour_and_size_even_before_it_wakes()
    {
        var hidden = Root.Child("hidden");
        hidden.SetActive(false);
        var number = Kit.SpriteNumber(hidden, "white", digits: 4);
        number.dynamicImageResize = new() { useDynamicResize = true, sizeDef = [new(1, 0.5f)] };

        // The parent is still inactive here, so the number must work without having woken. One
        // digit matches the sizeDef entry for 1, hence the scale of 0.5.
        number.SetNumber(7, E_Block.GARRO);
        Assert.Equal(
            ("digits/garro_7", 0.5f),
            (number.arrSpriteRendererNumber[0].Sprite!.Name, number.Object.LocalScale.X)
        );

        hidden.SetActive(true);
        // Two digits have no sizeDef entry, so the scale returns to 1. SPECIAL_5 shows the white
        // digits that the number was made with, and slot 0 holds the 2 of 42.
        number.SetNumber(42, E_Block.SPECIAL_5);
        Assert.Equal(
            ("digits/white_2", 1f),
            (number.arrSpriteRendererNumber[0].Sprite!.Name, number.Object.LocalScale.X)
        );
        Assert.Equal(-12, number.arrGoNumber[1].LocalPosition.X);
    }

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1234567, "1,234,567")]
    public void A_comma_number_is_grouped_and_centred(int value, string shown)
    {
        var number = Kit.CommaNumber(Root, "gold", digits: 10);

        number.SetNumber(value);

        // Centred means that the outermost images lie equally far from the middle, so the largest
        // x equals the smallest with its sign turned.
        var xs = number.Object.GetAllInChildren<Image>().ConvertAll(image => image.Object.Position.X);
        Assert.Equal((shown, xs.Max()), (Read(number), -xs.Min()));
    }

    [Fact]
    public void A_table_text_is_read_on_each_enable_and_refuses_writes()
    {
        MyInfo.Instance.localization.SetLanguage();
        var label = Kit.Label(Root, 7);
        Assert.Equal("", label.text);

        // The row arrives after the label was made, so only the disabling and enabling below can
        // bring its text in.
        TableData.Instance.stringZav.Add(new() { id = 7, en = "Play" });
        label.Object.SetActive(false);
        label.Object.SetActive(true);

        Assert.Equal(["Label set stringTableId"], host.CollectErrors(() => label.text = "Stop"));
        Assert.Equal("Play", label.text);
    }

    [Fact]
    public void Dots_count_round_at_the_end_of_their_label()
    {
        var label = Kit.Label(Root, "Loading");
        var dots = Kit.Label(label.Object);
        var fitter = label.Object.Add<ContentFitter>();
        dots.Object.Add(
            new UIDotDotDotText
            {
                textParent = label,
                sizeFilterParent = fitter,
                nMinDotCount = 1,
            }
        );

        List<string> seen = [];
        // Samples fall at about 0.1, 0.43, 0.76 and 1.09 seconds. The fourth shows the count wrap
        // to nMinDotCount, one dot, and not to an empty text.
        for (host.Run(0.1); seen.Count < 4; host.Run(0.33))
            seen.Add(dots.text);

        Assert.Equal([".", "..", "...", "."], seen);
        Assert.Equal(label.ShownArea.Right, dots.Object.Position.X + dots.ShownArea.Left, tolerance: 0.01);
    }

    [Fact]
    public void An_icon_and_a_text_are_centred_as_a_pair()
    {
        var (icon, label) = (Kit.Picture(Root, "icons/ruby", size: (40, 40)), Kit.Label(Root, "120"));
        Root.Child("row")
            .Add(
                new UIHorizontalAligner
                {
                    image = icon,
                    text = label,
                    space = 10,
                }
            );

        host.Step(3);

        // The pair is the 40-wide icon, the space of 10 and the text. With a text 60 wide, half is
        // 55, so the icon's centre stands at -35 and its left edge, 20 further left, at -55.
        var half = (50 + label.PreferredWidth) / 2;
        Assert.Equal(-half, icon.Object.Position.X - 20, tolerance: 0.01);
        Assert.Equal(half, label.Object.Position.X + label.ShownArea.Right, tolerance: 0.01);
    }

    [Fact]
    public void The_frame_rate_is_read_out()
    {
        var label = Kit.Label(Root);
        label.Object.Add(new UIFPS { label = label });
        host.FrameSeconds = 1 / 25.0;
        host.Run(1);
        Assert.Equal("25 fps", label.text);
    }

    [Fact]
    public void The_font_is_ours_until_a_chosen_language_needs_the_device_one_and_is_settled_once()
    {
        var fonts = CommonInspector.Instance;
        fonts.SetInitializeFont();
        fonts.SetFontByLanguage();
        var first = fonts.currentFont;
        Assert.Equal((CommonInspector.FONT_BASE, true), (fonts.GetFontName(), first is not null));

        MyInfo.LocalizationProperties.currentLanguage = MyInfo.LocalizationProperties.E_LanguageIndex.VN;
        MyInfo.Instance.localization.SetCurrentLanguage();
        fonts.SetFontByLanguage();

        // GetFontName already answers for the new language, while currentFont stays the object
        // that the first call settled.
        Assert.Equal(("", first), (fonts.GetFontName(), fonts.currentFont));
    }

    /// <summary>
    /// Sorting by x gives reading order, whatever order the slots are stored in. The part after the
    /// first underscore is the character, so "digits/white_2" gives "2", and a name ending in
    /// "_comma" gives ",".
    /// </summary>
    private static string Read(Component number) =>
        string.Concat(
            number
                .Object.GetAllInChildren<Image>()
                .OrderBy(image => image.Object.Position.X)
                .Select(image => image.Sprite!.Name.Split('_')[1].Replace("comma", ","))
        );
}
