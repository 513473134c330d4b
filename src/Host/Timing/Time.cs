namespace Host;

/// <summary>The current world's time, in seconds. One scale governs waits, delayed calls, tweens and animation.</summary>
public static class Time
{
    /// <summary>Game seconds per real second, from the next frame on. At 0 frames go on but no game time passes.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(value, 0);
    }

    /// <summary>The scaled time between fixed steps.</summary>
    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => (float)Clock.Delta;

    /// <summary>The unscaled length of this frame.</summary>
    public static float RealDelta => (float)Clock.RealDelta;

    /// <summary>Scaled time since the world began.</summary>
    public static double Now => Clock.Now;

    /// <summary>Unscaled time since the world began, stalls left out.</summary>
    public static double RealNow => Clock.RealNow;

    /// <summary>How many frames have begun.</summary>
    public static int Frame => Clock.Frame;

    /// <summary>How far this frame lies between the last fixed step (0) and the next (1).</summary>
    public static float FixedStepProgress => Clock.FixedStepProgress;

    /// <summary>The device's local date and time.</summary>
    public static DateTime LocalNow => World.Current.Options.WallClock.GetLocalNow().DateTime;

    /// <summary>The device's date and time in UTC.</summary>
    public static DateTime UtcNow => World.Current.Options.WallClock.GetUtcNow().UtcDateTime;

    private static Clock Clock => World.Current.Clock;
}
