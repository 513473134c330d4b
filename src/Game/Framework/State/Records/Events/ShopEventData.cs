namespace OrvelSoft;

/// <summary>A discount or bonus on one shop article.</summary>
public sealed class ShopEventData
{
    public int shop_id;
    public int event_per;
    public int event_value;
}
