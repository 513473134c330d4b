using System.Collections;

namespace Host;

/// <summary>
/// An iterator that a component runs across frames; see <see cref="Component.StartRoutine"/>. It can yield
/// <list type="bullet">
/// <item>null or a <see cref="Wait"/>;</item>
/// <item>another iterator, which runs nested: this one goes on in the step in which that one ends;</item>
/// <item>another routine, likewise; if that has already ended, this one goes straight on;</item>
/// <item>an <see cref="IPending"/>, which is looked at once a frame.</item>
/// </list>
/// An exception is logged and ends the routine.
/// </summary>
public sealed class Routine : IPending
{
    private readonly Component owner;
    private IEnumerator current;
    private Stack<IEnumerator>? outers;
    private List<Routine>? waiters;
    private Wait wait = Wait.Frame;
    private IPending? awaited;
    private int waitingSinceFrame;
    private double dueInRealTime;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        current = steps;
    }

    /// <summary>Whether it has run to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Set when this routine only carries a <see cref="Component.CallAfter"/>.</summary>
    internal Action? DelayedCall { get; init; }

    /// <summary>The scaled time at which the present wait is over.</summary>
    internal double DueTime { get; private set; }

    internal long StartOrder { get; set; }

    /// <summary>Counts the times it has been resumed.</summary>
    internal int Turn { get; private set; }

    /// <summary>Ends the routine. One that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    internal bool IsDue(Moment moment, Clock clock) =>
        wait.Moment == moment
        && (
            moment != Moment.Frame
            || clock.Frame > waitingSinceFrame
                && clock.Now + Clock.Slack >= DueTime
                && clock.RealNow + Clock.Slack >= dueInRealTime
        );

    /// <summary>Runs to the next wait, unless a condition or pending work still holds the routine back.</summary>
    internal void Resume()
    {
        try
        {
            if (awaited is { IsDone: false } || wait.Condition?.Invoke() == false)
                return;

            Turn++;
            if (RunToNextWait())
                return;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        Stop();
        ResumeWaiters();
    }

    /// <returns>False if the routine ended instead.</returns>
    private bool RunToNextWait()
    {
        (wait, awaited) = (Wait.Frame, null);
        while (true)
        {
            if (!current.MoveNext())
            {
                if (outers is not { Count: > 0 })
                    return false;
                current = outers.Pop();
                continue;
            }

            var yielded = current.Current;
            if (yielded is IEnumerator nested)
            {
                (outers ??= new()).Push(current);
                current = nested;
            }
            else if (yielded is not Routine { IsDone: true })
            {
                BeginWait(yielded);
                return true;
            }
        }
    }

    private void BeginWait(object? yielded)
    {
        if (yielded is not (null or Wait or IPending))
            throw new InvalidOperationException($"A routine of {owner} cannot wait for a {yielded.GetType().Name}.");

        wait = yielded as Wait ?? Wait.Frame;
        awaited = yielded as IPending;
        if (yielded is Routine other)
            (other.waiters ??= []).Add(this);

        var clock = owner.Object.World.Clock;
        waitingSinceFrame = clock.Frame;
        DueTime = clock.Now + (wait.IsRealTime ? 0 : wait.Duration);
        dueInRealTime = wait.IsRealTime ? clock.RealNow + wait.Duration : 0;
    }

    private void ResumeWaiters()
    {
        if (waiters is null)
            return;

        foreach (var waiter in waiters)
        {
            if (!waiter.IsDone && waiter.awaited == this)
                waiter.Resume();
        }
    }
}
