namespace Zav;

/// <summary>A stage's button on the world map.</summary>
public sealed partial class Lobby_Btn_Stage : Component
{
    public int realStageNum;
    public bool canEnter;

    /// <summary>Brings the button up to date with the saved player.</summary>
    public void Redraw() => canEnter = UserInfoManager.Instance.GetNowStageNum() >= realStageNum;
}
