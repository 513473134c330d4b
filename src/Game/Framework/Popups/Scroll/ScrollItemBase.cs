namespace OrvelSoft;

/// <summary>One item of a row of a scrolling list, bound to one record.</summary>
public abstract class ScrollItemBase<T> : DisplayBehaviour
    where T : class
{
    /// <summary>Hides the item when there is no record. An override calls this first, and fills itself in if it answers true.</summary>
    public virtual bool SetData(T? tClassData_, object?[] args_)
    {
        // An item that was hidden at the end of the list shows again when it is bound anew.
        if (tClassData_ is not null)
        {
            Object.SetActive(true);
            return true;
        }

        SetHide();
        return false;
    }

    /// <summary>The item's look when it can't be chosen.</summary>
    public abstract void SetDisable();

    public virtual void SetHide() => Object.SetActive(false);
}
