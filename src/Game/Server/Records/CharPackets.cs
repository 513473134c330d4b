/*
 * Holds the data sent and received for the commands about characters, the lab and the ruins, with
 * no logic of its own. A caller fills the fields of a request on top of the head inherited from
 * Request, and the answer is read into the reply that PacketKind lists for the same packet. Lists
 * and nested objects start out empty and numbers start at 0, so a key missing from the answer
 * looks the same as an empty or zero value.
 */
namespace OrvelSoft;

// The requests and replies of KD_Char.php: characters, the lab and the ruins.
// Field names, their order and their spelling are the wire format.

public sealed class KD_CHAR_GACHA_Req : Request
{
    public int gacha_type;
    public int is_use_ticket;
    public int is_tuto;
}

public sealed class KD_CHAR_GACHA_Res : Reply
{
    /// <summary>
    /// Starts as a blank CharacterData, so a non-null value here does not prove that a character
    /// was gained.
    /// </summary>
    public CharacterData gain_char_info = new();
    public int ruby;
    public int nubb;
    public int good_gacha_ticket;
    public int better_gacha_ticket;
    public int new_character;
    public int mission_reward_cnt;
    public int collection_reward_have;
    public int achieve_mission_id;
}

public sealed class KD_CHANGE_CHAR_Req : Request
{
    public int before_idx;
    public int after_idx;
}

/// <summary>
/// Carries the two indexes of the request again, so whoever handles the reply need not keep the
/// request. It brings one lab entry, where KD_CHANGE_COLLECTION_Res brings lists of characters and
/// lab entries.
/// </summary>
public sealed class KD_CHANGE_CHAR_Res : Reply
{
    public int before_idx;
    public int after_idx;
    public CharacterLabData lab_info = new();
}

/// <summary>
/// Adds nothing to the head, so what it carries is CMD, user_id, multi_check_time, d_id and
/// country.
/// </summary>
public sealed class KD_COLLECTION_Req : Request;

public sealed class KD_COLLECTION_Res : Reply
{
    public List<CollectionRewardData> collection_reward_info = [];
    public List<int> advancement_char_list = [];
}

public sealed class KD_COLLECTION_REWARD_Req : Request
{
    public int team_id;
}

public sealed class KD_COLLECTION_REWARD_Res : Reply
{
    public int team_id;
    public int heart;
    public int heart_time;
    public int giftbox_cnt;
}

public sealed class KD_CHANGE_COLLECTION_Req : Request
{
    public int team_id;
}

public sealed class KD_CHANGE_COLLECTION_Res : Reply
{
    public List<CharacterData> user_char_list = [];
    public List<CharacterLabData> lab_list = [];
}

public sealed class KD_LAB_REWARD_Req : Request
{
    public int lab_idx;
}

public sealed class KD_LAB_REWARD_Res : Reply
{
    public CharacterLabData lab_info = new();
    public int heart;
    public int heart_time;
    public int giftbox_cnt;
}

public sealed class KD_RUIN_EXPLORE_Req : Request
{
    public int ruin_id;
    public List<int> char_idx_list = [];
}

public sealed class KD_RUIN_EXPLORE_Res : Reply
{
    public RuinsData ruin_info = new();
}

public sealed class KD_RUIN_CANCEL_Req : Request
{
    public int ruin_id;
}

public sealed class KD_RUIN_CANCEL_Res : Reply
{
    public int ruin_id;
}

public sealed class KD_RUIN_REWARD_Req : Request
{
    public int ruin_id;
}

public sealed class KD_RUIN_REWARD_Res : Reply
{
    public int ruin_id;
    public int multiple;
    public int heart;
    public int heart_time;
    public int giftbox_cnt;
    public int mission_reward_cnt;
    public int achieve_mission_id;
    public int ruin_reward_have;
}

public sealed class KD_RUIN_ALL_REWARD_Req : Request
{
    public List<int> ruin_id_list = [];
}

/// <summary>
/// Covers several ruins, so it has a list of RuinsData where KD_RUIN_REWARD_Res has a single
/// ruin_id and a multiple. The heart, gift box, mission and ruin_reward_have fields are common to
/// both replies.
/// </summary>
public sealed class KD_RUIN_ALL_REWARD_Res : Reply
{
    public List<RuinsData> ruin_chg_list = [];
    public int heart;
    public int heart_time;
    public int giftbox_cnt;
    public int mission_reward_cnt;
    public int achieve_mission_id;
    public int ruin_reward_have;
    public int add_result_cnt;
}

public sealed class KD_RUIN_DONE_Req : Request
{
    public int ruin_id;
}

public sealed class KD_RUIN_DONE_Res : Reply
{
    public RuinsData ruin_info = new();
    public int ruby;
    public int mission_reward_cnt;
    public int achieve_mission_id;
}

public sealed class KD_GET_LEVELUP_GIFT_Req : Request
{
    public int idx;
}

public sealed class KD_GET_LEVELUP_GIFT_Res : Reply
{
    public int idx;
    public int giftbox_cnt;
}

public sealed class KD_REINFORCE_CHAR_Req : Request
{
    public int idx;
    public int is_tuto;
}

public sealed class KD_REINFORCE_CHAR_Res : Reply
{
    public int nubb;
    public int gem_stone;
    public CharacterData gain_char_info = new();
    public int mission_reward_cnt;
    public int achieve_mission_id;
}

public sealed class KD_CHAR_GACHA_EVENT_Req : Request;

public sealed class KD_CHAR_GACHA_EVENT_Res : Reply
{
    public GachaEventInfoData gacha_event_info = new();
    public List<int> gacha_event_data = [];
    /// <summary>
    /// This list and shop_event_date also come, with the same names and types, in
    /// KD_SHOP_EVENT_INFO_Res and KD_STAGE_RANKING_Res, so a change to either type reaches all
    /// three replies.
    /// </summary>
    public List<ShopEventData> shop_event_info = [];
    public List<ShopEventDateData> shop_event_date = [];
    public int max_char_set;
}

public sealed class KD_ADVANCEMENT_CHAR_Req : Request
{
    public int idx;
}

public sealed class KD_ADVANCEMENT_CHAR_Res : Reply
{
    public int nubb;
    public int gem_stone;
    public int new_character;
    public CharacterData gain_char_info = new();
}

public sealed class KD_RUIN_BOOSTER_Req : Request
{
    public int ruin_id;
}

public sealed class KD_RUIN_BOOSTER_Res : Reply
{
    public RuinsData ruin_info = new();
    public int is_get_booster_reward;
    public int giftbox_cnt;
}
