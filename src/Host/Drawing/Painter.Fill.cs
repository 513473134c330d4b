using SkiaSharp;

namespace Host;

// The count of the pixels that drawing covers, kept only when asked for.
public sealed partial class Painter
{
    private readonly SKPoint[] quad = new SKPoint[4];

    /// <summary>Where the pixels that are drawn are counted; null counts nothing.</summary>
    internal FillCount? Fill { get; set; }

    /// <summary>The renderer that is drawing, to which the <see cref="Fill"/> puts down what it covers.</summary>
    internal Renderer? Drawing { get; set; }

    /// <summary>Counts a rectangle drawn under the surface's matrix.</summary>
    private void Fills(SKRect area)
    {
        if (Fill is not null)
            Fills(area, Surface.TotalMatrix);
    }

    /// <summary>Counts a rectangle drawn under <paramref name="toPixels"/>, as far as it lies within the clip.</summary>
    private void Fills(SKRect area, SKMatrix toPixels)
    {
        if (Fill is null)
            return;

        (quad[0], quad[1], quad[2], quad[3]) = (
            new(area.Left, area.Top),
            new(area.Right, area.Top),
            new(area.Right, area.Bottom),
            new(area.Left, area.Bottom)
        );
        FillsPolygon(quad, toPixels);
    }

    /// <summary>Counts pixels of the surface itself, as far as they lie within the clip.</summary>
    internal void FillsPixels(SKRectI pixels)
    {
        if (Fill is null)
            return;

        var within = SKRectI.Intersect(pixels, Surface.DeviceClipBounds);
        if (!within.IsEmpty)
            Fill.Add(Drawing, (long)within.Width * within.Height);
    }

    /// <summary>Counts a convex polygon drawn under <paramref name="toPixels"/>, as far as it lies within the clip.</summary>
    private void FillsPolygon(SKPoint[] corners, SKMatrix toPixels)
    {
        var clip = (SKRect)Surface.DeviceClipBounds;
        var bounds = toPixels.MapRect(BoundsOf(corners));
        if (clip.IsEmpty || !bounds.IntersectsWith(clip))
            return;

        var area = clip.Contains(bounds) ? AreaOf(corners, toPixels) : AreaOf(Cut(corners, toPixels, clip));
        Fill!.Add(Drawing, (long)MathF.Round(area));
    }

    /// <summary>
    /// Counts a mesh's triangles under the surface's matrix: what they cover, though no more than the part of their
    /// bounds within the clip.
    /// </summary>
    private void FillsMesh(Mesh mesh)
    {
        if (Fill is null)
            return;

        var toPixels = Surface.TotalMatrix;
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        var (area, bounds) = (0f, SKRect.Empty);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (
                toPixels.MapPoint(vertices[triangles[i]].X, -vertices[triangles[i]].Y),
                toPixels.MapPoint(vertices[triangles[i + 1]].X, -vertices[triangles[i + 1]].Y),
                toPixels.MapPoint(vertices[triangles[i + 2]].X, -vertices[triangles[i + 2]].Y)
            );
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
            bounds = Around(Around(Around(i == 0 ? new(a.X, a.Y, a.X, a.Y) : bounds, a), b), c);
        }
        var within = SKRect.Intersect(bounds, Surface.DeviceClipBounds);
        if (!within.IsEmpty)
            Fill.Add(Drawing, (long)MathF.Round(MathF.Min(area, within.Width * within.Height)));
    }

    private static SKRect BoundsOf(SKPoint[] corners)
    {
        var bounds = new SKRect(corners[0].X, corners[0].Y, corners[0].X, corners[0].Y);
        foreach (var corner in corners)
            bounds = Around(bounds, corner);
        return bounds;
    }

    private static SKRect Around(SKRect bounds, SKPoint point) =>
        new(
            MathF.Min(bounds.Left, point.X),
            MathF.Min(bounds.Top, point.Y),
            MathF.Max(bounds.Right, point.X),
            MathF.Max(bounds.Bottom, point.Y)
        );

    private static float AreaOf(SKPoint[] corners, SKMatrix toPixels)
    {
        var area = 0f;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (from, to) = (toPixels.MapPoint(corners[j]), toPixels.MapPoint(corners[i]));
            area += from.X * to.Y - to.X * from.Y;
        }
        return MathF.Abs(area) / 2;
    }

    private static float AreaOf(List<SKPoint> corners)
    {
        var area = 0f;
        for (int i = 0, j = corners.Count - 1; i < corners.Count; j = i++)
            area += corners[j].X * corners[i].Y - corners[i].X * corners[j].Y;
        return MathF.Abs(area) / 2;
    }
}
