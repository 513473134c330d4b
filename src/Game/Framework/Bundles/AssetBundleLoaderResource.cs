/*
 * Completes the download step without fetching anything, since these bundles ship with the game
 * and only their asset names need indexing. DownloadAssetBundle runs the index coroutine, which
 * reads the summary, passes its text through TryIndex and raises a flag that lets the load
 * complete. A read or parse error goes to a popup instead, whose button starts again from the
 * version check.
 */
using System.Text.Json;

namespace OrvelSoft;

/// <summary>The loader of templates, sounds and fonts. It indexes them from one summary file.</summary>
public sealed class AssetBundleLoaderResource : AssetBundleLoaderLocal
{
    /// <summary>
    /// Carries the coroutine's outcome, which an iterator can't return to its caller; it stays
    /// false after a failure.
    /// </summary>
    private bool _bIndexed;

    public override IEnumerator DownloadAssetBundle(Action? onComplete)
    {
        yield return SetAssetBundleNameDictionary();
        if (_bIndexed)
            CompleteLoad(onComplete);
    }

    public override void RetryCheckVersion() => Container.Instance.CheckAssetBundle();

    public override void RetryDownLoadAssetBundle() => Container.Instance.DownloadAssetBundle();

    /// <summary>Builds the index anew from the summary file.</summary>
    public IEnumerator SetAssetBundleNameDictionary()
    {
        _bIndexed = false;
        // Without this, a rerun would log each name already indexed as a duplicate and keep its
        // old bundle.
        _dicAssetBundleName.Clear();
        var summary = Assets.ReadFile(AssetBundleUtility.GetManifestTotalInfoPath(_strPlatform));
        yield return summary;
        // TryIndex runs only if the read gave no error; null from both means success.
        if ((summary.Error ?? TryIndex(summary.Text)) is { } error)
        {
            ReportIndexFailure(error);
            yield break;
        }

        yield return null;
        _bIndexed = true;
    }

    /// <inheritdoc cref="SetAssetBundleNameDictionary()"/>
    public IEnumerator SetAssetBundleNameDictionary2() => SetAssetBundleNameDictionary();

    /// <summary>Indexes a summary text.</summary>
    public void SetAssetBundleNameDictionary(string strManifestTexts)
    {
        // Adds to the index without clearing it, so a name already there keeps its bundle.
        foreach (var info in Json.Read<ManifestTotalInfo>(strManifestTexts).infoList)
        {
            foreach (var strAssetName in info.assets)
                AddAssetName(strAssetName, info.assetBundleName);
        }
    }

    protected override void LocateBundles() =>
        Locate(
            E_AssetBundleType.RESOURCE,
            AssetBundleUtility.BUNDLE_RESOURCE_REAL_PATH,
            AssetBundleUtility.RESOURCE_BUNDLE_EDITOR_LOCAL_PATH
        );

    /// <returns>What is wrong with the text, or null.</returns>
    private string? TryIndex(string strManifestTexts)
    {
        try
        {
            SetAssetBundleNameDictionary(strManifestTexts);
            return null;
        }
        catch (JsonException e)
        {
            return $"{AssetBundleUtility.MANIFEST_TOTAL_INFO_FILE}: {e.Message}";
        }
    }
}
