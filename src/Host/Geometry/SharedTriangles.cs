namespace Host;

/// <summary>
/// Triangles that share their corners, to be drawn without smoothing: neighbours meet on the same two corners, so no pixel
/// falls between them nor is drawn by both. Cut by a straight line, an edge that two of them share is cut once, at one
/// point for both.
/// </summary>
internal sealed class SharedTriangles
{
    public SharedTriangles(List<Vector2> corners, List<int> indices) => (Corners, Indices) = (corners, indices);

    public List<Vector2> Corners { get; }

    /// <summary>Three indices of <see cref="Corners"/> for each triangle.</summary>
    public List<int> Indices { get; }

    /// <summary>The area that the triangles cover, if none overlaps another.</summary>
    public float Area
    {
        get
        {
            var area = 0f;
            for (var i = 0; i + 2 < Indices.Count; i += 3)
            {
                var (a, b, c) = (Corners[Indices[i]], Corners[Indices[i + 1]], Corners[Indices[i + 2]]);
                area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
            }
            return area;
        }
    }

    /// <summary>The same triangles with their corners moved.</summary>
    public SharedTriangles Mapped(Func<Vector2, Vector2> move) =>
        new(Corners.ConvertAll(corner => move(corner)), Indices);

    /// <summary>What of the triangles lies between two corners of an upright box, as triangles that share their corners still.</summary>
    public SharedTriangles CutTo(Vector2 low, Vector2 high) =>
        CutAt(corner => low.X - corner.X)
            .CutAt(corner => corner.X - high.X)
            .CutAt(corner => low.Y - corner.Y)
            .CutAt(corner => corner.Y - high.Y);

    /// <summary>What of the triangles lies where <paramref name="beyond"/> is not above 0.</summary>
    public SharedTriangles CutAt(Func<Vector2, float> beyond)
    {
        var distances = Corners.ConvertAll(corner => beyond(corner));
        var corners = new List<Vector2>(Corners);
        var indices = new List<int>(Indices.Count);
        var crossings = new Dictionary<(int, int), int>();
        Span<int> kept = stackalloc int[4];
        for (var i = 0; i + 2 < Indices.Count; i += 3)
        {
            var count = 0;
            for (var side = 0; side < 3; side++)
            {
                var (from, to) = (Indices[i + side], Indices[i + (side + 1) % 3]);
                var (isFromOut, isToOut) = (distances[from] > 0, distances[to] > 0);
                if (!isFromOut)
                    kept[count++] = from;
                if (isFromOut != isToOut)
                    kept[count++] = Crossing(from, to);
            }
            for (var corner = 1; corner + 1 < count; corner++)
                indices.AddRange([kept[0], kept[corner], kept[corner + 1]]);
        }
        return new(corners, indices);

        // Worked out from the lower index to the higher, whichever triangle asks, so that both sides of an edge agree.
        int Crossing(int one, int other)
        {
            var (low, high) = one < other ? (one, other) : (other, one);
            if (crossings.TryGetValue((low, high), out var index))
                return index;

            var share = distances[low] / (distances[low] - distances[high]);
            corners.Add(Vector2.Lerp(Corners[low], Corners[high], share));
            return crossings[(low, high)] = corners.Count - 1;
        }
    }
}
