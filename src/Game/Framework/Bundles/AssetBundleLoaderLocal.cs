namespace OrvelSoft;

/// <summary>A loader of bundles that ship with the game.</summary>
public abstract class AssetBundleLoaderLocal : AssetBundleLoaderBase
{
    /// <summary>Fills the table from the source's manifest bundle, and makes sure that every bundle is there.</summary>
    public override IEnumerator CheckVersionAssetBundle(Action? onComplete)
    {
        yield return base.CheckVersionAssetBundle(null);

        var path = _strBundleURL + _strPlatform;
        if (ReadCatalogue(Bundle.Open(path)) is not { } catalogue)
        {
            const string Message = "www resource manifest assetBundle is null";
            ReportFailure($"{Message} - url : {path}", Message, RetryCheckVersion);
            yield break;
        }

        foreach (var entry in catalogue.Bundles)
            AddBundle(entry, bDownloaded: true);

        // Found later, a missing bundle would leave the boot or a stage waiting without a word to the player.
        if (_dicAssetBundleData.Values.FirstOrDefault(bundle => Bundle.Open(bundle.FilePath) is null) is { } missing)
            ReportMissingBundle(missing.assetBundleName, missing.FilePath, RetryCheckVersion);
        else
            onComplete?.Invoke();
    }

    protected override IFetch Fetch(string strUrl) => Assets.ReadFile(strUrl);

    protected void Locate(E_AssetBundleType eType, string strFolder, string strEditorFolder) =>
        (_eAssetBundleType, _strLocalPath, _strBundleURL, _strEditorLocalPath) = (
            eType,
            strFolder,
            strFolder + "/",
            strEditorFolder
        );

    protected void ReportIndexFailure(string strError) =>
        ReportFailure(
            $"www resource ManifestTotalInfo fail - error : {strError}",
            $"{_strPlatform} fail : {strError}",
            RetryCheckVersion
        );
}
