namespace Zav;

/// <summary>The sorting orders of what moves along a planet's rim, in front of all its scenery.</summary>
public static class RimOrder
{
    public const int Signs = 50;
    public const int Spawns = 55;
    public const int Zav = 60;
    public const int Effects = 70;

    /// <summary>Draws everything on and below an object at one of these orders, its parts in sibling order.</summary>
    public static Canvas SortOnRim(this SceneObject thing, int order) =>
        thing.Add(new Canvas { SortingLayer = SortingLayers.GroundDecoration, SortingOrder = order });
}
