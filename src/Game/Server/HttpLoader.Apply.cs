/*
 * Copies the contents of server replies into the shared state under MyInfo, and decides whether
 * the caller's success callbacks still run. Apply takes a reply through four appliers, for play,
 * ruins, account and friends, each of which picks out its own kinds by type and ignores the rest.
 * Only then does it look for the few kinds that need a popup or end the exchange, so the state has
 * already changed when it returns false. Some replies do not say whom they concern; for those the
 * appliers read the selection lists in Buddy, which must still hold what was sent.
 */
namespace OrvelSoft;

// What each successful reply changes in the play state. The kinds that are not named change nothing.
public sealed partial class HttpLoader
{
    private static MyInfo.AccountProperties Account => MyInfo.Instance.account;

    private static MyInfo.StageProperties Stage => MyInfo.Instance.stage;

    private static MyInfo.BuddyProperties Buddy => MyInfo.Instance.buddy;

    private static MyInfo.ItemProperties Items => MyInfo.Instance.item;

    internal static void ApplyMap(KD_MAP_Res reply)
    {
        Stage.SetStageItemEventDataList(reply.stage_item_event_info);
        // The stage type comes from the play state, not from the reply, so it must already be that
        // of the stage being entered.
        if (Stage.GetStageType() == E_StageType.SPECIAL_DUNGEON)
            Stage.roundCurrent = 1;
        Stage.SetStageScoreData(reply.stage_score_list);
    }

    /// <summary>
    /// Does not empty the gem basket. ApplyToPlay does that just before, so a direct caller must
    /// see to it separately.
    /// </summary>
    internal static void ApplyGameStart(KD_GAME_START_Res reply)
    {
        MyInfo.Instance.game.SetGameProperties(reply);
        PreferenceStore.SetString("playIdx", reply.play_idx);
        Items.SetItemCount(reply.user_item_list);
        GamePlayTimeChecker.Instance.StartTimer();
    }

    /// <param name="nNewestStage">The stage that the player has reached.</param>
    internal static void ApplyGameEnd(KD_GAME_END_Res reply, int nNewestStage)
    {
        VemmPreferences.ClearIngameItem();
        OVDate.Instance.SetCurrentTime(reply.server_time);
        Items.SetItemCount(reply.user_item_list);
        (Stage.is_first_clear, Stage.popup_flag, Stage.stage_item_event) = (
            reply.is_first_clear,
            reply.popup_flag,
            reply.stage_item_event
        );
        Stage.SetRankData(reply.my_rank_info, reply.top_rank_list);
        // Comes before the check for a cleared mission, so that a lost play is remembered too.
        RememberLastPlayed(nNewestStage);

        // Only a cleared mission changes a ruin. After a ruins stage, the stage just played goes
        // to WAIT and is not new; after another type, the ruin named by ruin_open_id goes to CLOSE
        // and is marked new.
        if (reply.mission_clear_state != (int)E_MissionClearState.CLEAR)
            return;
        if (reply.stage_type == (int)E_StageType.RUINS)
            Stage.SetRuinsDataState(reply.play_stage, E_RuinsState.WAIT, isNew_: false);
        else
            Stage.SetRuinsDataState(reply.ruin_open_id, E_RuinsState.CLOSE, isNew_: true);
    }

    /// <returns>False where the reply ends the exchange by itself, without the caller's success callbacks.</returns>
    private static bool Apply(Reply reply)
    {
        // No kind of reply is named in two of these four, so at most one of them acts on a given
        // reply.
        ApplyToPlay(reply);
        ApplyToRuins(reply);
        ApplyToAccount(reply);
        ApplyToFriends(reply);

        switch (reply)
        {
            // The popup is handed Quit as its callback, and false keeps the caller from going on
            // as after a normal version check.
            case KD_VERSION_Res { is_black_user: true }:
                PopupSingleton.Instance.ShowNormal(HttpLoaderError.GenericText, World.Current.Quit);
                return false;
            // An empty list means that no ruin changed. ApplyToRuins has stored the reply all the
            // same, but left the ruins' data alone.
            case KD_RUIN_ALL_REWARD_Res { ruin_chg_list: [] }:
                PopupSingleton.Instance.ShowNormal(HttpLoaderError.GenericText);
                return false;
            case KD_RECEIVE_ALL_MAIL_Res:
                PopupSingleton.Instance.ShowNormal(
                    $"{HttpLoaderError.GenericText}\n\n{HttpLoaderError.GenericText}",
                    PopupNormal.E_PopupNormalType.BIG
                );
                // The popup does not end the exchange here: the success callbacks still run.
                return true;
            case KD_RECEIVE_MAIL_Res mail:
                // The callbacks run only if IsEmpty holds for gain_char_info. The mail's goods
                // have been stored either way.
                return IsEmpty(mail.gain_char_info);
            default:
                return true;
        }
    }

