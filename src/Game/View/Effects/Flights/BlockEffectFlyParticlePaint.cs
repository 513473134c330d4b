/*
 * Throws a tinted blob and splashes it at the target. The clip, the tween and the splash are timed
 * separately and meet only through the shared constants: the blob grows for 0.25 s, flies for 0.75
 * s, and at 1 s vanishes as the splash starts and onArrive runs. The effect hides at 1.75 s, when
 * the clip ends.
 */
using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>A blob of juice that the fruit machine throws at a block. It reports its arrival as it splashes.</summary>
public sealed class BlockEffectFlyParticlePaint : BlockEffectBase
{
    private const float WindUp = 0.25f;
    private const float FlightSeconds = 0.75f;
    private const float SplashSeconds = 0.75f;
    private const float Arrival = WindUp + FlightSeconds;

    /// <summary>
    /// The two waves have opposite signs, so the blob narrows as it stretches and widens as it
    /// flattens.
    /// </summary>
    private static readonly Clip fling = Clip.Once("fling", Arrival + SplashSeconds)
        .Show("Blob", until: Arrival)
        .Scale("Blob", (0, 0), (WindUp, 1, Ease.OutBack))
        .Wave("Blob", Channel.ScaleX, 0.12, cycles: 8)
        .Wave("Blob", Channel.ScaleY, -0.12, cycles: 8);

    /// <summary>The colour of its latest flight.</summary>
    public E_Block eBlock { get; private set; }

    /// <summary>
    /// The flight sets off from where the effect stands, so place it there first; the start given
    /// here only shapes the bend.
    /// </summary>
    public void Play(E_Block eBlock_, Vector3 start, Vector3 target, Action? onArrive)
    {
        eBlock = eBlock_;
        Show();
        Tint(eBlock);
        trans
            .TweenArc(Arcs.Lob(start, target, heightScale: 0.2f), target, FlightSeconds)
            .Eased(Ease.InOutQuint)
            .After(WindUp)
            .Then(onArrive);
        HideAfter(fling.Length);
    }

    internal static BlockEffectFlyParticlePaint Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffectFlyParticlePaint>(fling).Sorted(EffectBuilding.OverBoard);
        var blob = effect.Object.Child("Blob");
        blob.Particles("Halo", Halo(52));
        effect.Tinted.Add(blob.Particles("Drips", Tail(70, SpriteName.Effects.blob, 0.55, scatter: 12)));
        effect.Tinted.Add(blob.SpriteChild("Body", SpriteName.Effects.blob));
        blob.SpriteChild("Shine", SpriteName.Effects.blob_shine);
        return effect.WithJuice(After(Arrival, Blasts.Splash(1.15)));
    }
}
