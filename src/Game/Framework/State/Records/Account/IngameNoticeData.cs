namespace OrvelSoft;

/// <summary>A message that repeats until its end date.</summary>
public sealed class IngameNoticeData
{
    public string message = "";
    public int cycle;
    public string end_date = "";

    private DateTime? _endDateTime;

    // A date is parsed on its first read, and no later change of its text moves it.
    public DateTime endDateTime => _endDateTime ??= OVDate.GetDateTimeByYYYYMMDDHHMMSS(end_date);

    public string Message => message;

    /// <summary>How often the notice repeats; 0 once it has ended.</summary>
    public int GetCycle() => OVDate.GetLeftTime(endDateTime) > TimeSpan.Zero ? cycle : 0;
}
