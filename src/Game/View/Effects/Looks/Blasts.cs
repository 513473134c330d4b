using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>The bursts that several effects show, each in a part that takes the fruit's colour and one that does not.</summary>
internal static class Blasts
{
    public static Color Fire => Color.Hex(0xFF8A1E);

    /// <summary>A splash of juice, at a size of 1 for one block.</summary>
    public static Emitter[] Splash(double size) =>
        [
            Flash(SpriteName.Effects.splash, 54 * size, 0.32) with
            {
                ScaleOverLife = [(0, 0.5), (0.4, 1, Ease.OutCubic), (1, 0.2, Ease.InCubic)],
                AlphaOverLife = [(0.75, 1), (1, 0)],
                Angle = (0, 360),
            },
            Droplets((int)(8 * size), 70 * size),
        ];

    /// <summary>The white of a <see cref="Splash"/>.</summary>
    public static Emitter[] Glint(double size) => [Glow(30 * size, 0.14), Sparks((int)(3 * size), 48 * size)];

    /// <summary>A cartoon explosion that is over in half a second.</summary>
    /// <remarks>
    /// Its fire glows a little past the ring, no farther: the faint rim of a glow holds most of its pixels, and two bombs
    /// that go off together fill a good part of the screen.
    /// </remarks>
    public static Emitter[] Boom(double radius) =>
        [
            Glow(radius * 1.1, 0.36).In(Fire),
            (Smoke((int)(radius / 10), radius * 0.9) with { Scale = (radius / 220, radius / 140) }).In(Kit.Cream),
            Flash(SpriteName.Effects.boom, radius * 0.85, 0.28) with
            {
                Angle = (0, 360),
            },
            Ring(radius * 1.15, 0.36),
            Glow(radius * 0.45, 0.12),
            Stars((int)(radius / 14), radius * 1.2).In(Kit.Gold, Fire),
        ];

    /// <summary>The light in which a special appears, which leaves its middle clear.</summary>
    public static Emitter[] Fanfare(double radius) =>
        [Flash(SpriteName.Effects.rays, radius, 0.55) with { Spin = 70 }, Ring(radius * 0.8, 0.4)];

    public static Emitter[] Twinkle(double radius) =>
        [Ring(radius * 0.7, 0.3), Flash(SpriteName.Fx.flare, radius * 0.8, 0.28), Sparks(8, radius * 0.9)];
}
