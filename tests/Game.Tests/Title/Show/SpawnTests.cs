/*
 * Follows spawned objects from the queue in InGame_SpawnCalculator to the points or callbacks they
 * end in. Speed drives it all: a test raises the level through the show, runs the host for a
 * while, and then reads the score or the stars that arrived. The constructor must open the show
 * first, since the queue and the score panel are reached through static instances.
 */
namespace Game.Tests;

public sealed class SpawnTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost();
    private readonly InGame_Background show;

    public SpawnTests() => show = host.OpenShow();

    private static InGame_SpawnCalculator Queue => InGame_SpawnCalculator.Instance;

    private static int Points => GameRoomUI.Instance.score.acquireScore;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Everything_that_a_flight_spawns_is_met_and_scored_once()
    {
        show.SetSpeedUp(E_ZavSpeedLevel.FLY);
        host.Run(6);

        // Twelve items are expected, nine worth 200 and three worth bigFoodScore; a missed or
        // doubly scored one would change the sum.
        Assert.Equal(9 * 200 + 3 * ScoreConfig.Instance.bigFoodScore, Points);
        Assert.Empty(SceneObject.FindAll<InGame_SpawnedObject>());
    }

    [Fact]
    public void Stars_wait_until_Zav_runs_and_then_each_flies_to_its_own_place()
    {
        List<Vector2> arrivals = [];
        foreach (var x in (int[])[100, 200])
            Queue.SetStarToSpawn(new(x, 450, 0), () => arrivals.Add(new(x, 450)));
        host.Run(3);
        Assert.Empty(arrivals);

        // Two stars are queued but just one object exists while Zav stands, so the second waits
        // its turn.
        var first = Assert.Single(SceneObject.FindAll<InGame_StarObject>());
        show.SetSpeedUp(E_ZavSpeedLevel.RUN1);
        host.RunUntil(() => arrivals.Count == 1);
        Assert.Equal(0, Vector2.Distance(arrivals[0], first.Object.Position.XY()), precision: 1);
        host.Run(3);
        Assert.Equal([new(100, 450), new(200, 450)], arrivals);
    }

    [Fact]
    public void A_reset_drops_waiting_stars_and_one_in_flight()
    {
        var lit = "";
        Queue.SetStarToSpawn(default, () => lit += "flying");
        show.SetSpeedUp(E_ZavSpeedLevel.RUN1);
        // The Break phase marks a star already in flight, so the reset meets one flying and one
        // waiting; neither callback may run afterwards.
        host.RunUntil(() => SceneObject.Find<InGame_StarObject>()?.phase == E_ObjectPhase.Break);
        Queue.SetStarToSpawn(default, () => lit += "waiting");

        show.OnReset();
        Queue.SetStarToSpawn(default, () => lit += "next");
        show.SetSpeedUp(E_ZavSpeedLevel.RUN1);
        host.Run(5);

        Assert.Equal("next", lit);
    }

    [Fact]
    public void Nothing_spawns_after_a_skip_until_the_next_reset()
    {
        InGame_Skip.Instance.isSkip = true;
        show.SetSpeedUp(E_ZavSpeedLevel.RUN2);
        host.Run(1);
        // Clearing the flag does not bring the spawns back; only the OnReset below does.
        InGame_Skip.Instance.isSkip = false;
        host.Run(3);
        Assert.Equal(0, Points);

        show.OnReset();
        show.SetSpeedUp(E_ZavSpeedLevel.RUN2);
        host.Run(3);
        Assert.Equal(600, Points);
    }
}
