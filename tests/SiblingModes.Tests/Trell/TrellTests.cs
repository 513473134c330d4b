/*
 * Plays whole turns on sketched boards and checks where the walker ends, what it clears and when
 * the round is won. Play and OneEgg build the sketch and hand it to TestGame.OnBoard; the test
 * then makes a move and reads the cell from the view, the blocks from the model and the steps left
 * from TrellModel.Instance. Tests of an outcome use Swap, while those of timing use Drag, run the
 * host until a clip or state appears, and let FinishTurn complete the turn.
 */
using static OrvelSoft.E_Block;
using static OrvelSoft.E_ObstacleBlock;

namespace SiblingModes.Tests;

/// <summary>
/// The walker on small boards. The road runs along the bottom row from the start at (1, 0) to the treasure at (4, 0);
/// dragging (3, 2) to the left matches the top row's three reds, the first of them a sole, and the lanes refill with
/// blocks that match nothing.
/// </summary>
public sealed class TrellTests
{
    /// <summary>
    /// Rows are sketched from the top down, so this one is row 0. The letter of a cell is its block
    /// and each plus adds a layer, which lets tests swap the block or add a layer by replacing "O+"
    /// or "B+".
    /// </summary>
    private const string Road =
        "P V+TRELL_ROAD_RIGHT_0+TRELL_ROAD_POSITION_START_0 O+TRELL_ROAD_LEFT_RIGHT_0 B+TRELL_ROAD_LEFT_RIGHT_0 "
        + "G+TRELL_ROAD_LEFT_0+TRELL_ROAD_POSITION_END_0";

    /// <summary>
    /// The number is the column where the walk ends, counted from the start in column 1. Two free
    /// steps give 3, and a stone in column 3 gives 2. A live fence on the left of column 2 gives 1,
    /// while one on its right lets the walker in but not out, which gives 2.
    /// </summary>
    [Theory]
    [InlineData("TRELL_SOLE2", "V", "", 3, "spends its two steps")]
    [InlineData("TRELL_SOLE3", "V", "", 4, "reaches the treasure")]
    [InlineData("TRELL_SOLE3", "s1", "", 2, "stops before a stone")]
    [InlineData("TRELL_SOLE_FIRE3", "s1", "", 4, "burns through a stone")]
    [InlineData("TRELL_SOLE3", "tbox", "", 2, "stops before a box")]
    [InlineData("TRELL_SOLE_FIRE3", "tbox", "", 4, "burns through a box")]
    [InlineData("TRELL_SOLE3", "egg1", "", 2, "stops before an egg")]
    [InlineData("TRELL_SOLE_FIRE3", "egg3(addSoleCount=0)", "", 4, "burns through an egg")]
    [InlineData("TRELL_SOLE_FIRE3", "GUARD_BOX_4_DIRECTION", "", 2, "stops before a closed guard box even on fire")]
    [InlineData("TRELL_SOLE3", "V", "+TRELL_CUT_ROAD_LEFT_ON", 1, "stops at a live fence")]
    [InlineData("TRELL_SOLE3", "V", "+TRELL_CUT_ROAD_LEFT_OFF", 4, "passes a dead fence")]
    [InlineData(
        "TRELL_SOLE3",
        "V",
        "+TRELL_CUT_ROAD_LEFT_OFF+TRELL_CUT_ROAD_RIGHT_ON",
        2,
        "stops at a cell's second fence"
    )]
    [InlineData("TRELL_SOLE3", "fos", "", 4, "clears a wheel that it walks over")]
    public void The_walker_spends_the_steps_of_its_soles_along_the_road_until_something_stops_it(
        string sole,
        string second,
        string fence,
        int stopsAt,
        string what
    )
    {
        // The fence goes on cell (2, 0) and the second block on (3, 0), both ahead of the walker.
        using var game = Play($"R+{sole} R B R G", Road.Replace("O+", $"O{fence}+").Replace("B+", $"{second}+"));
        var view = (TrellView)game.View;
        Assert.Equal(new Coordinate(1, 0), view.walkerCell);

        game.Swap((3, 2), (2, 2));

        Assert.True(view.walkerCell == new Coordinate(stopsAt, 0), $"The walker {what}: {view.walkerCell}");
        // What it stepped onto went whole.
        Assert.DoesNotContain(Enumerable.Range(1, stopsAt), x => game[x, 0].hasObstacle);
        // Steps that could not be walked are dropped with the turn: three steps stopped by a stone
        // after the first leave 0 and not 2.
        Assert.Equal(0, TrellModel.Instance.currentTurnToolCount);
        // The one treasure is the board's goal, so the state leaves PLAYING just when column 4 is
        // reached.
        Assert.Equal(stopsAt == 4, game.State != E_PlayingState.PLAYING);
    }

