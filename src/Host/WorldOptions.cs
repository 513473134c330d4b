namespace Host;

/// <summary>What a world takes from its surroundings.</summary>
public sealed record WorldOptions
{
    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; }

    /// <summary>The device's date, time and time zone.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The player's language as a two-letter code, such as "ko".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Where the player's files are kept; by default in memory, and empty.</summary>
    public DataFolder DataFolder { get; init; } = new MemoryFolder();

    public Settings Settings { get; init; } = new();

    public IAudioOutput Audio { get; init; } = new SilentAudio();

    public PhoneServices Services { get; init; } = PhoneServices.None;

    /// <summary>The read-only folder with the built bundles and tables.</summary>
    public string ContentFolder { get; init; } = Host.ContentFolder.Default;
}
