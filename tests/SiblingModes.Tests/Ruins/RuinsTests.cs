/*
 * Plays whole turns on boards built from text and checks when coin boxes open and how many coins
 * they give. Play sets up the board, MatchTopRow makes the moves that hit the middle line, and the
 * tests then count coins and read a box's hitCount through Box. The defaults of Play keep a test
 * clear of the stage's end unless it sets its own goal and moves.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace SiblingModes.Tests;

/// <summary>Coin boxes on small boards, hit by the strawberries matched in the top row.</summary>
public class RuinsTests
{
    [Fact]
    public void A_green_box_hit_once_opens_at_the_end_of_the_turn_and_turns_a_block_into_a_coin()
    {
        using var game = Play(middle: "V cbox1 V G B");

        game.MatchTopRow();

        Assert.Equal(1, game.CountOf(RUINS_NUBB_COIN));
        Assert.Equal(0, Box(game, 1, 1).hitCount);
        Assert.True(game[1, 1].IsExist(RUINS_COIN_BOX_1));
    }

    [Fact]
    public void A_red_box_opens_at_the_end_of_the_turn_of_its_third_hit()
    {
        // hitCount rises while the box is shut and returns to 0 when it opens: two matches leave 2
        // and no coin, the third gives 3 coins at once.
        using var game = Play(middle: "V cbox3 V G B");
        var box = Box(game, 1, 1);

        game.MatchTopRow(times: 2);
        Assert.Equal((2, 0), (box.hitCount, game.CountOf(RUINS_NUBB_COIN)));

        game.MatchTopRow();
        Assert.Equal((0, 3), (box.hitCount, game.CountOf(RUINS_NUBB_COIN)));
    }

    [Fact]
    public void Boxes_that_open_together_send_their_coins_to_different_blocks()
    {
        // Two coins sent to one block would count once, so a total of 3 shows three different
        // targets.
        using var game = Play(middle: "cbox1 cbox1 cbox1 G B");

        game.MatchTopRow();

        Assert.Equal(3, game.CountOf(RUINS_NUBB_COIN));
    }

    [Fact]
    public void A_coin_knocked_off_the_board_counts_and_the_last_move_wins_a_stage_whose_goal_is_met()
    {
        using var game = Play(goals: "coin 1", middle: "V coin cbox1 G B", moves: 1);

        game.MatchTopRow();

        Assert.Equal(1, game.Collected());
        Assert.Equal(E_PlayingState.SUCCESS_LEVEL_REMOVE_REMAIN_SPECIALBLOCK, game.State);

        // The last move opens no box.
        Assert.Equal(0, game.CountOf(RUINS_NUBB_COIN));
        Assert.Equal(1, Box(game, 2, 1).hitCount);
    }

    [Fact]
    public void The_last_move_of_a_stage_whose_goal_is_not_met_opens_no_box()
    {
        // The same line gives a coin when 20 moves are allowed, so it is the single move that
        // keeps the box shut.
        using var game = Play(goals: "coin 5", middle: "V cbox1 V G B", moves: 1);

        game.MatchTopRow();

        Assert.Equal(0, game.CountOf(RUINS_NUBB_COIN));
    }

    private static TestGame Play(
        string goals = "coin 9",
        string top = "R R B R G",
        string middle = "V B V G B",
        int moves = 20
    ) => TopRow.Game($"mode: Ruins\nmoves: {moves}\ngoals: {goals}", top, middle);

    private static BlockSpriteRuinsCoinBox Box(TestGame game, int x, int y) =>
        game.View.GetBlockSprite(x, y)!.GetObstacleAtUse<BlockSpriteRuinsCoinBox>()!;
}
