namespace OrvelSoft;

/// <summary>The pool of one type of component. Parenting, placing, showing and hiding are the caller's work.</summary>
public sealed class OVSceneObjectPool<T> : OVPool<OVSceneObjectPool<T>, T>
    where T : Component, new()
{
    /// <summary>An idle component, or a new copy of the template; without a template, one on an empty object.</summary>
    public T Get(Template<T>? item_ = null) =>
        HandOut(TakeIdle() ?? item_?.Copy() ?? SceneObject.Create(typeof(T).Name).Add<T>());

    /// <summary>Destroys the object of every component, idle or in use. The lists keep them until <c>Clear</c>.</summary>
    public void DestroyAll()
    {
        foreach (var item in use.Concat(available))
            item.OrNull()?.Object.Destroy();
    }
}
