/*
 * Starts games through TrellTests.Play on three-row boards whose bottom row is one of two road
 * sketches, and checks what the sprite layers show. A test takes a tile or block sprite from the
 * view, finds its layer by type and reads the animator state, visibility or flags; sounds come
 * from the host's list of played clips. Swap serves where the outcome of a turn is enough, while
 * Drag with RunUntil stops inside the turn and FinishTurn completes it.
 */
namespace SiblingModes.Tests;

/// <summary>
/// The mode's floors as the player sees them: the treasure, teleports, fences and tracks are layers that animate, and
/// soles wear their own mark. The boards are those of the walker's tests: a road along the bottom row.
/// </summary>
public sealed class TrellFloorTests
{
    /// <summary>
    /// Tests add layers by replacing "O+" for cell (2, 0) and "B+" for (3, 0), so each of these
    /// pairs has to occur just once in the sketch.
    /// </summary>
    private const string Road =
        "P V+TRELL_ROAD_RIGHT_0+TRELL_ROAD_POSITION_START_0 O+TRELL_ROAD_LEFT_RIGHT_0 B+TRELL_ROAD_LEFT_RIGHT_0 "
        + "G+TRELL_ROAD_LEFT_0+TRELL_ROAD_POSITION_END_0";

    /// <summary>
    /// The start opens to the top, where the middle row has no road, so the route leaves (1, 0) by
    /// its teleport, lands on (3, 0) and ends at (4, 0). Cell (2, 0) is no part of it.
    /// </summary>
    private const string TeleportRoad =
        "P V+TRELL_ROAD_TOP_0+TRELL_ROAD_POSITION_START_0+TRELL_NUBB_TELEPORT_ENTRY_0 O "
        + "B+TRELL_ROAD_RIGHT_0+TRELL_NUBB_TELEPORT_EXIT_0 G+TRELL_ROAD_LEFT_0+TRELL_ROAD_POSITION_END_0";

    [Fact]
    public void The_treasure_waits_in_its_idle_animation_at_the_road_end_and_the_start_has_none()
    {
        using var game = TrellTests.Play("R R B R G", Road);
        var view = (TrellView)game.View;

        var end = view.GetTileSprite(4, 0)!.GetChild<TileSpriteTrellRoadPosition>()!;
        var start = view.GetTileSprite(1, 0)!.GetChild<TileSpriteTrellRoadPosition>()!;

        Assert.Equal(TileSpriteTrellRoadPosition.TreasureIdle, end.aniTreasure!.State);
        Assert.True(end.aniTreasure.Object.IsActive);
        // Both ends of the road carry the same layer type, so a null animator is what tells the
        // start from the end.
        Assert.Null(start.aniTreasure);
    }

    [Fact]
    public void The_road_guide_chimes_when_the_round_starts_and_then_runs_again_in_silence()
    {
        using var game = TrellTests.Play("R R B R G", Road);

        // Two intervals and a second leave time for a repeat, so a single clip in the list means
        // that the repeat was silent.
        game.Host.Run(GameConfig.Instance.trellRoadGuideLoopSeConds * 2 + 1);

        Assert.Single(game.Host.PlayedClips, clip => clip == "trell_guide");
    }

    [Fact]
    public void The_road_guide_jumps_to_a_teleport_exit_glides_on_and_hides_after_the_end_until_its_next_run()
    {
        // The road: the start with a teleport entry at (1, 0), its exit at (3, 0), the end at (4, 0).
        using var game = TrellTests.Play("R R B R G", TeleportRoad);
        var guide = game.View.Object.FindChild("RoadGuide")!;
        float X(int row) => OVUtility.GetVector3ByCoordnate(row, 0, 0).X;
        // Waits out a run that may be showing already, so that the sampling below begins with the
        // first frame of a whole run.
        game.Host.RunUntil(() => !guide.IsActive);

        game.Host.RunUntil(() => guide.IsActive, limitSeconds: GameConfig.Instance.trellRoadGuideLoopSeConds);
        List<float> run = [];
        // The cap of 120 frames ends the loop even if the guide never hides.
        while (guide.IsActive && run.Count < 120)
        {
            run.Add(guide.LocalPosition.X);
            game.Host.Step();
        }

        // The start cell is the teleport's entry, so the run is first seen at the exit, three
        // cells along, and not at (1, 0).
        Assert.Equal(X(3), run[0]);
        // A position strictly between the two cells shows a glide; a jump from cell to cell would
        // give none.
        Assert.Contains(run, x => x > X(3) && x < X(4));
        Assert.All(run, x => Assert.InRange(x, X(3), X(4)));
        // Counts the frames spent exactly on the end cell. With frames of 0.02 seconds, 15 to 17
        // of them would pass, which is 0.3 to 0.34 seconds.
        double atEnd = run.Count(x => x == X(4)) * game.Host.FrameSeconds;
        Assert.InRange(atEnd, 0.3, 0.3 + 2 * game.Host.FrameSeconds);
    }

    [Fact]
    public void Starting_the_round_again_stops_the_road_guide_at_once_and_it_stays_hidden_until_play()
    {
        using var game = TrellTests.Play("R R B R G", TeleportRoad);
        var guide = game.View.Object.FindChild("RoadGuide")!;
        // The guide must be on show before the restart, or its being hidden afterwards would prove
        // nothing.
        game.Host.RunUntil(() => guide.IsActive, limitSeconds: GameConfig.Instance.trellRoadGuideLoopSeConds + 1);

        game.Mode.RestartGame();

        Assert.False(guide.IsActive);
        // The wait is as long as the one that brought the guide up before, so a false result means
        // that the restart ended its loop.
        Assert.False(
            game.Host.TryRunUntil(() => guide.IsActive, limitSeconds: GameConfig.Instance.trellRoadGuideLoopSeConds + 1)
        );
    }

