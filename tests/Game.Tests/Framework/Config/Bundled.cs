/*
 * Runs the version check and then the download of the JSON and resource loaders, one after the
 * other, so that assets can be fetched by name when Index returns.
 */
namespace Game.Tests;

/// <summary>Gives a world the built bundles, without booting the game.</summary>
internal static class Bundled
{
    public static void Index(HeadlessHost host)
    {
        var resources = ResourceManager.Instance;
        resources.Initialize();
        foreach (
            var loader in new AssetBundleLoaderBase[]
            {
                resources.assetBundleLoaderJsonData,
                resources.assetBundleLoaderResource,
            }
        )
        {
            Finish(loader.CheckVersionAssetBundle);
            Finish(loader.DownloadAssetBundle);
        }

        // Starts a step as a routine and runs the host until its callback sets the flag, which
        // turns the asynchronous step into a blocking one.
        void Finish(Func<Action, IEnumerator> step)
        {
            var isDone = false;
            OVUtility.SetStartRoutine(step(() => isDone = true));
            host.RunUntil(() => isDone);
        }
    }
}