    private static void ApplyToPlay(Reply any)
    {
        switch (any)
        {
            case KD_VERSION_Res reply:
                VemmPreferences.ClearIngameItem();
                // Left as it is for a player whom Apply is about to stop with the quit popup.
                if (!reply.is_black_user)
                    Stage.stageClearCountForReview = 0;
                break;
            case KD_MAP_Res reply:
                ApplyMap(reply);
                break;
            case KD_GAME_START_Res reply:
                // Without a registered game room there is no basket to empty, and the start is
                // applied all the same.
                GameRoomUI.Registered?.gemStoneBasket.Reset();
                ApplyGameStart(reply);
                break;
            case KD_GAME_END_Res reply:
                // The newest stage is read before the reply is applied, so RememberLastPlayed
                // compares with the value from before these changes.
                ApplyGameEnd(reply, UserInfoManager.Instance.GetNowStageNum());
                break;
            case KD_BUY_ITEM_Res reply:
                VemmPreferences.ClearIngameItem();
                Items.SetItemCount(reply.user_item_list);
                break;
            case KD_MAKE_HEART_Res reply:
                OVDate.Instance.SetCurrentTime(reply.server_time);
                break;
        }
    }

    private static void ApplyToRuins(Reply any)
    {
        switch (any)
        {
            case KD_RUIN_EXPLORE_Res reply:
                Stage.SetRuinsData(reply.ruin_info, bSyncServerTime: true);
                break;
            case KD_RUIN_DONE_Res reply:
                Stage.SetRuinsData(reply.ruin_info, bSyncServerTime: true);
                break;
            case KD_RUIN_CANCEL_Res reply:
                // A cancelled ruin goes back to waiting as a rewarded one does, but does not add
                // to the count of those done.
                Stage.SetRuinsDataWait(reply.ruin_id, isIncreaseDoneCount_: false);
                break;
            case KD_RUIN_REWARD_Res reply:
                Stage.lastRuinsRewardRes = reply;
                Stage.SetRuinsDataWait(reply.ruin_id, isIncreaseDoneCount_: true);
                break;
            case KD_RUIN_ALL_REWARD_Res reply:
                Stage.lastRuinsAllRewardRes = reply;
                // An empty list would have nothing to set; Apply answers it with a popup.
                if (reply.ruin_chg_list.Count > 0)
                    Stage.SetRuinsDataList(reply.ruin_chg_list);
                break;
            case KD_RUIN_BOOSTER_Res reply:
                Stage.SetRuinsData(reply.ruin_info, bSyncServerTime: false);
                Stage.is_get_booster_reward = reply.is_get_booster_reward;
                break;
        }
    }

    private static void ApplyToAccount(Reply any)
    {
        switch (any)
        {
            case KD_AD_REWARD_Res reply:
                SetGoods(
                    reply.ruby,
                    reply.nubb,
                    reply.good_gacha_ticket,
                    reply.better_gacha_ticket,
                    reply.user_item_list
                );
                (Account.ad_list, Account.reward_count) = (reply.ad_list, reply.reward_count);
                break;
            case KD_POST_REWARD_LIST_Res reply:
                Account.post_reward_list = reply.post_reward_list;
                break;
            case KD_MAP_EVENT_INFO_Res reply:
                Account.stage_map_event_info = reply.stage_map_event_info;
                break;
            case KD_SEASONAL_EVENT_INFO_Res reply:
                (Account.seasonal_event_info, Account.seasonal_gain_cnt) = (
                    reply.seasonal_event_info,
                    reply.seasonal_gain_cnt
                );
                break;
            case KD_SOCIAL_EVENT_INFO_Res reply:
                // Put in order of number here, so readers of the list need not rely on the order
                // in which the server sent it.
                Account.social_event_info = [.. reply.social_event_info.OrderBy(info => info.no)];
                Account.social_point = reply.social_point;
                break;
            case KD_MAIL_BOX_Res reply:
                Account.mail_list = reply.mail_list;
                break;
            case KD_RECEIVE_MAIL_Res reply:
                SetGoods(
                    reply.ruby,
                    reply.nubb,
                    reply.good_gacha_ticket,
                    reply.better_gacha_ticket,
                    reply.user_item_list
                );
                (Account.mail_list, Account.gem_stone, Account.new_character) = (
                    reply.mail_list,
                    reply.gem_stone,
                    reply.new_character
                );
                (Account.unlimited_heart_info, Account.is_request_heart) = (
                    reply.unlimited_heart_info,
                    reply.is_request_heart
                );
                break;
            case KD_RECEIVE_ALL_MAIL_Res reply:
                SetGoods(
                    reply.ruby,
                    reply.nubb,
                    reply.good_gacha_ticket,
                    reply.better_gacha_ticket,
                    reply.user_item_list
                );
                (Account.mail_list, Account.gem_stone) = (reply.mail_list, reply.gem_stone);
                break;
            // The reply names nobody, so the receivers are taken from the current selection. They
            // are added to those already noted, in a new list if there was none.
            case KD_SEND_SPECIAL_GIFT_Res:
                (Account.sent_item_user_list ??= []).AddRange(Buddy.listSelectEventUserId);
                break;
            case KD_USER_EVENT_Res reply:
                Account.SetUserEventData(reply.user_event_info);
                Account.SetUserEventData(reply.user_event_item);
                Account.invited_user_list = reply.invited_user_list;
                (Account.sent_heart_user_list, Account.sent_item_user_list) = (
                    reply.sent_heart_user_list,
                    reply.sent_item_user_list
                );
                break;
            case KD_DORMANCY_EVENT_Res reply:
                Account.dormancy_event_idx = reply.event_idx;
                (Account.dormancy_event_info, Account.dormancy_user_list) = (
                    reply.dormancy_event_info,
                    reply.dormancy_user_list
                );
                break;
            case KD_SEND_DORMANCY_Res:
                // Those just written to leave the list: with 7, 8 and 9 listed and 8 selected, 7
                // and 9 stay. Without a list nothing happens.
                Account.dormancy_user_list?.RemoveAll(Buddy.listSelectEventUserId.Contains);
                break;
        }
    }

