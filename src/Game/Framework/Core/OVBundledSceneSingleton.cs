namespace OrvelSoft;

/// <summary>A component singleton that stands in a scene, or is made from the bundled template of its class's name.</summary>
public abstract class OVBundledSceneSingleton<T> : OVComponentSingleton<T>
    where T : OVBundledSceneSingleton<T>, new()
{
    /// <summary>The instance, for callers that run while it exists. Those that can't be sure ask <c>Registered</c>.</summary>
    public static T Instance => Registered!;
}
