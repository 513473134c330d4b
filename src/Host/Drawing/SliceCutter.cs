using SkiaSharp;

namespace Host;

/// <summary>
/// Cuts a picture's slices to upright boxes of pixels, frame after frame, in lists that it keeps: the triangles of each
/// box share their corners, as <see cref="SharedTriangles"/> do, and the boxes meet on whole pixels.
/// </summary>
internal sealed class SliceCutter
{
    // The arrays handed to the surface are kept for each of these steps of length; what is left over draws nothing.
    private const int Step = 256;

    private readonly List<Vector2> corners = [];
    private readonly List<Vector2> spareCorners = [];
    private readonly List<int> indices = [];
    private readonly List<int> spareIndices = [];
    private readonly List<float> distances = [];
    private readonly Dictionary<(int, int), int> crossings = [];
    private readonly List<SKPoint> positions = [];
    private readonly List<ushort> cut = [];
    private readonly Dictionary<int, SKPoint[]> positionArrays = [];
    private readonly Dictionary<int, ushort[]> indexArrays = [];

    /// <summary>The pixels that the triangles added since <see cref="Begin"/> cover.</summary>
    public float Pixels { get; private set; }

    public void Begin()
    {
        positions.Clear();
        cut.Clear();
        Pixels = 0;
    }

    /// <summary>Adds the triangles, taken to pixels, cut to a box a hair inside the band and taken back.</summary>
    public void Add(SharedTriangles triangles, SKMatrix toPixels, SKRect band, SKMatrix back)
    {
        if (band.Width <= 0 || band.Height <= 0)
            return;

        corners.Clear();
        foreach (var corner in triangles.Corners)
        {
            var mapped = toPixels.MapPoint(corner.X, corner.Y);
            corners.Add(new(mapped.X, mapped.Y));
        }
        indices.Clear();
        indices.AddRange(triangles.Indices);

        // The bands meet on whole pixels, whose centres lie well within.
        var within = SKRect.Inflate(band, -1f / 64, -1f / 64);
        for (var side = 0; side < 4; side++)
            CutAt(side, within);

        var offset = positions.Count;
        foreach (var corner in corners)
            positions.Add(back.MapPoint(corner.X, corner.Y));
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            Pixels += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
            for (var corner = i; corner < i + 3; corner++)
                cut.Add((ushort)(indices[corner] + offset));
        }
    }

    /// <summary>The triangles added since <see cref="Begin"/>; null if there are none, or too many corners.</summary>
    public SKVertices? ToVertices()
    {
        if (cut.Count == 0 || positions.Count > ushort.MaxValue)
            return null;

        var points = ArrayFor(positionArrays, positions.Count);
        positions.CopyTo(points);
        var order = ArrayFor(indexArrays, cut.Count);
        cut.CopyTo(order);
        // Triangles shrunk to the first corner.
        order.AsSpan(cut.Count).Clear();
        return SKVertices.CreateCopy(SKVertexMode.Triangles, points, null, null, order);
    }

    private static T[] ArrayFor<T>(Dictionary<int, T[]> arrays, int count)
    {
        var length = (count + Step - 1) / Step * Step;
        if (!arrays.TryGetValue(length, out var array))
            arrays[length] = array = new T[length];
        return array;
    }

    /// <summary>Keeps what lies within one side of the box (left, top, right, bottom), as <see cref="SharedTriangles.CutAt"/> does.</summary>
    private void CutAt(int side, SKRect box)
    {
        distances.Clear();
        foreach (var corner in corners)
        {
            distances.Add(
                side switch
                {
                    0 => box.Left - corner.X,
                    1 => box.Top - corner.Y,
                    2 => corner.X - box.Right,
                    _ => corner.Y - box.Bottom,
                }
            );
        }
        spareCorners.Clear();
        spareCorners.AddRange(corners);
        spareIndices.Clear();
        crossings.Clear();
        Span<int> kept = stackalloc int[4];
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            var count = 0;
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (indices[i + edge], indices[i + (edge + 1) % 3]);
                var (isFromOut, isToOut) = (distances[from] > 0, distances[to] > 0);
                if (!isFromOut)
                    kept[count++] = from;
                if (isFromOut != isToOut)
                    kept[count++] = Crossing(from, to);
            }
            for (var corner = 1; corner + 1 < count; corner++)
            {
                spareIndices.Add(kept[0]);
                spareIndices.Add(kept[corner]);
                spareIndices.Add(kept[corner + 1]);
            }
        }
        corners.Clear();
        corners.AddRange(spareCorners);
        indices.Clear();
        indices.AddRange(spareIndices);
    }

    // Worked out from the lower index to the higher, whichever triangle asks, so that both sides of an edge agree.
    private int Crossing(int one, int other)
    {
        var (low, high) = one < other ? (one, other) : (other, one);
        if (crossings.TryGetValue((low, high), out var index))
            return index;

        var share = distances[low] / (distances[low] - distances[high]);
        spareCorners.Add(Vector2.Lerp(corners[low], corners[high], share));
        return crossings[(low, high)] = spareCorners.Count - 1;
    }
}
