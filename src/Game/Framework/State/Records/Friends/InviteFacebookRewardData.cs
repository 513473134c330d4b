namespace OrvelSoft;

/// <summary>The reward for a number of invitations.</summary>
public sealed class InviteFacebookRewardData
{
    public int reward_id;
    public int value;
    public int goods_id;
    public int itemsub_id;
    public int char_id;
    public int count;
    public int is_get;
}
