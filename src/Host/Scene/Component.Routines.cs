using System.Collections;

namespace Host;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Starts a <see cref="Routine"/> and runs it to its first wait inside this call. It ends with its object's
    /// deactivation, so starting one on an inactive object is an error.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (IsAlive && !Object.IsActive)
            Log.Error($"{this} is inactive and cannot run {steps.GetType().Name}.");
        return Launch(new Routine(this, steps), canRun: IsAlive && Object.IsActive);
    }

    /// <summary>Stops every routine of this component. Its delayed calls and its object's tweens go on.</summary>
    public void StopAllRoutines() => StopWhere(static (routine, _) => routine.DelayedCall is null, null);

    /// <summary>Calls <paramref name="action"/> after scaled seconds, even if the object is inactive by then.</summary>
    public void CallAfter(float seconds, Action action) =>
        Launch(new Routine(this, Delay(seconds, action)) { DelayedCall = action }, canRun: IsAlive);

    /// <summary>Cancels the pending delayed calls of <paramref name="action"/>, or all of them.</summary>
    public void CancelDelayedCalls(Action? action = null) =>
        StopWhere(
            static (routine, action) => routine.DelayedCall is { } call && (action is null || call == action),
            action
        );

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private static IEnumerator Delay(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private Routine Launch(Routine routine, bool canRun)
    {
        if (canRun)
        {
            (routines ??= []).Add(routine);
            Object.World.Scheduler.Start(routine);
        }
        else
        {
            routine.Stop();
        }
        return routine;
    }

    private void StopWhere(Func<Routine, Action?, bool> matches, Action? action)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (matches(routines![i], action))
                routines[i].Stop();
        }
    }
}
