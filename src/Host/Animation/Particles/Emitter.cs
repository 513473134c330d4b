namespace Host;

/// <summary>
/// One kind of particle of a <see cref="ParticleSystem"/>: when they are born, how they fly and how they look.
/// <code>
/// private static readonly Emitter juice = Emitter.Burst(12, "fx/drop", "fx/seed") with
/// {
///     Life = (0.3, 0.5), Speed = (120, 260), Gravity = 900, Scale = (0.6, 1), ScaleOverLife = [(0.5, 1), (1, 0)],
/// };
/// private static readonly Emitter trail = Emitter.Stream(40, "fx/spark") with { InWorld = true, Blend = Blend.Additive };
/// </code>
/// </summary>
public sealed record Emitter
{
    private static readonly Curve constant = [(0, 1)];
    private static readonly Curve fadeOut = [(0.6, 1), (1, 0)];

    private Emitter(int count, double interval, string[] sprites) =>
        (Count, Interval, Sprites) = (count, interval, sprites);

    /// <summary>The sprites that the particles take in turn.</summary>
    public string[] Sprites { get; init; }

    /// <summary>Seconds until the first birth. A stream with a negative delay is already under way when it starts.</summary>
    public double Delay { get; init; }

    /// <summary>In seconds.</summary>
    public Spread Life { get; init; } = 0.5;

    /// <summary>Particles stay where they were born when the system moves on, as a trail does, and never turn with it.</summary>
    public bool InWorld { get; init; }

    /// <summary>
    /// For a trail (<see cref="InWorld"/>), in world units: only the particles born at least this far from the last one
    /// drawn are drawn, or one a sixth of their life after it. Where a trail slows down, its particles pile up on one spot,
    /// and a few of them show all that many would.
    /// </summary>
    public float Spacing { get; init; }

    /// <summary>The width and height of the box around the origin in which they are born.</summary>
    public (float Width, float Height) Area { get; init; }

    /// <summary>Where they head, in degrees counter-clockwise from the right. They cover the range evenly.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>How far along their direction they start. With a negative <see cref="Speed"/> they gather from there.</summary>
    public Spread Radius { get; init; }

    /// <summary>In units per second, at birth.</summary>
    public Spread Speed { get; init; }

    /// <summary>Pulls down, in units per second squared; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost: at 3, a twentieth is left after a second.</summary>
    public float Drag { get; init; }

    /// <summary>The sprite's angle at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>In degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the sprite's right side the way it flies, as for a streak.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>A factor of the sprite's own size.</summary>
    public Spread Scale { get; init; } = 1;

    /// <summary>Multiplies <see cref="Scale"/>, from birth at 0 to death at 1.</summary>
    public Curve ScaleOverLife { get; init; } = constant;

    /// <summary>From birth at 0 to death at 1. Unless told otherwise, particles fade towards their end.</summary>
    public Curve AlphaOverLife { get; init; } = fadeOut;

    /// <summary>The tints that each particle picks one of. The system's own colour multiplies them.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The tint that they all turn to over their life, if any.</summary>
    public Color? EndColor { get; init; }

    public Blend Blend { get; init; }

    internal int Count { get; }

    /// <summary>Seconds from one birth to the next.</summary>
    internal double Interval { get; }

    internal float LongestLife => Math.Max(Life.Min, Life.Max);

    /// <summary>How many can be alive at once.</summary>
    internal int Capacity => Interval == 0 ? Count : Math.Min(Count, (int)(LongestLife / Interval) + 2);

    /// <summary>That many particles at once.</summary>
    public static Emitter Burst(int count, params string[] sprites) => new(count, interval: 0, sprites);

    /// <summary>That many particles a second, until the system is stopped.</summary>
    public static Emitter Stream(double perSecond, params string[] sprites) =>
        new(int.MaxValue, 1 / perSecond, sprites);

    /// <summary>That many particles a second, for some seconds.</summary>
    public static Emitter Stream(double perSecond, double seconds, params string[] sprites) =>
        new((int)Math.Ceiling(perSecond * seconds), 1 / perSecond, sprites);

    internal double BirthOf(int index) => Delay + index * Interval;

    /// <summary>How many have been born when the system is that many seconds old.</summary>
    internal int BornBy(double age) =>
        age < Delay ? 0
        : Interval == 0 ? Count
        : (int)Math.Min(Count, (age - Delay) / Interval + 1);
}
