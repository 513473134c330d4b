namespace Zav;

/// <summary>Names a collection; its contents are in <see cref="CollectionRewardData"/>.</summary>
public sealed class CollectionData
{
    public int id;
}
