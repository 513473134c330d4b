using System.Buffers;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Host;

/// <summary>
/// Where a picture's visible pixels lie as seen from its middle: for each of some equal slices of a turn, the nearest and
/// the farthest that a visible pixel in it lies. Rays, rings, flares and round glows leave most of their rectangles clear,
/// and what is drawn of them need cover no more than these slices do.
/// </summary>
internal sealed class Radial
{
    /// <summary>How many slices a turn is cut into for drawing: the narrower, the closer they fit round rays.</summary>
    public const int Slices = 240;

    // How many narrower slices each of those is made of, in which the pixels are looked for: a pixel near the edge of one
    // of them reaches into the next, and the narrower they are, the less of it that takes.
    private const int Fine = 3;

    private const int FineSlices = Slices * Fine;

    // The pixels are looked at in square cells, at most this many across, each seen if any pixel in it is.
    private const int MostCellsAcross = 256;

    // The least word of a pixel that is not wholly clear. Both layouts keep alpha in the top byte of a little-endian word.
    private const uint Seen = 0x01000000;

    private readonly float[] nearest;
    private readonly float[] farthest;

    private Radial(int width, int height, float[] nearest, float[] farthest) =>
        (Width, Height, this.nearest, this.farthest) = (width, height, nearest, farthest);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Null if the pixels can't be read, or if none is visible.</summary>
    public static Radial? Of(SKImage picture) =>
        picture.AlphaType == SKAlphaType.Opaque ? null : DecodedPixels.Read(picture, OfDecoded);

    /// <summary>
    /// The slices that hold every point within <paramref name="margin"/> texels of a visible pixel, cut to the picture's
    /// rectangle, as triangles in the picture's texels (y down), made in the lists given. Neighbouring slices share the
    /// corners on the edge between them: the farther of their outer ones and the nearer of their inner ones.
    /// </summary>
    public void Mesh(float margin, MeshLists lists)
    {
        var (sines, reaching) = (lists.Sines, lists.Reaching);
        for (var slice = 0; slice < Slices; slice++)
        {
            var (near, far) = (float.MaxValue, 0f);
            for (var fine = slice * Fine; fine < (slice + 1) * Fine; fine++)
            {
                var (fineNear, fineFar) = Reaching(fine, margin, sines);
                if (fineFar > 0)
                    (near, far) = (MathF.Min(near, fineNear), MathF.Max(far, fineFar));
            }
            reaching[slice] = far > 0 ? (near, far) : (0, 0);
        }

        // The middle, then for each edge between slices its outer corner and its inner one.
        var triangles = lists.Triangles;
        triangles.Clear();
        var (corners, indices) = (triangles.Corners, triangles.Indices);
        var middle = new Vector2(Width, Height) / 2;
        corners.Add(middle);
        // The outer edge of a slice is a chord, which must clear the arc between its ends.
        var chord = 1 / MathF.Cos(MathF.PI / Slices);
        for (var edge = 0; edge < Slices; edge++)
        {
            var (before, after) = (reaching[(edge + Slices - 1) % Slices], reaching[edge]);
            var (outer, inner) = (0f, float.MaxValue);
            foreach (var (near, far) in (ReadOnlySpan<(float, float)>)[before, after])
            {
                if (far > 0)
                    (outer, inner) = (MathF.Max(outer, (far + margin) * chord), MathF.Min(inner, near - margin));
            }
            corners.Add(middle + Direction(edge) * outer);
            corners.Add(middle + Direction(edge) * Math.Max(inner, 0));
        }

        for (var slice = 0; slice < Slices; slice++)
        {
            if (reaching[slice].Far <= 0)
                continue;

            var (first, second) = (1 + 2 * slice, 1 + 2 * ((slice + 1) % Slices));
            var (firstInner, secondInner) = (InnerOf(first), InnerOf(second));
            indices.AddRange((ReadOnlySpan<int>)[firstInner, first, second]);
            if (secondInner != firstInner)
                indices.AddRange((ReadOnlySpan<int>)[firstInner, second, secondInner]);
        }
        triangles.CutTo(Vector2.Zero, new(Width, Height));

        // An inner corner at the middle is the middle itself, shared by every slice that reaches it.
        int InnerOf(int outer) => corners[outer + 1] == middle ? 0 : outer + 1;
    }

    /// <summary>What making a mesh works in, kept from one mesh to the next.</summary>
    internal sealed class MeshLists
    {
        /// <summary>The sine of the angle between two narrow slices that many apart, less one: that between their nearest edges.</summary>
        public float[] Sines { get; } = SinesApart();

        public (float Near, float Far)[] Reaching { get; } = new (float, float)[Slices];

        /// <summary>The mesh last made.</summary>
        public TriangleLists Triangles { get; } = new();

        private static float[] SinesApart()
        {
            var sines = new float[FineSlices / 4 + 1];
            for (var apart = 2; apart < sines.Length; apart++)
                sines[apart] = MathF.Sin(2 * MathF.PI * (apart - 1) / FineSlices);
            return sines;
        }
    }