    [Fact]
    public void A_sole_that_its_own_match_makes_into_a_line_blast_still_gives_its_steps()
    {
        // The sole comes up from the middle row into the top row's four reds, and becomes their line blast.
        using var game = Play("R R B R G", Road, middle: "Y V R+TRELL_SOLE2 Y Y");
        var view = (TrellView)game.View;

        // The swap is a vertical one: the sole rises into the gap between the reds, and the B that
        // filled it goes down.
        game.Swap((2, 1), (2, 2));

        // Two steps from column 1, even though the block that carried them has turned into another
        // special kind.
        Assert.Equal(new Coordinate(3, 0), view.walkerCell);
        Assert.Contains(game.Model.AllBlocks(), block => block.eSpecialBlock.IsLine());
    }

    [Fact]
    public void A_fire_sole_burns_in_its_own_turn_only_and_not_in_a_booster_turn_after_it()
    {
        // The prepare callback grants one hammer for the booster turn. The stone at (3, 0) lies
        // just beyond the single step that the fire sole gives.
        using var game = Play(
            "R+TRELL_SOLE_FIRE1 R B R G",
            Road.Replace("B+", "s2+"),
            middle: "Y V Y V Y+TRELL_SOLE2",
            prepare: () => FlowSteps.Own(E_Item.InGame_RemoveBlock, 1)
        );
        var view = (TrellView)game.View;
        game.Swap((3, 2), (2, 2));
        Assert.Equal(new Coordinate(2, 0), view.walkerCell);

        // The hammer takes a sole of two steps; the stone ahead stops the walker, for this turn has no fire.
        var sole = game.Model.AllBlocks().Single(block => block.eSpecialBlock == E_SpecialBlock.TRELL_SOLE2);
        // Choosing the booster comes before the click, which is what aims it at the sole's cell.
        game.Host.ChooseBooster(E_Item.InGame_RemoveBlock);
        game.Host.Click(game.View.GetScreenPoint(sole.row, sole.column));
        game.FinishTurn();

        // With fire left over from the first turn the walker would have burnt the stone and moved
        // on to (3, 0).
        Assert.Equal((new Coordinate(2, 0), true), (view.walkerCell, game[3, 0].hasObstacle));
    }

    [Theory]
    [InlineData("TRELL_SOLE2", BlockEffectTrellMoveInfo.E_TrellMoveInfoDirection.NORMAL_RIGHT)]
    [InlineData("TRELL_SOLE_FIRE2", BlockEffectTrellMoveInfo.E_TrellMoveInfoDirection.GRONE_RIGHT)]
    public void Arrows_show_the_steps_ahead_and_go_one_by_one_as_the_walker_passes_them(
        string sole,
        BlockEffectTrellMoveInfo.E_TrellMoveInfoDirection way
    )
    {
        using var game = Play($"R+{sole} R B R G", Road);
        var (mode, view) = ((Trell)game.Mode, (TrellView)game.View);
        // Lists the road cells covered by arrows that are on show, ordered by column, with the
        // look of each. An arrow that is hidden but still a child of the manager is left out.
        List<(int, int, BlockEffectTrellMoveInfo.E_TrellMoveInfoDirection)> Arrows() =>
            [
                .. from arrow in BlockEffectManager.Instance.Object.GetAllInChildren<BlockEffectTrellMoveInfo>()
                where arrow.IsShowInHierachy()
                from row in Enumerable.Range(0, 5)
                where arrow.ContainCoordinate(row, 0)
                orderby row
                select (row, 0, arrow.eTrellMoveInfoDirection),
            ];

        game.Drag((3, 2), (2, 2));
        game.Host.RunUntil(() => mode.isWalking);
        // An arrow lies on each cell that the walker is going to leave, so two steps mark columns
        // 1 and 2, and the target in column 3 has none.
        Assert.Equal([(1, 0, way), (2, 0, way)], Arrows());
        Assert.True(view.isTrellMoveInfoOn);

        // Half way along its second cell, the arrow it left behind has gone.
        game.Host.RunUntil(() => view.walkerCell == new Coordinate(2, 0));
        game.Host.Run(0.3);
        // The walk must still be under way here, or the missing arrow could be put down to the
        // clearing at its end.
        Assert.True(mode.isWalking);
        Assert.Equal([(2, 0, way)], Arrows());

        game.FinishTurn();
        Assert.Equal((new Coordinate(3, 0), false), (view.walkerCell, view.isTrellMoveInfoOn));
        Assert.Empty(Arrows());
    }

