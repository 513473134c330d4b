using SkiaSharp;

namespace Host;

// Large pictures that leave most of their rectangles clear (rays, rings, flares, glows) are drawn through the slices
// around their middles that hold their visible pixels, and so fill fewer pixels.
public sealed partial class Painter
{
    // Drawn through slices that cover more than this share of its rectangle, a picture would save too little.
    private const float MostCoverThroughSlices = 0.8f;

    // The margins that slices are grown by go up in these steps, and a picture drawn at many sizes at once keeps its slices
    // for each step that it is drawn in.
    private const float MarginStep = 1.5f;

    private readonly Dictionary<SlicingKey, Slicing> slicings = [];
    private readonly SliceCutter cutter = new();

    /// <summary>
    /// Whether a large picture that leaves most of its rectangle clear is drawn only through the slices around its middle
    /// that hold its visible pixels: so on the GPU, where drawing software fills every pixel of a rectangle.
    /// </summary>
    internal bool DrawsThroughSlices { get; init; }

    /// <summary>Draws the picture through its slices under the surface's matrix; false if it is not worth it.</summary>
    private bool TryDrawThroughSlices(Sprite sprite, SKImage image, SKRect area)
    {
        if (!DrawsThroughSlices || SlicingOf(sprite, image, area) is not { Vertices: { } vertices } slicing)
            return false;

        paint.Shader = PatternOf(image, area);
        Surface.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
        if (Fill is not null)
            FillsTriangles(slicing.Triangles, UprightMatrix(Transform));
        return true;
    }

    /// <summary>
    /// The slices of the picture stretched over the area, as triangles in the area's terms, grown by as far as smoothing and
    /// the smaller copies spread its pixels; without vertices if the picture is not worth drawing so. Kept from frame to
    /// frame; null if the picture's pixels can't be read.
    /// </summary>
    private Slicing? SlicingOf(Sprite sprite, SKImage image, SKRect area)
    {
        var (width, height) = WholeSizeOf(sprite, image);
        if (!IsWorthASilhouette(width, height) || sprite.IsOpaque)
            return null;

        // The surface's matrix, as the upright surface set it.
        var toPixels = UprightMatrix(Transform);
        var pixelsAcross = MathF.Min(Length(toPixels.ScaleX, toPixels.SkewY), Length(toPixels.SkewX, toPixels.ScaleY));
        var texelsToAPixel = MathF.Max(width / area.Width, height / area.Height) / pixelsAcross;
        // As for the cover of a picture over a corner, and then up to the next step.
        var margin = 2 + 3 * MathF.Max(1, texelsToAPixel);
        var step = (int)MathF.Ceiling(MathF.Log(margin) / MathF.Log(MarginStep));
        var key = new SlicingKey(image, area.Left, area.Top, area.Right, area.Bottom, step);
        if (slicings.TryGetValue(key, out var kept))
            return kept;
        if (sprite.Radial is not { } radial || radial.Width != width || radial.Height != height)
            return null;

        if (slicings.Count == MostPatternsKept)
            DisposeOfAll(slicings);
        return slicings[key] = Slice(radial, area, MathF.Pow(MarginStep, step));
    }

    /// <summary>The picture's slices grown by a margin, in the terms of the area that it is stretched over.</summary>
    private static Slicing Slice(Radial radial, SKRect area, float margin)
    {
        var mesh = radial.Mesh(margin);
        var (width, height) = (radial.Width, radial.Height);
        var inArea = mesh.Mapped(texel =>
            new(area.Left + texel.X * area.Width / width, area.Top + texel.Y * area.Height / height)
        );
        var isWorth = mesh.Area <= MostCoverThroughSlices * width * height;
        return new(isWorth ? VerticesOf(inArea) : null, inArea);
    }

