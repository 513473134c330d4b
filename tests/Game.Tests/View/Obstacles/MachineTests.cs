/*
 * Puts obstacles that act by themselves or once charged (count bombs, springs, generators, paint
 * pots, ice and oil machines) through turns and hits on a small board, and checks the model, the
 * picture and the sounds. A test lays its obstacle with Lay, which fills the model's cell before
 * it hands that block to the sprite, then works it through EndTurn, Hit or a direct call such as
 * Fire, and lets host time run where an effect needs it. xUnit builds the class anew for each
 * case, so the board is fresh, but static flags such as isUseItem belong to the whole process.
 */
using static OrvelSoft.E_ObstacleBlock;
using Special = OrvelSoft.E_SpecialBlock;

namespace Game.Tests;

public sealed class MachineTests : IDisposable
{
    /// <summary>
    /// Five columns by three rows, addressed as (x, y). Row 0 is the last one written, so (0, 0) is
    /// the V at the start of the third line and (0, 2) the P at the start of the first.
    /// </summary>
    private readonly ViewedBoard board = new("P R V Y B / R V Y B P / V Y B P R");

    public void Dispose() => board.Dispose();

    /// <summary>
    /// A bomb of 4 fails at the fourth turn end if isUseItem is set. If it is not, the first end
    /// does not count and the fifth one fails.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 5)]
    public void A_count_bomb_loses_the_stage_at_zero_and_is_spared_the_swap_turn_that_placed_it(
        bool isUseItem,
        int turns
    )
    {
        // Registered under the current scene type, so that the bomb's call to FailLevel arrives at
        // the witness.
        var stage = SceneObject.Create("Stage").Add<FailureWitness>();
        Container.Instance.RegisterScene(Container.Instance.GetCurrentSceneType(), stage);
        BlockSpriteCountBomb.isUseItem = isUseItem;
        var sprite = board.Lay(0, 0, COUNT_BOMB, new ObstacleValue("bombCount", 4));
        // Starts at 1 and so ends one turn fewer than given, which leaves the bomb one step from
        // zero.
        for (var turn = 1; turn < turns; turn++)
            board.EndTurn();
        Assert.Equal("block_bomb_danger", sprite.aniCountBomb.State);

        // The last turn goes straight to the observer instead of through EndTurn, so that its
        // completion callback can fail the test: a lost stage must not finish its turn.
        ExecuteObserver<BlockSprite>.Instance.Notify(() => Assert.Fail("The turn went on."));
        board.Host.Run(2);
        Assert.Equal(E_FailReason.COUNT_BOMB_ZERO, stage.Failure);
    }

    /// <summary>
    /// The bottom row is V Y B P R. A spring at x = 4 with power 2 throws its neighbour P from
    /// column 3 to column 1, and Y and B close up: V P Y B. From x = 0, power 3 takes Y from column
    /// 1 to column 4, the last one; power 4 would need a column 5, so nothing moves.
    /// </summary>
    [Theory]
    [InlineData(4, SPRING_LEFTWARD, 2, "V P Y B .")]
    [InlineData(0, SPRING_RIGHTWARD, 3, ". B P R Y")]
    [InlineData(0, SPRING_RIGHTWARD, 4, ". Y B P R")]
    public void A_spring_throws_on_its_turn_if_its_line_is_on_the_board(
        int x,
        E_ObstacleBlock code,
        int power,
        string line
    )
    {
        board.Lay(x, 0, code, new("flickPower", power), new("perCount", 2));
        var before = board.Picture;
        board.EndTurn();
        Assert.Equal(before, board.Picture);

        board.EndTurn();
        board.Host.Run(0.2);
        Assert.EndsWith(line, board.Picture);
        Assert.Empty(board.View.FindMismatches());
    }

    // The springs throw one after the other, each on the board that the one before it left.
    [Theory]
    [InlineData("spr>(2,1) P R V Y B spr<(2,1)", ". R V B P Y .")] // both throw onto one cell, over blocks that close up
    [InlineData("spr>(1,1) P R V spr<(1,1)", ". R V P .")] // both throw onto one cell, over nothing
    [InlineData("spr>(1,1) P R spr<(1,1)", ". P R .")] // the throws cross
    [InlineData("spr>(2,1) B G O / Y R V Y / G Y spr^(1,1) R", ". V O B / Y R G Y / G Y . R")] // one throws into the other's line
    public void Springs_whose_lines_meet_leave_every_sprite_on_its_blocks_cell(string sketch, string picture)
    {
        // Hides the field of the same name, because each sketch brings a board of its own size.
        using var board = new ViewedBoard(sketch);

        // One turn end fires both springs. In the first sketch P flies two cells, which gives R V
        // P Y B; then B flies two cells back from the end of that new row, which gives R V B P Y.
        board.EndTurn();

        Assert.Equal(picture, board.Picture);
        Assert.Empty(board.View.FindMismatches());
    }

