namespace OrvelSoft;

/// <summary>
/// The emitters that effects are composed of. Even a single flash is a particle, because particles cost nothing while
/// nobody draws them. Radii and reaches are in board units.
/// </summary>
internal static class Sparkles
{
    // The radius of "effects/glow", "fx/ring" and the other round sprites.
    private const double SpriteRadius = 64;

    private static readonly Curve dwindle = [(0.45, 1), (1, 0, Ease.InQuad)];
    private static readonly Curve twinkle = [(0, 0.3), (0.2, 1), (1, 0, Ease.InQuad)];
    private static readonly Curve solid = [(0, 1)];

    /// <summary>One sprite that shoots out to a radius and fades.</summary>
    public static Emitter Flash(string sprite, double radius, double life) =>
        Emitter.Burst(1, sprite) with
        {
            Life = life,
            Scale = radius / SpriteRadius,
            ScaleOverLife = [(0, 0.25), (1, 1, Ease.OutQuart)],
            AlphaOverLife = [(0.45, 1), (1, 0)],
        };

    public static Emitter Glow(double radius, double life) =>
        Flash("effects/glow", radius, life) with
        {
            Blend = Blend.Additive,
        };

    public static Emitter Ring(double radius, double life) =>
        Flash("fx/ring", radius, life) with
        {
            ScaleOverLife = [(0, 0.15), (1, 1, Ease.OutCubic)],
        };

    /// <summary>A glow that pulses for as long as it is shown.</summary>
    public static Emitter Halo(double radius) =>
        Emitter.Stream(8, "effects/glow") with
        {
            Delay = -0.3,
            Life = 0.35,
            Scale = radius / SpriteRadius,
            AlphaOverLife = [(0, 0), (0.4, 0.8), (1, 0)],
        };

    /// <summary>Drops of juice that are flung out and fall.</summary>
    public static Emitter Droplets(int count, double reach) =>
        Flung(count, reach, "effects/droplet") with
        {
            Gravity = 900,
            FacesMotion = true,
            Scale = (0.7, 1.25),
        };

    public static Emitter Sparks(int count, double reach) =>
        Flung(count, reach, "fx/spark") with
        {
            Scale = (0.45, 0.95),
            ScaleOverLife = twinkle,
        };

    public static Emitter Stars(int count, double reach) =>
        Flung(count, reach, "effects/star") with
        {
            Gravity = 400,
            Scale = (0.55, 1),
            Angle = (0, 72),
            Spin = (-360, 360),
        };

    public static Emitter Smoke(int count, double reach) =>
        Flung(count, reach, "fx/puff") with
        {
            Gravity = -160,
            Scale = (0.55, 0.95),
            Angle = (0, 360),
            ScaleOverLife = [(0, 0.4), (0.3, 1), (1, 0, Ease.InQuad)],
        };

    /// <summary>Streaks that rush in from a radius, for some seconds: the breath before a blast.</summary>
    public static Emitter Gather(double perSecond, double seconds, double radius, double life) =>
        Emitter.Stream(perSecond, seconds, "fx/streak") with
        {
            Life = life,
            Radius = radius,
            Speed = -radius / life,
            FacesMotion = true,
            Scale = (radius / 400, radius / 250),
            AlphaOverLife = [(0, 0), (0.3, 1), (0.85, 1), (1, 0)],
        };

    /// <summary>What something in flight leaves behind.</summary>
    public static Emitter Tail(double perSecond, string sprite, double scale, float scatter = 0) =>
        Emitter.Stream(perSecond, sprite) with
        {
            InWorld = true,
            Life = 0.2,
            Area = (scatter, scatter),
            Scale = scale,
            ScaleOverLife = [(0, 1), (1, 0.1, Ease.Linear)],
        };

    public static Emitter In(this Emitter emitter, params Color[] colors) => emitter with { Colors = colors };

    /// <summary>The same emitters, starting that much later.</summary>
    public static Emitter[] After(double seconds, params Emitter[] emitters) =>
        Array.ConvertAll(emitters, emitter => emitter with { Delay = emitter.Delay + seconds });

    private static Emitter Flung(int count, double reach, string sprite) =>
        Emitter.Burst(count, sprite) with
        {
            Life = (0.32, 0.48),
            Radius = (6, 14),
            Speed = (reach * 3.5, reach * 6.5),
            Drag = 5.5f,
            ScaleOverLife = dwindle,
            AlphaOverLife = solid,
        };
}
