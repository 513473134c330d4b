/*
 * Walks through the stores as a player would, by clicking captions, pressing back and paying, and
 * checks rubies, hearts, boosters and which popup is open. InLobby prepares a host with a given
 * number of rubies, and the tests then reach the stores through their static instances. Real-money
 * purchases run through AwaitPayment and Pay, which need a price button to have been clicked
 * first. One test starts in a stage instead, where the lobby has never been shown.
 */
namespace Game.Tests;

public class StoreTests
{
    private static UserInfoManager User => UserInfoManager.Instance;

    [Fact]
    public void Hearts_are_bought_with_the_last_ruby_and_then_the_package_store_opens_on_top()
    {
        using var host = InLobby(rubies: 60);
        var hidden = 0;
        Store_Heart.Instance.Show(() => hidden++);
        // Showing a store that is already open must not take over the hide callback, so this one
        // fails the test if it ever runs.
        Store_Heart.Instance.Show(() => Assert.Fail());

        host.ClickCaption("60");
        Assert.Equal((0, 10), (User.GetRubyCount(), User.GetHeartCount()));

        // With no rubies left the pack of 15 cannot be bought, so the package store opens over the
        // heart store and the hearts stay at 10.
        host.ClickCaption("15");
        Assert.Equal(10, User.GetHeartCount());
        Assert.True(Store_Package.Instance.inner.IsActive);

        host.PressBack();
        // The first back closes only the package store, so the hide callback of the heart store
        // has not run yet.
        Assert.Equal((false, 0), (Store_Package.Instance.inner.IsActive, hidden));
        host.PressBack();
        Assert.Equal(1, hidden);
    }

    [Fact]
    public void A_double_click_on_a_heart_pack_buys_it_once_and_a_later_click_again()
    {
        using var host = InLobby(rubies: 200);
        Store_Heart.Instance.Show();
        var pack = Store_Heart.Instance.inner.GetAllInChildren<KitButton>().First(button => button.Label.Value == "60");

        host.Click(pack);
        // A click 0.25 seconds after the first is ignored, one 0.75 seconds after it counts: 200 -
        // 60 = 140, then 140 - 60 = 80.
        host.Run(0.25);
        host.Click(pack);
        Assert.Equal((140, 10), (User.GetRubyCount(), User.GetHeartCount()));

        host.Run(0.5);
        host.Click(pack);
        Assert.Equal((80, 15), (User.GetRubyCount(), User.GetHeartCount()));
    }

    [Fact]
    public void Stores_opened_from_the_raised_top_bar_stack_in_the_order_that_the_back_key_closes_them()
    {
        using var host = InLobby(rubies: 0);
        Store_Package.Instance.Show();
        host.Click(Lobby_TopCanvas.Instance.heartPanel.Object.GetInChildren<Button>()!);

        // This pack is too dear with no rubies, so the package store, though opened first, comes
        // to the top and is the first to close.
        host.ClickCaption("15");
        host.PressBack();
        Assert.Equal((false, true), (Store_Package.Instance.inner.IsActive, Store_Heart.Instance.inner.IsActive));

        host.PressBack();
        Assert.False(Lobby_TopCanvas.isHeartPanelTempOn);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(4, 6)]
    public void The_free_heart_takes_the_whole_ad(double secondsWatched, int hearts)
    {
        using var host = InLobby(rubies: 0);
        Store_Heart.Instance.Show();

        host.ClickCaption("Free");
        host.Run(secondsWatched);
        // Back after one second forfeits the heart and leaves 5; after four seconds the ad counts,
        // giving 6 and the reward popup.
        host.PressBack();
        host.Run(0.3);

        Assert.Equal((hearts, hearts > 5), (User.GetHeartCount(), Popup_Reward.Instance.inner.IsActive));
    }

    [Fact]
    public void The_stores_work_in_the_first_stage_before_the_lobby_has_ever_been_shown()
    {
        using var game = TestGame.InStage("1");
        // The lobby is never opened here, so the test starts the purchasing itself before any
        // price is clicked.
        IAPManager.Instance.PurchaseInitialize();
        Store_Heart.Instance.Show();
        game.Host.ClickCaption("15");
        game.Host.ClickCaption("$ 1.99");
        Pay(game.Host);
        game.Host.ClickCaption("15");
        game.Host.PressBack();

        // The pack for $ 1.99 brings 300 rubies, and the hearts then cost 15.
        Assert.Equal((285, false), (User.GetRubyCount(), Lobby_TopCanvas.isHeartPanelTempOn));
    }

