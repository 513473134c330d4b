namespace OrvelSoft;

/// <summary>The game's entry.</summary>
public static class GameApp
{
    /// <summary>Starts the game in the current world, which is new.</summary>
    public static void Start()
    {
        SceneObject.Create("Camera").Add<Camera>();
        var title = SceneObject.Create("Title");
        title.SpriteChild("Backdrop", "title/backdrop");
        title.SpriteChild("Hero", "title/hero", y: -60);
        title.SpriteChild("Logo", "title/logo", y: 340);
    }
}
