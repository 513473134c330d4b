/*
 * Throws a volley of the caller's choice of particle at a list of cells, in a time set by the game
 * config; the inherited Launch runs the delegate on landing and then hides the effect.
 */
using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>The volley of a lucky slate, or of the ice machine.</summary>
public sealed class BlockEffectSlateNubb : BlockEffectSlate
{
    public delegate void DelegateFlyToBlock();

    public void Play(
        Vector3 position,
        IReadOnlyList<BlockInfo> targets,
        Template particle,
        DelegateFlyToBlock? delegateFlyToBlock,
        bool isIce
    )
    {
        // isIce only silences the launch sound; the look of the volley comes from the particle
        // argument.
        if (!isIce)
            OVSound.Instance.effect.Play(ExtraSoundFileName.lucky_light);
        var seconds = GameConfig.Instance.boruSlateNubbEffectDelay;
        Launch(position, targets, particle, seconds, Ease.InOutQuint, () => delegateFlyToBlock?.Invoke());
    }

    internal static BlockEffectSlateNubb Build(SceneObject parent) =>
        parent.Effect<BlockEffectSlateNubb>().Sorted(EffectBuilding.OverBoard).With(Ring(60, 0.35));
}
