namespace OrvelSoft;

/// <summary>The loader of bundles from a download server. This title makes it at boot and never starts it.</summary>
public sealed class AssetBundleLoaderDownloadResource : AssetBundleLoaderBase
{
    public override IEnumerator DownloadAssetBundle(Action? onComplete)
    {
        CompleteLoad(onComplete);
        yield break;
    }

    protected override void LocateBundles()
    {
        _eAssetBundleType = E_AssetBundleType.RESOURCE;
        _strEditorLocalPath = AssetBundleUtility.DOWNLOAD_RESOURCE_BUNDLE_EDITOR_LOCAL_PATH;
    }
}
