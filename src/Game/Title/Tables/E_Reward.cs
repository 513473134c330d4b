namespace Zav;

/// <summary>What a reward can be. The boosters have the numbers of <see cref="E_Item"/>.</summary>
public enum E_Reward
{
    NONE = -1,
    Ready_Move,
    Ready_LineBlock,
    Ready_BombBlock,
    Ready_ColorBlock,
    InGame_RemoveBlock,
    InGame_ChangeBlock,
    InGame_RemoveByCross,
    InGame_SwapBlock,
    Ruby,
    Heart,
    Collection,
    Volcano,
    InfiniteHeart,
}
