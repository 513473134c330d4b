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

    /// <summary>A cleared surface of that many pixels to draw on; null if none could be made.</summary>
    public SKCanvas? Begin(SKSizeI pixels)
    {
        Picture?.Dispose();
        Picture = null;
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

    public void Dispose()
    {
        Picture?.Dispose();
        surface?.Dispose();
        (Picture, surface) = (null, null);
    }
}
