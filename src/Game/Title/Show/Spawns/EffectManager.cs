/*
 * Lends out bite effects from one pool: SpawnNewEffect takes an idle or new copy and starts it,
 * and the copy itself calls Release when its time is up. Instance is set in OnWake, so Build must
 * come before its first use.
 */
namespace Zav;

/// <summary>Pools the crumbs that fly where Zav has eaten.</summary>
public sealed class EffectManager : Component
{
    private static readonly WorldLocal<EffectManager> instance = new();

    private readonly ShowPool<InGame_Effect> effects = new(InGame_Effect.Build);

    public static EffectManager Instance => instance.Value;

    internal static EffectManager Build(SceneObject parent)
    {
        var manager = parent.Child(nameof(EffectManager)).Add<EffectManager>();
        manager.Object.SortOnRim(RimOrder.Effects);
        return manager;
    }

    public void SpawnNewEffect(Vector3 position) => effects.Get(Object).Show(position);

    public void Release(InGame_Effect effect) => effects.Release(effect);

    public bool IsSpawned() => effects.IsAnyInUse;

    protected override void OnWake() => instance.Value = this;

    /// <summary>
    /// Takes back effects that are still playing, so that IsSpawned does not stay true for them.
    /// </summary>
    protected override void OnDisable() => effects.ReleaseAll();
}
