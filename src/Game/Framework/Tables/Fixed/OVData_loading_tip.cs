/*
 * Answers that no tip exists, whatever the id, so a caller that checks first never goes on to look
 * one up; the row type only names the tip ids.
 */
namespace OrvelSoft;

/// <summary>The framework's loading tips. This title shows its own.</summary>
public sealed class OVData_loading_tip
{
    public bool IsContainsLoadingTipRow(int id) => false;
}

public sealed class OVData_loading_tipRow
{
    /// <summary>
    /// The ids run from 1 to 27 without a gap, but not grouped by prefix: ITEM_INGAME_SWAP is 18,
    /// far from the other ITEM_INGAME ids at 1 to 4.
    /// </summary>
    public enum E_Id
    {
        ITEM_INGAME_WING = 1,
        ITEM_INGAME_HAMMER = 2,
        ITEM_INGAME_UFO = 3,
        ITEM_INGAME_STONE = 4,
        MODE_KEMBLE = 5,
        MODE_TRELL = 6,
        SYSTEM_CHAR_COSTUME_CHANGE = 7,
        SYSTEM_ASSISTANT_FRIENDS = 8,
        SYSTEM_CHAR_LEVELUP_GIFT = 9,
        SYSTEM_STAGE_REWARD = 10,
        SYSTEM_GEM_STONE = 11,
        SYSTEM_2X2_GEM_STONE = 12,
        SYSTEM_EXPLORE_REWARD = 13,
        RUINS_MANAGEMENT = 14,
        RUINS_EXPLORE_TIME = 15,
        SYSTEM_2X2_SKILL = 16,
        MODE_RUINS = 17,
        ITEM_INGAME_SWAP = 18,
        ITEM_READY_WING = 19,
        ITEM_READY_LINE_BOMB = 20,
        ITEM_READY_NUBB_WING = 21,
        SYSTEM_CHAR_LEVELUP_STATS = 22,
        RUINS_BOOSTER = 23,
        FRIENDS_COLLECTION = 24,
        FRIENDS_GACHA = 25,
        FRIENDS_TIER_UP = 26,
        SOCIAL_HEART = 27,
    }
}
