namespace OrvelSoft;

/// <summary>The game's entry point.</summary>
public static class GameApp
{
    /// <summary>The sprites that the first frame shows: the splash's.</summary>
    public static IEnumerable<string> FirstPictures => Splash.Pictures;

    /// <summary>Starts the game in the current, empty world: the splash scene, which loads the root scene, which boots.</summary>
    public static void Start()
    {
        Scenes.Define(Splash.SceneName, Splash.BuildScene);
        Scenes.Define(Container.SceneName, RootScene.Build);
        Scenes.Load(Splash.SceneName, additive: false);
    }
}
