using SkiaSharp;

namespace Host;

/// <summary>
/// Cuts a picture's slices to upright boxes of pixels, frame after frame, in lists that it keeps: the triangles of each
/// box share their corners, as <see cref="TriangleLists"/> do, and the boxes meet on whole pixels.
/// </summary>
internal sealed class SliceCutter
{
    // The arrays handed to the surface are kept for each length of at least this many that is a power of two, so that
    // there are few of them; what is left over draws nothing.
    private const int LeastLength = 256;

    private readonly TriangleLists box = new();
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
    public void Add((Vector2[] Corners, ushort[] Indices) triangles, SKMatrix toPixels, SKRect band, SKMatrix back)
    {
        if (band.Width <= 0 || band.Height <= 0)
            return;

        box.Clear();
        foreach (var corner in triangles.Corners)
        {
            var mapped = toPixels.MapPoint(corner.X, corner.Y);
            box.Corners.Add(new(mapped.X, mapped.Y));
        }
        foreach (var index in triangles.Indices)
            box.Indices.Add(index);

        // The bands meet on whole pixels, whose centres lie well within.
        var within = SKRect.Inflate(band, -1f / 64, -1f / 64);
        box.CutAt(TriangleLists.Side.Left, within.Left);
        box.CutAt(TriangleLists.Side.Top, within.Top);
        box.CutAt(TriangleLists.Side.Right, within.Right);
        box.CutAt(TriangleLists.Side.Bottom, within.Bottom);

        var (corners, indices) = (box.Corners, box.Indices);
        var offset = positions.Count;
        foreach (var corner in corners)
            positions.Add(back.MapPoint(corner.X, corner.Y));
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            Pixels += TriangleLists.AreaOf(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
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

    /// <summary>The triangles as they are, through the same arrays; null if there are none, or too many corners.</summary>
    public SKVertices? VerticesOf(TriangleLists triangles)
    {
        Begin();
        foreach (var corner in triangles.Corners)
            positions.Add(new(corner.X, corner.Y));
        foreach (var index in triangles.Indices)
            cut.Add((ushort)index);
        return ToVertices();
    }

    private static T[] ArrayFor<T>(Dictionary<int, T[]> arrays, int count)
    {
        var length = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, LeastLength));
        if (!arrays.TryGetValue(length, out var array))
            arrays[length] = array = new T[length];
        return array;
    }
}
