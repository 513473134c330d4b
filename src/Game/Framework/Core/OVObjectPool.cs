namespace OrvelSoft;

/// <summary>The pool of one type of plain object.</summary>
public sealed class OVObjectPool<T> : OVPool<OVObjectPool<T>, T>
    where T : class, new()
{
    /// <summary>An idle object, just as its last user left it, or a new one.</summary>
    public T Get() => HandOut(TakeIdle() ?? new T());
}
