namespace OrvelSoft;

/// <summary>One of the engine's items.</summary>
public sealed class OVData_itemBrixRow
{
    public int id;
    public int itemsub_id;
}
