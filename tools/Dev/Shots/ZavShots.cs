/*
 * Draws each clip as one picture of twelve cells. Shots pairs a clip with a function that builds
 * its skeleton under the world's root, and Strip adds a camera, plays the clip and sets its speed
 * so that the cells span it from end to end. Save then draws a frame, copies the part round Zav
 * into its cell and steps the host, cell by cell.
 */
using SkiaSharp;

namespace Dev;

/// <summary>
/// A strip of frames for each of Zav's clips, from its first pose to its last, for the glow and the spinner, and for each
/// mood Zav has only as a costume.
/// </summary>
internal sealed class ZavShots : IShotList
{
    private const int Frames = 12;
    private const int Columns = 6;
    private const int Width = 250;
    private const int Height = 270;

    // Where the ground lies in a frame, from its top left corner.
    private const int OriginX = 130;
    private const int OriginY = 254;

    /// <summary>
    /// Costume clips are listed only where the main rig has no clip of that name, so a mood found
    /// in both is drawn once, from the main rig.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. ZavRig.Data.Clips.Select(clip => Strip(clip.Name, clip, ZavRig.Build)),
            Strip("fever", ZavRig.Data.Find(nameof(E_ZavAnimationState.side_fly))!, Feverish),
            Strip("spinner", ZavRig.Spinner.Clips[0], root => root.Child("Spinner").Add(new Skeleton(ZavRig.Spinner))),
            .. ZavRig
                .Costume.Clips.Where(clip => ZavRig.Data.Find(clip.Name) is null)
                .Select(clip => Strip($"costume-{clip.Name}", clip, AsCostume)),
        ];

    private static Skeleton AsCostume(SceneObject parent) => parent.Child("Zav").Add(new Skeleton(ZavRig.Costume));

    /// <summary>
    /// Returns Zav's own skeleton, not the glow's, because Strip plays the clip on what it gets
    /// back.
    /// </summary>
    private static Skeleton Feverish(SceneObject parent)
    {
        var zav = ZavRig.Build(parent);
        ZavRig.BuildFeverGlow(zav).SetActive(true);
        return zav;
    }

    private static Shot Strip(string name, Clip clip, Func<SceneObject, Skeleton> build) =>
        new(
            $"zav/{name}",
            shoot =>
            {
                var root = shoot.Host.World.Root;
                root.Child("Camera").Add(new Camera { Background = Color.Hex(0xA8DCF5) });
                var skeleton = build(root);
                skeleton.Play(clip.Name);
                // Twelve frames have eleven gaps, and each gap is one host step. A clip of 1.1
                // seconds with steps of 0.02 needs 0.1 per gap, so it plays at speed 5 and the
                // last cell shows its end.
                skeleton.Speed = clip.Length / (Frames - 1) / (float)shoot.Host.FrameSeconds;
                Save(shoot);
            }
        );

    private static void Save(Shoot shoot)
    {
        // Puts the middle of the screen at (130, 254) of each cell, where the ground begins.
        var crop = SKRect.Create(Screen.Width / 2f - OriginX, Screen.Height / 2f - OriginY, Width, Height);
        // Six columns and two rows make 1500 by 540. Frames must stay a multiple of Columns, or
        // the last row would be cut short.
        using var strip = new SKBitmap(Width * Columns, Height * Frames / Columns);
        using var canvas = new SKCanvas(strip);
        using var ground = new SKPaint { Color = new(0x3D, 0x9A, 0x22, 0x60) };
        for (var i = 0; i < Frames; i++)
        {
            // Integer division gives the row: frame 7 lands in column 1 of row 1, at (250, 270).
            var cell = SKRect.Create(i % Columns * Width, i / Columns * Height, Width, Height);
            using var frame = shoot.Host.DrawFrame();
            canvas.DrawBitmap(frame, crop, cell, SKSamplingOptions.Default);
            canvas.DrawRect(cell with { Top = cell.Top + OriginY }, ground);
            // Steps after drawing, so that the first cell holds the pose before any step.
            shoot.Host.Step();
        }

        using var file = File.Create(shoot.NewFile());
        strip.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
