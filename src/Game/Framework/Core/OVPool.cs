namespace OrvelSoft;

/// <summary>The two lists behind a pool. Objects are told apart by identity, and come back out oldest release first.</summary>
public abstract class OVPool<TPool, T> : OVSingleton<TPool>
    where TPool : OVPool<TPool, T>, new()
    where T : class
{
    private readonly List<T> _available = [];
    private readonly List<T> _inUse = [];

    /// <summary>The idle objects.</summary>
    public IReadOnlyList<T> available => _available;

    /// <summary>The objects handed out and not yet released.</summary>
    public IReadOnlyList<T> use => _inUse;

    /// <summary>Takes an object back, even one that it never handed out. Releasing twice is harmless.</summary>
    public void Release(T item_)
    {
        if (IndexOf(_available, item_) >= 0)
            return;

        _available.Add(item_);
        RemoveFrom(_inUse, item_);
    }

    /// <summary>Takes back everything in use, in the order in which it was handed out.</summary>
    public void ReleaseAll()
    {
        _available.AddRange(_inUse);
        _inUse.Clear();
    }

    /// <summary>Forgets all objects, destroying none.</summary>
    public void Clear()
    {
        _inUse.Clear();
        _available.Clear();
    }

    /// <summary>Forgets one object without destroying it.</summary>
    public void Remove(T item_)
    {
        if (!RemoveFrom(_available, item_))
            RemoveFrom(_inUse, item_);
    }

    /// <summary>The oldest idle object that still exists, if any.</summary>
    private protected T? TakeIdle()
    {
        while (_available.Count > 0)
        {
            var item = _available[0];
            _available.RemoveAt(0);
            if (item is not (null or IMortal { IsAlive: false }))
                return item;
        }
        return null;
    }

    private protected T HandOut(T item)
    {
        _inUse.Add(item);
        return item;
    }

    private static int IndexOf(List<T> list, T item)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
                return i;
        }
        return -1;
    }

    private static bool RemoveFrom(List<T> list, T item)
    {
        var index = IndexOf(list, item);
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }
}
