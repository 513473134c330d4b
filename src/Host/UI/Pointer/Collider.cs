namespace Host;

/// <summary>A shape in the world that answers point tests, and takes pointer events where no UI lies over it.</summary>
public abstract class Collider : Component
{
    private static readonly WorldLocal<List<Collider>> running = new(() => []);

    /// <summary>The shape's centre in its object's coordinates.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The running collider at a world point that has the smallest z, among those on some layers.</summary>
    public static Collider? At(Vector2 point, Layer layers = Layer.All)
    {
        Collider? nearest = null;
        foreach (var collider in running.Value)
        {
            var isInFront = nearest is null || collider.Object.Depth < nearest.Object.Depth;
            if (isInFront && (collider.Object.Layer & layers) != 0 && collider.Contains(point))
                nearest = collider;
        }
        return nearest;
    }

    /// <summary>Whether a world point lies in the shape.</summary>
    public bool Contains(Vector2 point) => Covers(HitTest.Within(Object, point) - Offset);

    private protected abstract bool Covers(Vector2 fromCenter);

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; }

    private protected override bool Covers(Vector2 fromCenter) => Rect.Around(Vector2.Zero, Size).Contains(fromCenter);
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; }

    private protected override bool Covers(Vector2 fromCenter) => fromCenter.Length() <= Radius;
}
