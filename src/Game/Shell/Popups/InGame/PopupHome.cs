/*
 * Builds a small titled dialog with a marker picture and a close button, whose tap plays a sound
 * and hides the popup by name through PopupSingleton.
 */
namespace OrvelSoft;

/// <summary>The framework's home popup, which only closes. Nothing opens it.</summary>
public sealed class PopupHome : AnimatorPopup
{
    private const int TitleId = 32251;

    public Button buttonClose = null!;

    public void OnClose()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        // The name passed here is the class name, the same one that Build gives the popup's
        // object.
        PopupSingleton.Instance.Hide(nameof(PopupHome));
    }

    [Template("popup")]
    internal static PopupHome Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupHome)).Add<PopupHome>();
        var panel = popup.BuildDialog(size: (480, 240), TitleId);
        popup.buttonClose = Kit.CloseButton(panel, popup.OnClose);
        Kit.Picture(panel, SpriteName.Map.marker, at: (0, -10), size: (96, 96));
        return popup;
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;
}
