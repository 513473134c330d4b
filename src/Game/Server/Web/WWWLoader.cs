namespace OrvelSoft;

/// <summary>One download under an id of the caller's, with callbacks for its progress and its end.</summary>
public sealed class WWWLoader(
    int id,
    string url,
    WWWLoader.delegateLoadComplete? completeHandler,
    WWWLoader.delegateError? errorHandler,
    WWWLoader.delegateInProgress? inprogressHandler
)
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

    private bool _bCancel;

    public void Cancel() => _bCancel = true;

    /// <summary>The routine that downloads. It reports progress 0, then the progress once a frame.</summary>
    public IEnumerator Load()
    {
        inprogressHandler?.Invoke(id, 0);
        using var www = new Download(url);
        while (!_bCancel)
        {
            inprogressHandler?.Invoke(id, www.Progress);
            if (www.IsDone)
                break;
            yield return null;
        }

        if (_bCancel)
            errorHandler?.Invoke(id, ERROR.CANCELED, "Canceled");
        else
            completeHandler?.Invoke(id, www);
    }
}
