namespace Zav;

/// <summary>Makes the button on its object click.</summary>
public sealed class Sound_Button : Component
{
    protected override void OnStart() =>
        Get<Button>()?.Clicked += () => OVSound.Instance.effect.Play(SoundFileName.menu_select);
}
