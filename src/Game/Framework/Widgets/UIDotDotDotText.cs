namespace OrvelSoft;

/// <summary>Dots that count up after a label and start again. It stands beside their text, on a child of the label.</summary>
public sealed class UIDotDotDotText : Component
{
    public OVText? textParent;
    public ContentFitter? sizeFilterParent;
    public int nMinDotCount;
    public int nMaxDotCount = 3;
    public float fDelayDotUpSecond = 0.33f;

    private readonly string _strDot = ".";
    private Text _textDotDotDot = null!;
    private int _nCurrentDotCount;
    private bool _bInitialized;

    /// <summary>Starts again, after the label has changed.</summary>
    public void DoReset()
    {
        StopAllRoutines();
        OnWake();
        OnStart();
    }

    public void DoAnimationDotDotDot()
    {
        // The label's rect has to end where its text does, for the dots hang on its right edge.
        if (textParent.Exists())
        {
            textParent.BestFit = textParent.Wrap = false;
            sizeFilterParent?.FitWidth = true;
            sizeFilterParent?.FitHeight = false;
        }
        ShowDots(nMinDotCount);
        StartRoutine(SetTextAlignment());
        StartRoutine(AddDot());
    }

    public string GetDotString() => string.Concat(Enumerable.Repeat(_strDot, Math.Max(_nCurrentDotCount, 0)));

    protected override void OnWake()
    {
        _bInitialized = false;
        if (Get<Text>() is not { } dots)
            return;

        _textDotDotDot = dots;
        if (Get<UiRect>() is not { } rect)
        {
            OVDebug.LogError($"{Object.Name} has no {nameof(UiRect)}.");
            return;
        }

        rect.AnchorMin = rect.AnchorMax = Anchor.Right;
        rect.Pivot = Anchor.Left;
        _bInitialized = true;
    }

    protected override void OnStart()
    {
        if (_bInitialized && Object.IsActive)
            DoAnimationDotDotDot();
    }

    private IEnumerator SetTextAlignment()
    {
        yield return null;
        _textDotDotDot.Alignment = Anchor.Left;
        _textDotDotDot.Wrap = false;
    }

    private IEnumerator AddDot()
    {
        while (true)
        {
            yield return YieldInstructionCache.WaitForSeconds(fDelayDotUpSecond);
            ShowDots(_nCurrentDotCount < nMaxDotCount ? _nCurrentDotCount + 1 : nMinDotCount);
        }
    }

    private void ShowDots(int count)
    {
        _nCurrentDotCount = count;
        _textDotDotDot.Value = GetDotString();
    }
}
