namespace Host;

/// <summary>Work that ends on a later frame. A routine waits for it by yielding it.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>The points of a frame at which routines resume.</summary>
internal enum Moment
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>Something a <see cref="Routine"/> can yield. It holds no countdown, so routines may share it.</summary>
public sealed class Wait
{
    private Wait() { }

    /// <summary>Until the next frame; the same as yielding null.</summary>
    public static Wait Frame { get; } = new();

    /// <summary>Until the next fixed step has run.</summary>
    public static Wait FixedStep { get; } = new() { Moment = Moment.FixedStep };

    /// <summary>Until this frame's late updates have run.</summary>
    public static Wait EndOfFrame { get; } = new() { Moment = Moment.EndOfFrame };

    internal Moment Moment { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>For scaled seconds, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>For unscaled seconds, and at least a frame.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Until the condition holds. It is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
