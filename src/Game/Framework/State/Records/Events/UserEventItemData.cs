namespace OrvelSoft;

/// <summary>One reward of a user event.</summary>
public sealed class UserEventItemData
{
    public E_EventType event_type;
    public int sub_index;
    public int value;
    public int item_id;
    public int goods_id;
    public int char_id;
    public int count;
}
