namespace OrvelSoft;

/// <summary>The reply to collecting the reward of one exploration.</summary>
public sealed class KD_RUIN_REWARD_Res
{
    public int result;
    public int ruin_id;
    public int multiple;
    public int heart;
    public int heart_time;
    public int giftbox_cnt;
    public int mission_reward_cnt;
    public int achieve_mission_id;
    public int ruin_reward_have;
}
