/*
 * Asks a question and runs the action that belongs to the answer. Callers must call Show first and
 * Set after it, since Show clears all three actions. Each way out hands its own field to Answer,
 * which closes the popup and then runs what the field held.
 */
namespace OrvelSoft;

/// <summary>The framework's question popup, with an action each for OK, Cancel and close. One copy serves the whole run.</summary>
public sealed class PopupOkCancel : AnimatorPopup
{
    private OVText _textMessage = null!;
    private Action? _ActionOnClose;
    private Action? _ActionOnOk;
    private Action? _ActionOnCancel;

    /// <summary>Shows the popup without actions; they are set afterwards.</summary>
    public override void Show()
    {
        base.Show();
        // An answer uses up only its own action, so the other two are still set from the last
        // question and must be dropped.
        Set(null, null, null);
    }

    /// <summary>
    /// Closing is an answer of its own and does not run the Cancel action.
    /// </summary>
    public override void Hide() => Answer(ref _ActionOnClose);

    public void OnOk() => Answer(ref _ActionOnOk);

    public void OnCancel() => Answer(ref _ActionOnCancel);

    public PopupOkCancel Set(Action? onClose, Action? onOk, Action? onCancel)
    {
        (_ActionOnClose, _ActionOnOk, _ActionOnCancel) = (onClose, onOk, onCancel);
        return this;
    }

    public void SetMessage(string text) => _textMessage.Value = text;

    [Template("popup")]
    internal static PopupOkCancel Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupOkCancel)).Add<PopupOkCancel>();
        var panel = popup.BuildDialog(size: (540, 360), StringId.QuestionTitle, onClose: popup.Hide);
        popup._textMessage = Kit.Body(panel, at: (0, 28), height: 160);
        Kit.Button(panel, Kit.Grey, StringId.Cancel, at: (-118, -105), popup.OnCancel);
        Kit.Button(panel, Kit.Green, StringId.Ok, at: (118, -105), popup.OnOk);
        return popup;
    }

    protected override void OrvelAwake() => destroyAfterUse = false;

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    private void Answer(ref Action? action)
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        HideImmediately();
        // Runs after the popup has closed and the field is empty, so the action may show this same
        // copy again and set new actions. A null action just closes.
        Once.Take(ref action)?.Invoke();
    }
}
