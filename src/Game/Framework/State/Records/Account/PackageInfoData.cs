namespace OrvelSoft;

/// <summary>A package on offer.</summary>
public sealed class PackageInfoData
{
    public int package_id;
    public int img;
    public int package_idx;
    public string end_date = "";

    private DateTime? _endDateTime;

    // A date is parsed on its first read, and no later change of its text moves it.
    public DateTime endDateTime => _endDateTime ??= OVDate.GetDateTimeByYYYYMMDDHHMMSS(end_date);

    /// <summary>The table row, once a screen has looked it up.</summary>
    public OVData_packageRow? _packageRow { private get; set; }

    public OVData_packageRow? GetLNData_packageRow() => _packageRow;

    public void SetEndDateTime(DateTime end)
    {
        end_date = OVDate.Instance.GetYYYYMMDDhhmmss(end);
        _endDateTime = end;
    }
}
