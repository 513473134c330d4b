using System.Collections.Concurrent;
using System.Reflection;

namespace Host;

/// <summary>A component's hooks; each is the method of that name with "On" in front.</summary>
internal enum Hook
{
    Start,
    FixedStep,
    Update,
    Animate,
    LateUpdate,
    AppPause,
    Wake,
    Enable,
    Disable,
    Destroy,
    Quit,
}

/// <summary>Calls a world's running components, in the order in which they were enabled, and buries the destroyed.</summary>
internal sealed class Lifecycle
{
    private const int ListedHooks = (int)Hook.AppPause + 1;

    private static readonly ConcurrentDictionary<Type, int> overriddenHooks = new();

    // A component stands only in the lists of the hooks that it overrides, and leaves them lazily, so they can be walked
    // while components come and go.
    private readonly List<Component>[] lists = [.. Enumerable.Range(0, ListedHooks).Select(_ => new List<Component>())];
    private readonly Queue<IMortal> doomed = new();
    private readonly Stack<List<Component>> spareLists = new();

    /// <summary>The template copy that is being built, if any.</summary>
    public Assembling? Assembling { get; set; }

    public void Enlist(Component component)
    {
        var wanted = overriddenHooks.GetOrAdd(component.GetType(), FindOverriddenHooks);
        component.HasStarted |= (wanted & Bit(Hook.Start)) == 0;
        if (component.HasStarted)
            wanted &= ~Bit(Hook.Start);

        for (var hook = 0; hook < ListedHooks; hook++)
        {
            if ((wanted & ~component.Listings & Bit((Hook)hook)) != 0)
                lists[hook].Add(component);
        }
        component.Listings |= wanted;
    }

    /// <summary>Starts the components that have not yet started, and any that those bring to life.</summary>
    public void StartNewComponents()
    {
        var waiting = lists[(int)Hook.Start];
        for (var i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            component.Listings &= ~Bit(Hook.Start);
            if (!component.IsRunning)
                continue;

            component.HasStarted = true;
            component.Call(Hook.Start);
        }
        waiting.Clear();
    }

    public void Call(Hook hook)
    {
        var list = lists[(int)hook];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(hook);
        }
        DropStopped(list, hook);
    }

    public void Doom(IMortal victim) => doomed.Enqueue(victim);

    public void DestroyDoomed()
    {
        if (doomed.Count == 0)
            return;

        while (doomed.TryDequeue(out var victim))
        {
            if (victim is SceneObject { IsAlive: true } sceneObject)
                sceneObject.DestroyNow();
            else if (victim is Component { IsAlive: true } component)
                component.DestroyNow();
        }
        // No frame walks this list, which would otherwise keep the dead for good.
        DropStopped(lists[(int)Hook.AppPause], Hook.AppPause);
    }

    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    private static void DropStopped(List<Component> list, Hook hook)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].IsRunning)
                list[i].Listings &= ~Bit(hook);
            else if (kept++ != i)
                list[kept - 1] = list[i];
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    private static int FindOverriddenHooks(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component))
            .Where(method => method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => Enum.Parse<Hook>(method.Name["On".Length..]))
            .Where(hook => (int)hook < ListedHooks)
            .Aggregate(0, (bits, hook) => bits | Bit(hook));
}
