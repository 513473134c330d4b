/*
 * Holds the data for friend lists, hearts, invitations, mail, postings and friend events, with no
 * logic of its own. Requests aimed at other players name them in rev_id_list, or in a single
 * rev_id for KD_PRIDE. Some exchanges build on an earlier one: KD_DORMANCY_EVENT_Res brings the
 * event_idx that KD_SEND_DORMANCY_Req has a field for. Many of the replies to sending something
 * add just a giftbox_cnt to the result.
 */
namespace OrvelSoft;

// The requests and replies of KD_Social.php: friends, invitations and mail.
// Field names, their order and their spelling are the wire format.

public sealed class KD_FRIEND_LIST_Req : Request
{
    public List<FriendSimpleData> friend_list = [];
}

public sealed class KD_FRIEND_LIST_Res : Reply
{
    /// <summary>
    /// The request sends FriendSimpleData under this same name and the reply returns FriendData.
    /// KD_ASK_HEART_LIST follows the same pattern.
    /// </summary>
    public List<FriendData> friend_list = [];
}

public sealed class KD_SEND_HEART_Req : Request
{
    public List<string> rev_id_list = [];
    public int is_send_heart_event;
}

public sealed class KD_SEND_HEART_Res : Reply
{
    public int giftbox_cnt;
}

public sealed class KD_INVITE_LIST_Req : Request
{
    public int joiner_cnt;
}

public sealed class KD_INVITE_LIST_Res : Reply
{
    public List<string> invited_list = [];
    public int today_invite_cnt;
    /// <summary>
    /// A bool, whereas flags such as is_invite_event in KD_INVITE_Req are ints. The type decides
    /// how the value is written on the wire, so the two styles are not interchangeable.
    /// </summary>
    public bool is_new_joiner_reward;
    public int invite_cnt;
}

public sealed class KD_INVITE_Req : Request
{
    public List<string> rev_id_list = [];
    public int is_invite_event;
}

public sealed class KD_INVITE_Res : Reply
{
    public int giftbox_cnt;
    public bool is_new_invite_reward;
}

public sealed class KD_MAIL_BOX_Req : Request;

public sealed class KD_MAIL_BOX_Res : Reply
{
    public List<MailData> mail_list = [];
}

public sealed class KD_RECEIVE_MAIL_Req : Request
{
    public int idx;
    public int character_type;
}

/// <summary>
/// Has room for whatever one mail can bring, so a field that does not apply stays at 0, empty or
/// blank. Check new_character and the numbers rather than testing gain_char_info for null, since it
/// starts as an object.
/// </summary>
public sealed class KD_RECEIVE_MAIL_Res : Reply
{
    public List<MailData> mail_list = [];
    public int ruby;
    public int nubb;
    public int good_gacha_ticket;
    public int better_gacha_ticket;
    public int best_gacha_ticket;
    public int heart;
    public int heart_time;
    public List<ItemData> user_item_list = [];
    public CharacterData gain_char_info = new();
    public int new_character;
    public int is_request_heart;
    public int gem_stone;
    public int collection_reward_have;
    public UnlimitedHeartInfoData unlimited_heart_info = new();
}

public sealed class KD_RECEIVE_ALL_MAIL_Req : Request
{
    public int mail_type;
}

/// <summary>
/// Narrower than KD_RECEIVE_MAIL_Res: it has no hearts, character, collection or unlimited heart
/// fields, so a handler shared by both must not expect them here. In their place it adds mail_cnt.
/// </summary>
public sealed class KD_RECEIVE_ALL_MAIL_Res : Reply
{
    public List<MailData> mail_list = [];
    public int ruby;
    public int nubb;
    public int good_gacha_ticket;
    public int better_gacha_ticket;
    public int best_gacha_ticket;
    public List<ItemData> user_item_list = [];
    public int mail_cnt;
    public int gem_stone;
}

