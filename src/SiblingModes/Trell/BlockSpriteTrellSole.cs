namespace OrvelSoft;

/// <summary>
/// The mark of a sole block, which gives the walker steps: a soft glow that breathes behind the block. It rides on the
/// block sprite's sole part, which also shows the step count and, for a fire sole, the flame.
/// </summary>
public sealed class BlockSpriteTrellSole : BlockSpriteObstacleBase
{
    internal const string EffectIdle = "trell_sole_effect_idle";

    /// <summary>The glow behind a sole.</summary>
    public static readonly Template goTrellSoleEffect = new("TrellSoleEffect", BuildEffect);

    private SceneObject? _goTrellSoleEffect;

    /// <summary>The glow, once the sole has woken.</summary>
    public SceneObject? trellSoleEffect => _goTrellSoleEffect;

    protected override void OrvelAwake()
    {
        _goTrellSoleEffect = goTrellSoleEffect.Copy(Object);
        _goTrellSoleEffect.LocalPosition = new(0, 0, 1);
    }

    public override void OnResolveAll() => base.OnResolveAll();

    private static SceneObject BuildEffect(SceneObject parent)
    {
        var glow = parent.SpriteChild("Effect", SpriteName.Trell.sole_trail);
        (glow.Blend, glow.Alpha) = (Blend.Additive, 0.55f);
        glow.Object.Add(new Animator(StateMachine.Of(Clip.Loop(EffectIdle, 1.8).Wave("", Channel.Scale, 0.05))));
        return glow.Object;
    }
}
