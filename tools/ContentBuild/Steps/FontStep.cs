using SkiaSharp;

namespace ContentBuild;

/// <summary>Bundles the game's fonts where the machine has them. Without them text falls back to the system's.</summary>
internal static class FontStep
{
    private static readonly Asset[] Fonts =
    [
        .. Find(FontData.MainName, "Quicksand"),
        .. Find(FontData.HangulName, "NanumSquareRound"),
    ];

    /// <summary>Changes when a font is installed, updated or removed.</summary>
    public static string Installed { get; } = Fingerprint.Of(Fonts.Select(font => font.Data.Fingerprint));

    public static void Run(ContentPlan plan)
    {
        plan.Resources.Declare(FontData.BundleName);
        foreach (var font in Fonts)
            plan.Resources.Add(FontData.BundleName, font);
    }

    private static IEnumerable<Asset> Find(string name, string family)
    {
        using var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        if (typeface is null || !typeface.FamilyName.StartsWith(family, StringComparison.Ordinal))
            return [];

        using var stream = typeface.OpenStream();
        using var data = SKData.Create(stream);
        return [new Asset(name, BundleFormat.Font, Blob.Of(data.ToArray()), family)];
    }
}
