using SkiaSharp;

namespace Dev;

/// <summary>A <see cref="Shot"/> being taken: the host to drive, and the means to save what it shows.</summary>
public sealed class Shoot(HeadlessHost host, string pathStem)
{
    private const int StripColumns = 6;
    private const float StripScale = 0.5f;

    public HeadlessHost Host => host;

    internal bool HasSaved { get; private set; }

    /// <summary>Saves the present frame.</summary>
    /// <param name="suffix">Tells several pictures of one shot apart: "name-suffix.png".</param>
    public void Save(string? suffix = null) => host.SaveFrame(NewFile(suffix));

    /// <summary>Runs on, and saves frames at half size in rows, beginning with the present one.</summary>
    public void SaveStrip(int frames, double secondsApart, string? suffix = null)
    {
        var cell = Screen.Size * StripScale;
        var columns = Math.Min(frames, StripColumns);
        var rows = (frames + columns - 1) / columns;
        using var strip = new SKBitmap((int)cell.X * columns, (int)cell.Y * rows);
        using var canvas = new SKCanvas(strip);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < frames; i++)
        {
            if (i > 0)
                host.Run(secondsApart);
            using var frame = host.DrawFrame(StripScale);
            canvas.DrawBitmap(frame, i % columns * cell.X, i / columns * cell.Y, SKSamplingOptions.Default);
        }

        using var file = File.Create(NewFile(suffix));
        strip.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>The path for a picture of this shot that the caller writes itself. Its folder is made.</summary>
    public string NewFile(string? suffix = null)
    {
        HasSaved = true;
        Directory.CreateDirectory(Path.GetDirectoryName(pathStem)!);
        return suffix is null ? $"{pathStem}.png" : $"{pathStem}-{suffix}.png";
    }
}
