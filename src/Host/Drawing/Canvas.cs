namespace Host;

/// <summary>
/// Makes everything below it one stack, drawn in sibling order with parents under their children. The stack as a whole is
/// sorted like a <see cref="Renderer"/>. A canvas inside another breaks out of it and is sorted by its own order.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>When set, this camera alone draws the canvas, whatever the layers of its objects.</summary>
    public Camera? Camera { get; set; }
}
