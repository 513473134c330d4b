namespace OrvelSoft;

/// <summary>The root of the in-game HUD.</summary>
public sealed partial class GameRoomUI : OVBundledSceneSingleton<GameRoomUI>
{
    public float ingameScreenPosY = -50;
    public Background background = null!;
    public InGameItem inGameItem = null!;
    public Mission mission = null!;
    public Score score = null!;

    [Template("board")]
    internal static GameRoomUI Build(SceneObject parent)
    {
        var hud = parent.Child(nameof(GameRoomUI)).Add<GameRoomUI>();
        hud.score = hud.Object.Child(nameof(Score)).Add<Score>();
        return hud;
    }
}
