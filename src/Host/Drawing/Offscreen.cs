using SkiaSharp;

namespace Host;

/// <summary>
/// A surface off the screen, on the graphics card when it is given one, and the picture last drawn on it. Drawing on it
/// again first lets go of that picture, so that the card need not keep a copy of it.
/// </summary>
internal sealed class Offscreen(GRContext? gpu) : IDisposable
{
    private const int MostRowsPacked = 4 * PaintedArea.Tile;

    private SKSurface? surface;
    private SKSizeI size;

    /// <summary>What was last drawn, once <see cref="End"/> has been called.</summary>
    public SKImage? Picture { get; private set; }

    /// <summary>Whether the <see cref="Picture"/> is a copy of what was drawn, made by <see cref="Settle"/>.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>A cleared surface of that many pixels to draw on; null if none could be made.</summary>
    public SKCanvas? Begin(SKSizeI pixels)
    {
        Picture?.Dispose();
        (Picture, IsSettled) = (null, false);
        if (surface is null || size != pixels)
        {
            surface?.Dispose();
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info);
            size = pixels;
        }
        surface?.Canvas.Clear();
        return surface?.Canvas;
    }

    /// <summary>Keeps what was drawn since <see cref="Begin"/> as the <see cref="Picture"/>.</summary>
    public SKImage End() => Picture = surface!.Snapshot();

    /// <summary>
    /// Puts a copy of the picture's pixels in its place, on the graphics card a texture of its own made from them, and
    /// lets go of the surface until the next <see cref="Begin"/>. Software GL was seen to wait, in the middle of a frame,
    /// for all that came before a picture that it drew itself, before drawing it; not so for one that it was handed.
    /// Reading the pixels back costs least at the start of a frame, when the card has nothing else to finish first.
    /// Where the painted parts (<see cref="PaintedArea.Of"/>) take up no more than <paramref name="mostPaintedToPack"/>
    /// of the picture, the copy holds only them, packed together, and they must be drawn each to its place.
    /// </summary>
    /// <returns>
    /// The largest rectangle of the picture's pixels that are all opaque, and the parts that the copy holds: each as
    /// it lay in the picture drawn, and where it lies in the copy; null if the copy is whole. Empty and null if the
    /// pixels can't be read.
    /// </returns>
    public (SKRectI Opaque, List<(SKRectI Drawn, SKPointI Kept)>? Parts) Settle(float mostPaintedToPack = 0)
    {
        if (Picture is not { } drawn || IsSettled)
            return (SKRectI.Empty, null);

        IsSettled = true;
        using var pixels = new SKBitmap(drawn.Info);
        if (
            pixels.GetPixels() == IntPtr.Zero
            || !drawn.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0)
        )
            return (SKRectI.Empty, null);

        var (width, height, rowBytes) = (pixels.Width, pixels.Height, pixels.RowBytes);
        var opaque = OpaqueArea.Largest(pixels.GetPixelSpan(), width, height, rowBytes, 4, alphaByte: 3);
        var painted = PaintedArea.Of(pixels.GetPixelSpan(), width, height, rowBytes, 4, alphaByte: 3);
        var parts =
            painted.Sum(part => (long)part.Width * part.Height) <= mostPaintedToPack * width * height
                ? Pack(painted, width)
                : null;
        using var kept = parts is null ? null : Copy(pixels, parts);
        var settled = kept ?? pixels;
        settled.SetImmutable();
        using (var copy = SKImage.FromBitmap(settled))
            Picture = gpu is null ? SKImage.FromPixelCopy(settled.PeekPixels()) : copy.ToTextureImage(gpu);
        drawn.Dispose();
        surface?.Dispose();
        surface = null;
        return (opaque, parts);
    }

    /// <summary>
    /// Lays the parts side by side in shelves as wide as the picture, the tallest first, each cut into pieces of no more
    /// than <see cref="MostRowsPacked"/> rows, so that a tall, thin part, such as the side of a frame, leaves little of
    /// its shelf empty.
    /// </summary>
    private static List<(SKRectI Drawn, SKPointI Kept)> Pack(List<SKRectI> parts, int width)
    {
        var (x, top, shelf) = (0, 0, 0);
        var packed = new List<(SKRectI, SKPointI)>(parts.Count);
        var pieces = parts.SelectMany(part =>
            Enumerable
                .Range(0, (part.Height + MostRowsPacked - 1) / MostRowsPacked)
                .Select(i => new SKRectI(
                    part.Left,
                    part.Top + i * MostRowsPacked,
                    part.Right,
                    Math.Min(part.Top + (i + 1) * MostRowsPacked, part.Bottom)
                ))
        );
        foreach (var part in pieces.OrderByDescending(part => part.Height))
        {
            if (x + part.Width > width)
                (x, top, shelf) = (0, top + shelf, 0);
            packed.Add((part, new(x, top)));
            x += part.Width;
            shelf = Math.Max(shelf, part.Height);
        }
        return packed;
    }

    /// <summary>A picture that holds only the parts, where they are kept.</summary>
    private static SKBitmap Copy(SKBitmap pixels, List<(SKRectI Drawn, SKPointI Kept)> parts)
    {
        var height = parts.Count == 0 ? 1 : parts.Max(part => part.Kept.Y + part.Drawn.Height);
        var kept = new SKBitmap(new SKImageInfo(pixels.Width, height, pixels.ColorType, pixels.AlphaType));
        kept.Erase(SKColors.Transparent);
        var from = pixels.GetPixelSpan();
        var to = kept.GetPixelSpan();
        foreach (var (drawn, at) in parts)
        {
            for (var y = 0; y < drawn.Height; y++)
            {
                from.Slice((drawn.Top + y) * pixels.RowBytes + drawn.Left * 4, drawn.Width * 4)
                    .CopyTo(to.Slice((at.Y + y) * kept.RowBytes + at.X * 4));
            }
        }
        return kept;
    }

    public void Dispose()
    {
        Picture?.Dispose();
        surface?.Dispose();
        (Picture, surface) = (null, null);
    }
}
