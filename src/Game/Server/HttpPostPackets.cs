/*
 * Each operation packs its arguments, and sometimes values already held in MyInfo, into a request
 * record and passes it to Send. Send stamps the record with its command and the account's identity
 * and hands it to HttpLoader, which returns at once. On a later frame HttpLoader applies a
 * successful reply to the play state and only then invokes onComplete. That callback takes no
 * arguments, so callers read the outcome from MyInfo. A failure is normally shown by
 * HttpLoaderError, whether or not the caller supplied onFail.
 */
namespace OrvelSoft;

/// <summary>
/// How the game talks to its server: one operation for each kind of request, sent under the busy overlay. A call is
/// dropped, without any callback, while a request of its kind is in flight.
/// </summary>
public static partial class HttpPostPackets
{
    /// <summary>
    /// Looked up through MyInfo.Instance on every use, never cached, so each request is built from
    /// the state of that moment.
    /// </summary>
    private static MyInfo.AccountProperties Account => MyInfo.Instance.account;

    private static MyInfo.BuddyProperties Buddy => MyInfo.Instance.buddy;

    /// <summary>
    /// On a refusal HttpLoaderError also hides PopupMission. If a PopupNormal is already showing it
    /// does nothing, because no failure callback is passed from here.
    /// </summary>
    public static void PostMissionList(Action? onComplete) =>
        Send(E_Packet.KD_MISSION_LIST, new KD_MISSION_LIST_Req(), onComplete);

    /// <summary>
    /// The in-flight check goes by kind, not by argument: claiming mission 4 while the claim for
    /// mission 3 is pending drops the second claim.
    /// </summary>
    public static void PostMissionReward(int missionIdx, Action? onComplete) =>
        Send(E_Packet.KD_MISSION_REWARD, new KD_MISSION_REWARD_Req { idx = missionIdx }, onComplete);

    /// <summary>
    /// Both switches travel as 1 or 0, so a ticket draw outside the tutorial sends is_use_ticket =
    /// 1 and is_tuto = 0.
    /// </summary>
    public static void PostCharGacha(int gachaType, bool isUseTicket, bool is_tuto, Action? onComplete) =>
        Send(
            E_Packet.KD_CHAR_GACHA,
            new KD_CHAR_GACHA_Req
            {
                gacha_type = gachaType,
                is_use_ticket = Flag(isUseTicket),
                is_tuto = Flag(is_tuto),
            },
            onComplete
        );

    public static void PostChangeChar(int beforeIdx, int afterIdx, Action? onComplete) =>
        Send(
            E_Packet.KD_CHANGE_CHAR,
            new KD_CHANGE_CHAR_Req { before_idx = beforeIdx, after_idx = afterIdx },
            onComplete
        );

    public static void PostCollection(Action? onComplete) =>
        Send(E_Packet.KD_COLLECTION, new KD_COLLECTION_Req(), onComplete);

    public static void PostCollectionReward(int teamId, Action? onComplete) =>
        Send(E_Packet.KD_COLLECTION_REWARD, new KD_COLLECTION_REWARD_Req { team_id = teamId }, onComplete);

    public static void PostChangeCollection(int teamId, Action? onComplete) =>
        Send(E_Packet.KD_CHANGE_COLLECTION, new KD_CHANGE_COLLECTION_Req { team_id = teamId }, onComplete);

    public static void PostLabReward(int labIdx, Action? onComplete) =>
        Send(E_Packet.KD_LAB_REWARD, new KD_LAB_REWARD_Req { lab_idx = labIdx }, onComplete);

    /// <summary>
    /// The list is written to JSON before this returns, so the caller may change it afterwards
    /// without altering the request.
    /// </summary>
    public static void PostRuinExplore(int ruinsId, List<int> charIdxList, Action? onComplete, Action? onFail) =>
        Send(
            E_Packet.KD_RUIN_EXPLORE,
            new KD_RUIN_EXPLORE_Req { ruin_id = ruinsId, char_idx_list = charIdxList },
            onComplete,
            onFail
        );

    public static void PostRuinCancel(int ruinsId, Action? onComplete) =>
        Send(E_Packet.KD_RUIN_CANCEL, new KD_RUIN_CANCEL_Req { ruin_id = ruinsId }, onComplete);

