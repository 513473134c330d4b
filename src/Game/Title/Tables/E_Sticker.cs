namespace Zav;

/// <summary>The badge on a package offer.</summary>
public enum E_Sticker
{
    NONE = -1,
    Sale,
    Hit,
    Hot,
    Best,
    GoodPrice,
}
