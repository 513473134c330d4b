using System.Buffers;
using SkiaSharp;

namespace Host;

/// <summary>Finds where a picture is wholly opaque.</summary>
internal static class OpaqueArea
{
    /// <summary>
    /// The largest upright rectangle of the picture's pixels that are all opaque; empty if there is none, or if the pixels
    /// can't be read.
    /// </summary>
    public static SKRectI Largest(SKImage picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var alphas = new SKBitmap(info);
        if (alphas.GetPixels() == IntPtr.Zero || !picture.ReadPixels(info, alphas.GetPixels(), alphas.RowBytes, 0, 0))
            return SKRectI.Empty;

        return Largest(alphas.GetPixelSpan(), info.Width, info.Height, alphas.RowBytes);
    }

    /// <summary>The largest rectangle of alphas of 255, in rows of <paramref name="rowBytes"/>.</summary>
    internal static SKRectI Largest(ReadOnlySpan<byte> alphas, int width, int height, int rowBytes)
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
                var row = alphas.Slice(y * rowBytes, width);
                for (var x = 0; x < width; x++)
                    heights[x] = row[x] == 255 ? heights[x] + 1 : 0;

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