    public static void PostRuinReward(int ruinsId, Action? onComplete, Action? onFail) =>
        Send(E_Packet.KD_RUIN_REWARD, new KD_RUIN_REWARD_Req { ruin_id = ruinsId }, onComplete, onFail);

    /// <summary>
    /// Collects from several ruins in one request. A loop over PostRuinReward would not do the
    /// same, since every call after the first would be dropped while that one is in flight.
    /// </summary>
    public static void PostRuinAllReward(List<int> listRuinsId, Action? onComplete) =>
        Send(E_Packet.KD_RUIN_ALL_REWARD, new KD_RUIN_ALL_REWARD_Req { ruin_id_list = listRuinsId }, onComplete);

    public static void PostRuinDone(int ruinsId, Action? onComplete) =>
        Send(E_Packet.KD_RUIN_DONE, new KD_RUIN_DONE_Req { ruin_id = ruinsId }, onComplete);

    public static void PostGetLevelupGift(int characterIdx, Action? onComplete) =>
        Send(E_Packet.KD_GET_LEVELUP_GIFT, new KD_GET_LEVELUP_GIFT_Req { idx = characterIdx }, onComplete);

    public static void PostReinforceChar(int characterIdx, int nTuto, Action? onComplete) =>
        Send(E_Packet.KD_REINFORCE_CHAR, new KD_REINFORCE_CHAR_Req { idx = characterIdx, is_tuto = nTuto }, onComplete);

    public static void PostCharGachaEvent(Action? onComplete) =>
        Send(E_Packet.KD_CHAR_GACHA_EVENT, new KD_CHAR_GACHA_EVENT_Req(), onComplete);

    public static void PostAdvancementChar(int charIdx, Action? onComplete) =>
        Send(E_Packet.KD_ADVANCEMENT_CHAR, new KD_ADVANCEMENT_CHAR_Req { idx = charIdx }, onComplete);

    public static void PostRuinBooster(int ruinsId, Action? onComplete) =>
        Send(E_Packet.KD_RUIN_BOOSTER, new KD_RUIN_BOOSTER_Req { ruin_id = ruinsId }, onComplete);

    /// <summary>
    /// Takes play_idx from the current game state, so that state must still describe the play being
    /// continued when this is called.
    /// </summary>
    public static void PostContinue(bool isSkill, Action? onComplete) =>
        Send(
            E_Packet.KD_CONTINUE,
            new KD_CONTINUE_Req { play_idx = MyInfo.Instance.game.play_idx, is_skill = Flag(isSkill) },
            onComplete
        );

    public static void PostShopEventInfo(int nFlag, Action? onComplete)
    {
        // Stored before sending, so the flag is in place when the reply is applied. It stays set
        // even if the request is dropped or fails.
        Account.shop_event_info_flag = nFlag;
        Send(E_Packet.KD_SHOP_EVENT_INFO, new KD_SHOP_EVENT_INFO_Req { flag = nFlag }, onComplete);
    }

    public static void PostOption(OptionData optionData, Action? onComplete) =>
        Send(E_Packet.KD_OPTION, new KD_OPTION_Req { option_info = optionData }, onComplete);

    public static void PostLeave(Action? onComplete) => Send(E_Packet.KD_LEAVE, new KD_LEAVE_Req(), onComplete);

    /// <summary>
    /// A refused, empty or unreadable reply hands onFail to the popup rather than calling it at
    /// once. A transport failure that has its own text runs neither callback, and a
    /// FAIL_MULTI_LOGIN result quits instead, so do not rely on onFail for cleanup that must
    /// happen.
    /// </summary>
    public static void PostTutorial(int tutoNo, Action? onComplete, Action? onFail) =>
        Send(E_Packet.KD_TUTORIAL, new KD_TUTORIAL_Req { tuto_no = tutoNo }, onComplete, onFail);

    public static void PostSaveCutScene(int sceneId, Action? onComplete, Action? onFail) =>
        Send(E_Packet.KD_SAVE_CUTSCENE, new KD_SAVE_CUTSCENE_Req { scene_id = sceneId }, onComplete, onFail);

    public static void PostDoneGuide(bool isDone, Action? onComplete, Action? onFail) =>
        Send(E_Packet.KD_DONE_GUIDE, new KD_DONE_GUIDE_Req { guide_done = Flag(isDone) }, onComplete, onFail);

    /// <summary>
    /// Nobody is called back; the caller learns nothing of the outcome.
    /// </summary>
    public static void PostDoneReview(int status) =>
        Send(E_Packet.KD_DONE_REVIEW, new KD_DONE_REVIEW_Req { status = status }, onComplete: null);

