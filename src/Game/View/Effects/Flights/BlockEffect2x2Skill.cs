/*
 * Carries a letter to a block and bursts it there. PlayFly turns on the flying half and tweens the
 * effect to the block; OnFly then runs the caller's action and PlayExplode, which swaps to the
 * exploding half and hides the effect when the burst clip ends. PlayFly neither places nor shows
 * the effect, so both must be done beforehand.
 */
namespace OrvelSoft;

/// <summary>A fever letter flies from the panel to a block, and bursts there.</summary>
public sealed class BlockEffect2x2Skill : BlockEffectBase
{
    /// <summary>
    /// textNum is an index into this array: 0 plays FeverZ, 1 FeverA and 2 FeverV, so the order
    /// matters.
    /// </summary>
    private static readonly Clip[] bursts = [Burst('Z'), Burst('A'), Burst('V')];

    public SceneObject goFly = null!;
    public SceneObject goExplode = null!;
    public SceneObject goPopcon = null!;
    public int textNum;

    private Action? _action;

    /// <param name="onFly">Called when the letter reaches the block, before it bursts.</param>
    public void PlayFly(BlockSprite blockSprite, int textNum_, Action? onFly)
    {
        (_action, textNum) = (onFly, textNum_);
        SetFlying(true);
        goPopcon.Get<SpriteRenderer>()!.Sprite = ResourceLoader.Instance.GetZavTextSprite(textNum, true);
        trans.TweenPosition(blockSprite.Object.Position.WithZ(0), 0.6f).Eased(Ease.InOutQuart).Then(OnFly);
        OVSound.Instance.effect.Play(ExtraSoundFileName.alphabet_fly);
    }

    /// <summary>The letter has reached its block: the caller hears of it before the burst.</summary>
    public void OnFly()
    {
        _action?.Invoke();
        PlayExplode();
    }

    public void PlayExplode()
    {
        SetFlying(false);
        InGame_Background.Instance.Shake();
        OVSound.Instance.effect.Play(ExtraSoundFileName.alphabet_explode);
        if (bursts.ElementAtOrDefault(textNum) is { } burst)
            PlayState(burst.Name, Hide);
    }

    internal static BlockEffect2x2Skill Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffect2x2Skill>([Clip.Still("fly"), .. bursts]).AboveHud();
        effect.goFly = Comets.Build(effect.Object, Kit.Gold);
        effect.goPopcon = effect.Object.SpriteChild("Popcon", null).Object;
        // The burst clip starts its letter at 1.3 too, so the size doesn't jump when the halves
        // swap.
        effect.goPopcon.SetLocalScale(1.3f);
        effect.goExplode = effect.Object.Particles("Explode", Blasts.Boom(110)).Object;
        effect.goExplode.SpriteChild("Letter", null);
        return effect;
    }

    /// <summary>
    /// The letter stays opaque until 0.2 and has faded by 0.4, while the clip runs on to 0.5 before
    /// the effect hides.
    /// </summary>
    private static Clip Burst(char letter) =>
        Clip.Once($"Fever{letter}", 0.5)
            .Frames("Explode/Letter", $"show/letter_{char.ToLowerInvariant(letter)}_on")
            .Scale("Explode/Letter", (0, 1.3), (0.4, 2.8, Ease.OutCubic))
            .Alpha("Explode/Letter", (0.2, 1), (0.4, 0));

    private void SetFlying(bool isFlying)
    {
        goFly.SetActive(isFlying);
        goPopcon.SetActive(isFlying);
        goExplode.SetActive(!isFlying);
    }
}
