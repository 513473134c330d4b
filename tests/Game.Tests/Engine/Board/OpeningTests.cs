namespace Game.Tests;

public sealed class OpeningTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_rolled_board_has_a_move_and_no_match_and_keeps_its_forced_colours(int colors)
    {
        using var board = new BareBoard();
        var section = BareBoard.Section("#*??????? " + string.Join(' ', Enumerable.Repeat("?????????", 8)));
        section.initType = E_InitType.MOTIONLESS_RANDOM;
        section.blockTypes = section.blockTypes[..colors];

        board.Load(section);

        Assert.False(board.Model.IsMatchCurrentTurn());
        Assert.True(board.Model.IsPossibleMatchNextTurn());
        Assert.Equal((E_Block.OBSTACLE, E_Block.SPECIAL_5), (board[0, 8].eBlock, board[1, 8].eBlock));
    }

    [Theory]
    [InlineData("111 ???")]
    [InlineData("?? ##")]
    public void A_layout_that_cannot_open_is_logged_and_kept(string picture)
    {
        using var board = new BareBoard();
        var section = BareBoard.Section(picture);
        section.initType = E_InitType.MOTION_RANDOM;

        Assert.Single(board.Host.CollectErrors(() => board.Load(section)));
        Assert.Equal(section.row, board.Model.row);
    }

    [Fact]
    public void Sections_of_different_sizes_keep_their_own_bounds_and_identities()
    {
        using var board = new BareBoard();
        LevelMapSection[] sections = [BareBoard.Section("012 120 201"), BareBoard.Section("34")];
        board.Load(sections);

        board[0, 2].Reset();
        board.Refill();

        Assert.Equal(9, board.Model.AllBlocks().DistinctBy(block => block.index).Count());
        Assert.Null(board.Model.GetBlockInfoBySection(2, 2, 1));
        board.Model.SetSection(sections[1], 1);
        Assert.NotNull(board.Model.GetTileInfoBySection(2, 2, 0));
    }

    [Fact]
    public void Floors_share_no_layers_when_a_level_reuses_the_records_of_the_last()
    {
        using var board = new BareBoard();
        board.Load("0123");
        LevelMapSection[] sections = [BareBoard.Section("01"), BareBoard.Section("012")];
        sections[0].tiles = ["10001_80000", "10002_80001"];

        board.Load(sections);

        Assert.Equal(
            [10001, 80000, 10002, 80001],
            board.Model.AllTiles().SelectMany(tile => tile.childList).Select(layer => (int)layer.eTile)
        );
    }

    [Fact]
    public void One_cell_of_a_random_area_receives_its_piece()
    {
        using var board = new BareBoard();
        var section = BareBoard.Section("012");
        Array.Fill(section.tiles, $"10000_{E_Tile.BORU_GOLD_NUBB_1x1_RANDOM_AREA_3:D}");

        board.Load(section);

        Assert.Single(board.Model.AllTiles(), tile => tile.IsExist(E_Tile.BORU_GOLD_NUBB_1x1));
        Assert.Equal(4, board.Model.AllTiles().Sum(tile => tile.childList.Count));
    }
}
