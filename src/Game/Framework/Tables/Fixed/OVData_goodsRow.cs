/*
 * Gives names to the numeric ids of goods. The numbers are explicit and skip 4 and 7 to 10, and
 * the random boxes start at 10001, so they can't serve as array indexes.
 */
namespace OrvelSoft;

/// <summary>The ids of the goods that a server can send.</summary>
public sealed class OVData_goodsRow
{
    public enum E_id
    {
        HEART = 1,
        NUBB = 2,
        RUBY = 3,
        GACHA_TICKET_1_3 = 5,
        GACHA_TICKET_3_5 = 6,
        GEM_STONE = 11,
        HEART_FULL_30 = 12,
        HEART_FULL_15 = 13,
        GACHA_SELECT_TICKET_4 = 14,
        GACHA_SELECT_TICKET_3 = 15,
        ITEM_HEART_PACK = 16,
        SPECIAL_REWARD_RANDOM_BOX_1 = 10001,
        SPECIAL_REWARD_RANDOM_BOX_2 = 10002,
        RUINS_RANDOM_BOX = 10003,
        DAILY_REWARD_RANDOM_BOX1 = 10004,
    }
}
