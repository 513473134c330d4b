using SkiaSharp;

namespace Host;

public sealed partial class Painter
{
    /// <summary>Draws glyphs fattened by <paramref name="spread"/> all round, with round corners.</summary>
    internal void DrawGlyphs(SKTextBlob glyphs, Vector2 offset, Color color, float spread)
    {
        Filling(color);
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = 2 * spread;
        UprightSurface().DrawText(glyphs, offset.X, -offset.Y, paint);
        paint.Style = SKPaintStyle.Fill;
        if (Fill is not null)
            Fills(
                SKRect.Inflate(glyphs.Bounds, spread, spread) with
                {
                    Location = glyphs.Bounds.Location + new SKPoint(offset.X - spread, -offset.Y - spread),
                }
            );
    }

    /// <summary>
    /// Until the surface is restored, what is drawn fades by <paramref name="alpha"/>. Layers that overlap fade as one
    /// picture, so that none shows through another, at the price of drawing them offscreen first; layers that don't
    /// overlap simply take the alpha.
    /// </summary>
    internal void BeginFading(Rect area, float alpha, bool overlapping = true)
    {
        if (alpha * Opacity >= 1 || !overlapping)
        {
            Surface.Save();
            Opacity *= alpha;
            return;
        }
        UprightSurface().SaveLayer(Upright(area), Filling(Color.White.WithAlpha(alpha)));
        // The layer is laid onto the surface when it is restored.
        Fills(Upright(area));
        Opacity = 1;
    }
}
