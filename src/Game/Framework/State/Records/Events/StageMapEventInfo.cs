namespace OrvelSoft;

/// <summary>A reward of the map event.</summary>
public sealed class StageMapEventInfo
{
    public int no;
    public int stage;
    public int itemsub_id;
    public int goods_id;
    public int char_id;
    public int count;
    public int reward_flag;
}
