using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>The lights that fly to cells. Each leaves a trail, and shows for as long as its object is on.</summary>
public static class Comets
{
    // Where a comet is slow, at the start and the end of its flight, a few glows show all that its many would. Where it
    // is fast, its glows stand about a third of their width apart, close enough to run together: many comets fly at once,
    // and each more glow is laid over the last ones.
    private static readonly Emitter[] trail = [Tail(150, SpriteName.Effects.glow, 0.38) with { Spacing = 6 }, Halo(36)];
    private static readonly Emitter core = Tail(220, SpriteName.Fx.dot, 0.7) with { Life = 0.14, Spacing = 2 };
    private static readonly Emitter glitter = Tail(45, SpriteName.Fx.spark, 0.6, scatter: 24) with { Life = 0.28 };
    private static readonly Clip twirl = Clip.Loop("twirl", 0.6).Spin("Star", -360);

    /// <summary>For a slate that helps.</summary>
    public static Template Lucky { get; } = Of(nameof(Lucky), Kit.Gold);

    /// <summary>For a slate that hinders.</summary>
    public static Template Unlucky { get; } = Of(nameof(Unlucky), Color.Hex(0xB04CFF));

    /// <summary>For the ice machine.</summary>
    public static Template Frost { get; } = Of(nameof(Frost), Color.Hex(0x7FD8FF));

    internal static Template Of(string name, Color color) => new(name, parent => Build(parent, color));

    internal static SceneObject Build(SceneObject parent, Color color)
    {
        var comet = parent.Child("Comet");
        comet.Particles("Trail", trail).Color = color;
        comet.Particles("Glitter", core, glitter);
        comet.SpriteChild("Star", SpriteName.Effects.star).Color = Color.Lerp(color, Color.White, 0.6f);
        comet.Add(new Animator(twirl));
        return comet;
    }
}
