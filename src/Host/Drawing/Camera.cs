namespace Host;

/// <summary>Draws the objects of some layers, with its own position at the centre of the screen.</summary>
public sealed class Camera : Component
{
    private static readonly WorldLocal<List<Camera>> running = new(() => []);
    private static readonly WorldLocal<List<Camera>> offscreen = new(() => []);
    private static readonly WorldLocal<Camera?> drawing = new();

    /// <summary>The running cameras that draw on the screen, from the one drawn first to the one drawn on top.</summary>
    public static IReadOnlyList<Camera> All => running.Value;

    /// <summary>The camera that is drawing at this moment, if any.</summary>
    public static Camera? Current
    {
        get => drawing.Value;
        internal set => drawing.Value = value;
    }

    /// <summary>When set, it draws into this in place of the screen, before the cameras that draw on the screen.</summary>
    public RenderTexture? Target { get; init; }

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

    /// <summary>The running cameras that have a <see cref="Target"/>, in order.</summary>
    internal static IReadOnlyList<Camera> Offscreen => offscreen.Value;

    private List<Camera> Peers => Target is null ? running.Value : offscreen.Value;

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => point / Zoom + Object.Position.XY();

    /// <summary>Draws into its <see cref="Target"/> now, even if it is disabled.</summary>
    public void Render() => Target?.Capture(this);

    protected override void OnEnable() => Peers.Insert(Peers.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Peers.Remove(this);
}
