/*
 * Checks the timing, pausing, teleporting, trap handling and goal counting of a GarroWave and its
 * monsters on a clock that each test drives. xUnit makes a new instance for each case, so the
 * constructor lays a fresh road, fills the config and hands the wave its waypoints and end
 * rectangle. A test then calls Waves, which writes the wave table and starts it, and moves time
 * through board.Host, while arrivals gathers what the wave reports at the end of the road. A test
 * that loads another board has to fetch the waypoints and set the end rectangle again before it
 * starts a wave.
 */
namespace SiblingModes.Tests;

/// <summary>Waves on a straight road of nine cells, walked at two cells a second, on the model alone: monsters without bodies, and a clock that the test runs.</summary>
public sealed class GarroWaveTests : IDisposable
{
    private readonly BareBoard board = new();
    private readonly GarroWave wave;
    private readonly List<int> arrivals = [];

    public GarroWaveTests()
    {
        board.Load("cave+grLR grLR grLR grLR grLR grLR grLR grLR grLR+den");
        (GameConfig.Instance.blockHalfSize, GameConfig.Instance.garroWindFanGoBackCount) = (34, 3);
        wave = SceneObject.Create("Wave").Add<GarroWave>();
        wave.waypointList = GarroModel.Instance.GetWaypoint(0)!;
        // The last cell has its centre at x = 544 and its left edge at 510. A monster of size 1
        // reaches 34 ahead of its centre, so it touches that edge at x = 476, which is 3.5 s from
        // x = 0 at a speed of 136.
        wave.SetRectEndPosition(new(8 * 68 - 34, -34, 68, 68));
        // Row 1 has no option and reports 1 at the end of the road; the option 3 of row 2 makes it
        // report 3.
        GarroConfig.Instance.monster =
        [
            Row(1, GarroMonster.E_Index.GARRO_MONSTER_BAT),
            Row(2, GarroMonster.E_Index.GARRO_MONSTER_STONE, option: [3]),
        ];
    }

    public void Dispose() => board.Dispose();

    [Fact]
    public void Waves_come_in_order_with_their_delays_and_begin_again_after_the_last()
    {
        Waves((Delay: 2, Row: 1, Count: 2, Between: 1), (Delay: 0.5f, Row: 2, Count: 1, Between: 1));

        // A spawn at 2 and 3; wave 1 starts a gap later, at 4, and spawns at 4.5; wave 0 again at 5.5, spawning at 7.5.
        var seen = SpawnTimes(8);

        Assert.Equal([2, 3, 4.5, 7.5], seen.Select(spawn => spawn.Time));
        Assert.Equal(
            [1, 1, 2, 1],
            seen.Select(spawn => spawn.Monster.type == GarroMonster.E_Index.GARRO_MONSTER_BAT ? 1 : 2)
        );
    }

    [Fact]
    public void A_pause_holds_the_spawn_wait_and_the_monsters_and_resuming_goes_on_with_what_was_left()
    {
        Waves((Delay: 2, Row: 1, Count: 2, Between: 1));
        board.Host.Run(2.1);
        var first = wave.monsterList.Single();
        board.Host.Run(0.4);

        wave.Pause();
        var held = first.localPosition;
        // Five seconds outlast both the rest of the wait and the walk to the end, so a timer or a
        // monster that ran on through the pause would show.
        board.Host.Run(5);
        Assert.Equal(held, first.localPosition);
        Assert.Single(wave.monsterList);

        // 0.5 s of the 1 s wait had gone by: the next monster comes 0.5 s after the resume.
        wave.Resume();
        board.Host.Run(0.45);
        Assert.Single(wave.monsterList);
        board.Host.Run(0.1);
        Assert.Equal(2, wave.monsterList.Count);
        Assert.True(first.localPosition.X > held.X);
    }

    [Fact]
    public void A_monster_that_reaches_the_end_leaves_and_takes_its_damage_in_lives()
    {
        // The gap of 100 s after the only monster keeps the wave from starting over within the
        // test.
        Waves((Delay: 0, Row: 2, Count: 1, Between: 100));

        board.Host.Run(3.4);
        Assert.Empty(arrivals);
        board.Host.Run(0.2);

        Assert.Equal([3], arrivals);
        Assert.Empty(wave.monsterList);
    }

