/*
 * Exercises the pace of the show: the level Zav runs at, the spawn pattern a change queues, the
 * speed of the ground, and the clips and planet that go with them. Tests set a level on
 * InGame_Background, let host time pass, and compare the state with what is due by then. Time adds
 * up within a test, because the host runs on from where the last call left it. SetSpeedLevel is
 * used to force a level directly, while SetSpeedUp and SetDelayedStop go through the rules of a
 * turn.
 */
using static Zav.E_ZavSpeedLevel;

namespace Game.Tests;

public sealed class SpeedTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost();
    private readonly InGame_Background show;

    public SpeedTests() => show = host.OpenShow();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(IDLE, RUN1, "", true)]
    [InlineData(RUN1, RUN3, "FFFOFFF", true)]
    [InlineData(IDLE, FLY, "FFFOFFFOFFOF", false)]
    [InlineData(FLY, FLY, "OFFOF", true)]
    [InlineData(RUN3, (E_ZavSpeedLevel)7, "OFFOF", false)]
    [InlineData(FLY, RUN1, "", false)]
    [InlineData(RUN3, IDLE, "", false)]
    [InlineData(RUN1, IDLE, "", true)]
    public void A_change_of_speed_queues_its_pattern_and_jumps_or_eases_to_the_new_pace(
        E_ZavSpeedLevel from,
        E_ZavSpeedLevel to,
        string pattern,
        bool isAtOnce
    )
    {
        // The starting level is given two seconds to settle, and both spawn singletons are then
        // reset, so that the queue read below holds only what the second change adds.
        show.SetSpeedLevel(from, isForce: true);
        host.Run(2);
        InGame_SpawnCalculator.Instance.OnReset();
        InGame_SpawnManager.Instance.OnReset();

        show.SetSpeedLevel(to, isForce: true);

        // Levels past FLY share its velocity: level 7 is looked up as FLY.
        var velocity = show.arrayZavSpdInGame[Math.Min((int)to, (int)FLY)];
        // The first letter of each queued item's name spells the pattern, so RUN1 to RUN3 reads
        // FFFOFFF.
        Assert.Equal(pattern, string.Concat(InGame_SpawnCalculator.Instance.queueToSpawn.Select(it => $"{it}"[0])));
        // Read before any time passes, this tells a jump from an easing; after eight seconds both
        // kinds must have reached the exact velocity.
        Assert.Equal(isAtOnce, show.surfaceVelocity == velocity);
        host.Run(8);
        Assert.Equal(velocity, show.surfaceVelocity);
        Assert.Equal(ZavAnimation.GetNormalAnimationByLevel(show.zavSpeedLevel), show.aniZav.GetNowAnimationState());
    }

    [Fact]
    public void After_a_turn_Zav_drops_to_the_level_last_earned_and_then_stands_once_no_board_is_rolling()
    {
        show.SetSpeedUp(RUN3);
        show.SetDelayedStop();
        // RUN2 is earned while the delayed stop is pending, so it does not replace RUN3 at once:
        // RUN3 still holds at 2.9 seconds and RUN2 has taken over at 3.1.
        show.SetSpeedUp(RUN2);

        Assert.Equal(RUN3, LevelAfter(2.9));
        Assert.Equal(RUN2, LevelAfter(0.2));
        // The sign board counting to 5000 keeps Zav running at 6.6 seconds; a second later he
        // stands.
        InGame_ScoreSignBoard.Instance.Show(5000);
        Assert.Equal(RUN2, LevelAfter(3.5));
        Assert.Equal(IDLE, LevelAfter(1));
    }

    [Fact]
    public void The_final_flight_lasts_until_Zav_has_left_and_a_reset_stands_it_down()
    {
        show.SetFinalFly();
        // A delayed stop would normally have lowered the level within these four seconds, but the
        // final flight ignores it.
        show.SetDelayedStop();
        Assert.Equal(FLY, LevelAfter(4));

        show.EndGame();
        host.Run(2);
        Assert.Equal((0, true), (show.surfaceVelocity, show.aniZav.Object.Position.X > Screen.Width / 2 + 100));

        show.OnReset();
        Assert.Equal(IDLE, LevelAfter(0.5));
        Assert.Equal(E_ZavAnimationState.side_idle, show.aniZav.GetNowAnimationState());
    }

    [Fact]
    public void Every_map_has_a_planet_whose_ground_stays_closed_as_it_turns()
    {
        for (var map = 1; map < TableData.Instance.GetThemeCount(); map++)
        {
            var isLoaded = false;
            show.Show(map, () => isLoaded = true);
            host.RunUntil(() => isLoaded);
            // The number of turns grows with the map, so the ground is checked at different
            // rotations.
            for (var turn = 0; turn < map; turn++)
                show.UpdateRotation(13);

            // IEEERemainder folds angles into the range from -180 to 180, so pieces that have
            // wrapped round can be sorted and measured from the lowest one. Three pieces 46.5
            // degrees apart leave no gap, however far the planet has turned.
            var angles = show.arrayTransSurface.Select(piece => MathF.IEEERemainder(piece.LocalAngle, 360)).Order();
            Assert.Equal([0, 46.5, 93], angles.Select(angle => Math.Round(angle - angles.First(), 1)));
            Assert.InRange(angles.First(), -70, -23);
            // A single Earth shows that the planet of the previous map is gone.
            Assert.Equal(map, Assert.Single(show.Object.GetAllInChildren<Earth>()).mapNum);
        }
    }

    [Theory]
    [InlineData("a variation that has no planet")]
    [InlineData("no row in the theme table")]
    public void A_stage_whose_planet_cannot_be_had_is_played_on_the_first_maps(string damage)
    {
        // The loaded row is damaged in memory: an id of -1 makes the lookup of theme 1 miss, while
        // variation 9 keeps the row but points to a planet that does not exist.
        var theme = TableData.Instance.GetThemeData(1)!;
        if (damage.StartsWith("no row"))
            theme.id = -1;
        else
            theme.variation_num = 9;

        var errors = host.CollectErrors(() =>
        {
            host.StartStage(31);
            host.Run(3);
        });

        Assert.NotEmpty(errors);
        // Errors are reported, yet the loading screen must still close and the jungle planet of
        // map 1 stand in.
        Assert.False(Container.Instance.sceneLoading.IsShowInHierachy());
        Assert.Equal((1, "earth_ingame_jungle"), (show.earth!.mapNum, show.earth.Object.Name));
    }

    [Theory]
    [InlineData(IDLE, "eat", "side_run_slowly_eat side_run_slowly side_idle")]
    [InlineData(RUN1, "eat", "side_run_slowly_eat side_run_slowly")]
    [InlineData(FLY, "eat", "side_fly_eat side_fly")]
    [InlineData(IDLE, "butt", "side_run_slowly_butt side_run_slowly side_idle")]
    [InlineData(RUN3, "butt", "side_run_very_fast_butt side_run_very_fast")]
    [InlineData(FLY, "butt", "side_fly_butt side_fly")]
    [InlineData(RUN2, "roll", "side_roll_C side_roll side_roll_C2 side_run_fast")]
    [InlineData(IDLE, "roll", "side_fly_C1 side_fly")]
    [InlineData(FLY, "roll", "side_fly_butt side_fly")]
    public void Zav_meets_food_and_acorns_in_the_way_that_its_pace_allows(
        E_ZavSpeedLevel level,
        string reaction,
        string clips
    )
    {
        show.SetSpeedLevel(level, isForce: true);
        host.Run(3);

        if (reaction == "eat")
            show.SetAnimationEat();
        else
            show.SetAnimationBeat(isRoll: reaction == "roll");

        List<string?> seen = [];
        for (var frame = 0; frame < 300; frame++, host.Step())
            seen.Add(show.aniZav.aniZav.Current);
        // Distinct keeps the order of first appearance, so the string lists the clips as they
        // came, but a clip that returned later would not show twice.
        Assert.Equal(clips, string.Join(" ", seen.Distinct()));
    }

    [Fact]
    public void A_shake_that_is_cut_short_leaves_the_cameras_straight()
    {
        show.Shake();
        host.Step(2);
        // The second shake begins while the first has the camera off centre; taking that position
        // as the resting one would leave the cameras displaced after Hide.
        show.Shake();
        Assert.NotEqual(Vector3.Zero, show.blockCamera.Object.Position);

        GameRoomUI.Instance.Hide();

        Assert.Equal((Vector3.Zero, Vector3.Zero), (show.blockCamera.Object.Position, show.zavCam.Object.Position));
    }

    private E_ZavSpeedLevel LevelAfter(double seconds)
    {
        host.Run(seconds);
        return show.zavSpeedLevel;
    }
}
