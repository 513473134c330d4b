using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace OrvelSoft;

// Formatted lines, for the overlay and for a file. No method here is inlined, because the caller is found by stack depth.
public static partial class OVDebug
{
    public const int MAX_LOG_LINE = 100;

    private const int CallerDepth = 3;
    private const int MaxFileBytes = 4 << 20;

    private static readonly WorldLocal<List<string>> _listLog = new(() => []);
    private static readonly WorldLocal<string> localFilePath = new(() => $"{Time.LocalNow:yyyyMMdd_HHmmss}_Orvel.txt");
    private static readonly WorldLocal<bool> isMobile = new(() => !Debugger.IsAttached);

    /// <summary>The last formatted lines, oldest first.</summary>
    public static IReadOnlyList<string> logList => _listLog.Value;

    /// <summary>False under a debugger. Formatted lines then also go to a file in the data folder.</summary>
    public static bool IsMobile
    {
        get => isMobile.Value;
        internal set => isMobile.Value = value;
    }

    /// <summary>Keeps a line of the time, the calling method, the message and the public fields of the contexts.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void WriteLog(string message, params object?[] contexts) => WriteLog(CallerDepth, message, contexts);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void WriteLog(int depth, string message, object?[] contexts)
    {
        var dump = contexts.Length > 0 ? $",\"{ContextDump.MakeContext(contexts)}\"" : "";
        var line = $"{Time.LocalNow:yyyy/MM/dd,HH:mm:ss.fff},{MethodAt(depth)},{message}{dump}\r\n";

        _listLog.Value.Add(line);
        if (_listLog.Value.Count > MAX_LOG_LINE)
            _listLog.Value.RemoveAt(0);
        if (!IsMobile)
            DataFolder.Current.AppendLine(localFilePath.Value, line.TrimEnd('\n'), MaxFileBytes);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string MethodAt(int depth)
    {
        var method = new StackFrame(depth).GetMethod();
        return $"{method?.DeclaringType}.{method?.Name}()";
    }
}