    /// <summary>
    /// Fences on the left and right use the vertical states, those at the top and bottom the
    /// horizontal ones. The expected state and sound are those after the switch, so an ON fence
    /// expects off.
    /// </summary>
    [Theory]
    [InlineData("TRELL_CUT_ROAD_LEFT_ON", TileSpriteTrellCutRoad.VerticalOff, "trell_fence_off")]
    [InlineData("TRELL_CUT_ROAD_RIGHT_OFF", TileSpriteTrellCutRoad.VerticalOn, "trell_fence_on")]
    [InlineData("TRELL_CUT_ROAD_BOTTOM_ON", TileSpriteTrellCutRoad.HorizontalOff, "trell_fence_off")]
    [InlineData("TRELL_CUT_ROAD_TOP_OFF", TileSpriteTrellCutRoad.HorizontalOn, "trell_fence_on")]
    public void A_fence_switches_after_a_turn_with_the_animation_and_sound_of_its_side(
        string fence,
        string state,
        string sound
    )
    {
        using var game = TrellTests.Play("R R B R G", Road.Replace("O+", $"O+{fence}+"));
        var layer = ((TrellView)game.View).GetTileSprite(2, 0)!.GetChild<TileSpriteTrellCutRoad>()!;
        bool wasOn = layer.isOn;

        game.Swap((3, 2), (2, 2));

        Assert.Equal((!wasOn, state), (layer.isOn, layer.aniTile!.State));
        Assert.Contains(sound, game.Host.PlayedClips);
    }

    [Fact]
    public void The_walker_goes_through_a_teleport_that_spins_up_and_then_turns_slowly_again()
    {
        // A single step is enough to get from (1, 0) to (3, 0), because the exit follows the entry
        // directly on the road.
        using var game = TrellTests.Play("R+TRELL_SOLE1 R B R G", TeleportRoad);
        var view = (TrellView)game.View;
        var entry = view.GetTileSprite(1, 0)!.GetChild<TileSpriteTrellNubbTeleport>()!;
        var exit = view.GetTileSprite(3, 0)!.GetChild<TileSpriteTrellNubbTeleport>()!;
        Assert.Equal((true, false), (entry.isEntry, exit.isEntry));
        Assert.False(exit.aniTileEntry!.Object.IsActive);
        Assert.Equal(TileSpriteTrellNubbTeleport.EntryIdle, entry.aniTileEntry!.State);

        game.Drag((3, 2), (2, 2));
        game.Host.RunUntil(() => game.Host.PlayedClips.Contains("trell_teleport"));
        Assert.Equal(TileSpriteTrellNubbTeleport.EntryActive, entry.aniTileEntry.State);

        game.FinishTurn();
        // The extra second lets the entry's fast spin fall back to idle after the turn is over.
        game.Host.Run(1);
        Assert.Equal(new Coordinate(3, 0), view.walkerCell);
        Assert.Equal(TileSpriteTrellNubbTeleport.EntryIdle, entry.aniTileEntry.State);
    }

    [Fact]
    public void A_walk_of_two_steps_rings_its_second_step_higher()
    {
        using var game = TrellTests.Play("R+TRELL_SOLE2 R B R G", Road);

        game.Swap((3, 2), (2, 2));

        // The prefix catches both clips, and the list keeps their order, so the plain step has to
        // come first.
        var steps = game.Host.PlayedClips.Where(clip => clip.StartsWith("trell_step")).ToList();
        Assert.Equal(["trell_step", "trell_step2"], steps);
    }

    [Fact]
    public void The_rails_under_a_moving_platform_rattle_when_it_moves()
    {
        using var game = TrellTests.Play(
            "R R B R G",
            Road.Replace("O+", "O+TRELL_MOVING_ROAD_BACK_0+TRELL_MOVING_ROAD+")
                .Replace("B+", "B+TRELL_MOVING_ROAD_BACK_0+")
        );
        var view = (TrellView)game.View;
        TileSpriteMovingRoadPackage Rails(int row) =>
            view.GetTileSprite(row, 0)!.GetChild<TileSpriteMovingRoadPackage>()!;
        // The track has two cells: the platform's own at the left end and an empty rail at the
        // right end.
        Assert.Equal((E_Direction.LEFT, E_Direction.RIGHT), (Rails(2).eDirection, Rails(3).eDirection));
        // Checked before the turn, so that the same state found afterwards must come from the
        // move.
        Assert.NotEqual(TileSpriteMovingRoadPackage.TileAnimation, Rails(2).aniTile!.State);

        game.Swap((3, 2), (2, 2));

        Assert.All(
            [Rails(2), Rails(3)],
            rails => Assert.Equal(TileSpriteMovingRoadPackage.TileAnimation, rails.aniTile!.State)
        );
    }

    [Fact]
    public void A_sole_wears_its_glow_and_a_plain_block_does_not()
    {
        using var game = TrellTests.Play("R+TRELL_SOLE2 R B R G", Road);
        var view = (TrellView)game.View;

        var sole = view.GetBlockSprite(0, 2)!.goTrellSole;
        var plain = view.GetBlockSprite(1, 2)!.goTrellSole;

        Assert.True(sole.IsActive);
        Assert.True(sole.Get<BlockSpriteTrellSole>()!.trellSoleEffect!.IsActive);
        Assert.False(plain.IsActive);
    }
}
