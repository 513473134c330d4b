namespace OrvelSoft;

/// <summary>A score that pops up and floats away, in its block's colour.</summary>
public sealed class BlockEffectScore : BlockEffectBase
{
    private static readonly Clip rise = Clip.Once("Effect_Score", 0.8)
        .Scale("Number", (0, 0), (0.06, 0), (0.18, 1.25, Ease.OutQuad), (0.3, 1))
        .MoveY("Number", (0.06, 0), (0.8, 36, Ease.OutSine))
        .Alpha("Number", (0.55, 1), (0.8, 0));

    public SpriteRenderNumber spriteRendererNumber = null!;

    public void Play(int nScore_, E_Block eBlock_, bool isScaleUp)
    {
        trans.SetLocalScale(isScaleUp ? 1.5f : 1);
        Show();
        spriteRendererNumber.SetNumber(nScore_, eBlock_);
        PlayState(rise.Name, Hide);
    }

    internal static BlockEffectScore Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffectScore>(rise).Sorted(EffectBuilding.OverEffects);
        effect.spriteRendererNumber = Kit.SpriteNumber(effect.Object, "white", digits: 6, scale: 0.86f);
        return effect;
    }
}
