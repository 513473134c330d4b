using System.Collections.Concurrent;

namespace Host;

/// <summary>
/// One running game: its scene, clock, input and everything that would otherwise be a static (see
/// <see cref="WorldLocal{T}"/>). A world belongs to the thread that made it, so several can run side by side.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> mailbox = new();
    private readonly PointerRouter pointerRouter = new();
    private object?[] locals = [];
    private bool isDisposed;

    /// <summary>Makes an empty world, which becomes the calling thread's <see cref="Current"/> one.</summary>
    public World(WorldOptions options)
    {
        current = this;
        Options = options;
        Root = SceneObject.CreateRoot(this);
    }

    /// <summary>The calling thread's world.</summary>
    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    public WorldOptions Options { get; }

    /// <summary>The parent of all top-level objects. It is always active and never moves.</summary>
    public SceneObject Root { get; }

    /// <summary>How often the game would like <see cref="Step"/> to be called each second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the game has asked whoever steps it to stop and dispose of it.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Whether the app is in the background. Frames go on; components are told of each change.</summary>
    public bool IsAppPaused { get; private set; }

    /// <summary>How many times the game has left a scene behind (<see cref="Screen.LetGoOfUnseenPictures"/>).</summary>
    internal int ScenesLeft { get; set; }

    /// <summary>The objects whose pictures the game would have ready before they show (<see cref="Screen.Prepare"/>).</summary>
    internal List<SceneObject> PicturesToPrepare { get; } = [];

    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Tweener Tweener { get; } = new();

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(double realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        DeliverMail();
        Input.BeginFrame();
        pointerRouter.Route();
        Scenes.FinishLoads();

        Lifecycle.StartNewComponents();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.Call(Hook.FixedStep);
            Scheduler.Resume(Moment.FixedStep);
        }

        Lifecycle.StartNewComponents();
        Lifecycle.Call(Hook.Update);
        // Tweens come first, so a routine that waits as long as a tween finds it finished.
        Tweener.Advance(Clock);
        Scheduler.Resume(Moment.Frame);

        Lifecycle.StartNewComponents();
        Lifecycle.Call(Hook.Animate);
        Lifecycle.Call(Hook.LateUpdate);
        Scheduler.Resume(Moment.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => mailbox.Enqueue(action);

    /// <summary>Tells every running component that the app lost (true) or regained (false) the player.</summary>
    public void SetAppPaused(bool paused)
    {
        if (paused == IsAppPaused)
            return;

        IsAppPaused = paused;
        Lifecycle.Call(Hook.AppPause);
    }

    /// <summary>Asks for a clean quit once this frame is over.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Quits: tells every component that has woken, then disposes of the world's disposable state.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        var outer = current;
        current = this;
        foreach (var component in Root.GetAllInChildren<Component>(includeInactive: true))
            component.Call(Hook.Quit);
        foreach (var local in locals)
            (local as IDisposable)?.Dispose();
        current = outer == this ? null : outer;
    }

    internal ref object? Local(int slot)
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot + 64);
        return ref locals[slot];
    }

    private void DeliverMail()
    {
        // What a delivery posts waits for the next frame.
        for (var count = mailbox.Count; count > 0 && mailbox.TryDequeue(out var action); count--)
            Log.Guard(action);
    }
}
