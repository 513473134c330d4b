namespace OrvelSoft;

/// <summary>When an attendance event runs.</summary>
public sealed class AttendData
{
    public int idx;
    public int event_type;
    public string start_date = "";
    public string end_date = "";

    private DateTime? _startDateTime;
    private DateTime? _endDateTime;

    // A date is parsed on its first read, and no later change of its text moves it.
    public DateTime startDateTime => _startDateTime ??= OVDate.GetDateTimeByYYYYMMDDHHMMSS(start_date);
    public DateTime endDateTime => _endDateTime ??= OVDate.GetDateTimeByYYYYMMDDHHMMSS(end_date);
}
