namespace OrvelSoft;

/// <summary>When a user event runs.</summary>
public sealed class UserEventInfoData
{
    public E_EventType event_type;
    public string start_date = "";
    public string end_date = "";
}
