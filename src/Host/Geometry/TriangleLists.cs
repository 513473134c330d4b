namespace Host;

/// <summary>
/// Triangles that share their corners, to be drawn without smoothing: neighbours meet on the same two corners, so no pixel
/// falls between them nor is drawn by both. Cut by a straight line, an edge that two of them share is cut once, at one
/// point for both. They are held in lists that are kept from one use to the next and cut in place, so that working on
/// them frame after frame leaves nothing behind.
/// </summary>
internal sealed class TriangleLists
{
    private readonly List<Vector2> spareCorners = [];
    private readonly List<int> spareIndices = [];
    private readonly List<float> distances = [];
    private readonly List<int> renumbered = [];
    private readonly Dictionary<(int, int), int> crossings = [];

    public List<Vector2> Corners { get; } = [];

    /// <summary>Three indices of <see cref="Corners"/> for each triangle.</summary>
    public List<int> Indices { get; } = [];

    /// <summary>The area that the triangles cover, if none overlaps another.</summary>
    public float Area
    {
        get
        {
            var area = 0f;
            for (var i = 0; i + 2 < Indices.Count; i += 3)
                area += AreaOf(Corners[Indices[i]], Corners[Indices[i + 1]], Corners[Indices[i + 2]]);
            return area;
        }
    }

    public static float AreaOf(Vector2 a, Vector2 b, Vector2 c) =>
        MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;

    public void Clear()
    {
        Corners.Clear();
        Indices.Clear();
    }

    /// <summary>Lets go of the corners that no triangle uses, numbering the others in the order that they are first used.</summary>
    public void Compact()
    {
        renumbered.Clear();
        for (var i = 0; i < Corners.Count; i++)
            renumbered.Add(-1);
        spareCorners.Clear();
        for (var i = 0; i < Indices.Count; i++)
        {
            var index = Indices[i];
            if (renumbered[index] < 0)
            {
                renumbered[index] = spareCorners.Count;
                spareCorners.Add(Corners[index]);
            }
            Indices[i] = renumbered[index];
        }
        Corners.Clear();
        Corners.AddRange(spareCorners);
    }

    /// <summary>Keeps what lies between two corners of an upright box: its left, right, top and bottom sides in turn.</summary>
    public void CutTo(Vector2 low, Vector2 high)
    {
        CutAt(Side.Left, low.X);
        CutAt(Side.Right, high.X);
        CutAt(Side.Top, low.Y);
        CutAt(Side.Bottom, high.Y);
    }

    /// <summary>Keeps what lies on the inner side of a line across or up: right of a left side, above a bottom one.</summary>
    public void CutAt(Side side, float at)
    {
        distances.Clear();
        foreach (var corner in Corners)
        {
            distances.Add(
                side switch
                {
                    Side.Left => at - corner.X,
                    Side.Top => at - corner.Y,
                    Side.Right => corner.X - at,
                    _ => corner.Y - at,
                }
            );
        }
        spareCorners.Clear();
        spareCorners.AddRange(Corners);
        spareIndices.Clear();
        crossings.Clear();
        Span<int> kept = stackalloc int[4];
        for (var i = 0; i + 2 < Indices.Count; i += 3)
        {
            var count = 0;
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (Indices[i + edge], Indices[i + (edge + 1) % 3]);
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
        Corners.Clear();
        Corners.AddRange(spareCorners);
        Indices.Clear();
        Indices.AddRange(spareIndices);
    }

    // Worked out from the lower index to the higher, whichever triangle asks, so that both sides of an edge agree.
    private int Crossing(int one, int other)
    {
        var (low, high) = one < other ? (one, other) : (other, one);
        if (crossings.TryGetValue((low, high), out var index))
            return index;

        var share = distances[low] / (distances[low] - distances[high]);
        spareCorners.Add(Vector2.Lerp(Corners[low], Corners[high], share));
        return crossings[(low, high)] = spareCorners.Count - 1;
    }

    /// <summary>The sides of an upright box, y down.</summary>
    public enum Side
    {
        Left,
        Top,
        Right,
        Bottom,
    }
}