    [Fact]
    public void At_the_road_end_the_walker_cheers_under_the_opened_chest_and_then_the_treasure_is_counted()
    {
        using var game = Play("R+TRELL_SOLE3 R B R G", Road);
        var view = (TrellView)game.View;
        // Before the walk the treasure shows only its mark; the opened state below has to come
        // from the arrival.
        Assert.Equal(TrellTreasureLook.Mark, view.treasure!.State);

        game.Drag((3, 2), (2, 2));
        game.Host.RunUntil(() => game.Host.PlayedClips.Contains("trell_arrive"));
        // Stops in the middle of the opening, while the cheer and the open chest are both on show
        // and nothing has been counted yet.
        game.Host.Run(TrellTreasureLook.OpenSeconds / 2);

        Assert.Equal((TrellWalkerRig.Cheer, TrellTreasureLook.Open), (view.walker!.Current, view.treasure.State));
        Assert.Equal(0, game.Collected());

        // The treasure flies to its goal, and the round is won once that flight is wholly over.
        game.Host.RunUntil(() => game.Host.PlayedClips.Contains("sdp_treasurebox"));
        // A tenth of a second before the flight ends the treasure is counted already, but the
        // round is still being played. Counting and winning are two separate moments.
        game.Host.Run(GameConfig.Instance.missionEffectTotalSeconds - 0.1);
        Assert.Equal((1, E_PlayingState.PLAYING), (game.Collected(), game.State));
        game.FinishTurn();
        Assert.Equal((1, E_PlayingState.SUCCESS_LEVEL_REMOVE_REMAIN_SPECIALBLOCK), (game.Collected(), game.State));
    }

    [Fact]
    public void An_idle_player_is_shown_a_move_after_the_title_modes_wait_not_the_road_monster_modes_shorter_one()
    {
        using var game = Play("R+TRELL_SOLE2 R B R G", Road);
        bool Hinted() =>
            game
                .View.blockSpriteList.OfType<BlockSprite>()
                .Any(sprite => sprite.spriteRendererBlockHint.Object.IsActive);

        // The hint has to come within half a second of the setting on either side. For a setting
        // of 5 seconds, none may show before 4.5 and one must show by 5.5.
        Assert.False(game.Host.TryRunUntil(Hinted, limitSeconds: GameConfig.Instance.blockMatchHintSeconds - 0.5));
        game.Host.RunUntil(Hinted, limitSeconds: 1);
    }

    [Fact]
    public void A_cascade_counts_once_toward_the_combo()
    {
        // The three blues that fall in first line up once; what falls after them matches nothing.
        using var game = Play("R R Y R G", Road, reserved: "B B B . .");

        game.Swap((3, 2), (2, 2));

        // The turn holds two matches, the player's reds and then the reserved blues, and the count
        // is 1: the player's own match is not part of it.
        Assert.Equal(1, game.Model.autoMatchCount);
    }

    [Fact]
    public void A_walk_that_ends_on_a_platform_rides_on_with_it_in_the_same_turn()
    {
        // The platform stands on (2, 0), where a single step takes the walker, and its track has
        // one more cell at (3, 0).
        using var game = Play(
            "R+TRELL_SOLE1 R B R G",
            Road.Replace("O+", "O+TRELL_MOVING_ROAD_BACK_0+TRELL_MOVING_ROAD+")
                .Replace("B+", "B+TRELL_MOVING_ROAD_BACK_0+")
        );
        var view = (TrellView)game.View;

        game.Swap((3, 2), (2, 2));

        // One step and one ride make two cells.
        Assert.Equal(new Coordinate(3, 0), view.walkerCell);
        // The first coordinate of the first area is the cell where the platform now stands, so it
        // and the walker have moved together.
        Assert.Equal(new Coordinate(3, 0), view.movingRoadTile!.movingRoadAreaList[0].coordiRoadMoveList[0]);
        // The ride costs no steps, and it stops one cell short of the treasure, so the round goes
        // on.
        Assert.Equal((E_PlayingState.PLAYING, 0), (game.State, TrellModel.Instance.currentTurnToolCount));
    }

