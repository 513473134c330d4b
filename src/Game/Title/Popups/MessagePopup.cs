namespace Zav;

/// <summary>A text that the player confirms or closes. Showing it again replaces the text and both actions.</summary>
public abstract class MessagePopup : TitlePopup
{
    public Text questionText = null!;

    private Action? onConfirm;
    private Action? onClose;

    public void OnClickConfirmBtn() => Answer(onConfirm);

    /// <summary>Also what the back key does.</summary>
    public void OnClickCloseBtn() => Answer(onClose);

    /// <summary>Builds all but the answering buttons, and returns the panel for them.</summary>
    protected SceneObject AddDialogTo(SceneObject parent, Caption title)
    {
        var panel = Kit.Dialog(AddTo(parent), size: (560, 390), title, OnClickCloseBtn);
        questionText = Kit.Body(panel, at: (0, 32), width: 470, height: 170);
        return panel;
    }

    protected void Present(Action? onConfirm, Action? onClose, string message)
    {
        OVSound.Instance.effect.Play(SoundFileName.popup_open);
        (this.onConfirm, this.onClose) = (onConfirm, onClose);
        questionText.Value = message;
        Open(OnClickCloseBtn);
    }

    private void Answer(Action? action)
    {
        Dismiss(OnClickCloseBtn);
        action?.Invoke();
    }
}
