/*
 * Checks the state of a board just after Load, before any move. The rolled openings must offer a
 * move without holding a match, and a layout that cannot do so must be logged. The remaining tests
 * cover levels with several sections, a second load on the same model, and random areas.
 */
namespace Game.Tests;

public sealed class OpeningTests
{
    [Theory]
    [InlineData("R G B")]
    [InlineData("R G B Y V")]
    public void A_rolled_board_has_a_move_and_no_match_and_keeps_its_forced_colours(string colors)
    {
        using var board = new BareBoard();
        // Eight lines of nine cells follow the drawn one, which makes the board 9 by 9 and puts
        // the forced cells in the top line, at y = 8.
        string rows = string.Concat(Enumerable.Repeat(" / . . . . . . . . .", 8));

        board.Load($"opening: rolled \n colors: {colors} \n s1 @ . . . . . . .{rows}");

        Assert.False(board.Model.IsMatchCurrentTurn());
        Assert.True(board.Model.IsPossibleMatchNextTurn());
        Assert.Equal((E_Block.OBSTACLE, E_Block.SPECIAL_5), (board[0, 8].eBlock, board[1, 8].eBlock));
    }

    [Theory]
    [InlineData("R R R / . . .")]
    [InlineData(". . / s1 s1")]
    public void A_layout_that_cannot_open_is_logged_and_kept(string picture)
    {
        using var board = new BareBoard();

        // The first picture is fixed with a match in it, and the second leaves no swap that could
        // make one. Each must give exactly one error and still build its two lines.
        Assert.Single(board.Host.CollectErrors(() => board.Load($"opening: rolled \n {picture}")));
        Assert.Equal(2, board.Model.column);
    }

    [Fact]
    public void Sections_of_different_sizes_keep_their_own_bounds_and_identities()
    {
        using var board = new BareBoard();
        board.Load("section \n P R V / R V P / V P R \n section \n Y B");

        board[0, 2].Reset();
        board.Refill();

        Assert.Equal(9, board.Model.AllBlocks().DistinctBy(block => block.index).Count());
        // The second section is two cells wide and one high, so (2, 2) exists only in the first.
        Assert.Null(board.Model.GetBlockInfoBySection(2, 2, 1));
        board.Model.SetSection(LevelMap.Instance.sections[1], 1);
        Assert.NotNull(board.Model.GetTileInfoBySection(2, 2, 0));
    }

    [Fact]
    public void Floors_share_no_layers_when_a_level_reuses_the_records_of_the_last()
    {
        using var board = new BareBoard();
        board.Load("P R V Y");

        board.Load("section \n BASE_TILE_YELLOW+wB BASE_TILE_BLUE+wL \n section \n P R V");

        // Two floors with two layers each: a layer left over from the first load, or shared
        // between floors, would change this list.
        Assert.Equal(
            [10001, 80000, 10002, 80001],
            board.Model.AllTiles().SelectMany(tile => tile.childList).Select(layer => (int)layer.eTile)
        );
    }

    [Fact]
    public void One_cell_of_a_random_area_receives_its_piece()
    {
        using var board = new BareBoard();

        board.Load("A = BORU_GOLD_NUBB_1x1_RANDOM_AREA_3 \n A A A");

        Assert.Single(board.Model.AllTiles(), tile => tile.IsExist(E_Tile.BORU_GOLD_NUBB_1x1));
        // Three floors with one layer each and a single added piece make four.
        Assert.Equal(4, board.Model.AllTiles().Sum(tile => tile.childList.Count));
    }
}
