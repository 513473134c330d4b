namespace Zav;

/// <summary>The world map.</summary>
public sealed partial class Lobby : Component
{
    private static readonly WorldLocal<Lobby> instance = new();

    public static Lobby Instance => instance.Value;

    /// <summary>Null unless the stage is on the map that is shown.</summary>
    public Lobby_Btn_Stage? GetStageBtnByStageNum(int stageNum) =>
        Object.GetAllInChildren<Lobby_Btn_Stage>().Find(button => button.realStageNum == stageNum);

    public void OnReset() { }

    protected override void OnWake() => instance.Value = this;
}
