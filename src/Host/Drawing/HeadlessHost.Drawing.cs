using SkiaSharp;

namespace Host;

public sealed partial class HeadlessHost
{
    /// <summary>Draws the present frame on the CPU, at <paramref name="scale"/> pixels per unit.</summary>
    public SKBitmap DrawFrame(float scale = 1)
    {
        var bitmap = new SKBitmap(Maths.RoundToInt(Screen.Width * scale), Maths.RoundToInt(Screen.Height * scale));
        using var surface = new SKCanvas(bitmap);
        using var renderer = new FrameRenderer();
        renderer.Draw(World, surface, new(bitmap.Width, bitmap.Height));
        ThrowIfErrors();
        return bitmap;
    }

    /// <summary>Writes the present frame to a PNG file.</summary>
    public void SaveFrame(string path, float scale = 1)
    {
        using var bitmap = DrawFrame(scale);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
