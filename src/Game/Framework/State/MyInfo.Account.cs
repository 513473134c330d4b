/*
 * Mirrors the account state that the game server sends, and answers questions about it such as the
 * theme of a stage or whether an advert shows. SetAccountProperties takes the login reply and
 * passes parts of it on to the clock, the ruins and the options, with TakeGoods and
 * TakeAnnouncements copying groups of plain values. The user id and the clock must be set before
 * TakeAnnouncements, because IsReviewDue reads both. The stage arithmetic uses whole division,
 * with stages counted from 1.
 */
namespace OrvelSoft;

public sealed partial class MyInfo
{
    /// <summary>The player's account on the game server. Texts are empty and lists null until a reply brings them.</summary>
    public sealed partial class AccountProperties
    {
        // Identity, sent with every request.
        public string user_id = "";
        public string d_id = "";
        public string multi_check_time = "";

        // Goods.
        public int ruby;
        public int heart;
        public int max_heart = 5;
        public int nubb;
        public int coinBrix;
        public int gem_stone;
        public double regen_complete_time;
        public int good_gacha_ticket;
        public int better_gacha_ticket;
        public int is_request_heart;
        public UnlimitedHeartInfoData? unlimited_heart_info;
        public List<ItemData>? user_item_list;

        // Characters.
        public int new_character;
        public CharacterData? characterDataPrev;
        public int max_char_set;
        public int gauge_skill_count;

        // Progress.
        public int max_open_stage;
        public bool isMaxStageCleared;
        public int open_stage_no;
        public int open_theme_no;
        public List<UserStageInfo>? user_stage_info;
        public List<UserThemeInfo>? user_theme_info;
        public int nStageNewScore = -1;
        public bool isNewStageClear;
        public int nCurStageTotalRoundCount;
        public List<int>? cut_scenes;
        public StageRewardData? boss_reward;
        public StageRewardData? ruin_reward;

        // Missions and mail.
        public int _nAchieveID;
        public List<MissionData>? mission_list;
        public List<MissionDate>? mission_date;
        public List<MailData>? mail_list;
        public List<MailData>[]? arr_mail_list;
        public List<IngameNoticeData>? ingame_notice_list;

        // Adverts and packages.
        public List<AdData>? ad_list;
        public bool is_ad_heart;
        public int reward_count;
        public List<PackageInfoData>? package_info_list;
        public int _iPopupCardOpen;
        public int _iPurchasingUser;

        // What to show after a login.
        public bool is_guide;
        public bool is_review;
        public int is_today_login;
        public int is_showmenu;

        // Boasting to friends.
        public List<int>? post_reward_list;
        public Dictionary<string, DateTime>? dicTimeLimitRankingReversal;
        public Dictionary<string, DateTime>? dicTimeLimitStageOvertake;
        public int newFriendsIdForSocialShare;

        /// <summary>Applies the login reply. Hearts and coins are not the server's to set.</summary>
        public void SetAccountProperties(KD_VERSION_Res reply)
        {
            user_id = reply.user_id;
            d_id = reply.d_id;
            multi_check_time = reply.multi_check_time;
            max_open_stage = reply.max_open_stage;
            max_char_set = reply.max_char_set;
            TakeGoods(reply);
            // IsReviewDue, reached through TakeAnnouncements below, compares against this clock,
            // so the server's time has to be in place first.
            OVDate.Instance.SetCurrentTime(reply.server_time);
            Instance.stage.SetNewRuinsDataList(reply.ruin_list);
            // A reply without options leaves the present ones as they are.
            if (reply.option_info is { } options)
                Instance.option.SetOptionProperties(options);
            TakeAnnouncements(reply);
            dicTimeLimitRankingReversal = [];
            dicTimeLimitStageOvertake = [];
            // SetUserEventData queues its notices in this same sequence, so it belongs after this
            // reset.
            SequenceNotice.Instance.Reset();
        }

        public void ReceiveMissionReward(int missionIdx_)
        {
            // A null list and an unknown idx end the same way: the error is logged and no mission
            // changes.
            if (mission_list?.Find(mission => mission.idx == missionIdx_) is { } found)
                found.is_get_reward = 1;
            else
                OVDebug.LogError($"MissionData is null [ idx = {missionIdx_}");
        }

