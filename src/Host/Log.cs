namespace Host;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One message of the <see cref="Log"/>.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

/// <summary>
/// The current world's log. Nothing fails silently: whatever is missing or impossible is an error here. A player's game
/// goes on after one; a <see cref="HeadlessHost"/> fails the run.
/// </summary>
public static class Log
{
    private static readonly WorldLocal<Action<LogEntry>?> listeners = new();

    public static event Action<LogEntry> Written
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Error(Exception exception) => Write(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs game code so that an exception in it is logged and the rest of the frame still runs.</summary>
    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogEntry entry) => listeners.Value?.Invoke(entry);
}
