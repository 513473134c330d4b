/*
 * Lists the products sold for real money and starts their purchase. Show opens the popup and has
 * CreateRows copy a template row for the offers, packages first and ruby packs below; the rows
 * send their clicks back to OnClickPurchaseBtn, which hands a product to the inherited Sell. Rows
 * are kept between openings and made anew only when the starter package's bought state differs
 * from the one they were listed with.
 */
namespace Zav;

/// <summary>The real-money store: a scrolling list of packages, then of ruby packs.</summary>
public sealed class Store_Package : StorePopup
{
    private const float FirstRowY = -105;
    private const float packInterval = 12;

    private const int TitleId = 34510;
    private const int WelcomeId = 34511;

    private static readonly WorldLocal<Store_Package> instance = new();

    public readonly List<Store_Package_Item> packs = [];
    public readonly List<Store_Package_Ruby> rubies = [];

    private UiRect contentRt = null!;

    /// <summary>Whether the starter package had been bought when the rows were made; none before they are.</summary>
    private bool? listedWithStarterBought;
    private Action? onHide;
    private Action? onConfirm;

    public static Store_Package Instance => instance.Value;

    private static bool IsStarterBought => UserInfoManager.Instance.userInfo.didPurchaseStarterPackage;

    /// <summary>
    /// Before the first listing the left side is null, which equals neither true nor false, so Show
    /// creates the rows.
    /// </summary>
    private bool wasCreated => listedWithStarterBought == IsStarterBought;

    public static List<RewardInfo> CreateRewardInfoList(PackageData package) => ShopProduct.BoostersOf(package);

    /// <param name="onConfirm">Runs after a purchase has been granted.</param>
    /// <param name="onHide">Runs when the store closes.</param>
    public void Show(Action? onConfirm = null, Action? onHide = null)
    {
        // Read before OpenInFront, which makes the popup active. A store that was open already
        // only comes to the front and keeps the callbacks of the earlier Show.
        var wasOpen = inner.IsActiveSelf;
        OpenInFront(Close);
        if (wasOpen)
            return;

        (this.onConfirm, this.onHide) = (onConfirm, onHide);
        Lobby_TopCanvas.Instance.ChangeSortingOrder(true);
        if (!wasCreated)
            CreateRows();
    }

    public override void Close()
    {
        // Without this, a second call would run onHide again.
        if (!inner.IsActiveSelf)
            return;

        Dismiss(Close);
        Lobby_TopCanvas.Instance.ChangeSortingOrder(false);
        onHide?.Invoke();
    }

    public void OnClickPurchaseBtn(List<RewardInfo>? data, int rubyCount, string productId)
    {
        // The limit is checked before the sale starts. A ruby pack passes null data and is sold
        // with an empty booster list.
        if (UserInfoManager.Instance.CanBuyRuby(rubyCount))
            Sell(new(productId, TitleId, rubyCount, data ?? []), onConfirm);
        else
            Popup_Question.Instance.Show(null, null, TableData.Instance.GetLocalString(StringId.TooManyRubies));
    }

    internal static Store_Package Build(SceneObject parent)
    {
        var store = new Store_Package();
        // Low enough to leave the top bar's hearts and rubies free.
        var panel = Kit.Dialog(store.AddTo(parent).Child("Lowered", y: -88), size: (610, 900));
        store.contentRt = Kit.Scroll(panel, at: (0, 0), size: (560, 840), contentSize: (560, 840)).Content;

        var awning = Kit.Picture(store.contentRt.Object, SpriteName.Store.awning);
        awning.Rect.Pin(Anchor.Top, (0, -12));
        Kit.Label(awning.Object, WelcomeId, at: (0, -41), width: 400, fontSize: 26, outline: Kit.Blue.Outline);
        Kit.Title(panel, TitleId);
        Kit.CloseButton(panel, store.Close);
        return store;
    }

    protected override void OnWake() => instance.Value = this;

    private void CreateRows()
    {
        listedWithStarterBought = IsStarterBought;
        // The awning shares the scrolled content but is in neither list, so it survives.
        foreach (var row in packs.Concat<Component>(rubies))
            row.Object.Destroy();
        packs.Clear();
        rubies.Clear();

        var tables = TableData.Instance;
        var y = FirstRowY;
        foreach (var offer in tables.GetPackageShopDatas())
        {
            // The old y is passed as the row's position, and Height is read after Set has sized
            // the row. A package with three boosters is 205 high, so a row at -105 puts the next
            // at -322.
            if (!IsStarterBought || offer.product_id != ShopProduct.StarterId)
                y -= packInterval + AddPackage(offer, tables.GetPackageData(offer.sell_package_id)!, y).Height;
        }
        foreach (var offer in tables.GetRubyShopDatas())
            y -= packInterval + AddRubies(offer, y).Height;
        // Positions run downwards as negative numbers, so the negated y is the height that holds
        // the rows, with the gap after the last one.
        contentRt.Height = -y;
    }

    private UiRect AddPackage(ShopData offer, PackageData package, float y)
    {
        var row = NewRow<Store_Package_Item>(
            package.buy_once ? E_PackageProduct.StarterPackage : E_PackageProduct.NormalPackage
        );
        packs.Add(row);
        row.Set(
            y,
            package.id,
            package.sell_ruby_count,
            CreateRewardInfoList(package),
            (E_Sticker)offer.sale_price_mark,
            package.buy_once,
            offer.product_id
        );
        return row.rt;
    }

    private UiRect AddRubies(ShopData offer, float y)
    {
        var row = NewRow<Store_Package_Ruby>(E_PackageProduct.Ruby);
        rubies.Add(row);
        row.Set(y, offer.sell_count, isSale: offer.sale_price_mark == 1, offer.product_id);
        return row.rt;
    }

    /// <summary>
    /// The template must already carry a T, which the Build method of that row type adds.
    /// </summary>
    private T NewRow<T>(E_PackageProduct kind)
        where T : Component => ResourceLoader.Instance.GetPackageProductTemplate(kind).Copy(contentRt.Object).Get<T>()!;
}
