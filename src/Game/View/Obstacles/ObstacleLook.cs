namespace OrvelSoft;

/// <summary>The parts and motions that obstacle templates share, so that all things on the board react alike.</summary>
internal static class ObstacleLook
{
    public const string Body = "Body";
    public const string Debris = "Debris";

    /// <summary>How long a break takes. The layer is hidden then, so its debris must be gone too.</summary>
    public const double BreakSeconds = 0.38;

    /// <summary>Lifts flying pieces in front of the neighbouring cells' obstacles.</summary>
    public const float FlyingDepth = -900;

    /// <summary>
    /// An animator over a <see cref="Body"/>, which is its one listed renderer, and over the <see cref="Debris"/> that
    /// its clips throw.
    /// </summary>
    public static Animator Build(SceneObject parent, StateMachine states, string? sprite, params Emitter[] debris)
    {
        var look = parent.Child("Look");
        look.Add(new BlockSpriteRendererBindingItem { spriteRenderer = [look.SpriteChild(Body, sprite)] });
        if (debris.Length > 0)
            look.Child(Debris, z: FlyingDepth).Add(new ParticleSystem(debris) { PlaysOnEnable = false });
        return look.Add(new Animator(states));
    }

    /// <summary>Pieces that jump out and tumble down.</summary>
    public static Emitter Pieces(int count, params string[] sprites) =>
        Emitter.Burst(count, sprites) with
        {
            Life = (0.26, 0.33),
            Radius = (8, 22),
            Direction = (-30, 210),
            Speed = (130, 240),
            Gravity = 1300,
            Angle = (0, 360),
            Spin = (-500, 500),
            Scale = (0.7, 1.15),
        };

    /// <summary>A ring of soft puffs in one colour.</summary>
    public static Emitter Dust(int rgb) =>
        Emitter.Burst(6, SpriteName.Fx.puff) with
        {
            Life = (0.24, 0.32),
            Radius = 14,
            Speed = (90, 130),
            Drag = 4,
            Angle = (0, 360),
            Scale = (0.4, 0.6),
            ScaleOverLife = [(0, 0.6), (1, 1.2)],
            AlphaOverLife = [(0, 0.85), (1, 0)],
            Colors = [Color.Hex(rgb)],
        };

    /// <summary>A still state that shows one sprite.</summary>
    public static Clip Showing(string state, string sprite) => Clip.Still(state).Swap(Body, (0, sprite));

    /// <summary>The body flinches and shudders.</summary>
    public static Clip Flinch(string state) =>
        Clip.Once(state, 0.3).Scale(Body, (0, 1), (0.05, 0.88), (0.14, 1.07), (0.3, 1)).Shake(Body, Channel.Angle, 7);

    /// <summary>The body flinches, sheds debris and goes from one sprite to the next.</summary>
    public static Clip Crack(string state, string before, string after) =>
        Flinch(state).Swap(Body, (0, before), (0.05, after)).Emit(Debris, 0.04);

    /// <summary>The body swells and bursts into its debris.</summary>
    public static Clip Shatter(string state) =>
        Clip.Once(state, BreakSeconds)
            .Scale(Body, (0, 1), (0.06, 1.16), (0.18, 0.3, Ease.InQuad))
            .Alpha(Body, (0.08, 1), (0.18, 0))
            .Emit(Debris, 0.04);

    /// <summary>The digits of a count of turns, sized for a <see cref="CounterBadge"/>.</summary>
    public static SpriteRenderNumber Counter(SceneObject parent) =>
        Kit.SpriteNumber(parent, "white", digits: 2, scale: 0.48f);

    public static SpriteRenderer CounterBadge(SceneObject parent) =>
        parent.SpriteChild("Badge", SpriteName.Obstacles.badge);
}
