/*
 * Shows the world in a window through Skia on an OpenGL context. TryOpen builds window, context
 * and Skia's GPU context in that order, and undoes its steps if a later one fails, so that the
 * caller can fall back to another target. Present wraps the window's framebuffer again whenever
 * the pixel size changes, draws, flushes and swaps. The target owns all of these and releases them
 * in Dispose.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlTarget : IFrameTarget
{
    /// <summary>
    /// Asked of SDL for the window and reported to Skia for the back buffer; the two must agree.
    /// </summary>
    private const int StencilBits = 8;

    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private readonly FrameRenderer renderer;
    /// <summary>
    /// Describes the window's framebuffer at one size. It is replaced together with the surface
    /// that draws in it.
    /// </summary>
    private GRBackendRenderTarget? backBuffer;
    private SKSurface? surface;

    private GlTarget(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        Window = window;
        this.context = context;
        this.gpu = gpu;
        renderer = new(gpu);
        // Swaps wait for the display's refresh. The setting applies to the current context, which
        // TryOpen has just created.
        SDL_GL_SetSwapInterval(1);
    }

    public SDL_Window* Window { get; }

    public (TimeSpan Drawing, TimeSpan Showing) LastPresent { get; private set; }

    public FillCount? Fill
    {
        get => renderer.Fill;
        set => renderer.Fill = value;
    }

    /// <summary>Null where GL is missing or too old.</summary>
    public static GlTarget? TryOpen(WindowMaker makeWindow)
    {
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = makeWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context is not null)
        {
            using var functions = GRGlInterface.Create(FindFunction);
            // From here the new target owns window, context and GPU context; the cleanup below
            // runs only on failure.
            if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
                return new(window, context, gpu);
            SDL_GL_DestroyContext(context);
        }
        SDL_DestroyWindow(window);
        return null;
    }

    public void Present(World world)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        // Before the first frame the size is null, which differs from any size, so that frame
        // wraps the buffer too.
        if (backBuffer?.Size != new SKSizeI(width, height))
            WrapBackBuffer(width, height);
        // Skia may fail to make a surface. The frame is then skipped, and wrapping is tried again
        // only when the size changes.
        if (surface is null)
            return;

        var start = Stopwatch.GetTimestamp();
        renderer.Draw(world, surface.Canvas, new(width, height));
        var drawn = Stopwatch.GetTimestamp();
        // Software GL fills the pixels here, on its own threads, and the swap waits for them.
        gpu.Flush();
        SDL_GL_SwapWindow(Window);
        // Showing covers the flush and the swap with its wait: 3 ms of drawing, then 13 ms until
        // the swap returns, gives (3, 13).
        LastPresent = (Stopwatch.GetElapsedTime(start, drawn), Stopwatch.GetElapsedTime(drawn));
        if (renderer.HasLetGoOfPictures)
            FreedMemory.GiveBack();
    }

    public override string ToString() => "GL";

    public void Dispose()
    {
        // Skia's objects go first, while the GL context that holds their resources still exists;
        // the window goes last.
        renderer.Dispose();
        surface?.Dispose();
        backBuffer?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL functions that it seemed to have found.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void WrapBackBuffer(int width, int height)
    {
        const SKColorType format = SKColorType.Rgba8888;
        surface?.Dispose();
        backBuffer?.Dispose();
        // Framebuffer 0 is the window's own in OpenGL.
        backBuffer = new(
            width,
            height,
            sampleCount: 0,
            StencilBits,
            new GRGlFramebufferInfo(0, format.ToGlSizedFormat())
        );
        // OpenGL counts rows from the bottom; with a top-left origin the picture would stand on
        // its head.
        surface = SKSurface.Create(gpu, backBuffer, GRSurfaceOrigin.BottomLeft, format);
    }
}
