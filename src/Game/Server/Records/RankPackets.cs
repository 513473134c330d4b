/*
 * Holds the data for logging in, loading the map, playing a stage and handling missions, with no
 * logic of its own. Login comes first: KD_VERSION_Res brings the user_id, multi_check_time and
 * d_id that the heads of later requests have fields for. A stage then runs from KD_GAME_START,
 * whose reply brings a play_idx, to KD_GAME_END, whose request has a field for it. Map, ranking,
 * start and end requests each take a friend_list from the caller.
 */
namespace OrvelSoft;

// The requests and replies of KD_Rank.php: login, the map, playing a stage and missions.
// Field names, their order and their spelling are the wire format.

public sealed class KD_VERSION_Req
{
    /// <summary>
    /// Declared here because this class has no base: before login there is no user_id or login
    /// stamp to put in a head. Code that takes a UserRequest or Request therefore does not accept
    /// this one, and CMD and country must be kept in step with the heads by hand.
    /// </summary>
    public string CMD = "";
    public string version = "";
    public string market = "";
    public string os = "";
    public List<ItemData> use_item_list = [];
    public string play_idx = "";
    public string nickname = "";
    public string photo = "";
    public int login_type;
    public string playerid = "";
    public int appfriend_cnt;
    public int is_msg;
    public string lang = "";
    public string country = "";
    public string idpid = "";
    public int stage_type;
    public int play_stage;
}

public sealed class KD_VERSION_Res : Reply
{
    public string user_id = "";
    public int ruby;
    public int nubb;
    public int gem_stone;
    public int heart;
    public int regen_heart_time;
    public int heart_time;
    public int max_open_stage;
    public List<ItemData> user_item_list = [];
    public List<CharacterData> user_char_list = [];
    public string server_time = "";
    public bool is_black_user;
    public int good_gacha_ticket;
    public int better_gacha_ticket;
    public OptionData option_info = new();
    public List<CharacterLabData> lab_list = [];
    public List<RuinsData> ruin_list = [];
    public List<int> tuto_no = [];
    /// <summary>
    /// The value for the field of the same name in SessionRequest. Like user_id and d_id, it has to
    /// be kept after login for the heads of later requests.
    /// </summary>
    public string multi_check_time = "";
    public bool is_attend;
    public int attend_cnt;
    public AttendData attend_info = new();
    public List<AttendRewardInfo> attend_reward_list = [];
    public List<int> cut_scenes = [];
    public bool is_guide;
    public bool is_user_event;
    public bool is_review;
    public List<AdData> ad_list = [];
    public List<PackageInfoData> package_info_list = [];
    public int is_today_login;
    public int max_char_set;
    public int is_showmenu;
    public UnlimitedHeartInfoData unlimited_heart_info = new();
    public string d_id = "";
    public int map_event_popup_flag;
    public int is_dormancy_event;
}

public sealed class KD_MAP_Req : Request
{
    public List<FriendSimpleData> friend_list = [];
    public string os = "";
}

public sealed class KD_MAP_Res : Reply
{
    public List<StageScoreData> stage_score_list = [];
    public List<FriendStageScoreData> stage_friend_list = [];
    public ServerNewsData server_news = new();
    public List<StageItemEventData> stage_item_event_info = [];
    public int max_char_set;
    /// <summary>
    /// This and the next three fields are single event objects. The lists of details have requests
    /// of their own, such as KD_MAP_EVENT_INFO and KD_SEASONAL_EVENT_INFO.
    /// </summary>
    public MapEvent map_event = new();
    public SeasonalEvent seasonal_event = new();
    /// <summary>
    /// The name is the key in the reply. Respelling the field would break the match and leave it at
    /// its blank default.
    /// </summary>
    public SocialEvent social_evnet = new();
    public TolvaneEvent tolvane_event = new();
}

public sealed class KD_STAGE_RANKING_Req : Request
{
    public int play_stage;
    public List<FriendSimpleData> friend_list = [];
}

