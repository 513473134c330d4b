namespace Game.Tests;

public sealed class GravityTests
{
    [Theory]
    [InlineData("1 o 2", "10000", "(0, 2) (0, 0)")]
    [InlineData("#1 23", "10000", "(1, 1) (0, 0)")]
    [InlineData("#1 23", "80000", "")]
    [InlineData("1 2", "80000", "")]
    public void A_block_fills_the_emptied_corner_unless_a_barricade_holds_it(string picture, string floor, string path)
    {
        using var board = new BareBoard();
        var section = BareBoard.Section(picture);
        Array.Fill(section.tiles, floor);
        board.Load(section);
        int identity = board.Model.AllBlocks().First(block => block.eBlock == E_Block.KEMBLE).index;

        board[0, 0].Reset();
        board.Refill();

        Assert.Equal(path, string.Join(' ', board.Model.movePathBlocksDic.GetValueOrDefault(identity)?.pathList ?? []));
    }

    [Fact]
    public void A_teleport_feeds_its_exit_and_a_jewel_leaves_by_an_exit()
    {
        using var board = new BareBoard();
        var section = BareBoard.Section("12 34");
        section.tiles = ["10000", "10000_60001", "10000_60000", $"10000_{E_Tile.OXLEY_EXIT_NORMAL:D}"];
        board.Load(section);
        board[1, 0].Renewal(E_ObstacleBlock.OXLEY_JEWEL_CUP);
        var (traveller, jewel) = (board[0, 0].index, board[1, 0].index);

        board.Refill();

        Assert.Equal([new(1, 0), new(1, -1)], board.Model.movePathBlocksDic[jewel].pathList);
        Assert.Equal([new(0, 0), new(1, 1)], board.Model.movePathBlocksDic[traveller].pathList);
        Assert.DoesNotContain(board.Model.AllBlocks(), block => block.IsNone());
    }

    [Fact]
    public void A_generator_fills_the_lane_below_it_and_stays()
    {
        using var board = new BareBoard();
        var section = BareBoard.Section("0 1 2");
        section.blocks[0] = $"-1/-1/{E_ObstacleBlock.BLOCK_GENERATOR_RANDOM:D}";
        board.Load(section);

        board[0, 0].Reset();
        board.Refill();

        Assert.Equal([new(0, 2), new(0, 1)], board.Model.movePathBlocksDic[board[0, 1].index].pathList);
        Assert.True(board.Model.IsBlockGenerator(board[0, 2]));
    }

    [Theory]
    [InlineData(E_Block.BORU, E_Block.BORU)]
    [InlineData(E_Block.NONE_BLOCK, E_Block.TRELL)]
    public void Reserved_blocks_drop_first_and_a_lane_with_one_colour_still_fills(E_Block named, E_Block drawn)
    {
        using var board = new BareBoard();
        var section = BareBoard.Section("0 0 0 0 0 0");
        section.blockTypes = [E_Block.TRELL];
        section.reservedBlocks = ["2/-1/-1", "1/-1/-1"];
        BlockAppearType entry = new()
        {
            block = named,
            special = E_SpecialBlock.NONE_SPECIAL,
            obstacle = E_ObstacleBlock.NONE_OBSTACLE,
            percentage = 100,
        };
        section.blockAppear = [new() { row = [entry] }];
        board.Load(section);

        board.Model.AllBlocks().ToList().ForEach(block => block.Reset());
        board.Refill();

        Assert.Equal(
            [E_Block.KEMBLE, E_Block.OXLEY, drawn, drawn, drawn, drawn],
            board.Model.AllBlocks().Select(block => block.eBlock)
        );
        Assert.Equal([0, 1, 2, 3, 4, 5], board.Model.movePathBlocksDic.Values.Select(path => path.newBlockSequence));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Following_the_hints_keeps_the_board_full_and_every_path_true(int seed)
    {
        using var board = new BareBoard(seed);
        var section = BareBoard.Section("??????? ??????? ??o?#?? ??????? ?#???#? ??????? ???????");
        section.initType = E_InitType.MOTIONLESS_RANDOM;
        board.Load(section);
        var model = board.Model;

        for (int turn = 0; turn < 60; turn++)
        {
            if (!model.IsPossibleMatchNextTurn())
                Assert.NotNull(model.ShuffleBlock());

            var (mover, direction) = model
                .GetBlockInfoMatchHint(true)!
                .First(hint => hint.eDirecton != E_Direction.NONE);
            board.Swap(mover.row, mover.column, direction);
            for (; board.Records.Count > 0; board.Cascade())
            {
                board.Explode();
                board.Refill();
                Assert.DoesNotContain(model.AllBlocks(), block => block.IsNone());
                Assert.Equal(49, model.AllBlocks().DistinctBy(block => block.index).Count());
                Assert.All(
                    model.movePathBlocksDic,
                    path => Assert.Equal(path.Key, model.GetBlockInfo(path.Value.pathList[^1])!.index)
                );
            }
            Assert.False(model.IsMatchCurrentTurn());
        }
    }
}
