namespace OrvelSoft;

/// <summary>
/// The emitters that effects are composed of. Even a single flash is a particle, because particles cost nothing while
/// nobody draws them. Radii and reaches are in board units.
/// </summary>
internal static class Sparkles
{
    // The radius of "effects/glow", "fx/ring" and the other round sprites.
    private const double SpriteRadius = 64;

    // How long each glow of a halo shines before the next has taken over, and how long they take to cross.
    private const double HaloSeconds = 0.5;
    private const double HaloFadeSeconds = 0.1;

    // A halo's opacity and its reach beyond its radius: so, on average, were the three pulses that it once was.
    private const float HaloAlpha = 0.81f;
    private const double HaloSpread = 1.05;

    private static readonly Curve haloFading = Crossfade(
        HaloAlpha,
        (float)(HaloFadeSeconds / (HaloSeconds + HaloFadeSeconds))
    );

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
        Flash(SpriteName.Effects.glow, radius, life) with
        {
            Blend = Blend.Additive,
        };

    public static Emitter Ring(double radius, double life) =>
        Flash(SpriteName.Fx.ring, radius, life) with
        {
            ScaleOverLife = [(0, 0.15), (1, 1, Ease.OutCubic)],
        };

    /// <summary>
    /// A glow that shines for as long as it is shown. It is one sprite at a time, each fading out as the next fades in,
    /// so that the two together are as opaque as one: a layer of glow, where pulses that overlap would cost two or three.
    /// </summary>
    public static Emitter Halo(double radius) =>
        Emitter.Stream(1 / HaloSeconds, SpriteName.Effects.glow) with
        {
            Delay = -HaloSeconds,
            Life = HaloSeconds + HaloFadeSeconds,
            Scale = radius * HaloSpread / SpriteRadius,
            AlphaOverLife = haloFading,
        };

    /// <summary>Drops of juice that are flung out and fall.</summary>
    public static Emitter Droplets(int count, double reach) =>
        Flung(count, reach, SpriteName.Effects.droplet) with
        {
            Gravity = 900,
            FacesMotion = true,
            Scale = (0.7, 1.25),
        };

    public static Emitter Sparks(int count, double reach) =>
        Flung(count, reach, SpriteName.Fx.spark) with
        {
            Scale = (0.45, 0.95),
            ScaleOverLife = twinkle,
        };

    public static Emitter Stars(int count, double reach) =>
        Flung(count, reach, SpriteName.Effects.star) with
        {
            Gravity = 400,
            Scale = (0.55, 1),
            Angle = (0, 72),
            Spin = (-360, 360),
        };

    public static Emitter Smoke(int count, double reach) =>
        Flung(count, reach, SpriteName.Fx.puff) with
        {
            Gravity = -160,
            Scale = (0.55, 0.95),
            Angle = (0, 360),
            ScaleOverLife = [(0, 0.4), (0.3, 1), (1, 0, Ease.InQuad)],
        };

    /// <summary>Streaks that rush in from a radius, for some seconds: the breath before a blast.</summary>
    public static Emitter Gather(double perSecond, double seconds, double radius, double life) =>
        Emitter.Stream(perSecond, seconds, SpriteName.Fx.streak) with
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

    /// <summary>
    /// Fades in over the first <paramref name="fade"/> of the life and out over the last, while the next one fades in, so
    /// that one laid over the other is as opaque as either alone: a + b - ab stays <paramref name="alpha"/>.
    /// </summary>
    private static Curve Crossfade(float alpha, float fade)
    {
        var keys = new List<Key> { new(0, 0), new(fade, alpha, Ease.Linear), new(1 - fade, alpha, Ease.Linear) };
        for (var step = 1; step <= 4; step++)
        {
            var incoming = alpha * step / 4;
            keys.Add(new(1 - fade + fade * step / 4, (alpha - incoming) / (1 - incoming), Ease.Linear));
        }
        return Curve.Of([.. keys]);
    }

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
