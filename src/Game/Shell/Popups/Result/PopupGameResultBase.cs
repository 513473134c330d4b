/*
 * Common ground of the popups that end a stage. Show picks the decoration for the stage's mode,
 * closing hides the popup, and the left and right actions by default click and start the music
 * again for derived popups to build on or replace.
 */
namespace OrvelSoft;

/// <summary>A popup that ends a stage, decorated for the stage's mode.</summary>
public abstract class PopupGameResultBase : AbstractPopup
{
    /// <summary>One decoration for each <see cref="E_GameMode"/>.</summary>
    public SceneObject[] arrModes = [];
    public Button? buttonClose;
    public Button? buttonLeft;
    public Button? buttonRight;

    public override void Show()
    {
        base.Show();
        // The array's order must follow the numeric values of E_GameMode. An empty array is left
        // alone, and a mode past its end switches every decoration off.
        for (var mode = 0; mode < arrModes.Length; mode++)
            arrModes[mode].SetActive(mode == (int)MyInfo.Instance.stage.GetGameMode());
    }

    public void OnClickClose()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        Hide();
    }

    public virtual void OnLeft() => ResumeStageMusic();

    public virtual void OnRight() => ResumeStageMusic();

    /// <summary>Gives the result up and returns to the lobby.</summary>
    public void RestartLongTime()
    {
        Container.Instance.PlayRandomBGM(bLobby: false);
        Hide();
        Container.Instance.ChangeScene(SceneLoader.E_Scene.Lobby, bSpecialRoundChange: false, bGotoLobby: false);
    }

    /// <summary>
    /// Only the close button is wired here.
    /// </summary>
    protected override void OrvelAwake() => buttonClose?.Clicked += OnClickClose;

    protected void EnableButtons()
    {
        foreach (var button in new[] { buttonClose, buttonLeft, buttonRight })
            button?.Interactable = true;
    }

    private static void ResumeStageMusic()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        Container.Instance.PlayRandomBGM(bLobby: false);
    }
}
