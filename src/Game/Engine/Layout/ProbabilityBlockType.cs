namespace OrvelSoft;

/// <summary>A kind that the mode may place on newly falling blocks, and how many of it.</summary>
public sealed class ProbabilityBlockType
{
    /// <summary>
    /// The name, not the number, decides what is placed: it is that of an obstacle or a special kind.
    /// </summary>
    public enum E_Type
    {
        COMMON_MIN = 0,
        WHEEL = 1,
        COUNT_BOMB = 2,
        COMMON_MAX = 998,

        TINDLE_MIN = 999,
        TINDLE_MAX = 1998,

        KEMBLE_MIN = 1999,
        KEMBLE_MAX = 2998,

        OXLEY_MIN = 2999,
        OXLEY_JEWEL_CROWN = 3000,
        OXLEY_JEWEL_CUP = 3001,
        OXLEY_JEWEL_MEDAL = 3002,
        OXLEY_JEWEL_RING = 3003,
        OXLEY_MAX = 3998,

        GARRO_MIN = 3999,
        GARRO_MAX = 4998,

        SABBO_MIN = 4999,
        SABBO_MAX = 5998,

        TRELL_MIN = 5999,
        TRELL_SOLE1 = 6000,
        TRELL_SOLE2 = 6001,
        TRELL_SOLE3 = 6002,
        TRELL_SOLE_FIRE1 = 6003,
        TRELL_SOLE_FIRE2 = 6004,
        TRELL_SOLE_FIRE3 = 6005,
        TRELL_MAX = 6998,

        BORU_MIN = 6999,
        BORU_MAX = 7998,

        TIMEATTACK_MIN = 9999,
        TIMEATTACK_NUBB_COIN = 10000,
        TIMEATTACK_TIME_BLOCK_3 = 10001,
        TIMEATTACK_TIME_BLOCK_4 = 10002,
        TIMEATTACK_TIME_BLOCK_5 = 10003,
        TIMEATTACK_TIME_BLOCK_6 = 10004,
        TIMEATTACK_TIME_BLOCK_7 = 10005,
        TIMEATTACK_TIME_BLOCK_8 = 10006,
        TIMEATTACK_TIME_BLOCK_9 = 10007,
        TIMEATTACK_MAX = 10998,
    }

    public E_Type blockType;

    /// <summary>How many may be made in the whole round.</summary>
    public int maxTotalMakeCount = 999;

    /// <summary>How many may stand on the board at once.</summary>
    public int maxTotalCountInBoard = 10;

    /// <summary>How many may be made in one refill.</summary>
    public int maxCountInTurn = 10;
}
