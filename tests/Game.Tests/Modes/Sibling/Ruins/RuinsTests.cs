/*
 * Plays one turn of the Ruins mode with a coin box under the matched row, and checks the coin it
 * yields. Play describes the board, and Box fetches the box's sprite from the view.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace Game.Tests;

public class RuinsTests
{
    [Fact]
    public void A_green_box_hit_once_opens_at_the_end_of_the_turn_and_turns_a_block_into_a_coin()
    {
        using var game = Play(middle: "V cbox1 V G B");

        game.MatchTopRow();

        Assert.Equal(1, game.CountOf(RUINS_NUBB_COIN));
        // Opening uses up the hit, so the count is back at 0.
        Assert.Equal(0, Box(game, 1, 1).hitCount);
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
