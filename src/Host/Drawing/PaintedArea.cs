using SkiaSharp;

namespace Host;

/// <summary>Finds where a picture holds any paint at all.</summary>
internal static class PaintedArea
{
    /// <summary>The side of the squares by which a picture is looked over.</summary>
    public const int Tile = 8;

    /// <summary>
    /// Rectangles, none overlapping another, that hold every pixel of the picture whose alpha is not 0, made of whole
    /// squares of <see cref="Tile"/> pixels (cut at the picture's edges). Each is as wide as a run of painted squares in a
    /// row of them, and as tall as the rows below it in which the same run is painted. The pixels are given as for
    /// <see cref="OpaqueArea.Largest"/>.
    /// </summary>
    public static List<SKRectI> Of(
        ReadOnlySpan<byte> pixels,
        int width,
        int height,
        int rowBytes,
        int pixelBytes = 1,
        int alphaByte = 0
    )
    {
        var across = (width + Tile - 1) / Tile;
        var painted = new bool[across];
        var found = new List<SKRectI>();
        // The rectangles that reach down to the row of squares before this one, by the squares they span.
        var open = new Dictionary<(int, int), int>();
        var stillOpen = new Dictionary<(int, int), int>();
        for (var top = 0; top < height; top += Tile)
        {
            var bottom = Math.Min(top + Tile, height);
            Array.Clear(painted);
            for (var y = top; y < bottom; y++)
            {
                var row = pixels.Slice(y * rowBytes + alphaByte);
                for (var column = 0; column < across; column++)
                {
                    if (painted[column])
                        continue;
                    var end = Math.Min((column + 1) * Tile, width);
                    for (var x = column * Tile; x < end; x++)
                    {
                        if (row[x * pixelBytes] != 0)
                        {
                            painted[column] = true;
                            break;
                        }
                    }
                }
            }

            stillOpen.Clear();
            for (var first = 0; first < across; first++)
            {
                if (!painted[first])
                    continue;
                var last = first;
                while (last + 1 < across && painted[last + 1])
                    last++;
                var span = (first, last);
                var left = first * Tile;
                var right = Math.Min((last + 1) * Tile, width);
                if (open.Remove(span, out var index))
                    found[index] = new(left, found[index].Top, right, bottom);
                else
                {
                    index = found.Count;
                    found.Add(new(left, top, right, bottom));
                }
                stillOpen[span] = index;
                first = last;
            }
            (open, stillOpen) = (stillOpen, open);
        }
        return found;
    }
}
