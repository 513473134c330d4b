/*
 * Describes one user event: its type, its start and end as date text, and two rewards, one for
 * completing and one for sending. The reward fields hold MyInfo.NO_ID until SetCompleteReward or
 * SetSendReward copies a UserEventItemData in. The date properties turn the texts into DateTime
 * values, and IsOpen checks the end against the clock.
 */
namespace OrvelSoft;

/// <summary>A user event with its rewards, put together on the device.</summary>
public sealed class UserEventData
{
    public E_EventType event_type;
    public string start_date = "";
    public string end_date = "";
    public int complete_reward_item_id = MyInfo.NO_ID;
    public int complete_reward_goods_id = MyInfo.NO_ID;
    public int complete_reward_char_id = MyInfo.NO_ID;
    public int complete_reward_count = MyInfo.NO_ID;
    /// <summary>
    /// Starts at zero rather than NO_ID, so it can't tell whether a reward has been set.
    /// </summary>
    public int complete_reward_value;
    public int send_reward_item_id = MyInfo.NO_ID;
    public int send_reward_goods_id = MyInfo.NO_ID;
    public int send_reward_char_id = MyInfo.NO_ID;
    public int send_reward_count = MyInfo.NO_ID;

    private DateTime? _startDateTime;
    private DateTime? _endDateTime;

    // A date is parsed on its first read, and no later change of its text moves it.
    public DateTime startDateTime => _startDateTime ??= OVDate.GetDateTimeByYYYYMMDDHHMMSS(start_date);
    public DateTime endDateTime => _endDateTime ??= OVDate.GetDateTimeByYYYYMMDDHHMMSS(end_date);

    /// <summary>
    /// Looks at the end only, so an event that hasn't started yet also counts as open. The first
    /// call fixes the parsed end, so end_date must be filled in before it.
    /// </summary>
    public bool IsOpen() => OVDate.GetLeftTime(endDateTime) > TimeSpan.Zero;

    public void SetCompleteReward(UserEventItemData reward)
    {
        complete_reward_item_id = reward.item_id;
        complete_reward_goods_id = reward.goods_id;
        complete_reward_char_id = reward.char_id;
        complete_reward_count = reward.count;
        complete_reward_value = reward.value;
    }

    /// <summary>
    /// Leaves out reward.value, for which the sending reward has no field.
    /// </summary>
    public void SetSendReward(UserEventItemData reward)
    {
        send_reward_item_id = reward.item_id;
        send_reward_goods_id = reward.goods_id;
        send_reward_char_id = reward.char_id;
        send_reward_count = reward.count;
    }
}
