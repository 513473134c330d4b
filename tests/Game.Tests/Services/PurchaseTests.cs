/*
 * Follows purchases from the shop call to the delivered goods, with the emphasis on who hears of
 * them and how often they are paid out. OpenStore boots a host and starts the store; the tests
 * then buy through IAPManager and answer the dialog with Buy or the back key. Purchases not yet
 * consumed lie in LocalStore.PendingFile, which tests write to stage an interrupted purchase. Such
 * a purchase is delivered once the lobby object is active.
 */
using LocalServices;

namespace Game.Tests;

public class PurchaseTests
{
    private const string Rubies = "zav_point_ruby_1";

    [Fact]
    public void A_purchase_succeeds_for_its_own_caller_only_and_a_cancelled_one_leaves_no_claim()
    {
        using var host = OpenStore(new());
        var heard = "";
        Assert.Equal("$0.99", IAPManager.Instance.GetProduct(Rubies)?.PriceText);

        IAPManager.Instance.Purchase(Rubies, () => heard += "first ", text => heard += $"{text} ");
        host.PressBack();
        // Buys the product that was just cancelled. If the first callback had kept its claim,
        // "first" would be heard here too.
        IAPManager.Instance.Purchase(Rubies, () => heard += "second", null);
        host.Run(0.5);
        host.Click(host.PressableButtons().Single(button => button.Object.Name == "Buy"));

        Assert.Equal($"{TableData.Instance.GetLocalString(StringId.PurchaseCancelled)} second", heard);
        // An empty object means the finished purchase was consumed and will not be delivered
        // again.
        Assert.Equal("{}", DataFolder.Current.ReadText(LocalStore.PendingFile));
    }

    [Fact]
    public void A_success_callback_serves_its_own_product_only_and_ends_with_a_failure()
    {
        var options = new WorldOptions();
        using (GameDriving.NewHost(options).Boot())
            DataFolder.Current.Write(LocalStore.PendingFile, $$"""{"t1":"{{Rubies}}"}""");

        using var host = GameDriving.NewHost(options).Boot();
        var (heard, before) = ("", UserInfoManager.Instance.GetRubyCount());
        // The store has not been started yet, so this call fails. Its success callback must be
        // gone by the time the pending t1 of the same product is delivered.
        IAPManager.Instance.Purchase(Rubies, () => heard += "early ", _ => heard += "failed ");
        IAPManager.Instance.PurchaseInitialize();
        host.Step();
        IAPManager.Instance.Purchase(Rubies, () => heard += "mine", null);
        // Another product arrives while the dialog for Rubies is open. It must be paid out without
        // running "mine".
        IAPManager.Instance.ProcessPurchase(new("zav_point_ruby_3", "t2"));
        Container.Instance.los.Object.SetActive(true);
        host.Run(3);
        host.Click(host.PressableButtons().Single(button => button.Object.Name == "Buy"));

        Assert.Equal("failed mine", heard);
        // Three deliveries add up to 1400 rubies: the pending t1, the foreign t2 and the purchase
        // confirmed with Buy.
        Assert.Equal(before + 200 + 1200, UserInfoManager.Instance.GetRubyCount());
    }

    [Fact]
    public void A_store_that_is_down_knows_no_price_and_fails_each_purchase()
    {
        using var host = OpenStore(new() { Settings = new() { FailingServices = [ServiceKind.Store] } });
        string? failure = null;

        IAPManager.Instance.Purchase(Rubies, () => Assert.Fail(), text => failure = text);

        Assert.Null(IAPManager.Instance.GetProduct(Rubies));
        Assert.Equal(TableData.Instance.GetLocalString(StringId.PurchaseFailed), failure);
    }

    [Theory]
    [InlineData(Rubies, false, false)]
    [InlineData(ShopProduct.StarterId, true, false)]
    [InlineData(ShopProduct.VipId, false, true)]
    public void A_purchase_left_unconsumed_is_delivered_in_the_lobby_exactly_once(
        string productId,
        bool isStarter,
        bool isVip
    )
    {
        var options = new WorldOptions();
        int before;
        using (GameDriving.NewHost(options).Boot())
        {
            DataFolder.Current.Write(LocalStore.PendingFile, $$"""{"t1":"{{productId}}"}""");
            // Taken before any delivery, as the base for all three starts.
            before = Worth();
        }

        // The first start never reaches the lobby; the second delivers; the third has nothing left.
        for (var start = 0; start < 3; start++)
        {
            using var host = OpenStore(options);
            // The store is started a second time after OpenStore, and the goods must still be
            // counted once.
            IAPManager.Instance.PurchaseInitialize();
            if (start > 0)
                Container.Instance.los.Object.SetActive(true);
            host.Run(3);

            var (product, user) = (ShopProduct.Find(productId)!, UserInfoManager.Instance.userInfo);
            // Starts 1 and 2 expect the same total, so a second delivery in the last start would
            // show as a surplus.
            var due = start == 0 ? 0 : product.RubyCount + product.Boosters.Sum(booster => booster.count);
            Assert.Equal(before + due, Worth());
            Assert.Equal(
                (isStarter && start > 0, isVip && start > 0),
                (user.didPurchaseStarterPackage, user.hasAdRemover)
            );
        }
    }

    /// <summary>
    /// Adds rubies and all item counts into one number, so a package of both can be checked in one
    /// comparison.
    /// </summary>
    private static int Worth() =>
        UserInfoManager.Instance.GetRubyCount() + Enum.GetValues<E_Item>().Sum(UserInfoManager.Instance.GetItemCount);

    /// <summary>
    /// The step after the start is needed because the store answers on a later frame.
    /// </summary>
    private static HeadlessHost OpenStore(WorldOptions options)
    {
        var host = GameDriving.NewHost(options).Boot();
        IAPManager.Instance.PurchaseInitialize();
        host.Step();
        return host;
    }
}
