namespace OrvelSoft;

/// <summary>
/// One source of bundles. It keeps a table of them and an index from asset name to bundle, so callers ask for assets by
/// name alone. The version check fills the table and the download step the index. A step that fails shows the system
/// popup and never completes; the popup's button runs it again.
/// </summary>
public abstract partial class AssetBundleLoaderBase
{
    public enum E_AssetBundleType
    {
        JSON_DATA,
        RESOURCE,
    }

    /// <summary>The string that the system popup would show for a failed load.</summary>
    private const int LoadFailedStringId = 11001;

    protected readonly OrderedDictionary<string, AssetBundleData> _dicAssetBundleData = [];
    protected readonly List<AssetBundleData> _listDownloadAssetBundleData = [];
    protected readonly Dictionary<string, string> _dicAssetBundleName = [];
    protected string _strBundleURL = "";
    protected string _strPlatform = "";
    protected string _strLocalPath = "";
    protected string _strEditorLocalPath = "";
    protected E_AssetBundleType _eAssetBundleType;

    private bool _bInit;

    /// <summary>Whether the download step has finished.</summary>
    public bool isLoadComplete { get; private set; }

    /// <summary>Sets the loader up; only the first call does anything.</summary>
    public virtual void InitAssetBunleLoader()
    {
        if (_bInit)
            return;

        _bInit = true;
        _strPlatform = AssetBundleUtility.PLATFORM_ANDROID;
        LocateBundles();
    }

    /// <summary>The base step only empties the table and the download list, and does not complete.</summary>
    public virtual IEnumerator CheckVersionAssetBundle(Action? onComplete)
    {
        InitAssetBunleLoader();
        _listDownloadAssetBundleData.Clear();
        _dicAssetBundleData.Clear();
        yield break;
    }

    /// <summary>Fetches the bundles that are missing, and indexes the asset names.</summary>
    public abstract IEnumerator DownloadAssetBundle(Action? onComplete);

    public virtual void RetryCheckVersion() { }

    public virtual void RetryDownLoadAssetBundle() { }

    public string GetLocalPath() => _strLocalPath;

    public AssetBundleData? GetAssetBundleData(string strAssetBundleName) =>
        _dicAssetBundleData.GetValueOrDefault(strAssetBundleName);

    /// <summary>An asset, at once; none, without a word, for a name that is not indexed.</summary>
    public T? GetAssetFromAssetBundle<T>(string? strAssetName, bool bAutoLoad = true, bool bLoadWithDependencies = true)
        where T : class =>
        strAssetName is not null && _dicAssetBundleName.TryGetValue(strAssetName, out var strAssetBundleName)
            ? GetAssetFromAssetBundle<T>(strAssetBundleName, strAssetName, bAutoLoad, bLoadWithDependencies)
            : null;

    public T? GetAssetFromAssetBundle<T>(
        string strAssetBundleName,
        string strAssetName,
        bool bAutoLoad,
        bool bLoadWithDependencies
    )
        where T : class =>
        RequireBundle(strAssetBundleName)?.GetAsset<T>(strAssetName, bAutoLoad, bLoadWithDependencies);

    /// <summary>Delivers an asset on a later frame. For a name that is not indexed only <paramref name="onFail"/> runs.</summary>
    public void GetAssetFromAssetBundleAsync<T>(
        string? strAssetName,
        bool bLoadWithDependencies,
        AssetBundleData.DelegateAssetLoadComplete<T>? onLoaded,
        AssetBundleData.DelegateAssetBundleLoadFail? onFail = null
    )
        where T : class
    {
        if (string.IsNullOrEmpty(strAssetName))
            OVDebug.LogError("Dictionary에서 key는 null이 될 수 없습니다.");
        else if (_dicAssetBundleName.TryGetValue(strAssetName, out var strAssetBundleName))
            GetAssetFromAssetBundleAsync(strAssetBundleName, strAssetName, bLoadWithDependencies, onLoaded);
        else
            onFail?.Invoke();
    }

    public void GetAssetFromAssetBundleAsync<T>(
        string strAssetBundleName,
        string strAssetName,
        bool bLoadWithDependencies,
        AssetBundleData.DelegateAssetLoadComplete<T>? onLoaded
    )
        where T : class
    {
        if (RequireBundle(strAssetBundleName) is { } bundle)
            bundle.GetAssetAsync(strAssetName, bLoadWithDependencies, onLoaded);
        else
            onLoaded?.Invoke(null);
    }

