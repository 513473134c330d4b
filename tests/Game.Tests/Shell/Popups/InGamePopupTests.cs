/*
 * Checks popups over a real board with five moves: the continue offer, the banners that close by
 * themselves, the home popup and the skill line. Popups are shown through PopupSingleton, and the
 * host is run after a request or click so that they can open and close. Results are read from the
 * popups, the player's rubies and the played clips, which are cleared first where earlier sounds
 * would confuse the check.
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

        // The first pass confirms and pays 350, after which the next offer costs 150; the second
        // pass closes that offer, so 650 of the 1000 rubies remain.
        foreach (var close in (bool[])[false, true])
        {
            var offer = Open(() => confirmed++);
            prices.Add(offer.textPrice.Value);
            Host.Click(close ? offer.closeButtton : offer.confirmButtton);
            Host.Run(1);
        }

        Assert.Equal(["350", "150"], prices);
        Assert.Equal((650, 1, 1), (Player.GetRubyCount(), (int)game.Hud.stageContinueCount, confirmed));
        Assert.True(Lobby_Ready_Popup.Instance_F.inner.IsActive);
        Assert.Equal(
            [true, false, false],
            PopupContinue.Instance!.arrayImgBonus.Select(bonus => bonus.Object.IsActiveSelf)
        );
    }

    [Fact]
    public void The_banners_play_and_go_by_themselves_and_five_more_moves_never_shows()
    {
        var shown = 0;
        var popups = PopupSingleton.Instance;
        Host.PlayedClips.Clear();

        popups.Show<PopupINGameClear>(delegatePopup_: clear => clear.SetData(() => shown++));
        popups.Show<PopupGameShuffle>();
        popups.Show<PopupGameMove5>();
        Host.Run(0.5);
        // Hidden popups stay in the registry, so they are filtered out by IsHide. PopupGameMove5
        // was requested too but must be missing here, and the names are sorted because the order
        // of the registry does not matter.
        var halfway = popups.popups.Values.Where(popup => !popup.IsHide()).Select(popup => popup.GetType().Name);
        Assert.Equal([nameof(PopupGameShuffle), nameof(PopupINGameClear)], halfway.Order(StringComparer.Ordinal));
        Host.Run(2);

        // The callback given to SetData runs once, though nobody clicks the banner.
        Assert.Equal(1, shown);
        Assert.All(popups.popups.Values, popup => Assert.True(popup.IsHide()));
        // Assert.Subset wants all three clips among those played and allows others besides.
        Assert.Subset(
            new HashSet<string> { "bx_clear_text", "_bgm_Result", "bx2_shuffle" },
            Host.PlayedClips.ToHashSet()
        );
    }

    [Fact]
    public void The_home_popup_closes_through_the_registry()
    {
        PopupSingleton.Instance.Show<PopupHome>();
        Host.Run(1);
        var home = PopupSingleton.Instance.Get<PopupHome>()!;
        // Cleared after the popup has opened, so that "menu_select" can only come from closing it.
        Host.PlayedClips.Clear();

        Host.Click(home.buttonClose);
        Host.Run(1);

        Assert.True(home.IsHide());
        Assert.Contains("menu_select", Host.PlayedClips);
    }

    [Fact]
    public void A_skill_line_names_its_place_and_a_place_unknown_is_an_error()
    {
        var line = MyFriendsSkill.Build(SceneObject.Create("holder"));
        line.Set(OVData_skillRow.E_placetype.INGAME, "far", bShowSubObject: false);
        Assert.Equal(("", "far", false), (line.placeText.Value, line.descText.Value, line.subObject!.IsActiveSelf));

        var error = Assert.Single(
            Host.CollectErrors(() => line.Set((OVData_skillRow.E_placetype)9, "near", bShowSubObject: true))
        );
        // 9 lies outside the known places. The error joins the number and the description on two
        // lines, yet the line is still filled: the number stands as its place and the sub-object
        // shows.
        Assert.Equal("OVData_skillRow.E_placetype : 9\nnear", error);
        Assert.Equal(("9", true), (line.placeText.Value, line.subObject.IsActiveSelf));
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
