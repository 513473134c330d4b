/*
 * Checks the offer to continue after the moves run out: paying with rubies, watching an ad, or
 * giving up. Lose builds a board with a single move and plays it, which brings up the offer with
 * 130 rubies in hand. Once a continue has been taken, LoseAgain brings the offer back without
 * playing out the new moves. The tests read both the live game and the saved player, so a charge
 * that shows in only one of them is noticed.
 */
using static Game.Tests.FlowSteps;

namespace Game.Tests;

public sealed class ContinueTests : IDisposable
{
    /// <summary>
    /// Filled by Lose, not by a constructor, because one test needs its own settings. Every test
    /// has to call Lose first, since Host and Dispose use this field.
    /// </summary>
    private TestGame game = null!;

    private static InGame_ContinuePopup Offer => InGame_ContinuePopup.Instance;

    private static int AdCount => PreferenceStore.GetInt(InGame_ContinuePopup.AdCountKey);

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rubies_buy_one_continue_at_a_time_for_as_long_as_they_last()
    {
        Lose();
        // A continue costs 60 rubies, so 130 leaves 70 and then 10. The double click and the back
        // press must neither charge twice nor undo the purchase.
        foreach (var left in (int[])[70, 10])
        {
            Host.DoubleClick(Offer.rubyContinueButton);
            Host.PressBack();
            Host.RunUntil(() => GameDriving.IsPlayersTurn);
            Assert.Equal(
                (left, 5, false),
                (Saved.rubyCount, game.MovesLeft, Lobby_Ready_Popup.Instance_F.inner.IsActive)
            );
            LoseAgain();
        }

        Assert.Equal(
            [-160, 0, 160],
            Offer.arrayImgBonus.Where(icon => icon.Object.IsActive).Select(icon => icon.Object.LocalPosition.X)
        );
        // 10 rubies do not cover another 60, so the click must leave rubies, moves and offer as
        // they were.
        Host.Click(Offer.rubyContinueButton);
        Host.Run(2);
        Assert.Equal((10, 0, true), (Saved.rubyCount, game.MovesLeft, Offer.inner.IsActive));
    }

    [Fact]
    public void Three_ads_a_day_continue_for_free()
    {
        Lose();
        for (var watched = 1; watched <= 3; watched++)
        {
            Host.DoubleClick(Offer.adContinueButton);
            Host.Run(4);
            Host.PressBack();
            Host.PressBack();
            Host.RunUntil(() => GameDriving.IsPlayersTurn);
            Assert.Equal((watched, 5, 130), (AdCount, game.MovesLeft, Saved.rubyCount));
            LoseAgain();
        }

        // With the three ads used up, the ruby button stands alone and takes the middle, at x = 0.
        Assert.Equal(
            (false, 0),
            (Offer.adContinueButton.Object.IsActive, Offer.rubyContinueButton.Object.LocalPosition.X)
        );
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("no ad")]
    [InlineData("offline")]
    public void An_ad_that_earns_nothing_leaves_the_offer_standing(string course)
    {
        Lose(new() { Offline = course == "offline", FailingServices = course == "no ad" ? [ServiceKind.Ads] : [] });

        // The same steps serve all three courses: where an ad does play, the back key closes it
        // after 2 seconds, too soon to earn anything.
        Host.Click(Offer.adContinueButton);
        Host.Run(2);
        Host.PressBack();
        Host.Run(2);

        Assert.Equal((0, 0), (AdCount, game.MovesLeft));
        Assert.Contains(Offer.rubyContinueButton, Host.PressableButtons());
    }

    [Fact]
    public void Giving_up_costs_nothing_more_and_a_retry_one_heart()
    {
        Lose();
        // Read after the loss, so the difference at the end is the price of the retry alone.
        var hearts = Saved.heartCount;

        Host.PressBack();
        game.Start(Host.Await(Lobby_Ready_Popup.Instance_F));
        Host.AwaitFirstMove();

        Assert.Equal((hearts - 1, 130, 1), (Saved.heartCount, Saved.rubyCount, game.MovesLeft));
        Assert.True(InGame_Background.Instance.aniZav.Object.IsActive);
    }

    [Fact]
    public void The_back_key_leads_through_the_fail_panel_to_the_lobby()
    {
        Lose();
        var hearts = Saved.heartCount;

        for (var press = 0; press < 5; press++)
            Host.PressBack();
        Host.AwaitLobby();

        Assert.Equal(
            (hearts, 130, false),
            (Saved.heartCount, Saved.rubyCount, Lobby_Ready_Popup.Instance_F.inner.IsActive)
        );
    }

    private void Lose(Settings? settings = null)
    {
        game = TestGame.OnBoard($"moves: 1\n{Boards.Plain}", settings: settings);
        OwnRubies(130);
        game.MatchStrawberries();
        Host.Await(Offer);
    }

    private void LoseAgain()
    {
        // Fails the level directly, with the counter set to 0 first so that the state matches the
        // reason given.
        game.Hud.mission.conditionMove.SetRemainCount(0);
        game.Mode.FailLevel(E_FailReason.MOVE_COUNT_ZERO);
        Host.Await(Offer);
    }
}
