/*
 * Ties each listed packet to the command code for its request and to a function that turns reply
 * text into the matching Reply subclass. The entries are built by Of when the type is initialised
 * and sit in a dictionary keyed by Packet, which nothing here changes afterwards. A caller looks
 * up a kind with Find, takes Command for the head of the request and hands the text of the answer
 * to ReadReply. For example, KD_CHAR_GACHA gives the command 101 and a reader that returns a
 * KD_CHAR_GACHA_Res.
 */
namespace OrvelSoft;

/// <summary>What the protocol fixes for a kind of request.</summary>
/// <param name="Command">The code that its head carries; empty for a kind that this game never sends.</param>
internal sealed record PacketKind(E_Packet Packet, string Command, Func<string, Reply> ReadReply)
{
    /// <summary>
    /// ToDictionary throws on a repeated Packet, and since this is a static initialiser, one
    /// duplicate would make Find fail with a TypeInitializationException for every packet. The
    /// compiler does not tie a reply type or a command to the packet beside it, so match them by
    /// hand when adding an entry. The codes given here follow the script of the records: 6 and 7
    /// for missions, the 100s for characters, the 200s for the shop, the 300s for options and
    /// events, the 400s for friends and mail, and 504 for the cheat.
    /// </summary>
    private static readonly Dictionary<E_Packet, PacketKind> all = new[]
    {
        Of<KD_VERSION_Res>(E_Packet.KD_VERSION),
        Of<KD_MAP_Res>(E_Packet.KD_MAP),
        Of<KD_STAGE_RANKING_Res>(E_Packet.KD_STAGE_RANKING),
        Of<KD_GAME_START_Res>(E_Packet.KD_GAME_START),
        Of<KD_GAME_END_Res>(E_Packet.KD_GAME_END),
        Of<KD_MISSION_LIST_Res>(E_Packet.KD_MISSION_LIST, "6"),
        Of<KD_MISSION_REWARD_Res>(E_Packet.KD_MISSION_REWARD, "7"),
        Of<KD_CHAR_GACHA_Res>(E_Packet.KD_CHAR_GACHA, "101"),
        Of<KD_CHANGE_CHAR_Res>(E_Packet.KD_CHANGE_CHAR, "102"),
        Of<KD_COLLECTION_Res>(E_Packet.KD_COLLECTION, "106"),
        Of<KD_COLLECTION_REWARD_Res>(E_Packet.KD_COLLECTION_REWARD, "107"),
        Of<KD_CHANGE_COLLECTION_Res>(E_Packet.KD_CHANGE_COLLECTION, "108"),
        Of<KD_LAB_REWARD_Res>(E_Packet.KD_LAB_REWARD, "110"),
        Of<KD_RUIN_EXPLORE_Res>(E_Packet.KD_RUIN_EXPLORE, "114"),
        Of<KD_RUIN_CANCEL_Res>(E_Packet.KD_RUIN_CANCEL, "115"),
        Of<KD_RUIN_REWARD_Res>(E_Packet.KD_RUIN_REWARD, "116"),
        Of<KD_RUIN_ALL_REWARD_Res>(E_Packet.KD_RUIN_ALL_REWARD, "117"),
        Of<KD_RUIN_DONE_Res>(E_Packet.KD_RUIN_DONE, "119"),
        Of<KD_GET_LEVELUP_GIFT_Res>(E_Packet.KD_GET_LEVELUP_GIFT, "120"),
        Of<KD_REINFORCE_CHAR_Res>(E_Packet.KD_REINFORCE_CHAR, "121"),
        Of<KD_CHAR_GACHA_EVENT_Res>(E_Packet.KD_CHAR_GACHA_EVENT, "122"),
        Of<KD_ADVANCEMENT_CHAR_Res>(E_Packet.KD_ADVANCEMENT_CHAR, "123"),
        Of<KD_RUIN_BOOSTER_Res>(E_Packet.KD_RUIN_BOOSTER, "124"),
        Of<KD_CONTINUE_Res>(E_Packet.KD_CONTINUE, "201"),
        Of<KD_BUY_ITEM_Res>(E_Packet.KD_BUY_ITEM),
        Of<KD_SHOP_EVENT_INFO_Res>(E_Packet.KD_SHOP_EVENT_INFO, "204"),
        Of<KD_MAKE_HEART_Res>(E_Packet.KD_MAKE_HEART),
        Of<KD_OPTION_Res>(E_Packet.KD_OPTION, "301"),
        Of<KD_LEAVE_Res>(E_Packet.KD_LEAVE, "302"),
        Of<KD_TUTORIAL_Res>(E_Packet.KD_TUTORIAL, "303"),
        Of<KD_SAVE_CUTSCENE_Res>(E_Packet.KD_SAVE_CUTSCENE, "304"),
        Of<KD_DONE_GUIDE_Res>(E_Packet.KD_DONE_GUIDE, "305"),
        Of<KD_DONE_REVIEW_Res>(E_Packet.KD_DONE_REVIEW, "306"),
        Of<KD_AD_REWARD_Res>(E_Packet.KD_AD_REWARD, "307"),
        Of<KD_POST_REWARD_LIST_Res>(E_Packet.KD_POST_REWARD_LIST, "308"),
        Of<KD_REWARD_Res>(E_Packet.KD_REWARD, "309"),
        Of<KD_MAP_EVENT_INFO_Res>(E_Packet.KD_MAP_EVENT_INFO, "310"),
        Of<KD_SEASONAL_EVENT_INFO_Res>(E_Packet.KD_SEASONAL_EVENT_INFO, "311"),
        Of<KD_SOCIAL_EVENT_INFO_Res>(E_Packet.KD_SOCIAL_EVENT_INFO, "312"),
        Of<KD_FRIEND_LIST_Res>(E_Packet.KD_FRIEND_LIST, "400"),
        Of<KD_SEND_HEART_Res>(E_Packet.KD_SEND_HEART, "401"),
        Of<KD_INVITE_LIST_Res>(E_Packet.KD_INVITE_LIST, "402"),
        Of<KD_INVITE_Res>(E_Packet.KD_INVITE, "403"),
        Of<KD_MAIL_BOX_Res>(E_Packet.KD_MAIL_BOX, "404"),
        Of<KD_RECEIVE_MAIL_Res>(E_Packet.KD_RECEIVE_MAIL),
        Of<KD_RECEIVE_ALL_MAIL_Res>(E_Packet.KD_RECEIVE_ALL_MAIL, "406"),
        Of<KD_ASK_HEART_Res>(E_Packet.KD_ASK_HEART, "407"),
        Of<KD_FRIEND_INFO_Res>(E_Packet.KD_FRIEND_INFO, "408"),
        Of<KD_ASK_HEART_LIST_Res>(E_Packet.KD_ASK_HEART_LIST, "411"),
        Of<KD_PRIDE_Res>(E_Packet.KD_PRIDE, "412"),
        Of<KD_POSTING_Res>(E_Packet.KD_POSTING, "413"),
        Of<KD_SEND_SPECIAL_GIFT_Res>(E_Packet.KD_SEND_SPECIAL_GIFT, "414"),
        Of<KD_USER_EVENT_Res>(E_Packet.KD_USER_EVENT, "415"),
        Of<KD_INVITE_FACEBOOK_LIST_Res>(E_Packet.KD_INVITE_FACEBOOK_LIST, "416"),
        Of<KD_GET_INVITE_FACEBOOK_ITEM_Res>(E_Packet.KD_GET_INVITE_FACEBOOK_ITEM, "417"),
        Of<KD_LINK_FACEBOOK_Res>(E_Packet.KD_LINK_FACEBOOK, "418"),
        Of<KD_INVITE_FACEBOOK_Res>(E_Packet.KD_INVITE_FACEBOOK, "419"),
        Of<KD_DORMANCY_EVENT_Res>(E_Packet.KD_DORMANCY_EVENT, "420"),
        Of<KD_SEND_DORMANCY_Res>(E_Packet.KD_SEND_DORMANCY, "421"),
        Of<KD_TUTO_CANCEL_Res>(E_Packet.KD_TUTO_CANCEL, "504"),
    }.ToDictionary(kind => kind.Packet);

    /// <summary>None for the kinds that have no records.</summary>
    public static PacketKind? Find(E_Packet packet) => all.GetValueOrDefault(packet);

    /// <summary>
    /// TReply is fixed inside the lambda, so readers of different replies fit in one table as
    /// Func&lt;string, Reply&gt;. The caller gets the base type and must cast to the concrete
    /// record to reach more than result. The text goes through Json.WithoutNulls before Json.Read
    /// because the records start their lists, strings and nested objects as non-null, which a null
    /// in the text could undo.
    /// </summary>
    private static PacketKind Of<TReply>(E_Packet packet, string command = "")
        where TReply : Reply => new(packet, command, text => Json.Read<TReply>(Json.WithoutNulls(text)));
}
