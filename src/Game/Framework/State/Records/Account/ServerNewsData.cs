namespace OrvelSoft;

/// <summary>What has changed since the map was last shown.</summary>
public sealed class ServerNewsData
{
    public List<int> shop_event_id_list = [];
    public int giftbox_cnt;
    public int mission_reward_cnt;
    public int collection_reward_have;
    public int ruin_reward_have;
    public int achieve_mission_id;
    public List<IngameNoticeData> ingame_notice_list = [];
    public int e_icon_timer;
    public int posting_flag;
}
