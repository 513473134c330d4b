namespace Desktop;

/// <summary>Makes a native window with some flags added; null if the display refuses.</summary>
internal unsafe delegate SDL_Window* WindowMaker(SDL_WindowFlags flags);

/// <summary>A native window, which it owns, with a way to draw in it.</summary>
internal unsafe interface IFrameTarget : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Draws the world at the window's present size in pixels, and shows it.</summary>
    void Present(World world);
}
