using SkiaSharp;

namespace Host;

/// <summary>The convex hull of a picture's visible pixels: outside it, every pixel is wholly transparent.</summary>
internal static class Silhouette
{
    // The least word of a pixel that is not wholly clear.
    private const uint Seen = 0x01000000;

    /// <summary>
    /// The hull's corners in order round it, in the picture's pixels (y down, a pixel's corners on whole numbers); empty
    /// for a picture with no visible pixel. Null if the pixels can't be read: then all of it counts as seen.
    /// </summary>
    public static Vector2[]? Of(SKImage picture)
    {
        if (picture.AlphaType == SKAlphaType.Opaque)
            return Whole(picture.Width, picture.Height);

        return DecodedPixels.Read(picture, OfDecoded);
    }

    /// <summary>The corners of the hull, grown all round by <paramref name="margin"/>.</summary>
    public static Vector2[] Grown(ReadOnlySpan<Vector2> hull, float margin)
    {
        var corners = new List<Vector2>(hull.Length * 4);
        foreach (var corner in hull)
        {
            corners.Add(corner + new Vector2(-margin, -margin));
            corners.Add(corner + new Vector2(margin, -margin));
            corners.Add(corner + new Vector2(margin, margin));
            corners.Add(corner + new Vector2(-margin, margin));
        }
        corners.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        return HullOf(corners);
    }

    private static Vector2[]? OfDecoded(SKPixmap pixels)
    {
        if (!BitConverter.IsLittleEndian)
            return null;

        // Both layouts keep alpha in the top byte of a little-endian word.
        var words = pixels.GetPixelSpan<uint>();
        var (stride, width) = (pixels.RowBytes / sizeof(uint), pixels.Width);
        // On each line between rows of pixels, only the outermost corners of the visible pixels above and below it
        // can be corners of the hull. Going down, the left ones make its left side and the right ones its right.
        var (lefts, rights) = (new List<Vector2>(), new List<Vector2>());
        var (above, edges) = ((Left: 0, Right: -1), (Left: 0, Right: -1));
        for (var y = 0; y <= pixels.Height; y++, above = edges)
        {
            var row = y < pixels.Height ? words.Slice(y * stride, width) : [];
            var left = row.IndexOfAnyInRange(Seen, uint.MaxValue);
            edges = left < 0 ? (0, -1) : (left, row.LastIndexOfAnyInRange(Seen, uint.MaxValue));
            var (isAbove, isBelow) = (above.Right >= 0, edges.Right >= 0);
            if (!isAbove && !isBelow)
                continue;

            var leftmost =
                isAbove && isBelow ? Math.Min(above.Left, edges.Left)
                : isAbove ? above.Left
                : edges.Left;
            var rightmost = Math.Max(above.Right, edges.Right) + 1;
            Extend(lefts, new(leftmost, y), inward: 1);
            Extend(rights, new(rightmost, y), inward: -1);
        }
        rights.Reverse();
        return [.. lefts, .. rights];
    }

    /// <summary>Adds a corner to one side of a hull, dropping those before it that the new one leaves inside.</summary>
    private static void Extend(List<Vector2> side, Vector2 corner, int inward)
    {
        while (side.Count >= 2 && inward * Turn(side[^2], side[^1], corner) >= 0)
            side.RemoveAt(side.Count - 1);
        side.Add(corner);
    }

    /// <summary>The corners of a whole picture of that size.</summary>
    public static Vector2[] Whole(int width, int height) =>
        [new(0, 0), new(0, height), new(width, height), new(width, 0)];

    /// <summary>
    /// Andrew's monotone chain, of points in order along either axis (then along the other). Points on a straight edge are
    /// left out.
    /// </summary>
    private static Vector2[] HullOf(List<Vector2> points)
    {
        if (points.Count < 3)
            return [.. points];

        var hull = new Vector2[points.Count + 1];
        var count = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var start = count;
            for (var i = 0; i < points.Count; i++)
            {
                var point = points[pass == 0 ? i : points.Count - 1 - i];
                while (count >= start + 2 && Turn(hull[count - 2], hull[count - 1], point) <= 0)
                    count--;
                hull[count++] = point;
            }
            // The last point of one chain is the first of the other.
            count--;
        }
        return hull[..Math.Max(count, 0)];
    }

    private static float Turn(Vector2 from, Vector2 via, Vector2 to) =>
        (via.X - from.X) * (to.Y - from.Y) - (via.Y - from.Y) * (to.X - from.X);
}
