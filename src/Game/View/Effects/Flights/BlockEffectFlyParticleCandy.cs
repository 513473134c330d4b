/*
 * Throws a spinning coconut at a point, with a trail behind it. Play tweens the whole effect from
 * where it stands, so it must be placed at the start first. On arrival the coconut goes at once,
 * and the effect a moment later.
 */
using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>A coconut that the palm throws to a cell.</summary>
public sealed class BlockEffectFlyParticleCandy : BlockEffectBase
{
    private static readonly Clip tumble = Clip.Loop("tumble", 0.6).Spin("Candy", -360);

    public SceneObject goCandy = null!;

    public enum E_Type
    {
        LINEAR,
        PARABOLA,
        PARABOLA_TO_DOWN,
    }

    public void Play(E_Type eType, float seconds, Vector3 start, Vector3 target, Action? onArrive)
    {
        // An earlier arrival switched the coconut off, so a reused effect must switch it on again.
        goCandy.SetActive(true);
        Show();
        // The low height scale keeps a PARABOLA flat: from (0, 0) to (100, 50) it bends at (50,
        // 15), as (50 + 100) * 0.1 is 15.
        var flight = eType switch
        {
            E_Type.LINEAR => trans.TweenPosition(target.WithZ(0), seconds),
            E_Type.PARABOLA => Swoop(Arcs.Lob(start, target, heightScale: 0.1f), target),
            E_Type.PARABOLA_TO_DOWN => Swoop(Arcs.Drop(start, target, (-0.1f, 1.1f), (0.3f, 0.7f)), target.WithZ(0)),
            _ => null,
        };
        flight?.Then(() => OnArriveToTarget(onArrive));

        Tween Swoop(Vector3 bend, Vector3 end) => trans.TweenArc(bend, end, seconds).Eased(Ease.InOutQuint);
    }

    internal static BlockEffectFlyParticleCandy Build(SceneObject parent)
    {
        var effect = parent
            .Effect<BlockEffectFlyParticleCandy>(tumble)
            .Sorted(EffectBuilding.OverBoard)
            .With(Tail(50, SpriteName.Fx.spark, 0.7, scatter: 36));
        effect.goCandy = effect.Object.Particles("Candy", Halo(54)).Object;
        effect.goCandy.SpriteChild("Coconut", SpriteName.Effects.coconut);
        return effect;
    }

    private void OnArriveToTarget(Action? onArrive)
    {
        goCandy.SetActive(false);
        onArrive?.Invoke();
        // The trail hangs on the effect and not on goCandy, so it stays up for this long after the
        // coconut is gone.
        HideAfter(0.17f);
    }
}
