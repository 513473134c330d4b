namespace OrvelSoft;

/// <summary>
/// A popup that lists records in recycling scroll views, one view a tab. A list gives the records, their order and the
/// look of an item; the views take the count anew on every show and every <see cref="ResetUI"/>.
/// </summary>
public abstract class PopupInfinityScrollBase<T> : AnimatorPopup
    where T : class
{
    public Button? buttonClose;
    public RecyclingScrollView[]? arrScrollView;

    protected int _nTotalListCount;
    protected int _nSelectedScrollViewNode;

    /// <summary>The view of the tab in use; none when the template binds no such view, which its wake has logged.</summary>
    private RecyclingScrollView? ViewInUse => arrScrollView?.ElementAtOrDefault(_nSelectedScrollViewNode);

    /// <summary>The record count last taken.</summary>
    public int totalListCount => _nTotalListCount;

    public override void Show()
    {
        base.Show();
        _nTotalListCount = GetTotalListCount();
        DoSort();
        ResetUI();
    }

    /// <summary>The records; the list is sorted in place.</summary>
    public abstract List<T>? GetListT();

    public virtual int GetTotalListCount() => GetListT()?.Count ?? 0;

    public void ResetTotalListCount() => _nTotalListCount = GetTotalListCount();

    /// <summary>Whether the records are sorted on show.</summary>
    public abstract bool IsSort();

    public void DoSort()
    {
        if (IsSort() && _nTotalListCount > 0)
            GetListT()?.Sort(GetSortLogic());
    }

    /// <summary>The base comparison calls every pair equal.</summary>
    public virtual Comparison<T> GetSortLogic() => static (_, _) => 0;

    /// <summary>Shows the view in use set up for the records, or the empty state when there are none.</summary>
    public virtual void ResetUI()
    {
        _nTotalListCount = GetTotalListCount();
        foreach (var view in arrScrollView ?? [])
            view.Object.SetActive(false);
        if (_nTotalListCount <= 0)
        {
            NoneList();
            return;
        }

        HaveList();
        if (ViewInUse is not { } shown)
            return;

        shown.Object.SetActive(true);
        shown.Setup(_nTotalListCount, isReload: true);
        shown.ResetContentPosition();
    }

    public void SetupScroll()
    {
        if (_nTotalListCount <= 0 || ViewInUse is not { } shown)
            return;

        shown.Setup(_nTotalListCount, isReload: true);
        shown.ResetContentPosition();
    }

    /// <summary>Takes a record out of the list; what is shown changes with the next <see cref="ResetUI"/>.</summary>
    public virtual void RemoveItem(T t_) => GetListT()?.Remove(t_);

    public virtual void NoneList() { }

    public virtual void HaveList() { }

    public void OnButtonClose()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        Hide();
    }

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        (_nTotalListCount, _nSelectedScrollViewNode) = (0, 0);
        if (arrScrollView is not { Length: > 0 })
            OVDebug.LogError("무한스크롤뷰 바인딩 해주세요");
        buttonClose?.Clicked += OnButtonClose;
    }
}
