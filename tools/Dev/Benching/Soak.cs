using System.Diagnostics;

namespace Dev;

/// <summary>What one world holds after a number of stages played in a row.</summary>
/// <param name="SceneObjects">Every object in the tree, active or not.</param>
/// <param name="LiveMb">The managed heap after a full collection.</param>
/// <param name="ResidentMb">The whole process, native memory included.</param>
/// <param name="Census">How many objects stand under each name, told apart by the names of their parent and its parent.</param>
internal sealed record SoakSample(
    int Stages,
    int SceneObjects,
    long LiveMb,
    long ResidentMb,
    IReadOnlyDictionary<string, int> Census
);

/// <summary>Plays stage after stage in one game without a window, to show that nothing piles up.</summary>
internal sealed class Soak(int seed)
{
    /// <summary>
    /// Plays the stages from 1 on, in order, going back to the lobby after each, and samples every so many stages. With
    /// <paramref name="cycle"/>, it goes round the first that many stages again and again, so that every kind of thing
    /// has been seen early and growth shows plainly.
    /// </summary>
    public IEnumerable<SoakSample> Run(int stages, int every, int? cycle = null)
    {
        using var host = GameDriving.NewHost(new() { Seed = seed });
        host.Boot();
        host.EnterLobby().AwaitMap();
        yield return Sample(0);
        for (var played = 1; played <= stages; played++)
        {
            GameDriving.EnterStage(cycle is { } count ? (played - 1) % count + 1 : played);
            host.RunUntil(() => GameDriving.IsInStage, limitSeconds: 60);
            try
            {
                new Bot(host, seed + played).PlayThrough();
                BackToMap(host);
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException($"Stage {played} went wrong: {fault.Message}", fault);
            }
            if (played % every == 0 || played == stages)
                yield return Sample(played);
        }
    }

    /// <summary>Leaves the stage by the back key, as a player would close its end popups, ads included.</summary>
    private static void BackToMap(HeadlessHost host)
    {
        for (var tries = 0; !host.TryRunUntil(() => GameDriving.IsMapShown, 2); tries++)
        {
            if (tries == 30)
            {
                var container = Container.Instance;
                throw new TimeoutException(
                    $"The map has not come back: scene {container.GetCurrentSceneType()}, map {container.nowMapNum}."
                );
            }
            host.PressBack();
        }
    }

    private static SoakSample Sample(int stages)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        var all = World.Current.Root.Descendants(includeInactive: true).ToList();
        return new(
            stages,
            all.Count,
            GC.GetTotalMemory(forceFullCollection: false) >> 20,
            process.WorkingSet64 >> 20,
            all.CountBy(PathOf).ToDictionary()
        );
    }

    private static string PathOf(SceneObject found) =>
        found.Parent is not { } parent ? found.Name
        : parent.Parent is not { } grandparent ? $"{parent.Name}/{found.Name}"
        : $"{grandparent.Name}/{parent.Name}/{found.Name}";
}
