using SkiaSharp;

namespace Host;

/// <summary>
/// A surface off the screen, on the graphics card when it is given one, and the picture last drawn on it. Drawing on it
/// again first lets go of that picture, so that the card need not keep a copy of it.
/// </summary>
internal sealed class Offscreen(GRContext? gpu) : IDisposable
{
    private SKSurface? surface;
    private SKSizeI size;

    /// <summary>What was last drawn, once <see cref="End"/> has been called.</summary>
    public SKImage? Picture { get; private set; }

    /// <summary>Whether the <see cref="Picture"/> is a copy of what was drawn, made by <see cref="Settle"/>.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>A cleared surface of that many pixels to draw on; null if none could be made.</summary>
    public SKCanvas? Begin(SKSizeI pixels)
    {
        Picture?.Dispose();
        (Picture, IsSettled) = (null, false);
        if (surface is null || size != pixels)
        {
            surface?.Dispose();
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info);
            size = pixels;
        }
        surface?.Canvas.Clear();
        return surface?.Canvas;
    }

    /// <summary>Keeps what was drawn since <see cref="Begin"/> as the <see cref="Picture"/>.</summary>
    public SKImage End() => Picture = surface!.Snapshot();

    /// <summary>
    /// Puts a copy of the picture's pixels in its place, on the graphics card a texture of its own made from them, and
    /// lets go of the surface until the next <see cref="Begin"/>. Software GL was seen to wait, in the middle of a frame,
    /// for all that came before a picture that it drew itself, before drawing it; not so for one that it was handed.
    /// Reading the pixels back costs least at the start of a frame, when the card has nothing else to finish first.
    /// </summary>
    /// <returns>The largest rectangle of the picture's pixels that are all opaque; empty if they can't be read.</returns>
    public SKRectI Settle()
    {
        if (Picture is not { } drawn || IsSettled)
            return SKRectI.Empty;

        IsSettled = true;
        using var pixels = new SKBitmap(drawn.Info);
        if (
            pixels.GetPixels() == IntPtr.Zero
            || !drawn.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0)
        )
            return SKRectI.Empty;

        pixels.SetImmutable();
        using (var copy = SKImage.FromBitmap(pixels))
            Picture = gpu is null ? SKImage.FromPixelCopy(pixels.PeekPixels()) : copy.ToTextureImage(gpu);
        drawn.Dispose();
        surface?.Dispose();
        surface = null;
        return OpaqueArea.Largest(pixels.GetPixelSpan(), pixels.Width, pixels.Height, pixels.RowBytes, 4, alphaByte: 3);
    }

    public void Dispose()
    {
        Picture?.Dispose();
        surface?.Dispose();
        (Picture, surface) = (null, null);
    }
}