    [Fact]
    public void A_monster_comes_out_of_the_teleports_exit_and_a_pause_inside_lands_it_there_whole()
    {
        board.Load(
            """
            cave+grLR grLR grLR+blue0 R
            blue0x+grLR grLR grLR grLR+den
            """
        );
        wave.waypointList = GarroModel.Instance.GetWaypoint(0)!;
        wave.SetRectEndPosition(new(3 * 68 - 34, -34, 68, 68));
        Waves((Delay: 0, Row: 1, Count: 1, Between: 100));
        // The entrance is on cell 2, at x = 136, about 1 s from the cave. The step that follows
        // lets a frame of the teleport pass, so the pause cuts into it.
        board.Host.RunUntil(() => wave.monsterList is [{ state: GarroMonster.E_State.TELEPORT }], limitSeconds: 2);
        var monster = wave.monsterList.Single();
        board.Host.Step();

        wave.Pause();
        // The exit is the lower left cell, at x = 0 and y = 0. The expected vector borrows the
        // monster's own Z, so only X and Y are really compared.
        Assert.Equal(
            (Vector3.Zero.WithZ(monster.localPosition.Z), Vector3.One),
            (monster.localPosition, monster.Object.LocalScale)
        );

        // From the exit it walks the bottom line, till its front touches the end cell two cells on.
        wave.Resume();
        board.Host.Run(0.9);
        Assert.Empty(arrivals);
        board.Host.Run(0.2);
        Assert.Equal([1], arrivals);
    }

    [Fact]
    public void A_fan_pushes_no_monster_while_the_game_is_paused_and_pushes_it_once_play_resumes()
    {
        Waves((Delay: 0, Row: 1, Count: 1, Between: 100));
        // After 1.5 s at 136 a second the monster is at x = 204, the centre of cell 3, where the
        // fan blows.
        board.Host.Run(1.5);
        var monster = wave.monsterList.Single();

        wave.Pause();
        // The call returns how many monsters it pushed, and a pushed one remembers the trap's
        // cell. The paused call must leave that cell empty, or the blow after the resume would
        // find the monster already marked.
        Assert.Equal((0, Coordinate.empty), (wave.GoBackByWindFan(3, 0), monster.damagedByBoobyTrapCoordinate));

        wave.Resume();
        Assert.Equal((1, new Coordinate(3, 0)), (wave.GoBackByWindFan(3, 0), monster.damagedByBoobyTrapCoordinate));
        Assert.Equal(0, wave.GoBackByWindFan(3, 0));
    }

    [Theory]
    [InlineData("fan")]
    [InlineData("lamp")]
    public void A_monster_coming_out_of_a_teleport_beside_a_trap_finishes_first_and_walks_on_to_the_end(string trap)
    {
        // A long monster standing on the exit reaches over the next cell, where the trap lies.
        board.Load(
            """
            cave+grLR grLR grLR+blue0 R
            blue0x+grLR grLR grLR grLR+den
            """
        );
        wave.waypointList = GarroModel.Instance.GetWaypoint(0)!;
        wave.SetRectEndPosition(new(3 * 68 - 34, -34, 68, 68));
        GarroConfig.Instance.monster = [Row(1, GarroMonster.E_Index.GARRO_MONSTER_BAT, size: 1.6f)];
        Waves((Delay: 0, Row: 1, Count: 1, Between: 100));
        // TELEPORT together with X = 0 picks the time when the monster is already on the exit but
        // still coming out. At size 1.6 it reaches 54.4 from its centre, past x = 34 where cell 1
        // begins.
        board.Host.RunUntil(
            () => wave.monsterList is [{ state: GarroMonster.E_State.TELEPORT, localPosition.X: 0 }],
            limitSeconds: 2
        );

        if (trap == "fan")
            Assert.Equal(0, wave.GoBackByWindFan(1, 0));
        else
        {
            // The lamp turns green and then red while the monster is still coming out; if the red
            // held it, no arrival would follow.
            wave.ChangeSignalLamp(1, 0, true);
            wave.ChangeSignalLamp(1, 0, false);
        }
        board.Host.Run(3);

        Assert.Equal([1], arrivals);
    }

