namespace OrvelSoft;

/// <summary>The reply to collecting the rewards of all explorations.</summary>
public sealed class KD_RUIN_ALL_REWARD_Res
{
    public int result;
    public List<RuinsData> ruin_chg_list = [];
    public int heart;
    public int heart_time;
    public int giftbox_cnt;
    public int mission_reward_cnt;
    public int achieve_mission_id;
    public int ruin_reward_have;
    public int add_result_cnt;
}
