namespace OrvelSoft;

/// <summary>One download under an id of the caller's, with callbacks for its progress and its end.</summary>
public sealed class WWWLoader
{
    public enum ERROR
    {
        CANCELED,
        ERROR,
    }

    /// <summary>Gets the finished download, whose <see cref="Download.Error"/> tells whether it failed.</summary>
    public delegate void delegateLoadComplete(int id, Download www);

    public delegate void delegateError(int id, ERROR errorId, string errorMsg);

    public delegate void delegateInProgress(int id, float progress);

    private readonly int _nIdCurrent;
    private readonly string _strURL = "";
    private Download? _www;
    private readonly delegateLoadComplete? _delegateLoadCompleteHandler;
    private readonly delegateInProgress? _delegateInprogressHandler;
    private readonly delegateError? _delegateErrorHandler;
    private bool _bCancel;

    public WWWLoader(
        int id,
        string url,
        delegateLoadComplete? completeHandler,
        delegateError? errorHandler,
        delegateInProgress? inprogressHandler
    ) =>
        (_nIdCurrent, _strURL, _delegateLoadCompleteHandler, _delegateErrorHandler, _delegateInprogressHandler) = (
            id,
            url,
            completeHandler,
            errorHandler,
            inprogressHandler
        );

    /// <summary>The running download; none before it starts and after it ends.</summary>
    public Download? www => _www;

    public void Cancel() => _bCancel = true;

    /// <summary>The routine that downloads. It reports progress 0, then the progress once a frame.</summary>
    public IEnumerator Load()
    {
        _delegateInprogressHandler?.Invoke(_nIdCurrent, 0);
        _www = new Download(_strURL);
        try
        {
            while (!_bCancel)
            {
                _delegateInprogressHandler?.Invoke(_nIdCurrent, _www.Progress);
                if (_www.IsDone)
                    break;
                yield return null;
            }

            if (_bCancel)
                _delegateErrorHandler?.Invoke(_nIdCurrent, ERROR.CANCELED, "Canceled");
            else
                _delegateLoadCompleteHandler?.Invoke(_nIdCurrent, _www);
        }
        finally
        {
            _www.Dispose();
            _www = null;
        }
    }
}
