namespace OrvelSoft;

/// <summary>
/// The game clock. Once set, it gains a second for each second's worth of fixed steps, so time in which none runs is not
/// counted. All dates are local calendar times.
/// </summary>
public sealed partial class OVDate : OVSceneSingleton<OVDate>
{
    private static readonly TimeSpan ServerZone = TimeSpan.FromHours(9);

    private readonly List<OVDateCallBackInfo> _listDateCallBackInfo = [];
    private DateTime _nowTime = DateTime.MinValue;
    private int _nPrevDay;
    private float _nOneSecond;

    public delegate void DelegateChangeDay();

    /// <summary>Called when the clock crosses midnight.</summary>
    public DelegateChangeDay? delegateChangeDay { get; set; }

    /// <summary>The device's time as seconds since 1970.</summary>
    public static double GetTotalSecondsStatic() => (Time.LocalNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The time from the device's now to <paramref name="end"/>; negative once that has passed.</summary>
    public static TimeSpan GetLeftTime(DateTime end) => end - Time.LocalNow;

    /// <summary>The device's time, not this clock's.</summary>
    public DateTime GetNowTime() => Time.LocalNow;

    public void SetCurrentTime(DateTime time)
    {
        _nowTime = time;
        _nPrevDay = time.Day;
    }

    /// <summary>Sets the clock from seconds since 1970, in the server's zone.</summary>
    public void SetCurrentTime(double seconds) => SetCurrentTime(GetKoreaTimeFrom1970_1_1(seconds));

    /// <summary>Does nothing: the time in a server's reply does not move the clock.</summary>
    public void SetCurrentTime(string? serverTime) { }

    public DateTime GetKoreaTimeFrom1970_1_1(double seconds) =>
        new DateTime(1970, 1, 1).AddSeconds(seconds) + ServerZone;

    /// <summary>This clock's time as milliseconds since 1970.</summary>
    public double GetTotalMilliseconds() => (_nowTime - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>This clock's time as seconds since 1970.</summary>
    public double GetTotalSeconds() => GetTotalSeconds(_nowTime);

    public double GetTotalSeconds(DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Calls back once, on the first second after the target. It replaces an earlier callback of its type.</summary>
    public void AddDateCallBack(
        DateTime target,
        OVDateCallBackInfo.E_DateCallBackInfoType type,
        OVDateCallBackInfo.DelegateOnTargetTime? callback
    )
    {
        var info = GetDateCallBackInfo(type);
        info.targetTime = target;
        info.delegateOnTargetTime = callback;
    }

    /// <summary>The same, for a target given as a date text.</summary>
    public void AddDateCallBack(
        string target,
        OVDateCallBackInfo.E_DateCallBackInfoType type,
        OVDateCallBackInfo.DelegateOnTargetTime? callback
    ) => AddDateCallBack(GetDateTimeByYYYYMMDDHHMMSS(target), type, callback);

    /// <summary>The same, for a target some seconds from now.</summary>
    public void AddDateCallBack(
        double seconds,
        OVDateCallBackInfo.E_DateCallBackInfoType type,
        OVDateCallBackInfo.DelegateOnTargetTime? callback
    ) => AddDateCallBack(_nowTime.AddSeconds(seconds), type, callback);

    public void RemoveDateCallBack(OVDateCallBackInfo.E_DateCallBackInfoType type) =>
        _listDateCallBackInfo.RemoveAll(info => info.dateCallBackInfoType == type);

    /// <summary>The entry of that type, registered empty first if there is none.</summary>
    public OVDateCallBackInfo GetDateCallBackInfo(OVDateCallBackInfo.E_DateCallBackInfoType type)
    {
        var info = _listDateCallBackInfo.Find(info => info.dateCallBackInfoType == type);
        if (info is null)
            _listDateCallBackInfo.Add(info = new() { dateCallBackInfoType = type });
        return info;
    }

    protected override void OnFixedStep()
    {
        _nOneSecond += GameConfig.fixedDeltaTime;
        if (_nOneSecond < 1)
            return;

        _nOneSecond = 0;
        _nowTime = _nowTime.AddSeconds(1);
        if (_nowTime.Day != _nPrevDay)
        {
            _nPrevDay = _nowTime.Day;
            delegateChangeDay?.Invoke();
        }

        foreach (var info in _listDateCallBackInfo.ToArray())
        {
            // It leaves the list first, so that its callback can register the same type again.
            if (info.IsDue(_nowTime) && _listDateCallBackInfo.Remove(info))
                info.CheckTargetTime(_nowTime);
        }
    }
}
