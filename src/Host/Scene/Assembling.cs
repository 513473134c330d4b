namespace Host;

/// <summary>One run of a template, which keeps the components that it adds asleep until all are wired.</summary>
internal sealed class Assembling
{
    private readonly List<Component> held = [];

    public bool IsOpen { get; private set; } = true;

    public static T Run<T>(Func<SceneObject, T> build, SceneObject parent)
    {
        // A template that copies another makes that copy a part of its own.
        var lifecycle = parent.World.Lifecycle;
        if (lifecycle.Assembling is not null)
            return build(parent);

        var assembling = lifecycle.Assembling = new();
        T result;
        try
        {
            result = build(parent);
        }
        finally
        {
            assembling.IsOpen = false;
            lifecycle.Assembling = null;
        }
        assembling.WakeAll();
        return result;
    }

    public void Hold(Component component)
    {
        component.IsHeld = true;
        held.Add(component);
    }

    private void WakeAll()
    {
        foreach (var component in held)
            component.IsHeld = false;
        foreach (var component in held)
            component.Refresh();
        held.Clear();
    }
}