        public void SetAchieveNewMission(int nAchieveID_) => _nAchieveID = nAchieveID_;

        /// <summary>Does nothing: this title announces no missions.</summary>
        public void CheckAchieveNewMission() { }

        /// <summary>This title knows no player's name.</summary>
        public string GetName(string strUserId_) => "";

        /// <summary>
        /// Whole division counts only completed themes: with 20 stages to a theme, 19 gives 0,
        /// while 20 and 39 give 1. GetTheme differs, as it names the theme a stage lies in and
        /// gives 1 for 19.
        /// </summary>
        public int GetMaxTheme() => max_open_stage / GameConfig.WORLDMAP_THEME_LEVEL_COUNT_20;

        public int GetMaxSection() => max_open_stage / GameConfig.WORLDMAP_SECTION_LEVEL_COUNT_10;

        /// <summary>A theme's section, counted across all themes.</summary>
        public int GetWorldSection(int nThemeNum_, int nLocalSection_) =>
            (nThemeNum_ - 1) * GameConfig.WORLDMAP_THEME_SECTION_COUNT_2 + nLocalSection_;

        /// <summary>
        /// One is taken off first so that a theme's last stage stays in it: with 20 stages to a
        /// theme, 20 gives 19 / 20 + 1 = 1 and 21 gives 2.
        /// </summary>
        public int GetTheme(int nLevel_) => (nLevel_ - 1) / GameConfig.WORLDMAP_THEME_LEVEL_COUNT_20 + 1;

        /// <summary>The half of its theme, 1 or 2, in which a stage lies.</summary>
        public int GetSection(int nLevel_) =>
            (nLevel_ - 1) % GameConfig.WORLDMAP_THEME_LEVEL_COUNT_20 / GameConfig.WORLDMAP_SECTION_LEVEL_COUNT_10 + 1;

        public AdData? GetAdData(E_AdType type) => ad_list?.Find(ad => ad.ad_type == type);

        /// <summary>
        /// An advert type that is not in the list fails the pattern, and then the preference is not
        /// read.
        /// </summary>
        public bool IsShowAd(E_AdType type) => GetAdData(type) is { flag: not 0 } && VemmPreferences.IsShowMailAd();

        private void TakeGoods(KD_VERSION_Res reply)
        {
            ruby = reply.ruby;
            nubb = reply.nubb;
            gem_stone = reply.gem_stone;
            good_gacha_ticket = reply.good_gacha_ticket;
            better_gacha_ticket = reply.better_gacha_ticket;
            unlimited_heart_info = reply.unlimited_heart_info;
            // The counts come from the list already held here, not from this reply, and an empty
            // one leaves the item table's counts unchanged. A null list is replaced first, because
            // SetItemCount walks it without a null check.
            Instance.item.SetItemCount(user_item_list ??= []);
        }

        private void TakeAnnouncements(KD_VERSION_Res reply)
        {
            cut_scenes = reply.cut_scenes;
            is_guide = reply.is_guide;
            is_user_event = reply.is_user_event;
            is_showmenu = reply.is_showmenu;
            is_review = reply.is_review && IsReviewDue();
            ad_list = reply.ad_list;
            package_info_list = reply.package_info_list;
            is_today_login = reply.is_today_login;
            map_event_popup_flag = reply.map_event_popup_flag > 0;
            is_dormancy_event = reply.is_dormancy_event;
        }

        private bool IsReviewDue()
        {
            // No day of the year reaches this value. It needs its own test, since the subtraction
            // would give a negative number, which counts as due.
            const int neverAgain = 20000;
            // With the last popup on day 100, day 102 gives 2 and is too early; day 103 gives 3
            // and is due.
            const int quietDays = 2;

            // Days are counted within the year, so a negative difference means that a new one has begun.
            var lastDay = VemmPreferences.GetLastReviewPopupDay(user_id);
            return lastDay != neverAgain && OVDate.Instance.GetNowTime().DayOfYear - lastDay is < 0 or > quietDays;
        }
    }
}
