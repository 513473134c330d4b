using System.Text;

namespace OrvelSoft;

/// <summary>
/// Fetches the bundles of map themes from a download server into a cache in the data folder: each bundle as it came, its
/// manifest enciphered. A cached bundle is never fetched again. This title makes the loader at boot and never starts it.
/// </summary>
public sealed class AssetBundleLoaderDownloadResource : AssetBundleLoaderBase
{
    private static readonly string[] themeBundles =
    [
        "bgo_theme_{0}",
        "popup_ruins_management_small_{0}",
        "worldmap_{0}",
        "worldmap_{0}_top",
    ];

    /// <summary>Reads the server's catalogue and looks into the cache. A server that can't be reached simply has no bundles.</summary>
    public override IEnumerator CheckVersionAssetBundle(Action? onComplete)
    {
        yield return base.CheckVersionAssetBundle(null);

        var url = _strBundleURL + _strPlatform;
        var manifestBundle = Fetch(url);
        yield return manifestBundle;
        if (manifestBundle.Error is null)
        {
            if (ReadCatalogue(Bundle.FromBytes(manifestBundle.Bytes)) is not { } catalogue)
            {
                ReportFailure(
                    $"www manifest assetBundle is null - url : {url}",
                    "www version assetBundle is null",
                    RetryCheckVersion
                );
                yield break;
            }

            foreach (var entry in catalogue.Bundles)
                Catalogue(entry);
            SetAssetBundleNameDictionary();
        }
        onComplete?.Invoke();
    }

    public override IEnumerator DownloadAssetBundle(Action? onComplete)
    {
        yield return FetchListedBundles(Store);
        if (_listDownloadAssetBundleData.TrueForAll(bundle => bundle.isDownloaded))
            CompleteLoad(onComplete);
    }

    /// <summary>Downloads what the cache lacks of some themes; nothing at all, if the server lacks one of their bundles.</summary>
    public void DownloadAssetBundleByThemeList(List<int>? listDownloadThemeNum, Action? onComplete)
    {
        _listDownloadAssetBundleData.Clear();
        foreach (
            var name in (listDownloadThemeNum ?? [])
                .Distinct()
                .SelectMany(theme => themeBundles.Select(pattern => string.Format(pattern, theme)))
        )
        {
            if (GetAssetBundleData(name) is not { } bundle)
            {
                var message = $"[{name}] AssetBundle is not on the list";
                OVDebug.LogError(message);
                Container.Instance.ShowSystemPopup(message, null);
                return;
            }
            if (!bundle.isDownloaded)
                _listDownloadAssetBundleData.Add(bundle);
        }
        OVUtility.SetStartRoutine(DownloadAssetBundle(onComplete));
    }

    /// <summary>Indexes the cached bundles that are not indexed yet; false at the first whose manifest can't be read.</summary>
    public bool SetAssetBundleNameDictionary()
    {
        foreach (var (name, bundle) in _dicAssetBundleData)
        {
            if (!bundle.isDownloaded || _dicAssetBundleName.ContainsValue(name))
                continue;
            if (GetManifestStream(name) is not { } manifest)
                return false;

            using var reader = new StreamReader(manifest, Encoding.ASCII);
            AddAssetBundleDictionary(reader.ReadToEnd(), name);
        }
        return true;
    }

    /// <summary>The deciphered manifest of a cached bundle; none if it can't be read.</summary>
    public Stream? GetManifestStream(string strAssetBundleName) =>
        DecryptFile($"{_strLocalPath}/{strAssetBundleName}.manifest") is { } bytes ? new MemoryStream(bytes) : null;

    protected override void LocateBundles()
    {
        _eAssetBundleType = E_AssetBundleType.RESOURCE;
        _strBundleURL = AssetBundleUtility.GetURL(
            AssetBundleUtility.httpURL,
            GameConfig.DEV_VERSION,
            "DownloadResource",
            _strPlatform
        );
        _strLocalPath = AssetBundleUtility.BUNDLE_DOWNLOAD_RESOURCE_REAL_PATH;
        _strEditorLocalPath = AssetBundleUtility.DOWNLOAD_RESOURCE_BUNDLE_EDITOR_LOCAL_PATH;
    }

    protected override IFetch Fetch(string strUrl) => new Download(strUrl);

    private static bool Attempt(Action changeCache)
    {
        try
        {
            changeCache();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            OVDebug.LogError($"The bundle cache cannot be changed: {fault.Message}");
            return false;
        }
    }

    private void Catalogue(BundleCatalogue.Entry entry)
    {
        // The server's name becomes a path that is written and deleted.
        if (!DataFolder.IsPlainName(entry.Name))
        {
            OVDebug.LogError($"The server's bundle \"{entry.Name}\" has no plain file name, and is skipped.");
            return;
        }

        // Only regular files count as cached: a link would lead out of the cache, and a pipe would hang its reading.
        var path = $"{_strLocalPath}/{entry.Name}";
        var hasManifest = RegularFile.KindOf($"{path}.manifest") != FileKind.None;
        var isCached =
            hasManifest && RegularFile.KindOf(path) == FileKind.Regular && DecryptFile($"{path}.manifest") is not null;
        if (hasManifest && !isCached)
            Attempt(() => Array.ForEach([$"{path}.manifest", path], File.Delete));
        AddBundle(entry, isCached);
    }

    /// <summary>The manifest is written last, since it is what marks a bundle as cached.</summary>
    private bool Store(AssetBundleData bundle, byte[] file, byte[] manifest)
    {
        var isStored =
            Attempt(() =>
            {
                RegularFile.CreateFolder(_strLocalPath);
                WriteWhole(bundle.FilePath, file);
            }) && EncryptFile(manifest, $"{bundle.FilePath}.manifest");
        if (isStored)
            AddAssetBundleDictionary(Encoding.ASCII.GetString(manifest), bundle.assetBundleName);
        return isStored;
    }
}
