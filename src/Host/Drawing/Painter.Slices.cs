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

    // A picture that covers fewer pixels than this on the screen saves too little through slices to be worth making them
    // for its size: one that grows from nothing would have them made for each step of its growth.
    private const float LeastPixelsForSlices = 16 * 16;

    // Made as large as it may grow, so that it takes no more memory when pictures come and go.
    private readonly Dictionary<SlicingKey, Slicing> slicings = new(MostPatternsKept);
    private readonly SliceCutter cutter = new();
    private readonly Radial.MeshLists meshLists = new();

    /// <summary>
    /// Whether a large picture that leaves most of its rectangle clear is drawn only through the slices around its middle
    /// that hold its visible pixels. Off unless asked for: on a software GL driver, where a busy frame is bound by what it
    /// fills, the slices filled about 5% fewer pixels, yet cutting and drawing their triangles made the fever cascade's and
    /// the bonus time's frames slower (their worst p99 5.4-6.4 times the reference's median with them, 3.4-4.3 without, in
    /// `./dev bench`) and took about 7 MB more.
    /// </summary>
    internal bool DrawsThroughSlices { get; set; }

    /// <summary>Draws the picture through its slices under the surface's matrix; false if it is not worth it.</summary>
    private bool TryDrawThroughSlices(Sprite sprite, SKImage image, SKRect area)
    {
        if (!DrawsThroughSlices || SlicingOf(sprite, image, area) is not { Vertices: { } vertices } slicing)
            return false;

        paint.Shader = PatternOf(image, area);
        Surface.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
        if (Fill is not null)
            FillsSlices(slicing, UprightMatrix(Transform));
        return true;
    }

    /// <summary>
    /// The slices of the picture stretched over the area, grown by as far as smoothing and the smaller copies spread its
    /// pixels; without vertices if the picture is not worth drawing so. Kept from frame to frame; null if the picture's
    /// pixels can't be read, or if it covers too little of the screen.
    /// </summary>
    private Slicing? SlicingOf(Sprite sprite, SKImage image, SKRect area)
    {
        var (width, height) = WholeSizeOf(sprite, image);
        if (!IsWorthASilhouette(width, height) || sprite.IsOpaque)
            return null;

        // The surface's matrix, as the upright surface set it.
        var toPixels = UprightMatrix(Transform);
        var pixelsAcross = MathF.Min(Length(toPixels.ScaleX, toPixels.SkewY), Length(toPixels.SkewX, toPixels.ScaleY));
        var pixels =
            area.Width * area.Height * MathF.Abs(toPixels.ScaleX * toPixels.ScaleY - toPixels.SkewX * toPixels.SkewY);
        if (!(pixels >= LeastPixelsForSlices))
            return null;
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

    /// <summary>
    /// The picture's slices grown by a margin, in the terms of the area that it is stretched over. What is kept of them is
    /// little: the triangles themselves go to the vertices, and are made again if they are to be cut over a corner.
    /// </summary>
    private Slicing Slice(Radial radial, SKRect area, float margin)
    {
        var triangles = SlicesInArea(radial, area, margin);
        var covered = triangles.Area;
        if (covered > MostCoverThroughSlices * area.Width * area.Height)
            return new(null, radial, area, margin, 0, SKRect.Empty);

        var corners = triangles.Corners;
        var bounds = new SKRect(corners[0].X, corners[0].Y, corners[0].X, corners[0].Y);
        foreach (var corner in corners)
            bounds = Around(bounds, new(corner.X, corner.Y));
        return new(cutter.VerticesOf(triangles), radial, area, margin, covered, bounds);
    }

    /// <summary>The picture's slices grown by a margin, in the area's terms, in the lists that meshes are made in.</summary>
    private TriangleLists SlicesInArea(Radial radial, SKRect area, float margin)
    {
        radial.Mesh(margin, meshLists);
        meshLists.Triangles.Compact();
        var (width, height) = (radial.Width, radial.Height);
        var corners = meshLists.Triangles.Corners;
        for (var i = 0; i < corners.Count; i++)
        {
            var texel = corners[i];
            corners[i] = new(area.Left + texel.X * area.Width / width, area.Top + texel.Y * area.Height / height);
        }
        return meshLists.Triangles;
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
            var triangles = slicing.Triangles ??= KeptTriangles(slicing);
            cutter.Begin();
            if (hidden.IsEmpty)
                cutter.Add(triangles, toPixels, box, back);
            else
            {
                cutter.Add(triangles, toPixels, box with { Bottom = hidden.Top }, back);
                cutter.Add(triangles, toPixels, box with { Top = hidden.Bottom }, back);
                cutter.Add(triangles, toPixels, hidden with { Left = box.Left, Right = hidden.Left }, back);
                cutter.Add(triangles, toPixels, hidden with { Left = hidden.Right, Right = box.Right }, back);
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

    /// <summary>A slicing's triangles made again, to be kept for cutting or counting them frame after frame.</summary>
    private (Vector2[] Corners, ushort[] Indices) KeptTriangles(Slicing slicing)
    {
        var triangles = SlicesInArea(slicing.Radial, slicing.Area, slicing.Margin);
        var indices = new ushort[triangles.Indices.Count];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)triangles.Indices[i];
        return (triangles.Corners.ToArray(), indices);
    }

    /// <summary>Counts slices drawn under <paramref name="toPixels"/>, as far as their bounds lie within the clip.</summary>
    private void FillsSlices(Slicing slicing, SKMatrix toPixels)
    {
        // Every area scales alike under the matrix.
        var area = slicing.Pixels * MathF.Abs(toPixels.ScaleX * toPixels.ScaleY - toPixels.SkewX * toPixels.SkewY);
        var clip = (SKRect)Surface.DeviceClipBounds;
        var bounds = toPixels.MapRect(slicing.Bounds);
        // Their own bounds lie within the rectangle's, which is all that needs knowing if that lies within the clip; only
        // one that the clip cuts needs its corners.
        if (!clip.Contains(bounds) && bounds.IntersectsWith(clip))
            bounds = BoundsOf(slicing.Triangles ??= KeptTriangles(slicing), toPixels);
        var within = SKRect.Intersect(bounds, clip);
        if (!within.IsEmpty)
            Fill!.Add(Drawing, (long)MathF.Round(MathF.Min(area, within.Width * within.Height)));
    }

    private static SKRect BoundsOf((Vector2[] Corners, ushort[] Indices) triangles, SKMatrix toPixels)
    {
        var first = toPixels.MapPoint(triangles.Corners[0].X, triangles.Corners[0].Y);
        var bounds = new SKRect(first.X, first.Y, first.X, first.Y);
        foreach (var corner in triangles.Corners)
            bounds = Around(bounds, toPixels.MapPoint(corner.X, corner.Y));
        return bounds;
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
    /// <param name="radial">What the slices were made of, with the area and the margin, to make them again.</param>
    /// <param name="pixels">The area that the slices cover, in the area's terms.</param>
    /// <param name="bounds">The rectangle around them, in the area's terms.</param>
    private sealed class Slicing(
        SKVertices? vertices,
        Radial radial,
        SKRect area,
        float margin,
        float pixels,
        SKRect bounds
    ) : IDisposable
    {
        public SKVertices? Vertices => vertices;

        public Radial Radial => radial;

        public SKRect Area => area;

        public float Margin => margin;

        public float Pixels => pixels;

        public SKRect Bounds => bounds;

        /// <summary>The slices in the area's terms, once they have been cut over a corner or counted under a clip that cuts them.</summary>
        public (Vector2[] Corners, ushort[] Indices)? Triangles { get; set; }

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
