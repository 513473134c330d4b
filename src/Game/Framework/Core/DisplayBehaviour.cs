namespace OrvelSoft;

/// <summary>The base of every component that is shown and hidden.</summary>
public class DisplayBehaviour : Component
{
    /// <summary>Activates its object; nothing once this component or its object is gone.</summary>
    public virtual void Show()
    {
        if (this.Exists())
            Object.SetActive(true);
    }

    /// <summary>Deactivates its object; nothing once this component or its object is gone.</summary>
    public virtual void Hide()
    {
        if (this.Exists())
            Object.SetActive(false);
    }

    /// <summary>Whether its object exists and is active, together with all its parents.</summary>
    public bool IsShowInHierachy() => Object is { IsAlive: true, IsActive: true };

    /// <summary>Whether its object exists and is switched on, whatever its parents say.</summary>
    public bool IsShowSelf() => Object is { IsAlive: true, IsActiveSelf: true };

    protected virtual void OrvelAwake() { }

    protected virtual void OrvelOnDestroy() { }

    protected sealed override void OnWake() => OrvelAwake();

    protected sealed override void OnDestroy() => OrvelOnDestroy();
}
