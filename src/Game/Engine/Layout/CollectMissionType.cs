namespace OrvelSoft;

/// <summary>One goal of a round: what to collect, and how many.</summary>
public struct CollectMissionType
{
    public E_CollectMissionType type;
    public int count;
}
