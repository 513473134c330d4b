namespace Host;

/// <summary>The counters behind <see cref="Time"/>.</summary>
internal sealed class Clock
{
    /// <summary>Absorbs rounding, so that six frames of 1/60 s make up a wait of 0.1 s.</summary>
    public const double Slack = 1e-5;

    /// <summary>A stall (a suspended machine, a dragged window) counts as a frame of this length.</summary>
    private const double LongestFrame = 0.25;

    private double sinceFixedStep;

    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = 0.2f;
    public double Delta { get; private set; }
    public double RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public int Frame { get; private set; }
    public float FixedStepProgress => Maths.Clamp01((float)(sinceFixedStep / FixedStep));

    public void BeginFrame(double realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        sinceFixedStep += Delta;
    }

    public bool TakeFixedStep()
    {
        if (sinceFixedStep + Slack < FixedStep)
            return false;

        sinceFixedStep -= FixedStep;
        return true;
    }
}
