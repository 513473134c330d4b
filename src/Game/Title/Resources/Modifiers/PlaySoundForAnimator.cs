namespace Zav;

/// <summary>Up to three sound effects for the events of its object's animation to play.</summary>
public sealed class PlaySoundForAnimator : Component
{
    public string soundFileName1 = "";
    public string soundFileName2 = "";
    public string soundFileName3 = "";

    public void PlaySound1() => OVSound.Instance.effect.Play(soundFileName1);

    public void PlaySound2() => OVSound.Instance.effect.Play(soundFileName2);

    public void PlaySound3() => OVSound.Instance.effect.Play(soundFileName3);
}
