using SkiaSharp;

namespace Host;

public sealed partial class FrameRenderer
{
    /// <summary>
    /// Whether what lies under an <see cref="OpaqueDisc"/> is left undrawn there: so on the GPU. The CPU's rasterizer
    /// may round an edge pixel of a clipped picture otherwise, and screenshots stay as they were.
    /// </summary>
    internal bool LeavesOutWhatDiscsCover { get; init; } = gpu is not null;

    /// <summary>
    /// The items before <c>Until</c> are painted over by the pieces of an <see cref="OpaqueDisc"/> everywhere outside
    /// <c>Shown</c>, a part of the clip above a band that the disc covers. <c>Until</c> is 0 where no disc covers one.
    /// </summary>
    private (int Until, SKRectI Shown) CoveredBand(ReadOnlySpan<DrawItem> items, Camera camera, Matrix3x2 worldToPixels)
    {
        if (!LeavesOutWhatDiscsCover)
            return (0, default);
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Renderer is OpaqueDisc disc && items[i].IsSeenBy(camera))
            {
                var until = FirstOfThePieces(items, disc, camera);
                if (until > 0 && BandShown(disc, worldToPixels) is { } shown)
                    return (until, shown);
            }
        }
        return (0, default);
    }

    /// <summary>The index of the first of the disc's pieces, if this camera draws them all, plainly and wholly.</summary>
    private static int FirstOfThePieces(ReadOnlySpan<DrawItem> items, OpaqueDisc disc, Camera camera)
    {
        var (first, found) = (-1, 0);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Renderer is not SpriteRenderer piece || !disc.Pieces.Contains(piece))
                continue;
            if (
                !item.IsSeenBy(camera)
                || item is not { Mask: -1, IsCuttable: false, Opacity: >= 1 }
                || piece is not { Sprite: not null, Blend: Blend.Normal, Color.A: >= 1 }
            )
                return 0;

            first = first < 0 ? i : first;
            found++;
        }
        return found == disc.Pieces.Count ? first : 0;
    }

    /// <summary>
    /// The part of the clip above the widest band along its bottom that lies inside the disc, overlapping it by a pixel;
    /// null if the disc covers no such band, or if it is squashed or skewed.
    /// </summary>
    private SKRectI? BandShown(OpaqueDisc disc, Matrix3x2 worldToPixels)
    {
        var m = disc.Object.ToWorld * worldToPixels;
        var (across, up) = (new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22));
        var scale = across.Length();
        if (
            MathF.Abs(up.Length() - scale) > scale * 1e-4f
            || MathF.Abs(Vector2.Dot(across, up)) > scale * scale * 1e-4f
        )
            return null;

        var (clip, centre, radius) = (painter.Surface.DeviceClipBounds, m.Translation, disc.Radius * scale);
        var farthest = MathF.Max(centre.X - clip.Left, clip.Right - centre.X);
        if (clip.IsEmpty || farthest >= radius)
            return null;

        var half = MathF.Sqrt(radius * radius - farthest * farthest);
        var top = (int)MathF.Ceiling(centre.Y - half) + 1;
        if (centre.Y + half < clip.Bottom || top >= clip.Bottom)
            return null;

        return new SKRectI(clip.Left, clip.Top, clip.Right, Math.Max(top, clip.Top));
    }
}
