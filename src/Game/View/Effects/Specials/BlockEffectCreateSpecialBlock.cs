namespace OrvelSoft;

/// <summary>The flash of a new line blast or bomb.</summary>
public sealed class BlockEffectCreateSpecialBlock : BlockEffectBase
{
    public void Play(E_Block eBlock)
    {
        Show();
        Tint(eBlock);
        HideAfter(1);
    }

    internal static BlockEffectCreateSpecialBlock Build(SceneObject parent) =>
        parent.Effect<BlockEffectCreateSpecialBlock>().WithJuice(Blasts.Fanfare(90)).With(Blasts.Twinkle(84));
}