    [Fact]
    public void A_platform_carries_the_walker_and_its_block_along_the_rails_after_a_turn_without_steps()
    {
        // Here the road starts on the platform itself, at (0, 0), and the rails reach (2, 0). The
        // match holds no sole, so any move of the walker is the platform's doing.
        using var game = Play(
            "R R B R G",
            "V+TRELL_ROAD_RIGHT_0+TRELL_ROAD_POSITION_START_0+TRELL_MOVING_ROAD_BACK_0+TRELL_MOVING_ROAD "
                + "O+TRELL_ROAD_LEFT_RIGHT_0+TRELL_MOVING_ROAD_BACK_0 B+TRELL_ROAD_LEFT_RIGHT_0+TRELL_MOVING_ROAD_BACK_0 "
                + "G+TRELL_ROAD_LEFT_RIGHT_0 Y+TRELL_ROAD_LEFT_0+TRELL_ROAD_POSITION_END_0"
        );
        var view = (TrellView)game.View;
        var carried = game[0, 0].eBlock;

        game.Swap((3, 2), (2, 2));

        // The rails go on to (2, 0), but one turn moves the platform by one cell.
        Assert.Equal(new Coordinate(1, 0), view.walkerCell);
        // The block that stood on the platform comes along, and so has to be found one cell
        // further on.
        Assert.Equal(carried, game[1, 0].eBlock);
        Assert.Equal(new Coordinate(1, 0), view.movingRoadTile!.movingRoadAreaList[0].coordiRoadMoveList[0]);
        Assert.Equal(E_PlayingState.PLAYING, game.State);
    }

    [Fact]
    public void A_hole_that_a_platform_slides_into_keeps_out_of_sight_until_it_takes_the_cell_left_behind()
    {
        const string track = "+TRELL_MOVING_ROAD_BACK_0";
        using var game = Play("R R B R G", Road, middle: $"Y V{track}+TRELL_MOVING_ROAD #{track} Y{track} Y");
        // Both are taken before the move, because the test later looks for this very sprite and
        // this block in each other's cells.
        var (hole, carried) = (game.View.GetBlockSprite(2, 1)!, game[1, 1].eBlock);

        game.Drag((3, 2), (2, 2));
        game.Host.RunUntil(() => game.Host.PlayedClips.Contains("movetile_move"));
        // While the platform slides, the hole's sprite is parked far off the board, so that it is
        // not seen crossing under the platform.
        Assert.Equal((-10000f, -10000f), (hole.Object.LocalPosition.X, hole.Object.LocalPosition.Y));

        // Once the platform has arrived.
        game.Host.Run(0.35);
        var cell = OVUtility.GetVector3ByCoordnate(1, 1, 0);
        Assert.Equal((cell.X, cell.Y), (hole.Object.LocalPosition.X, hole.Object.LocalPosition.Y));
        // The exchange is complete in the view and the model: the hole's sprite belongs to (1, 1),
        // and the block has arrived at (2, 1).
        Assert.Equal((hole, carried), (game.View.GetBlockSprite(1, 1), game[2, 1].eBlock));
        game.FinishTurn();
    }

    [Fact]
    public void A_platform_that_cannot_move_still_hands_the_turn_on()
    {
        // The track is a single cell, which leaves the platform nowhere to go.
        using var game = Play("R R B R G", Road.Replace("B+", "B+TRELL_MOVING_ROAD_BACK_0+TRELL_MOVING_ROAD+"));

        game.Swap((3, 2), (2, 2));

        // One of the five moves is spent and the player may move again, so the turn does not wait
        // for a ride that never starts.
        Assert.Equal((E_PlayingState.PLAYING, 4, true), (game.State, game.MovesLeft, GameDriving.IsPlayersTurn));
    }

