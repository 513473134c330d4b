using SkiaSharp;

namespace Host;

/// <summary>
/// A typeface for <see cref="Text"/>. A letter that it lacks comes from the bundled fonts, or failing those from the
/// system's. No font file is read until text is drawn or measured.
/// </summary>
public sealed class Font
{
    private static readonly WorldLocal<Font> standard = new(() => new(FontData.MainName, () => null));
    private static readonly WorldLocal<Typeface[]> bundled = new(LoadBundled);

    private readonly Func<Typeface?> open;
    private Typeface[]? faces;

    private Font(string name, Func<Typeface?> open) => (Name, this.open) = (name, open);

    /// <summary>The game's own font.</summary>
    public static Font Default => standard.Value;

    /// <summary>The families installed on this device, in its order.</summary>
    public static IReadOnlyList<string> SystemNames => SKFontManager.Default.GetFontFamilies();

    public string Name { get; }

    /// <summary>The font of a bundle's font asset.</summary>
    public static Font From(FontData data) => new(data.Name, () => Typeface.FromFile(data));

    /// <summary>An installed font. One that is not installed looks like the <see cref="Default"/>.</summary>
    public static Font FromSystem(string family) => new(family, () => Typeface.FromSystem(family));

    internal Glyph GlyphOf(int letter)
    {
        faces ??= open() is { } own ? [own, .. bundled.Value] : bundled.Value;
        foreach (var face in faces)
        {
            if (face.GlyphOf(letter) is { IsMissing: false } glyph)
                return glyph;
        }
        return (Typeface.Having(letter) ?? Typeface.LastResort).GlyphOf(letter);
    }

    private static Typeface[] LoadBundled()
    {
        var bundle = Bundle.Open(Path.Combine(Assets.Folder, ContentFolder.ResourceBundles, FontData.BundleName));
        return
        [
            .. new[] { FontData.MainName, FontData.HangulName }
                .Select(name => bundle?.Load<FontData>(name) is { } data ? Typeface.FromFile(data) : null)
                .OfType<Typeface>(),
        ];
    }
}
