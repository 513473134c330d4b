/*
 * Tests the board view together with the three-match model, mostly through ViewedBoard, which
 * builds a board from a text sketch and drives it in a controller's place. The usual path is Swap,
 * which records what a match removes, then Explode, then Refill; Settle repeats the last two until
 * no cascade is left. An empty FindMismatches and the Picture string then show whether sprites and
 * model still agree. Sketch lines run from top to bottom while y counts from the bottom, so in a
 * two-line sketch board[1, 0] is the second cell of the lower line.
 */
using static OrvelSoft.E_Direction;
using static OrvelSoft.E_ObstacleBlock;

namespace Game.Tests;

public class GameViewTests
{
    [Fact]
    public void A_swap_that_matches_nothing_comes_back_and_one_that_matches_is_removed_and_refilled()
    {
        using var board = new ViewedBoard("R V Y B / V Y B R / P R P V / Y P R B");
        var dragged = board.View.GetBlockSprite(0, 0);

        // Y and P change places at the bottom left, which lines up no three, so the view swings
        // the sprites back.
        Assert.False(board.Swap(board[0, 0], RIGHT));
        Assert.Same(dragged, board.View.GetBlockSprite(0, 0));
        Assert.Empty(board.View.FindMismatches());
        Assert.Single(board.Host.PlayedClips, SoundFileName.Shuffle_back);

        // P rises from (1, 0) between two others and completes P P P in row 1, leaving R below.
        Assert.True(board.Swap(board[1, 0], TOP));
        board.Explode();
        Assert.Equal("R V Y B / V Y B R / . . . V / Y R R B", board.Picture);

        board.Refill();
        // Columns 0 to 2 have dropped by one cell and their new top fruits are rolled, so the
        // comparison starts at the B of column 3.
        Assert.EndsWith("B / R V Y R / V Y B V / Y R R B", board.Picture);
        Assert.Empty(board.View.FindMismatches());
        Assert.True(board.View.isAtRest);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Sprites_follow_the_model_through_specials_mixes_and_cascades(int seed)
    {
        using var board = new ViewedBoard(
            """
            opening: rolled
            colors: R G B Y
            . . . .  .  . .  .
            . . . .  .  . .  .
            . . @ .  .  . s1 .
            . . . .  .  . .  .
            . _ . .  .  . @  .
            . . . .  .  . .  .
            . . . s1 s1 . .  .
            . . . .  .  . .  .
            """,
            seed
        );

        for (int turn = 0; turn < 25 && board.Model.GetBlockInfoMatchHint(true) is { } hint; turn++)
        {
            // A hint lists the blocks of a move, and the one to drag is the entry that carries a
            // direction.
            var (block, direction) = hint.Find(step => step.eDirecton != NONE);
            Assert.True(board.Swap(block, direction));
            board.Settle();
            Assert.DoesNotContain(board.Model.AllBlocks(), cell => cell.IsNone());
        }

        // Nothing is left on screen that the grid has forgotten.
        board.Host.Run(2);
        // Eight by eight cells give 64 sprites; a higher count means that a removed block left its
        // sprite behind.
        Assert.Equal(64, board.View.Object.GetAllInChildren<BlockSprite>().Count);
    }

    [Fact]
    public void A_colour_bomb_swapped_with_any_fruit_stays_swapped()
    {
        using var board = new ViewedBoard("@ R V / V Y P");

        // The row becomes R @ V, which lines up no three fruits; between plain fruits such a swap
        // would come back.
        Assert.True(board.Swap(board[0, 1], RIGHT));
        Assert.Equal(E_SpecialBlock.SPECIAL_5, board.View.GetBlockSprite(1, 1)!.eSpecialBlock);
        Assert.Equal(E_Block.KEMBLE, board.View.GetBlockSprite(0, 1)!.eBlock);
        Assert.DoesNotContain(SoundFileName.Shuffle_back, board.Host.PlayedClips);
    }

    [Fact]
    public void A_pass_with_nothing_to_explode_calls_back_and_keeps_the_callback_that_it_found()
    {
        using var board = new ViewedBoard("P R V / R V P");
        GameViewBase.DelegateCompleteRemoveAni earlier = () => Assert.Fail("The earlier callback was called.");
        board.View.delegateCompleteRemoveAni = earlier;

        board.Await(done => board.View.ExplodeAllBlockRemoveList(() => done()));

        Assert.Same(earlier, board.View.delegateCompleteRemoveAni);
    }

    [Fact]
    public void A_block_whose_sprite_is_hidden_or_missing_is_removed_all_the_same()
    {
        using var board = new ViewedBoard("P R P / V P R");
        board.Swap(board[1, 0], TOP);
        // Two of the three matched sprites cannot play a removal as usual: one is hidden, the
        // other is gone from the view. The pass must still call back, since Explode waits for it.
        board.View.GetBlockSprite(0, 1)!.Hide();
        board.View.SetBlockSprite(2, 1, null);

        board.Explode();

        Assert.All([board[0, 1], board[1, 1], board[2, 1]], block => Assert.True(block.IsNone()));
    }

    [Fact]
    public void A_reserved_block_drops_in_with_all_its_layers_each_with_its_own_settings()
    {
        using var board = new ViewedBoard("P R P / V P R \n reserved: \n fos+d1 Y+j1+tick(4) B");
        board.Swap(board[1, 0], TOP);
        board.Explode();
        board.Refill();

        // The reserved blocks are used from left to right: the first lands at (0, 1) with two
        // layers, the second at (1, 1) with a jail and a bomb that counts from 4.
        Assert.Equal(2, board[0, 1].listObstacleBlock.Count);
        Assert.Equal(2, board.View.GetBlockSprite(0, 1)!.Object.GetAllInChildren<BlockSpriteObstacleBase>().Count);
        var bomb = board.View.GetBlockSprite(1, 1)!;
        Assert.NotNull(bomb.GetObstacleAtUse<BlockSpriteJail>());
        Assert.Equal(4, bomb.GetObstacleAtUse<BlockSpriteCountBomb>()!.bombCount);
    }

    [Theory]
    [InlineData(E_RandomBoxType.SPECIAL_BOMB, E_SpecialBlock.SPECIAL_BOMB, NONE_OBSTACLE)]
    [InlineData(E_RandomBoxType.SPECIAL_5, E_SpecialBlock.SPECIAL_5, NONE_OBSTACLE)]
    [InlineData(E_RandomBoxType.COUNT_BOMB, E_SpecialBlock.COUNT_BOMB, COUNT_BOMB)]
    [InlineData(E_RandomBoxType.BOX_1, E_SpecialBlock.NONE_SPECIAL, BOX_1)]
    public void A_matched_random_box_leaves_its_prize(
        E_RandomBoxType prize,
        E_SpecialBlock special,
        E_ObstacleBlock obstacle
    )
    {
        using var board = new ViewedBoard("P+? R P / V P R");
        // The stage hands this table out on request, and a single entry at 100 percent makes the
        // draw certain.
        board.Scene.RandomBoxItems = [new() { eRandomBoxType = prize, percentage = 100 }];
        board.Swap(board[1, 0], TOP);

        board.Explode();
        board.Host.Run(1);

        // The box stood at (0, 1), within the match, so the prize fills a cell that the match
        // would otherwise have emptied.
        Assert.Equal((special, obstacle), (board[0, 1].eSpecialBlock, board[0, 1].eObstacleBlock));
        Assert.Empty(board.View.FindMismatches());
    }

    // The making of a special is scored once for its match, every fruit of the match once each.
    [Theory]
    [InlineData("P R P / V P R", 1, 3, null, null)]
    [InlineData("P P V P / V Y P B", 2, 4, E_ScoreType.CreateLineBlock, "bx_make_block_line block_line")]
    [InlineData("P P V P P / V Y P B Y", 2, 5, E_ScoreType.CreateColorBlock, "bx_make_block_nubb block_nubb")]
    public void A_match_scores_its_fruits_and_the_special_that_it_makes(
        string picture,
        int dragged,
        int fruits,
        E_ScoreType? making,
        string? sounds
    )
    {
        using var board = new ViewedBoard(picture);
        var score = GameRoomUI.Instance.score;
        int before = score.acquireScore;
        // Three fruits also end up with MATCH_5_CREATE here, but without a making its score is not
        // read.
        var combo = fruits == 4 ? Score.E_ComboScore.MATCH_4_CREATE : Score.E_ComboScore.MATCH_5_CREATE;
        int made = making is { } kind ? ScoreConfig.Instance.GetScore(kind) + score.GetSpecialScore(combo) : 0;
        // P in the sketches is TINDLE. A match of four adds four times this sum, plus made.
        int fruit = GameConfig.Instance.GetDefaultScore(E_Block.TINDLE) + board.Model.defaultComboScore;

        Assert.True(board.Swap(board[dragged, 0], TOP));
        board.Explode();

        Assert.Equal(before + fruits * fruit + made, score.acquireScore);
        string[] announced = ["bx_make_block_line", "block_line", "bx_make_block_nubb", "block_nubb"];
        Assert.Equal(sounds ?? "", string.Join(' ', board.Host.PlayedClips.Where(announced.Contains)));
    }

    [Theory]
    [InlineData(GUARD_BOX_LEFT, true)]
    [InlineData(GUARD_BOX_RIGHT_TOP_BOTTOM, false)]
    [InlineData(GUARD_BOX_4_DIRECTION, true)]
    public void A_guard_box_fends_off_a_match_on_a_guarded_side(E_ObstacleBlock box, bool survives)
    {
        // The name of the box is itself the sketch sign. It stands at (3, 1), right of the match
        // in columns 0 to 2, so the blow comes from its left side.
        using var board = new ViewedBoard($"P R P {box} / V P R Y");
        board.Swap(board[1, 0], TOP);

        board.Explode();

        Assert.Equal(survives, board[3, 1].hasObstacle);
        board.Host.Step();
        Assert.Equal(survives, board.Host.PlayedClips.Contains("guard"));
        if (survives)
            Assert.Equal(
                "block_disturb_guard_defence",
                board.View.GetBlockSprite(3, 1)!.transObstacleParent.GetInChildren<Animator>()!.State
            );
    }

    /// <summary>
    /// In the first case the belt turns clockwise: P goes right, R down, Y left and V up, so P R /
    /// V Y becomes V P / Y R. In the second, R enters bin1 at the right and comes out of bout1 at
    /// the left, while P moves right.
    /// </summary>
    [Theory]
    [InlineData("> v / ^ <", "V P / Y R")]
    [InlineData(">+bout1 >+bin1 / . .", "R P / V Y")]
    [InlineData("> > / . .", "P R / V Y")] // Open-ended, so it stands still.
    [InlineData("vv << / >> ^^", "R Y / P V")]
    public void A_belt_loop_carries_each_block_one_cell(string floors, string after)
    {
        using var board = new ViewedBoard($"P R / V Y \n overlay: \n {floors}");

        // The belt must report true and call back even in the case where no block moves.
        board.Await(done => Assert.True(board.View.OperateConveyerBelt(done)));

        Assert.Equal(after, board.Picture);
        Assert.Empty(board.View.FindMismatches());
        Assert.All(
            board.Model.AllTiles(),
            tile =>
                Assert.Equal(
                    OVUtility.GetVector2ByCoordnate(tile.row, tile.column),
                    board.View.GetTileSprite(tile.row, tile.column)!.Object.LocalPosition.XY()
                )
        );
    }

    // Each teleport feeds the other's lane, or its own: the blocks left in the ring go round it until the sweeps run out.
    [Theory]
    [InlineData("R+out1 B+out2 V / V V P / Y+in2 G+in1 B")]
    [InlineData("R+out1 G V / V V Y / B+in1 Y G")]
    public void A_block_that_goes_round_a_ring_of_teleports_is_drawn_where_it_ends(string picture)
    {
        using var board = new ViewedBoard(picture);
        // P and V change places in column 2, which completes V V V in the middle row. The blocks
        // above then fall, and those in the teleport lanes start to go round.
        Assert.True(board.Swap(board[2, 1], TOP));

        board.Explode();
        board.Refill();

        Assert.Empty(board.View.FindMismatches());
        // A path that kept a whole lap would name a cell twice, so round trips must not remain in
        // it.
        Assert.All(
            board.Model.movePathBlocksDic.Values,
            path => Assert.Equal(path.pathList.Count, path.pathList.Distinct().Count())
        );
    }

    [Fact]
    public void A_shuffle_shows_the_new_colours_by_the_time_that_it_names()
    {
        using var board = new ViewedBoard("P R V Y / R V Y P / V Y P R / Y P R V");
        var shuffled = board.Model.ShuffleBlocks()!;

        board.View.ShuffleAllSprite(shuffled);
        Assert.False(board.View.isAtRest);
        // By the time that the view names, it must have used up the list it was given and shown
        // the new colours.
        board.Host.Run(board.View.GetMaxShuffleDelay());

        Assert.Empty(shuffled);
        Assert.Empty(board.View.FindMismatches());
    }

    [Fact]
    public void Screen_points_find_their_cells_and_drags_their_directions()
    {
        using var board = new ViewedBoard("P R V / R V P");
        var view = board.View;
        var centre = view.GetScreenPoint(1, 0);

        Assert.Equal(0, centre.X);
        // Cells are 68 wide, so 34 left of the centre is still cell (1, 0), while 34 right and up
        // already belongs to (2, 1). The narrow lookup gives up at 20 from the centre.
        Assert.Same(board[1, 0], view.GetBlockBySwapScreenPoint(centre + new Vector2(-34, 33)));
        Assert.Same(board[2, 1], view.GetBlockByScreenPoint(centre + new Vector2(34, 34)));
        Assert.Null(view.GetBlockByWorldPointNarrowArea(centre + new Vector2(20, 0)));
        Assert.Null(view.GetBlockBySwapScreenPoint(centre - new Vector2(0, 35)));
        // The end point comes first and the start second; an offset's row serves as x and its
        // column as y.
        Assert.All(
            [TOP, RIGHT, BOTTOM, LEFT],
            way => Assert.Equal(way, view.GetDirectionTwoPoints(new(way.Offset().row, way.Offset().column), default))
        );
    }

    [Fact]
    public void A_nine_by_nine_section_is_centred_and_its_waves_run_from_corner_to_corner()
    {
        using var board = new ViewedBoard(
            "opening: rolled\ncolors: R G B Y\n" + string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9))
        );
        var view = board.View;
        var lift = new Vector3(0, GameRoomUI.Instance.ingameScreenPosY, 0);

