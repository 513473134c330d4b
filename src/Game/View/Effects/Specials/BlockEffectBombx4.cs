/*
 * Sweeps three rows and three columns around its position while a boom and a shock wave go off in
 * the middle. The lanes share one state, whose end finishes the effect through OnPlay.
 */
namespace OrvelSoft;

/// <summary>A bomb mixed with a line blast: three lanes each way.</summary>
public sealed class BlockEffectBombx4 : BlockEffectBase
{
    public Explosion goDynamicShock = null!;

    public void Play(E_Block eBlock)
    {
        Show();
        Tint(eBlock);
        PlayState(Lane.State, OnPlay);
        goDynamicShock.Start();
    }

    internal static BlockEffectBombx4 Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffectBombx4>(Lane.Whole);
        effect.goDynamicShock = effect.Object.ShockWave();
        // Offsets of minus one, zero and one cell make six lanes.
        for (var lane = -1; lane <= 1; lane++)
        {
            Lane.Add(effect, isUpright: false, lane * GameConfig.BLOCK_SIZE);
            Lane.Add(effect, isUpright: true, lane * GameConfig.BLOCK_SIZE);
        }
        return effect.With(Blasts.Boom(140));
    }
}
