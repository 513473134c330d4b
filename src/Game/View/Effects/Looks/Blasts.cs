using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>The bursts that several effects show, each in a part that takes the fruit's colour and one that does not.</summary>
internal static class Blasts
{
    public static Color Fire => Color.Hex(0xFF8A1E);

    /// <summary>A splash of juice, at a size of 1 for one block.</summary>
    public static Emitter[] Splash(double size) =>
        [Flash("effects/splash", 50 * size, 0.3) with { Angle = (0, 360) }, Droplets((int)(8 * size), 62 * size)];

    /// <summary>The white of a <see cref="Splash"/>.</summary>
    public static Emitter[] Glint(double size) =>
        [Glow(36 * size, 0.16), Ring(42 * size, 0.22), Sparks((int)(3 * size), 48 * size)];

    /// <summary>A cartoon explosion that is over in half a second.</summary>
    public static Emitter[] Boom(double radius) =>
        [
            Glow(radius * 1.3, 0.4).In(Kit.Gold),
            (Smoke((int)(radius / 10), radius * 0.9) with { Scale = (radius / 220, radius / 140) }).In(Kit.Cream),
            Flash("effects/boom", radius * 0.85, 0.28) with
            {
                Angle = (0, 360),
            },
            Ring(radius * 1.15, 0.36),
            Glow(radius * 0.7, 0.14),
            Stars((int)(radius / 14), radius * 1.2).In(Kit.Gold, Fire),
        ];

    /// <summary>The light in which a special appears, which leaves its middle clear.</summary>
    public static Emitter[] Fanfare(double radius) =>
        [Flash("effects/rays", radius, 0.55) with { Spin = 70 }, Ring(radius * 0.8, 0.4)];

    public static Emitter[] Twinkle(double radius) => [Flash("fx/flare", radius * 0.8, 0.28), Sparks(8, radius * 0.9)];
}