        // The outer centres of nine cells lie 8 * 68 = 544 apart, so x runs from -272 to 272.
        Assert.Equal(new Vector3(-272, -351, 4000) + lift, view.GetPosition(0, 0));
        Assert.Equal(new Vector3(272, 193, 4000) + lift, view.GetPosition(8, 8));
        Assert.Null(view.GetBlockSprite(-1, 0));
        Assert.Null(view.GetBlockSprite(9, 0));
        // The wave needs 0.32 seconds from the top left corner to the bottom right one, and the
        // maximum lies 0.02 seconds after that.
        Assert.Equal(1.02, view.GetShuffleShowDelay(0, 8), precision: 4);
        Assert.Equal(1.34, view.GetShuffleShowDelay(8, 0), precision: 4);
        Assert.Equal(1.36, view.GetMaxShuffleDelay(), precision: 4);

        int lent = OVObjectPool<BlockInfo>.Instance.use.Count;
        // Row 9 lies just above the board. A BlockInfo borrowed for the sprite has to be back in
        // the pool after the release.
        view.HideAndReleaseBlockSprite(
            view.CreateBlockSprite(0, 9, E_Block.KEMBLE, E_SpecialBlock.NONE_SPECIAL, BOX_1)
        );
        Assert.Equal(lent, OVObjectPool<BlockInfo>.Instance.use.Count);
    }

    [Theory]
    [InlineData(TOP, 0, -2272)]
    [InlineData(LEFT, 1280, 0)]
    public void The_first_of_three_sections_scrolls_in_from_two_away_and_leaves_the_way_it_came(
        E_Direction direction,
        float stepX,
        float stepY
    )
    {
        using var board = new ViewedBoard("P R V / R V P");
        var (rest, step) = (board.View.Object.Position, new Vector3(stepX, stepY, 0));
        var section = LevelMap.Instance.sections[0];
        LevelMap.Instance.sections = [section, section, section];
        var view = board.Scene.Object.Child("First").Add<GameViewBase>();

        view.Create(0, section, 3, direction);
        // With three sections the first waits two steps off: for TOP that is 2 * -2272 = -4544
        // from rest.
        Assert.Equal(rest + 2 * step, view.Object.Position);

        view.ScrollAllSectionView(direction);
        board.Host.RunUntil(() => view.isAtRest);
        Assert.Equal(rest, view.Object.Position);

        // Moving on takes the section one step back towards the side it came from.
        view.ScrollNextSectionView(direction);
        board.Host.RunUntil(() => view.isAtRest);
        Assert.Equal(rest + step, view.Object.Position);
    }

    [Fact]
    public void A_stopped_view_never_calls_back()
    {
        using var board = new ViewedBoard("P R P / V P R");
        board.Swap(board[1, 0], TOP);

        // Called directly, since Await would insist on a callback.
        board.View.ExplodeAllBlockRemoveList(() => Assert.Fail("It called back."));
        board.View.StopGame();
        board.Host.Run(2);

        Assert.Equal("P P P / V R R", board.Picture);
    }
}
