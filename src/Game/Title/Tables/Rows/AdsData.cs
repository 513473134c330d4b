namespace Zav;

/// <summary>A random reward of the lucky box (ids from 81000) or the daily cards (from 82000).</summary>
public sealed class AdsData
{
    public int id;
    public int goods_id;
    public E_Reward e_reward;
    public int count;

    /// <summary>The row's weight in a pick.</summary>
    public int rate;
}
