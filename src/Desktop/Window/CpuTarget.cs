/*
 * Each call to Present has the renderer paint the world into a bitmap of the window surface's
 * size, converts those pixels to the surface's own format and has SDL show them. The constructor
 * throws unless it gets a window with a surface. The bitmap is kept between frames and replaced
 * when the size changes.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Desktop;

/// <summary>Draws in memory and copies the picture to the window: slower than GL, but it works everywhere.</summary>
internal sealed unsafe class CpuTarget : IFrameTarget
{
    private readonly FrameRenderer renderer = new();
    private SKBitmap picture = new();

    public CpuTarget(WindowMaker makeWindow)
    {
        Window = makeWindow(0);
        // The first request for a surface can make the window anew, which is best done while it is still hidden.
        if (Window is null || SDL_GetWindowSurface(Window) is null)
            throw new WindowException($"The game's window cannot be opened ({SDL_GetError()}).");
    }

    public SDL_Window* Window { get; }

    public (TimeSpan Drawing, TimeSpan Showing) LastPresent { get; private set; }

    public FillCount? Fill
    {
        get => renderer.Fill;
        set => renderer.Fill = value;
    }

    public void Present(World world)
    {
        // Asked for on each frame, because a resize invalidates the old surface; without one, the
        // frame is skipped and LastPresent stays as it was.
        var shown = SDL_GetWindowSurface(Window);
        if (shown is null)
            return;

        var (width, height) = (shown->w, shown->h);
        if (picture.Width != width || picture.Height != height)
        {
            picture.Dispose();
            picture = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        var start = Stopwatch.GetTimestamp();
        using (var canvas = new SKCanvas(picture))
            renderer.Draw(world, canvas, new(width, height));
        var drawn = Stopwatch.GetTimestamp();
        // Reading the picture as BGRX ignores its alpha.
        SDL_ConvertPixels(
            width,
            height,
            SDL_PIXELFORMAT_BGRX32,
            picture.GetPixels(),
            picture.RowBytes,
            shown->format,
            shown->pixels,
            shown->pitch
        );
        if (renderer.HasLetGoOfPictures)
            FreedMemory.GiveBack();
        SDL_UpdateWindowSurface(Window);
        // Showing covers the conversion, any heap trim and the update: drawn at 5 ms and done at 7
        // gives (5, 2).
        LastPresent = (Stopwatch.GetElapsedTime(start, drawn), Stopwatch.GetElapsedTime(drawn));
    }

    public override string ToString() => "the CPU";

    public void Dispose()
    {
        renderer.Dispose();
        picture.Dispose();
        SDL_DestroyWindow(Window);
    }
}
