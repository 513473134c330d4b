namespace OrvelSoft;

/// <summary>Where a crash reporter would be told. This title has none: it sends nothing, and keeps only the funnel markers.</summary>
public static class CrashReportHook
{
    /// <summary>Notes in a preference that the player has come this far.</summary>
    public static void LogContentViewOnce(string category, string? prefKey)
    {
        if (!string.IsNullOrEmpty(prefKey) && PreferenceStore.GetInt(prefKey, 0) == 0)
            PreferenceStore.SetInt(prefKey, 1);
    }

    public static void LogContentView(string category, string prefKey) { }

    public static void LogPurchase(
        decimal price,
        string isoCurrencyCode,
        bool flag,
        string title,
        string category,
        string id
    ) { }

    public static void RecordCustomException(string? message) { }
}
