namespace OrvelSoft;

/// <summary>What swapping two specials made: 4 is a line blast, 5 a colour bomb.</summary>
public enum E_SpecialBlockMix
{
    NONE = 0,
    SPECIAL_4x4 = 1,
    SPECIAL_BOMBx4 = 2,
    SPECIAL_5x4_VERTICAL = 3,
    SPECIAL_5x4_HORIZONTAL = 4,
    SPECIAL_5xBOMB = 5,
    SPECIAL_BOMBxBOMB = 6,
    SPECIAL_5x5 = 7,
}
