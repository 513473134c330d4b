namespace Host;

/// <summary>How an <see cref="Image"/> shows its <see cref="Image.FillAmount"/>.</summary>
public enum Fill
{
    None,
    LeftToRight,
    BottomToTop,

    /// <summary>Narrows the picture towards the left in place of cutting it, so a nine-slice keeps its round end.</summary>
    Bar,
    Clockwise,
    CounterClockwise,
}

/// <summary>Fills its rect with a sprite, as a nine-slice if that has borders, or without one with plain colour.</summary>
public sealed class Image : Graphic, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// Makes it a picture: the sprite is centred as large as fits, or at its own size in a rect that has none, and
    /// without a sprite nothing is drawn.
    /// </summary>
    public bool KeepAspect { get; set; }

    public Blend Blend { get; set; }

    public Fill Fill { get; set; }

    /// <summary>How much of the picture a <see cref="Fill"/> shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>Where a radial fill begins, in degrees counter-clockwise from the right: by default at the top.</summary>
    public float FillStartAngle { get; set; } = 90;

    /// <summary>The degrees that a radial fill spans as it nears 1.</summary>
    public float FillSweep { get; set; } = 360;

    /// <summary>A bar begins as its two ends side by side.</summary>
    private float EndsWidth => Sprite is null ? 0 : Sprite.Border.X + Sprite.Border.Z;

    /// <summary>Gives the rect the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }

    protected internal override void Draw(Painter painter)
    {
        if (KeepAspect && Sprite is null)
            return;

        var area = PictureArea();
        if (Fill == Fill.None || FillAmount == 1)
            DrawWhole(painter, area);
        else if (FillAmount > 0 && Fill == Fill.Bar)
            DrawWhole(painter, area with { Width = float.Lerp(EndsWidth, area.Width, FillAmount) });
        else if (FillAmount > 0)
            DrawCut(painter, area);
    }

    private Rect PictureArea()
    {
        var area = Rect.Area;
        if (!KeepAspect || Sprite is not { Size: { X: > 0, Y: > 0 } size })
            return area;
        if (area.Size == Vector2.Zero)
            return Host.Rect.Around(area.Center, size);
        return Host.Rect.Around(area.Center, size * MathF.Min(area.Width / size.X, area.Height / size.Y));
    }

    private void DrawCut(Painter painter, Rect area)
    {
        painter.Surface.Save();
        if (Fill == Fill.LeftToRight)
            painter.ClipTo(area with { Width = area.Width * FillAmount });
        else if (Fill == Fill.BottomToTop)
            painter.ClipTo(area with { Height = area.Height * FillAmount });
        else
            painter.ClipToWedge(area, FillStartAngle, FillAmount * (Fill == Fill.Clockwise ? -FillSweep : FillSweep));
        DrawWhole(painter, area);
        painter.Surface.Restore();
    }

    private void DrawWhole(Painter painter, Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        if (Sprite is null)
            painter.FillRect(area, Color * Shade);
        else if (Sprite.Border == Vector4.Zero || KeepAspect)
            painter.DrawSprite(Sprite, area, Color * Shade, Blend);
        else
            painter.DrawNineSlice(Sprite, area, Color * Shade, Blend);
    }
}
