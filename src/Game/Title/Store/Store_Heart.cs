/*
 * Runs the popup that trades rubies for hearts. Build lays out the free card and the pack cards
 * and keeps the packs' labels, which Show fills from the shop table each time the popup opens. A
 * pack's button leads to OnClickPurchaseButton, which either takes the rubies and adds the hearts
 * or, when there are too few rubies, opens the package store. Close ends the visit and runs the
 * callback that Show was given.
 */
namespace Zav;

/// <summary>Sells two packs of hearts for rubies, and gives one heart for an ad.</summary>
public sealed class Store_Heart : TitlePopup
{
    private const int FirstPackId = 317;
    /// <summary>
    /// A third pack would need a shop row 319 and a picture store/hearts_2, and its card would be
    /// centred at x 340, beyond the panel's half width of 295.
    /// </summary>
    private const int PackCount = 2;

    private const int TitleId = 34501;
    private const int ExplanationId = 34502;
    private const int FreeId = 34503;

    /// <summary>
    /// A pack stays on offer after it is bought, so the second click of a double click would buy it again: a click on
    /// the same pack this soon after its purchase buys nothing.
    /// </summary>
    private const double DoubleClickSeconds = 0.5;

    private static readonly WorldLocal<Store_Heart> instance = new();

    private readonly Text[] arrayHeartCount = new Text[PackCount];
    private readonly Text[] arrayHeartPrice = new Text[PackCount];
    private Action? onHide;
    /// <summary>
    /// No pack has the number -1, so the first click is not taken for a double click.
    /// </summary>
    private (int Num, double Time) lastPurchase = (-1, double.NegativeInfinity);

    public static Store_Heart Instance => instance.Value;

    public void Show(Action? onHide = null)
    {
        // Has to be read before OpenInFront opens the popup.
        var wasOpen = inner.IsActiveSelf;
        OpenInFront(Close);
        // Calling Show on an open popup only brings it to the front: the onHide of the first call
        // stays, and the new one is ignored.
        if (wasOpen)
            return;

        this.onHide = onHide;
        for (var num = 0; num < PackCount; num++)
        {
            arrayHeartCount[num].Value = $"{Pack(num).sell_count}";
            arrayHeartPrice[num].Value = $"{Pack(num).price_ruby}";
        }
        Lobby_TopCanvas.Instance.ChangeSortingOrder(true);
        if (Container.Instance.IsInGame())
            StartRoutine(UserInfoManager.Instance.TempHeartRoutine());
    }

    public void Close()
    {
        // A repeated Close must not dismiss the popup or change the top canvas a second time.
        if (!inner.IsActiveSelf)
            return;

        Dismiss(Close);
        Lobby_TopCanvas.Instance.ChangeSortingOrder(false);
        Once.Take(ref onHide)?.Invoke();
    }

    public void OnClickPurchaseButton(int num)
    {
        // Only the latest purchase counts: 0.3 seconds after buying pack 0, a click on pack 0 is
        // ignored, but one on pack 1 goes through.
        if (lastPurchase.Num == num && Time.RealNow - lastPurchase.Time < DoubleClickSeconds)
            return;

        var (user, pack) = (UserInfoManager.Instance, Pack(num));
        if (!user.CanAffordRuby(pack.price_ruby))
        {
            Store_Package.Instance.Show();
            return;
        }

        lastPurchase = (num, Time.RealNow);
        user.SpendRuby(pack.price_ruby);
        user.AddHeart(pack.sell_count);
    }

    public void OnClickFreeHeart()
    {
        OVSound.Instance.effect.Play(SoundFileName.bx_ad_button);
        // No heart is added here; the reward popup opens from the callback that is handed to
        // Watch.
        RewardedAd.Watch(
            AdsManager.E_RewardType.RewardType8,
            "하트광고",
            () => Popup_Reward.Instance.Show(new(E_Reward.Heart, 1))
        );
    }

    internal static Store_Heart Build(SceneObject parent)
    {
        var store = new Store_Heart();
        var panel = Kit.Dialog(store.AddTo(parent), size: (590, 500), TitleId, store.Close);
        Kit.Body(panel, ExplanationId, at: (0, 134), width: 490, height: 76, fontSize: 26);

        var free = AddCard(0, "blue", SpriteName.Store.hearts_ad);
        StoreKit.CardAmount(free, "1");
        StoreKit.CardButton(free, Kit.Blue, FreeId, SpriteName.Icons.ad, store.OnClickFreeHeart);
        // Each pass of a foreach has its own num for the click handler to capture. A for loop
        // would share one variable, and both buttons would then pass 2.
        foreach (var num in Enumerable.Range(0, PackCount))
        {
            var card = AddCard(num + 1, "pink", $"store/hearts_{num}");
            store.arrayHeartCount[num] = StoreKit.CardAmount(card);
            store.arrayHeartPrice[num] = StoreKit
                .CardButton(card, Kit.Orange, "", SpriteName.Icons.ruby, () => store.OnClickPurchaseButton(num))
                .Label;
        }
        return store;

        SceneObject AddCard(int column, string tint, string picture)
        {
            // Column 1 is the middle, so the free card stands at x -170 and the packs at 0 and
            // 170.
            var card = StoreKit.Card(panel, at: ((column - 1) * StoreKit.CardStep, -52), tint);
            Kit.Picture(card, picture, at: (0, 54));
            return card;
        }
    }

    protected override void OnWake() => instance.Value = this;

    /// <summary>
    /// Packs are consecutive shop rows, 317 for num 0 and 318 for num 1, and both must exist in the
    /// table.
    /// </summary>
    private static ShopData Pack(int num) => TableData.Instance.GetShopDataById(FirstPackId + num)!;
}
