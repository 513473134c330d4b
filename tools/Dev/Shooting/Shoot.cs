using SkiaSharp;

namespace Dev;

/// <summary>A <see cref="Shot"/> being taken: the host to drive, and the means to save what it shows.</summary>
public sealed class Shoot(HeadlessHost host, string pathStem)
{
    private const int StripColumns = 6;
    private const float StripScale = 0.5f;

    public HeadlessHost Host => host;

    internal bool HasSaved { get; private set; }

    /// <summary>What was wrong with the texts in the saved pictures, one line each (<see cref="TextCheck"/>).</summary>
    internal SortedSet<string> TextFaults { get; } = new(StringComparer.Ordinal);

    /// <summary>Saves the present frame.</summary>
    /// <param name="suffix">Tells several pictures of one shot apart: "name-suffix.png".</param>
    public void Save(string? suffix = null)
    {
        var path = NewFile(suffix);
        TextCheck.Watch(() => host.SaveFrame(path), TextFaults);
    }

    /// <summary>Runs on, and saves frames at half size in rows, beginning with the present one.</summary>
    public void SaveStrip(int frames, double secondsApart, string? suffix = null)
    {
        var whole = SKRect.Create(Screen.Width * StripScale, Screen.Height * StripScale);
        SaveGrid(whole, StripScale, frames, Math.Min(frames, StripColumns), secondsApart, suffix);
    }

    /// <summary>As <see cref="SaveStrip"/>, of a part of the screen at full size, in pixels from its top left.</summary>
    public void SaveCrops(SKRect crop, int frames, int columns, double secondsApart) =>
        SaveGrid(crop, scale: 1, frames, columns, secondsApart, suffix: null);

    /// <summary>The path for a picture of this shot that the caller writes itself. Its folder is made.</summary>
    public string NewFile(string? suffix = null)
    {
        HasSaved = true;
        Directory.CreateDirectory(Path.GetDirectoryName(pathStem)!);
        return suffix is null ? $"{pathStem}.png" : $"{pathStem}-{suffix}.png";
    }

    private void SaveGrid(SKRect crop, float scale, int frames, int columns, double secondsApart, string? suffix)
    {
        var rows = (frames + columns - 1) / columns;
        using var strip = new SKBitmap((int)crop.Width * columns, (int)crop.Height * rows);
        using var canvas = new SKCanvas(strip);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < frames; i++)
        {
            if (i > 0)
                host.Run(secondsApart);
            SKBitmap? frame = null;
            TextCheck.Watch(() => frame = host.DrawFrame(scale), TextFaults);
            using var drawn = frame!;
            var cell = SKRect.Create(i % columns * crop.Width, i / columns * crop.Height, crop.Width, crop.Height);
            canvas.DrawBitmap(drawn, crop, cell, SKSamplingOptions.Default);
        }
        using var file = File.Create(NewFile(suffix));
        strip.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
