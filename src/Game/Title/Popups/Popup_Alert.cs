namespace Zav;

/// <summary>A message with one button.</summary>
public sealed class Popup_Alert : MessagePopup
{
    private static readonly WorldLocal<Popup_Alert> instance = new();

    public static Popup_Alert Instance => instance.Value;

    internal static Popup_Alert Build(SceneObject parent)
    {
        var popup = new Popup_Alert();
        var panel = popup.AddDialogTo(parent, StringId.AlertTitle);
        Kit.Button(panel, Kit.Green, StringId.Ok, at: (0, -112), popup.OnClickConfirmBtn);
        return popup;
    }

    /// <param name="onHide">Runs when the popup is closed in any other way than by confirming.</param>
    public void Show(Action? onConfirm, Action? onHide, string msg) => Present(onConfirm, onHide, msg);

    /// <summary>Shows a row of the string table, with nothing to follow.</summary>
    public void Show(int stringId) => Show(null, null, TableData.Instance.GetLocalString(stringId));

    protected override void OnWake() => instance.Value = this;
}