public sealed class KD_STAGE_RANKING_Res : Reply
{
    public StageRankData my_rank_info = new();
    public List<FriendStageRankData> top_rank_list = [];
    public List<CharacterLabData> lab_list = [];
    public List<ShopEventData> shop_event_info = [];
    public List<ShopEventDateData> shop_event_date = [];
}

public sealed class KD_GAME_START_Req : Request
{
    public int stage_type;
    public int play_stage;
    public List<ItemData> use_item_list = [];
    public List<FriendSimpleData> friend_list = [];
}

public sealed class KD_GAME_START_Res : Reply
{
    /// <summary>
    /// Identifies this play in later requests: KD_CONTINUE_Req, KD_BUY_ITEM_Req and KD_GAME_END_Req
    /// each have a string field of this name.
    /// </summary>
    public string play_idx = "";
    public int heart;
    public int heart_time;
    public string server_time = "";
    public string friend_id = "";
    public FriendCharacterData friend_char = new();
    public int wing_count;
    public List<ItemData> user_item_list = [];
}

public sealed class KD_GAME_END_Req : Request
{
    public int stage_type;
    public int play_stage;
    public string play_idx = "";
    /// <summary>
    /// A plain int on the wire. E_MissionClearState numbers FAIL 0, CLEAR 1 and RETIRE 2, so a
    /// value left unset reads as FAIL.
    /// </summary>
    public int mission_clear_state;
    public int score;
    public int gain_gem_stone;
    public int star_score;
    public int left_wing_count;
    public int play_time;
    public List<ItemData> use_item_list = [];
    public int user_rank;
    public List<FriendSimpleData> friend_list = [];
    public List<MissionCheckData> mission_check_list = [];
    public int ruin_open_id;
    public int gain_nubb;
    /// <summary>
    /// Carries FriendID entries, while the list of the same name in KD_GAME_END_Res holds
    /// FriendData, so the two cannot be assigned to each other. The same goes for rank_up_list.
    /// </summary>
    public List<FriendID> stage_up_list = [];
    public List<FriendID> rank_up_list = [];
    public int gauge_skill_count;
    public int tolvane_mode_flag;
}

public sealed class KD_GAME_END_Res : Reply
{
    public int heart;
    public int heart_time;
    public string server_time = "";
    public List<ItemData> user_item_list = [];
    /// <summary>
    /// This field and top_rank_list have the same names and types as in KD_STAGE_RANKING_Res, so
    /// one ranking display can be fed from either reply.
    /// </summary>
    public StageRankData my_rank_info = new();
    public List<FriendStageRankData> top_rank_list = [];
    public StageupData stage_up_info = new();
    public RankupData rank_up_info = new();
    public List<FriendData> stage_up_list = [];
    public List<FriendData> rank_up_list = [];
    public StageRewardData boss_reward = new();
    public int ruin_open_id;
    public StageRewardData ruin_reward = new();
    public int nubb;
    public int stage_type;
    public int play_stage;
    public int mission_clear_state;
    public List<CharacterLevelupData> equip_char_levelup = [];
    public List<CharacterLabData> lab_list = [];
    public StageItemEventData stage_item_event = new();
    public int star_nubb;
    public int gem_stone;
    public int is_first_clear;
    public int popup_flag;
    public int seasonal_gain_cnt;
    public RuinsPopupData ruin_popup = new();
}

public sealed class KD_MISSION_LIST_Req : Request;

public sealed class KD_MISSION_LIST_Res : Reply
{
    public List<MissionDate> mission_date = [];
    public List<MissionData> mission_list = [];
}

public sealed class KD_MISSION_REWARD_Req : Request
{
    public int idx;
}

public sealed class KD_MISSION_REWARD_Res : Reply
{
    /// <summary>
    /// Repeats the idx of the request, which tells the handler of the reply which mission was
    /// rewarded.
    /// </summary>
    public int idx;
    public int giftbox_cnt;
    public int mission_reward_cnt;
}
