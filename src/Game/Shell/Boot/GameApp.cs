using System.Runtime.CompilerServices;
using Zav;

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
    /// Has another core make, while the window opens, what the boot would otherwise make on the main thread from the
    /// code's own tables: Zav's clips, the ways of reading the save and the title's tables, and the obstacle and floor
    /// kinds. They hold no world's state, and whichever thread comes first makes each; the other waits for it. Call it
    /// once a process, after the modes outside the game are added.
    /// </summary>
    public static void ReadAhead()
    {
        var reading = new Thread(() =>
        {
            // A fault here is met again, and told, where the main thread first asks.
            try
            {
                RuntimeHelpers.RunClassConstructor(typeof(ZavRig).TypeHandle);
                Json.Prepare(typeof(UserInfo), typeof(Dictionary<int, StageClearInfo>), typeof(TableData));
                _ = BoardKinds.Obstacles;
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
