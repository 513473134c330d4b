namespace OrvelSoft;

/// <summary>The colour class of a stage's theme.</summary>
public enum E_StageColor
{
    GREEN = 0,
    YELLOW = 1,
    BLUE = 2,
    VIOLET = 3,
    WHITE = 4,
    ORANGE = 5,
    RED = 6,
    SPECIAL = 7,
    RUINS = 8,
    PURPLE = 9,
    BLUEGREEN = 10,
    DARKBROWN = 11,
    BLUE_WATER = 12,
    WHITE_SNOW = 13,
}
