namespace Host;

/// <summary>
/// Draws a straight line with round ends between two points of the world. Its object gives it only its depth.
/// <code>
/// beam.Child("Glow").Add(new LineRenderer { From = start, To = end, Width = 14, Color = red.WithAlpha(0.7f) });
/// </code>
/// </summary>
public sealed class LineRenderer : Renderer
{
    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    public float Width { get; set; } = 1;

    public Blend Blend { get; set; }

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = painter.WorldToPixels;
        painter.DrawLine(From, To, Width, Color, Blend);
    }
}
