namespace OrvelSoft;

/// <summary>What a random box may hold. Each name is also that of a special kind or an obstacle.</summary>
public enum E_RandomBoxType
{
    NONE = -1,
    SPECIAL_4_HORIZONTAL = 0,
    SPECIAL_4_VERTICAL = 1,
    SPECIAL_BOMB = 2,
    SPECIAL_5 = 3,
    BOX_1 = 4,
    BOX_2 = 5,
    BOX_3 = 6,
    BOX_4 = 7,
    BOX_5 = 8,
    WHEEL = 9,
    OIL = 10,
    COUNT_BOMB = 11,
    KEMBLE_BOMB = 12,
}
