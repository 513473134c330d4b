/*
 * On start, sizes the content's children as pages and records the content position that shows each
 * one; paging, snapping and the icons work from that list. A drag cancels a running glide, and its
 * end picks a target page through LerpToPage, as the buttons do. OnUpdate then moves the content
 * there over several frames and calls the completion action on arrival. The icons follow the page
 * nearest to the content, whereas _currentPage is already the target during the glide.
 */
namespace OrvelSoft;

/// <summary>
/// Turns the scroll view beside it into a row, or a column, of equal pages that snaps to the nearest one after a drag
/// and turns a page on a fast swipe. It can have page buttons and a row of page icons, and tells when a snap ends.
/// </summary>
public sealed class ScrollRectSnap : Component, IDragHandler
{
    /// <summary>
    /// Squared, so a snap ends within half a unit; covering a share of the remaining way each frame
    /// would otherwise only creep closer.
    /// </summary>
    private const float ArrivedSquared = 0.25f;

    public int startingPage;

    /// <summary>The longest drag, in seconds, that counts as a fast swipe.</summary>
    public float fastSwipeThresholdTime = 0.3f;

    /// <summary>The shortest drag that counts as a fast swipe.</summary>
    public int fastSwipeThresholdDistance = 100;

    public float decelerationRate = 10;
    public Button? prevButton;
    public Button? nextButton;
    public Sprite? unselectedPage;
    public Sprite? selectedPage;
    public SceneObject? pageSelectionIcons;

    private int _fastSwipeThresholdMaxLimit;
    private ScrollView _scrollRectComponent = null!;
    private UiRect _container = null!;
    private bool _horizontal;
    private int _pageCount;
    private int _currentPage;
    private bool _lerp;
    private Vector2 _lerpTo;
    private readonly List<Vector2> _pagePositions = [];
    private bool _dragging;
    private double _timeStamp;
    private Vector2 _startPosition;
    private bool _showPageSelection;
    private int _previousPageSelectionIndex = -1;
    private readonly List<Image?> _pageSelectionImages = [];
    private Action<int>? _actionComplete;

    /// <summary>The content's positions that show each page.</summary>
    public IReadOnlyList<Vector2> pagePositions => _pagePositions;

    public int GetCurrentPage() => _currentPage;

    /// <summary>Sets what is told the page at the end of every snap.</summary>
    public void SetCompletePage(Action<int>? action) => _actionComplete = action;

    /// <summary>
    /// Jumps without a glide or the completion action. Before OnStart the page count is 0, so the
    /// index stays 0 and startingPage decides later.
    /// </summary>
    public void SetPage(int aPageIndex)
    {
        _currentPage = Math.Clamp(aPageIndex, 0, Math.Max(_pageCount - 1, 0));
        if (_pagePositions.Count > 0)
            ContentPosition = _pagePositions[_currentPage];
    }

    public void LerpToPage(int aPageIndex)
    {
        // The index changes before the content moves, so two quick calls to NextScreen go two
        // pages on. Max keeps the upper bound at 0 when there are no pages, as Clamp throws if it
        // is below the lower one.
        _currentPage = Math.Clamp(aPageIndex, 0, Math.Max(_pageCount - 1, 0));
        if (_pagePositions.Count == 0)
            return;

        (_lerpTo, _lerp) = (_pagePositions[_currentPage], true);
    }

    public void SetScreenPage(int iScreenPage) => LerpToPage(iScreenPage);

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    /// <summary>
    /// Stops a glide that would pull against the drag. The swipe's time and start position are
    /// taken at the first OnDrag.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => (_lerp, _dragging) = (false, false);

    public void OnDrag(PointerEvent pointer)
    {
        if (!_dragging)
            (_dragging, _timeStamp, _startPosition) = (true, Time.RealNow, ContentPosition);
        else if (_showPageSelection)
            SetPageSelection(GetNearestPage());
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var now = ContentPosition;
        // Positive travel leads to a higher page: the content moves left in a row, up in a column.
        var travel = _horizontal ? _startPosition.X - now.X : now.Y - _startPosition.Y;
        var isSwipe =
            Time.RealNow - _timeStamp < fastSwipeThresholdTime
            && Math.Abs(travel) > fastSwipeThresholdDistance
            && Math.Abs(travel) < _fastSwipeThresholdMaxLimit;
        // With pages 640 wide, a drag from page 1 at x 0 to x -150 in 0.2 s turns to page 2,
        // though page 1 is still nearer. A slower drag, or one of 640 or more, snaps to the
        // nearest page.
        LerpToPage(isSwipe ? _currentPage + (travel > 0 ? 1 : -1) : GetNearestPage());
        _dragging = false;
    }

