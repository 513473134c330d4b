/*
 * Plays single turns of the Trell mode and checks where the walker, or the platform under it, ends
 * up. Play combines a top row, a fixed middle row and a road row into a board; a swap then makes
 * the match, and the tests read the settled state from the view, the model and the game.
 */
namespace Game.Tests;

/// <summary>
/// The walker on small boards. The road runs along the bottom row from the start at (1, 0) to the treasure at (4, 0);
/// dragging (3, 2) to the left matches the top row's three reds, the first of them a sole, and the lanes refill with
/// blocks that match nothing.
/// </summary>
public sealed class TrellTests
{
    /// <summary>
    /// Cells are parted by spaces, and layers within a cell by plus signs. The tests swap parts in
    /// by replacing "O+" and "B+", each of which occurs once, at (2, 0) and (3, 0); a change to
    /// this text must keep them unique.
    /// </summary>
    private const string Road =
        "P V+TRELL_ROAD_RIGHT_0+TRELL_ROAD_POSITION_START_0 O+TRELL_ROAD_LEFT_RIGHT_0 B+TRELL_ROAD_LEFT_RIGHT_0 "
        + "G+TRELL_ROAD_LEFT_0+TRELL_ROAD_POSITION_END_0";

    /// <summary>
    /// The walker starts at x = 1, so two steps end at 3 and three at 4. What stands in its way is
    /// at x = 3, which halts it at 2, while the fence is at x = 2 and holds it at 1.
    /// </summary>
    [Theory]
    [InlineData("TRELL_SOLE2", "V", "", 3, "spends its two steps")]
    [InlineData("TRELL_SOLE3", "V", "", 4, "reaches the treasure")]
    [InlineData("TRELL_SOLE3", "s1", "", 2, "stops before a stone")]
    [InlineData("TRELL_SOLE_FIRE3", "s1", "", 4, "burns through a stone")]
    [InlineData("TRELL_SOLE3", "tbox", "", 2, "stops before a box")]
    [InlineData("TRELL_SOLE_FIRE3", "tbox", "", 4, "burns through a box")]
    [InlineData("TRELL_SOLE_FIRE3", "GUARD_BOX_4_DIRECTION", "", 2, "stops before a closed guard box even on fire")]
    [InlineData("TRELL_SOLE3", "V", "+TRELL_CUT_ROAD_LEFT_ON", 1, "stops at a live fence")]
    [InlineData("TRELL_SOLE3", "V", "+TRELL_CUT_ROAD_LEFT_OFF", 4, "passes a dead fence")]
    public void The_walker_spends_the_steps_of_its_soles_along_the_road_until_something_stops_it(
        string sole,
        string second,
        string fence,
        int stopsAt,
        string what
    )
    {
        using var game = Play($"R+{sole} R B R G", Road.Replace("O+", $"O{fence}+").Replace("B+", $"{second}+"));
        var view = (TrellView)game.View;
        Assert.Equal(new Coordinate(1, 0), view.walkerCell);

        game.Swap((3, 2), (2, 2));

        Assert.True(view.walkerCell == new Coordinate(stopsAt, 0), $"The walker {what}: {view.walkerCell}");
        // Steps that an obstacle left unused are gone too; none carry over to the next turn.
        Assert.Equal(0, TrellModel.Instance.currentTurnToolCount);
        // Reaching x = 4 takes the treasure, the only goal, so the round is no longer in play.
        Assert.Equal(stopsAt == 4, game.State != E_PlayingState.PLAYING);
    }

    [Fact]
    public void A_platform_carries_the_walker_and_its_block_along_the_rails_after_a_turn_without_steps()
    {
        using var game = Play(
            "R R B R G",
            "V+TRELL_ROAD_RIGHT_0+TRELL_ROAD_POSITION_START_0+TRELL_MOVING_ROAD_BACK_0+TRELL_MOVING_ROAD "
                + "O+TRELL_ROAD_LEFT_RIGHT_0+TRELL_MOVING_ROAD_BACK_0 B+TRELL_ROAD_LEFT_RIGHT_0+TRELL_MOVING_ROAD_BACK_0 "
                + "G+TRELL_ROAD_LEFT_RIGHT_0 Y+TRELL_ROAD_LEFT_0+TRELL_ROAD_POSITION_END_0"
        );
        var view = (TrellView)game.View;
        // This is the V at (0, 0). Its neighbour at (1, 0) is an O, so finding the V there after
        // the turn shows that the block travelled.
        var carried = game[0, 0].eBlock;

        game.Swap((3, 2), (2, 2));

        Assert.Equal(new Coordinate(1, 0), view.walkerCell);
        Assert.Equal(carried, game[1, 0].eBlock);
        Assert.Equal(new Coordinate(1, 0), view.movingRoadTile!.movingRoadAreaList[0].coordiRoadMoveList[0]);
        Assert.Equal(E_PlayingState.PLAYING, game.State);
    }

    [Fact]
    public void A_platform_that_cannot_move_still_hands_the_turn_on()
    {
        // Only (3, 0) has a rail here, so the platform has nowhere to go.
        using var game = Play("R R B R G", Road.Replace("B+", "B+TRELL_MOVING_ROAD_BACK_0+TRELL_MOVING_ROAD+"));

        game.Swap((3, 2), (2, 2));

        // One of the five moves is spent, and the player can move again.
        Assert.Equal((E_PlayingState.PLAYING, 4, true), (game.State, game.MovesLeft, GameDriving.IsPlayersTurn));
    }

    private static TestGame Play(string top, string bottom) =>
        TestGame.OnBoard(
            $"""
            mode: Trell
            moves: 5
            goals: TRELL_TREASURE 1
            lane 1: P 100
            lane 2: O 100
            lane 3: P 100
            lane 4: V 100
            lane 5: O 100
            {top} / Y V Y V Y / {bottom}
            """
        );
}