    /// <summary>
    /// Each expected entry holds the counter, the pose without its prefix and the spring sounds.
    /// The sounds come from the turn end before the entry, so the first has none. With period 3 the
    /// counter runs 3, 2, 1 and returns to 3 with the throw.
    /// </summary>
    [Theory]
    [InlineData(1, "1 3tier", "1 3tier oxley_spring_move", "1 3tier oxley_spring_move")]
    [InlineData(3, "3 1tier", "2 2tier spring_ready", "1 3tier spring_ready", "3 1tier oxley_spring_move")]
    public void A_springs_counter_shows_the_turns_until_it_throws(int period, params string[] turns)
    {
        var spring = board.Lay(0, 0, SPRING_UPWARD, new("flickPower", 2), new("perCount", period)).transObstacleParent;
        var (counter, pose) = (spring.GetInChildren<SpriteRenderNumber>()!, spring.GetInChildren<Animator>()!);
        List<string> seen = [];
        foreach (var _ in turns)
        {
            board.Host.Run(1);
            // Evaluated lazily: the spread in the next statement reads the clips, and only then
            // may the list be cleared.
            var sounds = board.Host.PlayedClips.Where(clip => clip.Contains("spring"));
            seen.Add(string.Join(' ', [Shown(counter), pose.State.Replace("block_spring_middle_", ""), .. sounds]));
            board.Host.PlayedClips.Clear();
            board.EndTurn();
        }

        Assert.Equal(turns, seen);
    }

    /// <summary>
    /// The block starts out coloured and jailed, so whatever the generator leaves alone shows in
    /// the result: the TRELL_SOLE_FIRE2 case expects both the colour and the jail back, while the
    /// SABBO case expects the jail gone.
    /// </summary>
    [Theory]
    [InlineData(BLOCK_GENERATOR_SABBO, E_Block.SABBO, Special.NONE_SPECIAL, NONE_OBSTACLE)]
    [InlineData(BLOCK_GENERATOR_COUNT_BOMB_KEMBLE, E_Block.KEMBLE, Special.COUNT_BOMB, COUNT_BOMB)]
    [InlineData(BLOCK_GENERATOR_RANDOM_BOX_TRELL, E_Block.TRELL, Special.RANDOM_BOX, RANDOM_BOX)]
    [InlineData(BLOCK_GENERATOR_SPECIAL_4_VERTICAL_BORU, E_Block.BORU, Special.SPECIAL_4_VERTICAL, JAIL_1)]
    [InlineData(BLOCK_GENERATOR_SPECIAL_5, E_Block.SPECIAL_5, Special.SPECIAL_5, NONE_OBSTACLE)]
    [InlineData(BLOCK_GENERATOR_TRELL_SOLE_FIRE2, E_Block.TINDLE, Special.TRELL_SOLE_FIRE2, JAIL_1)]
    [InlineData(BLOCK_GENERATOR_BRONZE_DICE_3, E_Block.OBSTACLE, Special.NONE_SPECIAL, BRONZE_DICE_3)]
    [InlineData(BLOCK_GENERATOR_KEMBLE_BOMB, E_Block.OBSTACLE, Special.NONE_SPECIAL, KEMBLE_BOMB)]
    public void A_generator_makes_what_its_code_names(
        E_ObstacleBlock code,
        E_Block color,
        Special special,
        E_ObstacleBlock layer
    )
    {
        var block = new BlockInfo();
        block.Renewal(E_Block.TINDLE, Special.NONE_SPECIAL, JAIL_1);
        board.Lay(0, 2, code).GetObstacleAtUse<BlockSpriteBlockGenerator>()!.Generate(block);

        Assert.Equal((color, special, layer), (block.eBlock, block.eSpecialBlock, block.eObstacleBlock));
    }

