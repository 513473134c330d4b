namespace OrvelSoft;

/// <summary>A removed fruit bursts into its juice.</summary>
public sealed class BlockEffectExplode : BlockEffectBase
{
    private const string AniName = "Eff_normal_block";

    private static readonly Clip burst = Clip.Once(AniName, 0.5);
    private static readonly Emitter[] splash = Blasts.Splash(1);
    private static readonly Emitter[] glint = Blasts.Glint(1);

    private SceneObject _goGlint = null!;

    /// <summary>A special bursts like a plain fruit of its colour.</summary>
    public void SetData(E_Block eBlock, E_SpecialBlock eSpecialBlock) => Tint(eBlock);

    /// <summary>
    /// How big the next splashes are, and whether their white glint shows: among many, the juice alone reads as well.
    /// </summary>
    internal void SetSize(float size, bool isGlinting)
    {
        Object.SetLocalScale(size);
        _goGlint.SetActive(isGlinting);
    }

    public override void Play()
    {
        Show();
        PlayState(AniName, OnPlay);
    }

    internal static BlockEffectExplode Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffectExplode>(burst).WithJuice(splash).With(glint);
        effect._goGlint = effect.Object.FindChild("Sparks")!;
        return effect;
    }
}