    protected override void OnStart()
    {
        _scrollRectComponent = Get<ScrollView>()!;
        _container = _scrollRectComponent.Content;
        _pageCount = _container.Object.Children.Count;
        _horizontal = !(_scrollRectComponent.Vertical && !_scrollRectComponent.Horizontal);
        if (_scrollRectComponent.Horizontal == _scrollRectComponent.Vertical)
            OVDebug.LogWarning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");

        _lerp = false;
        // The jump needs these positions, and marking the icon needs the images that
        // InitPageSelection collects.
        SetPagePositions();
        SetPage(startingPage);
        InitPageSelection();
        // The starting page is clamped onto the pages, and so is its icon.
        SetPageSelection(_currentPage);
        nextButton?.Clicked += () => LerpToPage(_currentPage + 1);
        prevButton?.Clicked += () => LerpToPage(_currentPage - 1);
    }

    protected override void OnUpdate()
    {
        if (!_lerp)
            return;

        // At a rate of 10, a frame of 0.02 s covers a fifth of the remaining way. The cap at 1
        // keeps a long frame from overshooting.
        var share = Math.Clamp(decelerationRate * Time.Delta, 0, 1);
        ContentPosition = Vector2.Lerp(ContentPosition, _lerpTo, share);
        if (Vector2.DistanceSquared(ContentPosition, _lerpTo) < ArrivedSquared)
        {
            ContentPosition = _lerpTo;
            // Cleared before the action runs, so that the action can start another snap.
            _lerp = false;
            _scrollRectComponent.StopMoving();
            _actionComplete?.Invoke(_currentPage);
        }
        if (_showPageSelection)
            SetPageSelection(GetNearestPage());
    }

    private Vector2 ContentPosition
    {
        get => _container.AnchoredPosition;
        set => _container.AnchoredPosition = value;
    }

    /// <summary>Lays the pages out side by side, each as large as the view, in whole units.</summary>
    private void SetPagePositions()
    {
        var side = (int)(_horizontal ? _scrollRectComponent.Rect.Width : _scrollRectComponent.Rect.Height);
        var half = _pageCount * side / 2;
        _fastSwipeThresholdMaxLimit = side;
        _container.Size = _horizontal ? new(_pageCount * side, 0) : new(0, _pageCount * side);
        _container.AnchoredPosition = _horizontal ? new(half, 0) : new(0, half);

        _pagePositions.Clear();
        foreach (var (i, page) in _container.Object.Children.Index())
        {
            // Three pages of 640 give a half of 960, so a row's pages stand at x -640, 0 and 640,
            // and a column's at y 640, 0 and -640.
            var at = _horizontal ? new Vector2(side / 2 - half + i * side, 0) : new(0, half - side / 2 - i * side);
            if (page.Get<UiRect>() is { } rect)
                rect.AnchoredPosition = at;
            else
                page.LocalPosition = new(at, 0);
            // The content moves opposite to the page: page 0 at x -640 shows when the content is
            // at 640.
            _pagePositions.Add(-at);
        }
    }

    private int GetNearestPage()
    {
        if (_pagePositions.Count == 0)
            return _currentPage;

        var here = ContentPosition;
        // The index in the key gives a tie to the lower page.
        return Enumerable
            .Range(0, _pagePositions.Count)
            .MinBy(i => (Vector2.DistanceSquared(here, _pagePositions[i]), i));
    }

    private void InitPageSelection()
    {
        // With no pages there is no page to mark: no icons, whatever stands under the icon row.
        _showPageSelection = unselectedPage is not null && selectedPage is not null && _pageCount > 0;
        if (!_showPageSelection)
            return;

        // Icons are looked up by page index, so the counts must match.
        if (pageSelectionIcons is null || pageSelectionIcons.Children.Count != _pageCount)
        {
            OVDebug.LogWarning("Different count of pages and selection icons - will not show page selection");
            _showPageSelection = false;
            return;
        }

        _pageSelectionImages.Clear();
        foreach (var (i, icon) in pageSelectionIcons.Children.Index())
        {
            var image = icon.Get<Image>();
            if (image is null)
                OVDebug.LogWarning($"Page selection icon at position {i} is missing Image component");
            // A missing image is stored as null, so that later icons keep their page's index.
            _pageSelectionImages.Add(image);
        }
    }

    private void SetPageSelection(int aPageIndex)
    {
        if (!_showPageSelection || _previousPageSelectionIndex == aPageIndex)
            return;

        if (_previousPageSelectionIndex >= 0 && _pageSelectionImages[_previousPageSelectionIndex] is { } before)
            Select(before, unselectedPage!);
        if (_pageSelectionImages[aPageIndex] is { } now)
            Select(now, selectedPage!);
        _previousPageSelectionIndex = aPageIndex;

        static void Select(Image image, Sprite sprite)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
    }
}
