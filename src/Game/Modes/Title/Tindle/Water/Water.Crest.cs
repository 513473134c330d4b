using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FERNLOCK;

// The front: the band of cells that are wet but not yet deep, in blocks that are still filling. Along a bank the band
// lies between an open block and a closed one, under the bank, and so it shows only where the water is on its way.
public sealed partial class Water
{
    /// <summary>Values from here up make the front's foam.</summary>
    private const float CrestLevel = 0.6f;

    /// <summary>The value at which a front's bubbles are biggest.</summary>
    private const float BeadPeak = 2.2f;

    /// <summary>The value at which the deep water behind a front has burst its bubbles.</summary>
    private const float BeadEnd = 11;

    private const int BeadsACell = 3;

    public Crest? crest_renderer;

    public Ripples? ripples;

    private readonly List<Vector3> crestVertices = [];
    private readonly List<int> crestTriangles = [];
    private readonly Dictionary<Vector2, int> crestVertexAt = [];
    private readonly List<Crest.Bead> crestBeads = [];

    // Optimised from its first call, and so compiled ahead of need from a start's notes: left to the tiers, its long loop
    // would be recompiled in the middle of a frame, on the main thread.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TraceCrest()
    {
        if (crest_renderer is null)
            return;

        foreach (var band in crest_renderer.bands)
            TraceBand(band);

        crestBeads.Clear();
        foreach (var cell in cells)
            AddBeads(cell);
        crest_renderer.SetBeads(crestBeads);
    }

    // Optimised from its first call, and so compiled ahead of need from a start's notes: left to the tiers, its long loop
    // would be recompiled in the middle of a frame, on the main thread.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TraceBand(Crest.Band band)
    {
        crestVertices.Clear();
        crestTriangles.Clear();
        crestVertexAt.Clear();
        var (width, height) = (CellCols, CellRows);
        for (int i = 0; i < width * (height - 1); i++)
        {
            if (cells[i].x == width - 1)
                continue;

            var (bl, br, tr, tl) = (cells[i], cells[i + 1], cells[i + width + 1], cells[i + width]);
            if (!(bl.block.isFilling && br.block.isFilling && tr.block.isFilling && tl.block.isFilling))
                continue;

            float low = MathF.Min(MathF.Min(bl.value, br.value), MathF.Min(tr.value, tl.value));
            float high = MathF.Max(MathF.Max(bl.value, br.value), MathF.Max(tr.value, tl.value));
            if (high < band.from || low >= band.to)
                continue;

            // Four triangles around the middle follow a curved front more closely than two would.
            var middle = new Corner(
                (bl.position + br.position + tr.position + tl.position) / 4,
                (bl.value + br.value + tr.value + tl.value) / 4
            );
            Span<Corner> around = [new(bl), new(br), new(tr), new(tl)];
            for (int side = 0; side < 4; side++)
                AddBand(middle, around[side], around[(side + 1) % 4], band);
        }

        band.mesh.Set(CollectionsMarshal.AsSpan(crestVertices), CollectionsMarshal.AsSpan(crestTriangles));
    }

    /// <summary>The part of a triangle whose values lie between two levels, which is convex, as a fan.</summary>
    private void AddBand(Corner a, Corner b, Corner c, Crest.Band band)
    {
        Span<Corner> shape = stackalloc Corner[5];
        Span<Corner> clipped = stackalloc Corner[5];
        shape[0] = a;
        shape[1] = b;
        shape[2] = c;
        int count = Clip(shape[..3], clipped, band.from, isAbove: true);
        count = Clip(clipped[..count], shape, band.to, isAbove: false);
        if (count < 3)
            return;

        int first = VertexAt(shape[0].at);
        for (int k = 2; k < count; k++)
            crestTriangles.AddRange(first, VertexAt(shape[k - 1].at), VertexAt(shape[k].at));
    }

    /// <summary>Keeps the part of a shape on one side of a level, with new corners where its sides cross it.</summary>
    private static int Clip(ReadOnlySpan<Corner> shape, Span<Corner> kept, float level, bool isAbove)
    {
        bool IsKept(Corner corner) => isAbove ? corner.value >= level : corner.value < level;

        int count = 0;
        for (int k = 0; k < shape.Length; k++)
        {
            var (here, next) = (shape[k], shape[(k + 1) % shape.Length]);
            if (IsKept(here))
                kept[count++] = here;
            if (IsKept(here) != IsKept(next))
                kept[count++] = Crossing(here, next, level);
        }
        return count;
    }

    /// <summary>The same point whichever way the side is walked, so that neighbouring triangles share it.</summary>
    private static Corner Crossing(Corner a, Corner b, float level)
    {
        if (a.at.X > b.at.X || a.at.X == b.at.X && a.at.Y > b.at.Y)
            (a, b) = (b, a);
        return new(Vector2.Lerp(a.at, b.at, (level - a.value) / (b.value - a.value)), level);
    }

    private int VertexAt(Vector2 at)
    {
        if (!crestVertexAt.TryGetValue(at, out int index))
        {
            crestVertexAt[at] = index = crestVertices.Count;
            crestVertices.Add(at.WithZ(0));
        }
        return index;
    }

    /// <summary>Bubbles swell as the front reaches a cell, and burst as the deep water comes.</summary>
    private void AddBeads(CELL cell)
    {
        if (!cell.block.isFilling || cell.value < CrestLevel || cell.value >= BeadEnd)
            return;

        float swell =
            cell.value < BeadPeak
                ? Smooth01((cell.value - CrestLevel) / (BeadPeak - CrestLevel))
                : 1 - Smooth01((cell.value - BeadPeak) / (BeadEnd - BeadPeak));
        float cellSize = block_size / resolution;
        for (int k = 0; k < BeadsACell; k++)
        {
            uint hash = Hash((uint)(cell.y * CellCols + cell.x) * BeadsACell + (uint)k);
            var offset = new Vector2(Unit(hash) - 0.5f, Unit(hash >> 8) - 0.5f) * cellSize;
            float radius = (2.2f + 4f * Unit(hash >> 16)) * swell;
            if (radius <= 0.5f)
                continue;

            // Inside its block, so that none floats over a bank.
            var inset = new Vector2(radius + Crest.BeadStray + 1);
            var at = Vector2.Clamp(
                cell.position + offset,
                cell.block.position + inset,
                cell.block.position + new Vector2(block_size) - inset
            );
            crestBeads.Add(new(at, radius, Unit(hash >> 24) * MathF.Tau));
        }
    }

    private static float Smooth01(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static float Unit(uint bits) => (bits & 0xFF) / 255f;

    private static uint Hash(uint x)
    {
        x ^= x >> 16;
        x *= 0x7FEB352D;
        x ^= x >> 15;
        x *= 0x846CA68B;
        x ^= x >> 16;
        return x;
    }

    private readonly record struct Corner(Vector2 at, float value)
    {
        public Corner(CELL cell)
            : this(cell.position, cell.value) { }
    }
}
