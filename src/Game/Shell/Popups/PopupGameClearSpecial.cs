namespace OrvelSoft;

/// <summary>The result screen of a cleared stage. So far it opens empty.</summary>
public sealed partial class PopupGameClearSpecial : AbstractPopup
{
    [Template("popup")]
    internal static PopupGameClearSpecial Build(SceneObject parent) =>
        parent.Child(nameof(PopupGameClearSpecial)).Add<PopupGameClearSpecial>();

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
