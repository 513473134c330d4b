using System.Reflection;

namespace Dev;

/// <summary>
/// The scenes of the modes that no stage of the game starts. A mode needs no entry here: its controller is named after its
/// scene and has a static <c>Build(parent)</c>, and <see cref="SceneResources.OfMode"/> lists its inspectors.
/// </summary>
public static class SiblingScenes
{
    /// <summary>Builds and registers the mode's scene in the booted game of this thread, unless it is there already.</summary>
    public static void Install(E_GameMode mode)
    {
        var scene = mode.ToScene();
        if (Container.Instance.HasScene(scene) || BuilderOf(scene) is not { } build)
            return;

        Container.Instance.RegisterScene(scene, build(Container.Instance.oxs.Object.Parent!));
    }

    private static Func<SceneObject, SceneBehaviour>? BuilderOf(SceneLoader.E_Scene scene) =>
        typeof(GameModeBase)
            .Assembly.GetType($"{nameof(OrvelSoft)}.{scene}")
            ?.GetMethod("Build", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            ?.CreateDelegate<Func<SceneObject, SceneBehaviour>>();
}
