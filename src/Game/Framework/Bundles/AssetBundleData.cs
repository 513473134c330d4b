namespace OrvelSoft;

/// <summary>
/// One bundle of a loader's catalogue, opened on demand with the bundles that it depends on. Three things hold it open: a
/// direct request, each asset name that it has handed out, and each bundle that loaded it as a dependency. When the last
/// hold goes it closes, and lets go of its own dependencies.
/// </summary>
public sealed class AssetBundleData(
    AssetBundleLoaderBase.E_AssetBundleType eAssetBundleType,
    string strAssetBundleName,
    bool bDownloaded,
    AssetBundleLoaderBase loader
)
{
    public enum E_AssetBundleDataState
    {
        UNLOAD,
        LOADING,
        LOADED,
    }

    public delegate void DelegateAssetBundleLoadComplete();

    public delegate void DelegateAssetLoadComplete<in T>(T? asset)
        where T : class;

    public delegate void DelegateAssetBundleLoadFail();

    private const float PollSeconds = 0.1f;

    private readonly HashSet<string> _listLoadedReference = [];
    private readonly HashSet<string> _listUsingAsset = [];
    private readonly DependencyAssetBundleLoadState _dependencyAssetBundleLoadState = new();

    public string assetBundleName { get; } = strAssetBundleName;
    public AssetBundleLoaderBase.E_AssetBundleType assetBundleType { get; } = eAssetBundleType;

    /// <summary>The open bundle; none while it is closed, or if its file could not be opened.</summary>
    public Bundle? assetbundle { get; private set; }

    public string[] dependencyNames { get; set; } = [];
    public E_AssetBundleDataState assetBundleDataState { get; private set; }

    /// <summary>Whether the file is in the loader's local folder.</summary>
    public bool isDownloaded { get; set; } = bDownloaded;

    /// <summary>False while a direct request holds it.</summary>
    public bool isLoadedByDependencies { get; private set; }

    internal string FilePath => $"{loader.GetLocalPath()}/{assetBundleName}";

    private IEnumerable<AssetBundleData> Dependencies =>
        dependencyNames.Select(loader.GetAssetBundleData).OfType<AssetBundleData>();

    /// <summary>Opens the bundle now.</summary>
    /// <param name="strDependenciesAssetBundleName">The bundle that needs this one; empty for a direct request.</param>
    public void LoadAssetBundle(bool bLoadWithDependencies, string strDependenciesAssetBundleName = "")
    {
        if (assetBundleDataState == E_AssetBundleDataState.UNLOAD)
            Open();
        IncreaseReference(strDependenciesAssetBundleName);
        if (assetBundleDataState == E_AssetBundleDataState.LOADED)
            return;

        // Set before the dependencies are visited, so that bundles which need each other don't recurse for ever.
        assetBundleDataState = E_AssetBundleDataState.LOADED;
        if (!bLoadWithDependencies)
            return;

        foreach (var dependency in Dependencies)
            dependency.LoadAssetBundle(true, assetBundleName);
    }

    /// <summary>Opens the bundle over frames, or waits for the routine that is already opening it.</summary>
    /// <param name="state">Is told whether another routine was already opening it.</param>
    public IEnumerator LoadAssetBundleAsync(
        bool bLoadWithDependencies,
        DelegateAssetBundleLoadComplete? delegateAssetBundleLoadComplete,
        string strDependenciesAssetBundleName = "",
        DependencyAssetBundleLoadState? state = null
    )
    {
        state?.isLoading = assetBundleDataState == E_AssetBundleDataState.LOADING;
        var isOursToOpen = assetBundleDataState == E_AssetBundleDataState.UNLOAD;
        if (isOursToOpen)
            Open();
        IncreaseReference(strDependenciesAssetBundleName);

        if (isOursToOpen)
        {
            if (bLoadWithDependencies)
                yield return LoadDependenciesAsync();
            assetBundleDataState = E_AssetBundleDataState.LOADED;
        }
        while (assetBundleDataState == E_AssetBundleDataState.LOADING)
            yield return YieldInstructionCache.WaitForSeconds(PollSeconds);

        delegateAssetBundleLoadComplete?.Invoke();
    }

    /// <summary>An asset, at once; none if the bundle lacks it or is closed.</summary>
    public T? GetAsset<T>(string strAssetName, bool bAutoLoad, bool bLoadWithDependencies)
        where T : class
    {
        if (bAutoLoad)
            LoadAssetBundle(bLoadWithDependencies);
        return HandOut(strAssetName)?.Load<T>(strAssetName);
    }

    /// <summary>Opens the bundle and delivers an asset, or none, on a later frame.</summary>
    public void GetAssetAsync<T>(
        string strAssetName,
        bool bLoadWithDependencies,
        DelegateAssetLoadComplete<T>? onLoaded
    )
        where T : class
    {
        OVUtility.SetStartRoutine(
            LoadAssetBundleAsync(
                bLoadWithDependencies,
                () => OVUtility.SetStartRoutine(LoadAssetAsync(strAssetName, onLoaded))
            )
        );

        // In use from now on, so that releasing another asset can't close the bundle while this request waits for it.
        if (assetbundle is not null)
            _listUsingAsset.Add(strAssetName);
    }

    /// <summary>Delivers an asset of the open bundle.</summary>
    public IEnumerator LoadAssetAsync<T>(string strAssetName, DelegateAssetLoadComplete<T>? onLoaded)
        where T : class
    {
        var request = HandOut(strAssetName)?.LoadLater<T>(strAssetName);
        if (request is not null)
            yield return request;
        onLoaded?.Invoke(request?.Asset);
    }

    /// <summary>Records the hold of another bundle or, for an empty name, a direct one.</summary>
    public void IncreaseReference(string strDependenciesAssetBundleName)
    {
        if (string.IsNullOrEmpty(strDependenciesAssetBundleName))
            isLoadedByDependencies = false;
        else
            _listLoadedReference.Add(strDependenciesAssetBundleName);
    }

    /// <summary>Forgets the direct hold and those of other bundles.</summary>
    public void ReadyReferenceList()
    {
        isLoadedByDependencies = true;
        _listLoadedReference.Clear();
    }

    /// <summary>Ends another bundle's hold; true if nothing holds this one now.</summary>
    public bool DecreaseReference(string strAssetBundleName)
    {
        _listLoadedReference.Remove(strAssetBundleName);
        return IsValidUnload();
    }

    /// <summary>Ends the direct hold; true if nothing holds the bundle now.</summary>
    public bool DecreaseReferenceSelf()
    {
        isLoadedByDependencies = true;
        return IsValidUnload();
    }

    /// <summary>Nothing holds the bundle, and no routine is still opening it.</summary>
    public bool IsValidUnload() =>
        isLoadedByDependencies
        && _listLoadedReference.Count == 0
        && _listUsingAsset.Count == 0
        && assetBundleDataState != E_AssetBundleDataState.LOADING;

    /// <summary>Takes an asset name back and ends the direct hold; false if the bundle is not open.</summary>
    public bool UnloadAsset(string strAssetName)
    {
        if (assetbundle is null)
            return false;

        _listUsingAsset.Remove(strAssetName);
        if (DecreaseReferenceSelf())
            UnloadAssetBundle();
        return true;
    }

    /// <summary>Ends the hold of a bundle that depended on this one; false if this one is not open.</summary>
    public bool UnloadDependencyAssetBundle(string strDependenciesAssetBundleName)
    {
        if (assetbundle is null)
            return false;

        if (DecreaseReference(strDependenciesAssetBundleName))
            UnloadAssetBundle();
        return true;
    }

    /// <summary>Closes the bundle and lets go of its dependencies.</summary>
    public void UnloadAssetBundle()
    {
        Unload();
        foreach (var dependency in Dependencies)
            dependency.UnloadDependencyAssetBundle(assetBundleName);
    }

    /// <summary>Closes the bundle, whatever holds it.</summary>
    public void Unload()
    {
        if (assetbundle is null)
            return;

        assetbundle.Unload();
        assetbundle = null;
        assetBundleDataState = E_AssetBundleDataState.UNLOAD;
    }

    public bool FailUnloadAssetBundle() => false;

    /// <summary>The bundle's file, read through the cache cipher.</summary>
    public byte[]? GetAssetBundleByte() => AssetBundleLoaderBase.DecryptFile(FilePath);

    private void Open()
    {
        assetBundleDataState = E_AssetBundleDataState.LOADING;
        ReadyReferenceList();
        _listUsingAsset.Clear();
        assetbundle = Bundle.Open(FilePath);
    }

    private IEnumerator LoadDependenciesAsync()
    {
        // One that someone else is already opening is not waited for: it may be waiting for us.
        var awaited = OVObjectPool<List<AssetBundleData>>.Instance.Get();
        awaited.Clear();
        foreach (var dependency in Dependencies)
        {
            OVUtility.SetStartRoutine(
                dependency.LoadAssetBundleAsync(true, null, assetBundleName, _dependencyAssetBundleLoadState)
            );
            yield return null;
            if (!_dependencyAssetBundleLoadState.isLoading)
                awaited.Add(dependency);
        }

        while (awaited.Exists(dependency => dependency.assetBundleDataState == E_AssetBundleDataState.LOADING))
            yield return YieldInstructionCache.WaitForSeconds(PollSeconds);
        awaited.Clear();
        OVObjectPool<List<AssetBundleData>>.Instance.Release(awaited);
    }

    /// <summary>Marks an asset as in use and returns the bundle to load it from.</summary>
    private Bundle? HandOut(string strAssetName)
    {
        if (assetbundle is null)
            OVDebug.LogError($"AssetBundle is null [assetBundleName_ = {assetBundleName}");
        else
            _listUsingAsset.Add(strAssetName);
        return assetbundle;
    }
}

/// <summary>How a dependency tells the bundle that is loading it whether it was already being opened.</summary>
public sealed class DependencyAssetBundleLoadState
{
    public bool isLoading;
}
