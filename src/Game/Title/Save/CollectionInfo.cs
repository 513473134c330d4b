namespace Zav;

/// <summary>The pieces that the player owns of one collection.</summary>
public sealed class CollectionInfo
{
    /// <summary>The collection number.</summary>
    public int idx;

    public bool[] arrayIsGetThisPiece = [];

    /// <summary>Whether the reward for completing it has been taken.</summary>
    public bool isRewarded;

    public bool IsComplete => !arrayIsGetThisPiece.Contains(false);

    public bool Has(int partNum) => arrayIsGetThisPiece.ElementAtOrDefault(partNum);

    /// <summary>Marks a piece as owned, if the collection has such a piece.</summary>
    public void Collect(int partNum)
    {
        if (partNum >= 0 && partNum < arrayIsGetThisPiece.Length)
            arrayIsGetThisPiece[partNum] = true;
    }
}
