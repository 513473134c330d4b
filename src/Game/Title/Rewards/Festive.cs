namespace Zav;

/// <summary>The trimmings of every popup that hands something over: rays, sparks, confetti and boxes that burst open.</summary>
public static class Festive
{
    private static readonly Clip Turning = Clip.Loop("turn", 24).Spin("", -360);

    private static readonly Emitter Paper = Emitter.Burst(46, SpriteName.Fx.confetti) with
    {
        Delay = 0.25,
        Life = (2.2, 3.4),
        Speed = (700, 1700),
        Gravity = 520,
        Drag = 1.9f,
        Angle = (0, 360),
        Spin = (-420, 420),
        Scale = (0.7, 1.25),
        Colors = [Kit.Gold, Color.Hex(0xFF6FA5), Color.Hex(0x62C232), Color.Hex(0x3AA5F0), Color.Hex(0xB070F0)],
    };

    private static readonly Emitter Stars = Emitter.Burst(14, SpriteName.Fx.star, SpriteName.Fx.spark) with
    {
        Life = (0.45, 0.8),
        Radius = 30,
        Speed = (260, 560),
        Drag = 4,
        Spin = (-240, 240),
        Scale = (0.5, 1.1),
        Colors = [Kit.Gold, Color.White, Color.Hex(0xFFB02E)],
    };

    /// <summary>Darker than the usual cover, for what is shown without a panel.</summary>
    public static Color Night => Kit.Dusk.WithAlpha(0.85f);

    public static Clip FadingIn { get; } = Clip.Once("fade_in", 0.15).Alpha("", (0, 0), (0.15, 1));

    /// <summary>Golden rays that turn slowly around a glow.</summary>
    public static SceneObject Rays(SceneObject parent, Xy at, float size)
    {
        var light = parent.Child("Rays", at);
        var rays = Kit.Picture(light, SpriteName.Ui.rays, size: (size, size));
        rays.Color = Color.Hex(0xFFE58A);
        rays.Object.Add(new Animator(Turning));
        Kit.Picture(light, SpriteName.Ui.glow, size: (size * 0.6f, size * 0.6f)).Color = Kit.Gold.WithAlpha(0.7f);
        return light;
    }

    /// <summary>A burst of little stars, for a clip to emit.</summary>
    public static ParticleSystem Sparks(SceneObject parent, string name, Xy at = default, float scale = 1)
    {
        var sparks = parent.Child(name, at);
        sparks.SetLocalScale(scale);
        return sparks.Add(new ParticleSystem(Stars) { PlaysOnEnable = false });
    }

    /// <summary>Two cannons at the screen's sides, which fire each time they appear.</summary>
    public static SceneObject Confetti(SceneObject parent)
    {
        var cannons = parent.Child("Confetti");
        cannons.Child("Left", -340, -60).Add(new ParticleSystem(Paper with { Direction = (42, 82) }));
        cannons.Child("Right", 340, -60).Add(new ParticleSystem(Paper with { Direction = (98, 138) }));
        return cannons;
    }

    /// <summary>A "gift" or a "chest", about 240 across: a child of that name, with a "Body" and a "Lid".</summary>
    public static SceneObject Box(SceneObject parent, string kind)
    {
        var box = parent.Child(kind);
        box.ImageChild("Body", $"rewards/{kind}_body", at: (0, -42));
        box.ImageChild("Lid", $"rewards/{kind}_lid", at: (0, 56));
        return box;
    }

    /// <summary>A <see cref="Box"/> hops for attention.</summary>
    public static Clip Beckoning(this Clip clip, string box) =>
        clip.Stretch(box, (0, 1, 1), (0.15, 1.1, 0.88), (0.3, 0.94, 1.08), (0.55, 1.07, 0.93), (0.7, 1, 1))
            .MoveY(box, (0, 0), (0.15, -12), (0.35, 34), (0.55, -7), (0.7, 0))
            .Shake($"{box}/Lid", Channel.Angle, 6, from: 0.3);

    /// <summary>A <see cref="Box"/> trembles and crouches, and at a time its lid flies off among the "Sparks" beside it.</summary>
    public static Clip Bursting(this Clip clip, string box, double time) =>
        clip.Drive(box, Channel.Angle, t => t < time ? 7 * t / time * Math.Sin(t * 55) : 0)
            .Stretch(box, (0, 1, 1), (time - 0.05, 1.2, 0.8), (time + 0.08, 0.9, 1.18), (time + 0.3, 1, 1))
            .Move($"{box}/Lid", (time, 0, 0), (time + 0.45, 130, 260, Ease.OutQuad))
            .Turn($"{box}/Lid", (time, 0), (time + 0.45, -50, Ease.OutQuad))
            .Alpha($"{box}/Lid", (time + 0.2, 1), (time + 0.45, 0))
            .Emit("Sparks", time);
}
