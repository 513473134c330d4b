/*
 * Builds and fills one card of the booster popup: Store_Item.Build creates the cards, and
 * Store_Item.Show hands each visible one a shop row. The card keeps no row itself, so a click only
 * runs the onBuy callback, which knows the card's number.
 */
namespace Zav;

/// <summary>One offer of the booster store.</summary>
public sealed class Store_Item_Item : Component
{
    private Image imageInner = null!;
    private Text textCount = null!;
    private Text textPrice = null!;
    private Text textDiscount = null!;
    private Image imageDiscountBack = null!;

    public void Show(ShopData row)
    {
        imageInner.Sprite = ResourceLoader.Instance.GetRewardSprite(row.sell_item_id);
        textCount.Value = $"{row.sell_count}";
        textPrice.Value = $"{row.price_ruby}";
        // A rate of 0 or less hides the tag, and the label built inside it goes too, so the text
        // can be set regardless. A rate of 20 gives "20% " and the shared caption.
        imageDiscountBack.Object.SetActive(row.sale_rate > 0);
        textDiscount.Value = $"{row.sale_rate}% {TableData.Instance.GetLocalString(StringId.PercentOff)}";
    }

    internal static Store_Item_Item Build(SceneObject parent, Xy at, Action onBuy)
    {
        var card = StoreKit.Card(parent, at);
        var item = card.Add<Store_Item_Item>();
        item.imageInner = Kit.Picture(card, null, at: (0, 50), size: (100, 100));
        item.textCount = StoreKit.CardAmount(card);
        item.textPrice = StoreKit.CardButton(card, Kit.Orange, "", SpriteName.Icons.ruby, onBuy).Label;
        item.imageDiscountBack = Kit.Picture(card, SpriteName.Store.tag, at: (0, 122));
        item.textDiscount = Kit.Label(
            item.imageDiscountBack.Object,
            at: (0, 2),
            width: 118,
            fontSize: 21,
            outline: Kit.Red.Outline
        );
        return item;
    }
}
