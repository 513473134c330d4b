namespace OrvelSoft;

/// <summary>The loader of configs, tables and stages. It indexes them from each bundle's manifest text.</summary>
public sealed class AssetBundleLoaderJsonData : AssetBundleLoaderLocal
{
    private readonly Dictionary<string, string> _dicGivenText = [];
    private bool _bIndexed;

    /// <summary>The text asset of that name; null when there is none.</summary>
    public string? GetText(string strName) =>
        _dicGivenText.GetValueOrDefault(strName) ?? GetAssetFromAssetBundle<TextAsset>(strName)?.Text;

    /// <summary>Gives a text that stands before the bundles' own: for tests and tools.</summary>
    public void SetText(string strName, string strText) => _dicGivenText[strName] = strText;

    public override IEnumerator DownloadAssetBundle(Action? onComplete)
    {
        yield return FetchListedBundles(Store);
        if (!_listDownloadAssetBundleData.TrueForAll(bundle => bundle.isDownloaded))
            yield break;

        yield return SetAssetBundleNameDictionary3();
        if (_bIndexed)
            CompleteLoad(onComplete);
    }

    public override void RetryCheckVersion() => Container.Instance.CheckAssetBundleJsonData();

    public override void RetryDownLoadAssetBundle() => Container.Instance.DownloadAssetBundleJsonData();

    /// <summary>Whether there is an index to add to, which there always is.</summary>
    public bool SetAssetBundleNameDictionary() => true;

    /// <summary>Builds the index anew, a bundle each frame.</summary>
    public IEnumerator SetAssetBundleNameDictionary3()
    {
        _bIndexed = false;
        _dicAssetBundleName.Clear();
        foreach (var (done, bundle) in _dicAssetBundleData.Values.ToList().Index())
        {
            var manifest = Assets.ReadFile($"{bundle.FilePath}.manifest");
            yield return manifest;
            var text = manifest.Text;
            var isWhole = text.Contains("\nDependencies:");
            if ((manifest.Error ?? (isWhole ? null : $"{bundle.assetBundleName}.manifest is cut short")) is { } error)
            {
                ReportIndexFailure(error);
                yield break;
            }

            AddAssetBundleDictionary(text, bundle.assetBundleName);
            UpdateAssetBundleCount((done + 1f) / _dicAssetBundleData.Count);
        }
        yield return null;
        _bIndexed = true;
    }

    /// <summary>Shows this loader's progress as the steps 3 to 7 of the title's bar.</summary>
    public void UpdateAssetBundleCount(float nProgress) =>
        Container.Instance.mainTitle?.SetBarNum(Math.Min(nProgress, 1) * 4 + 3);

    protected override void LocateBundles() =>
        Locate(
            E_AssetBundleType.JSON_DATA,
            AssetBundleUtility.BUNDLE_JSON_DATA_REAL_PATH,
            AssetBundleUtility.JSON_BUNDLE_EDITOR_LOCAL_PATH
        );

    private bool Store(AssetBundleData bundle, byte[] file, byte[] manifest)
    {
        UpdateAssetBundleCount(
            (_listDownloadAssetBundleData.IndexOf(bundle) + 1f) / _listDownloadAssetBundleData.Count
        );
        return EncryptFile(file, bundle.FilePath) && EncryptFile(manifest, $"{bundle.FilePath}.manifest");
    }
}
