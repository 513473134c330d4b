/*
 * Checks how pieces won on the board fly to the icon of their goal, and when the goal counts them.
 * Each test enters a stage without a board, sends pieces off through the effect manager and steps
 * the headless host until they have landed. xUnit builds a new instance for each test, so each has
 * its own host. Goals and Items read singletons, so they are of use only once a stage has been
 * entered.
 */
using System.Numerics;
using static OrvelSoft.E_CollectMissionType;

namespace Game.Tests;

public sealed class GoalFlightTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost();

    private static CollectMission Goals => GameRoomUI.Instance.mission.collectMission;

    private static List<CollectMissionEffectItem> Items =>
        CollectMissionEffectManager.Instance.collectMissionEffectItemList;

    public void Dispose() => host.Dispose();

    [Theory]
    // A jewel is held up for a moment first; a fire's gem goes straight to the foot of its icon, shrinking.
    [InlineData(OXLEY_JEWEL_CROWN, 200, 0.8 + 0.392, 0, 0)]
    [InlineData(OXLEY_JEWEL_RING, -300, 0.8 + 0.616, 0, 0)]
    [InlineData(TINDLE_BLOCK, -300, 0.3 + 0.77, 0, 0)]
    [InlineData(BORU_ICE, 100, 0.3 + 0.56, 0, 0)]
    [InlineData(TINDLE_GEM, 0, 0.7 + 0.55, -5, -25)]
    public void A_piece_flies_as_long_as_its_kind_and_height_say_and_shows_where_it_lands(
        E_CollectMissionType type,
        float fromY,
        double seconds,
        float dx,
        float dy
    )
    {
        BoardlessStage.Enter(host, moves: 9, (type, 2));
        var (goal, icon) = (Goals.GetListCollectBlockItem().Single(), Goals.GetPosition(type));

        Assert.True(CollectMissionEffectManager.Instance.Fly(new(40, fromY, 0), icon, type));
        var item = Items.Single(each => each.IsShowInHierachy());
        // The goal counts a piece at its launch, but the number left on show stays at 2 until the
        // piece lands.
        Assert.Equal((1, "2"), (goal.collectCount, goal.textRemindCollectCount.Value));

        var frames = 0;
        // The cap ends a flight that would not land; it is far longer than the longest one
        // expected, 0.8 + 0.616 = 1.416 s.
        for (; item.IsShowInHierachy() && frames < 300; frames++)
            host.Step();

        Assert.InRange(frames * host.FrameSeconds, seconds - 0.04, seconds + 0.04);
        Assert.Equal("1", goal.textRemindCollectCount.Value);
        Assert.InRange(Vector2.Distance(item.Object.Position.XY(), icon.XY() + new Vector2(dx, dy)), 0, 0.5f);
        if (type == TINDLE_GEM)
            Assert.Equal(0.5f, item.Object.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Pieces_that_no_goal_wants_do_not_fly_but_those_in_the_air_still_land()
    {
        BoardlessStage.Enter(host, moves: 9, (OXLEY_JEWEL_CUP, 2));
        var (goal, icon) = (Goals.GetListCollectBlockItem().Single(), Goals.GetPosition(OXLEY_JEWEL_CUP));
        bool Fly(E_CollectMissionType type) => CollectMissionEffectManager.Instance.Fly(Vector3.Zero, icon, type);

        // Two pieces in the air already fill the goal of two, so the third is refused; the ring is
        // refused because no goal asks for it.
        Assert.Equal(
            [true, true, false, false],
            [Fly(OXLEY_JEWEL_CUP), Fly(OXLEY_JEWEL_CUP), Fly(OXLEY_JEWEL_CUP), Fly(OXLEY_JEWEL_RING)]
        );
        Assert.Equal((2, 2), (goal.collectCount, Items.Count(each => each.IsShowInHierachy())));
        Assert.Equal(
            OXLEY_JEWEL_CUP,
            Assert.Single(Items.DistinctBy(each => each.eCollectMissionType)).eCollectMissionType
        );
        // The count is full, yet success waits for the landings.
        Assert.False(goal.isSuccess);

        host.RunUntil(() => Items.All(each => !each.IsShowInHierachy()), limitSeconds: 3);
        Assert.True(goal.isSuccess);

        // A free item serves the next piece of its kind.
        Goals.Reset();
        Goals.SetMissions([new() { type = OXLEY_JEWEL_CUP, count = 1 }]);
        Assert.True(Fly(OXLEY_JEWEL_CUP));
        // Still two items, so the third flight took one that had landed.
        Assert.Equal(2, Items.Count);
    }
}