    [Fact]
    public void A_booster_that_is_too_dear_is_bought_after_a_ruby_pack()
    {
        using var host = InLobby(rubies: 0);
        var heard = "";
        Store_Item.Instance.Show(E_Reward.InGame_RemoveBlock, () => heard += "hide ", () => heard += "bought");

        host.ClickCaption("135");
        Store_Package.Instance.Object.GetInChildren<ScrollView>()!.NormalizedPosition = Vector2.One;
        host.ClickCaption("$ 0.99");
        Pay(host);
        // The item store lying underneath must pick up the new 200 rubies by itself; after the
        // booster, 200 - 135 = 65 remain.
        Assert.Contains(Store_Item.Instance.Object.GetAllInChildren<Text>(), text => text.Value == "200");
        host.ClickCaption("135");

        Assert.Equal((65, 3), (User.GetRubyCount(), User.GetItemCount(E_Item.InGame_RemoveBlock)));
        // The hide callback runs before the bought one, and closing without a purchase, as below,
        // runs hide alone.
        Assert.Equal("hide bought", heard);

        Store_Item.Instance.Show(E_Reward.Ready_Move, () => heard = "hide", () => Assert.Fail());
        host.PressBack();
        Assert.Equal("hide", heard);
    }

    [Fact]
    public void The_starter_package_is_granted_and_saved_once_and_leaves_the_list()
    {
        using var host = InLobby(rubies: 0);
        Store_Package.Instance.Show();

        host.ClickCaption("$ 1.99");
        Pay(host);
        // Reloading reads the saved state, so the grant must have been stored, and the counts
        // would be higher had it been given twice.
        User.LoadAll();
        Store_Package.Instance.Show();

        Assert.Equal((300, 2), (User.GetRubyCount(), User.GetItemCount(E_Item.InGame_SwapBlock)));
        Assert.DoesNotContain(Store_Package.Instance.packs, row => row.productId == ShopProduct.StarterId);
        Assert.Equal([205, 245, 285, 285], Store_Package.Instance.packs.Select(row => row.rt.Height));
    }

    [Fact]
    public void The_VIP_pass_adds_to_the_boosters_held_and_a_cancelled_one_gives_nothing()
    {
        using var host = InLobby(rubies: 0);
        User.AddItem(E_Item.Ready_Move, 2);
        Store_Vip.Instance.Show();

        host.ClickCaption("$ 14.99");
        AwaitPayment(host);
        // Back cancels the payment while it waits, and OK closes the message that follows; nothing
        // may be granted.
        host.PressBack();
        host.ClickCaption("OK");
        Assert.False(User.IsAdRemoved());

        host.ClickCaption("$ 14.99");
        Pay(host);
        Assert.True(User.IsAdRemoved() && User.IsHeartInfinite());
        // The pass adds 10 to the 2 boosters already held instead of setting the count.
        Assert.Equal((12, 10), (User.GetItemCount(E_Item.Ready_Move), User.GetItemCount(E_Item.InGame_SwapBlock)));
        Assert.False(Store_Vip.Instance.inner.IsActive);
    }

    /// <summary>
    /// The limit is checked on the sum: 99,999,000 + 1,000 = 100,000,000 is too many, while one
    /// ruby less gives 99,999,999 and gets as far as the offline check.
    /// </summary>
    [Theory]
    [InlineData(99_999_000, false, StringId.TooManyRubies)]
    [InlineData(99_998_999, true, StringId.Offline)]
    public void A_purchase_that_cannot_be_made_says_why(int rubies, bool isOffline, int reason)
    {
        using var host = InLobby(rubies, new() { Offline = isOffline });
        Store_Package.Instance.Show();

        Store_Package.Instance.OnClickPurchaseBtn(null, 1000, "zav_point_ruby_1");
        host.Run(0.5);

        var message = SceneObject.FindAll<MessagePopup>().Single(popup => popup.inner.IsActive);
        Assert.Equal(TableData.Instance.GetLocalString(reason), message.questionText.Value);
        Assert.Equal((rubies, false), (User.GetRubyCount(), SemiLoading.Instance.IsLoading()));
    }

    /// <summary>
    /// KRW and EUR have a symbol, and JPY falls back to its code; thousands are grouped and
    /// decimals appear only when present.
    /// </summary>
    [Theory]
    [InlineData(12000, "KRW", "￦ 12,000")]
    [InlineData(4.5, "EUR", "€ 4.5")]
    [InlineData(120, "JPY", "JPY 120")]
    public void A_price_follows_its_currency(decimal price, string currency, string expected) =>
        Assert.Equal(expected, StorePopup.PriceText(price, currency));

    private static HeadlessHost InLobby(int rubies, Settings? settings = null)
    {
        var host = GameDriving.NewHost(new() { Settings = settings ?? new() }).OpenLobby();
        User.AddRuby(rubies);
        return host;
    }

    /// <summary>
    /// Waits for the Buy button to exist and then half a second more, leaving the payment open so
    /// that a caller can either pay or cancel.
    /// </summary>
    private static Button AwaitPayment(HeadlessHost host)
    {
        host.RunUntil(() => SceneObject.Find("Buy") is not null);
        host.Run(0.5);
        return SceneObject.Find("Buy")!.Get<Button>()!;
    }

    private static void Pay(HeadlessHost host)
    {
        host.Click(AwaitPayment(host));
        host.ClickCaption("OK");
    }
}
