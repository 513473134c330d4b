namespace Zav;

/// <summary>A question with two answers.</summary>
public sealed class Popup_Question : MessagePopup
{
    private static readonly WorldLocal<Popup_Question> instance = new();

    public static Popup_Question Instance => instance.Value;

    internal static Popup_Question Build(SceneObject parent)
    {
        var popup = new Popup_Question();
        var panel = popup.AddDialogTo(parent, StringId.QuestionTitle);
        Kit.Button(panel, Kit.Grey, StringId.No, at: (-118, -112), popup.OnClickCloseBtn);
        Kit.Button(panel, Kit.Green, StringId.Yes, at: (118, -112), popup.OnClickConfirmBtn);
        return popup;
    }

    /// <param name="onCancel">Runs when the popup is closed in any other way than by confirming.</param>
    public void Show(Action? onConfirm, Action? onCancel, string msg) => Present(onConfirm, onCancel, msg);

    protected override void OnWake() => instance.Value = this;
}
