namespace Zav;

/// <summary>Overrides where the renderer on its object is sorted.</summary>
public sealed class SortingLayerModifier : Component
{
    /// <summary>One of the <see cref="SortingLayers"/>; empty leaves the layer as it is.</summary>
    public string sortingLayerName = "";
    public int sortingOrder;

    protected override void OnStart()
    {
        if (Get<Renderer>() is not { } renderer)
            return;

        if (sortingLayerName != "")
            renderer.SortingLayer = SortingLayers.Named(sortingLayerName);
        renderer.SortingOrder = sortingOrder;
    }
}
