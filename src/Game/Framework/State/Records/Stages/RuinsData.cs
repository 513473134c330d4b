namespace OrvelSoft;

/// <summary>Ruins, and the exploration that runs in them.</summary>
public sealed class RuinsData
{
    /// <summary>The <see cref="end_date"/> while no exploration runs.</summary>
    public const string NOT_EXPLORING = "0";

    public int ruin_id;
    public int char_idx1;
    public int char_idx2;
    public int char_idx3;
    public string start_date = "";
    public string end_date = "";
    public E_RuinsState state;
    public int is_share;
    public int done_cnt;
    public string booster_date = "";
    public bool isNew;

    private DateTime? _startDateTime;
    private DateTime? _endDateTime;
    private DateTime? _boosterDateTime;

    // A date is parsed on its first read, and no later change of its text moves it.
    public DateTime startDateTime => _startDateTime ??= OVDate.GetDateTimeByYYYYMMDDHHMMSS(start_date);
    public DateTime endDateTime => _endDateTime ??= OVDate.GetDateTimeByYYYYMMDDHHMMSS(end_date);
    public DateTime boosterDateTime => _boosterDateTime ??= OVDate.GetDateTimeByYYYYMMDDHHMMSS(booster_date);

    /// <summary>How long an exploration takes; zero without the table row.</summary>
    public TimeSpan totalTime => _ruinsRow?.GetTotalTime(done_cnt) ?? TimeSpan.Zero;

    /// <summary>The table row, once a screen has looked it up.</summary>
    public OVData_ruinsRow? _ruinsRow { private get; set; }

    public OVData_ruinsRow? GetLNData_ruinsRow() => _ruinsRow;

    /// <summary>Whether the character is away in these ruins, exploring or waiting to be fetched.</summary>
    public bool IsExploredBy(int characterIdx) =>
        state is E_RuinsState.EXPLORE or E_RuinsState.COMPLETE
        && (char_idx1 == characterIdx || char_idx2 == characterIdx || char_idx3 == characterIdx);
}
