namespace OrvelSoft;

/// <summary>Plays the boosters chosen before the stage. So far it plays none, and closes at once.</summary>
public sealed partial class PopupGameReadyItemHighlight : AbstractPopup
{
    public void SetData(Action? onHide)
    {
        Hide();
        onHide?.Invoke();
    }

    [Template("popup")]
    internal static PopupGameReadyItemHighlight Build(SceneObject parent) => parent.Child(nameof(PopupGameReadyItemHighlight)).Add<PopupGameReadyItemHighlight>();

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
