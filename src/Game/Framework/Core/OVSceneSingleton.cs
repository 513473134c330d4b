namespace OrvelSoft;

/// <summary>A component singleton that stands in a scene, or is made on first use.</summary>
public abstract class OVSceneSingleton<T> : OVComponentSingleton<T>
    where T : OVSceneSingleton<T>, new()
{
    public static T Instance => Create();

    /// <summary>The instance, made and woken first if there is none.</summary>
    public static T Create() => Registered ?? CreateBare();
}
