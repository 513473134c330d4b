namespace Zav;

/// <summary>The copies of one template that a part of the show has out, and the hidden ones that it will use again.</summary>
internal sealed class ShowPool<T>(Func<SceneObject, T> build)
    where T : Component
{
    private readonly Queue<T> _available = [];
    private readonly List<T> _inUse = [];

    public bool IsAnyInUse => _inUse.Count > 0;

    /// <summary>The copy that has been idle longest, or else a new one, shown under a parent.</summary>
    public T Get(SceneObject parent)
    {
        var item = _available.TryDequeue(out var idle) ? idle : Template.Of(build).Copy(parent);
        _inUse.Add(item);
        item.Object.SetParent(parent);
        item.Object.SetActive(true);
        return item;
    }

    /// <summary>Hides a copy and takes it back. Releasing twice is harmless.</summary>
    public void Release(T item)
    {
        if (!_inUse.Remove(item))
            return;

        item.Object.SetActive(false);
        _available.Enqueue(item);
    }

    public void ReleaseAll()
    {
        while (_inUse is [var oldest, ..])
            Release(oldest);
    }
}
