/*
 * Checks how blocks move into emptied cells and where new ones come from. A test draws a board,
 * empties some cells with Reset, and runs Refill, which sets the check direction and then makes
 * two fill passes. The results are read from movePathBlocksDic, which maps a block's index to the
 * cells it went through, and from the blocks themselves. Coordinates are (x, y) with y counted
 * from the bottom line, while pictures are drawn top line first.
 */
namespace Game.Tests;

public sealed class GravityTests
{
    // Every P is removed; the path is that of the R.
    [Theory]
    [InlineData("R / P / P", "(0, 2) (0, 1) (0, 0)")]
    [InlineData("R / empty", "(0, 1) (0, 0)")]
    [InlineData("R+i2 / P+~1", "(0, 1) (0, 0)")]
    [InlineData("R+> / P+<", "(0, 1) (0, 0)")]
    [InlineData("R / _ / P", "(0, 2) (0, 0)")]
    [InlineData("R / fish / P", "(0, 2) (0, 0)")]
    [InlineData("R / # / P", "")]
    [InlineData("R+j1 / P", "")]
    [InlineData("R+wB / P", "")]
    [InlineData("R / P+wT", "")]
    [InlineData("R+wL+wR / P", "(0, 1) (0, 0)")]
    [InlineData("s1 R / P G", "(1, 1) (0, 0)")]
    [InlineData("s1 R+wB / P G", "")]
    [InlineData("G R / P G", "")]
    [InlineData("Y P+out1 / R+in1 G", "(0, 0) (1, 1)")]
    [InlineData("# R / s1+in1 P+out1", "")]
    [InlineData("R+E / P+E", "(0, 1) (0, 0)")]
    [InlineData("R / P+drop", "(0, 1) (0, 0)")]
    [InlineData("R / P+src", "(0, 1) (0, 0)")]
    [InlineData("R / P+rock", "(0, 1) (0, 0)")]
    [InlineData("R / P+i1+idol1x1", "(0, 1) (0, 0)")]
    [InlineData("R / UNCRUSHABLE_THROUGH_IRON / P", "(0, 2) (0, 0)")]
    [InlineData("R / iron / P", "")]
    [InlineData("Y empty+out1 / R+in1 G", "(0, 0) (1, 1)")]
    [InlineData("R+in1 s1+out1 / P G", "")]
    [InlineData("R+bin1+> G+bout1+< / P P", "(0, 1) (0, 0)")]
    public void A_block_falls_as_the_floors_and_obstacles_let_it(string picture, string path)
    {
        using var board = new BareBoard();
        board.Load(picture);

        // In "R / P / P" the R starts at (0, 2) and passes (0, 1) to reach (0, 0). A through cell
        // such as the "_" in "R / _ / P" is missing from the path, and an empty path means that
        // the R stayed where it was.
        Assert.Equal(path, Fall(board, block => block.eBlock == E_Block.KEMBLE));
    }

    // The R goes through the teleport, slides back into the cell it left, and goes round again until the sweeps run out.
    [Fact]
    public void A_block_that_goes_round_a_loop_has_a_path_that_ends_in_its_cell_and_holds_no_cell_twice()
    {
        using var board = new BareBoard();
        board.Load("# P+out1 / R+in1 G");
        var red = board.Model.AllBlocks().Single(block => block.eBlock == E_Block.KEMBLE);
        // The index goes with the block from cell to cell, so it still finds the R after the
        // refill, when its old cell may hold another.
        int identity = red.index;

        // Emptying (1, 1), the teleport's way out, gives the R at (0, 0) somewhere to go. From
        // there the G below makes it slide back to the left.
        board[1, 1].Reset();
        board.Refill();

        var path = board.Model.movePathBlocksDic[identity].pathList;
        var now = board.Model.AllBlocks().Single(block => block.index == identity);
        Assert.Equal(now.coordinate, path[^1]);
        Assert.Equal(path.Count, path.Distinct().Count());
    }

    [Theory]
    [InlineData("h1 / P+E", "(0, 1) (0, 0) (0, -1)")]
    [InlineData("h1 / P+E / _", "(0, 2) (0, 1) (0, 0)")]
    [InlineData("h1 / P", "(0, 1) (0, 0)")]
    [InlineData("mode: Boru \n h1 / P+E", "(0, 1) (0, 0)")]
    public void A_hive_leaves_by_an_exit_in_its_own_mode(string picture, string path)
    {
        using var board = new BareBoard();
        board.Load(picture);

        // The row of -1 in the first path lies below the board: the hive has left through the exit
        // under it. Without an exit, or in the Boru mode, it stops at (0, 0).
        Assert.Equal(path, Fall(board, block => block.IsExist(E_ObstacleBlock.OXLEY_JEWEL_CROWN)));
    }

    [Fact]
    public void A_generator_fills_the_lane_below_it_and_stays()
    {
        using var board = new BareBoard();
        board.Load("gen / R / V");

        // The R drops from (0, 1) into this hole, so the cell that needs a new block is (0, 1),
        // and that block's path starts in the generator's own cell.
        board[0, 0].Reset();
        board.Refill();

        Assert.Equal([new(0, 2), new(0, 1)], board.Model.movePathBlocksDic[board[0, 1].index].pathList);
        Assert.True(board.Model.IsBlockGenerator(board[0, 2]));
    }

