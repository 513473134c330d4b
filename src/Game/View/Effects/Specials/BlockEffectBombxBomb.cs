/*
 * Sets off two booms from one spot, the second larger and joined by a ring and droplets in the
 * block's colour. No clip runs here, so a timer hides the effect.
 */
using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>Two bombs mixed: one explosion, and a greater one out of it.</summary>
public sealed class BlockEffectBombxBomb : BlockEffectBase
{
    /// <summary>
    /// Delays the second boom and the coloured juice alike, so they burst as one.
    /// </summary>
    private const double SecondBoom = 0.15;

    public Explosion goDynamicShock = null!;

    public void Play(E_Block eBlock)
    {
        Show();
        Tint(eBlock);
        // Set anew on each play, so juice switched off for a colourless block returns with the
        // next fruit.
        Tinted.ForEach(juice => juice.Enabled = Juice.IsFruit(eBlock));
        goDynamicShock.Start();
        HideAfter(1.1f);
    }

    internal static BlockEffectBombxBomb Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffectBombxBomb>();
        effect.goDynamicShock = effect.Object.ShockWave();
        return effect
            .With([.. Blasts.Boom(130), .. After(SecondBoom, Blasts.Boom(240))])
            .WithJuice(
                After(
                    SecondBoom,
                    Ring(340, 0.42) with
                    {
                        Blend = Blend.Additive,
                    },
                    Droplets(26, 300) with
                    {
                        Scale = (1, 1.7),
                    }
                )
            );
    }
}
