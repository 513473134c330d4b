namespace OrvelSoft;

/// <summary>A character at work in the lab, and what it will bring.</summary>
public sealed class CharacterLabData
{
    public int lab_idx;
    public int char_idx;
    public int char_id;
    public string start_date = "";
    public string end_date = "";
    public int goods_id;
    public int itemsub_id;
    public int count;

    private DateTime? _startDateTime;
    private DateTime? _endDateTime;

    // A date is parsed on its first read, and no later change of its text moves it.
    public DateTime startDateTime => _startDateTime ??= OVDate.GetDateTimeByYYYYMMDDHHMMSS(start_date);
    public DateTime endDateTime => _endDateTime ??= OVDate.GetDateTimeByYYYYMMDDHHMMSS(end_date);

    public TimeSpan totalTime => endDateTime - startDateTime;
}
