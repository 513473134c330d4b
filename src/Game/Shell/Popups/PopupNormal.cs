namespace OrvelSoft;

/// <summary>The framework's message popup: a text, one button and a close button. One copy serves the whole run.</summary>
public sealed class PopupNormal : AnimatorPopup
{
    public enum E_PopupNormalType
    {
        SMALL,
        BIG,
    }

    public enum E_ButtonType
    {
        NONE,
        OK,
        RETRY,
        CANCEL_OK,
        MOVE_TO_MYFRIENDS,
        CANCEL_RETRY,
        REVIEW_POPUP,
        OK_NON_CLOSE,
    }

    public OVText descText = null!;
    public Button closeButtton = null!;
    public Button oneButtton = null!;

    private Action? _delegateOnClose;
    private Action? _delegateOnOneButton;

    public E_ButtonType currentButtonType { get; private set; }

    /// <summary>Shows the popup without actions, and with its close button; they are set afterwards.</summary>
    public override void Show()
    {
        base.Show();
        _delegateOnClose = _delegateOnOneButton = null;

        // The one copy serves the whole run, and a form without a close button is for one showing only.
        closeButtton.Object.SetActive(true);
    }

    /// <summary>Closes at once and runs the close action.</summary>
    public override void Hide()
    {
        Dismiss();
        Once.Take(ref _delegateOnClose)?.Invoke();
    }

    public PopupNormal Set(E_PopupNormalType type, E_ButtonType buttonType, Action? onOneButton, Action? onClose)
    {
        (currentButtonType, _delegateOnOneButton, _delegateOnClose) = (buttonType, onOneButton, onClose);
        return this;
    }

    /// <summary>The form without a close button, for this showing.</summary>
    public PopupNormal Set(E_PopupNormalType type, E_ButtonType buttonType, Action? onOneButton)
    {
        closeButtton.Object.SetActive(false);
        return Set(type, buttonType, onOneButton, _delegateOnClose);
    }

    /// <summary>The popup has no left or right button, so only the close action is kept.</summary>
    public PopupNormal Set(
        E_PopupNormalType type,
        E_ButtonType buttonType,
        Action? onLeft,
        Action? onRight,
        Action? onClose
    ) => Set(type, buttonType, _delegateOnOneButton, onClose);

    /// <summary>The form that closes by itself.</summary>
    public PopupNormal Set(E_PopupNormalType type, float closeTime, Action? onClose)
    {
        StartRoutine(HideAfter(closeTime));
        return Set(type, E_ButtonType.NONE, _delegateOnOneButton, onClose);
    }

    public void SetText(string text) => descText.Value = text;

    /// <summary>Sets the text; the button keeps its caption.</summary>
    public void SetMessage(string message, string buttonText) => SetText(message);

    public void OnOneButton()
    {
        Dismiss();
        Once.Take(ref _delegateOnOneButton)?.Invoke();
    }

    public void OnLeftButton() => Dismiss();

    public void OnRightButton() => Dismiss();

    [Template("popup")]
    internal static PopupNormal Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupNormal)).Add<PopupNormal>();
        var panel = popup.BuildDialog(size: (520, 360), StringId.AlertTitle);
        popup.closeButtton = Kit.CloseButton(panel, popup.Hide);
        popup.descText = Kit.Body(panel, at: (0, 28), height: 160);
        popup.oneButtton = Kit.Button(panel, Kit.Green, StringId.Ok, at: (0, -105), popup.OnOneButton);
        return popup;
    }

    protected override void OrvelAwake() => destroyAfterUse = false;

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    private void Dismiss()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        HideImmediately();
    }

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }
}
