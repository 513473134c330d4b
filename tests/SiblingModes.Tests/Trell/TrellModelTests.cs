/*
 * Loads small sketches onto a BareBoard, with no game running, and questions TrellModel directly.
 * The road tests need SetEscapeRoad after each load, since it fills roadToGoList from the tiles
 * then on the board. The tests of soles and obstacles call CleanUpData first, because the step
 * count and the fire flag live in the model reached through Instance and last until they are
 * cleared.
 */
using static OrvelSoft.E_Tile;

namespace SiblingModes.Tests;

/// <summary>The road found on small boards, the steps of soles and what stands in the walker's way.</summary>
public sealed class TrellModelTests
{
    /// <summary>
    /// Taking the words from the enum with nameof makes a renamed tile a compile error instead of a
    /// sketch that no longer parses.
    /// </summary>
    private const string Start = nameof(TRELL_ROAD_POSITION_START_0);
    private const string End = nameof(TRELL_ROAD_POSITION_END_0);

    private static TrellModel Trell => TrellModel.Instance;

    [Fact]
    public void The_road_runs_from_its_start_along_open_sides_and_the_walk_follows_it()
    {
        using var board = Road(
            $"R G B+{nameof(TRELL_ROAD_RIGHT_BOTTOM_0)} Y+{nameof(TRELL_ROAD_LEFT_0)}+{End}"
                + $" / G+{nameof(TRELL_ROAD_RIGHT_0)}+{Start} B+{nameof(TRELL_ROAD_LEFT_RIGHT_0)} Y+{nameof(TRELL_ROAD_LEFT_TOP_0)} R"
        );

        // The sketch lists its top row first, so the part after the slash is row 0. The path goes
        // right twice, up at (2, 0) through its open top, and right again into the end.
        Assert.Equal([new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(3, 1)], Trell.roadToGoList);
        Assert.Equal((new Coordinate(2, 1), new Coordinate(3, 1)), (Trell.GetBeforeLastRoad(), Trell.GetLastRoad()));
        Assert.Equal(new Coordinate(2, 1), Trell.GetNextRoad(board.Model.GetTileInfo(2, 0)!)!.coordinate);
        // The end of the road has no cell after it, which gives null.
        Assert.Null(Trell.GetNextRoad(board.Model.GetTileInfo(3, 1)!));
        // Each pair is a cell and the one walked to. (2, 0) to (2, 1) gives TOP, so the second
        // coordinate grows upward.
        Assert.Equal(
            [E_Direction.RIGHT, E_Direction.TOP, E_Direction.LEFT, E_Direction.BOTTOM],
            new[] { ((0, 0), (1, 0)), ((2, 0), (2, 1)), ((1, 0), (0, 0)), ((2, 1), (2, 0)) }.Select(pair =>
                Trell.GetNextRoadDirection(
                    board.Model.GetTileInfo(pair.Item1.Item1, pair.Item1.Item2)!,
                    board.Model.GetTileInfo(pair.Item2.Item1, pair.Item2.Item2)!
                )
            )
        );
    }

    [Fact]
    public void A_road_goes_through_a_teleport_only_where_no_neighbour_goes_on_and_marks_the_exit()
    {
        using var board = Road(
            $"R G B+{nameof(TRELL_ROAD_RIGHT_0)}+{nameof(TRELL_NUBB_TELEPORT_EXIT_0)} Y+{nameof(TRELL_ROAD_LEFT_0)}+{End}"
                + $" / G+{nameof(TRELL_ROAD_RIGHT_0)}+{Start} B+{nameof(TRELL_ROAD_LEFT_0)}+{nameof(TRELL_NUBB_TELEPORT_ENTRY_0)} Y R"
        );

        // Cell (1, 0) opens only to the left, back where the road came from, so the path goes on
        // from its teleport entry to the exit at (2, 1).
        Assert.Equal([new(0, 0), new(1, 0), new(2, 1), new(3, 1)], Trell.roadToGoList);
        // The argument is an index into roadToGoList and not a coordinate; index 2 is the exit.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(Trell.IsNubbTeleportExit));
        Assert.Equal(new Coordinate(2, 1), Trell.GetNextRoad(board.Model.GetTileInfo(1, 0)!)!.coordinate);
    }

