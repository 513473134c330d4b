/*
 * Offers the VIP pass as a single product in a popup of its own. Show opens it and fills in the
 * price and the booster pictures, which Build leaves empty, and the button passes the VIP product
 * to the inherited Sell. Show takes no callbacks, so calling it again just refreshes the same
 * contents.
 */
namespace Zav;

/// <summary>Sells the VIP pass: no more ads, endless hearts, and ten of each booster.</summary>
public sealed class Store_Vip : StorePopup
{
    private const int TitleId = 53006;
    private const int NoAdsId = 34530;
    private const int EndlessHeartsId = 34531;
    private const int BoostersId = 34532;

    private static readonly WorldLocal<Store_Vip> instance = new();

    private OVText textPrice = null!;
    private Image[] boosters = null!;

    public static Store_Vip Instance => instance.Value;

    public void Show()
    {
        OpenInFront(Close);
        textPrice.Value = PriceText(ShopProduct.VipId);
        // A picture's index is its booster's number: 0 is Ready_Move and 7 is InGame_SwapBlock.
        // Reordering E_Item would reorder the shelf.
        foreach (var (kind, picture) in boosters.Index())
            picture.Sprite = ResourceLoader.Instance.GetItemSprite((E_Item)kind);
    }

    /// <summary>
    /// A product must exist under VipId, as the result of Find goes on without a null check.
    /// </summary>
    public void OnClickPurchase() => Sell(ShopProduct.Find(ShopProduct.VipId)!);

    public override void Close() => Dismiss(Close);

    internal static Store_Vip Build(SceneObject parent)
    {
        var store = new Store_Vip();
        var panel = Kit.Dialog(store.AddTo(parent).Child("Lowered", y: -30), size: (580, 790), TitleId, store.Close);
        StoreKit.Showpiece(panel, SpriteName.Store.crown, at: (0, 238), size: 170);

        AddPerk(-126, "blue", SpriteName.Store.no_ads, NoAdsId);
        AddPerk(126, "pink", SpriteName.Icons.heart_infinite, EndlessHeartsId);

        var shelf = panel.ImageChild("Boosters", SpriteName.Store.card_gold, at: (0, -146), size: (492, 204)).Object;
        Kit.Label(shelf, BoostersId, at: (0, 70), width: 440, fontSize: 27);
        // Two lines of four: i = 5 gives x = 1 * 104 - 156 = -52 and y = 16 - 68 = -52.
        store.boosters =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i => Kit.Picture(shelf, null, (i % 4 * 104 - 156, 16 - i / 4 * 68), (68, 68))),
        ];

        store.textPrice = Kit.Button(panel, Kit.Green, "", at: (0, -306), store.OnClickPurchase, size: (300, 88)).Label;
        return store;

        void AddPerk(float x, string tint, string icon, int captionId)
        {
            var card = panel.ImageChild("Perk", $"store/card_{tint}", at: (x, 54), size: (240, 176)).Object;
            Kit.Picture(card, icon, at: (0, 34), size: (88, 88));
            Kit.Body(card, captionId, at: (0, -42), width: 212, height: 62, fontSize: 24);
        }
    }

    protected override void OnWake() => instance.Value = this;
}
