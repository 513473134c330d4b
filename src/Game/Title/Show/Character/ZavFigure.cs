namespace Zav;

/// <summary>Zav's anatomy: where each cut-out of content/art/zav stands in a pose.</summary>
/// <param name="rising">How fast Zav was rising so many seconds ago. Loose parts trail behind by it.</param>
internal sealed partial class ZavFigure(ZavPose pose, Func<double, double> rising)
{
    // The cut-outs are drawn a little larger than Zav stands in the game.
    public const double Size = 0.9;

    private const double BodyHeight = 52;
    private const double AnkleHeight = 10;
    private const double LegLength = 22;
    private const double FootLength = 19;
    private const double BallRadius = 62;

    /// <summary>The drawing order, from front to back.</summary>
    public enum Depth
    {
        Stars,
        Features,
        Head,
        Collar,
        NearArm,
        NearLeg,
        Body,
        FarLimbs,
        Scarf,
        ScarfEdge,
        Back,
        Tail,
        TailSkin,
        TailEdge,
        Ground,
    }

    /// <summary>From 0 in the side view to 1 in the front view.</summary>
    private double Frontal => pose.Turn / ZavPose.FrontView;

    /// <summary>The same bones in the same order for every pose, parents first.</summary>
    public Joint[] Joints() => [.. Trunk(), .. Arms(), .. Legs(), .. Tail(), .. Scarf(), .. Head(), .. Effects()];

    private IEnumerable<Joint> Trunk()
    {
        var height = 1 + pose.Stretch;
        yield return new("figure", 0, pose.Lift) { ScaleX = Size / height, ScaleY = Size * height };
        yield return new("figure/ball", 0, BallRadius, pose.IsBall ? "ball" : null) { Angle = -pose.Spin };
        yield return new("figure/upright") { IsShown = !pose.IsBall };
        yield return new("upright/trunk", pose.X, BodyHeight + pose.Y) { Angle = -pose.Lean };
        yield return new("trunk/body", 0, 0, "body", Depth.Body)
        {
            ScaleX = Turned(1.02, 1.08) + pose.Belly,
            ScaleY = 1 + pose.Belly / 3,
        };
        yield return new("body/belly", Turned(11, 0), -3, "belly", Depth.Body)
        {
            Angle = Turned(-10, 0),
            ScaleX = Turned(0.96, 1.06),
        };
        yield return new("body/back", Turned(0, 12), 0, "back", Depth.Back);
    }

    // The far arm is behind the body until that faces the player, when a twin in front takes over.
    private IEnumerable<Joint> Arms()
    {
        var isFacing = pose.Turn > 1.5;
        // In a deep lean the shoulder comes round, or the head would hide the arm.
        var stoop = Math.Max(pose.Lean - 25, 0) * 0.5;
        yield return Arm("nearArm", Turned(-16, -29) + stoop, pose.NearArm, Depth.NearArm, isShown: true);
        yield return Arm("farArm", Turned(26, 29), pose.FarArm, Depth.FarLimbs, !isFacing);
        yield return Arm("facingArm", Turned(26, 29), pose.FarArm, Depth.NearArm, isFacing);

        Joint Arm(string name, double x, double angle, Depth depth, bool isShown) =>
            new($"trunk/{name}", x * (1 + pose.Belly), 12, isShown ? "arm" : null, depth)
            {
                Angle = angle,
                // A raised arm has to reach past the big head.
                ScaleY = 0.95 + 0.4 * Math.Clamp((Math.Abs(angle) - 60) / 70, 0, 1),
            };
    }

    // Only from the side is the near leg in front of the belly.
    private IEnumerable<Joint> Legs() =>
        [
            .. Leg("near", Turned(-11, -17), pose.NearFoot, Depth.NearLeg, pose.Turn < 0.5),
            .. Leg("tucked", Turned(-11, -17), pose.NearFoot, Depth.FarLimbs, pose.Turn >= 0.5),
            .. Leg("far", Turned(13, 17), pose.FarFoot, Depth.FarLimbs, isShown: true),
        ];

