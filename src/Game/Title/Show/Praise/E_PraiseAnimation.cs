namespace Zav;

/// <summary>The banners. Each member's name is also the name of its clip and of its word's sprite.</summary>
public enum E_PraiseAnimation
{
    NONE = -1,
    bam,
    boom,
    zaaaav,
    fever,
    zavtime,
    shuffle,
}
