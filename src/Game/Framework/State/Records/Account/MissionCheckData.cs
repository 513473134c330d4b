namespace OrvelSoft;

/// <summary>Progress towards the missions of one type.</summary>
public sealed class MissionCheckData
{
    public int type;
    public int count;
}
