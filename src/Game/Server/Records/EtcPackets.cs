/*
 * Holds the data of the requests and replies for hearts, options, tutorials, rewards and event
 * details, with no logic of its own. Most requests here build on Request, while those that only
 * ask for event details build on the shorter SessionRequest. Several replies carry fresh values
 * for fields that first arrive in KD_VERSION_Res, such as the hearts, the items and the ad list.
 */
namespace OrvelSoft;

// The requests and replies of KD_Etc.php: hearts, options, rewards and events.
// Field names, their order and their spelling are the wire format.

public sealed class KD_MAKE_HEART_Req : Request;

public sealed class KD_MAKE_HEART_Res : Reply
{
    public int heart_time;
    public int heart;
    public string server_time = "";
}

public sealed class KD_OPTION_Req : Request
{
    public OptionData option_info = new();
}

/// <summary>
/// Has only the inherited result. SUCCESS is 100 and the default is NONE, 0, so a reply read
/// without a result does not pass for a success.
/// </summary>
public sealed class KD_OPTION_Res : Reply;

public sealed class KD_LEAVE_Req : Request;

public sealed class KD_LEAVE_Res : Reply;

public sealed class KD_TUTORIAL_Req : Request
{
    /// <summary>
    /// A single number here, whereas tuto_no in KD_VERSION_Res is a list.
    /// </summary>
    public int tuto_no;
}

public sealed class KD_TUTORIAL_Res : Reply
{
    public CharacterData gain_char_info = new();
    public int giftbox_cnt;
    public int new_character;
}

public sealed class KD_SAVE_CUTSCENE_Req : Request
{
    public int scene_id;
}

public sealed class KD_SAVE_CUTSCENE_Res : Reply
{
    /// <summary>
    /// The request names one scene but the answer is a list, with the same name and type as
    /// cut_scenes in KD_VERSION_Res.
    /// </summary>
    public List<int> cut_scenes = [];
}

public sealed class KD_DONE_GUIDE_Req : Request
{
    public int guide_done;
}

public sealed class KD_DONE_GUIDE_Res : Reply
{
    public int giftbox_cnt;
}

public sealed class KD_DONE_REVIEW_Req : Request
{
    public int status;
}

public sealed class KD_DONE_REVIEW_Res : Reply;

public sealed class KD_AD_REWARD_Req : Request
{
    public int ad_type;
}

public sealed class KD_AD_REWARD_Res : Reply
{
    public int ruby;
    public int nubb;
    public int good_gacha_ticket;
    public int better_gacha_ticket;
    public int heart;
    public int heart_time;
    public List<ItemData> user_item_list = [];
    public List<AdData> ad_list = [];
    public int reward_count;
}

public sealed class KD_POST_REWARD_LIST_Req : Request;

public sealed class KD_POST_REWARD_LIST_Res : Reply
{
    public List<int> post_reward_list = [];
}

public sealed class KD_REWARD_Req : Request
{
    public int type;
    public int id;
}

public sealed class KD_REWARD_Res : Reply
{
    public int giftbox_cnt;
}

/// <summary>
/// Derives from SessionRequest, not Request, so no country field is part of it. Moving it to
/// Request would add that key to what is sent.
/// </summary>
public sealed class KD_MAP_EVENT_INFO_Req : SessionRequest;

public sealed class KD_MAP_EVENT_INFO_Res : Reply
{
    public List<StageMapEventInfo> stage_map_event_info = [];
}

public sealed class KD_SEASONAL_EVENT_INFO_Req : SessionRequest;

public sealed class KD_SEASONAL_EVENT_INFO_Res : Reply
{
    public List<SeasonalEventInfo> seasonal_event_info = [];
    public int seasonal_gain_cnt;
}

public sealed class KD_SOCIAL_EVENT_INFO_Req : SessionRequest;

public sealed class KD_SOCIAL_EVENT_INFO_Res : Reply
{
    public List<SocialEventInfo> social_event_info = [];
    public int social_point;
}

public sealed class KD_TOLVANE_EVENT_INFO_Req : SessionRequest;

public sealed class KD_TOLVANE_EVENT_INFO_Res : Reply
{
    public List<TolvaneEventInfo> tolvane_event_info = [];
}

public sealed class KD_TOLVANE_INFO_Req : SessionRequest;

public sealed class KD_TOLVANE_INFO_Res : Reply
{
    public TolvaneEvent tolvane_event = new();
}
