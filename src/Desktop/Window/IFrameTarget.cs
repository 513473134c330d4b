namespace Desktop;

/// <summary>Makes a native window with some flags added; null if the display refuses.</summary>
internal unsafe delegate SDL_Window* WindowMaker(SDL_WindowFlags flags);

/// <summary>A native window, which it owns, with a way to draw in it.</summary>
internal unsafe interface IFrameTarget : IDisposable
{
    SDL_Window* Window { get; }

    /// <inheritdoc cref="FrameRenderer.Fill"/>
    FillCount? Fill { get; set; }

    /// <summary>How long the last <see cref="Present"/> took to lay out its drawing, and then to put it on the screen.</summary>
    (TimeSpan Drawing, TimeSpan Showing) LastPresent { get; }

    /// <summary>Draws the world at the window's present size in pixels, and shows it.</summary>
    void Present(World world);
}
