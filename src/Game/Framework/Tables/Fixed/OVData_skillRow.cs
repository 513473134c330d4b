/*
 * Names the places and kinds of skills, and answers each request for a skill's values or
 * description with an empty result, whatever the level.
 */
namespace OrvelSoft;

/// <summary>A character's skill. This title knows their kinds, but has no values for them.</summary>
public sealed class OVData_skillRow
{
    public enum E_placetype
    {
        SCORE = 0,
        INGAME = 1,
        OUTGAME = 2,
        EXPLORATION = 3,
    }

    /// <summary>
    /// The kinds form three runs: 1001 to 1010, 2001 to 2016 and 3001 to 3015, where 3003 is not
    /// used. Members that belong together by name need not be neighbours: YELLOW_SOLEBLOCK1 is
    /// 2007, but the next two are 2012 and 2013.
    /// </summary>
    public enum E_skilltype
    {
        NONE = -1,
        TINDLEBLOCK_PLUS = 1001,
        KEMBLEBLOCK_PLUS = 1002,
        OXLEYBLOCK_PLUS = 1003,
        GARROBLOCK_PLUS = 1004,
        SABBOBLOCK_PLUS = 1005,
        TRELLBLOCK_PLUS = 1006,
        BORUBLOCK_PLUS = 1007,
        SPECIALBLOCK_PLUS = 1008,
        NUBBBLOCK_PLUS = 1009,
        TOTALSCORE_PLUS = 1010,
        KEMBLEMODE_ATK = 2001,
        GARROMODE_ATK = 2002,
        LINEBLOCK = 2003,
        BOMBBLOCK = 2004,
        NUBBBLOCK = 2005,
        MONSTERSPEED_DOWN = 2006,
        YELLOW_SOLEBLOCK1 = 2007,
        WING_PLUS = 2008,
        DYNAMITE = 2009,
        DOUBLECANNON = 2010,
        MONSTER_STOP = 2011,
        YELLOW_SOLEBLOCK2 = 2012,
        YELLOW_SOLEBLOCK3 = 2013,
        GREEN_SOLEBLOCK1 = 2014,
        GREEN_SOLEBLOCK2 = 2015,
        GREEN_SOLEBLOCK3 = 2016,
        HEART_REGEN = 3001,
        RUBY_REGEN = 3002,
        NUBB_REGEN = 3004,
        EXPLORATION_TIME_DOWN = 3005,
        STARDUST_MAKE = 3006,
        EXPLORATION_STARDUST_ADD = 3007,
        WING_REGEN = 3008,
        BORUHAMMER_REGEN = 3009,
        UFO_REGEN = 3010,
        CUBE_REGEN = 3011,
        LINEBLOCK_REGEN = 3012,
        BOMBBLOCK_REGEN = 3013,
        NUBBBLOCK_REGEN = 3014,
        EXPLORATION_REWARD_ADD = 3015,
    }

    /// <summary>
    /// Empty, not null: a loop over it does nothing, but reading its first element throws, so check
    /// the length before indexing.
    /// </summary>
    public int[] GetSkillValues(int characterLevel) => [];

    public string GetSkillDesc(int characterLevel) => "";
}
