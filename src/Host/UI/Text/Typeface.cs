using System.Collections.Concurrent;
using SkiaSharp;

namespace Host;

/// <param name="Id">0 is the face's box for a letter that it lacks.</param>
/// <param name="Advance">Its width at a font size of 1.</param>
internal readonly record struct Glyph(Typeface Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}

/// <summary>One font file. It never changes, so all worlds and threads share it, and it is never disposed of.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<(string Name, int Length), Typeface?> files = [];
    private static readonly ConcurrentDictionary<string, Typeface?> families = [];
    private static readonly ConcurrentDictionary<int, Typeface?> rescuers = [];
    private static readonly Lock opening = new();

    private readonly SKTypeface face;
    private readonly ConcurrentDictionary<int, Glyph> glyphs = [];

    private Typeface(SKTypeface face) => this.face = face;

    public static Typeface LastResort { get; } = new(SKTypeface.Default);

    public static Typeface? FromFile(FontData file) =>
        files.GetOrAdd(
            (file.Name, file.Bytes.Length),
            _ => Open(() => SKTypeface.FromData(SKData.CreateCopy(file.Bytes)))
        );

    public static Typeface? FromSystem(string family) =>
        families.GetOrAdd(
            family,
            static family => Open(() => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        );

    /// <summary>An installed font that has the letter.</summary>
    public static Typeface? Having(int letter) =>
        rescuers.GetOrAdd(
            letter,
            static letter => Open(() => SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, letter))
        );

    public Glyph GlyphOf(int letter) => glyphs.GetOrAdd(letter, static (letter, face) => face.Measure(letter), this);

    /// <summary>Unhinted, so that text keeps its shape at every scale.</summary>
    public SKFont AtSize(float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
        };

    private static Typeface? Open(Func<SKTypeface?> open)
    {
        lock (opening)
            return open() is { GlyphCount: > 0 } face ? new(face) : null;
    }

    private Glyph Measure(int letter)
    {
        using var font = AtSize(MeasuringSize);
        var id = font.GetGlyph(letter);
        return new(this, id, font.MeasureText([id]) / MeasuringSize);
    }
}
