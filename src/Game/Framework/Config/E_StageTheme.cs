/*
 * Numbers the background themes so that a value divided by 100,000 gives its E_StageColor:
 * CROPLAND is 100,003, hence 1, YELLOW. The MIN and MAX of each band are sentinels, which
 * GetStageTheme replaces with JUNGLE. Themes count up from MIN, so one inserted midway renumbers
 * those after it in the band.
 */
namespace OrvelSoft;

/// <summary>Background themes, in one band for each <see cref="E_StageColor"/>.</summary>
public enum E_StageTheme
{
    /// <summary>
    /// Also what an unset theme field holds, since an enum defaults to 0; a background without a
    /// theme therefore becomes JUNGLE.
    /// </summary>
    ____GREEN____MIN = 0,
    JUNGLE,
    PIRATE,
    SHEEP_RANCH_OR_ORCHARD,
    ____GREEN____MAX = 99_999,

    ____YELLOW____MIN = 100_000,
    EZYPT,
    CACTUS_DESERT,
    CROPLAND,
    ____YELLOW____MAX = 199_999,

    ____BLUE____MIN = 200_000,
    ICICLE,
    SAPPHIRE_CAVE,
    UNDER_THE_SEA_DRAGON_PALACE,
    ____BLUE____MAX = 299_999,

    ____VIOLET____MIN = 300_000,
    SPIRIT_FOREST,
    CEMETERY,
    /// <summary>
    /// 300,003, in the VIOLET band; the band that matches E_StageColor.RUINS starts at 800,000.
    /// </summary>
    RUINS,
    ____VIOLET____MAX = 399_999,

    ____WHITE____MIN = 400_000,
    CELESTIAL_CANYON,
    A_MEDIEVAL_CITY,
    CHERRY_BLOSSOM_STREET,
    ____WHITE____MAX = 499_999,

    ____ORANGE____MIN = 500_000,
    STONE_AGE,
    HANDY_VILLAGE,
    UNKNOWN_ORANGE3,
    ____ORANGE____MAX = 599_999,

    ____RED____MIN = 600_000,
    LAVA_ZONE,
    A_FALLEN_VILLAGE,
    UNKNOWN_RED3,
    ____RED____MAX = 699_999,

    ____SPECIAL_DUNGEON____MIN = 700_000,
    SPECIAL_1,
    ____SPECIAL_DUNGEON____MAX = 799_999,

    ____RUINS____MIN = 800_000,
    RUINS_1,
    ____RUINS____MAX = 899_999,

    ____PURPLE____MIN = 900_000,
    PURPLE,
    ____PURPLE____MAX = 999_999,

    ____BLUEGREEN____MIN = 1_000_000,
    BLUEGREEN,
    ____BLUEGREEN____MAX = 1_099_999,

    ____DARKBROWN____MIN = 1_100_000,
    DARKBROWN,
    ____DARKBROWN____MAX = 1_199_999,

    ____BLUE_WATER____MIN = 1_200_000,
    BLUE_WATER,
    ____BLUE_WATER____MAX = 1_299_999,

    ____WHITE_SNOW____MIN = 1_300_000,
    WHITE_SNOW,
    ____WHITE_SNOW____MAX = 1_399_999,
}
