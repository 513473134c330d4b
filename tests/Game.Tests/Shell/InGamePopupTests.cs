/*
 * Plays the framework's continue offer twice on a real board, buying the first and closing the
 * second, and checks prices, rubies and the fail panel. Open shows PopupContinue through
 * PopupSingleton and runs the host so that the popup is up before it is clicked.
 */
using static Game.Tests.FlowSteps;

namespace Game.Tests;

public sealed class InGamePopupTests : IDisposable
{
    private readonly TestGame game = TestGame.OnBoard($"moves: 5\n{Boards.Plain}");

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_framework_continue_charges_the_price_that_it_shows_and_closing_it_opens_the_fail_panel()
    {
        OVDataManager.Instance.LoadAllData(() => { });
        OwnRubies(1000);
        var confirmed = 0;
        List<string> prices = [];

        foreach (var close in (bool[])[false, true])
        {
            var offer = Open(() => confirmed++);
            prices.Add(offer.textPrice.Value);
            Host.Click(close ? offer.closeButtton : offer.confirmButtton);
            Host.Run(1);
        }

        Assert.Equal(["350", "150"], prices);
        // 1000 less 350 leaves 650: the second offer showed 150 but was closed, so it neither
        // charged nor confirmed.
        Assert.Equal((650, 1, 1), (Player.GetRubyCount(), (int)game.Hud.stageContinueCount, confirmed));
        Assert.True(Lobby_Ready_Popup.Instance_F.inner.IsActive);
        Assert.Equal(
            [true, false, false],
            PopupContinue.Instance!.arrayImgBonus.Select(bonus => bonus.Object.IsActiveSelf)
        );
    }

    private PopupContinue Open(Action onConfirm)
    {
        PopupSingleton.Instance.Show<PopupContinue>(delegatePopup_: popup =>
            popup.Set(E_FailReason.MOVE_COUNT_ZERO, () => onConfirm())
        );
        Host.Run(1);
        return PopupContinue.Instance!;
    }
}
