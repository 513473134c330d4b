namespace OrvelSoft;

/// <summary>The game's one door to analytics, remote values and push messages. Logging never fails for its caller.</summary>
public static class AnalyticsManager
{
    private const string FunnelEvent = "new_user";
    private const int LastFunnelStage = 30;
    private const int NoId = -999;

    private static readonly WorldLocal<int> goodsId = new(() => NoId);
    private static readonly WorldLocal<int> itemSubId = new(() => NoId);
    private static readonly WorldLocal<int> itemCount = new();
    private static readonly WorldLocal<Action?> onComplete = new();

    /// <summary>What the last push message offered; likewise <see cref="item_sub_id"/> and <see cref="item_count"/>.</summary>
    public static int goods_id => goodsId.Value;
    public static int item_sub_id => itemSubId.Value;
    public static int item_count => itemCount.Value;

    private static IAnalytics? Service => PhoneServices.Find<IAnalytics>();

    public static void EventLog(string eventName, string parameterName, string value) =>
        Service?.LogEvent(eventName, parameterName, value);

    public static void EventLog(string eventName, string parameterName, int value) =>
        Service?.LogEvent(eventName, parameterName, value);

    /// <summary>Logs a step of a new player's way into the game, once per installation.</summary>
    /// <param name="prefKey">The preference that remembers it. Of steps that share a key, only the first is logged.</param>
    public static void LogFunnel(string prefKey, string value)
    {
        if (PreferenceStore.GetInt(prefKey, 0) != 0)
            return;

        EventLog(FunnelEvent, FunnelEvent, value);
        PreferenceStore.SetInt(prefKey, 1);
    }

    /// <summary><see cref="LogFunnel"/> for a step that each of the first thirty stages has.</summary>
    public static void LogStageFunnel(int stageNum, string keyPrefix, string valueSuffix)
    {
        if (stageNum <= LastFunnelStage)
            LogFunnel($"{keyPrefix}{stageNum}", $"{stageNum}{valueSuffix}");
    }

    /// <summary>Null if the value is missing or no integer.</summary>
    public static int? RemoteConfig(string key) =>
        int.TryParse(Service?.GetRemoteValue(key), out var value) ? value : null;

    /// <summary>Stores what <see cref="InitializeAnalyticsComponents"/> ends with.</summary>
    public static void Init(Action? onComplete) => AnalyticsManager.onComplete.Value = onComplete;

    /// <summary>The routine that starts the three services.</summary>
    public static IEnumerator InitializeAnalyticsComponents()
    {
        yield return InitializeRemoteConfig();
        Service?.IsCollecting = true;
        SetMessagingListeners();
        LogFunnel("newTitle", "타이틀");
        onComplete.Value?.Invoke();
    }

    /// <summary>Registers the defaults of the ads' pacing. A routine can wait for the result.</summary>
    public static IPending? InitializeRemoteConfig() =>
        Service?.SetRemoteDefaults(
            new Dictionary<string, int>
            {
                ["ads_interstitial_interval_1to30"] = 3,
                ["ads_interstitial_interval_31to70"] = 3,
                ["ads_interstitial_interval_71to100"] = 2,
                ["ads_interstitial_interval_100over"] = 2,
            }
        );

    public static void SetMessagingListeners() => Service?.MessageReceived += OnMessageReceived;

    public static void OnMessageReceived(IReadOnlyDictionary<string, string> message)
    {
        Take("item_id", itemSubId);
        Take("goods_id", goodsId);
        Take("count", itemCount);

        void Take(string key, WorldLocal<int> field)
        {
            if (int.TryParse(message.GetValueOrDefault(key), out var value))
                field.Value = value;
        }
    }

    /// <summary>The token is a secret that the game has no use for: it is neither kept nor logged.</summary>
    public static void OnTokenReceived(string token) { }
}
