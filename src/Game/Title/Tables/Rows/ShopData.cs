namespace Zav;

/// <summary>One offer of the store.</summary>
public sealed class ShopData
{
    public int id;

    /// <summary>1 for a ruby pack.</summary>
    public int shop_type;

    /// <summary>A package's <see cref="E_Sticker"/>; on a ruby pack, 1 shows the sale mark.</summary>
    public int sale_price_mark;
    public bool is_package;
    public int sell_goods_id;
    public E_Reward sell_item_id;

    /// <summary>The id of a <see cref="PackageData"/>.</summary>
    public int sell_package_id;
    public int sell_count;
    public int price_ruby;

    /// <summary>The discount shown, in percent; 0 or less shows none.</summary>
    public int sale_rate;
    public int price_cash;
    public int price_cash_ios;

    /// <summary>The store's id of a real-money offer.</summary>
    public string product_id = "";
}