    private static void ApplyToFriends(Reply any)
    {
        switch (any)
        {
            case KD_FRIEND_LIST_Res reply:
                Buddy.friend_list = reply.friend_list;
                // Maps each friend's id to a place in the list, counted from 1. Places are
                // numbered before repeats are dropped, so for A, B, A, C the result is A 1, B 2, C
                // 4. Dropping repeats is needed because ToDictionary throws on a second equal key.
                Buddy.friend_list_dic = reply
                    .friend_list.Index()
                    .DistinctBy(friend => friend.Item.user_id)
                    .ToDictionary(friend => friend.Item.user_id, friend => friend.Index + 1);
                break;
            case KD_INVITE_LIST_Res reply:
                Buddy.UpdateInvitableFriendDataList(reply.invited_list);
                (Buddy.today_invite_cnt, Buddy.invite_cnt) = (reply.today_invite_cnt, reply.invite_cnt);
                Buddy.SortInvitableFriendDataList();
                break;
            case KD_INVITE_Res reply:
                // The reply brings no totals, so the number selected is added to both counts: 3
                // invited today and 2 selected make 5. The list is cleared last, since the update
                // and both counts read it.
                var invited = Buddy.listSelectInvitableFriendId;
                Buddy.UpdateInvitableFriendDataList(invited);
                Buddy.today_invite_cnt += invited.Count;
                Buddy.invite_cnt += invited.Count;
                Buddy.is_new_invite_reward = reply.is_new_invite_reward;
                Buddy.SortInvitableFriendDataList();
                invited.Clear();
                break;
            case KD_FRIEND_INFO_Res reply:
                (Buddy.selectFriend_user_id, Buddy.selectFriend_stage, Buddy.selectFriend_total_star) = (
                    reply.friend_id,
                    reply.stage,
                    reply.total_star
                );
                (Buddy.selectFriend_mail_ask_state, Buddy.selectFriend_user_char_list) = (
                    reply.mail_ask_state,
                    reply.user_char_list
                );
                break;
            case KD_ASK_HEART_LIST_Res reply:
                Buddy.ask_heart_friend_list = reply.friend_list;
                break;
            case KD_INVITE_FACEBOOK_LIST_Res reply:
                Buddy.invite_facebook_reward_list = reply.invite_facebook_reward_list;
                break;
        }
    }

    /// <summary>
    /// The amounts are new totals that replace the old ones, not gains to be added, so applying the
    /// same reply twice does no harm to these four.
    /// </summary>
    private static void SetGoods(int ruby, int nubb, int goodTickets, int betterTickets, List<ItemData> items)
    {
        (Account.ruby, Account.nubb, Account.good_gacha_ticket, Account.better_gacha_ticket) = (
            ruby,
            nubb,
            goodTickets,
            betterTickets
        );
        Items.SetItemCount(items);
    }

    /// <summary>Notes the stage that the map should open on; 0 stands for the highest one.</summary>
    private static void RememberLastPlayed(int nNewestStage)
    {
        const int StagesPerRuin = 5;
        var container = Container.Instance;
        // The level is that of the play just ended. Stage types other than the three named below
        // leave lastPlayLevel as it was.
        var level = container.currentLevel;
        if (Stage.GetStageType() == E_StageType.RUINS)
        {
            // The last stage of the ruin's group of five, counted from 0: level 1 gives 4, and
            // level 3 gives 14.
            container.lastPlayLevel = level * StagesPerRuin - 1;
        }
        else if (Stage.GetStageType() is E_StageType.NORMAL or E_StageType.SPECIAL_DUNGEON)
        {
            // A level without score data counts as having no new score.
            var isNewScore = Stage.GetStageScoreData(level)?.newState == StageScoreData.E_NewState.NEW_SCORE;
            // The level is kept if it is the newest, lies at least two below the highest, or has a
            // new score. With the highest at 20, level 18 is kept, since 19 is less than 20, but
            // level 19 gives 0 unless it is the newest or has a new score.
            container.lastPlayLevel =
                level == nNewestStage || level + 1 < Stage.currentHighStage || isNewScore ? level : 0;
        }
    }
}
