namespace OrvelSoft;

/// <summary>Presents the boosters that a stage starts with, and the moves that an ad has earned.</summary>
public sealed partial class PopupGameReadyItemHighlight : AbstractPopup
{
    public void SetMoveUpByAd() => GameRoomUI.Instance.mission.AddRemainCount(3);
}
