/*
 * Dresses a planet's root with the sky and weather of its look. Earth.Build calls Build and then
 * makes the turning body beside the sky, so the sky keeps still while the ground rolls. The layers
 * are stacked by depth, a smaller z being nearer, and WeatherOf picks the emitters for the air.
 * After that the parts run by themselves, the clouds by their DriftingCloud.
 */
using static Zav.PlanetLook;

namespace Zav;

/// <summary>What is above a planet: the sky, the sun or the moon, clouds, and whatever blows about in its air.</summary>
internal static class PlanetSky
{
    /// <summary>Makes a sky larger than the screen, so that a shaking camera finds no edge.</summary>
    public const float Overscan = 1.04f;

    private const float SkyZ = 900;

    /// <summary>
    /// Scale also sets the pace, as DriftingCloud multiplies its speed by it: over a still planet
    /// the 0.6 cloud drifts 4.2 units a second and the full-size one 7. Keep X within 450 either
    /// way, half of that component's lap, or the cloud jumps on its first update.
    /// </summary>
    private static readonly (int Shape, float X, float Y, float Scale)[] Clouds =
    [
        (3, -60, 535, 0.8f),
        (3, 330, 345, 0.7f),
        (1, -215, 372, 0.85f),
        (2, 150, 366, 0.6f),
        (2, 400, 520, 1),
    ];

    private static readonly Clip Shine = Clip.Loop("shine", 5).Wave("", Channel.Scale, 0.04);

    private static readonly Emitter Twinkles = Emitter.Stream(4, SpriteName.Worlds.star) with
    {
        Delay = -2,
        Life = (1.2, 2),
        Area = (Screen.Width, 240),
        Scale = (0.4, 0.9),
        ScaleOverLife = [(0, 0), (0.5, 1), (1, 0)],
    };

    private static readonly Emitter Motes = Emitter.Stream(2, SpriteName.Fx.dot) with
    {
        Delay = -5,
        Life = (3, 5),
        Area = (Screen.Width + 100, 220),
        Direction = (150, 200),
        Speed = (12, 34),
        Scale = (0.12, 0.24),
        AlphaOverLife = [(0, 0), (0.25, 0.85), (0.7, 0.85), (1, 0)],
    };

    /// <summary>
    /// Copied from Motes, as Leaves is, so a change to the life, area or fading there alters all
    /// three.
    /// </summary>
    private static readonly Emitter Snow = Motes with { Direction = (235, 265), Speed = (28, 55) };

    private static readonly Emitter Leaves = Motes with
    {
        Sprites = [SpriteName.Fx.leaf],
        Direction = (195, 230),
        Speed = (35, 60),
        Scale = (0.3, 0.45),
        Angle = (0, 360),
        Spin = (-140, 140),
        Colors = [Color.Hex(0x8FD64A), Color.Hex(0xD9E35A)],
    };

    public static void Build(SceneObject parent, PlanetLook look)
    {
        var sky = parent.Child("Sky", z: SkyZ);
        sky.SpriteChild("Air", look.SpriteOf("sky")).Object.SetLocalScale(Overscan);
        if (look.Hour == E_Hour.Night)
            sky.Child("Stars", y: 450, z: -1).Add(new ParticleSystem(Twinkles));

        var (orb, x, y) = look.Hour switch
        {
            E_Hour.Sunset => ("sun", 190, 310),
            E_Hour.Night => ("moon", 225, 352),
            _ => ("sun", 235, 356),
        };
        sky.SpriteChild("Orb", $"worlds/{orb}", x, y, z: -2).Object.Add(new Animator(Shine));

        foreach (var (shape, cloudX, cloudY, scale) in Clouds)
        {
            var cloud = sky.SpriteChild("Cloud", $"worlds/cloud_{shape}", cloudX, cloudY, z: -3);
            // The cloud sprites are the same for every look, so the hour is put on by tint; the
            // sky's own sprite already differs by hour.
            cloud.Color = look.Light.WithAlpha(look.Hour == E_Hour.Night ? 0.4f : 0.9f);
            cloud.Object.SetLocalScale(scale);
            cloud.Object.Add<DriftingCloud>();
        }

        parent.Child("Weather", y: 320, z: Earth.GroundZ - 100).Add(new ParticleSystem(WeatherOf(look)));
    }

    /// <summary>
    /// The first match wins: snow and ice keep their weather at night, while a jungle at night gets
    /// yellow motes and no leaves. Each entry is an emitter of its own, so naming Snow four times
    /// thickens the fall.
    /// </summary>
    private static Emitter[] WeatherOf(PlanetLook look) =>
        look switch
        {
            { World: E_Theme.snow } => [Snow, Snow, Snow, Snow],
            { World: E_Theme.ice } => [Snow, Twinkles],
            { Hour: E_Hour.Night } => [Motes with { Colors = [Color.Hex(0xF4FF8A)], Direction = (0, 360) }],
            { World: E_Theme.jungle or E_Theme.forest } => [Leaves],
            _ => [Motes with { Colors = [Kit.Cream] }],
        };
}
