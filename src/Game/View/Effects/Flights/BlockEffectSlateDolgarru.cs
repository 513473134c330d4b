/*
 * Throws unlucky comets at a list of cells through the inherited Launch, which runs the caller's
 * delegate on landing and then hides the effect; the flight time comes from the game config.
 */
using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>The volley of an unlucky slate.</summary>
public sealed class BlockEffectSlateDolgarru : BlockEffectSlate
{
    public delegate void DelegateFlyToBlock();

    public void Play(Vector3 position, IReadOnlyList<BlockInfo> targets, DelegateFlyToBlock? delegateFlyToBlock)
    {
        OVSound.Instance.effect.Play(ExtraSoundFileName.unlucky_light);
        var seconds = GameConfig.Instance.boruSlateDolgarruEffectDelay;
        // The lambda turns the delegate into the Action that Launch takes, and lets it be null.
        Launch(position, targets, Comets.Unlucky, seconds, Ease.InOutQuart, () => delegateFlyToBlock?.Invoke());
    }

    internal static BlockEffectSlateDolgarru Build(SceneObject parent) =>
        parent
            .Effect<BlockEffectSlateDolgarru>()
            .Sorted(EffectBuilding.OverBoard)
            .With(Smoke(6, 40).In(Color.Hex(0x9A6AD8)));
}
