namespace Host;

/// <summary>Something whose opacity can be set, and so tweened.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}

/// <summary>
/// A component that draws. Each camera draws by sorting layer, then sorting order, then world z with smaller in front.
/// Below a <see cref="Canvas"/> none of these counts: there, everything is drawn in sibling order.
/// </summary>
public abstract class Renderer : Component, IFadable
{
    /// <summary>The <see cref="Camera.Current"/> camera is about to draw this.</summary>
    public event Action? Drawing;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Something listens to <see cref="Drawing"/>, and may change what is drawn as it hears it.</summary>
    internal bool IsWatched => Drawing is not null;

    internal void AnnounceDrawing() => Log.Guard(Drawing);

    /// <summary>Draws in the coordinates of its own object.</summary>
    protected internal abstract void Draw(Painter painter);
}