    /// <summary>
    /// Draws the slices cut to the box, less the <see cref="Hidden"/> pixels, as <see cref="TryDrawOverCorner"/> draws a
    /// picture's cover. A picture that stands still keeps its cut slices from the frame before; one that turns has them
    /// cut anew each frame, in lists kept for it.
    /// </summary>
    private void DrawSlicesOverCorner(
        Slicing slicing,
        SKImage image,
        SKRect area,
        SKMatrix toPixels,
        SKRect box,
        SKMatrix back
    )
    {
        var hidden = SKRect.Intersect(Hidden, box);
        if (slicing.Last is not { } last || !last.ToPixels.Equals(toPixels) || last.Box != box || last.Hidden != hidden)
        {
            slicing.Last?.Vertices?.Dispose();
            cutter.Begin();
            if (hidden.IsEmpty)
                cutter.Add(slicing.Triangles, toPixels, box, back);
            else
            {
                cutter.Add(slicing.Triangles, toPixels, box with { Bottom = hidden.Top }, back);
                cutter.Add(slicing.Triangles, toPixels, box with { Top = hidden.Bottom }, back);
                cutter.Add(slicing.Triangles, toPixels, hidden with { Left = box.Left, Right = hidden.Left }, back);
                cutter.Add(slicing.Triangles, toPixels, hidden with { Left = hidden.Right, Right = box.Right }, back);
            }
            slicing.Last = last = (cutter.ToVertices(), cutter.Pixels, toPixels, box, hidden);
        }
        if (last.Vertices is not { } cutVertices)
            return;

        Fill?.Add(Drawing, (long)MathF.Round(last.Pixels));
        Surface.Save();
        Surface.ResetMatrix();
        Surface.ClipRect(box);
        Surface.SetMatrix(toPixels);
        paint.Shader = PatternOf(image, area);
        Surface.DrawVertices(cutVertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
        Surface.Restore();
    }

    private static Vector2 Map(SKMatrix matrix, Vector2 point)
    {
        var mapped = matrix.MapPoint(point.X, point.Y);
        return new(mapped.X, mapped.Y);
    }

    private static SKVertices VerticesOf(SharedTriangles triangles) =>
        SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            triangles.Corners.ConvertAll(corner => new SKPoint(corner.X, corner.Y)).ToArray(),
            null,
            null,
            triangles.Indices.ConvertAll(index => (ushort)index).ToArray()
        );

    /// <summary>Counts triangles drawn under <paramref name="toPixels"/>, as far as their bounds lie within the clip.</summary>
    private void FillsTriangles(SharedTriangles triangles, SKMatrix toPixels)
    {
        var (corners, indices) = (triangles.Corners, triangles.Indices);
        if (corners.Count == 0)
            return;

        var (area, first) = (0f, Map(toPixels, corners[0]));
        var bounds = new SKRect(first.X, first.Y, first.X, first.Y);
        foreach (var corner in corners)
        {
            var mapped = Map(toPixels, corner);
            bounds = Around(bounds, new(mapped.X, mapped.Y));
        }
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        // Every area scales alike under the matrix.
        area *= MathF.Abs(toPixels.ScaleX * toPixels.ScaleY - toPixels.SkewX * toPixels.SkewY);
        var within = SKRect.Intersect(bounds, Surface.DeviceClipBounds);
        if (!within.IsEmpty)
            Fill!.Add(Drawing, (long)MathF.Round(MathF.Min(area, within.Width * within.Height)));
    }

    /// <summary>A picture, the area it is stretched over, and the step of the margin: looked up without boxing.</summary>
    private readonly record struct SlicingKey(
        SKImage Image,
        float Left,
        float Top,
        float Right,
        float Bottom,
        int Step
    );

    /// <param name="vertices">Null if the picture is not worth drawing through its slices.</param>
    /// <param name="triangles">The slices in the area's terms.</param>
    private sealed class Slicing(SKVertices? vertices, SharedTriangles triangles) : IDisposable
    {
        public SKVertices? Vertices => vertices;

        public SharedTriangles Triangles => triangles;

        /// <summary>
        /// The triangles last cut over a corner, the pixels that they cover, and the matrix, box and hidden pixels that they
        /// were cut for.
        /// </summary>
        public (SKVertices? Vertices, float Pixels, SKMatrix ToPixels, SKRect Box, SKRect Hidden)? Last { get; set; }

        public void Dispose()
        {
            vertices?.Dispose();
            Last?.Vertices?.Dispose();
        }
    }
}
