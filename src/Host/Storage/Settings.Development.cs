namespace Host;

public sealed partial record Settings
{
    /// <summary>A game server for development.</summary>
    public string DevServerAddress { get; init; } = "";

    /// <summary>A server of bundles for development.</summary>
    public string DevDownloadAddress { get; init; } = "";
}
