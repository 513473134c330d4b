namespace Host;

/// <summary>A wall clock that moves only when it is told to. Its local time is UTC unless it is given a zone.</summary>
public sealed class ManualClock(TimeZoneInfo? zone = null) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan span) => Now += span;
}
