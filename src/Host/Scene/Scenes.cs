namespace Host;

/// <summary>Named sets of top-level objects that are built and destroyed together.</summary>
public static class Scenes
{
    private static readonly WorldLocal<State> state = new(() => new());

    /// <summary>Declares a scene. It is built like a template, so it wakes in the order in which it adds its components.</summary>
    public static void Define(string name, Action<SceneObject> build) => state.Value.Builders[name] = build;

    /// <summary>Builds a scene at the start of the next frame.</summary>
    /// <param name="additive">False destroys all top-level objects first, except those that <see cref="Keep"/> spares.</param>
    public static IPending Load(string name, bool additive)
    {
        var request = new Request(name, additive);
        state.Value.Requests.Enqueue(request);
        return request;
    }

    /// <summary>Destroys the objects that a scene built; false if it is not loaded.</summary>
    public static bool Unload(string name)
    {
        if (!state.Value.Loaded.Remove(name, out var objects))
            return false;

        foreach (var sceneObject in objects.Except(state.Value.Kept))
            sceneObject.Destroy();
        return true;
    }

    /// <summary>Lets a top-level object outlive every scene.</summary>
    public static void Keep(SceneObject sceneObject) => state.Value.Kept.Add(sceneObject);

    internal static void FinishLoads()
    {
        var requests = state.Value.Requests;
        for (var count = requests.Count; count > 0; count--)
            Log.Guard(requests.Dequeue().Finish);
    }

    private static void Build(string name)
    {
        if (!state.Value.Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene '{name}'.");
            return;
        }

        Assembling.Run(
            root =>
            {
                var before = root.Children.ToList();
                build(root);
                return state.Value.Loaded[name] = [.. root.Children.Except(before)];
            },
            World.Current.Root
        );
    }

    private static void DestroyAll()
    {
        foreach (var sceneObject in World.Current.Root.Children.Except(state.Value.Kept))
            sceneObject.Destroy();
        World.Current.Lifecycle.DestroyDoomed();
        state.Value.Loaded.Clear();
    }

    private sealed class Request(string name, bool additive) : IPending
    {
        public bool IsDone { get; private set; }

        public void Finish()
        {
            IsDone = true;
            if (!additive)
                DestroyAll();
            Build(name);
        }
    }

    private sealed class State
    {
        public Dictionary<string, Action<SceneObject>> Builders { get; } = [];
        public Dictionary<string, SceneObject[]> Loaded { get; } = [];
        public HashSet<SceneObject> Kept { get; } = [];
        public Queue<Request> Requests { get; } = new();
    }
}
