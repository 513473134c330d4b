namespace OrvelSoft;

/// <summary>A registry of things on the board, each listed once, in the order of their arrival.</summary>
public abstract class ObserverBase<TSelf, TItem> : OVSingleton<TSelf>
    where TSelf : class, new()
{
    protected readonly List<TItem> _listObserverItem = [];

    /// <summary>Whether anything is attached.</summary>
    public bool isExist => _listObserverItem.Count > 0;

    public void Attach(TItem item) => OVUtility.AddListNotContains(_listObserverItem, item);

    public void Detach(TItem item) => _listObserverItem.Remove(item);

    public void DetachAll() => _listObserverItem.Clear();
}
