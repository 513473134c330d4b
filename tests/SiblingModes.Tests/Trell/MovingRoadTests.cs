/*
 * Loads boards from text, lets MovingRoadTile find the tracks in Create, then steps the platforms
 * with Move, one call a turn. Move returns the steps that the blocks must take, and the first test
 * applies them to the block data itself. Here row counts across from the left, and column counts
 * up from the bottom line of the text.
 */
using static OrvelSoft.E_Tile;

namespace SiblingModes.Tests;

/// <summary>Platforms sliding on their tracks, one cell a turn, carrying their blocks in the board data.</summary>
public sealed class MovingRoadTests
{
    /// <summary>
    /// A plus joins the tiles of one cell, so a platform cell holds the track tile as well as the
    /// road tile.
    /// </summary>
    private const string Track = nameof(TRELL_MOVING_ROAD_BACK_0);
    private const string Platform = Track + "+" + nameof(TRELL_MOVING_ROAD);

    [Fact]
    public void A_platform_of_two_on_a_track_of_five_goes_to_the_far_end_turns_and_carries_its_blocks()
    {
        using var board = new BareBoard();
        board.Load($"mode: Trell \n R G B Y P / R+{Platform} G+{Platform} B+{Track} Y+{Track} V+{Track}");
        var roads = new MovingRoadTile();
        roads.Create();
        var area = roads.movingRoadAreaList.Single();
        Assert.Equal((E_Alignment.HORIZONTAL, 5), (area.eMoveDirection, area.coordiRoadBackList.Count));
        Assert.Equal(
            (E_Direction.LEFT, E_Direction.RIGHT, E_Direction.NONE),
            (roads.GetDirection(0, 0), roads.GetDirection(4, 0), roads.GetDirection(0, 1))
        );
        Assert.Equal(
            ("trell/platform_left", "trell/platform_right", null),
            (roads.GetSprite(0, 0), roads.GetSprite(1, 0), roads.GetSprite(2, 0))
        );

        var before = Colors(board);
        var firsts = new List<int>();
        var directions = new List<E_Direction>();
        // A platform of 2 on a track of 5 has 5 - 2 = 3 steps to the far end, so six turns take it
        // there and back.
        for (int turn = 0; turn < 6; turn++)
        {
            var moves = roads.Move();
            directions.Add(moves[0].moveDirection);
            foreach (var move in moves)
            {
                // With the leading cell's step first, R G B Y V becomes R B G Y V and then B R G Y
                // V: the pair rides on and the passed block drops behind it.
                BlockInfo.SwapInfo(move.currentBlockInfo!, board[move.nextRow, move.nextColumn]);
                move.isUse = false;
            }
            firsts.Add(area.coordiRoadMoveList[0].row);
        }

        Assert.Equal([1, 2, 3, 2, 1, 0], firsts);
        Assert.Equal(
            [
                E_Direction.RIGHT,
                E_Direction.RIGHT,
                E_Direction.RIGHT,
                E_Direction.LEFT,
                E_Direction.LEFT,
                E_Direction.LEFT,
            ],
            directions
        );
        // Back at the start, the platform's strawberry and apple stand where they began, and the blocks it passed are
        // back in their order.
        Assert.Equal(before, Colors(board));
    }

    [Fact]
    public void A_platform_of_one_shows_the_single_image_and_a_track_of_one_never_moves()
    {
        using var board = new BareBoard();
        // The bottom cell has another track number, so it forms an area of its own although it
        // touches the track above.
        board.Load(
            $"mode: Trell \n R+{Platform} G B / B+{Track} R Y / "
                + $"G+{nameof(TRELL_MOVING_ROAD_BACK_1)}+{nameof(TRELL_MOVING_ROAD)} Y V"
        );
        var roads = new MovingRoadTile();
        roads.Create();

        Assert.Equal(2, roads.movingRoadAreaList.Count);
        Assert.Equal(
            ("trell/platform_one", E_Alignment.VERTICAL),
            (roads.GetSprite(0, 2), roads.GetMoveDirection(0, 1))
        );
        var moves = roads.Move();
        Assert.Equal([(0, 1)], moves.Select(move => (move.nextRow, move.nextColumn)));
        Assert.Equal(E_Direction.BOTTOM, moves[0].moveDirection);
        // Area 0 is the track of one at the bottom, so the single step checked above belongs to
        // the other area.
        Assert.Empty(roads.movingRoadAreaList[0].Move());
    }

    private static List<E_Block> Colors(BareBoard board) =>
        [.. Enumerable.Range(0, 5).Select(row => board[row, 0].eBlock)];
}