    [Theory]
    [InlineData("lanes: O 100", E_Block.BORU)]
    [InlineData("", E_Block.TRELL)]
    [InlineData("lanes: . 100", E_Block.TRELL)]
    public void Reserved_blocks_drop_first_and_a_lane_with_one_colour_still_fills(string lanes, E_Block drawn)
    {
        using var board = new BareBoard();
        board.Load($"colors: G \n {lanes} \n P / P / P / P / P / P \n reserved: \n V / R");

        // All six cells of the lane are emptied, so the two reserved blocks are used up and four
        // more must be drawn. With G as the only colour, those four are equal neighbours, which
        // must not leave the lane unfilled.
        board.Model.AllBlocks().ToList().ForEach(block => block.Reset());
        board.Refill();

        // Blocks are listed from the bottom up. The lowest reserved line drops first, so R lies at
        // the bottom with V above it, and the drawn blocks follow.
        Assert.Equal(
            [E_Block.KEMBLE, E_Block.OXLEY, drawn, drawn, drawn, drawn],
            board.Model.AllBlocks().Select(block => block.eBlock)
        );
        // The numbers start at 0 with the first new block and rise without a gap, reserved and
        // drawn blocks counting together.
        Assert.Equal([0, 1, 2, 3, 4, 5], board.Model.movePathBlocksDic.Values.Select(path => path.newBlockSequence));
    }

    [Fact]
    public void A_hole_under_a_fixed_block_takes_a_slide_already_in_the_straight_pass()
    {
        using var board = new BareBoard();
        board.Load("s1 R / P G");

        board[0, 0].Reset();
        board.Model.SetCheckDirection();
        // Only the first of Refill's two passes is run here. The fixed s1 at (0, 1) lets nothing
        // fall straight into (0, 0), so the R has to come diagonally from (1, 1).
        board.Model.FillRandomBlockAtEmptyLocation(0, false);

        Assert.Equal(E_Block.KEMBLE, board[0, 0].eBlock);
    }

    [Fact]
    public void A_lane_whose_top_cell_lets_blocks_through_fills_from_the_cell_below_it()
    {
        using var board = new BareBoard();
        board.Load("_ . / P . / P .");

        board[0, 0].Reset();
        board[0, 1].Reset();
        board.Refill();

        Assert.True(board[0, 2].IsThrough());
        // In a Coordinate, row is the horizontal position, so this keeps the paths that start in
        // the left lane.
        var paths = board.Model.movePathBlocksDic.Values.Where(path => path.pathList[0].row == 0);
        // New blocks start at (0, 3), just above the board, and skip the through cell at (0, 2).
        // The first goes down to (0, 0) and the second stops on top of it.
        Assert.Equal(["(0, 3) (0, 1) (0, 0)", "(0, 3) (0, 1)"], paths.Select(path => string.Join(' ', path.pathList)));
    }

    [Fact]
    public void A_cleared_level_refills_from_all_colours_without_tables_or_reserved_blocks()
    {
        using var board = new BareBoard();
        board.Load("lanes: O 100 \n P P P P P P / P P P P P P \n reserved: \n V V V V V V");

        // This has to come before the refill. Otherwise the six reserved V would drop first and
        // the lane table would make the other six blocks O.
        board.Model.SetStageBlocksAllType();
        board.Model.AllBlocks().ToList().ForEach(block => block.Reset());
        board.Refill();

        Assert.DoesNotContain(board.Model.AllBlocks(), block => block.isReserved);
        Assert.True(board.Model.AllBlocks().Select(block => block.eBlock).Distinct().Count() > 1);
    }

    [Fact]
    public void A_lane_draws_the_first_entry_whose_running_share_reaches_a_roll_from_0_to_100()
    {
        using var board = new BareBoard();
        board.Load("lanes: R 1, Y 49, V 50 \n P P / P P");
        var table = LevelMap.Instance.sections[0].blockAppearList[0];

        // There are 101 whole rolls from 0 to 100, so 10,100 draws give about 100 to each. The
        // shares to expect are 200, 4,900 and 5,000, and the ranges below leave room for chance.
        var drawn = Enumerable
            .Range(0, 10_100)
            .Select(_ => board.Model.GetBlockAppearType(board[0, 0]).block)
            .CountBy(block => table.FindIndex(entry => entry.block == block))
            .ToDictionary();

        // The first entry takes the rolls 0 and 1, the second 2 to 50, the third 51 to 100.
        Assert.InRange(drawn.GetValueOrDefault(0), 150, 260);
        Assert.InRange(drawn[1], 4_600, 5_200);
        Assert.InRange(drawn[2], 4_700, 5_300);
    }

    private static string Fall(BareBoard board, Func<BlockInfo, bool> isWatched)
    {
        // The index is taken before anything is cleared, and Single makes the test fail if the
        // picture holds no watched block or several.
        int identity = board.Model.AllBlocks().Single(isWatched).index;
        foreach (var block in board.Model.AllBlocks().Where(block => block.eBlock == E_Block.TINDLE))
            block.Reset();

        board.Refill();
        // A block that did not move has no entry in the dictionary, which gives the empty string
        // that the blocked cases expect.
        return string.Join(' ', board.Model.movePathBlocksDic.GetValueOrDefault(identity)?.pathList ?? []);
    }
}
