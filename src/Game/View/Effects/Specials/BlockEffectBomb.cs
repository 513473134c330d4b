using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>A bomb draws breath and goes off.</summary>
public sealed class BlockEffectBomb : BlockEffectBase
{
    // The screen shakes a little before this, and the blocks burst a little after.
    private const double WindUp = 0.14;

    public Explosion goDynamicShock = null!;

    /// <summary>Bombs of every colour look alike.</summary>
    public void Play(E_Block eBlock)
    {
        Show();
        goDynamicShock.Start();
        HideAfter(0.9f);
    }

    internal static BlockEffectBomb Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffectBomb>();
        effect.goDynamicShock = effect.Object.ShockWave();
        return effect.With([
            Ring(120, WindUp) with
            {
                ScaleOverLife = [(0, 1), (1, 0.2, Ease.InQuad)],
                AlphaOverLife = [(0, 0), (0.4, 1)],
            },
            Gather(300, 0.04, 120, 0.1).In(Kit.Gold, Color.White),
            Glow(56, WindUp * 1.5),
            .. After(WindUp, Blasts.Boom(150)),
        ]);
    }
}