    [Fact]
    public void A_monster_that_a_fan_blows_off_a_green_crosswalk_walks_on()
    {
        Waves((Delay: 0, Row: 1, Count: 1, Between: 100));
        board.Host.Run(1.5);
        var monster = wave.monsterList.Single();
        // The monster stands on cell 3 when the lamp there turns green. The fan's push of three
        // cells then takes it back to x = 0 before the lamp turns red.
        wave.ChangeSignalLamp(3, 0, true);

        // Blown back to the cave, it no longer stands where the lamp lets monsters go when it turns red.
        wave.GoBackByWindFan(3, 0);
        board.Host.Run(1.1);
        wave.ChangeSignalLamp(3, 0, false);
        var blown = monster.localPosition.X;
        board.Host.Run(0.5);

        Assert.Equal(GarroMonster.E_State.MOVE, monster.state);
        Assert.True(monster.localPosition.X > blown);
    }

    /// <summary>
    /// Kind 8 has no name in the enum, so it appears in the message as its number. Without a
    /// matching goal the type is NONE and one error is logged.
    /// </summary>
    [Theory]
    [InlineData(GarroMonster.E_Index.GARRO_MONSTER_MOLE, E_CollectMissionType.GARRO_MONSTER_MOLE, null)]
    [InlineData(GarroMonster.E_Index.NONE, E_CollectMissionType.NONE, "NONE")]
    [InlineData((GarroMonster.E_Index)8, E_CollectMissionType.NONE, "8")]
    public void A_monster_counts_for_the_goal_named_like_its_kind_and_a_kind_without_one_says_so(
        GarroMonster.E_Index kind,
        E_CollectMissionType goal,
        string? missing
    )
    {
        var monster = OVSceneObjectPool<GarroMonster>.Instance.Get(Template.Of(GarroMonster.Build));

        var errors = board.Host.CollectErrors(() => monster.SetInfo(Row(1, kind), wave.waypointList, default, null));

        Assert.Equal(goal, monster.eCollectMissionType);
        Assert.Equal(missing is null ? [] : [$"{missing}에 해당하는 수집미션이 없습니다."], errors);
    }

    /// <summary>
    /// Steps one frame at a time and notes each monster that was not in the list a frame earlier.
    /// Comparing with the last frame only, not with all seen so far, lets a pooled monster that
    /// left and came back count as a new spawn. Times are rounded to tenths because a spawn falls
    /// on a frame, not on the exact moment.
    /// </summary>
    private List<(double Time, GarroMonster Monster)> SpawnTimes(double seconds)
    {
        List<(double, GarroMonster)> seen = [];
        var start = Time.Now;
        List<GarroMonster> before = [];
        for (double t = 0; t < seconds; t += board.Host.FrameSeconds)
        {
            board.Host.Step();
            foreach (var monster in wave.monsterList.Except(before))
                seen.Add((Math.Round((Time.Now - start) * 10) / 10, monster));
            before = [.. wave.monsterList];
        }
        return seen;
    }

    /// <summary>
    /// Row is the key of a monster row, not its position in the table. The table is replaced before
    /// StartWave, so the wave starts on these entries.
    /// </summary>
    private void Waves(params (float Delay, int Row, int Count, float Between)[] waves)
    {
        GarroConfig.Instance.wave =
        [
            .. waves.Select(w => new GarroWaveInfo
            {
                wave_delay = w.Delay,
                monster_index = w.Row,
                monster_count = w.Count,
                monster_delay = w.Between,
            }),
        ];
        wave.StartWave(null, arrivals.Add, null);
    }

    /// <summary>
    /// A speed of 136 is two cells of 68 a second; the waiting times in the tests rest on it.
    /// </summary>
    private static GarroMonsterInfo Row(int key, GarroMonster.E_Index kind, float[]? option = null, float size = 1) =>
        new()
        {
            monster_index = key,
            index = kind,
            hp = 10,
            speed = 136,
            size = size,
            option = option,
        };
}
