namespace Host;

/// <summary>
/// Sets text in its rect. It understands <c>&lt;size=20&gt;</c> and <c>&lt;color=#ffff00&gt;</c>. Nothing is laid out
/// until it is drawn or measured, and then only once for each change. What does not fit is drawn all the same.
/// </summary>
public class Text : Graphic
{
    private string value = "";
    private TextLayout? shown;
    private TextLayout? natural;
    private TextLayout? wrapped;

    public virtual string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    public Font Font
    {
        get => field ?? Font.Default;
        set;
    }

    public float FontSize { get; set; } = 28;

    /// <summary>Shrinks the font, as far as <see cref="MinFontSize"/>, until the text fits its rect.</summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 12;

    /// <summary>Breaks lines at the rect's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Where in its rect the text stands: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>From line to line, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>Fattens the strokes on each side, in font sizes.</summary>
    public float Embolden { get; set; } = 0.014f;

    /// <summary>Like the shadow, it shrinks with a font that <see cref="BestFit"/> shrinks.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>The width at full size with no line wrapped.</summary>
    public float PreferredWidth => Lay(ref natural, AtFullSize with { Wrap = false, Box = default }).Size.X;

    /// <summary>The height at full size and the rect's present width.</summary>
    public float PreferredHeight => Lay(ref wrapped, AtFullSize with { Box = new(0, 0, Rect.Width, 0) }).Size.Y;

    /// <summary>Where the letters stand as they are drawn, in the object's coordinates.</summary>
    public Rect ShownArea => Shown.Bounds;

    public int LineCount => Shown.LineCount;

    /// <summary>The words of each line, as it is drawn.</summary>
    public IEnumerable<string> Lines => Shown.Lines;

    /// <summary>How far <see cref="BestFit"/> shrank the font to make the text fit: 1 at full size.</summary>
    public float ShownScale => Shown.Scale;

    /// <summary>Whether the text sticks out of its rect, or a word had to be split to keep it in.</summary>
    public bool Overflows => Shown.Overflows;

    /// <summary>Whether it holds a letter that no font on this device has.</summary>
    public bool HasMissingGlyph => Shown.HasMissingGlyph;

    private TextRequest AtFullSize =>
        new(value, Font, FontSize, FontSize, LineSpacing, Embolden, Wrap, Rect.Area, Alignment);

    private TextLayout Shown => Lay(ref shown, AtFullSize with { SmallestSize = BestFit ? MinFontSize : FontSize });

    protected internal override void Draw(Painter painter)
    {
        if (value.Length == 0)
            return;

        var layout = Shown;
        var outline = OutlineWidth * layout.Scale;
        var margin = new Vector2(FontSize + 2 * (outline + ShadowOffset.Length()));
        // Letters alone don't overlap one another; a shadow or an outline lies under them.
        painter.BeginFading(
            Host.Rect.Around(layout.Bounds.Center, layout.Size + margin),
            Alpha,
            overlapping: ShadowColor.A > 0 || outline > 0
        );
        if (ShadowColor.A > 0)
            DrawBacking(painter, layout, ShadowOffset * layout.Scale, ShadowColor, outline);
        if (outline > 0)
            DrawBacking(painter, layout, Vector2.Zero, OutlineColor, outline);
        foreach (var run in layout.Runs)
            painter.DrawGlyphs(
                run.Glyphs,
                Vector2.Zero,
                (run.Color ?? Color.WithAlpha(1)) * Shade,
                Embolden * run.Size
            );
        painter.Surface.Restore();
    }

    private static TextLayout Lay(ref TextLayout? kept, TextRequest request)
    {
        if (kept is null)
            return kept = new(request);
        if (kept.Request != request)
            kept.Lay(request);
        return kept;
    }

    private void DrawBacking(Painter painter, TextLayout layout, Vector2 offset, Color color, float outline)
    {
        foreach (var run in layout.Runs)
            painter.DrawGlyphs(run.Glyphs, offset, color, Embolden * run.Size + outline);
    }
}
