/*
 * Lists the articles for sale with their coin and cash prices, what they contain and their sale
 * data. E_Id names the ids of single offers, whereas the shop's window works by type and order:
 * GetShopList picks the rows of type 1, and GetShop finds one of them by its place.
 */
namespace OrvelSoft;

/// <summary>What is for sale, and at what price.</summary>
public sealed class OVData_shopBrix : OVData_Table<OVData_shopBrixRow>
{
    public List<OVData_shopBrixRow> listshopBrixRow = [];

    public override IReadOnlyList<OVData_shopBrixRow> Rows => listshopBrixRow;

    public enum E_Id
    {
        SHOP_READY_LINE_BLOCK = 201,
        SHOP_READY_BOMB_BLOCK = 202,
        SHOP_READY_GOLD_NUBB_BLOCK = 203,
        SHOP_READY_MOVE_COUNT = 204,
        SHOP_INGAME_PORK = 301,
        SHOP_INGAME_FORCING_BAG = 302,
        SHOP_INGAME_COLA = 303,
        SHOP_INGAME_SWAP = 304,
        SHOP_GAME_CONTINUE_1 = 401,
        SHOP_GAME_CONTINUE_2 = 402,
        SHOP_GAME_CONTINUE_3 = 403,
        SHOP_GAME_CONTINUE_4 = 404,
        SHOP_GAME_CONTINUE_5 = 405,
    }

    /// <summary>The rows that the shop's window lists.</summary>
    public List<OVData_shopBrixRow> GetShopList() => listshopBrixRow.FindAll(row => row.shop_type == 1);

    /// <summary>The listed row at a place of the shop's order.</summary>
    public OVData_shopBrixRow? GetShop(int iId) => GetShopList().Find(row => row.shop_order == iId);
}

public sealed class OVData_shopBrixRow : OVData_Row
{
    public int shop_type;
    public int shop_order;
    public int sale_price_mark;
    public bool is_package;
    public int sell_goods_id;
    public int sell_item_id;
    public int sell_package_id;
    public int sell_count;
    public int price_coin;
    public int sale_rate;
    public int price_cash;
    public int price_cash_ios;
    public string product_id = "";
}