    /// <summary>
    /// The eggs lie below the top row's match, stones under them keep the lanes' blocks from matching in a column, and
    /// the road runs along the bottom.
    /// </summary>
    [Theory]
    [InlineData("V egg1 V G B", 1, 1, "TRELL_SOLE1")]
    [InlineData("V egg4 V G B", 4, 1, "TRELL_SOLE1")]
    [InlineData("V egg1(addSoleCount=3,soleType=102) V G B", 1, 3, "TRELL_SOLE_FIRE2")]
    [InlineData("egg2(addSoleCount=2) egg2(addSoleCount=2) V G Y+TRELL_SOLE3", 2, 5, "")]
    [InlineData("V egg1(addSoleCount=0) V G B", 1, 0, "")]
    public void An_egg_breaks_at_its_last_tier_into_soles_on_different_blocks_and_its_sprite_goes_once(
        string eggs,
        int hits,
        int soles,
        string kind
    )
    {
        // The refills hold no R, and the stones in the second row from the bottom separate the
        // eggs' row from the road.
        using var game = TestGame.OnBoard(
            $"""
            mode: Trell
            moves: 9
            goals: TRELL_TREASURE 1
            lanes: P 25, O 25, V 25, Y 25
            R R B R G / {eggs} / s1 s1 s1 s1 s1 / {Road}
            """
        );
        int Eggs() => game.Model.AllBlocks().Count(block => block.IsRange(TRELL_EGG_MIN, TRELL_EGG_MAX));
        // Makes one match just above the eggs, which takes one tier off those beside it. Blocks
        // have fallen since the last hit, so the row is painted afresh each time.
        void Hit()
        {
            // Colours the first four cells of the top row so that swapping the third and fourth
            // lines up three. Model and sprite are renewed together, or the view would show blocks
            // that the model does not have.
            foreach (var (x, color) in new[] { KEMBLE, KEMBLE, SABBO, KEMBLE }.Index())
            {
                game[x, 3].Renewal(color);
                game.View.GetBlockSprite(x, 3)!.Renewal(color);
            }
            game.Swap((3, 3), (2, 3));
        }
        int before = Eggs();

        for (int hit = 1; hit < hits; hit++)
            Hit();
        // One hit short of the last, the eggs are all still there. An egg4 has taken three hits by
        // now, while for an egg1 the loop has not run.
        Assert.Equal(before, Eggs());
        Hit();

        Assert.Equal(0, Eggs());
        var made = game.Model.AllBlocks().Where(TrellView.IsSole).ToList();
        // Counts the soles on the whole board, the sketched ones too: two eggs of two soles each
        // and the one on the Y block make 5.
        Assert.Equal(soles, made.Count);
        // An empty kind skips this check, for the case whose soles differ and the one that makes
        // none.
        if (kind != "")
            Assert.All(made, sole => Assert.Equal(Enum.Parse<E_SpecialBlock>(kind), sole.eSpecialBlock));
        // Every sprite on show is its cell's own, and none is an egg left behind.
        var shown = game.View.Object.GetAllInChildren<BlockSprite>();
        List<BlockSprite> cells = [.. game.Model.AllBlocks().Select(game.View.GetBlockSprite).OfType<BlockSprite>()];
        // The first count shows that no two cells share a sprite, the second that no sprite on
        // show is left without a cell.
        Assert.Equal((cells.Count, cells.Count), (cells.Distinct().Count(), shown.Count));
        Assert.True(shown.ToHashSet().SetEquals(cells));
        Assert.DoesNotContain(shown, sprite => sprite.GetObstacleAtUse<BlockSpriteTrellEgg>() is not null);
        Assert.Equal((E_PlayingState.PLAYING, true), (game.State, GameDriving.IsPlayersTurn));
    }

    [Fact]
    public void An_explosion_that_breaks_an_eggs_last_tier_lasts_until_its_soles_are_on_their_way()
    {
        using var game = OneEgg();

        game.Drag((3, 3), (2, 3));
        game.Host.RunUntil(() => game.Host.PlayedClips.Contains("zav_pop1"));
        var hatch = GameConfig.Instance.trellEggEffectMoveSeconds;
        // The clip must fall within 0.05 seconds of the hatching time: not before this wait runs
        // out, and then inside the next 0.1 seconds.
        Assert.False(game.Host.TryRunUntil(() => game.Host.PlayedClips.Contains("trell_egg_remove"), hatch - 0.05));
        game.Host.RunUntil(() => game.Host.PlayedClips.Contains("trell_egg_remove"), limitSeconds: 0.1);
        game.FinishTurn();
    }