    /// <summary>Releases an asset; its bundle closes when nothing else holds it. False if that is unknown or closed.</summary>
    public bool UnloadAsset(string strAssetName) =>
        _dicAssetBundleName.TryGetValue(strAssetName, out var strAssetBundleName)
        && GetAssetBundleData(strAssetBundleName)?.UnloadAsset(strAssetName) == true;

    public void UnloadAllAssetBundle(bool bUnloadWithAuto)
    {
        if (!bUnloadWithAuto)
            return;

        foreach (var bundle in _dicAssetBundleData.Values)
            bundle.Unload();
    }

    /// <summary>A development tool: indexes the source folders under a project's data folder, one bundle each.</summary>
    public void SetAssetBundleNameDictionaryAtPC(string strDataFolder)
    {
        _dicAssetBundleName.Clear();
        foreach (var folder in Directory.GetDirectories($"{strDataFolder}/{_strEditorLocalPath}").Order())
        {
            var strAssetBundleName = Path.GetFileName(folder);
            foreach (
                var strAssetName in AssetBundleUtility
                    .GetAssetNameList(folder, strDataFolder)
                    .Select(path => AssetBundleManifestUtility.GetAssetName(path))
            )
            {
                if (strAssetName != "" && !_dicAssetBundleName.TryAdd(strAssetName, strAssetBundleName))
                    OVDebug.LogError($"{strAssetName} {strAssetBundleName}");
            }
        }
    }

    /// <summary>Indexes the assets that a manifest text lists directly in the bundle's own folder.</summary>
    public void AddAssetBundleDictionary(string strStreamInfo, string strAssetBundleName)
    {
        // The stages' bundle lists thousands of paths, so only the names are copied out.
        var paths = AssetBundleManifestUtility.GetMinimal(strStreamInfo).AsSpan();
        foreach (var range in paths.Split('?'))
        {
            var path = paths[range];
            var folder = path[..Math.Max(path.LastIndexOf('/'), 0)];
            if (AssetBundleManifestUtility.IsValid(path) && Path.GetFileName(folder).SequenceEqual(strAssetBundleName))
                AddAssetName(AssetBundleManifestUtility.GetAssetName(path), strAssetBundleName);
        }
    }

    /// <summary>Sets the loader's type, its address and its folders.</summary>
    protected abstract void LocateBundles();

    /// <summary>Of two bundles that hold an asset of the same name, the first keeps it.</summary>
    protected void AddAssetName(string strAssetName, string strAssetBundleName)
    {
        if (!_dicAssetBundleName.TryAdd(strAssetName, strAssetBundleName))
            OVDebug.LogError(
                $"동일한 에셋이름을 사용하고 있습니다. [ AssetName: {strAssetName}, AssetBundleName: {strAssetBundleName}"
            );
    }

    protected void AddBundle(BundleCatalogue.Entry entry, bool bDownloaded) =>
        _dicAssetBundleData[entry.Name] = new(_eAssetBundleType, entry.Name, bDownloaded, this)
        {
            dependencyNames = entry.Dependencies,
        };

    protected void CompleteLoad(Action? onComplete)
    {
        _listDownloadAssetBundleData.Clear();
        isLoadComplete = true;
        onComplete?.Invoke();
    }

    protected static BundleCatalogue? ReadCatalogue(Bundle? manifestBundle)
    {
        var catalogue = manifestBundle?.Load<BundleCatalogue>("assetbundlemanifest");
        manifestBundle?.Unload();
        return catalogue;
    }

    protected static void ReportFailure(string strLog, string strMessage, Action retry)
    {
        OVDebug.LogError(strLog);
        Container.Instance.ShowSystemPopup(strMessage, LoadFailedStringId, retry);
    }

    protected static void ReportMissingBundle(string strAssetBundleName, string strUrl, Action retry)
    {
        OVDebug.LogError($"www assetBundle is null - url : {strUrl}");
        Container.Instance.ShowSystemPopup($"www assetBundle is null\n{strAssetBundleName}", retry);
    }

    private AssetBundleData? RequireBundle(string strAssetBundleName)
    {
        var bundle = GetAssetBundleData(strAssetBundleName);
        if (bundle is null)
            OVDebug.LogError($"AssetBundleData is null [ assetBundleName = {strAssetBundleName}");
        return bundle;
    }
}
