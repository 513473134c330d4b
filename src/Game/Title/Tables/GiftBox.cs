namespace Zav;

/// <summary>The codes with which a <see cref="StageData"/> describes its gift.</summary>
public static class GiftBox
{
    public const int None = 0;
    public const int Item = 1;
    public const int Piece = 2;

    /// <summary>The reward that an <see cref="StageData.item_id"/> stands for.</summary>
    public static E_Reward RewardOf(int itemId) =>
        itemId switch
        {
            >= 51101 and <= 51104 => E_Reward.Ready_Move + (itemId - 51101),
            >= 52101 and <= 52104 => E_Reward.InGame_RemoveBlock + (itemId - 52101),
            53101 => E_Reward.InfiniteHeart,
            _ => E_Reward.NONE,
        };
}
