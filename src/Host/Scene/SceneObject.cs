namespace Host;

/// <summary>A node of the scene tree: a name, a pose, children in sibling order, and components.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private readonly Assembling? assembling;

    private SceneObject(World world, string name, SceneObject? parent, Assembling? assembling)
    {
        World = world;
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layer.Default;
        IsActive = parent?.IsActive ?? true;
        this.assembling = assembling;
        parent?.children.Add(this);
    }

    public World World { get; }
    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>Which cameras see this object. A new child starts with its parent's layer.</summary>
    public Layer Layer { get; set; }

    /// <summary>Null only for the world's <see cref="World.Root"/> and for an object that is gone.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>In sibling order: in a canvas, later ones are drawn in front.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <inheritdoc/>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Makes a top-level object, whose components wake at once even while a template is being built.</summary>
    public static SceneObject Create(string name) => new(World.Current, name, World.Current.Root, assembling: null);

    internal static SceneObject CreateRoot(World world) => new(world, "", parent: null, assembling: null);

    /// <summary>Makes an active last child at a local position.</summary>
    public SceneObject Child(string name, float x = 0, float y = 0, float z = 0) =>
        new(World, name, this, World.Lifecycle.Assembling) { LocalPosition = new(x, y, z) };

    /// <inheritdoc cref="Child(string, float, float, float)"/>
    public SceneObject Child(string name, Vector2 at) => Child(name, at.X, at.Y);

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>
    /// Adds a component. On an active object it wakes inside this call; in a <see cref="Template"/>, once the whole copy
    /// has been built.
    /// </summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (assembling is { IsOpen: true })
            assembling.Hold(component);
        else
            component.Refresh();
        return component;
    }

    /// <summary>Switches the object on or off. Components here and below wake, enable or disable inside this call.</summary>
    public void SetActive(bool active)
    {
        if (active == IsActiveSelf || !IsAlive)
            return;

        IsActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a top-level object if that is null.</summary>
    /// <param name="keepWorldPose">Stay where it is on the screen, in place of keeping the local pose.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= World.Root;
        if (parent == Parent || !IsAlive)
            return;
        if (!parent.IsAlive || parent.IsInside(this))
            throw new InvalidOperationException($"'{parent.Name}' cannot become the parent of '{Name}'.");

        var (position, angle, scale) = (Position, Angle, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Angle, Scale) = (position, angle, scale);
        RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Sets the layer of this object and everything below it.</summary>
    public void SetLayerOfTree(Layer layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>
    /// Destroys the object and everything below it at the end of the frame. Until then it is alive and runs; afterwards
    /// its routines, delayed calls and tweens are dropped without completing.
    /// </summary>
    public void Destroy() => World.Lifecycle.Doom(this);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        SetActive(false);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.Call(Hook.Destroy);
        Parent?.children.Remove(this);
        MarkGone();
    }

    internal void Detach(Component component) => components.Remove(component);

    private void MarkGone()
    {
        IsAlive = false;
        foreach (var child in children)
            child.MarkGone();
        foreach (var component in components)
            component.MarkGone();
        children.Clear();
        Parent = null;
    }

    private void RefreshActive()
    {
        // All flags are set before any hook runs, so that no hook sees a tree that is half switched.
        var changed = World.Lifecycle.BorrowList();
        PropagateActive(changed);
        foreach (var component in changed)
            component.Refresh();
        World.Lifecycle.ReturnList(changed);
    }

    private void PropagateActive(List<Component> changed)
    {
        var active = IsActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;

        IsActive = active;
        foreach (var component in components)
        {
            if (!active)
                component.StopAllRoutines();
            changed.Add(component);
        }
        foreach (var child in children)
            child.PropagateActive(changed);
    }
}