public sealed class KD_ASK_HEART_Req : Request
{
    public List<string> rev_id_list = [];
}

public sealed class KD_ASK_HEART_Res : Reply
{
    public int giftbox_cnt;
}

public sealed class KD_FRIEND_INFO_Req : Request
{
    public string friend_id = "";
}

public sealed class KD_FRIEND_INFO_Res : Reply
{
    public int total_star;
    public int mail_send_state;
    public int mail_ask_state;
    public List<CharacterData> user_char_list = [];
    /// <summary>
    /// Repeats the friend_id that was asked for, so an answer can be matched to its friend when
    /// several are looked up.
    /// </summary>
    public string friend_id = "";
    public int stage;
}

public sealed class KD_ASK_HEART_LIST_Req : Request
{
    public List<FriendSimpleData> friend_list = [];
}

public sealed class KD_ASK_HEART_LIST_Res : Reply
{
    public List<FriendData> friend_list = [];
}

public sealed class KD_PRIDE_Req : Request
{
    public string rev_id = "";
    public int type;
    public string social = "";
}

public sealed class KD_PRIDE_Res : Reply
{
    public int type;
    public int giftbox_cnt;
}

public sealed class KD_POSTING_Req : Request
{
    /// <summary>
    /// A plain int. E_PostingType numbers its members from 1, RUINS_NEW, to 4, CUT_SCENE, so a type
    /// left at 0 matches none of them.
    /// </summary>
    public int type;
    public int target_id;
    public string social = "";
}

public sealed class KD_POSTING_Res : Reply
{
    public int giftbox_cnt;
}

public sealed class KD_SEND_SPECIAL_GIFT_Req : Request
{
    public List<string> rev_id_list = [];
}

public sealed class KD_SEND_SPECIAL_GIFT_Res : Reply
{
    public int giftbox_cnt;
}

public sealed class KD_USER_EVENT_Req : Request;

public sealed class KD_USER_EVENT_Res : Reply
{
    public List<UserEventInfoData> user_event_info = [];
    public List<UserEventItemData> user_event_item = [];
    public List<string> invited_user_list = [];
    public List<string> sent_heart_user_list = [];
    public List<string> sent_item_user_list = [];
}

public sealed class KD_INVITE_FACEBOOK_LIST_Req : Request;

public sealed class KD_INVITE_FACEBOOK_LIST_Res : Reply
{
    public List<InviteFacebookRewardData> invite_facebook_reward_list = [];
}

public sealed class KD_GET_INVITE_FACEBOOK_ITEM_Req : Request
{
    public int reward_id;
}

public sealed class KD_GET_INVITE_FACEBOOK_ITEM_Res : Reply
{
    public int giftbox_cnt;
}

public sealed class KD_LINK_FACEBOOK_Req : Request;

/// <summary>
/// Adds no data, so result alone tells whether the link was made.
/// </summary>
public sealed class KD_LINK_FACEBOOK_Res : Reply;

public sealed class KD_INVITE_FACEBOOK_Req : Request
{
    public int invite_cnt;
}

public sealed class KD_INVITE_FACEBOOK_Res : Reply;

public sealed class KD_DORMANCY_EVENT_Req : Request
{
    public List<string> friend_id_list = [];
}

public sealed class KD_DORMANCY_EVENT_Res : Reply
{
    public int event_idx;
    public List<DormancyEventInfo> dormancy_event_info = [];
    public List<string> dormancy_user_list = [];
}

public sealed class KD_SEND_DORMANCY_Req : Request
{
    public List<string> rev_id_list = [];
    /// <summary>
    /// Comes from event_idx in KD_DORMANCY_EVENT_Res, so that request has to be answered before
    /// this one can be filled in. Left unset, it goes out as 0.
    /// </summary>
    public int event_idx;
}

public sealed class KD_SEND_DORMANCY_Res : Reply
{
    public int giftbox_cnt;
}