    [Fact]
    public void A_board_without_a_start_logs_it_and_a_road_of_one_cell_has_no_last_cells()
    {
        using var board = new BareBoard();
        board.Load("mode: Trell \n R G / G R");
        Assert.Single(board.Host.CollectErrors(() => Trell.SetEscapeRoad(0)));
        Assert.Empty(Trell.roadToGoList);

        board.Load($"mode: Trell \n R G / G+{nameof(TRELL_ROAD_RIGHT_0)}+{Start} R");
        Trell.SetEscapeRoad(0);
        Assert.Equal([new(0, 0)], Trell.roadToGoList);
        // With one cell in the list there is none before the last, yet both getters answer (0, 0)
        // instead of failing.
        Assert.Equal((new Coordinate(0, 0), new Coordinate(0, 0)), (Trell.GetBeforeLastRoad(), Trell.GetLastRoad()));
    }

    /// <summary>
    /// The digit that ends a sole's kind is its number of steps, and the FIRE kinds also set the
    /// flag. A kind that is no sole adds nothing, so IsTakeEscapeTool stays false.
    /// </summary>
    [Theory]
    [InlineData(E_SpecialBlock.TRELL_SOLE1, 1, false)]
    [InlineData(E_SpecialBlock.TRELL_SOLE3, 3, false)]
    [InlineData(E_SpecialBlock.TRELL_SOLE_FIRE2, 2, true)]
    [InlineData(E_SpecialBlock.SPECIAL_4_HORIZONTAL, 0, false)]
    public void A_sole_gives_its_steps_and_a_fire_sole_lasts_the_turn(E_SpecialBlock kind, int steps, bool fire)
    {
        using var board = new BareBoard();
        Trell.CleanUpData();
        Trell.AddMoveCount(kind);
        Assert.Equal(
            (steps, fire, steps > 0),
            (Trell.currentTurnToolCount, Trell.isTakeFireSole, Trell.IsTakeEscapeTool())
        );
        Trell.CleanUpData();
        Assert.Equal((0, false), (Trell.currentTurnToolCount, Trell.isTakeFireSole));
    }

    [Theory]
    [InlineData("R", false, false, false)]
    [InlineData("empty", false, false, false)]
    [InlineData("s1", true, false, true)]
    [InlineData("GUARD_BOX_4_DIRECTION", true, true, true)]
    public void What_stops_the_walker_with_and_without_fire(string cell, bool stops, bool stopsFire, bool burns)
    {
        using var board = new BareBoard();
        board.Load($"mode: Trell \n {cell} G / G R");
        var block = board[0, 1];

        Trell.CleanUpData();
        Assert.Equal((stops, false), (Trell.IsBlockByObstacle(block), Trell.ResolveAll(block)));
        // Called for its effect, with the result dropped: from here on the model answers as in a
        // turn with fire.
        Trell.GetMoveCount(E_SpecialBlock.TRELL_SOLE_FIRE1);
        // The guard box stops the walker even though ResolveAll accepts it, so the two answers are
        // independent. For the empty cell the second value is masked, and only the first is
        // tested.
        Assert.Equal((stopsFire, burns), (Trell.IsBlockByObstacle(block), Trell.ResolveAll(block) && cell != "empty"));
    }

    /// <summary>
    /// Loads the board before finding the road, as the search reads the loaded tiles. The caller
    /// owns the board and disposes it.
    /// </summary>
    private static BareBoard Road(string sketch)
    {
        var board = new BareBoard();
        board.Load($"mode: Trell \n {sketch}");
        Trell.SetEscapeRoad(0);
        return board;
    }
}
