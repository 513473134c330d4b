/*
 * Checks that worlds keep their state apart, that logged errors fail a run, and that random draws
 * can be repeated. Play runs a short game and sums its outcome up in a string, so that two runs
 * can be compared whole. The static total is a WorldLocal, so each world adds to a value of its
 * own.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Host.Tests;

public class WorldTests
{
    private static readonly WorldLocal<int> total = new();

    [Fact]
    public void Two_worlds_on_two_threads_play_as_each_would_alone()
    {
        // Both threads meet here after each frame, so their frames interleave from start to end.
        // Without it one game might finish before the other began, and shared state would go
        // unseen.
        using var lockstep = new Barrier(2);
        var together = new string[2];
        Thread[] threads =
        [
            new(() => together[0] = Play(seed: 1, timeScale: 1, () => lockstep.SignalAndWait())),
            new(() => together[1] = Play(seed: 2, timeScale: 3, () => lockstep.SignalAndWait())),
        ];
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());

        Assert.Equal([Play(seed: 1, timeScale: 1, () => { }), Play(seed: 2, timeScale: 3, () => { })], together);
        // Guards the comparison: if seed and time scale made no difference, a mix-up between the
        // worlds would not show.
        Assert.NotEqual(together[0], together[1]);
    }

    /// <summary>
    /// Reports static fields that can be reassigned, and readonly ones whose collection can still
    /// be changed. Constants and thread-static fields are left out, as are concurrent and immutable
    /// collections. Compiler-generated types are skipped because they hold cached delegates.
    /// </summary>
    [Fact]
    public void The_host_shares_between_worlds_only_what_cannot_change_or_is_made_for_threads()
    {
        static bool IsMutableCollection(Type type) =>
            type.GetInterfaces().Any(face => face == typeof(ICollection) || face.Name == "ICollection`1")
            && type.Namespace is not ("System.Collections.Concurrent" or "System.Collections.Immutable");

        var shared =
            from type in typeof(World).Assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.Contains("WorldLocalSlots")
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            where !field.IsInitOnly || IsMutableCollection(field.FieldType)
            select $"{type.Name}.{field.Name}";

        Assert.Empty(shared);
    }

    [Fact]
    public void A_logged_error_fails_a_windowless_run_unless_it_was_expected()
    {
        using var host = new HeadlessHost();

        // Errors raised inside CollectErrors are returned and don't fail the next step; one logged
        // outside makes the next step throw.
        Assert.Equal(["expected"], host.CollectErrors(() => Log.Error("expected")));
        host.Step();

        Log.Error("unexpected");
        Assert.Contains("unexpected", Assert.Throws<LoggedErrorException>(() => host.Step()).Message);
    }

    [Fact]
    public void Random_ranges_keep_their_bounds_and_visual_draws_leave_the_game_alone()
    {
        using var host = new HeadlessHost(new() { Seed = 7 });
        var twin = new Rng(7);

        // Each pass draws from Visual first, then from Game. If the two shared a state, the rolls
        // would part from those of the twin with the same seed. The upper bound is exclusive, so
        // Range(-1, 2) gives -1, 0 and 1, while the empty range 5 to 5 gives 5.
        var rolls = Enumerable
            .Range(0, 200)
            .Select(_ => (Rng.Visual.Fraction(), Game: Rng.Game.Range(-1, 2)).Game)
            .ToList();

        Assert.Equal(rolls.Select(_ => twin.Range(-1, 2)), rolls);
        Assert.Equal([-1, 0, 1], rolls.Distinct().Order());
        Assert.Equal(5, twin.Range(5, 5));
    }

    /// <summary>
    /// The roll is added when its tween completes, so the total depends on the seed and on how far
    /// scaled time has come. The child count shows how many movers this world holds.
    /// </summary>
    private static string Play(int seed, float timeScale, Action betweenFrames)
    {
        using var host = new HeadlessHost(new() { Seed = seed });
        Time.Scale = timeScale;
        for (var frame = 0; frame < 100; frame++)
        {
            var roll = Rng.Game.Range(0, 100);
            SceneObject.Create("mover").TweenX(roll, 0.5f).Then(() => total.Value += roll);
            host.Step();
            betweenFrames();
        }
        return $"{total.Value} {Time.Now} {host.World.Root.Children.Count}";
    }
}
