using SkiaSharp;

namespace Host.Tests;

internal static class Pixels
{
    /// <summary>Draws the present frame and looks at one screen point.</summary>
    public static SKColor PixelAt(this HeadlessHost host, int x, int y)
    {
        using var frame = host.DrawFrame();
        return frame.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y);
    }
}