    /// <summary>
    /// FAIL_AD_REWARD is handled apart from other refusals: the reply is still applied, no popup
    /// appears, and onFail runs at once, so it can read the updated counts.
    /// </summary>
    public static void PostAdReward(E_AdType adType, Action? onComplete, Action? onFail) =>
        Send(E_Packet.KD_AD_REWARD, new KD_AD_REWARD_Req { ad_type = (int)adType }, onComplete, onFail);

    public static void PostPostRewardList(Action? onComplete) =>
        Send(E_Packet.KD_POST_REWARD_LIST, new KD_POST_REWARD_LIST_Req(), onComplete);

    public static void PostReward(E_RewardType rewardType, int id, Action? onComplete, Action? onFail) =>
        Send(E_Packet.KD_REWARD, new KD_REWARD_Req { type = (int)rewardType, id = id }, onComplete, onFail);

    public static void PostMapEventInfo(Action? onComplete) =>
        Send(E_Packet.KD_MAP_EVENT_INFO, new KD_MAP_EVENT_INFO_Req(), onComplete);

    public static void PostSeasonalEventInfo(Action? onComplete) =>
        Send(E_Packet.KD_SEASONAL_EVENT_INFO, new KD_SEASONAL_EVENT_INFO_Req(), onComplete);

    public static void PostSocialEventInfo(Action? onComplete) =>
        Send(E_Packet.KD_SOCIAL_EVENT_INFO, new KD_SOCIAL_EVENT_INFO_Req(), onComplete);

    /// <summary>
    /// Sends the friend list held in the play state, which must therefore be filled beforehand.
    /// PostAskHeartList and PostDormancyEvent draw on the same list.
    /// </summary>
    public static void PostFriendList(Action? onComplete) =>
        Send(E_Packet.KD_FRIEND_LIST, new KD_FRIEND_LIST_Req { friend_list = Buddy.friend_simple_list }, onComplete);

    /// <summary>
    /// Wraps the one id in a list and shares the kind KD_SEND_HEART with the group form, so a
    /// single send and a group send cannot be in flight together.
    /// </summary>
    public static void PostSendHeart(bool bSendHeartEvent, string recvUserId, Action? onComplete, Action? onFail) =>
        PostSendHeart(bSendHeartEvent, [recvUserId], onComplete, onFail);

    public static void PostSendHeart(
        bool bSendHeartEvent,
        List<string> listRecvUserId,
        Action? onComplete,
        Action? onFail
    ) =>
        Send(
            E_Packet.KD_SEND_HEART,
            new KD_SEND_HEART_Req { rev_id_list = listRecvUserId, is_send_heart_event = Flag(bSendHeartEvent) },
            onComplete,
            onFail
        );

    public static void PostInviteList(Action? onComplete) =>
        Send(E_Packet.KD_INVITE_LIST, new KD_INVITE_LIST_Req(), onComplete);

    /// <summary>
    /// The recipients are not an argument: they come from the selection in Buddy, which has to be
    /// made before the call.
    /// </summary>
    public static void PostInvite(bool bInviteEvent, Action? onComplete) =>
        Send(
            E_Packet.KD_INVITE,
            new KD_INVITE_Req { rev_id_list = Buddy.listSelectInvitableFriendId, is_invite_event = Flag(bInviteEvent) },
            onComplete
        );

    /// <summary>
    /// When the server refuses this one, HttpLoader hides the overlay once more after the error has
    /// been reported.
    /// </summary>
    public static void PostMailBox(Action? onComplete) => Send(E_Packet.KD_MAIL_BOX, new KD_MAIL_BOX_Req(), onComplete);

    public static void PostReceiveAllMail(int mailType, Action? onComplete) =>
        Send(E_Packet.KD_RECEIVE_ALL_MAIL, new KD_RECEIVE_ALL_MAIL_Req { mail_type = mailType }, onComplete);

    /// <summary>
    /// The request takes a list even for one friend, so the id is wrapped.
    /// </summary>
    public static void PostAskHeart(string recvUserId, Action? onComplete) =>
        Send(E_Packet.KD_ASK_HEART, new KD_ASK_HEART_Req { rev_id_list = [recvUserId] }, onComplete);

