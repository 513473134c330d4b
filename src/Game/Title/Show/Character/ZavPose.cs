namespace Zav;

/// <summary>
/// Zav at one instant, in an animator's terms; <see cref="ZavFigure"/> turns it into bones. The default stands upright
/// and faces right. Angles are degrees, and "near" is the side towards the player, which is the left in a front view.
/// </summary>
internal readonly record struct ZavPose()
{
    public const double SideView = 0;
    public const double HalfView = 1;
    public const double FrontView = 2;

    public enum EyeShape
    {
        Open,
        Wide,
        Keen,
        Shut,
        Happy,
        Squeezed,
    }

    public enum MouthShape
    {
        Smile,
        Grin,
        Open,
        Gulp,
        Oh,
        Grit,
    }

    /// <summary>Raises all of Zav off the ground.</summary>
    public double Lift { get; init; }

    /// <summary>Above 0 tall and thin, below 0 squashed.</summary>
    public double Stretch { get; init; }

    /// <summary>Moves the body while the feet stay where they are.</summary>
    public double X { get; init; }

    /// <inheritdoc cref="X"/>
    public double Y { get; init; }

    /// <summary>Tips the body forwards.</summary>
    public double Lean { get; init; }

    /// <summary>Swells the body by this share.</summary>
    public double Belly { get; init; }

    /// <summary>The view of the body, from <see cref="SideView"/> to <see cref="FrontView"/>.</summary>
    public double Turn { get; init; }

    /// <summary>The view of the head. Past <see cref="FrontView"/> it looks left, fully so at 4.</summary>
    public double Face { get; init; }

    /// <summary>Tips the head forwards, however the body leans.</summary>
    public double Nod { get; init; }

    /// <summary>Pushes the head forwards.</summary>
    public double Reach { get; init; }

    public EyeShape Eyes { get; init; }
    public MouthShape Mouth { get; init; }

    /// <summary>Where the eyes look, from -1 to 1 on each axis, on top of where the head points.</summary>
    public Vector2 Gaze { get; init; }

    /// <summary>From 0, empty, to 1, full.</summary>
    public double Cheeks { get; init; }

    /// <summary>Lays the ears and the crest back.</summary>
    public double Ears { get; init; }

    /// <summary>Swings the arm to the right, from hanging along the body.</summary>
    public double NearArm { get; init; }

    /// <inheritdoc cref="NearArm"/>
    public double FarArm { get; init; }

    public Foot NearFoot { get; init; } = new(-13);
    public Foot FarFoot { get; init; } = new(15);

    /// <summary>The upward bend at each joint of the tail.</summary>
    public double Tail { get; init; } = 22;

    /// <summary>From 0, where the scarf hangs, to 1, where it streams straight back.</summary>
    public double Wind { get; init; } = 0.4;

    /// <summary>A wave that runs down the tail, as amplitude and phase; in that form two waves blend without a jump.</summary>
    public Complex TailWave { get; init; }

    /// <summary>The same for the scarf.</summary>
    public Complex ScarfWave { get; init; }

    /// <summary>The opacity of the speed lines.</summary>
    public double Rush { get; init; }

    /// <summary>The ground is no longer under Zav, so there is no shadow.</summary>
    public bool IsLeaving { get; init; }

    public bool IsBall { get; init; }

    /// <summary>How far the ball has rolled forwards.</summary>
    public double Spin { get; init; }

    /// <summary>The progress, from 0 to 1, of a puff of dust at the feet.</summary>
    public double Dust { get; init; }

    /// <summary>The progress, from 0 to 1, of a ring of stars round the head.</summary>
    public double Stars { get; init; }

    /// <summary>The pose a share of the way to another. What cannot blend changes half-way.</summary>
    public ZavPose Towards(ZavPose to, double share)
    {
        return (share < 0.5 ? this : to) with
        {
            Lift = Mix(Lift, to.Lift),
            Stretch = Mix(Stretch, to.Stretch),
            X = Mix(X, to.X),
            Y = Mix(Y, to.Y),
            Lean = Mix(Lean, to.Lean),
            Belly = Mix(Belly, to.Belly),
            Turn = Mix(Turn, to.Turn),
            Face = Mix(Face, to.Face),
            Nod = Mix(Nod, to.Nod),
            Reach = Mix(Reach, to.Reach),
            Gaze = Vector2.Lerp(Gaze, to.Gaze, (float)share),
            Cheeks = Mix(Cheeks, to.Cheeks),
            Ears = Mix(Ears, to.Ears),
            NearArm = Mix(NearArm, to.NearArm),
            FarArm = Mix(FarArm, to.FarArm),
            NearFoot = Step(NearFoot, to.NearFoot),
            FarFoot = Step(FarFoot, to.FarFoot),
            Tail = Mix(Tail, to.Tail),
            Wind = Mix(Wind, to.Wind),
            TailWave = TailWave + (to.TailWave - TailWave) * share,
            ScarfWave = ScarfWave + (to.ScarfWave - ScarfWave) * share,
            Rush = Mix(Rush, to.Rush),
            Spin = Mix(Spin, to.Spin),
        };

        double Mix(double a, double b) => double.Lerp(a, b, share);

        Foot Step(Foot a, Foot b) => new(Mix(a.X, b.X), Mix(a.Y, b.Y), Mix(a.Angle, b.Angle));
    }

    /// <param name="Y">The height of the sole.</param>
    /// <param name="Angle">Raises the toes.</param>
    public readonly record struct Foot(double X, double Y = 0, double Angle = 0);
}
