namespace Host;

/// <summary>A mask in the shape of its object's <see cref="UiRect"/>.</summary>
public sealed class RectMask : Mask
{
    private Rect Area => Get<UiRect>()?.Area ?? default;

    public override bool Contains(Vector2 point) => Area.Contains(point);

    protected internal override void Clip(Painter painter) => painter.ClipTo(Area);
}
