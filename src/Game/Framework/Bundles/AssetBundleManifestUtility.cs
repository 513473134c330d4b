using System.Buffers;

namespace OrvelSoft;

/// <summary>Reads the asset list of a bundle's manifest text.</summary>
public static class AssetBundleManifestUtility
{
    private static readonly SearchValues<string> indexedKinds = SearchValues.Create(
        [BundleFormat.Template, ".ogg", ".wav", ".otf", ".json"],
        StringComparison.Ordinal
    );

    /// <summary>The listed paths, each after a "?" and without blanks; empty if the text has no complete list.</summary>
    public static string GetMinimal(string strStreamInfo)
    {
        const string Opening = "Assets:\n";
        var start = strStreamInfo.IndexOf(Opening, StringComparison.Ordinal);
        var end =
            start < 0 ? -1 : strStreamInfo.IndexOf("\nDependencies:", start + Opening.Length, StringComparison.Ordinal);
        return end < 0
            ? ""
            : strStreamInfo[(start + Opening.Length)..end].Replace("- ", "?").ReplaceLineEndings("").Replace(" ", "");
    }

    /// <summary>Whether a path names a kind of asset that is looked up by name.</summary>
    public static bool IsValid(ReadOnlySpan<char> strAssetFullPathLine) =>
        strAssetFullPathLine.ContainsAny(indexedKinds);

    /// <summary>A path's file name up to its first dot.</summary>
    public static string GetAssetName(ReadOnlySpan<char> strPath)
    {
        var file = Path.GetFileName(strPath);
        return new(file.IndexOf('.') is >= 0 and var dot ? file[..dot] : file);
    }
}
