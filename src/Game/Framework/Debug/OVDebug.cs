using System.Diagnostics;

namespace OrvelSoft;

/// <summary>The developers' log. Errors are always written, and also go to the crash reports.</summary>
public static partial class OVDebug
{
    private static readonly WorldLocal<bool> bWrite = new(() => true);

    public static bool isDebugBuild =>
        typeof(OVDebug)
            .Assembly.GetCustomAttributes(false)
            .Any(attribute => attribute is DebuggableAttribute { IsJITOptimizerDisabled: true });

    /// <summary>Switches <c>Log</c> and <c>LogWarning</c> on or off.</summary>
    public static void EnableLog(bool isEnabled) => bWrite.Value = isEnabled;

    /// <param name="context">The scene object or component that the message is about.</param>
    public static void Log(object? message, IMortal? context = null)
    {
        if (bWrite.Value)
            Host.Log.Info(Describe(message, context));
    }

    /// <inheritdoc cref="Log(object, IMortal)"/>
    public static void LogWarning(object? message, IMortal? context = null)
    {
        if (bWrite.Value)
            Host.Log.Warning(Describe(message, context));
    }

    /// <inheritdoc cref="Log(object, IMortal)"/>
    public static void LogError(object? message, IMortal? context = null)
    {
        RecordCustomException($"{message}");
        Host.Log.Error(Describe(message, context));
    }

    public static void Log(object?[] values) => Log(Join(values));

    public static void LogWarning(object?[] values) => LogWarning(Join(values));

    public static void LogError(object?[] values) => LogError(Join(values));

    /// <inheritdoc cref="Log(object, IMortal)"/>
    public static void LogException(Exception exception, IMortal? context = null)
    {
        RecordCustomException(exception.StackTrace ?? "");
        Host.Log.Error(context is null ? exception : new Exception(Describe(exception.Message, context), exception));
    }

    public static void RecordCustomException(string message) => CrashReportHook.RecordCustomException(message);

    private static string Describe(object? message, IMortal? context) =>
        context is null ? $"{message}" : $"{message} ({context})";

    private static string Join(object?[] values) => string.Concat(values.Select(value => $", {value}"));
}
