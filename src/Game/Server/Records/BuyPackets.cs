namespace OrvelSoft;

// The requests and replies of KD_Buy.php: continues and the shop.
// Field names, their order and their spelling are the wire format.

public sealed class KD_CONTINUE_Req : Request
{
    public string play_idx = "";
    public int is_skill;
}

public sealed class KD_CONTINUE_Res : Reply
{
    public int ruby;
}

public sealed class KD_BUY_ITEM_Req : Request
{
    public int shop_id;
    public string play_idx = "";
    public int stage_type;
    public int play_stage;
    public List<ItemData> use_item_list = [];
}

public sealed class KD_BUY_ITEM_Res : Reply
{
    public int ruby;
    public int heart;
    public int heart_time;
    public int nubb;
    public List<ItemData> user_item_list = [];
}

public sealed class KD_SHOP_EVENT_INFO_Req : Request
{
    public int flag;
}

public sealed class KD_SHOP_EVENT_INFO_Res : Reply
{
    public List<ShopEventData> shop_event_info = [];
    public List<ShopEventDateData> shop_event_date = [];
    public bool is_ad_heart;
}
