/*
 * Plays the Boru mode on small boards and checks what its goals count: ice, idols, coconuts and
 * plain colours, along with slates, palms, restarts and changes of round. Most tests start a game
 * through Play or TestGame.OnBoard, make matches, and then compare Collected with what is left on
 * the board. Idols reads the view's list and IceCells the model's tiles, while sounds in
 * PlayedClips show that an effect ran. BoruModel and the slate target list are reached statically,
 * so a test has to read them after its own turn.
 */
using static OrvelSoft.E_CollectMissionType;
using static OrvelSoft.E_ObstacleBlock;

namespace Game.Tests;

public class BoruTests
{
    /// <summary>
    /// Ice is chosen over a colour, idols over coconuts, and a colour over coconuts; a goal foreign
    /// to the mode gives NONE. BORU_GEM is written with its type because both imported enums have a
    /// member of that name.
    /// </summary>
    [Theory]
    [InlineData("R 5, ice 5", BORU_ICE, 0)]
    [InlineData("nut 5, idol 5", BORU_GOLD_NUBB, 2)]
    [InlineData("nut 5, O 5", BORU_NORMAL_BLOCK, 0)]
    [InlineData("nut 5", E_CollectMissionType.BORU_GEM, 0)]
    [InlineData("h1 5", NONE, 0)]
    public void The_goals_decide_what_a_round_is_played_for_and_whether_it_has_idols(
        string goals,
        E_CollectMissionType main,
        int idols
    )
    {
        // The board always lays two idols, so a count of 0 shows that they are left out when no
        // goal asks for them.
        using var game = Play(goals, top: "R+i1 R+i1 B R G", middle: "V+idol1x2+i1 B+idol1x2+i1 V G B");

        Assert.Equal(main, BoruModel.Instance.currentCollectMissionType);
        Assert.Equal(idols, Idols(game).Count);
    }

