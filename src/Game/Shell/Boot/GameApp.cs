using System.Runtime.CompilerServices;

namespace OrvelSoft;

/// <summary>The game's entry point.</summary>
public static class GameApp
{
    /// <summary>Starts the game in the current, empty world: the splash scene, which loads the root scene, which boots.</summary>
    public static void Start()
    {
        Scenes.Define(Splash.SceneName, Splash.BuildScene);
        Scenes.Define(Container.SceneName, RootScene.Build);
        Scenes.Load(Splash.SceneName, additive: false);
    }

    /// <summary>
    /// Has another core make, while the window opens, the tables of the code's own that the boot reads on the main
    /// thread: the obstacle and floor kinds, and Zav's clips. They hold no world's state, and whichever thread comes
    /// first makes them; the other waits for it. Call it once a process, after the modes outside the game are added.
    /// </summary>
    public static void ReadAhead()
    {
        var reading = new Thread(() =>
        {
            // A fault here is met again where the main thread first asks, and told there.
            try
            {
                _ = BoardKinds.Obstacles;
                RuntimeHelpers.RunClassConstructor(typeof(Zav.ZavRig).TypeHandle);
            }
            catch (Exception) { }
        })
        {
            IsBackground = true,
            Name = "Reading ahead",
        };
        reading.Start();
    }
}
