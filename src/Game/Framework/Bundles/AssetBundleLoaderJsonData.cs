namespace OrvelSoft;

/// <summary>Hands out configs and stages by asset name. Its index is empty so far.</summary>
public sealed class AssetBundleLoaderJsonData
{
    public T? GetAssetFromAssetBundle<T>(string strAssetName, bool bAutoLoad, bool bLoadWithDependencies)
        where T : class => null;
}
