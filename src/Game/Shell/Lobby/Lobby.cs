namespace OrvelSoft;

/// <summary>The play scene that is on show whenever no stage is.</summary>
public sealed class Lobby : SceneBehaviour
{
    public E_GameMode selectedGameMode => MyInfo.Instance.stage.GetGameMode();
}
