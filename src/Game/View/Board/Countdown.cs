namespace OrvelSoft;

/// <summary>Waits for a number of reports. The last one calls back; any beyond it do nothing.</summary>
internal sealed class Countdown
{
    private int _nRemaining;
    private Action? _onComplete;

    public bool isWaiting => _nRemaining > 0;

    /// <summary>Begins anew, forgetting any earlier wait. A count of 0 never calls back.</summary>
    public void Start(int nCount, Action? onComplete) => (_nRemaining, _onComplete) = (nCount, onComplete);

    public void Cancel() => Start(0, null);

    public void Report()
    {
        if (isWaiting && --_nRemaining == 0)
            _onComplete?.Invoke();
    }
}
