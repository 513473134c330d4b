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

    public Action<OVHttpLoader, string>? delegateLoadComplete;
    public Action<OVHttpLoader, string>? delegateLoadFail;

    // The caller's wishes, which the loader only carries for the packet loader.
    public Action? delegateAfterLoadComplete;
    public Action<Hashtable>? delegateAfterLoadCompleteWithParameter;
    public Action? delegateAfterLoadFail;

    public string url = "";

    private volatile bool _bLoading;
    private int _nTimeout = 60000;
    private int _nWebRequestRetryMax;

    public bool isLoading => _bLoading;

    /// <summary>The caller's number for the kind of request.</summary>
    public int index { get; private set; }

    public void SetTimeout(int nTimeout) => _nTimeout = nTimeout;

    public void SetRetryCount(int nWebRequestRetryMax) => _nWebRequestRetryMax = nWebRequestRetryMax;

    public void Get(int nIndex) => Start(E_CallType.GET, nIndex, "");

    public void GetAsync(int nIndex) => Start(E_CallType.GET_ASYNC, nIndex, "");

    public void Post(int nIndex, string strValue) => Start(E_CallType.POST, nIndex, strValue);

    public void PostAsync(int nIndex, string strValue) => Start(E_CallType.POST_ASYNC, nIndex, strValue);

    /// <summary>Starts a request; nothing, while one is in flight.</summary>
    internal void Start(E_CallType eCallType, int nIndex, string strValue)
    {
        if (_bLoading)
            return;

        (_bLoading, index) = (true, nIndex);
        var body = eCallType is E_CallType.POST or E_CallType.POST_ASYNC ? strValue : null;
        Task.Run(() => Run(body, isAsync: eCallType is E_CallType.GET_ASYNC or E_CallType.POST_ASYNC));
    }

    private async Task Run(string? body, bool isAsync)
    {
        var (status, text) = await Attempt(body);
        for (
            var retries = 0;
            isAsync && status == WebExceptionStatus.ReceiveFailure && retries < _nWebRequestRetryMax;
            retries++
        )
        {
            await Task.Delay(retryPause);
            (status, text) = await Attempt(body);
        }

        _bLoading = false;
        if (status == WebExceptionStatus.Success)
            delegateLoadComplete?.Invoke(this, text);
        else
            delegateLoadFail?.Invoke(
                this,
                isAsync && status != WebExceptionStatus.Timeout ? $"{status} :: {text}" : text
            );
    }

    /// <summary>One try, under a time limit of its own: a GET, or a POST if there is a body.</summary>
    private async Task<(WebExceptionStatus Status, string Text)> Attempt(string? body)
    {
        if (Web.ParseAddress(url) is not { } address)
            return (WebExceptionStatus.ConnectFailure, "No server address is set.");

        using var limit = new CancellationTokenSource(_nTimeout);
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (body is not null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body))
            {
                Headers = { ContentType = new("application/json") },
            };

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
