/*
 * Gives names to the numeric ids of common values; it carries no values itself.
 */
namespace OrvelSoft;

/// <summary>A row of the table of common values.</summary>
public sealed class OVData_commonRow
{
    /// <summary>
    /// The numbers are set by hand and have gaps, so give a new member its own number: one added
    /// without a value after HEART_REGENERATION_TIME would silently become 3.
    /// </summary>
    public enum E_Id
    {
        NONE = -1,
        HEART_REGENERATION_TIME = 2,
        /// <summary>
        /// The seven default characters run from 13 to 19. The first six stand in the same order as
        /// the characters in OVData_cut_sceneRow.E_Id.
        /// </summary>
        DEFAULT_CHARACTER_TINDLE = 13,
        DEFAULT_CHARACTER_KEMBLE = 14,
        DEFAULT_CHARACTER_OXLEY = 15,
        DEFAULT_CHARACTER_GARRO = 16,
        DEFAULT_CHARACTER_SABBO = 17,
        DEFAULT_CHARACTER_TRELL = 18,
        DEFAULT_CHARACTER_BORU = 19,
        INGAME_CONTINUE = 22,
        RUINS_CLEAR = 23,
        MISSION_RESET = 24,
        MAXIMUM_HAVE_HEART = 25,
        MAXIMUM_HAVE_RUBY = 26,
        MAXIMUM_HAVE_NUBB = 27,
        MAXIMUM_HAVE_GEM = 28,
        MAXIMUM_HAVE_ITEM = 29,
        SCORE_REVERSAL = 30,
        STAGE_OVERTAKE = 31,
        RUINS_DISCOVER = 32,
        CHARACTER_GRADE_UP = 33,
        NEW_CHARACTER_GET = 34,
        CHARACTER_GRADE_MAX = 39,
        INVITE_MAX = 40,
        FACEBOOK_GOODS_ID = 44,
        FACEBOOK_VALUE = 45,
        RUIN_BOOSTER_TIME = 46,
        RUIN_BOOSTER_EFFECT = 47,
        GUIDE_COOL_TIME = 50,
        ADVANTURE_STORY_GOODS_ID = 51,
        ADVANTURE_STORY_VALUE = 52,
        CUTSCENE_STORY_VALUE = 53,
        MAIL_AD_SHOW_COOL_TIME = 54,
        MAIL_AD_HIDE_O_COOL_TIME = 55,
        MAIL_AD_HIDE_X_COOL_TIME = 56,
        INVITE_FRIEND_POINT = 57,
        REQUEST_HEART_POINT = 58,
        SEND_HEART_POINT = 59,
        REVERSAL_OVERTAKE_POINT = 60,
        ORDINARY_PACKAGE_COOLTIME = 61,
    }
}
