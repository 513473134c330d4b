namespace OrvelSoft;

/// <summary>The turn of an assisting friend at the end of bonus time. Friends have no blocks to change, so it passes at once.</summary>
public sealed class PopupGameAssistantFriendsHighlight : AbstractPopup
{
    public void SetData(Action? onHide)
    {
        onHide?.Invoke();
        Hide();
    }

    [Template("popup")]
    internal static PopupGameAssistantFriendsHighlight Build(SceneObject parent) =>
        parent.Child(nameof(PopupGameAssistantFriendsHighlight)).Add<PopupGameAssistantFriendsHighlight>();

    protected override void OrvelAwake()
    {
        destroyAfterUse = _bApplyAndroidBackButton = false;
        SetBlockBgAlphaTargetValueAtShow(0);
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
