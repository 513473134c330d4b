/*
 * Plays the in-game boosters on a small fixed board: what they hit, what they cost and when a pick
 * is refused. Aiming gives the player two of a booster and ten moves and opens it for aiming; Use
 * then makes a pick that is valid on the Cookies board. A test usually lets the turn finish before
 * it compares the saved count, the moves and the blocks. Coordinates are column and row, with row
 * 0 at the bottom of the board text.
 */
using static Game.Tests.FlowSteps;
using static Zav.E_Item;

namespace Game.Tests;

public class BoosterTests
{
    /// <summary>
    /// The three c2 obstacles lie at (2, 3), (4, 1) and (5, 0), and iron at (5, 3). The tests name
    /// these cells by number, so a change here has to be carried over to them.
    /// </summary>
    private const string Cookies = """
        G  B  c2 V  G  iron
        B  Y  V  G  B  Y
        Y  V  G  B  c2 V
        R  R  B  R  G  c2
        """;

    [Theory]
    [InlineData(InGame_RemoveBlock, "useItemHammer")]
    [InlineData(InGame_ChangeBlock, "useItemUFO")]
    [InlineData(InGame_RemoveByCross, "useItemCross")]
    [InlineData(InGame_SwapBlock, "useItemSwap")]
    public void A_booster_is_spent_once_and_costs_no_move_whatever_is_pressed_meanwhile(E_Item booster, string counter)
    {
        using var game = Aiming(booster);

        Use(game, booster);
        // These presses fall into the running booster and must neither cancel it nor spend the
        // second one.
        game.Host.Click(game.View.GetScreenPoint(0, 3));
        game.Host.PressBack();
        game.Host.PressBack();
        game.Host.Click(game.Hud.inGameItem.GetItemIcon(0).Position.XY());
        game.FinishTurn();

        Assert.Equal((1, 10, 1), (SavedCount(booster), game.MovesLeft, PreferenceStore.GetInt(counter)));
        AssertNothingIsLifted();
        // An ordinary move afterwards shows that the board is free again and that moves are
        // counted as before.
        game.PlayHint();
        Assert.Equal(9, game.MovesLeft);
    }

    /// <summary>
    /// Levels follow the order (2, 3), (4, 1), (5, 0). A hammer at (3, 1) reaches its neighbour (4,
    /// 1); at (5, 0) it hits that cell only, as (4, 1) is diagonal to it. The cross at (2, 1) takes
    /// column 2 and row 1, so the first two drop to 1.
    /// </summary>
    [Theory]
    [InlineData(InGame_RemoveBlock, 3, 1, "2 1 2")]
    [InlineData(InGame_RemoveBlock, 5, 0, "2 2 1")]
    [InlineData(InGame_RemoveByCross, 2, 1, "1 1 2")]
    public void Hammer_and_egg_hit_the_obstacles_in_their_reach_once(E_Item booster, int x, int y, string levels)
    {
        using var game = Aiming(booster);
        BlockInfo[] cookies = [game[2, 3], game[4, 1], game[5, 0]];
        var whole = cookies[0].eObstacleBlock;

        game.Host.Click(game.View.GetScreenPoint(x, y));
        game.Host.RunUntil(() => cookies.Any(cookie => cookie.eObstacleBlock != whole), limitSeconds: 3);
        // Waits a little beyond the first hit, so that the others in reach, or a wrong second hit,
        // show as well.
        game.Host.Run(0.2);

        Assert.Equal(levels, string.Join(' ', cookies.Select(cookie => 2 - (whole - cookie.eObstacleBlock))));
        game.FinishTurn();
    }

    [Fact]
    public void Lightning_leaves_a_special_and_a_swap_never_swaps_back()
    {
        using var game = Aiming(InGame_SwapBlock);
        // The swap puts two Y in column 0 and two B in column 1, so no line of three forms. An
        // ordinary move would be undone here; the booster's must stay.
        var pair = (game[1, 2].eBlock, game[0, 2].eBlock);
        Use(game, InGame_SwapBlock);
        game.FinishTurn();
        Assert.Equal(pair, (game[0, 2].eBlock, game[1, 2].eBlock));

        Own(InGame_ChangeBlock, 1);
        game.Host.ChooseBooster(InGame_ChangeBlock);
        Use(game, InGame_ChangeBlock);
        game.FinishTurn();
        Assert.True(game[1, 2].eSpecialBlock.IsExplosive());
        // The rolls lie on both sides of each boundary: up to 34 gives 0, 35 to 69 gives 1, 70 to
        // 94 gives 2, and from 95 on it is 3.
        Assert.Equal(
            "0 1 1 2 2 3 3",
            string.Join(
                ' ',
                ((int[])[34, 35, 69, 70, 94, 95, 100]).Select(roll => (int)PopupGameItem.GetUfoSpecial(roll))
            )
        );
    }

