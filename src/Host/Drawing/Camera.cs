namespace Host;

/// <summary>Draws the objects of some layers, with its own position at the centre of the screen.</summary>
public sealed class Camera : Component
{
    private static readonly WorldLocal<List<Camera>> running = new(() => []);

    /// <summary>The running cameras, from the one drawn first to the one drawn on top.</summary>
    public static IReadOnlyList<Camera> All => running.Value;

    /// <summary>The layers that it sees.</summary>
    public Layer Mask { get; set; } = Layer.All;

    /// <summary>A camera draws over those of a lower order.</summary>
    public int Order { get; init; }

    /// <summary>What it fills the screen with first.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Screen units per world unit.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Takes world coordinates to <see cref="Screen"/> coordinates.</summary>
    public Matrix3x2 ToScreen => Matrix3x2.CreateTranslation(-Object.Position.XY()) * Matrix3x2.CreateScale(Zoom);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => point / Zoom + Object.Position.XY();

    protected override void OnEnable() =>
        running.Value.Insert(running.Value.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => running.Value.Remove(this);
}
