/*
 * Holds the answer to a login as bare fields, with no logic or checks of its own. Strings and
 * lists start empty rather than null, so a field that nothing fills can still be read or looped
 * over.
 */
namespace OrvelSoft;

/// <summary>The reply to a login.</summary>
public sealed class KD_VERSION_Res
{
    public int result;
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
    /// <summary>
    /// Stays null until assigned, as do attend_info and unlimited_heart_info, so test it before
    /// use.
    /// </summary>
    public OptionData? option_info;
    public List<CharacterLabData> lab_list = [];
    public List<RuinsData> ruin_list = [];
    public List<int> tuto_no = [];
    public string multi_check_time = "";
    public bool is_attend;
    public int attend_cnt;
    public AttendData? attend_info;
    public List<AttendRewardInfo> attend_reward_list = [];
    public List<int> cut_scenes = [];
    public bool is_guide;
    public bool is_user_event;
    public bool is_review;
    public List<AdData> ad_list = [];
    public List<PackageInfoData> package_info_list = [];
    /// <summary>
    /// An int, unlike is_attend, so a condition must compare it with a number.
    /// </summary>
    public int is_today_login;
    public int max_char_set;
    public int is_showmenu;
    public UnlimitedHeartInfoData? unlimited_heart_info;
    public string d_id = "";
    public int map_event_popup_flag;
    public int is_dormancy_event;
}
