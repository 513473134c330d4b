namespace OrvelSoft;

/// <summary>The reward for one day of attendance.</summary>
public sealed class AttendRewardInfo
{
    public int days;
    public int item_id;
    public int goods_id;
    public int char_id;
    public int team_id;
    public int count;
}
