namespace Host;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
/// <remarks>
/// The life of a component, in order:
/// <list type="number">
/// <item><see cref="OnWake"/>, once, inside the call that adds it, copies its template or first activates its object,
/// after the template has wired its fields.</item>
/// <item><see cref="OnEnable"/>, right after waking and whenever it runs again.</item>
/// <item><see cref="OnStart"/>, once, before its first frame and after all wakes.</item>
/// <item>Each frame: <see cref="OnFixedStep"/> (none or several), <see cref="OnUpdate"/>, then tweens and routines,
/// <see cref="OnAnimate"/>, <see cref="OnLateUpdate"/>.</item>
/// <item><see cref="OnDisable"/>, inside the call that switches it, its object or a parent off.</item>
/// <item><see cref="OnDestroy"/>, at the end of the frame in which it was destroyed, if it ever woke.</item>
/// </list>
/// It may deactivate or destroy itself in any hook. An exception in a hook is logged and the frame goes on.
/// </remarks>
public abstract partial class Component : IMortal
{
    private bool hasWoken;
    private bool hasBeenToldOfDestruction;

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <inheritdoc/>
    public bool IsAlive { get; private set; }

    /// <summary>The component's own switch. A disabled component still wakes, and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Awake and enabled on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Set while its template is still being built.</summary>
    internal bool IsHeld { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>The <see cref="Lifecycle"/> lists that it stands in, one bit per <see cref="Hook"/>.</summary>
    internal int Listings { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Destroys this component alone at the end of the frame; its object stays.</summary>
    public void DestroyComponent() => Object.World.Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on '{Object}'";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedStep"/> seconds of scaled time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Where animations advance: after the game's logic, before anything follows them.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window lost (true) or regained (false) the focus.</summary>
    protected virtual void OnAppPause(bool paused) { }

    /// <summary>The game is closing. Every component that has woken is told, running or not; none is destroyed.</summary>
    protected virtual void OnQuit() { }

    internal void Attach(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} cannot be added a second time.");

        Object = owner;
        IsAlive = owner.IsAlive;
    }

    /// <summary>Runs whichever of wake, enable and disable is due. The hooks may re-enter this.</summary>
    internal void Refresh()
    {
        if (!IsAlive || IsHeld)
            return;

        if (!hasWoken && Object.IsActive)
        {
            hasWoken = true;
            Call(Hook.Wake);
        }

        var shouldRun = hasWoken && Enabled && Object.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Object.World.Lifecycle.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void DestroyNow()
    {
        Enabled = false;
        Call(Hook.Destroy);
        Object.Detach(this);
        MarkGone();
    }

    internal void MarkGone()
    {
        IsAlive = IsRunning = false;
        StopAllRoutines();
        CancelDelayedCalls();
    }

    internal void Call(Hook hook)
    {
        if (!hasWoken || hasBeenToldOfDestruction)
            return;

        // What a hook builds is its own business, even if a template's build led to the hook.
        var lifecycle = Object.World.Lifecycle;
        var interrupted = lifecycle.Assembling;
        lifecycle.Assembling = null;
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        lifecycle.Assembling = interrupted;
        hasBeenToldOfDestruction |= hook == Hook.Destroy;
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Wake:
                OnWake();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.FixedStep:
                OnFixedStep();
                break;
            case Hook.Update:
                OnUpdate();
                break;
            case Hook.Animate:
                OnAnimate();
                break;
            case Hook.LateUpdate:
                OnLateUpdate();
                break;
            case Hook.AppPause:
                OnAppPause(Object.World.IsAppPaused);
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.Quit:
                OnQuit();
                break;
        }
    }
}
