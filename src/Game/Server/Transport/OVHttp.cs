namespace OrvelSoft;

/// <summary>Hands out loaders and starts one request on each. Main thread only.</summary>
public sealed class OVHttp : OVSingleton<OVHttp>
{
    /// <summary>The plain forms are tried once; the asynchronous ones retry, and name the kind of their failure.</summary>
    public enum E_CallType
    {
        NONE,
        GET,
        GET_ASYNC,
        POST,
        POST_ASYNC,
    }

    // Appended to on the main thread, and shortened wherever a loader is given back.
    private readonly List<OVHttpLoader> _listHttpLoader = [];
    private readonly Lock _listLock = new();
    private int _nTimeout = 60000;
    private int _nWebRequestRetryMax = 10;

    private static OVObjectPool<OVHttpLoader> Pool => OVObjectPool<OVHttpLoader>.Instance;

    /// <summary>The loaders handed out and not yet given back.</summary>
    public IReadOnlyList<OVHttpLoader> listHttpLoader
    {
        get
        {
            lock (_listLock)
                return [.. _listHttpLoader];
        }
    }

    /// <summary>Sets the milliseconds that each attempt of a later request may take.</summary>
    public void SetTimeout(int nTimeout) => _nTimeout = nTimeout;

    public void SetRetryCount(int nWebRequestRetryMax) => _nWebRequestRetryMax = nWebRequestRetryMax;

    public OVHttpLoader Get(string strUrl, int nIndex, Action<OVHttpLoader>? prepare = null) =>
        WebCallByType(strUrl, "", E_CallType.GET, nIndex, prepare);

    public OVHttpLoader GetAsync(string strUrl, int nIndex, Action<OVHttpLoader>? prepare = null) =>
        WebCallByType(strUrl, "", E_CallType.GET_ASYNC, nIndex, prepare);

    public OVHttpLoader Post(string strUrl, string strValue, int nIndex, Action<OVHttpLoader>? prepare = null) =>
        WebCallByType(strUrl, strValue, E_CallType.POST, nIndex, prepare);

    public OVHttpLoader PostAsync(string strUrl, string strValue, int nIndex, Action<OVHttpLoader>? prepare = null) =>
        WebCallByType(strUrl, strValue, E_CallType.POST_ASYNC, nIndex, prepare);

    /// <param name="prepare">
    /// Sets the caller's handlers before the request can report. A caller that replaces them gives the loader back itself,
    /// with <see cref="ReleaseObject"/>.
    /// </param>
    public OVHttpLoader WebCallByType(
        string strUrl,
        string strValue,
        E_CallType eCallType,
        int nIndex,
        Action<OVHttpLoader>? prepare = null
    )
    {
        var loader = GetObject();
        loader.url = strUrl;
        AddCallback(loader);
        prepare?.Invoke(loader);
        loader.Start(eCallType, nIndex, strValue);
        return loader;
    }

    /// <summary>An idle loader with the present limits, and no callbacks of an earlier caller.</summary>
    public OVHttpLoader GetObject()
    {
        var loader = Pool.Get();
        while (loader.isLoading)
            loader = Pool.Get();

        loader.SetTimeout(_nTimeout);
        loader.SetRetryCount(_nWebRequestRetryMax);
        (
            loader.delegateAfterLoadComplete,
            loader.delegateAfterLoadCompleteWithParameter,
            loader.delegateAfterLoadFail
        ) = (null, null, null);
        return loader;
    }

    /// <summary>Lists the loader, and installs the default handlers, which only give it back.</summary>
    public void AddCallback(OVHttpLoader loader)
    {
        lock (_listLock)
            _listHttpLoader.Add(loader);
        var world = World.Current;
        loader.delegateLoadComplete = loader.delegateLoadFail = (done, data) =>
            world.Post(() => OnLoadHttp(done, data));
    }

    /// <summary>The default handler of a reply and of a failure alike, run on the main thread: the loader goes back.</summary>
    public void OnLoadHttp(OVHttpLoader loader, string data) => ReleaseObject(loader);

    /// <summary>Gives a loader back to the pool, and takes it off the list.</summary>
    public void ReleaseObject(OVHttpLoader loader)
    {
        RemoveListSpecial(loader);
        Pool.Release(loader);
    }

    public void RemoveListSpecial(OVHttpLoader loader)
    {
        lock (_listLock)
            _listHttpLoader.Remove(loader);
    }
}
