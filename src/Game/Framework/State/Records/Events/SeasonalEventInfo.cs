namespace OrvelSoft;

/// <summary>A reward of the seasonal event.</summary>
public sealed class SeasonalEventInfo
{
    public int target_cnt;
    public int itemsub_id;
    public int goods_id;
    public int char_id;
    public int count;
    public int reward_flag;
}