    // Feet are placed on the ground rather than hung from the body, and the leg spans whatever lies between.
    private IEnumerable<Joint> Leg(string name, double hipOffset, ZavPose.Foot foot, Depth depth, bool isShown)
    {
        var hip = new Complex(pose.X, BodyHeight + pose.Y) + new Complex(hipOffset, -21) * Rotation(-pose.Lean);
        var view = pose.Turn < 0.5 ? "side" : "front";
        var tiptoe = view == "side" ? -FootLength * Rotation(foot.Angle).Imaginary * 0.7 : 0;
        var ankle = new Complex(foot.X, AnkleHeight + Math.Max(foot.Y, tiptoe));
        var leg = ankle - hip;

        yield return new($"upright/{name}Limb") { IsShown = isShown };
        yield return Shoe("Foot", $"foot_{view}");
        yield return new($"{name}Limb/{name}Leg", hip.Real, hip.Imaginary, "leg", depth)
        {
            Angle = double.RadiansToDegrees((leg * Complex.ImaginaryOne).Phase),
            ScaleY = leg.Magnitude / LegLength,
        };
        yield return Shoe("Instep", $"instep_{view}");

        Joint Shoe(string part, string sprite) =>
            new($"{name}Limb/{name}{part}", ankle.Real, ankle.Imaginary, sprite, depth) { Angle = foot.Angle };
    }

    private IEnumerable<Joint> Tail()
    {
        const int Links = 5;
        for (var i = 0; i < Links; i++)
        {
            var swing = Ripple(pose.TailWave, i, lag: 45) + Trail(i, 10);
            yield return i == 0
                ? new("trunk/tail0", Turned(-27, -23), -15)
                {
                    Angle = 20 + pose.Lean * (pose.Lean > 0 ? 0.72 : 1.3) + swing / 2,
                }
                : new($"tail{i - 1}/tail{i}", 1.5 * i - 20, 0) { Angle = swing - pose.Tail };
        }

        // From the tip forwards, so that each scale overlaps the one behind.
        for (var i = Links - 1; i >= 0; i--)
        {
            yield return new($"tail{i}/tailEdge{i}", 0, 0, $"tail_edge_{i}", Depth.TailEdge);
            yield return new($"tail{i}/tailSkin{i}", 0, 0, $"tail_skin_{i}", Depth.TailSkin);
            yield return new($"tail{i}/tailScales{i}", 0, 0, $"tail_scales_{i}", Depth.Tail);
        }
    }

    private IEnumerable<Joint> Scarf()
    {
        var tilt = (pose.Lean - pose.Nod) * 0.45;
        var droop = double.Lerp(44, -6, pose.Wind) + pose.Lean - tilt;
        return
        [
            new("trunk/collar", Turned(4, 0), 25, "scarf_collar", Depth.Collar) { Angle = tilt },
            new("collar/knot", -32, 3, "scarf_knot", Depth.Collar),
            .. ScarfEnd("short", links: 3, droop + 10, delay: 1),
            .. ScarfEnd("long", links: 4, droop - 12, delay: 0),
        ];
    }

    private IEnumerable<Joint> ScarfEnd(string name, int links, double droop, int delay)
    {
        for (var i = 0; i < links; i++)
        {
            var (link, sprite) = ($"{name}{i}", i == links - 1 ? "scarf_tip" : "scarf");
            var swing = Ripple(pose.ScarfWave, i + delay, lag: 70) + Trail(i, 16);
            yield return i == 0
                ? new($"knot/{link}") { Angle = droop + swing / 2 }
                : new($"{name}{i - 1}/{link}", -2 - 12 * pose.Wind * pose.Wind, 0) { Angle = swing };
            yield return new($"{link}/{link}Edge", 0, 0, $"{sprite}_edge", Depth.ScarfEdge);
            yield return new($"{link}/{link}Cloth", 0, 0, $"{sprite}_cloth", Depth.Scarf);
        }
    }

    private double Turned(double side, double front) => double.Lerp(side, front, Frontal);

    /// <summary>How far a link of a chain is dragged down by a rise; further links feel it later.</summary>
    private double Trail(int link, double most) => most * Math.Tanh(rising(0.03 * (link + 1)) / 220);

    private static double Ripple(Complex wave, int link, double lag) => (wave * Rotation(-lag * link)).Imaginary;

    private static Complex Rotation(double degrees) =>
        Complex.FromPolarCoordinates(1, double.DegreesToRadians(degrees));

    /// <summary>A bone in one pose, relative to its parent.</summary>
    /// <param name="Path">"parent/name", as <see cref="Rig.Bone"/> takes it.</param>
    public sealed record Joint(string Path, double X = 0, double Y = 0, string? Sprite = null, Depth Depth = Depth.Body)
    {
        public string Name => Path[(Path.IndexOf('/') + 1)..];
        public double Angle { get; init; }
        public double ScaleX { get; init; } = 1;
        public double ScaleY { get; init; } = 1;
        public double Alpha { get; init; } = 1;
        public bool IsShown { get; init; } = true;

        public Joint Scaled(double factor) => this with { ScaleX = ScaleX * factor, ScaleY = ScaleY * factor };
    }
}
