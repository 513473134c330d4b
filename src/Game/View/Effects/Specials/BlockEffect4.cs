using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>A line blast along one lane, or along both.</summary>
public sealed class BlockEffect4 : BlockEffectBase
{
    private const float LightFlareSize = 0.6f;

    private SceneObject _goAcross = null!;
    private SceneObject _goUpright = null!;
    private SceneObject _goRing = null!;
    private SceneObject _goFlare = null!;

    /// <summary>
    /// Whether the next blasts are drawn lighter, as one of many that sweep the board at once: their beams' glow is
    /// narrower, their arrowheads have no shine and only the leading one leaves sparks, their flare is smaller and no ring
    /// spreads from their middle. Where many beams cross, these lay the most pixels over one another, and are the least
    /// missed.
    /// </summary>
    internal void SetLight(bool isLight)
    {
        Lane.SetLight(_goAcross, isLight);
        Lane.SetLight(_goUpright, isLight);
        _goRing.SetActive(!isLight);
        _goFlare.SetLocalScale(isLight ? LightFlareSize : 1);
    }

    /// <summary>Two line blasts mixed.</summary>
    public void Play(E_Block eBlock)
    {
        Tint(eBlock);
        Sweep(isAcross: true, isUpright: true);
    }

    /// <summary>One line blast. A kind that is no line sweeps the lanes of the last play.</summary>
    public void Play(E_SpecialBlock eSpecialBlock, E_Block eBlock)
    {
        Tint(eBlock, otherwise: E_Block.TINDLE);
        var (isAcross, isUpright) = eSpecialBlock switch
        {
            E_SpecialBlock.SPECIAL_4_HORIZONTAL or E_SpecialBlock.SPECIAL_FEVER_4_HORIZONTAL => (true, false),
            E_SpecialBlock.SPECIAL_4_VERTICAL or E_SpecialBlock.SPECIAL_FEVER_4_VERTICAL => (false, true),
            _ => (_goAcross.IsActiveSelf, _goUpright.IsActiveSelf),
        };
        Sweep(isAcross, isUpright);
    }

    /// <summary>The cross booster.</summary>
    public void PlayCross() => Play(E_Block.KEMBLE);

    internal static BlockEffect4 Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffect4>(Lane.Whole);
        effect._goAcross = Lane.Add(effect, isUpright: false);
        effect._goUpright = Lane.Add(effect, isUpright: true);
        effect.WithJuice(Ring(72, 0.3)).With(Flash(SpriteName.Fx.flare, 90, 0.25));
        effect._goRing = effect.Object.FindChild("Juice")!;
        effect._goFlare = effect.Object.FindChild("Sparks")!;
        return effect;
    }

    private void Sweep(bool isAcross, bool isUpright)
    {
        _goAcross.SetActive(isAcross);
        _goUpright.SetActive(isUpright);
        Show();
        PlayState(Lane.State, OnPlay);
    }
}
