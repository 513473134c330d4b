/*
 * Draws a sprite's SVG text onto an RGBA surface of the sprite's own pixel size, then returns the
 * image or encodes it as PNG. Each call makes its own parser and surface.
 */
using SkiaSharp;
using Svg.Skia;

namespace ContentBuild;

/// <summary>Draws sprites into pictures. Safe to call from many threads.</summary>
internal static class SpriteBaker
{
    public static byte[] BakePng(SpriteSource sprite)
    {
        using var image = Bake(sprite);
        return ToPng(image);
    }

    public static SKImage Bake(SpriteSource sprite)
    {
        using var svg = new SKSvg();
        using var surface = SKSurface.Create(
            new SKImageInfo(sprite.PixelWidth, sprite.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        try
        {
            // Without a picture nothing is drawn, and the snapshot stays blank.
            if (svg.FromSvg(sprite.Svg) is { } picture)
                surface.Canvas.DrawPicture(picture);
        }
        catch (Exception e)
        {
            throw new ContentException(sprite.File, sprite.Line, $"\"{sprite.Name}\" can't be drawn: {e.Message}");
        }
        // The caller owns this image and must dispose it, as BakePng does.
        return surface.Snapshot();
    }

    public static byte[] ToPng(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 4))!;
        return data.ToArray();
    }
}
