namespace Host;

/// <summary>Usage events, remotely set values and push messages.</summary>
public interface IAnalytics
{
    /// <summary>A push message has come, with its data pairs.</summary>
    event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    /// <summary>Whether events are recorded, as they are at first.</summary>
    bool IsCollecting { get; set; }

    /// <summary>Records an event with one parameter. It never fails for its caller.</summary>
    void LogEvent(string name, string parameter, string value);

    /// <inheritdoc cref="LogEvent(string, string, string)"/>
    void LogEvent(string name, string parameter, int value);

    /// <summary>Registers what <see cref="GetRemoteValue"/> answers for keys that nobody has set.</summary>
    IPending SetRemoteDefaults(IReadOnlyDictionary<string, int> defaults);

    /// <summary>Null if the key has neither a value nor a default.</summary>
    string? GetRemoteValue(string key);
}
