namespace Host;

// Searches go depth first, in sibling order, and see only active objects unless they say otherwise.
public sealed partial class SceneObject
{
    /// <summary>The world's first active object of that name.</summary>
    public static SceneObject? Find(string name) => World.Current.Root.FindBelow(name);

    /// <summary>The world's active objects with that tag.</summary>
    public static List<SceneObject> FindAllWithTag(string tag) =>
        [.. World.Current.Root.Descendants().Where(found => found.Tag == tag)];

    /// <summary>The world's first component of that type on an active object.</summary>
    public static T? Find<T>()
        where T : class => World.Current.Root.GetInChildren<T>();

    /// <summary>The world's components of that type on active objects.</summary>
    public static List<T> FindAll<T>()
        where T : class => World.Current.Root.GetAllInChildren<T>();

    /// <summary>The first active object of that name anywhere below this one.</summary>
    public SceneObject? FindBelow(string name) => Descendants().FirstOrDefault(found => found.Name == name);

    /// <summary>The child at a path of names such as "Body/Head", active or not.</summary>
    public SceneObject? FindChild(string path) => FindChild(path.AsSpan());

    // Read in place, so that looking up a part makes no strings.
    private SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>This object's first component of that type, whether or not the object is active.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest component of that type here or above, whether or not its object is active.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of that type here or below.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class =>
        Descendants(includeInactive)
            .Prepend(this)
            .Select(found => found.Get<T>())
            .FirstOrDefault(found => found is not null);

    /// <summary>All components of that type here and below.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> all = [];
        foreach (var found in Descendants(includeInactive).Prepend(this))
        {
            foreach (var component in found.components)
            {
                if (component is T wanted)
                    all.Add(wanted);
            }
        }
        return all;
    }

    /// <summary>Everything below this object. The tree must not change during the walk.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            if (next != this)
                yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.children[i].IsActive)
                    pending.Push(next.children[i]);
            }
        }
    }
}
