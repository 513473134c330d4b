namespace OrvelSoft;

/// <summary>Reads the asset list of a bundle's manifest text.</summary>
public static class AssetBundleManifestUtility
{
    private static readonly string[] indexedKinds = [BundleFormat.Template, ".ogg", ".wav", ".otf", ".json"];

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
    public static bool IsValid(string strAssetFullPathLine) => indexedKinds.Any(strAssetFullPathLine.Contains);

    /// <summary>A path's file name up to its first dot.</summary>
    public static string GetAssetName(string strPath) => Path.GetFileName(strPath).Split('.')[0];
}