    /// <summary>
    /// One generator must fill all 300 blocks in order, as the rule concerns its successive
    /// results.
    /// </summary>
    [Fact]
    public void A_random_generator_never_makes_a_colour_three_times_running()
    {
        var generator = board.Lay(0, 2, BLOCK_GENERATOR_RANDOM).GetObstacleAtUse<BlockSpriteBlockGenerator>()!;
        var blocks = Enumerable.Range(0, 300).Select(_ => new BlockInfo()).ToList();
        blocks.ForEach(generator.Generate);

        // The pattern compares characters, so it speaks of colours only while each colour's number
        // has a single digit. The minus sign in it also rejects a negative number.
        Assert.DoesNotMatch(@"(.)\1\1|-", string.Concat(blocks.Select(block => (int)block.eBlock)));
    }

    /// <summary>
    /// A pot is not ready after 0, 1 or 2 hits, and the third fills it. Its coordinate.row is the x
    /// of the board, which is why it goes first into Hit.
    /// </summary>
    [Fact]
    public void Full_fruit_machines_paint_three_different_blocks_each()
    {
        var pots = new[] { 0, 4 }
            .Select(x => board.Lay(x, 0, BLOCK_PAINT_POT_BORU).GetObstacleAtUse<BlockSpriteBlockPaintPot>()!)
            .ToList();
        for (var hit = 0; hit < 3; hit++)
        {
            Assert.DoesNotContain(pots, pot => pot.IsFire());
            pots.ForEach(pot => board.Hit(pot.coordinate.row, 0));
        }

        // Not awaited, so that the second pot fires before any host time has passed for the first.
        pots[0].Fire(() => { });
        board.Await(pots[1].Fire);

        // The sketch holds no O, so 6 is two pots times three blocks. Had both painted the same
        // block, the count would be lower.
        Assert.Equal(6, board.Picture.Count('O'));
        Assert.Empty(board.View.FindMismatches());
        Assert.DoesNotContain(pots, pot => pot.IsFire());
    }

    [Theory]
    [InlineData(COUNT_BOMB, Special.COUNT_BOMB)]
    [InlineData(RANDOM_BOX, Special.RANDOM_BOX)]
    public void A_fruit_machine_paints_under_what_a_block_wears_and_leaves_it_working(
        E_ObstacleBlock code,
        Special special
    )
    {
        // Model and sprites get one colour everywhere, which leaves the SABBO block at (1, 1) as
        // the place where the pot's paint shows.
        foreach (var block in board.Model.AllBlocks())
        {
            block.Renewal(E_Block.KEMBLE);
            board.SpriteAt(block.row, block.column).Renewal(E_Block.KEMBLE);
        }
        // Changes the model alone; Lay then passes the block to its sprite. Lay sets a special
        // only for COUNT_BOMB, so RANDOM_BOX depends on this line.
        board[1, 1].Renewal(E_Block.SABBO, special);
        var worn = board.Lay(1, 1, code, new ObstacleValue("bombCount", 4));
        var pot = board.Lay(4, 2, BLOCK_PAINT_POT_KEMBLE).GetObstacleAtUse<BlockSpriteBlockPaintPot>()!;
        for (var hit = 0; hit < 3; hit++)
            board.Hit(4, 2);

        board.Await(pot.Fire);

        Assert.Equal(
            (E_Block.KEMBLE, special, code),
            (board[1, 1].eBlock, board[1, 1].eSpecialBlock, board[1, 1].eObstacleBlock)
        );
        Assert.NotNull(worn.GetObstacleAtUse<BlockSpriteObstacleBase>());
        Assert.Empty(board.View.FindMismatches());
        // No turn has ended, so a count other than 4 would mean that painting had set the bomb up
        // anew.
        if (code == COUNT_BOMB)
            Assert.Equal(4, worn.GetObstacleAtUse<BlockSpriteCountBomb>()!.bombCount);
    }

