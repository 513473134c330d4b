using static OrvelSoft.E_Direction;
using static OrvelSoft.E_SpecialBlock;

namespace Game.Tests;

public sealed class MatchTests
{
    [Theory]
    [InlineData("231 112", "... xxx", NONE_SPECIAL)]
    [InlineData("2314 1121", ".... xxxx", SPECIAL_4_VERTICAL)]
    [InlineData("23145 11211", "..... xxxxx", SPECIAL_5)]
    [InlineData("231 112 341 431", "... xxx ..x ..x", SPECIAL_BOMB)]
    [InlineData("231 412 311", "... .xx .xx", NONE_SPECIAL)]
    public void Dragging_the_third_block_of_the_top_line_down_matches(
        string picture,
        string removed,
        E_SpecialBlock made
    )
    {
        using var board = new BareBoard();
        board.Load(picture);
        int top = board.Model.column - 1;

        board.Swap(2, top, BOTTOM);

        Assert.Equal(removed, board.DrawRemovals());
        Assert.Equal(made, board[2, top - 1].eSpecialBlock);
    }

    [Fact]
    public void Overlapping_matches_merge_at_the_lowest_leftmost_origin()
    {
        using var board = new BareBoard();
        board.Load("1111#");

        board.Cascade();

        var record = Assert.Single(board.Records);
        Assert.Equal(SPECIAL_4_VERTICAL, board[1, 0].eSpecialBlock);
        Assert.Equal([board[4, 0]], record.influenceList);
    }

    [Fact]
    public void A_merge_keeps_the_side_hits_of_the_loser_when_the_winner_has_none()
    {
        using var board = new BareBoard();
        board.Load("111 1#2");
        board.Model.ExistMatchedBlock(board[0, 1], [board[0, 1]], SPECIAL_BOMB);
        board.Model.ExistMatchedBlock(board[1, 1], [board[0, 1], board[1, 1]], NONE_SPECIAL);
        board.Model.CheckConnectNewSpecialBlock();

        Assert.Equal([board[1, 0]], Assert.Single(board.Records).influenceList);
    }

    [Theory]
    [InlineData(SPECIAL_4_HORIZONTAL, SPECIAL_4_HORIZONTAL, "..x.. ..x.. xxxxx ..x.. ..x..")]
    [InlineData(SPECIAL_BOMB, SPECIAL_4_VERTICAL, ".xxx. xxxxx xxxxx xxxxx .xxx.")]
    [InlineData(SPECIAL_BOMB, SPECIAL_BOMB, "xxxxx xxxxx xxxxx xxxxx xxxxx")]
    [InlineData(SPECIAL_5, NONE_SPECIAL, "..... ..... .xx.. ..... ....x")]
    [InlineData(SPECIAL_5, SPECIAL_4_VERTICAL, ".x..x .x..x .xx.x .x..x .x..x")]
    [InlineData(SPECIAL_5, SPECIAL_BOMB, ".x... xxx.. xxxxx xxxxx .xxxx")]
    public void Swapped_specials_mix(E_SpecialBlock dragged, E_SpecialBlock other, string removed)
    {
        using var board = new BareBoard();
        board.Load("01234 23401 40623 12340 34016");
        board[1, 2].eSpecialBlock = dragged;
        board[2, 2].eSpecialBlock = other;

        board.Swap(1, 2, RIGHT);
        board.TimeRecords();

        Assert.Equal(removed, board.DrawRemovals());
    }

    [Fact]
    public void A_line_stops_at_a_wall_and_on_a_wheel_and_sets_off_what_it_reaches_later()
    {
        using var board = new BareBoard();
        GameConfig.Instance.bomb4EffectDelay = 0.25f;
        board.Load("234523 345234 011123");
        board[1, 0].eSpecialBlock = SPECIAL_4_HORIZONTAL;
        board[4, 0].eSpecialBlock = SPECIAL_4_VERTICAL;
        board[0, 0].Renewal(E_ObstacleBlock.GUARD_BOX_RIGHT);
        board[4, 1].Renewal(E_ObstacleBlock.WHEEL);

        board.Cascade();
        board.TimeRecords();

        Assert.Equal("...... ....x. .xxxxx", board.DrawRemovals());
        Assert.Equal([0, 0, 0.75f], board.Records.Select(record => record.delay));
    }

    [Theory]
    [InlineData(E_ObstacleBlock.NONE_OBSTACLE, true)]
    [InlineData(E_ObstacleBlock.TRELL_BOX, false)]
    public void A_colour_bomb_is_a_move_only_beside_a_block_that_can_be_swapped(E_ObstacleBlock cover, bool isMove)
    {
        using var board = new BareBoard();
        board.Load("*1");
        board[1, 0].AddObstacle(cover);

        Assert.Equal(isMove, board.Model.IsPossibleMatchNextTurn());
        Assert.Equal(isMove, board.Model.GetBlockInfoMatchHint(true) is not null);
    }

    [Fact]
    public void A_shuffle_finds_a_move_with_the_same_blocks_or_gives_up()
    {
        using var board = new BareBoard();
        board.Load("0123 2301 #123 2301");
        var colors = board.Model.AllBlocks().Select(block => block.eBlock).Order().ToList();

        Assert.Equal(15, board.Model.ShuffleBlock()?.Count);
        Assert.True(board.Model.IsPossibleMatchNextTurn());
        Assert.Equal(colors, board.Model.AllBlocks().Select(block => block.eBlock).Order());

        board.Load("0123 2301");
        Assert.Null(board.Model.ShuffleBlock());
    }
}
