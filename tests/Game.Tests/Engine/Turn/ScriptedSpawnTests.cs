/*
 * Checks the spawn line of a stage by counting the crowns (h1) and cups (h2) on the board once a
 * match has been refilled.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace Game.Tests;

public class ScriptedSpawnTests
{
    /// <summary>
    /// The kinds alternate over three refilled cells: crown, cup, crown gives 2 and 1. With h1 at
    /// total=1 the cup takes the other two cells, which gives 1 and 2.
    /// </summary>
    [Theory]
    [InlineData("h1 total=9 board=9 turn=9", 3, 0)]
    [InlineData("h1 total=2 board=9 turn=9", 2, 0)]
    [InlineData("h1 total=9 board=1 turn=9", 1, 0)]
    [InlineData("h1 total=9 board=9 turn=2", 2, 0)]
    [InlineData("h1 total=9 board=9 turn=9, h2 total=9 board=9 turn=9", 2, 1)]
    [InlineData("h1 total=1 board=9 turn=9, h2 total=9 board=9 turn=9", 1, 2)]
    [InlineData("h1 total=9 board=9 turn=9\nlane 5: . 99, h1 1", 0, 0)]
    public void The_kinds_take_turns_on_the_first_refill_within_their_limits(string spawn, int crowns, int cups)
    {
        using var game = TestGame.OnBoard($"spawn: {spawn}\n{Boards.Plain}");

        game.MatchStrawberries();

        Assert.Equal((crowns, cups), (game.CountOf(OXLEY_JEWEL_CROWN), game.CountOf(OXLEY_JEWEL_CUP)));
    }

    [Fact]
    public void They_enter_only_in_marked_lanes_and_never_one_right_under_another()
    {
        using var game = TestGame.OnBoard(
            """
            spawn: h1 total=9 board=9 turn=9
            R+drop Y V G
            R      G Y V
            G      R V B
            B      Y G B
            """
        );

        game.Swap((1, 1), (0, 1));

        var hives = game.Model.GetCoordinateListBySection(OXLEY_JEWEL_MIN, OXLEY_JEWEL_MAX, 0);
        // The swap lines up three R in the leftmost lane. Two of its three new cells hold crowns,
        // and row is the index across the board, so both are 0.
        Assert.Equal([0, 0], hives.Select(cell => cell.row));
    }
}
