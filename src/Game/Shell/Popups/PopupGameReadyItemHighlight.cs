namespace OrvelSoft;

/// <summary>Presents the boosters that a stage starts with, and the moves that an ad has earned. So far it shows neither.</summary>
public sealed partial class PopupGameReadyItemHighlight : AbstractPopup
{
    public void SetData(Action? onHide)
    {
        Hide();
        onHide?.Invoke();
    }

    public void SetMoveUpByAd() => SetData(() => GameRoomUI.Instance.mission.AddRemainCount(3));

    [Template("popup")]
    internal static PopupGameReadyItemHighlight Build(SceneObject parent) =>
        parent.Child(nameof(PopupGameReadyItemHighlight)).Add<PopupGameReadyItemHighlight>();

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
