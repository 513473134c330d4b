/*
 * Tests how bundles are opened, shared and closed as assets are requested and released, and how a
 * manifest is turned into an index of asset names. Loader supplies the set-up: it opens real
 * bundles but takes their dependencies from the test. Asynchronous requests are answered while the
 * host runs, so tests start them, release assets in between and then call host.Run. OpenBundles
 * and AssetsOf show the loader's inner state as text to compare.
 */
namespace Game.Tests;

public sealed class BundleLoaderTests : IDisposable
{
    /// <summary>
    /// Popup and Question live in the bundle "popup", Inspector in "board"; the Loader below
    /// assigns them so.
    /// </summary>
    private const string Popup = nameof(PopupNormal);
    private const string Question = nameof(PopupOkCancel);
    private const string Inspector = nameof(BlockDataInspector);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_bundle_closes_with_its_last_hold_and_then_lets_go_of_its_dependencies()
    {
        var loader = new Loader(("popup", ["font"]), ("board", ["font"]), ("font", []));
        Assert.NotNull(loader.GetAssetFromAssetBundle<Template>(Popup));
        loader.GetAssetFromAssetBundle<Template>(Question);
        loader.GetAssetFromAssetBundle<Template>(Inspector);

        // Select is lazy, so the releases happen in ToList below, one per asset. Popup's release
        // leaves Question holding "popup". Question's closes "popup" but not "font", which "board"
        // still needs. Inspector's closes the rest.
        var open = new[] { Popup, Question, Inspector }.Select(asset =>
            loader.UnloadAsset(asset) ? loader.OpenBundles : "refused"
        );

        Assert.Equal(["popup board font", "board font", ""], open.ToList());
        // With bAutoLoad off a closed bundle is not opened again: the result is null, with one
        // error.
        Assert.Single(
            host.CollectErrors(() => Assert.Null(loader.GetAssetFromAssetBundle<Template>(Popup, bAutoLoad: false)))
        );
    }

    [Fact]
    public void Overlapping_requests_all_arrive_though_bundles_need_each_other_and_an_asset_is_released_meanwhile()
    {
        // The two bundles need each other, so a load that waited for its dependencies to finish
        // first would never end.
        var loader = new Loader(("popup", ["board"]), ("board", ["popup"]));
        List<string?> arrived = [];

        foreach (var asset in new[] { Popup, Question, Inspector })
        {
            loader.GetAssetFromAssetBundleAsync<Template>(asset, true, template => arrived.Add(template?.Name));
            // Releases Popup in each pass, while requests are pending; its own request must still
            // be answered with the asset and not with null.
            loader.UnloadAsset(Popup);
        }
        Assert.Empty(arrived);
        host.Run(1);

        // Sorted, because the order of arrival is left open.
        Assert.Equal([Inspector, Popup, Question], arrived.Order());
    }

    [Fact]
    public void A_bundle_that_is_still_opening_is_not_closed_under_its_request()
    {
        var loader = new Loader(("popup", ["font"]), ("font", []));
        Template? arrived = null;

        loader.GetAssetFromAssetBundleAsync<Template>(Popup, true, template => arrived = template);
        // The release is accepted, yet "popup" and "font" must end up open. The request for
        // Question below confirms that the bundle is usable, as it may not open one itself.
        Assert.True(loader.UnloadAsset(Popup));
        host.Run(1);

        Assert.NotNull(arrived);
        Assert.Equal("popup font", loader.OpenBundles);
        Assert.NotNull(loader.GetAssetFromAssetBundle<Template>(Question, bAutoLoad: false));
    }

    [Fact]
    public void An_unknown_name_fails_quietly_and_an_empty_one_aloud()
    {
        var loader = new Loader();
        var failures = 0;
        // The success callback fails the test, so neither name may arrive. Of the two requests
        // just one reaches the failure callback.
        void Ask(string name) =>
            loader.GetAssetFromAssetBundleAsync<Template>(name, true, _ => Assert.Fail(), () => failures++);

        Ask("Unknown");
        Assert.Single(host.CollectErrors(() => Ask("")));

        Assert.Equal(1, failures);
        Assert.Null(loader.GetAssetFromAssetBundle<Template>("Unknown"));
    }

    /// <summary>
    /// A name ends at its first dot, so b.c.wav is indexed as b. The second case has another
    /// folder, a subfolder and a kind that is not indexed. The last two lack the Dependencies or
    /// the Assets heading, and then nothing is indexed.
    /// </summary>
    [Theory]
    [InlineData("Assets:\n- A/one/UIConfig.json\n- A/one/b.c.wav\nDependencies: []", "UIConfig b")]
    [InlineData("Assets:\n- A/two/UIConfig.json\n- A/one/sub/deep.json\n- A/one/picture.png\nDependencies: []", "")]
    [InlineData("Assets:\n- A/one/UIConfig.json\n", "")]
    [InlineData("- A/one/UIConfig.json\nDependencies: []", "")]
    public void A_manifest_indexes_the_named_kinds_directly_in_its_own_folder(string manifest, string expected)
    {
        var loader = new Loader();

        loader.AddAssetBundleDictionary(manifest, "one");

        Assert.Equal(expected, loader.AssetsOf("one"));
    }

    [Fact]
    public void The_first_bundle_keeps_a_name_that_two_hold()
    {
        var loader = new Loader();

        // The constructor has already given this name to "popup", so the manifest's claim for
        // "one" is reported and dropped.
        var errors = host.CollectErrors(() =>
            loader.AddAssetBundleDictionary($"Assets:\n- A/one/{Popup}.json\nDependencies:", "one")
        );

        Assert.Contains($"AssetName: {Popup}, AssetBundleName: one", Assert.Single(errors));
        Assert.Equal("", loader.AssetsOf("one"));
    }

    /// <summary>The real resource bundles, under a catalogue with dependencies of the test's choosing.</summary>
    private sealed class Loader : AssetBundleLoaderLocal
    {
        /// <summary>
        /// The three names are registered even when no bundles are passed, which the test of a name
        /// held twice relies on.
        /// </summary>
        public Loader(params (string Name, string[] Needs)[] bundles)
        {
            InitAssetBunleLoader();
            foreach (var (name, needs) in bundles)
                AddBundle(new(name, "", needs), bDownloaded: true);
            AddAssetName(Popup, "popup");
            AddAssetName(Question, "popup");
            AddAssetName(Inspector, "board");
        }

        public string OpenBundles =>
            string.Join(
                ' ',
                _dicAssetBundleData.Where(entry => entry.Value.assetbundle is not null).Select(entry => entry.Key)
            );

        public string AssetsOf(string bundle) =>
            string.Join(' ', _dicAssetBundleName.Where(entry => entry.Value == bundle).Select(entry => entry.Key));

        /// <summary>
        /// The bundles are entered as downloaded, so a call here would be a mistake in the test and
        /// throws.
        /// </summary>
        public override IEnumerator DownloadAssetBundle(Action? onComplete) => throw new NotSupportedException();

        protected override void LocateBundles() =>
            Locate(E_AssetBundleType.RESOURCE, AssetBundleUtility.BUNDLE_RESOURCE_REAL_PATH, "");
    }
}
