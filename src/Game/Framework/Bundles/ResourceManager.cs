namespace OrvelSoft;

/// <summary>Owns the bundle loaders.</summary>
public sealed class ResourceManager : OVSceneSingleton<ResourceManager>
{
    public AssetBundleLoaderJsonData assetBundleLoaderJsonData = new();
}
