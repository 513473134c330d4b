namespace OrvelSoft;

/// <summary>What a cell holds: one of the seven colours, or a marker in place of a colour.</summary>
public enum E_Block
{
    /// <summary>No block: removed and not yet refilled. In a layout it asks for a random colour.</summary>
    NONE_BLOCK = -1,
    TINDLE = 0,
    KEMBLE = 1,
    OXLEY = 2,
    GARRO = 3,
    SABBO = 4,
    TRELL = 5,
    BORU = 6,

    /// <summary>The colour of a colour bomb.</summary>
    SPECIAL_5 = 998,
    NORMAL_MAX = 999,

    /// <summary>Only an obstacle, with no block under it.</summary>
    OBSTACLE = 1000,

    /// <summary>A vacant playable cell, which a block may be swapped into or fall into.</summary>
    EMPTY = 2000,
}
