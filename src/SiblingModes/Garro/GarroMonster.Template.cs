namespace OrvelSoft;

public sealed partial class GarroMonster
{
    /// <summary>The fill's length; its pivot is its left end.</summary>
    private const float GaugeWidth = 46;

    /// <summary>The bar stands this far over the monster's middle; the whole gauge is then moved a little for a bat.</summary>
    private const float GaugeHeight = 42;

    /// <summary>The puff it vanishes in, with a few stars.</summary>
    private static readonly Emitter[] DeathBurst =
    [
        Sparkles.Flash(SpriteName.Garro.poof, 46, 0.45),
        Sparkles.Stars(6, 70),
        Sparkles.Sparks(8, 56),
    ];

    private static Emitter[] HitBurst(string sprite, double radius) =>
        [Sparkles.Flash(sprite, radius, 0.3), Sparkles.Sparks(5, radius)];

    /// <summary>The word rises and fades over a mole the tower missed.</summary>
    private static readonly Emitter[] MissRise =
    [
        Emitter.Burst(1, SpriteName.Garro.miss) with
        {
            Life = 0.7,
            Direction = 90,
            Speed = 50,
            AlphaOverLife = [(0.6, 1), (1, 0)],
        },
    ];

    /// <summary>A monster without a body: <see cref="SetInfo"/> gives it the body of its kind.</summary>
    internal static GarroMonster Build(SceneObject parent)
    {
        var holder = parent.Child(nameof(GarroMonster));
        var body = holder.Child("Body");
        var gauge = holder.Child("Gauge", z: -5);
        var look = gauge.Child("Look", y: GaugeHeight);
        var back = look.SpriteChild("Back", SpriteName.Garro.hp_bar_bg);
        var bar = look.Child("Bar", x: -GaugeWidth / 2, z: -0.01f);
        var fill = bar.SpriteChild("Fill", SpriteName.Garro.hp_bar_fill);
        var effects = holder.Child("Effects", z: -6);
        var death = effects.Child("Death").Add(new ParticleSystem(DeathBurst) { PlaysOnEnable = false });
        var hitSmall = effects
            .Child("HitSmall")
            .Add(new ParticleSystem(HitBurst(SpriteName.Garro.hit_small, 34)) { PlaysOnEnable = false });
        var hitLarge = effects
            .Child("HitLarge")
            .Add(new ParticleSystem(HitBurst(SpriteName.Garro.hit_large, 48)) { PlaysOnEnable = false });
        var miss = effects.Child("Miss", y: 30).Add(new ParticleSystem(MissRise) { PlaysOnEnable = false });
        // Over the body, whose skeleton draws at order 2.
        back.SortingOrder =
            fill.SortingOrder =
            death.SortingOrder =
            hitSmall.SortingOrder =
            hitLarge.SortingOrder =
            miss.SortingOrder =
                3;
        return holder.Add(
            new GarroMonster
            {
                transMonster = body,
                transTotalGauge = gauge,
                transGauge = bar,
                spriteRendererGauge = fill,
                psEffectDeath = death,
                psEffectHitSmall = hitSmall,
                psEffectHitLarge = hitLarge,
                psEffectMiss = miss,
            }
        );
    }
}
