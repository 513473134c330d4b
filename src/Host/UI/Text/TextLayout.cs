using System.Runtime.InteropServices;
using SkiaSharp;

namespace Host;

/// <summary>All that decides where a text's letters stand.</summary>
/// <param name="SmallestSize">How far the font may shrink to fit the box.</param>
internal readonly record struct TextRequest(
    string Value,
    Font Font,
    float FontSize,
    float SmallestSize,
    float LineSpacing,
    float Embolden,
    bool Wrap,
    Rect Box,
    Vector2 Alignment
);

/// <summary>Neighbouring glyphs of one face, size and colour.</summary>
internal readonly record struct GlyphRun(SKTextBlob Glyphs, float Size, Color? Color);

/// <summary>A text broken into lines, at the largest size allowed at which it fits its box.</summary>
internal sealed class TextLayout : IDisposable
{
    /// <summary>Below a line's top, in font sizes. It centres capitals, digits and Hangul on the line.</summary>
    private const float Baseline = 0.85f;

    private const float Tolerance = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<GlyphRun> runs = [];
    private bool hasPlacedGlyphs;
    private bool hasSplitWord;

    public TextLayout(TextRequest request) => Lay(request);

    public TextRequest Request { get; private set; }

    /// <summary>What the font has shrunk to, as a fraction.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The words of each line, as it is drawn.</summary>
    public IEnumerable<string> Lines =>
        lines.Select(line =>
            string.Concat(letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Code))).Trim()
        );

    /// <summary>Where the letters stand.</summary>
    public Rect Bounds => new(Request.Box.Min + (Request.Box.Size - Size) * Request.Alignment, Size);

    public bool Overflows =>
        hasSplitWord || Size.X > Request.Box.Width + Tolerance || Size.Y > Request.Box.Height + Tolerance;

    public bool HasMissingGlyph => letters.Exists(letter => letter.Glyph.IsMissing);

    public ReadOnlySpan<GlyphRun> Runs
    {
        get
        {
            if (!hasPlacedGlyphs)
                PlaceGlyphs();
            return CollectionsMarshal.AsSpan(runs);
        }
    }

    /// <summary>The room that fattened letters get between them, in font sizes.</summary>
    private float Tracking => 1.25f * Request.Embolden;

    /// <summary>Lays another request out in the same lists: a counter that changes every frame makes no garbage.</summary>
    public void Lay(TextRequest request)
    {
        ForgetGlyphs();
        Request = request;
        Scale = 1;
        Markup.Read(request.Value, request.Font, request.FontSize, letters);
        BreakLines();
        for (var size = request.FontSize - 1; size >= request.SmallestSize && Overflows; size--)
        {
            Scale = size / request.FontSize;
            BreakLines();
        }
    }

    public void Dispose() => ForgetGlyphs();

    private void ForgetGlyphs()
    {
        foreach (var run in runs)
            run.Glyphs.Dispose();
        runs.Clear();
        hasPlacedGlyphs = false;
    }

    private float WidthOf(Letter letter) => letter.Code == '\n' ? 0 : (letter.Glyph.Advance + Tracking) * letter.Size;

    private void BreakLines()
    {
        lines.Clear();
        (hasSplitWord, Size) = (false, Vector2.Zero);
        for (int start = 0, end; start < letters.Count; start = end)
        {
            end = EndOfLine(start);
            AddLine(start, end);
        }
    }

    /// <summary>Lines break after a space or a hyphen, in Korean too; within a word only if it is wider than the box.</summary>
    private int EndOfLine(int start)
    {
        var room = Request.Wrap ? (Request.Box.Width + Tolerance) / Scale : float.PositiveInfinity;
        var wordStart = start;
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].Code == '\n')
                return i + 1;

            room -= WidthOf(letters[i]);
            if (room < 0 && i > start && !letters[i].IsBlank)
            {
                hasSplitWord |= wordStart == start;
                return wordStart == start ? i : wordStart;
            }
            if (letters[i].Code is ' ' or '-')
                wordStart = i + 1;
        }
        return letters.Count;
    }

    private void AddLine(int start, int end)
    {
        while (end > start + 1 && letters[end - 1].IsBlank)
            end--;

        float width = 0,
            height = 0;
        for (var i = start; i < end; i++)
        {
            width += WidthOf(letters[i]) * Scale;
            height = MathF.Max(height, letters[i].Size * Scale);
        }

        var top = lines.Count == 0 ? 0 : Size.Y + height * (Request.LineSpacing - 1);
        lines.Add(new(start, end, width, top + height * Baseline));
        Size = new(MathF.Max(Size.X, width), top + height);
    }

    private void PlaceGlyphs()
    {
        hasPlacedGlyphs = true;
        foreach (var line in lines)
        {
            var x = Request.Box.Left + (Request.Box.Width - line.Width) * Request.Alignment.X;
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                while (end < line.End && LookAlike(letters[start], letters[end]))
                    end++;
                runs.Add(PlaceRun(start, end, ref x, Bounds.Top - line.Baseline));
            }
        }
    }

    private GlyphRun PlaceRun(int start, int end, ref float x, float y)
    {
        var first = letters[start];
        using var font = first.Glyph.Face.AtSize(first.Size * Scale);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateHorizontalRun(font, end - start, -y);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = letters[i].Glyph.Id;
            run.Positions[i - start] = x + Tracking * font.Size / 2;
            x += WidthOf(letters[i]) * Scale;
        }
        return new(builder.Build()!, font.Size, first.Color);
    }

    private static bool LookAlike(Letter a, Letter b) =>
        a.Glyph.Face == b.Glyph.Face && a.Size == b.Size && a.Color == b.Color;

    /// <param name="Baseline">Measured down from the top of the first line.</param>
    private readonly record struct Line(int Start, int End, float Width, float Baseline);
}