    public static void PostFriendInfo(string friendId, Action? onComplete) =>
        Send(E_Packet.KD_FRIEND_INFO, new KD_FRIEND_INFO_Req { friend_id = friendId }, onComplete);

    public static void PostAskHeartList(Action? onComplete) =>
        Send(
            E_Packet.KD_ASK_HEART_LIST,
            new KD_ASK_HEART_LIST_Req { friend_list = Buddy.friend_simple_list },
            onComplete
        );

    public static void PostPride(string recvUserId, int type, Action? onComplete) =>
        Send(E_Packet.KD_PRIDE, new KD_PRIDE_Req { rev_id = recvUserId, type = type }, onComplete);

    public static void PostPosting(E_PostingType postingType, int target_id, Action? onComplete) =>
        Send(E_Packet.KD_POSTING, new KD_POSTING_Req { type = (int)postingType, target_id = target_id }, onComplete);

    public static void PostSendSpecialGift(List<string> listRecvUserId, Action? onComplete) =>
        Send(E_Packet.KD_SEND_SPECIAL_GIFT, new KD_SEND_SPECIAL_GIFT_Req { rev_id_list = listRecvUserId }, onComplete);

    public static void PostUserEvent(Action? onComplete) =>
        Send(E_Packet.KD_USER_EVENT, new KD_USER_EVENT_Req(), onComplete);

    public static void PostInviteFacebookList(Action? onComplete) =>
        Send(E_Packet.KD_INVITE_FACEBOOK_LIST, new KD_INVITE_FACEBOOK_LIST_Req(), onComplete);

    public static void PostGetInviteFacebookItem(int rewardId, Action? onComplete) =>
        Send(
            E_Packet.KD_GET_INVITE_FACEBOOK_ITEM,
            new KD_GET_INVITE_FACEBOOK_ITEM_Req { reward_id = rewardId },
            onComplete
        );

    public static void PostLinkFacebook(Action? onComplete) =>
        Send(E_Packet.KD_LINK_FACEBOOK, new KD_LINK_FACEBOOK_Req(), onComplete);

    public static void PostInviteFacebook(Action? onComplete) =>
        Send(E_Packet.KD_INVITE_FACEBOOK, new KD_INVITE_FACEBOOK_Req(), onComplete);

    /// <summary>
    /// Only ids are sent: ConvertAll builds a new list in the same order and leaves the friend
    /// records alone. No friends gives an empty list, and the request still goes out.
    /// </summary>
    public static void PostDormancyEvent(Action? onComplete) =>
        Send(
            E_Packet.KD_DORMANCY_EVENT,
            new KD_DORMANCY_EVENT_Req
            {
                friend_id_list = Buddy.friend_simple_list.ConvertAll(friend => friend.user_id),
            },
            onComplete
        );

    /// <summary>
    /// The event index is read from the account, so it must be set there before this is called.
    /// </summary>
    public static void PostSendDormancy(List<string> revIdList, Action? onComplete) =>
        Send(
            E_Packet.KD_SEND_DORMANCY,
            new KD_SEND_DORMANCY_Req { rev_id_list = revIdList, event_idx = Account.dormancy_event_idx },
            onComplete
        );

    public static void PostTutoCancel(int tutoNo, Action? onComplete) =>
        Send(E_Packet.KD_TUTO_CANCEL, new KD_TUTO_CANCEL_Req { tuto_no_del = tutoNo }, onComplete);

    /// <summary>
    /// The request records hold their switches as integers, so true becomes 1 and false 0.
    /// </summary>
    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// Every operation here ends in this method. A new kind needs an entry in PacketKind, or Find
    /// returns null and this throws before anything is sent. Its E_Packet value must also lie in
    /// the range that GetFileName maps to the right script.
    /// </summary>
    private static void Send(E_Packet ePacket, UserRequest request, Action? onComplete, Action? onFail = null)
    {
        (request.CMD, request.user_id) = (PacketKind.Find(ePacket)!.Command, Account.user_id);
        // Only records derived from SessionRequest carry the session values; the others go out
        // with command and user id alone.
        if (request is SessionRequest session)
            (session.multi_check_time, session.d_id) = (Account.multi_check_time, Account.d_id);
        // The returned loader, null for a dropped request, is discarded, so callers cannot tell a
        // dropped call from a sent one.
        HttpLoader.Instance.PostAsync(ePacket, request, onComplete, onFail, bShowLoading: true);
    }
}
