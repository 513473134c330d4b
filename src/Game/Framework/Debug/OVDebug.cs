namespace OrvelSoft;

/// <summary>The developers' log.</summary>
public static class OVDebug
{
    public static void Log(object? message) => Host.Log.Info($"{message}");

    public static void LogWarning(object? message) => Host.Log.Warning($"{message}");

    public static void LogError(object? message) => Host.Log.Error($"{message}");
}
