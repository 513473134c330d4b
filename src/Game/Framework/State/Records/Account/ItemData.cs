namespace OrvelSoft;

/// <summary>A count of one item.</summary>
public sealed class ItemData
{
    public int itemsub_id;
    public int item_cnt;
}
