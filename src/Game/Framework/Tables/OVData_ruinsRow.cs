namespace OrvelSoft;

/// <summary>Ruins. This title has no table of them.</summary>
public sealed class OVData_ruinsRow
{
    public TimeSpan GetTotalTime(int doneCount) => TimeSpan.Zero;
}
