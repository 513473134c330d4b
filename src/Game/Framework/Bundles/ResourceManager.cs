namespace OrvelSoft;

/// <summary>Owns the three bundle loaders, which exist from <see cref="Initialize"/> on.</summary>
public sealed class ResourceManager : OVSceneSingleton<ResourceManager>
{
    public AssetBundleLoaderJsonData assetBundleLoaderJsonData = null!;
    public AssetBundleLoaderResource assetBundleLoaderResource = null!;
    public AssetBundleLoaderDownloadResource assetBundleLoaderDownloadResource = null!;

    private AssetBundleLoaderBase[] Loaders =>
        [assetBundleLoaderJsonData, assetBundleLoaderResource, assetBundleLoaderDownloadResource];

    /// <summary>Releases an asset of the resource loader, if there is such a loader yet.</summary>
    public static void UnloadResource(string strAssetName) =>
        Registered?.assetBundleLoaderResource?.UnloadAsset(strAssetName);

    /// <summary>Makes the loaders, in place of any made before.</summary>
    public void Initialize()
    {
        assetBundleLoaderJsonData = new();
        assetBundleLoaderResource = new();
        assetBundleLoaderDownloadResource = new();
        foreach (var loader in Loaders)
            loader.InitAssetBunleLoader();
    }

    public void DoAwake() => Initialize();

    public void UnloadAll()
    {
        foreach (var loader in Loaders)
            loader.UnloadAllAssetBundle(true);
    }
}
