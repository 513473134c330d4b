namespace OrvelSoft;

/// <summary>The special kind of a block. Only the kinds below SPECIAL_MAX fire when they are removed.</summary>
public enum E_SpecialBlock
{
    NONE_SPECIAL = -1,
    SPECIAL_4_HORIZONTAL = 0,
    SPECIAL_4_VERTICAL = 1,
    SPECIAL_BOMB = 2,

    /// <summary>The colour bomb.</summary>
    SPECIAL_5 = 3,
    SPECIAL_PHARAOH = 4,
    SPECIAL_FEVER = 5,
    SPECIAL_FEVER_5 = 6,
    SPECIAL_FEVER_4_HORIZONTAL = 7,
    SPECIAL_FEVER_4_VERTICAL = 8,
    SPECIAL_MAX = 4999,

    /// <summary>Marks a 2x2 match, which makes no block.</summary>
    SPECIAL_SQUARE = 5000,

    TRELL_SOLE_MIN = 20000,
    TRELL_SOLE1 = 20001,
    TRELL_SOLE2 = 20002,
    TRELL_SOLE3 = 20003,
    TRELL_SOLE_FIRE1 = 20101,
    TRELL_SOLE_FIRE2 = 20102,
    TRELL_SOLE_FIRE3 = 20103,
    TRELL_SOLE_MAX = 29999,

    COUNT_BOMB_MIN = 30000,
    COUNT_BOMB = 30001,
    COUNT_BOMB_MAX = 39999,

    RANDOM_BOX_MIN = 40000,
    RANDOM_BOX = 40001,
    RANDOM_BOX_MAX = 49999,

    TIMEATTACK_TIME_BLOCK_MIN = 50000,
    TIMEATTACK_TIME_BLOCK = 50001,
    TIMEATTACK_TIME_BLOCK_MAX = 59999,
}
