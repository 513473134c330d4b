namespace Host;

/// <summary>Resumes a world's routines: by due time, then by start order.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<(Routine Routine, int Turn)> due = [];
    private long started;

    public void Start(Routine routine)
    {
        routine.StartOrder = started++;
        routines.Add(routine);
        routine.Resume();
    }

    public void Resume(Moment moment)
    {
        var clock = World.Current.Clock;
        routines.RemoveAll(static routine => routine.IsDone);
        foreach (var routine in routines)
        {
            if (routine.IsDue(moment, clock))
                due.Add((routine, routine.Turn));
        }

        due.Sort(
            static (a, b) =>
                (a.Routine.DueTime, a.Routine.StartOrder).CompareTo((b.Routine.DueTime, b.Routine.StartOrder))
        );
        foreach (var (routine, turn) in due)
        {
            // An earlier one may have stopped it, or resumed it by ending.
            if (!routine.IsDone && routine.Turn == turn)
                routine.Resume();
        }
        due.Clear();
    }
}
