namespace OrvelSoft;

public sealed partial class MyInfo
{
    /// <summary>Friends, invitations and where the friends stand on the map.</summary>
    public sealed class BuddyProperties
    {
        // Invitations.
        public int today_invite_cnt;
        public int invite_cnt;
        public bool is_new_joiner_reward;
        public bool is_new_invite_reward;
        public List<InviteJoinerData> listInviteJoinerFriendData = [];
        public List<string> listSelectInvitableFriendId = [];
        public List<string> listInviteFailedId = [];
        public List<string> listSelectEventUserId = [];
        public List<InviteFacebookRewardData>? invite_facebook_reward_list;

        // Friends.
        public List<FriendSimpleData> friend_simple_list = [];
        public List<FriendStageScoreData>? stage_friend_list;
        public Dictionary<int, List<FriendStageScoreData>>? stage_friend_dic;
        public List<FriendData>? friend_list;
        public Dictionary<string, int>? friend_list_dic;
        public List<FriendData>? ask_item_friend_list;
        public List<FriendData>? ask_heart_friend_list;

        // The friend whose details were last asked for.
        public string selectFriend_user_id = "";
        public int selectFriend_stage;
        public int selectFriend_total_star;
        public int selectFriend_mail_send_state;
        public int selectFriend_mail_ask_state;
        public List<CharacterData>? selectFriend_user_char_list;

        // Friends overtaken by the last game.
        public StageupData? stage_up_info;
        public RankupData? rank_up_info;
        public List<FriendData>? stage_up_list;
        public List<FriendData>? rank_up_list;
        public E_PostType ePostType;

        // The mail last opened.
        public string mail_receive_send_id = "";
        public int mail_receive_goods_id;
        public int mail_receive_itemsub_id;

        private readonly List<InvitableFriendData> _listInvitableFriendData = [];
        private readonly Dictionary<string, InvitableFriendData> _dicInvitableFriendData = [];

        public enum E_PostType
        {
            STAGE_OVERTAKE,
            RANKING_REVERSAL,
        }

        /// <summary>
        /// Groups the player and the friends by stage. A friend beyond the last open stage is moved back to it. The lists of
        /// the last grouping are emptied, so that a map that still holds one shows nobody twice.
        /// </summary>
        public void SetFriendStageScoreDataList(List<FriendStageScoreData>? friends)
        {
            var account = Instance.account;
            stage_friend_dic ??= [];
            foreach (var entries in stage_friend_dic.Values)
                entries.Clear();
            stage_friend_dic.Clear();
            stage_friend_list = friends;
            friends?.ForEach(friend => friend.stage = Math.Min(friend.stage, account.max_open_stage));

            var player = new FriendStageScoreData
            {
                stage = Instance.stage.currentHighStage,
                user_id = account.user_id,
            };
            foreach (var entry in (friends ?? []).Prepend(player))
            {
                if (!stage_friend_dic.TryGetValue(entry.stage, out var onStage))
                    stage_friend_dic[entry.stage] = onStage = [];
                onStage.Add(entry);
            }
        }

        /// <summary>Does nothing: these friends keep the order in which they came.</summary>
        public void SortFriendSimpleDataList() { }

        public List<InvitableFriendData> GetInvitableFriendDataList() => _listInvitableFriendData;

        public InvitableFriendData? GetInvitableFriendData(string userId_) =>
            _dicInvitableFriendData.GetValueOrDefault(userId_);

        public void ClearInvitableFriendData()
        {
            _listInvitableFriendData.Clear();
            _dicInvitableFriendData.Clear();
        }

        public void AddInvitableFriendData(InvitableFriendData friend)
        {
            _listInvitableFriendData.Add(friend);
            if (!_dicInvitableFriendData.TryAdd(friend.user_id, friend))
                OVDebug.LogError($"The invitable friend {friend.user_id} is listed twice.");
        }

        /// <summary>Marks these friends as invited.</summary>
        public void UpdateInvitableFriendDataList(List<string>? userIds)
        {
            foreach (var friend in (userIds ?? []).Select(GetInvitableFriendData).OfType<InvitableFriendData>())
            {
                friend.msg_flag = E_FriendMsgState.WAITING;
                friend.isRecommended = false;
            }
        }

        /// <summary>Recommended friends who can be written to come first; then by message state, alphabet and name.</summary>
        public void SortInvitableFriendDataList() => _listInvitableFriendData.Sort(SortMsgStateAndStringOrderValue);

        public void SortInvitableJoinerList() =>
            listInviteJoinerFriendData.Sort((a, b) => CompareNames(a.user_name, b.user_name));

        /// <summary>Whether a reward for invitations is still to be collected.</summary>
        public bool IsFacebookInvitRewardOn() =>
            invite_facebook_reward_list?.Exists(reward => reward.is_get == 0) ?? false;

        private static int SortMsgStateAndStringOrderValue(InvitableFriendData a, InvitableFriendData b)
        {
            var byState = Rank(b) - Rank(a);
            return byState != 0 ? byState : SortStringOrderValue(a.user_name, b.user_name);

            static int Rank(InvitableFriendData friend) =>
                friend.msg_flag switch
                {
                    E_FriendMsgState.OPEN => friend.isRecommended ? 4 : 3,
                    E_FriendMsgState.BLOCK => 2,
                    E_FriendMsgState.WAITING => 1,
                    _ => 0,
                };
        }

        private static int SortStringOrderValue(string? a, string? b)
        {
            var byAlphabet = SortCharOrderValue(b?.FirstOrDefault()) - SortCharOrderValue(a?.FirstOrDefault());
            return byAlphabet != 0 ? byAlphabet : CompareNames(a, b);
        }

        /// <summary>Hangul ranks above Latin letters, and those above digits.</summary>
        private static int SortCharOrderValue(char? c) =>
            c switch
            {
                >= '\uAC00' and <= '\uD7FB' => 4,
                (>= '@' and <= 'Z') or (>= 'a' and <= 'z') => 3,
                >= '0' and <= '9' => 2,
                _ => 0,
            };

        private static int CompareNames(string? a, string? b) =>
            string.Compare(a, b, StringComparison.OrdinalIgnoreCase);
    }
}
