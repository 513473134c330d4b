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

    /// <summary>A PNG of pixels of every colour and opacity, at random.</summary>
    public static byte[] Noise(int width, int height)
    {
        var random = new Random(width * height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        random.NextBytes(bitmap.GetPixelSpan());
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
