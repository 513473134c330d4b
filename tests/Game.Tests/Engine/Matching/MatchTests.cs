/*
 * Pins down how the board model finds matches, makes specials from them, sets off caught or
 * swapped specials, and looks for hints and shuffles. A test loads a text picture into a
 * BareBoard; its lines run from the top down, while coordinates are (x, y) from the bottom left,
 * and the model's row is x and its column is y. Removals come from a swap, a cascade, or
 * ExistMatchedBlock followed by CheckSpecialBlockInRemoveList, which needs the match recorded
 * first. DrawRemovals shows the outcome in the picture's own order, x for a removed cell and a dot
 * for one that stays.
 */
using static OrvelSoft.E_Direction;
using static OrvelSoft.E_SpecialBlock;

namespace Game.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// In the first case the R at (2, 1) drops to (2, 0) and completes R R R there. Four in a line
    /// across make the vertical special, five the colour bomb, and a line with an arm of two a
    /// bomb. In the seventh case four R's stand in a column after the drag, yet the upper three go
    /// and nothing is made. In the last one j1 does not keep an R out of the match, but fz does.
    /// </summary>
    [Theory]
    [InlineData("V Y R / R R V", "... xxx", NONE_SPECIAL)]
    [InlineData("V Y R B / R R V R", ".... xxxx", SPECIAL_4_VERTICAL)]
    [InlineData("V Y R B G / R R V R R", "..... xxxxx", SPECIAL_5)]
    [InlineData("V Y R / R R V / Y B R / B Y R", "... xxx ..x ..x", SPECIAL_BOMB)]
    [InlineData("V Y R / B R V / Y R R", "... .xx .xx", NONE_SPECIAL)]
    [InlineData("V Y R B / B R V R", ".... .xxx", NONE_SPECIAL)]
    [InlineData("V Y R / B G V / V Y R / B G R / V Y R", "... ..x ..x ..x ...", NONE_SPECIAL)]
    [InlineData("V Y R B Y / B G V R R / V Y R B G / B G R Y B", "..... ..xxx ..x.. ..x..", SPECIAL_BOMB)]
    [InlineData("V Y R B / B R V R / V Y R B / B G R Y", ".... .xxx ..x. ..x.", SPECIAL_BOMB)]
    [InlineData("V Y R B G / R R V R R / V Y R B G / B G R Y B", "..... xxxxx ..x.. ..x..", SPECIAL_5)]
    [InlineData("V Y R / R R V / Y R R", "... xxx .xx", NONE_SPECIAL)]
    [InlineData("V Y R B / R+j1 R V R+fz", ".... xxx.", NONE_SPECIAL)]
    public void Dragging_the_third_block_of_the_top_line_down_matches(
        string picture,
        string removed,
        E_SpecialBlock made
    )
    {
        using var board = new BareBoard();
        board.Load(picture);
        // column counts the lines, so this is the index of the highest one, and the dragged block
        // lands at (2, top - 1).
        int top = board.Model.column - 1;

        board.Swap(2, top, BOTTOM);

        Assert.Equal(removed, board.DrawRemovals());
        Assert.Equal(made, board[2, top - 1].eSpecialBlock);
    }

    /// <summary>
    /// The R at (0, 2) moves right into the gap of the second column and completes four upright;
    /// the special stands where the dragged block landed.
    /// </summary>
    [Fact]
    public void An_upright_four_makes_the_horizontal_line()
    {
        using var board = new BareBoard();
        board.Load("G R / R B / Y R / V R");

        board.Swap(0, 2, RIGHT);

        Assert.Equal((".x .x .x .x", SPECIAL_4_HORIZONTAL), (board.DrawRemovals(), board[1, 2].eSpecialBlock));
    }

    // After a fall every cell is searched in all four directions, and a five is also seen from beside its middle:
    // its colour bomb stands on the lowest, leftmost cell that saw it. The R's are the match; dots are filler.
    [Theory]
    [InlineData("R R R . .", NONE_SPECIAL, -1, -1)]
    [InlineData("R . / R . / R .", NONE_SPECIAL, -1, -1)]
    [InlineData("R R R R .", SPECIAL_4_VERTICAL, 1, 0)]
    [InlineData("R . / R . / R . / R .", SPECIAL_4_HORIZONTAL, 0, 1)]
    [InlineData("R R R R R", SPECIAL_5, 1, 0)]
    [InlineData("R . / R . / R . / R . / R .", SPECIAL_5, 0, 1)]
    [InlineData("R . . / R . . / R R R", SPECIAL_BOMB, 0, 0)]
    [InlineData(". . R / . . R / R R R", SPECIAL_BOMB, 2, 0)]
    [InlineData("R R R / . R . / . R .", SPECIAL_BOMB, 1, 2)]
    [InlineData(". . R / R R R / . . R", SPECIAL_BOMB, 2, 1)]
    [InlineData(". R . / R R R / . R .", NONE_SPECIAL, -1, -1)]
    [InlineData(". R R . / . R R .", SPECIAL_SQUARE, 1, 0)]
    [InlineData("R R . / R R R", SPECIAL_SQUARE, 0, 0)]
    [InlineData(". . R . . / R R R R R / . . R . .", SPECIAL_5, 1, 1)]
    public void A_settled_board_makes_the_special_of_its_best_shape(string shape, E_SpecialBlock made, int x, int y)
    {
        using var board = new BareBoard();
        board.Load(FillWithoutMatches(shape));

        // Nothing has fallen on a freshly loaded board, so the search covers all cells and not
        // just the surroundings of a landing.
        board.Cascade();

        var record = Assert.Single(board.Records);
        // Turning the R's of the shape into x gives the expected drawing, so a filler block that
        // was removed, or an R that was left, fails the test.
        Assert.Equal(shape.Replace('R', 'x').Replace(" ", "").Replace('/', ' '), board.DrawRemovals());
        Assert.Equal((made, x, y), (record.eSpecialBlockNew, record.newSpecialBlockRow, record.newSpecialBlockColumn));
        // A kind that is not explosive is checked in the record alone, not on the board.
        if (made.IsExplosive())
            Assert.Equal(made, board[x, y].eSpecialBlock);
    }

    /// <summary>
    /// The special sits in the centre, at (2, 2). A bomb takes the diamond of cells at most two
    /// steps away. The colour bomb takes the O's at (0, 4) and (3, 0), the one colour that the
    /// header names. With j1 on it the bomb loses its area, but the fever bomb keeps its own.
    /// </summary>
    [Theory]
    [InlineData("R-", "..... ..... xxxxx ..... .....")]
    [InlineData("R|", "..x.. ..x.. ..x.. ..x.. ..x..")]
    [InlineData("R*", "..x.. .xxx. xxxxx .xxx. ..x..")]
    [InlineData("@", "x.... ..... ..x.. ..... ...x.")]
    [InlineData("R+SPECIAL_PHARAOH", "..... .x.x. ..x.. .x.x. .....")]
    [InlineData("R+SPECIAL_FEVER", "..... ..x.. .xxx. ..x.. .....")]
    [InlineData("R+SPECIAL_FEVER_5", "x.... ..x.. .xxx. ..x.. ...x.")]
    [InlineData("R+SPECIAL_FEVER_4_HORIZONTAL", "..... ..x.. xxxxx ..x.. .....")]
    [InlineData("R+SPECIAL_FEVER_4_VERTICAL", "..x.. ..x.. .xxx. ..x.. ..x..")]
    [InlineData("R*+j1", "..... ..... ..x.. ..... .....")]
    [InlineData("R+SPECIAL_FEVER+j1", "..... ..x.. .xxx. ..x.. .....")]
    public void A_caught_special_takes_its_area(string special, string removed)
    {
        using var board = new BareBoard();
        board.Load($"colors: O \n O R V Y B / V Y B P R / B P {special} V Y / R V Y B P / Y B P O V");

        // Records the centre alone as matched, so whatever else is removed comes from the
        // special's own area.
        board.Model.ExistMatchedBlock(board[2, 2], [board[2, 2]], NONE_SPECIAL);
        board.Model.CheckSpecialBlockInRemoveList();

        Assert.Equal(removed, board.DrawRemovals());
    }

    /// <summary>
    /// The three R's at the bottom lie in columns 0 to 2. Emptying (4, 0) makes blocks land in
    /// column 4, so the first cascade looks there and in column 3 and misses them. CleanUpData
    /// forgets the landing, and the next cascade searches the whole board.
    /// </summary>
    [Fact]
    public void A_cascade_looks_where_blocks_landed_and_beside_them_unless_nothing_fell()
    {
        using var board = new BareBoard();
        board.Load("V Y V Y P / Y V Y V Y / R R R Y V");

        board[4, 0].Reset();
        board.Refill();
        board.Cascade();

        Assert.Empty(board.Records);
        board.Model.CleanUpData();
        board.Cascade();
        Assert.Equal("..... ..... xxx..", board.DrawRemovals());
    }

    /// <summary>
    /// Several of the four R's see the same line, and their finds must end up as one record, or the
    /// blocks would be matched more than once. The s1 next to the right end is hit from the side
    /// and belongs in influenceList, not among the removals.
    /// </summary>
    [Fact]
    public void Overlapping_matches_merge_at_the_lowest_leftmost_origin()
    {
        using var board = new BareBoard();
        board.Load("R R R R s1");

        board.Cascade();

        var record = Assert.Single(board.Records);
        Assert.Equal(SPECIAL_4_VERTICAL, board[1, 0].eSpecialBlock);
        Assert.Equal([board[4, 0]], record.influenceList);
    }

    /// <summary>
    /// The two records share (0, 1) and so merge. The one with the special wins, but s1 at (1, 0)
    /// touches (1, 1), which just the other one holds, so its side hit has to be carried over.
    /// </summary>
    [Fact]
    public void A_merge_keeps_the_side_hits_of_the_loser_when_the_winner_has_none()
    {
        using var board = new BareBoard();
        board.Load("R R R / R s1 V");
        board.Model.ExistMatchedBlock(board[0, 1], [board[0, 1]], SPECIAL_BOMB);
        board.Model.ExistMatchedBlock(board[1, 1], [board[0, 1], board[1, 1]], NONE_SPECIAL);
        board.Model.CheckConnectNewSpecialBlock();

        Assert.Equal([board[1, 0]], Assert.Single(board.Records).influenceList);
    }

    /// <summary>
    /// The swap puts the first special on (2, 2), the centre of the mixed area: two horizontal
    /// lines give a cross there. A colour bomb passes the partner's kind on to the partner's
    /// colour. With O* the O's at (1, 2) and (4, 0) both go off as bombs, and their two diamonds,
    /// cut at the edges, make up the drawing.
    /// </summary>
    [Theory]
    [InlineData("P- O-", "..x.. ..x.. xxxxx ..x.. ..x..")]
    [InlineData("P* O|", ".xxx. xxxxx xxxxx xxxxx .xxx.")]
    [InlineData("P* O*", "xxxxx xxxxx xxxxx xxxxx xxxxx")]
    [InlineData("@ O", "..... ..... .xx.. ..... ....x")]
    [InlineData("@ O|", ".x..x .x..x .xx.x .x..x .x..x")]
    [InlineData("@ O-", "..... ..... xxxxx ..... xxxxx")]
    [InlineData("@ O*", ".x... xxx.. xxxxx xxxxx .xxxx")]
    [InlineData("@ @", "xxxxx xxxxx xxxxx xxxxx xxxxx")]
    public void Swapped_specials_mix(string pair, string removed)
    {
        using var board = new BareBoard();
        board.Load($"P R V Y B / V Y B P R / B {pair} V Y / R V Y B P / Y B P R O");

        board.Swap(1, 2, RIGHT);
        board.TimeRecords();

        Assert.Equal(removed, board.DrawRemovals());
    }

    /// <summary>
    /// The bomb at (2, 2) reaches the vertical line at (2, 0), which goes off 0.3 seconds later.
    /// The match shares its moment with the bomb and loses its three cells to it. The line keeps
    /// its five, although the bomb covers that column as well.
    /// </summary>
    [Fact]
    public void A_bomb_owns_the_cells_it_shares_with_what_goes_off_with_it_but_not_with_what_goes_off_later()
    {
        using var board = new BareBoard();
        GameConfig.Instance.bombEffectDelay = 0.3f;
        board.Load("P R V Y B / V Y B P R / B P R* Y V / R V Y B P / Y B V| R O");
        board.Model.ExistMatchedBlock(board[1, 2], [board[1, 2], board[2, 2], board[3, 2]], NONE_SPECIAL);
        board.Model.CheckSpecialBlockInRemoveList();
        board.TimeRecords();

        // The records are handed over in order of delay, and each gives up its shared cells
        // against the same sorted list.
        List<ExplodeBlockInfo> sorted = [.. board.Records.OrderBy(record => record.delay)];
        sorted.ForEach(record => record.ExceptRemoveListForBomb(sorted));

        var match = board.Records.Single(record => record.isMatchPosition);
        var line = board.Records.Single(record => record.eSpecialBlock == SPECIAL_4_VERTICAL);
        Assert.Equal((0f, 0.3f), (match.delay, line.delay));
        Assert.Empty(match.removeList);
        Assert.Equal(
            [board[2, 0], board[2, 1], board[2, 2], board[2, 3], board[2, 4]],
            line.removeList.OrderBy(block => block.column)
        );
    }

    /// <summary>
    /// Being special is not enough: the pharaoh and fever kinds do not mix, and neither does a bomb
    /// held by j1.
    /// </summary>
    [Theory]
    [InlineData("R- O|", true)]
    [InlineData("@ O*", true)]
    [InlineData("R+SPECIAL_PHARAOH O*", false)]
    [InlineData("R+SPECIAL_FEVER O-", false)]
    [InlineData("R* O*+j1", false)]
    public void Only_lines_bombs_and_colour_bombs_that_can_be_swapped_mix(string pair, bool mixes)
    {
        using var board = new BareBoard();
        board.Load(pair);

        Assert.Equal(mixes, board.Model.IsPossibleMixSpecialBlock(board[0, 0], board[1, 0]));
    }

    /// <summary>
    /// The iced O stands at (0, 4), away from the swap. Mixed with a bomb it joins the mix list and
    /// loses its ice at once; mixed with a line it stays out and keeps the ice.
    /// </summary>
    [Theory]
    [InlineData("@ O|", false)]
    [InlineData("@ O-", false)]
    [InlineData("@ O*", true)]
    public void A_colour_bomb_turns_iced_blocks_into_bombs_but_not_into_lines(string pair, bool isTurned)
    {
        using var board = new BareBoard();
        board.Load($"O+fz R V Y B / V Y B P R / B {pair} V Y / R V Y B P / Y B P R O");

        board.Swap(1, 2, E_Direction.RIGHT);

        Assert.Equal(isTurned, board.Model.special5MixInfoList.Exists(hit => (hit.row, hit.column) == (0, 4)));
        Assert.Equal(!isTurned, board[0, 4].IsExist(E_ObstacleBlock.ICE));
    }

    /// <summary>
    /// The R from below moves up between two pairs and makes five in a line, while the colour bomb
    /// drops to (2, 0) and takes the R's. The R at (0, 2) goes by colour alone, so the record of
    /// the five still holds five blocks, and the new colour bomb at (2, 1) survives the old one.
    /// </summary>
    [Fact]
    public void A_colour_bomb_takes_its_colour_and_leaves_the_five_that_the_other_block_lines_up()
    {
        using var board = new BareBoard();
        board.Load("R Y V Y V / R R @ R R / Y V R V Y");

        board.Swap(2, 0, E_Direction.TOP);

        Assert.Equal("x.... xxxxx ..x..", board.DrawRemovals());
        Assert.Equal((SPECIAL_5, E_Block.SPECIAL_5), (board[2, 1].eSpecialBlock, board[2, 1].eBlock));
        Assert.Equal(5, board.Records.Single(record => record.eSpecialBlockNew == SPECIAL_5).removeList.Count);
    }

    /// <summary>
    /// The special sits at (0, 0) and fires right or up. A wall stops it just when it has a side
    /// facing the shot: gL stops a line coming from the left, while gR and gT let it pass. The tnt
    /// cell stops the line before it is taken, the fos cell after. The bomb's diamond is cut off at
    /// the edges.
    /// </summary>
    [Theory]
    [InlineData("R- V gL Y P", "xx...")]
    [InlineData("R- V gR Y P", "xxxxx")]
    [InlineData("R- V gT Y P", "xxxxx")]
    [InlineData("R- V gLR Y P", "xx...")]
    [InlineData("R- V tnt Y P", "xx...")]
    [InlineData("R- V fos Y P", "xxx..")]
    [InlineData("P / gB / V / R|", ". . x x")]
    [InlineData("P / gT / V / R|", "x x x x")]
    [InlineData("P V Y / Y P V / R* Y P", "x.. xx. xxx")]
    public void A_special_in_the_corner_reaches_as_far_as_the_edges_and_the_walls_facing_it(
        string picture,
        string removed
    )
    {
        using var board = new BareBoard();
        board.Load(picture);

        board.Model.ExistMatchedBlock(board[0, 0], [board[0, 0]], NONE_SPECIAL);
        board.Model.CheckSpecialBlockInRemoveList();

        Assert.Equal(removed, board.DrawRemovals());
    }

    /// <summary>
    /// The match of three R's sets off R- at (1, 0). To the left gR faces the line and stops it; to
    /// the right the line runs to the edge and meets V| at (4, 0), three cells on, which therefore
    /// goes off after 3 * 0.25 = 0.75 seconds. V| then takes the fos cell above it and gets no
    /// farther, so (4, 2) stays.
    /// </summary>
    [Fact]
    public void A_line_stops_at_a_wall_and_on_a_wheel_and_sets_off_what_it_reaches_later()
    {
        using var board = new BareBoard();
        GameConfig.Instance.bomb4EffectDelay = 0.25f;
        board.Load("V Y B G V Y / Y B G V fos B / gR R- R R V| Y");

        board.Cascade();
        board.TimeRecords();

        Assert.Equal("...... ....x. .xxxxx", board.DrawRemovals());
        Assert.Equal([0, 0, 0.75f], board.Records.Select(record => record.delay));
    }

    /// <summary>
    /// The check for a possible move and the search for a hint have to agree: a hint without a
    /// move, or a move without a hint, would mislead the player.
    /// </summary>
    [Theory]
    [InlineData("@ R", true)]
    [InlineData("@ R+TRELL_BOX", false)]
    [InlineData("@ R+wL", false)]
    public void A_colour_bomb_is_a_move_only_beside_a_block_that_can_be_swapped(string picture, bool isMove)
    {
        using var board = new BareBoard();
        board.Load(picture);

        Assert.Equal(isMove, board.Model.IsPossibleMatchNextTurn());
        Assert.Equal(isMove, board.Model.GetBlockInfoMatchHint(true) is not null);
    }

    /// <summary>
    /// V is the plain block in the first case. When all three carry a special, the horizontal line
    /// is given up before the vertical one and the bomb. Blocks under s1, j1 or fz are passed over,
    /// while one with tick can still be chosen. With no candidate the result is null, read here as
    /// NONE_BLOCK.
    /// </summary>
    [Theory]
    [InlineData("R- V Y*", E_Block.OXLEY)]
    [InlineData("R* V| Y-", E_Block.GARRO)]
    [InlineData("R+s1 V+j1 Y+fz B", E_Block.SABBO)]
    [InlineData("R+s1 V+tick", E_Block.OXLEY)]
    [InlineData("s1 # iron", E_Block.NONE_BLOCK)]
    public void A_block_to_change_is_one_without_a_special_if_there_is_one(string picture, E_Block target)
    {
        using var board = new BareBoard();
        board.Load(picture);

        Assert.Equal(target, board.Model.GetChangeObstacleTargetEverywhere()?.eBlock ?? E_Block.NONE_BLOCK);
    }

    /// <summary>
    /// The R is excluded by position and both Y's by colour, since GARRO is Y; that leaves the V at
    /// (2, 0).
    /// </summary>
    [Fact]
    public void A_block_to_change_is_not_excluded_and_of_another_colour()
    {
        using var board = new BareBoard();
        board.Load("R Y V Y");

        Assert.Equal(board[2, 0], board.Model.GetChangeTargetEverywhere([board[0, 0]], E_Block.GARRO));
    }

    /// <summary>
    /// In the second case the R at (0, 1) moves down to complete the bottom line, so the two R's
    /// waiting there get NONE.
    /// </summary>
    [Theory]
    [InlineData("@ R", "(0, 0) RIGHT, (1, 0) LEFT")]
    [InlineData("R V Y / V R R", "(0, 1) BOTTOM, (1, 0) NONE, (2, 0) NONE")]
    public void A_hint_sends_the_moving_block_toward_its_partner_and_shows_the_rest_still(string picture, string hint)
    {
        using var board = new BareBoard();
        board.Load(picture);

        var shown = board
            .Model.GetBlockInfoMatchHint(true)!
            .Select(entry => $"{entry.blockInfo.coordinate} {entry.eDirecton}");

        // Sorting makes the comparison independent of the order in which the hint lists its
        // blocks.
        Assert.Equal(hint, string.Join(", ", shown.Order(StringComparer.Ordinal)));
    }

    /// <summary>
    /// Of the 16 cells the one with s1 stays put, so 15 blocks are returned. The second board has
    /// each of its four colours just twice, so no order can line up three and the shuffle answers
    /// null.
    /// </summary>
    [Fact]
    public void A_shuffle_finds_a_move_with_the_same_blocks_or_gives_up()
    {
        using var board = new BareBoard();
        board.Load("P R V Y / V Y P R / s1 R V Y / V Y P R");
        var colors = board.Model.AllBlocks().Select(block => block.eBlock).Order().ToList();

        Assert.Equal(15, board.Model.ShuffleBlock()?.Count);
        Assert.True(board.Model.IsPossibleMatchNextTurn());
        Assert.Equal(colors, board.Model.AllBlocks().Select(block => block.eBlock).Order());

        board.Load("P R V Y / V Y P R");
        Assert.Null(board.Model.ShuffleBlock());
    }

    /// <summary>The picture with a chequer of two other colours on its dots, which never match.</summary>
    private static string FillWithoutMatches(string shape) =>
        string.Join(
            " / ",
            shape
                .Split(" / ")
                .Select(
                    (line, y) =>
                        string.Join(
                            ' ',
                            line.Split(' ').Select((sign, x) => sign == "." ? "VY"[(x + y) % 2] + "" : sign)
                        )
                )
        );
}
