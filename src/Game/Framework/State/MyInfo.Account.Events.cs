/*
 * Holds what the server reports about the account's events, and works out which shop events are on
 * and which user events have rewards. Shop event dates have to be in shop_event_date before
 * UpdateShopEventIdList can judge them. User events come in two steps: the overload that takes
 * events builds a fresh dictionary, then the overload that takes rewards attaches them to its
 * entries. A reward without a matching event is only logged, so the events go first.
 */
namespace OrvelSoft;

public sealed partial class MyInfo
{
    public sealed partial class AccountProperties
    {
        private const int CompleteReward = 1;
        private const int SendReward = 2;

        public List<ShopEventData>? shop_event_info;
        public List<ShopEventDateData>? shop_event_date;

        /// <summary>The types of the shop events that are on.</summary>
        public List<int>? shop_event_id_list;
        public int shop_event_info_flag;

        public bool is_user_event;
        public Dictionary<E_EventType, UserEventData>? dicUserEventData;
        public List<string>? invited_user_list;
        public List<string>? sent_heart_user_list;
        public List<string>? sent_item_user_list;

        public bool map_event_popup_flag;
        public List<StageMapEventInfo>? stage_map_event_info;
        public List<SeasonalEventInfo>? seasonal_event_info;
        public int seasonal_gain_cnt;
        public List<TolvaneEventInfo>? tolvane_event_info;
        public List<SocialEventInfo>? social_event_info;
        public int social_point;

        public int is_dormancy_event;
        public int dormancy_event_idx;
        public List<DormancyEventInfo>? dormancy_event_info;
        public List<string>? dormancy_user_list;

        /// <summary>
        /// A null list gives 0. Two entries, one with e_point 10 and now_count 3, the other with 5
        /// and 2, give 30 + 10 = 40.
        /// </summary>
        public int totalUsedSocialPoint => social_event_info?.Sum(info => info.e_point * info.now_count) ?? 0;

        public ShopEventDateData? GetShopEventDateData(E_EventType type) =>
            shop_event_date?.Find(dates => dates.event_type == type);

        /// <summary>Lists those of the given shop events that have time left, and strikes the others.</summary>
        public void UpdateShopEventIdList(params E_EventType[] types)
        {
            // The list is changed in place, so the ids of types not passed in this call stay as
            // they are.
            shop_event_id_list ??= [];
            foreach (var type in types)
            {
                var end = OVDate.GetDateTimeByYYYYMMDDHHMMSS(GetShopEventDateData(type)?.end_date);
                // Exactly zero time left already strikes the id. Adding only when absent lets
                // repeated calls keep one entry per type.
                if (OVDate.GetLeftTime(end) > TimeSpan.Zero)
                    OVUtility.AddListNotContains(shop_event_id_list, (int)type);
                else
                    shop_event_id_list.Remove((int)type);
            }
        }

        /// <summary>Replaces the user events and queues their notices. Of two of one type, the later wins.</summary>
        public void SetUserEventData(List<UserEventInfoData>? events)
        {
            dicUserEventData = [];
            // TryAdd keeps the first entry it meets, so walking backwards lets the last one sent
            // win. With A1, B, A2 the order is A2, B, A1, and A1 is refused.
            foreach (var info in Enumerable.Reverse(events ?? []))
            {
                var userEvent = new UserEventData
                {
                    event_type = info.event_type,
                    start_date = info.start_date,
                    end_date = info.end_date,
                };
                // A refused duplicate takes this branch, so it queues no second notice.
                if (!dicUserEventData.TryAdd(info.event_type, userEvent))
                    OVDebug.LogError($"중복된 이벤트가 있습니다. [ event_type = {info.event_type} ]");
                else if (info.event_type == E_EventType.EVENT_SEND_HEART)
                    SequenceNotice.Instance.Insert(SequenceNotice.E_Type.EVENT_HEART);
                else if (info.event_type == E_EventType.EVENT_SEND_GIFT)
                    SequenceNotice.Instance.Insert(SequenceNotice.E_Type.EVENT_ITEM);
            }
        }

        /// <summary>Gives the user events their rewards.</summary>
        public void SetUserEventData(List<UserEventItemData>? rewards)
        {
            foreach (var reward in rewards ?? [])
            {
                // The pattern fails both when no events were set and when this type is missing, so
                // neither case reaches the setters below.
                if (dicUserEventData?.GetValueOrDefault(reward.event_type) is not { } userEvent)
                    OVDebug.LogError($"UserEventInfoData 정보를 찾을 수 없습니다. [ type = {reward.event_type} ]");
                else if (reward.sub_index == CompleteReward)
                    userEvent.SetCompleteReward(reward);
                else if (reward.sub_index == SendReward)
                    userEvent.SetSendReward(reward);
                else
                    OVDebug.LogError(
                        $"정의되지 않은 sub_index 값입니다. [ type = {reward.event_type}, sub_index = {reward.sub_index} ]"
                    );
            }
        }
    }
}
