namespace OrvelSoft;

/// <summary>A score that pops up and floats away, in its block's colour.</summary>
public sealed class BlockEffectScore : BlockEffectBase
{
    internal const float ScaleUp = 1.5f;

    private const float NumberScale = 0.86f;

    /// <summary>The number's size against its size at rest, by the seconds since it began.</summary>
    internal static readonly Curve Swell = [(0, 0), (0.06, 0), (0.18, 1.25, Ease.OutQuad), (0.3, 1)];

    /// <summary>How far the number has risen, by the seconds since it began.</summary>
    internal static readonly Curve Climb = [(0.06, 0), (0.8, 36, Ease.OutSine)];

    private static readonly Clip rise = Clip.Once("Effect_Score", 0.8)
        .Keys("Number", Channel.Scale, [.. Swell])
        .Keys("Number", Channel.Y, [.. Climb])
        .Alpha("Number", (0.55, 1), (0.8, 0));

    public SpriteRenderNumber spriteRendererNumber = null!;

    /// <summary>Seconds from the start to the end of the rise.</summary>
    internal static float Seconds => rise.Length;

    private ScoreFlight _flight;

    /// <summary>
    /// Where and when the present rise began. It holds while the effect is shown. The time is taken back from how far the
    /// rise has got, which may be a frame more than the game time since its play.
    /// </summary>
    internal ScoreFlight Flight => _flight with { Start = Time.Now - animator.NormalizedTime * rise.Length };

    public void Play(int nScore_, E_Block eBlock_, bool isScaleUp)
    {
        trans.SetLocalScale(isScaleUp ? ScaleUp : 1);
        Show();
        spriteRendererNumber.SetNumber(nScore_, eBlock_);
        PlayState(rise.Name, Hide);
        _flight = new(Object.Position.XY(), SizeOf(nScore_), isScaleUp ? ScaleUp : 1, Time.Now);
    }

    /// <summary>The size of a score's digits at rest, before any scale-up. They are centred on the effect.</summary>
    internal Vector2 SizeOf(int score)
    {
        var slots = spriteRendererNumber.arrGoNumber;
        int digits = 1;
        for (var rest = score; rest >= 10 && digits < slots.Length; rest /= 10)
            digits++;

        float step = slots is [var ones, var tens, ..] ? Math.Abs(tens.LocalPosition.X - ones.LocalPosition.X) : 0;
        var digit = spriteRendererNumber.arrSpriteNumber[0].Size;
        return new Vector2((digits - 1) * step + digit.X, digit.Y) * NumberScale;
    }

    internal static BlockEffectScore Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffectScore>(rise).Sorted(EffectBuilding.OverEffects);
        effect.spriteRendererNumber = Kit.SpriteNumber(effect.Object, "white", digits: 6, scale: NumberScale);
        return effect;
    }
}
