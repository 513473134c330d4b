/*
 * Runs the popup that sells one booster at up to three ruby prices. Show loads the offers for the
 * requested kind and fills the cards that Build made, a card's button leads to
 * OnClickPurchaseButton, and a successful purchase ends in Close. The offers, the booster kind and
 * the two callbacks stay as Show set them until the next opening, and both the clicks and Close
 * depend on them.
 */
namespace Zav;

/// <summary>Sells one kind of booster for rubies.</summary>
public sealed class Store_Item : TitlePopup
{
    private const int OfferCount = 3;

    private const int FirstReadyTitleId = 50001;
    private const int FirstInGameTitleId = 51001;
    private const int TitleToDescription = 10;

    private static readonly WorldLocal<Store_Item> instance = new();

    private Image imageItem = null!;
    private Text textTitle = null!;
    private Text textDescription = null!;
    private Text nowRubyText = null!;
    private Store_Item_Item[] arrayItem = null!;

    private List<ShopData> sdList = [];
    private E_Item type;
    private Action? onHide;
    private Action? onPurchaseHide;
    private bool isPurchased;

    public static Store_Item Instance => instance.Value;

    /// <param name="onHide">Runs when the popup closes.</param>
    /// <param name="onPurchaseHide">Runs after that, if something was bought.</param>
    public void Show(E_Reward type, Action? onHide, Action? onPurchaseHide = null)
    {
        // A second call while the popup is open is ignored, so the first caller's callbacks stay
        // in place.
        if (inner.IsActiveSelf)
            return;

        (this.type, this.onHide, this.onPurchaseHide) = ((E_Item)type, onHide, onPurchaseHide);
        // Cleared on each opening, or an earlier purchase would make Close run onPurchaseHide.
        isPurchased = false;
        sdList = TableData.Instance.GetItemList(type);
        OpenInFront(Close);

        imageItem.Sprite = ResourceLoader.Instance.GetItemSprite(this.type);
        (textTitle.Value, textDescription.Value) = Describe(this.type);
        // With two offers, cards 0 and 1 are filled and card 2 is hidden; the count check keeps
        // sdList[num] in range. Offers past the third get no card.
        foreach (var (num, item) in arrayItem.Index())
        {
            item.Object.SetActive(num < sdList.Count);
            if (num < sdList.Count)
                item.Show(sdList[num]);
        }
        if (!Container.Instance.IsInGame())
            Lobby_TopCanvas.Instance.ChangeSortingOrder(true);
        SetRubyText();
    }

    public void Close()
    {
        if (!inner.IsActiveSelf)
            return;

        Dismiss(Close);
        // This comes before the callbacks, so they run with the game resumed or the lobby's top
        // bar back in its order.
        if (Container.Instance.IsInGame())
            Container.Instance.currentScene.ResumeGame();
        else
            Lobby_TopCanvas.Instance.ChangeSortingOrder(false);
        (onHide + (isPurchased ? onPurchaseHide : null))?.Invoke();
    }

    public void OnClickPurchaseButton(int num)
    {
        var (user, offer) = (UserInfoManager.Instance, sdList[num]);
        if (!user.CanAffordRuby(offer.price_ruby))
        {
            // Too few rubies lead to the ruby store while this popup stays open; the count is
            // refreshed after a purchase there and again when that store closes.
            Store_Package.Instance.Show(SetRubyText, SetRubyText);
            return;
        }

        // Set before Close, which reads it to decide whether onPurchaseHide runs.
        isPurchased = true;
        user.SpendRuby(offer.price_ruby);
        user.AddReward(new((E_Reward)type, offer.sell_count));
        SetRubyText();
        Close();
    }

    public void OnClickPurchaseRubyBtn() => Store_Package.Instance.Show(SetRubyText);

    public void SetRubyText() => nowRubyText.Value = $"{UserInfoManager.Instance.GetRubyCount()}";

    internal static Store_Item Build(SceneObject parent)
    {
        var store = new Store_Item();
        var panel = Kit.Dialog(store.AddTo(parent), size: (590, 660), onClose: store.Close);
        store.textTitle = Kit.Title(panel, "");

        var header = Kit.Inset(panel, at: (0, 180), size: (506, 150)).Object;
        store.imageItem = StoreKit.Showpiece(header, null, at: (-170, 0), size: 112);
        store.textDescription = Kit.Body(header, at: (68, 0), width: 330, height: 120, fontSize: 27);
        store.arrayItem =
        [
            .. Enumerable
                .Range(0, OfferCount)
                .Select(num =>
                    Store_Item_Item.Build(
                        panel,
                        ((num - 1) * StoreKit.CardStep, -58),
                        () => store.OnClickPurchaseButton(num)
                    )
                ),
        ];

        store.nowRubyText = Kit.Counter(panel, SpriteName.Icons.ruby, at: (-14, -244), width: 220);
        Kit.PictureButton(panel, SpriteName.Icons.plus, at: (112, -244), store.OnClickPurchaseRubyBtn);
        return store;
    }

    protected override void OnWake() => instance.Value = this;

    private static (string Title, string Description) Describe(E_Item booster)
    {
        // NONE and the rewards after the boosters, such as Ruby at 8, have no title ids here and
        // get a fixed text.
        if (booster is < E_Item.Ready_Move or > E_Item.InGame_SwapBlock)
            return ("디폴트", "디폴트 입니다.");

        // The remainder is the place within the group. With groups of four, InGame_ChangeBlock is
        // 5, leaves 1 and gets title 51002 and description 51012.
        var titleId =
            (booster < E_Item.InGame_RemoveBlock ? FirstReadyTitleId : FirstInGameTitleId)
            + (int)booster % UserInfo.BoostersPerGroup;
        var strings = TableData.Instance;
        return (strings.GetLocalString(titleId), strings.GetLocalString(titleId + TitleToDescription));
    }
}
