namespace OrvelSoft;

/// <summary>
/// What the two kinds of component singleton share: the first copy to wake becomes the instance, until it is released
/// or destroyed. Further copies stay alive but unregistered.
/// </summary>
public abstract class OVComponentSingleton<T> : Component
    where T : OVComponentSingleton<T>, new()
{
    private static readonly WorldLocal<T?> instance = new();

    /// <summary>The instance if there is one. Unlike <c>Instance</c>, this never makes it.</summary>
    public static T? Registered
    {
        get => instance.Value.OrNull();
        private protected set => instance.Value = value;
    }

    /// <summary>Ends the registered instance, whichever copy this is called on, and destroys its whole object.</summary>
    public void Release()
    {
        if (Registered is not { } registered)
            return;

        registered.Term();
        registered.Object.Destroy();
        OnReleased();
        Registered = null;
    }

    /// <summary>Makes the instance on an otherwise empty object.</summary>
    private protected static T CreateBare() => Registered = SceneObject.Create(typeof(T).Name).Add<T>();

    /// <summary>Sets up the registered copy; runs once, when it registers.</summary>
    protected virtual void OrvelAwake() { }

    /// <summary>Tears the registered copy down, before its object is destroyed.</summary>
    protected virtual void Term() { }

    private protected virtual void OnReleased() { }

    protected sealed override void OnWake()
    {
        if (Registered is not null)
            return;

        Registered = (T)this;
        OrvelAwake();
    }

    protected override void OnDestroy()
    {
        if (Registered == this)
            Release();
    }
}
