/*
 * Checks the goals of a round and the counters that limit it: moves, lives and time. Most tests
 * enter a stage through BoardlessStage and reach the goals through the GameRoomUI instance; two
 * boot the host and copy a single counter from its template. A goal keeps two counts, one raised
 * by AddCollectCount and one by AddDisplayCount, and the tests call them apart to see what each
 * changes. Time passes only when the host is run or stepped.
 */
using static OrvelSoft.E_CollectMissionType;

namespace Game.Tests;

public sealed class GoalTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own host, and
    /// Dispose ends it.
    /// </summary>
    private readonly HeadlessHost host = GameDriving.NewHost();

    private static GameRoomUI Hud => GameRoomUI.Instance;

    private static CollectMission Goals => Hud.mission.collectMission;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_piece_counts_and_scores_as_it_leaves_and_shows_as_it_lands()
    {
        BoardlessStage.Enter(host, moves: 9, (TINDLE_BLOCK, 10));
        var item = Goals.GetListCollectBlockItem().Single();

        Goals.AddCollectCount(TINDLE_BLOCK, 9);
        Goals.AddDisplayCount(TINDLE_BLOCK, 9);
        Assert.Equal((false, "1"), (Goals.IsComplete(), item.textRemindCollectCount.Value));
        Assert.Equal(item.trans.Position, Goals.GetPosition(TINDLE_BLOCK));

        Goals.AddCollectCount(TINDLE_BLOCK, 3);
        Goals.AddCollectCount(TINDLE_BLOCK, 1);
        Goals.AddCollectCount(KEMBLE_BLOCK, 1);
        // 9 and 3 make 12, so the count may go past the 10 asked for. The later piece and the
        // KEMBLE_BLOCK, which is no goal here, change neither count nor score.
        Assert.Equal((12, 80), (item.collectCount, Hud.score.acquireScore));
        // The goal is complete as soon as the pieces are counted, but isSuccess waits for the
        // display count.
        Assert.Equal((true, false, false), (Goals.IsComplete(), Goals.IsAvailable(TINDLE_BLOCK), item.isSuccess));

        Goals.AddDisplayCount(TINDLE_BLOCK, 3);
        Assert.True(item.collectSuccess.Object.IsActive);
        Assert.Equal(NONE, Goals.GetMissionType(0));
    }

    [Theory]
    [InlineData(OXLEY_JEWEL_CUP, 1000, false)]
    [InlineData(BORU_ICE, 100, false)]
    [InlineData(BORU_GEM, 300, false)]
    [InlineData(BORU_GOLD_NUBB, 0, true)]
    public void Each_kind_has_its_price_and_only_gold_finds_its_icon_after_the_last_is_counted(
        E_CollectMissionType type,
        int score,
        bool findsIcon
    )
    {
        BoardlessStage.Enter(host, moves: 9, (type, 1));

        Goals.AddCollectCount(type, 1);

        // GetPosition gives Vector3.Zero for a finished goal, except for BORU_GOLD_NUBB, which
        // still has its place.
        Assert.Equal((score, findsIcon), (Hud.score.acquireScore, Goals.GetPosition(type) != Vector3.Zero));
    }

    [Fact]
    public void A_fifth_goal_is_left_out_and_the_next_round_starts_clean()
    {
        E_CollectMissionType[] types = [TINDLE_BLOCK, KEMBLE_BLOCK, OXLEY_BLOCK, GARRO_BLOCK, SABBO_BLOCK];
        BoardlessStage.Enter(host, moves: 9, [.. types.Select(type => (type, 1))]);
        var strip = Goals.inGameCollectMissionSetter.trsTemplateInstantiateRoot;
        foreach (var type in types[..4])
        {
            Goals.AddCollectCount(type, 1);
            Goals.AddDisplayCount(type, 1);
        }
        // Four finished goals complete the round although five were given, so the fifth was not
        // taken in.
        Assert.Equal((true, 256), (Goals.IsComplete(), strip.Width));

        Goals.Reset();
        Goals.SetMissions([new() { type = SABBO_BLOCK, count = 7 }]);
        host.Step(2);

        // Single also proves that the texts of the first round are gone.
        var count = Assert.Single(Hud.transTextCollectMissionParent.GetAllInChildren<Text>());
        Assert.Equal(("7", false, 90), (count.Value, Goals.IsComplete(), strip.Width));
        Assert.Equal(Goals.GetPosition(SABBO_BLOCK).X, count.Object.Position.X, 0.01f);
    }

    [Fact]
    public void Extra_moves_arrive_one_by_one_and_do_not_renew_the_warning()
    {
        BoardlessStage.Enter(host, moves: 1);
        var (mission, moves, ends) = (Hud.mission, Hud.mission.conditionMove, 0);
        GameConfig.Instance.missionRemainCountUpExecutionTotalTime = 0;
        mission.PlayWarningAni();
        // Decrease returns true when nothing is left. The second call finds 0 and leaves it there
        // instead of going below.
        Assert.Equal((true, true, 0), (moves.Decrease(), moves.Decrease(), moves.remainCount));

        mission.RemainCountUpProduct(4, () => ends++);
        host.Run(0.9);
        // The moves are added over time: after 0.9 seconds two of the four have come, and the
        // callback waits for the last.
        Assert.Equal((2, 0), (moves.remainCount, ends));
        host.Run(2);
        mission.PlayWarningAni();

        Assert.Equal((4, 1), (moves.remainCount, ends));
        // The warning is asked for both before and after the extra moves, yet the whistle is heard
        // once.
        Assert.Single(host.PlayedClips, "in_Whistle");
    }

    [Fact]
    public void Lives_go_several_at_a_time()
    {
        host.Boot();
        var lives = Template.Of(ConditionMove.Build<ConditionLife>).Copy();
        lives.SetRemainCount(4);

        // The calls run from left to right: 4 stays 4, then falls to 1, and taking 2 from 1 uses
        // up the lives, which is the only true.
        Assert.Equal((false, false, true), (lives.Decrease(0), lives.Decrease(3), lives.Decrease(2)));
        Assert.True(lives.imageNumberRemainRed.Object.IsActive);
        host.Run(1);
        Assert.True(lives.imageNumberRemainMove.Object.IsActive);
    }

    [Fact]
    public void A_round_played_with_lives_counts_on_the_life_counter_and_the_count_left_carries_across()
    {
        BoardlessStage.Enter(host, moves: 7);
        var (mission, moves) = (Hud.mission, Hud.mission.conditionMove);

        // Changing the type swaps the active counter and hands over its count: 7 moves become 7
        // lives, and the 5 left after a loss of 2 go back to the same move counter.
        mission.SetMissionType(E_Mission.LIFE);
        var lives = Assert.IsType<ConditionLife>(mission.conditionMove);
        Assert.Equal((7, false, true), (lives.remainCount, moves.Object.IsActive, lives.Object.IsActive));
        lives.Decrease(2);

        mission.SetMissionType(E_Mission.MOVE);
        Assert.Same(moves, mission.conditionMove);
        Assert.Equal((5, true, false), (moves.remainCount, moves.Object.IsActive, lives.Object.IsActive));
    }

    [Fact]
    public void The_timer_keeps_real_time_warns_once_and_fails_the_round()
    {
        host.Boot();
        GameConfig.Instance.warningTimeCount = 2;
        var timer = Template.Of(ConditionTimer.Build).Copy();
        List<E_FailReason> failures = [];
        timer.SetRemainCount(5);
        timer.StartTimer(failures.Add);

        host.Run(3.5);
        // After 3.5 of 5 seconds, 1.5 remain and are shown as 2, so the count is rounded up.
        Assert.Equal((2, 0), (timer.GetRemainCount(), failures.Count));
        host.Run(2);

        // The run goes on to 5.5 seconds, past the end, and the failure is still reported only
        // once.
        Assert.Equal([E_FailReason.TIME_OVER], failures);
        Assert.Single(host.PlayedClips, "all_warning");
    }
}
