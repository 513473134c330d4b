/*
 * Appends analytics events as JSON lines to a file in the data folder, and answers remote values
 * from the settings or from registered defaults. Both LogEvent overloads end in Record, which
 * writes only while two switches are on. SetRemoteDefaults replaces the defaults in a posted
 * action, so GetRemoteValue sees them only after that action has run.
 */
namespace LocalServices;

/// <summary>Analytics that stay on this machine: events go to a size-capped file, remote values come from the settings.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    /// <summary>One JSON object a line.</summary>
    public const string FileName = "analytics.jsonl";

    private const int MaxBytes = 256 * 1024;

    private IReadOnlyDictionary<string, int> defaults = new Dictionary<string, int>();

    /// <summary>Nobody can push a message to this machine.</summary>
    public event Action<IReadOnlyDictionary<string, string>>? MessageReceived
    {
        add { }
        remove { }
    }

    public bool IsCollecting { get; set; } = true;

    public void LogEvent(string name, string parameter, string value) => Record(name, parameter, value);

    public void LogEvent(string name, string parameter, int value) => Record(name, parameter, value);

    public IPending SetRemoteDefaults(IReadOnlyDictionary<string, int> defaults)
    {
        var registration = new Registration();
        // The tuple assigns from left to right, so the new defaults are in place before IsDone
        // turns true. Until then lookups use the former ones.
        World.Current.Post(() => (this.defaults, registration.IsDone) = (defaults, true));
        return registration;
    }

    public string? GetRemoteValue(string key)
    {
        // While offline, or when the settings lack the key, the defaults decide: a default of 3
        // gives "3", and a key in neither gives null.
        if (Settings.Current is { Offline: false, RemoteValues: { } values } && values.TryGetValue(key, out var value))
            return value.ToString();
        return defaults.TryGetValue(key, out var fallback) ? $"{fallback}" : null;
    }

    private void Record(string name, string parameter, object value)
    {
        // Either switch alone stops the recording.
        if (!IsCollecting || !Settings.Current.RecordAnalytics)
            return;

        var entry = new Dictionary<string, object>
        {
            ["time"] = World.Current.Options.WallClock.GetLocalNow(),
            ["event"] = name,
            ["parameter"] = parameter,
            ["value"] = value,
        };
        DataFolder.Current.AppendLine(FileName, Json.Write(entry), MaxBytes);
    }

    private sealed class Registration : IPending
    {
        public bool IsDone { get; set; }
    }
}
