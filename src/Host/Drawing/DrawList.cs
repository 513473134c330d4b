using System.Runtime.InteropServices;

namespace Host;

/// <summary>One renderer with what it inherits from the objects above it.</summary>
/// <param name="Mask">The index of its innermost mask in <see cref="DrawList.Masks"/>, or -1.</param>
/// <param name="IsCacheable">It lies under a <see cref="Cacheable"/>.</param>
internal readonly record struct DrawItem(
    Renderer Renderer,
    Canvas? Canvas,
    float Opacity,
    int Mask,
    bool IsCuttable,
    bool IsCacheable = false
)
{
    public bool IsSeenBy(Camera camera) =>
        Canvas?.Camera is { } only ? only == camera : (Renderer.Object.Layer & camera.Mask) != 0;
}

/// <summary>The running renderers of a world from back to front: the order of drawing and, reversed, of pointer hits.</summary>
/// <param name="isWanted">Leaves out the renderers that it refuses.</param>
internal sealed class DrawList(Predicate<Renderer>? isWanted = null)
{
    private readonly List<DrawItem> items = [];
    private readonly List<(int Layer, int Order, double Nearness, int Sequence)> keys = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Each mask with the index of the one around it, or -1.</summary>
    public List<(Mask Mask, int Outer)> Masks { get; } = [];

    public void Collect(World world)
    {
        items.Clear();
        keys.Clear();
        Masks.Clear();
        Visit(world.Root, canvas: null, opacity: 1, mask: -1, isCuttable: false, isCacheable: false);
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
    }

    private void Visit(SceneObject node, Canvas? canvas, float opacity, int mask, bool isCuttable, bool isCacheable)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsRunning: true } inner:
                    canvas = inner;
                    break;
                case FadeGroup { IsRunning: true } group:
                    opacity *= Maths.Clamp01(group.Alpha);
                    break;
                case Mask { IsRunning: true } inner:
                    Masks.Add((inner, mask));
                    mask = Masks.Count - 1;
                    break;
                case Cuttable { IsRunning: true }:
                    isCuttable = true;
                    break;
                case Cacheable { IsRunning: true }:
                    isCacheable = true;
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsRunning: true } renderer && isWanted?.Invoke(renderer) != false)
                Add(new(renderer, canvas, opacity, mask, isCuttable, isCacheable));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Visit(node.Children[i], canvas, opacity, mask, isCuttable, isCacheable);
        }
    }

    private void Add(DrawItem item)
    {
        keys.Add(
            item.Canvas is { } canvas
                ? (canvas.SortingLayer, canvas.SortingOrder, -canvas.Object.Depth, items.Count)
                : (item.Renderer.SortingLayer, item.Renderer.SortingOrder, -item.Renderer.Object.Depth, items.Count)
        );
        items.Add(item);
    }
}
