using SkiaSharp;

namespace Host.Tests;

/// <summary>Draws on a small backdrop, turned and scaled about its middle, for tests that compare pixels.</summary>
internal static class Backdrop
{
    /// <summary>The sprite, at its design size of half its pixels, on a backdrop.</summary>
    public static SKBitmap Drawn(Painter painter, Sprite sprite, float pixelsPerUnit, float degrees) =>
        Drawn(
            painter,
            pixelsPerUnit,
            degrees,
            () => painter.DrawSprite(sprite, Rect.Around(default, sprite.Size / 2), Color.White)
        );

    /// <summary>What <paramref name="draw"/> draws on a backdrop, turned and scaled about its middle.</summary>
    public static SKBitmap Drawn(Painter painter, float pixelsPerUnit, float degrees, Action draw)
    {
        var bitmap = new SKBitmap(160, 120);
        bitmap.Erase(SKColors.DarkSlateGray);
        using var surface = new SKCanvas(bitmap);
        painter.Begin(
            surface,
            Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
                * Matrix3x2.CreateTranslation(80, 60)
        );
        draw();
        return bitmap;
    }
}
