using System.Net;
using System.Text;
using static OrvelSoft.OVHttp;

namespace OrvelSoft;

/// <summary>
/// Sends one request at a time and reports exactly once, on a network thread: the reply's text, or a failure's. A time-out
/// is a failure with an empty text. The loader is idle again before it reports, so a handler may start the next request.
/// </summary>
public sealed class OVHttpLoader
{
    private const int LargestReply = 4 << 20;

    private static readonly TimeSpan retryPause = TimeSpan.FromMilliseconds(200);

    /// <summary>Declared for callers that watch a download; no request reports its progress.</summary>
    public Action<OVHttpLoader, string>? delegateLoadProgress;

    public Action<OVHttpLoader, string>? delegateLoadComplete;
    public Action<OVHttpLoader, string>? delegateLoadFail;

    // The caller's wishes, which the loader only carries for the packet loader.
    public Action? delegateAfterLoadComplete;
    public Action<Hashtable>? delegateAfterLoadCompleteWithParameter;
    public Action? delegateAfterLoadFail;

    public string url = "";

    private string? _postData;
    private volatile bool _bLoading;

    private int _nTimeout = 60000;
    private int _nWebRequestRetryMax;
    private E_CallType _eCallType;
    private string _strMethod_ = "";
    private string _strValue = "";
    private int _nRetryCount;

    public bool isLoading => _bLoading;

    /// <summary>The caller's number for the kind of request.</summary>
    public int index { get; private set; }

    public void SetTimeout(int nTimeout) => _nTimeout = nTimeout;

    public void SetRetryCount(int nWebRequestRetryMax) => _nWebRequestRetryMax = nWebRequestRetryMax;

    public void ResetRetryCount() => _nRetryCount = 0;

    public void SetNowLoading(bool bLoading) => _bLoading = bLoading;

    public void Get(int nIndex) => Start(E_CallType.GET, nIndex, "");

    public void GetAsync(int nIndex) => Start(E_CallType.GET_ASYNC, nIndex, "");

    public void Post(int nIndex, string strValue) => Start(E_CallType.POST, nIndex, strValue);

    public void PostAsync(int nIndex, string strValue) => Start(E_CallType.POST_ASYNC, nIndex, strValue);

    /// <summary>
    /// A request tried once, whose failure is told in the platform's words alone. Nothing, while one is in flight.
    /// </summary>
    public void WebCall(string method, string value)
    {
        if (!Begin(method, value))
            return;

        Task.Run(async () =>
        {
            var (status, text) = await Attempt(CreateHttpRequest(method));
            if (status == WebExceptionStatus.Success)
                ExecuteDelegateLoadComplete(text);
            else
                LoadFail(text);
        });
    }

    /// <summary>
    /// A request that is tried again when its connection breaks, and whose failure names its kind. Nothing, while one is
    /// in flight.
    /// </summary>
    public void WebCallAsync(string method, string value)
    {
        if (!Begin(method, value))
            return;

        _postData = value;
        Task.Run(async () =>
        {
            var (status, text) = await Attempt(CreateHttpRequest(method));
            while (status != WebExceptionStatus.Success && await CheckFailure(status))
                (status, text) = await Attempt(CreateHttpRequest(_strMethod_));

            if (status == WebExceptionStatus.Success)
                ExecuteDelegateLoadComplete(text);
            else if (status == WebExceptionStatus.Timeout)
                OnRequestTimeout();
            else
                CheckWebException(status, text);
        });
    }

    /// <summary>
    /// The request of one attempt, none without a web address. The body of a POST is JSON in UTF-8; the desktop user's
    /// credentials are never sent (<see cref="Web.Client"/>).
    /// </summary>
    public HttpRequestMessage? CreateHttpRequest(string method)
    {
        if (Web.ParseAddress(url) is not { } address)
            return null;

        var request = new HttpRequestMessage(method == "POST" ? HttpMethod.Post : HttpMethod.Get, address);
        string body = _eCallType == E_CallType.POST_ASYNC ? _postData ?? "" : _strValue;
        if (method == "POST")
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body))
            {
                Headers = { ContentType = new("application/json") },
            };
        return request;
    }

    public void ExecuteDelegateLoadComplete(string strResponse)
    {
        _bLoading = false;
        delegateLoadComplete?.Invoke(this, strResponse);
    }

    public void LoadFail(string strMessage)
    {
        _bLoading = false;
        delegateLoadFail?.Invoke(this, strMessage);
    }

    /// <summary>An attempt took too long: it is given up, and reported with an empty text.</summary>
    public void OnRequestTimeout()
    {
        if (_bLoading)
            LoadFail("");
    }

    /// <summary>Starts a request; nothing, while one is in flight.</summary>
    internal void Start(E_CallType eCallType, int nIndex, string strValue)
    {
        if (_bLoading)
            return;

        (index, _eCallType) = (nIndex, eCallType);
        ResetRetryCount();
        switch (eCallType)
        {
            case E_CallType.GET:
                WebCall("GET", "");
                break;
            case E_CallType.POST:
                WebCall("POST", strValue);
                break;
            case E_CallType.GET_ASYNC:
                WebCallAsync("GET", "");
                break;
            case E_CallType.POST_ASYNC:
                WebCallAsync("POST", strValue);
                break;
        }
    }

    private bool Begin(string method, string value)
    {
        if (_bLoading)
            return false;

        (_strMethod_, _strValue, _bLoading) = (method, value, true);
        return true;
    }

    /// <summary>
    /// Whether a failure is tried again: only a broken connection is, up to the retry limit, after a short pause. The
    /// loader stays busy through the pause, so that no other start slips in before the retry.
    /// </summary>
    private async Task<bool> CheckFailure(WebExceptionStatus status)
    {
        if (status is not (WebExceptionStatus.ReceiveFailure or WebExceptionStatus.SendFailure))
            return false;
        if (++_nRetryCount > _nWebRequestRetryMax)
            return false;

        await Task.Delay(retryPause);
        return true;
    }

    /// <summary>Reports a failure by its kind and the platform's words. A cancelled request has said all it will.</summary>
    private void CheckWebException(WebExceptionStatus status, string message)
    {
        if (status != WebExceptionStatus.RequestCanceled)
            LoadFail($"{status} :: {message}");
    }

    /// <summary>One try, under a time limit of its own.</summary>
    private async Task<(WebExceptionStatus Status, string Text)> Attempt(HttpRequestMessage? request)
    {
        if (request is null)
            return (WebExceptionStatus.ConnectFailure, "No server address is set.");

        using var limit = new CancellationTokenSource(_nTimeout);
        try
        {
            using var response = await Web.Client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                limit.Token
            );
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(LargestReply, limit.Token);
            return (
                WebExceptionStatus.Success,
                Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()).TrimStart('\uFEFF')
            );
        }
        catch (OperationCanceledException)
        {
            return (WebExceptionStatus.Timeout, "");
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException)
        {
            return (KindOf(fault), fault.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>A connection that breaks is a receive failure, whichever way the bytes were going.</summary>
    private static WebExceptionStatus KindOf(Exception fault) =>
        fault switch
        {
            HttpRequestException { StatusCode: not null } => WebExceptionStatus.ProtocolError,
            HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } =>
                WebExceptionStatus.NameResolutionFailure,
            HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } =>
                WebExceptionStatus.ConnectFailure,
            HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } =>
                WebExceptionStatus.TrustFailure,
            HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } =>
                WebExceptionStatus.MessageLengthLimitExceeded,
            IOException or { InnerException: IOException } => WebExceptionStatus.ReceiveFailure,
            _ => WebExceptionStatus.UnknownError,
        };
}