    /// <summary>
    /// The nearest and farthest of the visible pixels that lie within <paramref name="margin"/> of a narrow slice, its own
    /// and those of the slices around it: a pixel some slices away, at a distance r from the middle, lies at least r times
    /// the sine of the angle between them from it. (0, 0) if there are none.
    /// </summary>
    private (float Near, float Far) Reaching(int slice, float margin, float[] sines)
    {
        var (near, far) = farthest[slice] > 0 ? (nearest[slice], farthest[slice]) : (float.MaxValue, 0f);
        for (var apart = 1; apart <= FineSlices / 4; apart++)
        {
            var within = sines[apart] > 0 ? margin / sines[apart] : float.MaxValue;
            // Farther slices reach no farther out than this, and none reaches further in than the middle.
            if (within <= far && near == 0)
                break;
            foreach (
                var other in (ReadOnlySpan<int>)
                    [(slice + apart) % FineSlices, (slice - apart + FineSlices) % FineSlices]
            )
            {
                if (farthest[other] > 0 && nearest[other] <= within)
                    (near, far) = (MathF.Min(near, nearest[other]), MathF.Max(far, MathF.Min(farthest[other], within)));
            }
        }
        return far > 0 ? (near, far) : (0, 0);
    }

    /// <summary>The direction of a slice's first edge in the picture's texels, whose y runs down.</summary>
    private static Vector2 Direction(int slice) => Maths.Direction(360f * slice / Slices) * new Vector2(1, -1);

    // Optimised from its first call, and so compiled ahead of need from a start's notes: left to the tiers, its long loop
    // would be recompiled in the middle of a frame, on the main thread.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Radial? OfDecoded(SKPixmap pixels)
    {
        if (!BitConverter.IsLittleEndian)
            return null;

        var (width, height) = (pixels.Width, pixels.Height);
        var cell = Math.Max(1, (Math.Max(width, height) + MostCellsAcross - 1) / MostCellsAcross);
        var (across, down) = ((width + cell - 1) / cell, (height + cell - 1) / cell);
        // Borrowed for the look: a picture has up to 256 by 256 cells.
        var lent = ArrayPool<bool>.Shared.Rent(across * down);
        try
        {
            var seen = lent.AsSpan(0, across * down);
            seen.Clear();
            return OfSeen(pixels, cell, across, seen);
        }
        finally
        {
            ArrayPool<bool>.Shared.Return(lent);
        }
    }

    /// <summary>Marks the cells in which a pixel is seen, then widens the slices that they lie in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Radial? OfSeen(SKPixmap pixels, int cell, int across, Span<bool> seen)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var words = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / sizeof(uint);
        for (var y = 0; y < height; y++)
        {
            var row = words.Slice(y * stride, width);
            for (var x = row.IndexOfAnyInRange(Seen, uint.MaxValue); x >= 0 && x < width; )
            {
                seen[y / cell * across + x / cell] = true;
                // On to the first pixel of the next cell that may be seen.
                var next = (x / cell + 1) * cell;
                if (next >= width)
                    break;
                var found = row[next..].IndexOfAnyInRange(Seen, uint.MaxValue);
                x = found < 0 ? -1 : next + found;
            }
        }

        var (nearest, farthest) = (new float[FineSlices], new float[FineSlices]);
        Array.Fill(nearest, float.MaxValue);
        var middle = new Vector2(width, height) / 2;
        var isAny = false;
        for (var i = 0; i < seen.Length; i++)
        {
            if (!seen[i])
                continue;

            isAny = true;
            var (left, top) = (i % across * cell, i / across * cell);
            var (right, bottom) = (Math.Min(left + cell, width), Math.Min(top + cell, height));
            AddCell(new Vector2(left, top) - middle, new Vector2(right, bottom) - middle, nearest, farthest);
        }
        if (!isAny)
            return null;
        for (var slice = 0; slice < FineSlices; slice++)
        {
            if (farthest[slice] <= 0)
                nearest[slice] = 0;
        }
        return new(width, height, nearest, farthest);
    }

    /// <summary>Widens the slices that a cell, given by its corners around the middle, lies in.</summary>
    private static void AddCell(Vector2 low, Vector2 high, float[] nearest, float[] farthest)
    {
        var closest = Vector2.Clamp(Vector2.Zero, low, high);
        var near = closest.Length();
        var far = MathF.Max(
            MathF.Max(low.Length(), high.Length()),
            MathF.Max(new Vector2(low.X, high.Y).Length(), new Vector2(high.X, low.Y).Length())
        );
        if (near == 0)
        {
            // The middle itself: every slice starts there.
            for (var slice = 0; slice < FineSlices; slice++)
                (nearest[slice], farthest[slice]) = (0, MathF.Max(farthest[slice], far));
            return;
        }

        // The slices from the first corner's to the last, going round the short way: a cell off the middle spans less
        // than half a turn.
        Span<float> angles = [Angle(low), Angle(new(high.X, low.Y)), Angle(high), Angle(new(low.X, high.Y))];
        var (first, span) = (angles[0], 0f);
        foreach (var angle in angles[1..])
        {
            var turn = Wrap(angle - first);
            if (turn < 0)
                (first, span) = (angle, span - turn);
            else
                span = MathF.Max(span, turn);
        }
        var start = (int)MathF.Floor(first / 360 * FineSlices);
        var end = (int)MathF.Floor((first + span) / 360 * FineSlices);
        for (var slice = start; slice <= end; slice++)
        {
            var k = (slice % FineSlices + FineSlices) % FineSlices;
            (nearest[k], farthest[k]) = (MathF.Min(nearest[k], near), MathF.Max(farthest[k], far));
        }
    }

    /// <summary>Counter-clockwise from the right, as the slices run, in degrees from 0 to 360. The picture's y runs down.</summary>
    private static float Angle(Vector2 point) => (MathF.Atan2(-point.Y, point.X) * 180 / MathF.PI + 360) % 360;

    private static float Wrap(float degrees) =>
        degrees > 180 ? degrees - 360
        : degrees <= -180 ? degrees + 360
        : degrees;
}
