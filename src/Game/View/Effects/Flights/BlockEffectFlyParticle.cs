/*
 * Flies a comet along a straight or bent path, then hides it and tells the caller; the tween sets
 * off from wherever the effect stands, so it must be placed at the start before Play, which uses
 * that argument only to work out the bend.
 */
namespace OrvelSoft;

/// <summary>A golden comet that flies to a point and reports its arrival.</summary>
public sealed class BlockEffectFlyParticle : BlockEffectBase
{
    public enum E_Type
    {
        LINEAR,
        PARABOLA,
        PARABOLA_TO_DOWN,
    }

    public void ChangeLayer(Layer layer) => Object.SetLayerOfTree(layer);

    public void Play(E_Type eType, float seconds, Vector3 start, Vector3 target, Action? onArrive)
    {
        Show();
        var flight = eType switch
        {
            E_Type.LINEAR => trans.TweenPosition(target.WithZ(0), seconds),
            E_Type.PARABOLA => Curve(Arcs.Lob(start, target), target),
            E_Type.PARABOLA_TO_DOWN => Curve(Arcs.Drop(start, target, (0, 1.1f), (0, 0.3f)), target.WithZ(0)),
            _ => null,
        };
        // Hide is chained first, so the comet is gone by the time the callback runs.
        flight?.Then(Hide).Then(onArrive);

        Tween Curve(Vector3 bend, Vector3 end) => trans.TweenArc(bend, end, seconds).Eased(Ease.InQuad);
    }

    internal static BlockEffectFlyParticle Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffectFlyParticle>().Sorted(EffectBuilding.OverBoard);
        Comets.Build(effect.Object, Kit.Gold);
        return effect;
    }
}
