namespace Zav;

/// <summary>The names of the values of <see cref="Renderer.SortingLayer"/>.</summary>
public static class SortingLayers
{
    public const int Default = 0;
    public const int GroundDecoration = 1;

    /// <summary>An unknown name is an error and gives the default layer.</summary>
    public static int Named(string name)
    {
        if (name is not (nameof(Default) or nameof(GroundDecoration)))
            OVDebug.LogError($"There is no sorting layer \"{name}\".");
        return name == nameof(GroundDecoration) ? GroundDecoration : Default;
    }
}
