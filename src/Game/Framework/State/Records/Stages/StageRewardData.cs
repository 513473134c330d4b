namespace OrvelSoft;

/// <summary>The reward for a boss or for ruins.</summary>
public sealed class StageRewardData
{
    public bool is_get_reward;
    public int goods_id;
    public int itemsub_id;
    public int count;
}
