namespace Zav;

/// <summary>The popup of a paused stage: sound and music, restart and quit.</summary>
public sealed class InGame_PausePopup : TitlePopup
{
    private const int PausedId = 32220;
    private const int ResumeId = 32221;

    private static readonly WorldLocal<InGame_PausePopup> instance = new();

    public StageTitle title = null!;
    public KitButton soundBtn = null!;
    public KitButton bgmBtn = null!;
    public Button resumeBtn = null!;
    public Button restartBtn = null!;
    public Button goLobbyBtn = null!;

    public static InGame_PausePopup Instance => instance.Value;

    /// <summary>There is none while the boot runs.</summary>
    private static SceneBehaviour? Scene => Container.Instance.currentScene;

    /// <param name="isForce">Opens even while the board is busy, or the round is over.</param>
    public void Show(bool isForce)
    {
        if (!isForce && (Scene?.GetUserDraggable() != true || InGame_Fever.Instance.isGameEnd))
            return;

        Open(Close);
        Scene?.PauseGame();
        title.Show(Container.Instance.currentLevel);
        SetSoundButtons();
    }

    public void Close()
    {
        Dismiss(Close);
        Scene?.ResumeGame();
    }

    public void OnClickSoundBtn() => Toggle(OVSound.Instance.effect);

    public void OnClickBgmBtn() => Toggle(OVSound.Instance.bgm);

    /// <summary>Gives the stage up for the ready popup, from which the player starts it again or leaves.</summary>
    public void OnClickRestartBtn()
    {
        // Closing resumes the board, which has to stay deaf behind the ready popup.
        Close();
        Scene?.SetUserDraggable(false);
        Lobby_Ready_Popup.Instance.Show(Container.Instance.currentLevel);
    }

    /// <summary>Leaves for the lobby. The stage stays paused meanwhile.</summary>
    public void OnClickGoMenuBtn()
    {
        Scene?.SetUserDraggable(false);
        BlockEffectManager.Instance.Reset();
        Dismiss(Close);
        AdsOpen();
    }

    /// <summary>A loaded banner shows that ads can be had, so only then is the interstitial tried.</summary>
    public void AdsOpen()
    {
        if (Container.Instance.IsBannerLoad)
            AdsManager.AdsQuitInGame(AdsClose);
        else
            AdsClose();
    }

    public void AdsClose() => Lobby_Ready_Popup.Instance.GoLobby();

    internal static InGame_PausePopup Build(SceneObject parent)
    {
        var popup = new InGame_PausePopup();
        var panel = Kit.Dialog(popup.AddTo(parent), size: (540, 540), onClose: popup.Close);
        popup.title = new(panel, captionX: -12, digitsX: -19, digitsShift: 24);
        Kit.Body(panel, PausedId, at: (0, 178), height: 46, fontSize: 34);

        var switches = Kit.Inset(panel, at: (0, 78), size: (450, 132)).Object;
        popup.soundBtn = Kit.RoundButton(
            switches,
            Kit.Green,
            SpriteName.Icons.sound,
            at: (-76, 0),
            popup.OnClickSoundBtn,
            size: 98
        );
        popup.bgmBtn = Kit.RoundButton(
            switches,
            Kit.Green,
            SpriteName.Icons.music,
            at: (76, 0),
            popup.OnClickBgmBtn,
            size: 98
        );

        popup.resumeBtn = Kit.Button(panel, Kit.Green, ResumeId, at: (0, -60), popup.Close, size: (450, 96));
        popup.restartBtn = Kit.Button(panel, Kit.Pale, StringId.Restart, at: (-116, -172), popup.OnClickRestartBtn);
        popup.goLobbyBtn = Kit.Button(panel, Kit.Red, StringId.Quit, at: (116, -172), popup.OnClickGoMenuBtn);
        return popup;
    }

    protected override void OnWake() => instance.Value = this;

    private void Toggle(OVSoundPlayerBase player)
    {
        player.mute = !player.mute;
        SetSoundButtons();
    }

    /// <summary>The icons of a muted player carry their own mark.</summary>
    private void SetSoundButtons()
    {
        var art = ResourceLoader.Instance;
        Draw(soundBtn, !OVSound.Instance.effect.mute, art.GetSoundBtnSprite);
        Draw(bgmBtn, !OVSound.Instance.bgm.mute, art.GetBgmBtnSprite);

        void Draw(KitButton button, bool isOn, Func<bool, Sprite> icon) =>
            (button.Get<Image>()!.Sprite, button.Icon!.Sprite) = (art.GetSoundBtnBackgroundSprite(isOn), icon(isOn));
    }
}
