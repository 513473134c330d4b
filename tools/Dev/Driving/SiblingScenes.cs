using System.Runtime.CompilerServices;

namespace Dev;

/// <summary>The scenes of the modes that no stage of the game starts, which the tools open for their samples.</summary>
public static class SiblingScenes
{
    /// <summary>The tools know every mode, as the window does, from the moment they are loaded.</summary>
    [ModuleInitializer]
    internal static void RegisterModes() => SiblingModes.Register();

    /// <summary>Builds and registers the mode's scene in the booted game of this thread, unless it is there already.</summary>
    public static void Install(E_GameMode mode)
    {
        var scene = mode.ToScene();
        if (Container.Instance.HasScene(scene) || GameModes.Find(mode) is not { } entry)
            return;

        Container.Instance.RegisterScene(scene, entry.Build(Container.Instance.oxs.Object.Parent!));
    }
}
