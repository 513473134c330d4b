namespace OrvelSoft;

/// <summary>The summary file of the resource bundles.</summary>
public sealed class ManifestTotalInfo
{
    public ManifestInfo[] infoList = [];
}

/// <summary>A bundle and the names of its assets.</summary>
public sealed class ManifestInfo
{
    public string assetBundleName = "";
    public string[] assets = [];
}
