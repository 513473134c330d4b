namespace OrvelSoft;

/// <summary>A row of a scrolling list with a fixed number of item slots: row r shows records r × n to r × n + n − 1.</summary>
public abstract class ScrollItemGroupBase<T> : RecycledRow
    where T : class
{
    /// <summary>The item, whose top object carries a <see cref="ScrollItemBase{T}"/>.</summary>
    public Template? goTemplateOriginal;

    /// <summary>The item slots of the row, in order.</summary>
    public SceneObject[]? arrItemTransform;

    protected ScrollItemBase<T>?[] _arrItem = [];

    public override void Reload(RecyclingScrollView view, int nTDataIndex_)
    {
        base.Reload(view, nTDataIndex_);
        var listT_ = GetListT() ?? [];
        if (nTDataIndex_ >= listT_.Count)
            return;

        for (var i = 0; i < _arrItem.Length; i++)
        {
            var index = i + nTDataIndex_ * _arrItem.Length;
            if (index < listT_.Count)
                SetData(_arrItem[i], listT_, index);
            else
                _arrItem[i]?.SetHide();
        }
    }

    /// <summary>The same records as the popup's.</summary>
    public abstract List<T>? GetListT();

    public virtual void SetData(ScrollItemBase<T>? item_, List<T>? listT_, int TIndex_)
    {
        if (item_ is null)
            OVDebug.LogError($"item_ is null\nTIndex_: {TIndex_}");
        else if (listT_ is null)
            OVDebug.LogError("listT_ is null");
        else
            item_.SetData(listT_[TIndex_], []);
    }

    protected override void OnWake()
    {
        if (goTemplateOriginal is null)
        {
            OVDebug.LogError($"{Object.Name}: the item template is not bound.");
            return;
        }
        if (arrItemTransform is not { Length: > 0 } slots)
        {
            OVDebug.LogError($"{Object.Name}: the item slots are not bound.");
            return;
        }

        _arrItem = new ScrollItemBase<T>?[slots.Length];
        foreach (var (i, slot) in slots.Index())
        {
            var copy = OVUtility.InstantiateSceneObject(goTemplateOriginal, slot);
            copy.SetLayerOfTree(slot.Layer);
            if ((_arrItem[i] = copy.Get<ScrollItemBase<T>>()) is null)
            {
                OVDebug.LogError(
                    $"{Object.Name}: the copy of the item is none; its template must carry a {typeof(ScrollItemBase<T>).Name}."
                );
                return;
            }
        }
    }
}
