namespace Host;

/// <summary>
/// Gives an object an area, tied by anchors to its parent's area (or, if the parent has none, to one the size of the
/// screen). The object's <see cref="SceneObject.LocalPosition"/> stays the truth about where it is, so tweens and
/// animations move it like any other; anchors only shift it when the parent's area changes.
/// </summary>
public sealed class UiRect : Component
{
    private Shape shape = new(Anchor.Center, Anchor.Center, Anchor.Center, Vector2.Zero);

    /// <summary>The lower-left anchor, as a fraction of the parent's area. Setting it keeps the anchored position.</summary>
    public Vector2 AnchorMin
    {
        get => shape.AnchorMin;
        set => Reshape(shape with { AnchorMin = value });
    }

    /// <summary>The upper-right anchor. Where the two differ, the area stretches with the parent's.</summary>
    public Vector2 AnchorMax
    {
        get => shape.AnchorMax;
        set => Reshape(shape with { AnchorMax = value });
    }

    /// <summary>Where in its area the object's origin lies, as a fraction. Setting it keeps the anchored position.</summary>
    public Vector2 Pivot
    {
        get => shape.Pivot;
        set => Reshape(shape with { Pivot = value });
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => Reshape(shape with { Excess = value - shape.SpanIn(ParentArea) });
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.XY() - shape.AnchorIn(ParentArea);
        set => Object.LocalPosition = new(value + shape.AnchorIn(ParentArea), Object.LocalPosition.Z);
    }

    /// <summary>The area in the object's own coordinates.</summary>
    public Rect Area => shape.AreaIn(shape.AnchorMin == shape.AnchorMax ? default : ParentArea);

    private Rect ParentArea => Object?.Parent?.Get<UiRect>()?.Area ?? Screen.Bounds;

    /// <summary>Hangs a point of this area on the same point of the parent's, such as <see cref="Anchor.Top"/>.</summary>
    public UiRect Pin(Vector2 anchor, Xy offset = default)
    {
        Reshape(new(anchor, anchor, anchor, Size));
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>Fills the parent's area, less a margin all round, from now on.</summary>
    public UiRect Stretch(float margin = 0)
    {
        Reshape(new(Vector2.Zero, Vector2.One, Anchor.Center, new(-2 * margin)));
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    private void Reshape(Shape next)
    {
        var before = shape;
        shape = next;
        if (Object is not null && before != next)
            Follow(before, ParentArea, ParentArea);
    }

    private void Follow(Shape before, Rect parentBefore, Rect parentNow)
    {
        Object.LocalPosition += new Vector3(shape.AnchorIn(parentNow) - before.AnchorIn(parentBefore), 0);

        var (areaBefore, areaNow) = (before.AreaIn(parentBefore), shape.AreaIn(parentNow));
        for (var i = 0; areaBefore != areaNow && i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Get<UiRect>() is { } child)
                child.Follow(child.shape, areaBefore, areaNow);
        }
    }

    /// <param name="Excess">How much larger the area is than the span between its anchors.</param>
    private readonly record struct Shape(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Excess)
    {
        public Vector2 SpanIn(Rect parent) => parent.Size * (AnchorMax - AnchorMin);

        public Vector2 AnchorIn(Rect parent) => parent.Min + parent.Size * AnchorMin + SpanIn(parent) * Pivot;

        public Rect AreaIn(Rect parent)
        {
            var size = SpanIn(parent) + Excess;
            return new(-Pivot * size, size);
        }
    }
}
