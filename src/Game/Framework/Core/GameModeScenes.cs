namespace OrvelSoft;

public static class GameModeScenes
{
    /// <summary>The scene that plays a mode. It has the mode's number, except for Ruins.</summary>
    public static SceneLoader.E_Scene ToScene(this E_GameMode mode) =>
        mode == E_GameMode.RUINS ? SceneLoader.E_Scene.Ruins : (SceneLoader.E_Scene)mode;
}
