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
    }

    /// <summary>Until the surface is restored, what is drawn fades as one picture: no layer shows through another.</summary>
    internal void BeginFading(Rect area, float alpha)
    {
        if (alpha * Opacity >= 1)
            Surface.Save();
        else
            UprightSurface().SaveLayer(Upright(area), Filling(Color.White.WithAlpha(alpha)));
        Opacity = 1;
    }
}
