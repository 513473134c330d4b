/*
 * Draws baked sprites for viewing, either one PNG each or all on one labelled sheet. WriteSheet
 * measures the labels, has LayOut place the cells, and then draws image and label into each;
 * sprites, labels, images and cells share one index, so their order must agree.
 */
using SkiaSharp;

namespace ContentBuild;

/// <summary>Pictures of sprites for the person who draws them, straight from the sources.</summary>
internal static class ArtPreview
{
    /// <summary>
    /// In pixels. It limits where a row breaks, not how wide a single cell may be.
    /// </summary>
    private const float RowWidth = 1600;
    private const float Gap = 12;
    private const float LabelHeight = 18;

    /// <summary>Writes each sprite as baked, to "folder/its/name.png".</summary>
    public static void WritePngs(string folder, IReadOnlyList<SpriteSource> sprites) =>
        Parallel.ForEach(
            sprites,
            sprite => WholeFile.Write(Path.Combine(folder, sprite.Name + ".png"), SpriteBaker.BakePng(sprite))
        );

    /// <summary>Writes the sprites in labelled rows, at <paramref name="scale"/> pixels per design unit.</summary>
    public static void WriteSheet(string file, IReadOnlyList<SpriteSource> sprites, float scale, SKColor background)
    {
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = IsDark(background) ? SKColors.White : SKColors.Black };
        // Within a single folder the file name is enough: "ui/icons/a" is labelled "a".
        var oneFolder = sprites.DistinctBy(sprite => Path.GetDirectoryName(sprite.Name)).Count() == 1;
        var labels = sprites.Select(sprite => oneFolder ? Path.GetFileName(sprite.Name) : sprite.Name).ToList();
        // AsOrdered keeps images[i] the picture of sprites[i] although baking runs in parallel.
        var images = sprites.AsParallel().AsOrdered().Select(SpriteBaker.Bake).ToList();
        var cells = LayOut(
            sprites.Zip(
                labels,
                (sprite, label) =>
                    new SKSize(
                        Math.Max(sprite.Size.X * scale, font.MeasureText(label)),
                        sprite.Size.Y * scale + LabelHeight
                    )
            )
        );

        // Max throws on an empty sequence, so at least one sprite is needed.
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(cells.Max(cell => cell.Right) + Gap), (int)(cells.Max(cell => cell.Bottom) + Gap))
        );
        surface.Canvas.Clear(background);
        foreach (var (i, cell) in cells.Index())
        {
            using var image = images[i];
            var size = sprites[i].Size * scale;
            var place = SKRect.Create(MathF.Round(cell.MidX - size.X / 2), cell.Top, size.X, size.Y);
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(labels[i], cell.MidX, cell.Bottom - 4, SKTextAlign.Center, font, ink);
        }
        using var sheet = surface.Snapshot();
        WholeFile.Write(file, SpriteBaker.ToPng(sheet));
    }

    private static List<SKRect> LayOut(IEnumerable<SKSize> sizes)
    {
        List<SKRect> cells = [];
        var (x, y, bottom) = (Gap, Gap, 0f);
        foreach (var size in sizes)
        {
            // The first cell of a row stays even if it is too wide. With widths of 700, cells
            // start at 12 and 724, and the third wraps.
            if (x > Gap && x + size.Width > RowWidth)
                (x, y) = (Gap, bottom + Gap);
            cells.Add(SKRect.Create(new SKPoint(x, y), size));
            x += size.Width + Gap;
            // Rounding up starts the next row on a whole pixel.
            bottom = Math.Max(bottom, MathF.Ceiling(y + size.Height));
        }
        return cells;
    }

    /// <summary>
    /// Weighs the channels by perceived brightness: pure green gives about 150 and takes black ink,
    /// pure red about 77 and takes white.
    /// </summary>
    private static bool IsDark(SKColor color) => 0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue < 140;
}
