namespace Host;

/// <summary>Confines everything drawn on and below its object to a shape. Masks nest.</summary>
public abstract class Mask : Component
{
    /// <summary>Whether a point, in the coordinates of the mask's object, shows through.</summary>
    public abstract bool Contains(Vector2 point);

    /// <summary>Narrows the painter's clip to the shape, in the coordinates of the mask's object.</summary>
    protected internal abstract void Clip(Painter painter);
}

/// <summary>A mask in the shape of a sprite's opaque pixels.</summary>
public sealed class SpriteMask : Mask
{
    public required Sprite Sprite { get; set; }

    public override bool Contains(Vector2 point) => Sprite.Bounds.Contains(point);

    protected internal override void Clip(Painter painter) => painter.ClipTo(Sprite);
}

/// <summary>
/// Draws nothing itself, but within its area hides the <see cref="Cuttable"/> things that its camera draws behind it.
/// Everything else shows there as usual.
/// </summary>
public sealed class Cutout : Renderer
{
    public Rect Area { get; set; }

    protected internal override void Draw(Painter painter) { }
}

/// <summary>Lets a <see cref="Cutout"/> hide what is drawn on and below its object.</summary>
public sealed class Cuttable : Component;
