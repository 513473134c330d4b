/*
 * Checks the daily cards: when they appear, how many may be turned, and that what they give is
 * saved. Time passes on two clocks here: the wall clock decides whether a new day has come, and
 * the host's run time moves animations and ads along. Tests on the date let the lobby bring up the
 * cards itself, while those on picking call Show directly and so do not depend on the date.
 */
namespace Game.Tests;

public class DailyRewardTests
{
    private static Lobby_DailyReward Daily => Lobby_DailyReward.Instance;

    private static UserInfoManager User => UserInfoManager.Instance;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(365, true)]
    [InlineData(366, true)]
    public void The_cards_come_once_on_a_new_day_which_also_clears_the_ad_counts(int days, bool isDue)
    {
        using var host = GameDriving.NewHost();
        host.OpenLobby(prepare: () =>
        {
            PreferenceStore.SetInt(InGame_ContinuePopup.AdCountKey, 3);
            host.WallClock.Advance(TimeSpan.FromDays(days));
        });
        host.Run(1.1);

        Assert.Equal(isDue, Daily.inner.IsActive);
        Assert.Equal(isDue ? 0 : 3, PreferenceStore.GetInt(InGame_ContinuePopup.AdCountKey));

        Daily.OnClickCloseBtn();
        // Asks again on the same day, when the cards must stay away whether or not they have just
        // been seen.
        Daily.ShowByDate();
        host.Run(1.1);
        Assert.False(Daily.inner.IsActive);
    }

    [Fact]
    public void The_cards_wait_for_a_shop_opened_before_them_and_its_back_key_leaves_them_due()
    {
        using var host = GameDriving.NewHost();
        host.OpenLobby(prepare: () => host.WallClock.Advance(TimeSpan.FromDays(1)));
        // Opens the shop before the cards have had time to appear, so they have to wait behind it.
        host.ClickCaption("Shop");
        host.Run(1.5);
        Assert.False(Daily.inner.IsActive);

        host.PressBack();
        host.Run(0.5);

        Assert.Equal((false, true), (Store_Package.Instance.inner.IsActive, Daily.inner.IsActive));
    }

    [Fact]
    public void One_card_is_free_and_only_a_finished_ad_turns_one_more()
    {
        using var host = GameDriving.NewHost().OpenLobby();
        var before = Worth();
        Daily.Show();
        // Comes before the cards are ready to be picked and must not use up the free one; card 0
        // is missing from the open cards at the end.
        Daily.items[0].OnClick();
        host.ClickCaption("Skip");
        Pick(1);
        Pick(2);

        host.ClickCaption("One more card");
        host.Run(1);
        // Closes the ad after 1 second, so picking card 3 earns nothing. The next ad runs for 4
        // seconds and does count.
        host.PressBack();
        Pick(3);

        host.ClickCaption("One more card");
        host.Run(4);
        host.PressBack();
        // Card 1 is already open, so picking it must not use up the extra turn. Card 4 takes it,
        // and card 5 comes too late.
        Pick(1);
        Pick(4);
        Pick(5);
        host.Run(1);
        host.ClickCaption("See you tomorrow!");

        var open = Daily.items.Where(card => card.isOpen).ToList();
        Assert.Equal([Daily.items[1], Daily.items[4]], open);
        Assert.NotEqual(open[0].reward.type, open[1].reward.type);
        // Reloads the player from the save, so the sum below counts only rewards that were really
        // stored.
        User.LoadAll();
        Assert.Equal(before + open.Sum(card => card.reward.count), Worth());

        void Pick(int card)
        {
            host.Run(0.3);
            host.Click(Daily.items[card].Get<Button>()!);
        }
    }

    [Fact]
    public void Offline_the_ad_is_refused_and_can_be_tried_again()
    {
        using var host = GameDriving.NewHost(new() { Settings = new() { Offline = true } }).OpenLobby();
        Daily.Show();
        host.Run(1);
        host.Click(Daily.items[0].Get<Button>()!);
        host.Run(0.3);

        host.ClickCaption("One more card");
        host.Run(0.2);
        Assert.False(Daily.items[0].IsShining);
        host.ClickCaption("OK");

        // The card shines again once the alert is dismissed, yet no further card may be turned
        // without an ad.
        Assert.Equal((true, false), (Daily.items[0].IsShining, Daily.canClick));
        host.ClickCaption("One more card");
    }

    /// <summary>
    /// Adds rubies, hearts and items into one number, so a reward shows by its count whatever its
    /// type.
    /// </summary>
    private static int Worth() =>
        User.GetRubyCount() + User.GetHeartCount() + Enum.GetValues<E_Item>().Sum(User.GetItemCount);
}
