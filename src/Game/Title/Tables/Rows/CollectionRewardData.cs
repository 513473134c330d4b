namespace Zav;

/// <summary>The size of a collection and the reward for completing it.</summary>
public sealed class CollectionRewardData
{
    /// <summary>10100 + 100 times the collection number.</summary>
    public int id;

    /// <summary>The number of pieces.</summary>
    public int length;
    public E_Reward reward;
    public int count;
}
