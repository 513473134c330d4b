namespace OrvelSoft;

/// <summary>A reward for calling a dormant friend back.</summary>
public sealed class DormancyEventInfo
{
    public int type;
    public int itemsub_id;
    public int goods_id;
    public int char_id;
    public int count;
}
