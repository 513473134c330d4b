namespace Host;

/// <summary>What lies under a point of the screen, and the camera that shows it there.</summary>
public readonly record struct Hit(SceneObject Object, Camera Camera);

/// <summary>Finds what the pointer would touch.</summary>
public static class HitTest
{
    private static readonly WorldLocal<DrawList> drawList = new(() =>
        new(renderer => renderer is Graphic { BlocksPointer: true })
    );

    /// <summary>Whether a graphic blocks the pointer where it is now.</summary>
    public static bool IsPointerOverUi => UiAt(Input.Pointer) is not null;

    /// <summary>The topmost graphic that blocks the pointer at a screen point, or else the nearest collider there.</summary>
    public static Hit? At(Vector2 point) => UiAt(point) ?? ColliderAt(point);

    /// <summary>The topmost graphic that blocks the pointer at a screen point.</summary>
    public static Hit? UiAt(Vector2 point) => UiAt(point, Collect());

    internal static DrawList Collect()
    {
        drawList.Value.Collect(World.Current);
        return drawList.Value;
    }

    internal static Hit? UiAt(Vector2 point, DrawList list)
    {
        for (var c = Camera.All.Count - 1; c >= 0 && Screen.Bounds.Contains(point); c--)
        {
            var camera = Camera.All[c];
            var inWorld = camera.ScreenToWorld(point);
            for (var i = list.Items.Length - 1; i >= 0; i--)
            {
                var item = list.Items[i];
                if (
                    item.Renderer is Graphic graphic
                    && item.IsSeenBy(camera)
                    && graphic.Catches(Within(graphic.Object, inWorld))
                    && ShowsThroughMasks(list, item.Mask, inWorld)
                )
                    return new(graphic.Object, camera);
            }
        }
        return null;
    }

    /// <summary>A world point in an object's coordinates; for an object scaled to nothing, a point that no area contains.</summary>
    internal static Vector2 Within(SceneObject space, Vector2 point) =>
        Matrix3x2.Invert(space.ToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.NaN;

    private static Hit? ColliderAt(Vector2 point)
    {
        for (var c = Camera.All.Count - 1; c >= 0 && Screen.Bounds.Contains(point); c--)
        {
            var camera = Camera.All[c];
            if (Collider.At(camera.ScreenToWorld(point), camera.Mask) is { } collider)
                return new(collider.Object, camera);
        }
        return null;
    }

    private static bool ShowsThroughMasks(DrawList list, int index, Vector2 point)
    {
        for (; index >= 0; index = list.Masks[index].Outer)
        {
            var mask = list.Masks[index].Mask;
            if (!mask.Contains(Within(mask.Object, point)))
                return false;
        }
        return true;
    }
}
