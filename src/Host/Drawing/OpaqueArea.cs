using System.Buffers;
using SkiaSharp;

namespace Host;

/// <summary>Finds where a picture's pixels are wholly opaque.</summary>
internal static class OpaqueArea
{
    /// <summary>
    /// The largest upright rectangle of pixels whose alpha is 255; empty if there is none. The pixels lie in rows of
    /// <paramref name="rowBytes"/>, each of <paramref name="pixelBytes"/>, of which the alpha is the one at
    /// <paramref name="alphaByte"/>.
    /// </summary>
    public static SKRectI Largest(
        ReadOnlySpan<byte> pixels,
        int width,
        int height,
        int rowBytes,
        int pixelBytes = 1,
        int alphaByte = 0
    )
    {
        // Row by row, each column's height is the number of opaque pixels that end in this row; the largest rectangle
        // that ends in the row is the largest under that skyline.
        var heights = ArrayPool<int>.Shared.Rent(width + 1);
        var starts = ArrayPool<int>.Shared.Rent(width + 1);
        try
        {
            Array.Clear(heights, 0, width + 1);
            var (best, bestArea) = (SKRectI.Empty, 0L);
            for (var y = 0; y < height; y++)
            {
                var row = pixels.Slice(y * rowBytes + alphaByte);
                for (var x = 0; x < width; x++)
                    heights[x] = row[x * pixelBytes] == 255 ? heights[x] + 1 : 0;

                // A stack of columns whose heights rise; a lower column closes the rectangles of the higher ones before it.
                var depth = 0;
                for (var x = 0; x <= width; x++)
                {
                    var h = x < width ? heights[x] : 0;
                    while (depth > 0 && heights[starts[depth - 1]] >= h)
                    {
                        var top = heights[starts[--depth]];
                        var left = depth > 0 ? starts[depth - 1] + 1 : 0;
                        if ((long)top * (x - left) > bestArea)
                            (best, bestArea) = (new SKRectI(left, y + 1 - top, x, y + 1), (long)top * (x - left));
                    }
                    starts[depth++] = x;
                }
            }
            return best;
        }
        finally
        {
            ArrayPool<int>.Shared.Return(heights);
            ArrayPool<int>.Shared.Return(starts);
        }
    }
}
