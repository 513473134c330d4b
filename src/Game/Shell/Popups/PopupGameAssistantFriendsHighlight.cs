namespace OrvelSoft;

/// <summary>The friend who assists in bonus time. So far nobody comes, and it closes at once.</summary>
public sealed partial class PopupGameAssistantFriendsHighlight : AbstractPopup
{
    public void SetData(Action? onHide)
    {
        Hide();
        onHide?.Invoke();
    }

    [Template("popup")]
    internal static PopupGameAssistantFriendsHighlight Build(SceneObject parent) =>
        parent.Child(nameof(PopupGameAssistantFriendsHighlight)).Add<PopupGameAssistantFriendsHighlight>();

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
