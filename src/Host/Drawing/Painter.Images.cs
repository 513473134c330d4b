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
                surface.DrawImage(image, Slice(from, column, row), Slice(to, column, row), sampling, paint);
        }
        paint.IsAntialias = true;
    }

    /// <summary>Narrows the clip to a slice of pie around the area's centre. Angles run counter-clockwise.</summary>
    internal void ClipToWedge(Rect area, float fromDegrees, float sweepDegrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.X, -area.Center.Y);
        var circle = Upright(Rect.Around(area.Center, new(area.Width + area.Height)));
        builder.ArcTo(circle, -fromDegrees, -sweepDegrees, forceMoveTo: false);
        using var wedge = builder.Detach();
        UprightSurface().ClipPath(wedge, antialias: true);
    }

    /// <summary>
    /// Software GL smears a turned picture that it has to cut at two edges of the screen. So such a one is not drawn as a
    /// shape of its own, but as the pattern of an upright rectangle that needs no cutting.
    /// </summary>
    private bool TryDrawOverCorner(SKImage image, SKRect area)
    {
        if (Transform.M12 == 0)
            return false;

        var toPixels = Surface.TotalMatrix;
        var (bounds, clip) = (toPixels.MapRect(area), (SKRect)Surface.DeviceClipBounds);
        var isCutAcross = bounds.Left < clip.Left || bounds.Right > clip.Right;
        var isCutUpOrDown = bounds.Top < clip.Top || bounds.Bottom > clip.Bottom;
        if (!isCutAcross || !isCutUpOrDown)
            return false;

        // The pattern is laid in the picture's own terms under the sprite's matrix, so that it can be kept from frame to
        // frame while the sprite turns; the clip keeps the rectangle upright.
        Surface.Save();
        Surface.ResetMatrix();
        Surface.ClipRect(SKRect.Intersect(bounds, clip));
        Surface.SetMatrix(toPixels);
        paint.Shader = PatternOf(image, area);
        Surface.DrawPaint(paint);
        paint.Shader = null;
        Surface.Restore();
        return true;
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
            sampling,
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
