using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>The flash of a new colour bomb, which is the same whatever fruit made it.</summary>
public sealed class BlockEffectCreateSpecial5 : BlockEffectBase
{
    public void Play(E_Block eBlock)
    {
        Show();
        HideAfter(1);
    }

    internal static BlockEffectCreateSpecial5 Build(SceneObject parent) =>
        parent
            .Effect<BlockEffectCreateSpecial5>()
            .With([
                .. Blasts.Fanfare(120),
                Flash(SpriteName.Effects.rainbow_ring, 100, 0.5),
                .. Blasts.Twinkle(100),
                Stars(14, 130).In(Juice.Rainbow),
            ]);
}
