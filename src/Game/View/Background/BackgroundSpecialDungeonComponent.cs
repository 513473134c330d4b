namespace OrvelSoft;

/// <summary>The door of a backdrop that opens when a special stage is cleared.</summary>
public sealed class BackgroundSpecialDungeonComponent : Component
{
    public Animator? animatorSpecialDungeon;
    public Clip? animationOnClearSpecialDungeon;

    /// <summary>Without an animator and a clip nothing happens, and <paramref name="onEnd"/> is not called.</summary>
    public void PlayClearAnimation(Action? onEnd)
    {
        if (!animatorSpecialDungeon.Exists() || animationOnClearSpecialDungeon is not { } clip)
            return;

        OVSound.Instance.effect.Play(SoundFileName.special_Dooropen);
        StartRoutine(AnimationPlayer.PlayAnimator(animatorSpecialDungeon, clip.Name, onEnd));
    }
}
