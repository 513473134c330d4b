namespace OrvelSoft;

// The framework's own pause menu, which rolls in over the boosters. This title's pause button opens a popup instead.
public sealed partial class GameRoomUI
{
    private const float RollSeconds = 0.3f;
    private const float MenuOpenX = -70;
    private const float MenuClosedX = 450;
    private const float BoostersAwayX = -1000;

    /// <summary>Active while the menu is out.</summary>
    public SceneObject goPauseMask = null!;
    public SceneObject goPauseRollBG = null!;

    public void OnClickPause()
    {
        if (!Container.Instance.currentScene.GetUserDraggable())
            return;

        OVSound.Instance.effect.Play(SoundFileName.btn_pause);
        if (goPauseMask.IsActiveSelf)
        {
            PauseMenuHide(PauseMenuRollAniEnd);
            return;
        }

        goPauseMask.SetActive(true);
        goPauseRollBG.TweenLocalX(MenuOpenX, RollSeconds).Eased(Ease.OutBack);
        inGameItem.Object.TweenLocalX(BoostersAwayX, RollSeconds).Eased(Ease.OutQuad);
    }

    public void PauseMenuHide(Action? onComplete)
    {
        goPauseRollBG.TweenLocalX(MenuClosedX, RollSeconds).Eased(Ease.OutQuad).Then(onComplete);
        inGameItem.Object.TweenLocalX(InGameItem.RestX, RollSeconds).Eased(Ease.OutBack);
    }

    public void PauseMenuRollAniEnd() => goPauseMask.SetActive(false);

    /// <summary>A move on the board closes the menu.</summary>
    public void BlockMoved()
    {
        if (goPauseMask.IsActiveSelf)
            PauseMenuHide(PauseMenuRollAniEnd);
    }

    public void OnLobby() => Container.Instance.ChangeScene(SceneLoader.E_Scene.Lobby, false, false);

    public void OnBGMButton() => MyInfo.Instance.option.isBGM = Toggle(OVSound.Instance.bgm);

    public void OnEffectButton()
    {
        var isOn = MyInfo.Instance.option.isEffect = Toggle(OVSound.Instance.effect);
        PreferenceStore.SetInt("soundOnOff", isOn ? 1 : 0);
    }

    public void OnExitButton() => PlaySelectSound();

    /// <summary>Goes by what is heard, since other screens mute the players too. Returns whether it is on now.</summary>
    private static bool Toggle(OVSoundPlayerBase player)
    {
        player.mute = !player.mute;
        PlaySelectSound();
        return !player.mute;
    }

    private static void PlaySelectSound() => OVSound.Instance.effect.Play(SoundFileName.menu_select);
}
