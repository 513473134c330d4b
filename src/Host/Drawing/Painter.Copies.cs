using SkiaSharp;

namespace Host;

/// <summary>One copy of a sprite among many: the <see cref="Painter.Transform"/> and the colour to draw it with.</summary>
internal readonly record struct SpriteCopy(Matrix3x2 Transform, Color Color);

public sealed partial class Painter
{
    // Longer runs are drawn in several calls, so that the arrays kept for them stay few.
    private const int MostCopiesACall = 128;

    // A call takes arrays of its own length, so a run is padded with copies that cover nothing up to a multiple of this.
    private const int CopiesInAStep = 8;

    // How far a copy's matrix may be from turning and scaling alike in both directions, relative to its scale.
    private const float Unevenness = 1e-4f;

    private readonly Dictionary<int, (SKRect[] Areas, SKRotationScaleMatrix[] Poses, SKColor[] Colors)> atlases = [];
    private int copiesHeld;

    /// <summary>
    /// Whether <see cref="DrawSprites"/> hands a run of copies to the surface in one call: so on the GPU, where each call
    /// costs more than the pixels of a small sprite. Otherwise each copy is drawn on its own, as
    /// <see cref="DrawSprite"/> would.
    /// </summary>
    internal bool DrawsCopiesTogether { get; init; }

    /// <summary>Where a renderer may gather the copies for <see cref="DrawSprites"/>, to be cleared after: one list for all.</summary>
    internal List<SpriteCopy> Copies { get; } = [];

    /// <summary>How many calls have drawn copies together, so far.</summary>
    internal int CallsForCopies { get; private set; }

    /// <summary>
    /// Draws a whole sprite once for each copy, in order, each under its own transform in place of
    /// <see cref="Transform"/>, which is left as the last copy had it.
    /// </summary>
    internal void DrawSprites(Sprite sprite, ReadOnlySpan<SpriteCopy> copies, Blend blend = Blend.Normal)
    {
        if (!DrawsCopiesTogether || copies.Length < 2 || Texture(sprite) is not { } image)
        {
            foreach (var copy in copies)
            {
                Transform = copy.Transform;
                DrawSprite(sprite, sprite.Bounds, copy.Color, blend);
            }
            return;
        }

        var area = Upright(sprite.Bounds);
        var toArea = SKMatrix.CreateScaleTranslation(
            area.Width / image.Width,
            area.Height / image.Height,
            area.Left,
            area.Top
        );
        var clip = (SKRect)Surface.DeviceClipBounds;
        copiesHeld = 0;
        foreach (var copy in copies)
        {
            Transform = copy.Transform;
            var pose = UprightMatrix(copy.Transform).PreConcat(toArea);
            if (!IsEven(pose) || IsTurnedOverACorner(pose, image, clip))
            {
                // Drawn on its own, and in its place among the others.
                DrawHeldCopies(image, blend);
                DrawSprite(sprite, sprite.Bounds, copy.Color, blend);
                continue;
            }

            Fills(image.Info.Rect, pose);
            var (areas, poses, colors) = Atlas(MostCopiesACall);
            areas[copiesHeld] = image.Info.Rect;
            poses[copiesHeld] = new(pose.ScaleX, pose.SkewY, pose.TransX, pose.TransY);
            colors[copiesHeld] = ToSkia(copy.Color);
            if (++copiesHeld == MostCopiesACall)
                DrawHeldCopies(image, blend);
        }
        DrawHeldCopies(image, blend);
    }

    /// <summary>Whether a matrix only turns, scales alike in both directions and moves, as one copy in an atlas can.</summary>
    private static bool IsEven(SKMatrix pose)
    {
        var scale = MathF.Abs(pose.ScaleX) + MathF.Abs(pose.SkewY);
        return scale > 0
            && MathF.Abs(pose.ScaleY - pose.ScaleX) <= Unevenness * scale
            && MathF.Abs(pose.SkewX + pose.SkewY) <= Unevenness * scale
            && pose.Persp0 == 0
            && pose.Persp1 == 0;
    }

    /// <summary>Whether the picture, turned, is cut at two edges of the clip: what <see cref="TryDrawOverCorner"/> takes.</summary>
    private bool IsTurnedOverACorner(SKMatrix pose, SKImage image, SKRect clip)
    {
        if (!CutsTurnedPicturesOverCorners || pose.SkewY == 0)
            return false;

        return IsCutAtTwoEdges(pose.MapRect(image.Info.Rect), clip);
    }

    private void DrawHeldCopies(SKImage image, Blend blend)
    {
        if (copiesHeld == 0)
            return;

        var (areas, poses, colors) = Atlas((copiesHeld + CopiesInAStep - 1) / CopiesInAStep * CopiesInAStep);
        if (areas.Length != MostCopiesACall)
        {
            var held = Atlas(MostCopiesACall);
            held.Areas.AsSpan(0, copiesHeld).CopyTo(areas);
            held.Poses.AsSpan(0, copiesHeld).CopyTo(poses);
            held.Colors.AsSpan(0, copiesHeld).CopyTo(colors);
        }
        // Shrunk to a point and clear.
        areas.AsSpan(copiesHeld).Fill(image.Info.Rect);
        poses.AsSpan(copiesHeld).Clear();
        colors.AsSpan(copiesHeld).Clear();
        copiesHeld = 0;

        // Each copy's colour tints it and fades it; the paint brings the fading of the groups above.
        var fill = Filling(Color.White, blend);
        Surface.ResetMatrix();
        Surface.DrawAtlas(image, areas, poses, colors, SKBlendMode.Modulate, SamplingOf(image), fill);
        CallsForCopies++;
    }

    /// <summary>The arrays for a call of that many copies, made once for each length.</summary>
    private (SKRect[] Areas, SKRotationScaleMatrix[] Poses, SKColor[] Colors) Atlas(int length)
    {
        if (!atlases.TryGetValue(length, out var atlas))
            atlases[length] = atlas = (new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]);
        return atlas;
    }
}
