namespace OrvelSoft;

/// <summary>When the missions of a level end.</summary>
public sealed class MissionDate
{
    public int level;
    public string end_date = "";
}
