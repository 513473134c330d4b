namespace OrvelSoft;

/// <summary>The root of the in-game HUD.</summary>
public sealed partial class GameRoomUI : OVBundledSceneSingleton<GameRoomUI>
{
    public InGameItem inGameItem = null!;
    public Mission mission = null!;
    public Score score = null!;
}