    /// <summary>
    /// Each of the sketch's five colours stands there three times, hence 3 targets; BORU, drawn as
    /// O, is absent, hence 0. A machine without targets must still leave the board.
    /// </summary>
    [Theory]
    [InlineData(NUBB_MACHINE_KEMBLE, 3)]
    [InlineData(NUBB_MACHINE_BORU, 0)]
    public void A_full_zav_machine_lists_its_colour_for_removal_and_leaves_the_board(E_ObstacleBlock code, int targets)
    {
        var sprite = board.Lay(0, 0, code, new ObstacleValue("fillCount", 2));
        var machine = sprite.GetObstacleAtUse<BlockSpriteNubbMachine>()!;
        var gauge = machine.Object.Descendants().Single(part => part.Name == "Fill");
        List<float> heights = [];
        // The calls run from left to right and record the heights that the next line checks. With
        // fillCount 2 each step adds half of 0.83, and a third count changes nothing.
        Assert.Equal([false, true, true], [Fill(), Fill(), Fill()]);
        Assert.Equal([0.415f, 0.83f, 0.83f], heights);

        board.Await(done => machine.Fire(done));
        board.Host.Run(1);

        Assert.Equal(targets, board.Model.explodeBlockInfoList.Count);
        Assert.True(board[0, 0].IsNone());
        Assert.Null(board.View.GetBlockSprite(0, 0));
        Assert.False(sprite.IsShowSelf());

        bool Fill()
        {
            var isFull = machine.AddCount();
            heights.Add(gauge.LocalScale.Y);
            return isFull;
        }
    }

    [Fact]
    public void A_continue_gives_every_count_bomb_more_turns_and_calms_it()
    {
        var sprite = board.Lay(0, 0, COUNT_BOMB, new ObstacleValue("bombCount", 4));
        board.EndTurn();
        board.EndTurn();
        Assert.Equal("block_bomb_danger", sprite.aniCountBomb.State);

        board.View.AddCountBombCount(5);

        // Of the two turn ends only the second counted, so 4 went to 3, and 3 + 5 is 8.
        Assert.Equal(8, sprite.GetObstacleAtUse<BlockSpriteCountBomb>()!.bombCount);
        Assert.Equal("block_bomb_idle", sprite.aniCountBomb.State);
    }

    /// <summary>
    /// After two turn ends the third would freeze. The hit comes just before it, so the first end
    /// in the loop is lost and three more are needed: ice appears only after the fourth, on
    /// iceCount = 2 cells.
    /// </summary>
    [Fact]
    public void An_ice_machine_freezes_every_third_turn_and_a_hit_costs_it_that_turn_and_its_charge()
    {
        board.Lay(0, 0, ICE_MACHINE, new ObstacleValue("iceCount", 2));
        board.EndTurn();
        board.EndTurn();
        board.Hit(0, 0);
        for (var turn = 0; turn < 4; turn++)
        {
            Assert.Equal(0, board.Count(ICE));
            board.EndTurn();
        }

        Assert.Equal(2, board.Count(ICE));
        Assert.Empty(board.View.FindMismatches());
        board.Host.Run(0.5);
        Assert.Contains("ice_creating", board.Host.PlayedClips);
        Assert.DoesNotContain("lucky_light", board.Host.PlayedClips);
    }

    /// <summary>
    /// The box above the machine in the corner leaves (1, 0) as its one free neighbour, which makes
    /// the first spread predictable.
    /// </summary>
    [Fact]
    public void Gas_spreads_to_one_neighbour_a_turn_unless_some_was_hit()
    {
        board.Lay(0, 0, OIL_MACHINE);
        board.Lay(0, 1, BOX_1);
        board.EndTurn();
        Assert.Equal((OIL, 1), (board[1, 0].eObstacleBlock, board.Count(OIL)));

        // The flag is static and is lowered by hand before each further turn, so that only a hit
        // made afterwards can hold the gas back.
        BlockSpriteOilMachine.isInfluenceCurrentTurn = false;
        board.EndTurn();
        Assert.Equal(2, board.Count(OIL));
        Assert.Empty(board.View.FindMismatches());

        BlockSpriteOilMachine.isInfluenceCurrentTurn = false;
        // Takes one of the two gas cells away. The count of 1 after the turn shows that no new one
        // came; a spread would have made it 2.
        board.Hit(1, 0);
        board.EndTurn();
        Assert.Equal(1, board.Count(OIL));
    }

    /// <summary>The number as its digit sprites show it.</summary>
    private static string Shown(SpriteRenderNumber number) =>
        string.Concat(
            number
                .arrSpriteRendererNumber.Where(digit => digit.Object.IsActive)
                .Reverse()
                .Select(digit => digit.Sprite!.Name[^1])
        );

    /// <summary>
    /// Stands in the stage's place and keeps the reason of the latest failure; null means that none
    /// was reported.
    /// </summary>
    private sealed class FailureWitness : SceneBehaviour
    {
        public E_FailReason? Failure { get; private set; }

        public override void FailLevel(E_FailReason eFailReason_) => Failure = eFailReason_;
    }
}
