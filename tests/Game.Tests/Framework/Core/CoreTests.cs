/*
 * Exercises singletons, the object pool, displays, the main-thread queue and scene loading on a
 * bare headless host. xUnit builds the class anew for each test, so every test has its own host
 * and disposes it at the end. Game time moves only when a test calls Step or Run, and the tests
 * use this to separate what happens at once from what waits for a later step, such as a load or a
 * destruction.
 */
namespace Game.Tests;

public sealed class CoreTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_copy_of_a_singleton_registers_and_only_its_own_end_releases_it()
    {
        var first = Sample.Instance;
        // The extra copy must stay inert: its Wakes remains 0, and its destruction neither
        // unregisters the first copy nor runs the first copy's Term.
        var duplicate = SceneObject.Create("duplicate").Add<Sample>();
        duplicate.Object.Destroy();
        host.Step();
        Assert.Same(first, Sample.Instance);
        Assert.Equal((1, 0, 0), (first.Wakes, first.Terms, duplicate.Wakes));

        first.Release();
        // The second copy is asked for before the host steps, while the first one's destruction is
        // still to be carried through. That late end must not clear the new registration.
        var second = Sample.Instance;
        host.Step();
        Assert.Same(second, Sample.Instance);
        Assert.Equal((1, false, 0), (first.Terms, first.Object.IsAlive, second.Terms));
    }

    [Fact]
    public void A_bundled_singleton_comes_later_from_its_template_and_lets_go_only_of_a_template_it_asked_for()
    {
        Bundled.Index(host);
        var loader = ResourceManager.Instance.assetBundleLoaderResource;
        bool IsBoardOpen() => loader.GetAssetBundleData("board")!.assetbundle is not null;

        var placed = SceneObject.Create("placed").Add<TileDataInspector>();
        // The test takes the asset itself here, which opens the bundle. The placed copy did not
        // come from the template, so releasing it must leave the bundle open.
        loader.GetAssetFromAssetBundle<Template>(nameof(TileDataInspector));
        placed.Release();
        Assert.True(IsBoardOpen());
        loader.UnloadAsset(nameof(TileDataInspector));

        var completions = 0;
        TileDataInspector.Create(() => completions++);
        // Create finishes later: until the host runs, nothing is registered and the callback has
        // not been heard.
        Assert.Equal((null, 0), (TileDataInspector.Registered, completions));
        host.Run(1);
        var made = TileDataInspector.Registered;
        // With a copy already registered, the callback comes at once, so completions reaches 2
        // without another run.
        TileDataInspector.Create(() => completions++);
        Assert.Equal((true, 2), (IsBoardOpen(), completions));

        made!.Release();
        host.Step();
        Assert.Equal((false, null, false), (made.Exists(), TileDataInspector.Registered, IsBoardOpen()));
    }

    [Fact]
    public void A_pool_hands_out_the_oldest_release_first_and_skips_what_was_destroyed()
    {
        var pool = OVSceneObjectPool<DisplayBehaviour>.Instance;
        var (a, b, c) = (pool.Get(), pool.Get(), pool.Get());
        pool.Release(c);
        // A double release must queue c only once. ReleaseAll then adds a and b behind it, and a
        // is destroyed, so the next two calls give c and b and the third makes a new object.
        pool.Release(c);
        pool.ReleaseAll();
        a.Object.Destroy();
        host.Step();

        Assert.Equal([c, b], [pool.Get(), pool.Get()]);
        Assert.DoesNotContain(pool.Get(), new[] { a, b, c });
    }

    [Fact]
    public void A_display_knows_its_parents_and_leaves_its_object_alone_once_it_is_gone()
    {
        var parent = SceneObject.Create("parent");
        var child = parent.Child("child").Add<DisplayBehaviour>();
        parent.SetActive(false);
        Assert.Equal((false, true), (child.IsShowInHierachy(), child.IsShowSelf()));

        child.DestroyComponent();
        host.Step();
        // Had this call still switched the object off, turning the parent on again would leave the
        // child inactive.
        child.Hide();
        parent.SetActive(true);

        Assert.True(child.Object.IsActive);
    }

    [Fact]
    public void The_queue_runs_one_action_of_each_kind_per_fixed_step()
    {
        var (queue, ran) = (MainThreadQueue.Instance, "");
        queue.AddThread(new() { ["name"] = "p" }, table => ran += table["name"]);
        queue.AddThread(() => ran += "a");
        queue.AddThread(null);
        queue.AddThread(() => ran += "b");

        // Step one runs the plain "a" and then the "p" with its table, step two uses its turn on
        // the null entry, and step three runs "b".
        for (var step = 0; step < 3; step++, ran += "|")
            host.Run(Time.FixedStep);

        Assert.Equal("ap||b|", ran);
    }

    [Fact]
    public void A_play_scene_is_loaded_once_and_handed_over_hidden()
    {
        SceneObject.Create(Container.SceneName);
        Scenes.Define("Garro", root => root.Child("Garro").Add<SceneBehaviour>());
        SceneBehaviour? loaded = null;
        bool Load() => SceneLoader.Instance.LoadAsync("Garro", SceneLoader.E_Scene.Garro, (_, scene) => loaded = scene);

        // The second call is refused while the first load is pending; the call in the last
        // assertion is refused because the scene is already there.
        Assert.Equal([true, false], [Load(), Load()]);
        host.Step(2);

        Assert.False(loaded!.IsShowSelf() || Load());
    }

    [Fact]
    public void A_play_scene_started_alone_gives_way_to_the_root_scene()
    {
        Scenes.Define(Container.SceneName, root => root.Child(Container.SceneName));
        SceneObject.Create("Garro").Add<SceneBehaviour>();

        host.Step();

        Assert.Equal(Container.SceneName, Assert.Single(host.World.Root.Children).Name);
    }

    private sealed class Sample : OVSceneSingleton<Sample>
    {
        public int Wakes { get; private set; }
        public int Terms { get; private set; }

        protected override void OrvelAwake() => Wakes++;

        protected override void Term() => Terms++;
    }
}