    [Fact]
    public void Ice_counts_once_for_each_cell_when_its_last_level_goes_whatever_stood_on_it()
    {
        using var game = Play("ice 9", top: "R+i1 R+i2 B+i1 R+i1 G");

        game.MatchTopRow();
        // The match covers x = 0 to 2. The single layers at 0 and 2 go and count, the double one
        // at 1 drops to one layer, and the ice at 3 is not touched.
        Assert.Equal(2, game.Collected());
        Assert.Equal([new(1, 2), new(3, 2)], IceCells(game));

        game.MatchTopRow(times: 2);
        // The first of these matches takes the last layer at x = 1. The second finds no ice under
        // it, so the count stays at 3.
        Assert.Equal(3, game.Collected());
        Assert.Null(game.View.GetTileSprite(1, 2)!.GetChild<TileSpriteBoruIce>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_ice_goal_keeps_step_with_the_floor_through_blasts_and_layers(int seed)
    {
        string cells = string.Join(
            " / ",
            Enumerable.Repeat("i1 tick(50)+i1 i2 ?+i1 j1+i1 *+i2 / i2 -+i1 gL+i1 i1 c1+i1 @+i1", 3)
        );
        using var game = TestGame.OnBoard($"mode: Boru\nrandom box: * 100\nopening: rolled\n{cells}", seed);

        for (int turn = 0; turn < 6 && GameDriving.IsPlayersTurn; turn++)
        {
            game.PlayHint();
            // All 36 cells, six rows of six, start with ice, so the cells now bare must equal the
            // count, however many layers each had.
            Assert.Equal(36 - IceCells(game).Count, game.Collected());
        }
    }

    [Theory]
    [InlineData("G", true)]
    [InlineData("G+i1", false)]
    public void The_last_three_cells_of_ice_wobble(string corner, bool wobbles)
    {
        // The match in the top row leaves the three iced cells below it alone. Ice in the corner
        // makes a fourth, which is too many for the hint.
        using var game = Play("ice 9", top: $"R R B R {corner}", middle: "V+i1 B+i1 V+i1 G B");
        var ice = game.View.GetTileSprite(0, 1)!.GetChild<TileSpriteBoruIce>()!;

        game.MatchTopRow();
        // The scale is read at this one moment, so the wait has to end while the ice is stretched.
        game.Host.Run(4.4);

        Assert.Equal((wobbles, wobbles), (game.Hud.isWafflePosHint, ice.trans.LocalScale.X > 1));
    }

    [Fact]
    public void Colours_count_bare_fruit_and_count_bombs_but_not_the_fruit_behind_bars()
    {
        using var game = Play("R 9, B 9", top: "R+tick(9) R+j1 B R G");

        game.MatchTopRow();

        // Of the three matched reds, the one with the count bomb and the bare one count, and the
        // one behind bars does not.
        Assert.Equal((2, 0), (game.Collected(0), game.Collected(1)));
    }

    [Fact]
    public void A_colour_bomb_counts_as_its_fruit_and_leaves_that_colour_to_no_other_block()
    {
        using var game = Play("R 99, G 99", top: "R R G R R", middle: "V B R c5 B");

        game.Swap((2, 1), (2, 2));
        Assert.Equal((5, 0), (game.Collected(0), game.Collected(1)));

        // The pear takes the bomb's cell, and goes with the other pear.
        game.Swap((2, 2), (2, 1));
        // The bomb adds itself to the reds, 5 to 6, and the two pears go to their own goal.
        Assert.Equal((6, 2), (game.Collected(0), game.Collected(1)));
    }

    [Fact]
    public void An_idol_counts_when_all_its_ice_is_gone_and_the_win_waits_for_its_flight()
    {
        using var game = Play("idol 1", top: "R+idol2x1+i1 R+i2 B R G");
        var idol = Idols(game).Single();
        // The idol is placed midway between its two cells: 34 is half a cell of 68, and 136 is two
        // rows up.
        Assert.Equal(new(34, 136), idol.trans.LocalPosition.XY());

        game.MatchTopRow();
        // The cell at x = 1 had two layers and still has one, so the idol is not yet free.
        Assert.Equal(0, game.Collected());

        game.MatchTopRow();
        Assert.True(GameDriving.IsRoundOver && idol.isCompletePlayExcavateAni);
        Assert.Contains("boru_allfind", game.Host.PlayedClips);
    }

    [Fact]
    public void An_idol_wins_the_round_even_if_nothing_falls_after_its_match()
    {
        // Iron above the row keeps anything from falling in, and there is only one move, so the
        // win cannot depend on a refill or a later turn.
        using var game = TestGame.OnBoard(
            moves: 1,
            """
            mode: Boru
            goals: idol 1
            iron         iron iron iron iron
            R+idol1x1+i1 R    B    R    iron
            """
        );

        game.MatchStrawberries();

        Assert.Equal(E_PlayingState.SUCCESS_LEVEL_REMOVE_REMAIN_SPECIALBLOCK, game.State);
    }

    [Fact]
    public void A_lucky_slate_removes_the_blocks_over_an_idol_and_an_unlucky_one_turns_others_to_stone()
    {
        using var game = Play("idol 9", top: "R+slate1x1+i1 R+slab2x1+i1 B+i1 R G", middle: "V B V G B+idol1x1+i1");

        game.MatchTopRow();

        // The removal may have broken a fresh stone beside it.
        Assert.Equal(1, game.Collected());
        // One target belongs to the slate, over the idol, and two to the slab.
        Assert.Equal(3, Boru.blockInfoSlateTargetList.Distinct().Count());
        Assert.Equal(2, game.CountOf(STONE_1) + game.Host.PlayedClips.Count(clip => clip == "wooden_box"));
    }

    [Fact]
    public void Slates_without_a_target_let_the_turn_end()
    {
        // Iron fills the row above, and no idol is laid, so neither slate finds a block to act on;
        // the turn must still come to its end.
        using var game = TestGame.OnBoard(
            """
            mode: Boru
            goals: idol 9
            iron          iron         iron iron iron
            R+slate1x1+i1 R+slab1x1+i1 fos  R    iron
            """
        );

        game.MatchStrawberries();

        Assert.Contains("unlucky_get", game.Host.PlayedClips);
        Assert.Empty(Boru.blockInfoSlateTargetList);
    }

    [Fact]
    public void Palms_throw_three_coconuts_each_after_their_third_hit()
    {
        using var game = Play("nut 9", middle: "palm palm V G B");

        game.MatchTopRow(times: 2);
        Assert.Equal(0, game.CountOf(E_ObstacleBlock.BORU_GEM));

        game.MatchTopRow();
        // Each match hits both palms once, so the third match makes both throw: 2 * 3 = 6.
        Assert.Equal(6, game.CountOf(E_ObstacleBlock.BORU_GEM));
        Assert.False(GemTreeSequence.Instance.IsExistFire());
    }

    [Fact]
    public void A_match_collects_the_coconuts_beside_it()
    {
        using var game = Play("nut 9", middle: "nut B nut G nut");

        game.MatchTopRow();

        // The coconuts at x = 0 and 2 lie under the match; the one at x = 4 does not, and stays.
        Assert.Equal((2, 1), (game.Collected(), game.CountOf(E_ObstacleBlock.BORU_GEM)));
    }

    // A coconut's layer is told that it is used up by the code that the hit leaves on its cell. A coconut has one level,
    // so a hit always takes the layer off, and that code is NONE_OBSTACLE: no lower bound of a band ever arrives there.
    [Theory]
    [InlineData("R R B R- nut", "V B V G B")]
    [InlineData("R R B R* G", "nut nut V nut B")]
    [InlineData("R R @ @ nut", "nut B nut G nut")]
    public void A_coconut_is_collected_by_whatever_takes_it_off_the_board(string top, string middle)
    {
        using var game = TestGame.OnBoard($"mode: Boru\ngoals: nut 9\n{top} / {middle} / Y G Y Y V");
        int laid = game.CountOf(E_ObstacleBlock.BORU_GEM);

        game.Swap((3, 2), (2, 2));

        int left = game.CountOf(E_ObstacleBlock.BORU_GEM);
        // At least one coconut must go, or the comparison below would hold trivially as 0 = 0.
        Assert.InRange(left, 0, laid - 1);
        Assert.Equal(laid - left, game.Collected());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hit_takes_a_coconut_off_its_cell_at_once(bool resolveAll)
    {
        using var game = Play("nut 9");
        var nut = new BlockInfo();
        nut.Renewal(E_ObstacleBlock.BORU_GEM);

        // Resolve is called on a block that was never laid on the board, and the code must already
        // be cleared when it returns.
        Assert.Equal((BlockInfo.E_Resolve.EXPLODE_BLOCK, NONE_OBSTACLE), (nut.Resolve(resolveAll), nut.eObstacleBlock));
    }

    [Theory]
    [InlineData("bx_tree_fire")]
    [InlineData("unlucky_light")]
    public void What_is_in_the_air_at_a_restart_does_not_land_on_the_new_board(string launch)
    {
        using var game = Play("idol 9", top: "R R B R G+i1", middle: "palm B+slab1x1+i1 V G B");
        // Two hits leave the palm one short of throwing, so the drag below sets it off.
        game.MatchTopRow(times: 2);
        // This takes the ice off the slab's cell, so the slab can act in the coming turn as well.
        game.View.ResolveTile(game[1, 1]);
        game.PaintTopRow();
        game.Drag((3, 2), (2, 2));
        // The clip marks the launch, so the restart below comes while the thing is still in
        // flight.
        game.Host.RunUntil(() => game.Host.PlayedClips.Contains(launch));

        game.Mode.RestartGame();
        game.Mode.ShowAllPopup();
        // The extra second gives a late landing time to show on the new board, which lays no
        // stones or coconuts of its own.
        game.Host.AwaitFirstMove().Run(1);

        Assert.Equal(0, game.CountOf(STONE_1) + game.CountOf(E_ObstacleBlock.BORU_GEM));
        Assert.Empty(game.View.FindMismatches());
    }

    [Fact]
    public void The_next_round_is_played_for_its_own_goal_on_its_own_ice()
    {
        // Round 1 is won with the ice at (3, 1) still in place, so there is something that could
        // wrongly carry over into round 2.
        using var game = TestGame.OnBoard(
            """
            mode: Boru
            round 1
              goals: idol 1
              G B Y V+i1 / R+idol1x1+i1 R B R
            round 2
              goals: ice 9
              G B Y V / R+i1 R B R
            """
        );

        game.MatchStrawberries();
        game.Host.RunUntil(() => GameDriving.IsPlayersTurn);
        game.MatchStrawberries();

        Assert.Empty(Idols(game));
        Assert.Equal(1, game.Collected());
        Assert.Contains("bx_get_waffle", game.Host.PlayedClips);
    }

    [Fact]
    public void A_round_without_a_goal_of_the_mode_keeps_nothing_of_the_last_rounds()
    {
        using var game = TestGame.OnBoard(
            """
            mode: Boru
            round 1
              goals: idol 1
              G B Y V+i1 / R+idol1x1+i1 R B R
            round 2
              goals: h1 5
              G B Y V / R+idol1x1+i1 R B R
            """
        );

        game.MatchStrawberries();
        game.Host.RunUntil(() => GameDriving.IsPlayersTurn);

        // Round 2 lays an idol again but has no goal for it, so the list must be empty, without
        // the idol of round 1 either.
        Assert.Equal((NONE, 0), (BoruModel.Instance.currentCollectMissionType, Idols(game).Count));
    }

    private static TestGame Play(string goals, string top = "R R B R G", string middle = "V B V G B") =>
        TopRow.Game($"mode: Boru\ngoals: {goals}", top, middle);

    private static IReadOnlyList<BoruSkillTileBase> Idols(TestGame game) => ((BoruView)game.View).skillTileGoldNubbList;

    /// <summary>
    /// The range covers every level of ice, so a cell is listed once, whatever its number of
    /// layers.
    /// </summary>
    private static List<Coordinate> IceCells(TestGame game) =>
        game.Model.GetCoordinateList(E_Tile.BORU_ICE_MIN, E_Tile.BORU_ICE_MAX);
}
