using System.Runtime.InteropServices;
using SkiaSharp;

namespace Host;

public sealed partial class Painter
{
    /// <summary>Stretches a sprite between its borders. In an area too small for them they shrink, keeping their shape.</summary>
    public void DrawNineSlice(Sprite sprite, Rect area, Color color, Blend blend = Blend.Normal)
    {
        if (Texture(sprite) is not { } image)
            return;

        var border = sprite.Border;
        var room = MathF.Min(area.Width / (border.X + border.Z), area.Height / (border.Y + border.W));
        var from = Slices(image.Info.Rect, border * (image.Width / sprite.Size.X));
        var to = Slices(Upright(area), border * MathF.Min(room, 1));

        var surface = UprightSurface();
        // Smoothed edges would show as seams between the slices.
        Tinting(color, blend).IsAntialias = false;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                surface.DrawImage(image, Slice(from, column, row), Slice(to, column, row), SamplingOf(image), paint);
        }
        paint.IsAntialias = true;
        Fills(Upright(area));
    }

    /// <summary>
    /// Whether a wedge clip is cut by straight edges alone, as on the GPU: the card then cuts it as it draws, where a
    /// curved clip is first drawn into a mask of its own, which costs a long frame the first time.
    /// </summary>
    internal bool CutsWedgesStraight { get; init; }

    /// <summary>Narrows the clip to a slice of pie around the area's centre. Angles run counter-clockwise.</summary>
    internal void ClipToWedge(Rect area, float fromDegrees, float sweepDegrees)
    {
        if (CutsWedgesStraight)
        {
            ClipToStraightWedge(area, fromDegrees, sweepDegrees);
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.X, -area.Center.Y);
        var circle = Upright(Rect.Around(area.Center, new(area.Width + area.Height)));
        builder.ArcTo(circle, -fromDegrees, -sweepDegrees, forceMoveTo: false);
        using var wedge = builder.Detach();
        UprightSurface().ClipPath(wedge, antialias: true);
    }

    /// <summary>
    /// The same slice as <see cref="ClipToWedge"/> within the area, as a polygon whose far edges all lie outside it. One
    /// wider than half a turn is cut as the rest of the turn taken away, so the polygon is always convex.
    /// </summary>
    private void ClipToStraightWedge(Rect area, float fromDegrees, float sweepDegrees)
    {
        var sweep = Math.Clamp(sweepDegrees, -360, 360);
        var (from, operation) = (fromDegrees, SKClipOperation.Intersect);
        if (MathF.Abs(sweep) > 180)
            (from, sweep, operation) = (
                fromDegrees + sweep,
                MathF.CopySign(360 - MathF.Abs(sweep), sweep),
                SKClipOperation.Difference
            );

        // Corners no more than a quarter turn apart, far enough out that the edges between them clear the area's corners.
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / 90));
        var step = sweep / steps;
        var reach = (area.Width + area.Height) / 2 / MathF.Cos(float.DegreesToRadians(step / 2));
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.X, -area.Center.Y);
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(from + step * i));
            builder.LineTo(area.Center.X + reach * cos, -(area.Center.Y + reach * sin));
        }
        builder.Close();
        using var wedge = builder.Detach();
        UprightSurface().ClipPath(wedge, operation, antialias: true);
    }

    /// <summary>
    /// Software GL smears a turned picture that it has to cut at two edges of the screen. So such a one is not drawn as a
    /// picture of its own, but as a pattern that fills the outline of its visible pixels, already cut to the screen.
    /// </summary>
    private bool TryDrawOverCorner(Sprite sprite, SKImage image, SKRect area)
    {
        if (Transform.M12 == 0)
            return false;

        var toPixels = Surface.TotalMatrix;
        var (bounds, clip) = (toPixels.MapRect(area), (SKRect)Surface.DeviceClipBounds);
        if (!IsCutAtTwoEdges(bounds, clip))
            return false;

        var box = SKRect.Intersect(bounds, clip);
        if (box.IsEmpty || !toPixels.TryInvert(out var back))
            return true;
        if (DrawsThroughSlices && SlicingOf(sprite, image, area) is { Vertices: not null } slicing)
        {
            DrawSlicesOverCorner(slicing, image, area, toPixels, box, back);
            return true;
        }
        if (CoverOf(sprite, image, area, toPixels) is not { } cover)
            return true;

        if (OutlineOf(cover, toPixels, box, back) is not { } outline)
            return true;

        if (Fill is not null)
            Fill.Add(Drawing, (long)MathF.Round(cover.Last!.Value.Area));
        // The pattern and the outline are laid in the picture's own terms under the sprite's matrix, so that the pattern
        // can be kept from frame to frame while the sprite turns; the clip keeps the rectangle upright.
        Surface.Save();
        Surface.ResetMatrix();
        Surface.ClipRect(box);
        Surface.SetMatrix(toPixels);
        paint.Shader = PatternOf(image, area);
        // Its edge lies where the pattern is clear already.
        paint.IsAntialias = false;
        Surface.DrawPath(outline, paint);
        paint.IsAntialias = true;
        paint.Shader = null;
        Surface.Restore();
        return true;
    }

    /// <summary>Whether what covers <paramref name="bounds"/> is cut by the clip both across and up or down.</summary>
    private static bool IsCutAtTwoEdges(SKRect bounds, SKRect clip) =>
        (bounds.Left < clip.Left || bounds.Right > clip.Right)
        && (bounds.Top < clip.Top || bounds.Bottom > clip.Bottom);

    /// <summary>
    /// The cover cut to the box, less the <see cref="Hidden"/> pixels, in the picture's terms; null if nothing is left. A
    /// picture that stands still keeps its outline from the frame before.
    /// </summary>
    private SKPath? OutlineOf(Cover cover, SKMatrix toPixels, SKRect box, SKMatrix back)
    {
        var hidden = SKRect.Intersect(Hidden, box);
        if (cover.Last is { } last && last.ToPixels.Equals(toPixels) && last.Box == box && last.Hidden == hidden)
            return last.Outline;

        cutArea = 0;
        // The box less the hidden rectangle is up to four bands around it, each cut from the cover on its own: convex
        // outlines side by side, meeting on whole pixels.
        var isCut = false;
        if (hidden.IsEmpty)
            isCut = AddCut(cover, toPixels, box, back);
        else
        {
            isCut |= AddCut(cover, toPixels, box with { Bottom = hidden.Top }, back);
            isCut |= AddCut(cover, toPixels, box with { Top = hidden.Bottom }, back);
            isCut |= AddCut(cover, toPixels, hidden with { Left = box.Left, Right = hidden.Left }, back);
            isCut |= AddCut(cover, toPixels, hidden with { Left = hidden.Right, Right = box.Right }, back);
        }
        if (!isCut)
            return null;

        cover.Last?.Outline.Dispose();
        cover.Last = (outlineBuilder.Detach(), toPixels, box, hidden, cutArea);
        return cover.Last.Value.Outline;
    }

    /// <summary>Adds the cover cut to the box to the outline; false if nothing is left of it.</summary>
    private bool AddCut(Cover cover, SKMatrix toPixels, SKRect box, SKMatrix back)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return false;

        // The GL smears this outline too where it cuts it, so it is cut a hair inside the screen beforehand. Pixels are
        // sampled at their centres, which lie well within.
        var cut = Cut(cover.Corners, toPixels, SKRect.Inflate(box, -1f / 64, -1f / 64));
        if (cut.Count < 3)
            return false;

        cutArea += AreaOf(cut);
        var corners = CollectionsMarshal.AsSpan(cut);
        back.MapPoints(corners, corners);
        outlineBuilder.AddPoly(corners, close: true);
        return true;
    }

    /// <summary>The cover in pixels, cut to an upright rectangle (Sutherland and Hodgman's way, one side at a time).</summary>
    private float cutArea;

    private List<SKPoint> Cut(SKPoint[] cover, SKMatrix toPixels, SKRect box)
    {
        var (kept, next) = (cutCorners, cutSpare);
        kept.Clear();
        foreach (var corner in cover)
            kept.Add(toPixels.MapPoint(corner));
        for (var side = 0; side < 4 && kept.Count > 0; side++)
        {
            next.Clear();
            for (var i = 0; i < kept.Count; i++)
            {
                var (from, to) = (kept[i == 0 ? kept.Count - 1 : i - 1], kept[i]);
                var (isFromOut, isToOut) = (Beyond(from, side, box) > 0, Beyond(to, side, box) > 0);
                if (isFromOut != isToOut)
                    next.Add(Crossing(from, to, side, box));
                if (!isToOut)
                    next.Add(to);
            }
            (kept, next) = (next, kept);
        }
        (cutCorners, cutSpare) = (kept, next);
        return kept;
    }

    /// <summary>How far past one side of the box a point lies: left, top, right, bottom. Not past it: 0 or less.</summary>
    private static float Beyond(SKPoint point, int side, SKRect box) =>
        side switch
        {
            0 => box.Left - point.X,
            1 => box.Top - point.Y,
            2 => point.X - box.Right,
            _ => point.Y - box.Bottom,
        };

    private static SKPoint Crossing(SKPoint from, SKPoint to, int side, SKRect box)
    {
        var (fromBeyond, toBeyond) = (Beyond(from, side, box), Beyond(to, side, box));
        var share = fromBeyond / (fromBeyond - toBeyond);
        var crossing = new SKPoint(from.X + (to.X - from.X) * share, from.Y + (to.Y - from.Y) * share);
        // Exactly on the side, whatever the rounding.
        return side switch
        {
            0 => crossing with { X = box.Left },
            1 => crossing with { Y = box.Top },
            2 => crossing with { X = box.Right },
            _ => crossing with { Y = box.Bottom },
        };
    }

    /// <summary>
    /// The corners, in the area's terms, of all that the picture stretched over it can colour: the hull of its visible
    /// pixels, grown by as far as smoothing and the smaller copies of the picture spread them. Null if it colours nothing.
    /// </summary>
    private Cover? CoverOf(Sprite sprite, SKImage image, SKRect area, SKMatrix toPixels)
    {
        // Smoothing reaches half a texel past the visible ones, of the smaller copy of the picture that is drawn; a texel of
        // that copy stands for up to one and a half screen pixels' worth of the picture's own texels, and its visible ones
        // cover the picture's rounded out to its size. The margin, in the picture's texels, is well beyond all of that.
        // In the whole picture's texels: a half of it on the card is sampled as its smaller copy would be.
        var (width, height) = WholeSizeOf(sprite, image);
        var pixelsAcross = MathF.Min(Length(toPixels.ScaleX, toPixels.SkewY), Length(toPixels.SkewX, toPixels.ScaleY));
        var texelsToAPixel = MathF.Max(width / area.Width, height / area.Height) / pixelsAcross;
        var margin = 2 + 3 * MathF.Max(1, texelsToAPixel);
        if (covers.TryGetValue((image, area), out var kept) && kept.Margin >= margin && kept.Margin <= 2 * margin)
            return kept;

        kept?.Dispose();
        covers.Remove((image, area));
        var silhouette = IsWorthASilhouette(width, height) ? sprite.Silhouette : null;
        if (silhouette is { Length: 0 })
            return null;

        if (covers.Count == MostPatternsKept)
            DisposeOfAll(covers);
        var grown = Silhouette.Grown(silhouette ?? Silhouette.Whole(width, height), 1.5f * margin);
        var corners = Array.ConvertAll(
            grown,
            corner => new SKPoint(area.Left + corner.X * area.Width / width, area.Top + corner.Y * area.Height / height)
        );
        return covers[(image, area)] = new(corners, 1.5f * margin);
    }

    /// <summary>
    /// Whether the hull of a picture's visible pixels is worth reading when it is put on the graphics card. A small one,
    /// which covers little of the screen, is drawn over its whole rectangle instead.
    /// </summary>
    private static bool IsWorthASilhouette(int width, int height) => width * height >= LeastTexelsForASilhouette;

    private static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    /// <summary>A cover's corners, the margin in texels by which it was grown, and the outline last cut from it.</summary>
    private sealed class Cover(SKPoint[] corners, float margin) : IDisposable
    {
        public SKPoint[] Corners => corners;

        public float Margin => margin;

        /// <summary>The outline, the matrix, box and hidden pixels that it was cut for, and the pixels that it covers.</summary>
        public (SKPath Outline, SKMatrix ToPixels, SKRect Box, SKRect Hidden, float Area)? Last { get; set; }

        public void Dispose() => Last?.Outline.Dispose();
    }

    /// <summary>The picture as a pattern that fills an area once. Each is made once, and kept.</summary>
    private SKShader PatternOf(SKImage image, SKRect area)
    {
        if (patterns.TryGetValue((image, area), out var pattern))
            return pattern;

        if (patterns.Count == MostPatternsKept)
            DisposeOfAll(patterns);
        var toArea = SKMatrix.CreateScaleTranslation(
            area.Width / image.Width,
            area.Height / image.Height,
            area.Left,
            area.Top
        );
        return patterns[(image, area)] = image.ToShader(
            SKShaderTileMode.Decal,
            SKShaderTileMode.Decal,
            SamplingOf(image),
            toArea
        );
    }

    private static (Vector4 Xs, Vector4 Ys) Slices(SKRect whole, Vector4 border) =>
        (
            new(whole.Left, whole.Left + border.X, whole.Right - border.Z, whole.Right),
            new(whole.Top, whole.Top + border.Y, whole.Bottom - border.W, whole.Bottom)
        );

    private static SKRect Slice((Vector4 Xs, Vector4 Ys) cuts, int column, int row) =>
        new(cuts.Xs[column], cuts.Ys[row], cuts.Xs[column + 1], cuts.Ys[row + 1]);
}
