/*
 * Keeps the player's ruins records and the local notification that marks the end of an
 * exploration. The login reply replaces the whole list through SetNewRuinsDataList; later records
 * come through SetRuinsData, which cancels a notification before it sends another for the same
 * ruin_id. Methods that add a single record search for its id first, so that known ruins are not
 * listed twice. Records are handed out as stored, so a change to one is seen by whoever holds it.
 */
namespace OrvelSoft;

public sealed partial class MyInfo
{
    public sealed partial class StageProperties
    {
        private const NativePluginConnector.E_LocalPushType Exploration = NativePluginConnector
            .E_LocalPushType
            .EXPLORATION;

        /// <summary>
        /// Starts as a blank reply, so readers find no null before the first reward.
        /// </summary>
        public KD_RUIN_REWARD_Res lastRuinsRewardRes = new();
        public KD_RUIN_ALL_REWARD_Res lastRuinsAllRewardRes = new();
        public int is_get_booster_reward;

        private List<RuinsData> _listRuinsData = [];

        /// <summary>
        /// Hands out the stored list itself; after SetNewRuinsDataList, a list fetched earlier may
        /// no longer be the one in use.
        /// </summary>
        public List<RuinsData> GetRuinsDataList() => _listRuinsData;

        /// <summary>Replaces all the records, and leaves the notifications alone.</summary>
        public void SetNewRuinsDataList(List<RuinsData>? records) => _listRuinsData = records ?? [];

        public List<RuinsData> GetRuinsDataListByState(E_RuinsState state) =>
            _listRuinsData.FindAll(ruins => ruins.state == state);

        public RuinsData? GetRuinsData(int ruinsId_) => _listRuinsData.Find(ruins => ruins.ruin_id == ruinsId_);

        /// <summary>The first newly opened ruins.</summary>
        public RuinsData? GetOpenRuinsData() => _listRuinsData.Find(ruins => ruins.isNew);

        public bool IsOpenAnyRuins(int nThemeNum_) =>
            _listRuinsData.Exists(ruins => GetThemeByRuinsStage(ruins.ruin_id) == nThemeNum_);

        /// <summary>The theme whose ruins a character is away in; 1 if none.</summary>
        public int GetCharacterExploreThemeId(int charcIdx_) =>
            _listRuinsData.Find(ruins => ruins.IsExploredBy(charcIdx_)) is { } explored
                ? (explored.ruin_id - 1) / GameConfig.RUINS_COUNT_IN_THEME + 1
                : 1;

        public void SetRuinsDataList(List<RuinsData>? records)
        {
            // The copy lets a caller pass the list from GetRuinsDataList: SetRuinsData changes
            // that list, and changing it during its own enumeration would throw.
            foreach (var record in records?.ToArray() ?? [])
                SetRuinsData(record, bSyncServerTime: true);
        }

        /// <summary>Stores a record, and schedules the notification for the end of its exploration.</summary>
        /// <param name="bSyncServerTime">Whether the exploration's start also sets the game clock.</param>
        public RuinsData SetRuinsData(RuinsData record, bool bSyncServerTime)
        {
            var index = _listRuinsData.FindIndex(ruins => ruins.ruin_id == record.ruin_id);
            if (index >= 0)
                _listRuinsData[index] = record;
            else
                _listRuinsData.Add(record);

            // Cancelled before the early return, so a record that is not exploring also clears the
            // notification left by the one it replaces.
            NativePluginConnector.Instance.CancelLocalPushNotification(Exploration, record.ruin_id);
            if (record.end_date == RuinsData.NOT_EXPLORING)
                return record;

            // Comes before the time left is worked out, so that the clock is already set by then.
            if (bSyncServerTime)
                OVDate.Instance.SetCurrentTime(record.startDateTime);
            // The fraction is cut off: 90.7 seconds left schedules 90. An exploration already over
            // schedules nothing.
            if (OVDate.GetLeftTime(record.endDateTime).TotalSeconds is > 0 and var seconds)
                NativePluginConnector.Instance.SendLocalPushNotification(Exploration, (int)seconds, record.ruin_id);
            return record;
        }

        /// <summary>Ends an exploration, finished or called off.</summary>
        public void SetRuinsDataWait(int ruins_id_, bool isIncreaseDoneCount_)
        {
            if (GetRuinsData(ruins_id_) is not { } ruins)
                return;

            // The record's dates stay as they were, unlike in SetRuinsDataState.
            ruins.state = E_RuinsState.WAIT;
            if (isIncreaseDoneCount_)
                ruins.done_cnt++;
            NativePluginConnector.Instance.CancelLocalPushNotification(Exploration, ruins_id_);
        }

        /// <summary>Puts ruins, known or new, in a state without dates. The id 0 means none.</summary>
        public RuinsData? SetRuinsDataState(int ruinsId_, E_RuinsState state, bool isNew_)
        {
            if (ruinsId_ == 0)
                return null;

            // Known ruins are changed in place and keep their done_cnt; unknown ones get a new
            // record with just the id filled in.
            var ruins = GetRuinsData(ruinsId_);
            if (ruins is null)
                _listRuinsData.Add(ruins = new() { ruin_id = ruinsId_ });
            ruins.state = state;
            ruins.start_date = ruins.end_date = ruins.booster_date = "";
            ruins.isNew = isNew_;
            return ruins;
        }

        public void RemoveRuinsData(int ruinsId_)
        {
            // An unknown id is passed over.
            if (GetRuinsData(ruinsId_) is { } ruins)
                _listRuinsData.Remove(ruins);
        }

        public void RemoveRuinsDatas(List<int> ruinsIds) => ruinsIds.ForEach(RemoveRuinsData);
    }
}
