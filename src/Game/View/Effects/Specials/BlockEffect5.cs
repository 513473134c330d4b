using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>A colour bomb throws a comet at each of its targets. Whoever is told of their arrival hides it.</summary>
public sealed class BlockEffect5 : BlockEffectVolley
{
    private static readonly Template[] psFly = Array.ConvertAll(Juice.Rainbow, color => Comets.Of("Comet", color));
    private static readonly Emitter[] hit = [Ring(46, 0.14), Flash(SpriteName.Fx.flare, 56, 0.14)];

    public delegate void DelegateFlyToBlock(IReadOnlyList<BlockSprite?> targets, BlockEffect5 effect);

    /// <summary>A missing target gets no comet; with none at all, they have arrived at once.</summary>
    public void Play(Vector3 position, IReadOnlyList<BlockSprite?> targets, DelegateFlyToBlock? delegateFlyToBlock)
    {
        Show();
        Launch(
            position,
            [.. targets.Where(target => target.Exists()).Select(target => target!.Object.Position.WithZ(0))],
            psFly,
            GameConfig.Instance.bomb5EffectDelay,
            Ease.InOutQuart,
            () => delegateFlyToBlock?.Invoke(targets, this)
        );
    }

    /// <summary>Makes the comets for that many targets ahead of the first throw.</summary>
    internal void Prepare(int targets) => Prepare(psFly, targets);

    internal static BlockEffect5 Build(SceneObject parent) =>
        parent
            .Effect<BlockEffect5>()
            .Sorted(EffectBuilding.OverBoard)
            .With(
                Flash(SpriteName.Effects.rays, 130, 0.5) with
                {
                    Spin = 160,
                },
                Flash(SpriteName.Effects.rainbow_ring, 110, 0.45),
                Sparks(10, 90)
            );

    private const string HitName = "Hit";

    protected override void OnLand(SceneObject particle)
    {
        if (particle.FindChild(HitName) is { } kept)
            kept.SetActive(true);
        else
            particle.Particles(HitName, hit);
    }

    protected override void ReadyAgain(SceneObject particle) =>
        (particle.FindChild(HitName) ?? particle.Particles(HitName, hit).Object).SetActive(false);
}
