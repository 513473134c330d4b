namespace OrvelSoft;

/// <summary>A singleton whose public fields are filled, by name, from a JSON text of the JSON-data bundles.</summary>
public abstract class Config<T> : OVSceneSingleton<T>
    where T : Config<T>, new()
{
    /// <summary>The name of the text last asked for.</summary>
    protected string _strJsonName = "";

    private bool _isLoadingAtOnce;

    public delegate void DelegateLoadComplete();

    /// <summary>Called at the end of every load, until the caller replaces or clears it.</summary>
    public DelegateLoadComplete? delegateLoadComplete { get; set; }

    /// <summary>
    /// Loads the text asset of that name. The read and the completion each take a step of the main-thread queue. A missing
    /// or malformed text is logged, and the load never completes.
    /// </summary>
    public void Load(string strJsonName)
    {
        Clear();
        _strJsonName = strJsonName;
        MainThreadQueue.Instance.AddThread(LoadWithMainThreadQueue);
    }

    /// <summary>A whole load, completion included, inside this call and without bundles: for tests and tools.</summary>
    public void LoadFromText(string strConfig)
    {
        Clear();
        _isLoadingAtOnce = true;
        try
        {
            ParseJson(strConfig);
        }
        finally
        {
            _isLoadingAtOnce = false;
        }
        OnComplete();
    }

    /// <summary>Runs before each load. A config that keeps derived tables empties them here.</summary>
    public virtual void Clear() { }

    /// <summary>Overwrites the fields whose keys the text has, and queues the completion.</summary>
    public virtual void ParseJson(string strConfig)
    {
        Json.Overwrite(strConfig, this);
        if (!_isLoadingAtOnce)
            MainThreadQueue.Instance.AddThread(OnComplete);
    }

    /// <summary>The end of a load. An override derives its values first and then calls this.</summary>
    public virtual void OnComplete() => delegateLoadComplete?.Invoke();

    private void LoadWithMainThreadQueue()
    {
        if (ResourceManager.Instance.assetBundleLoaderJsonData.GetText(_strJsonName) is { } text)
            ParseJson(text);
        else
            OVDebug.LogError($"{nameof(LoadWithMainThreadQueue)}: the asset {_strJsonName} is null");
    }
}