    /// <summary>
    /// Refused picks: iron for hammer and cross, a cookie for the UFO, a swap with a cookie, and a
    /// swap with the diagonal neighbour. Equal start and end points make the drag a tap.
    /// </summary>
    [Theory]
    [InlineData(InGame_RemoveBlock, 5, 3, 5, 3)]
    [InlineData(InGame_ChangeBlock, 4, 1, 4, 1)]
    [InlineData(InGame_RemoveByCross, 5, 3, 5, 3)]
    [InlineData(InGame_SwapBlock, 3, 1, 4, 1)]
    [InlineData(InGame_SwapBlock, 0, 1, 1, 2)]
    public void A_pick_that_is_no_target_and_the_back_key_spend_nothing(E_Item booster, int x, int y, int toX, int toY)
    {
        using var game = Aiming(booster);

        game.Host.Drag(game.View.GetScreenPoint(x, y), game.View.GetScreenPoint(toX, toY), frames: 1);
        game.Host.Run(1);
        game.Host.PressBack();

        Assert.Equal((2, true), (SavedCount(booster), GameDriving.IsPlayersTurn));
        AssertNothingIsLifted();
    }

    [Fact]
    public void A_tap_right_after_opening_picks_nothing_also_when_reopened()
    {
        using var game = TestGame.OnBoard(Cookies, prepare: () => Own(InGame_RemoveBlock, 2));

        for (var opening = 0; opening < 2; opening++)
        {
            game.Host.Click(game.Hud.inGameItem.GetItemIcon(0).Get<Button>()!);
            game.Host.Run(0.3);
            // This cell is a valid target in other tests, so only the short time since opening
            // keeps the hammer from being spent.
            game.Host.Click(game.View.GetScreenPoint(1, 2));
            game.Host.PressBack();
        }

        Assert.Equal(2, SavedCount(InGame_RemoveBlock));
    }

    [Fact]
    public void A_booster_that_has_to_be_bought_first_is_aimed_at_once()
    {
        using var game = TestGame.OnBoard(Cookies, prepare: () => Own(InGame_RemoveBlock, 0));

        game.Host.ChooseBooster(InGame_RemoveBlock);
        game.Host.BuyBooster();
        // The popup is already aiming after the purchase, without a second choice of the booster.
        Assert.Equal((true, false), (PopupGameItem.Instance.isPopupOn, game.Mode.GetUserDraggable()));
        game.Host.PressBack();

        Assert.True(GameDriving.IsPlayersTurn);
    }

    [Fact]
    public void A_booster_can_win_the_stage()
    {
        using var game = Aiming(InGame_RemoveBlock, Boards.OneMoveFromWinning);

        game.Host.Click(game.View.GetScreenPoint(1, 0));
        game.FinishTurn();

        Assert.Equal((true, false, 1), (GameDriving.IsRoundOver, game.Mode.GetUserDraggable(), game.Collected()));
    }

    [Fact]
    public void A_part_of_a_lifted_object_gets_its_own_layer_back()
    {
        using var game = TestGame.OnBoard(Cookies);
        var effects = BlockEffectManager.Instance.Object;
        var overHud = effects.Child("OverHud");
        overHud.Layer = Layer.UI;

        HighlightManager.Instance.Regist(effects);
        // Registering twice must not store the lifted layer as the one to return to.
        HighlightManager.Instance.Regist(effects);
        HighlightManager.Instance.UnregistAll();

        Assert.Equal((Layer.Default, Layer.UI), (effects.Layer, overHud.Layer));
    }

    private static TestGame Aiming(E_Item booster, string board = Cookies)
    {
        var game = TestGame.OnBoard(moves: 10, board, prepare: () => Own(booster, 2));
        game.Host.ChooseBooster(booster);
        return game;
    }

    /// <summary>
    /// The swap needs a drag between two neighbours, while the others take a tap.
    /// </summary>
    private static void Use(TestGame game, E_Item booster)
    {
        if (booster == InGame_SwapBlock)
            game.Drag((1, 2), (0, 2));
        else
            game.Host.Click(game.View.GetScreenPoint(1, 2));
    }
}
