namespace OrvelSoft;

/// <summary>When a shop event runs.</summary>
public sealed class ShopEventDateData
{
    public E_EventType event_type;
    public string start_date = "";
    public string end_date = "";
}
