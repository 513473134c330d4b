using SkiaSharp;

namespace Host;

/// <summary>Reads a picture's pixels as 32-bit words, red-green-blue-alpha in either byte order.</summary>
internal static class DecodedPixels
{
    /// <summary>
    /// What <paramref name="read"/> makes of the picture's pixels, or the default if they aren't such words or can't be
    /// read. A picture made from bytes of its own is decoded only when drawn: then a decoded copy is read.
    /// </summary>
    public static T? Read<T>(SKImage picture, Func<SKPixmap, T> read)
    {
        var raster = picture.IsLazyGenerated ? picture.ToRasterImage(ensurePixelData: true) : null;
        try
        {
            var decoded = raster ?? picture;
            if (
                decoded.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888)
                || decoded.PeekPixels() is not { } pixels
            )
                return default;
            using (pixels)
                return read(pixels);
        }
        finally
        {
            if (raster != picture)
                raster?.Dispose();
        }
    }
}