    [Fact]
    public void An_egg_that_broke_just_before_a_restart_hatches_nothing_in_the_new_round()
    {
        using var game = OneEgg();
        game.Drag((3, 3), (2, 3));
        // Stops at the moment when the egg has left the model, before the turn is finished, so the
        // restart comes with the hatching still due.
        game.Host.RunUntil(() => game.CountOf(TRELL_EGG_1) == 0);

        game.Mode.RestartGame();
        game.Mode.ShowAllPopup();
        game.Host.AwaitFirstMove();
        // The next explosion's eggs hatch: the new round's egg is whole, and stays so.
        BlockSpriteTrellEgg.ExecuteTrellEggInfoList(null);
        game.Host.Run(0.5);

        var egg = game.View.GetBlockSprite(1, 2)!.GetObstacleAtUse<BlockSpriteTrellEgg>()!;
        // Model and animation are checked apart, since a late hatching could spoil either one.
        Assert.Equal(
            [TRELL_EGG_1, "block_egg_tier1_idle"],
            new object[] { game[1, 2].eObstacleBlock, egg.Object.GetAllInChildren<Animator>()[0].State }
        );
    }

    [Fact]
    public void Where_the_road_stops_on_a_belt_the_walk_goes_on_along_the_belt()
    {
        // A loop of belts in the lower right corner, turning clockwise; the road runs onto its lower left cell and the
        // treasure lies on the loop's upper right one.
        using var game = Play(
            "R+TRELL_SOLE3 R B R G",
            "P V+TRELL_ROAD_RIGHT_0+TRELL_ROAD_POSITION_START_0 O+TRELL_ROAD_LEFT_RIGHT_0 B+TRELL_ROAD_LEFT_0 G",
            middle: "Y V Y V Y+TRELL_ROAD_POSITION_END_0",
            overlay: ". . . . . / . . . > v / . . . ^ <"
        );
        var (mode, view) = ((Trell)game.Mode, (TrellView)game.View);

        game.Drag((3, 2), (2, 2));
        game.Host.RunUntil(() => mode.isWalking);
        // The walk has to be seen starting first, or this condition would hold at once, before the
        // walker had moved.
        game.Host.RunUntil(() => !mode.isWalking);

        // Two steps use up the road at (3, 0), and the third follows that cell's belt upward.
        Assert.Equal(new Coordinate(3, 1), view.walkerCell);
        Assert.Equal(0, TrellModel.Instance.currentTurnToolCount);
        // After the walk the belts turn, and carry the walker on with its block.
        game.FinishTurn();
        // The belt on (3, 1) points right, so its turn adds one more cell without any step.
        Assert.Equal(new Coordinate(4, 1), view.walkerCell);
    }

    /// <summary>An egg on its last tier under the top row, whose reds a drag of (3, 3) to the left lines up.</summary>
    private static TestGame OneEgg() =>
        TestGame.OnBoard(
            $"""
            mode: Trell
            moves: 9
            goals: TRELL_TREASURE 1
            lanes: P 25, O 25, V 25, Y 25
            R R B R G / V egg1 V G B / s1 s1 s1 s1 s1 / {Road}
            """
        );

    /// <summary>
    /// A Trell board of three rows, each of whose lanes refills with one fruit after the reserved rows, if any, and its
    /// belts if any.
    /// </summary>
    internal static TestGame Play(
        string top,
        string bottom,
        string middle = "Y V Y V Y",
        string? overlay = null,
        string? reserved = null,
        Action? prepare = null
    ) =>
        TestGame.OnBoard(
            $"""
            mode: Trell
            moves: 5
            goals: TRELL_TREASURE 1
            lane 1: P 100
            lane 2: O 100
            lane 3: P 100
            lane 4: V 100
            lane 5: O 100
            {top} / {middle} / {bottom}
            """
                + (overlay is null ? "" : $"\noverlay:\n{overlay}")
                + (reserved is null ? "" : $"\nreserved:\n{reserved}"),
            prepare: prepare
        );
}
