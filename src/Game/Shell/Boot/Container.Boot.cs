namespace OrvelSoft;

// The boot is a chain: each step moves the title's bar and starts the next from its completion. A step that fails shows
// the system popup, whose button re-enters the chain at that step.
public sealed partial class Container
{
    private static AssetBundleLoaderJsonData DataLoader => ResourceManager.Instance.assetBundleLoaderJsonData;

    private static AssetBundleLoaderResource ArtLoader => ResourceManager.Instance.assetBundleLoaderResource;

    public void CheckAssetBundleJsonData() =>
        StartRoutine(DataLoader.CheckVersionAssetBundle(At(2, DownloadAssetBundleJsonData)));

    /// <summary>The loader itself moves the bar from 3 to 7.</summary>
    public void DownloadAssetBundleJsonData() => StartRoutine(DataLoader.DownloadAssetBundle(At(8, LoadGameConfig)));

    public void CheckAssetBundle()
    {
        mainTitle?.SetBarNum(13);
        StartRoutine(ArtLoader.CheckVersionAssetBundle(At(14, DownloadAssetBundle)));
    }

    public void DownloadAssetBundle() => StartRoutine(ArtLoader.DownloadAssetBundle(At(15, Preload)));

    private Action At(int step, Action next) =>
        () =>
        {
            mainTitle?.SetBarNum(step);
            next();
        };

    private void LoadGameConfig() => GameConfig.Instance.Load("GameConfig");

    private void Preload() => systemPopup.OrNull()?.Object.Destroy();
}
