namespace OrvelSoft;

/// <summary>The ruins. This title has none.</summary>
public sealed class OVData_ruins
{
    public OVData_ruinsRow? GetRuinsRowByThemeAndSection(int nTheme, int nSection, int nOrder) => null;
}

public sealed class OVData_ruinsRow
{
    public TimeSpan GetTotalTime(int doneCount) => TimeSpan.Zero;
}
