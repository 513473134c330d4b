using SkiaSharp;

namespace Host;

// What a still run of a later camera will paint over with its texture's opaque pixels, which cameras before it need not
// draw: a board's floor over the ground behind it.
public sealed partial class FrameRenderer
{
    // Less than this across, and leaving it out saves less than cutting around it costs.
    private const int LeastSideHidden = 32;

    private readonly List<SKRectI> hiddenBefore = [];

    /// <summary>
    /// Whether pictures drawn over a corner leave out the pixels that a still run of a later camera will paint over in the
    /// same frame, drawn from its texture. Only on the graphics card by default, as for the runs themselves.
    /// </summary>
    internal bool LeavesOutWhatRunsAheadHide { get; init; } = gpu is not null;

    /// <summary>
    /// Finds, for each camera that draws on the screen, the largest rectangle of pixels that a camera after it will paint
    /// over in this frame with the opaque pixels of a still run's texture.
    /// </summary>
    private void FindWhatRunsAheadHide(Matrix3x2 screenToPixels)
    {
        var cameras = Camera.All;
        hiddenBefore.Clear();
        var ahead = SKRectI.Empty;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            hiddenBefore.Add(ahead);
            if (CachesStillRuns && LeavesOutWhatRunsAheadHide)
            {
                var own = OpaqueRunOf(cameras[i], cameras[i].ToScreen * screenToPixels);
                ahead = AreaOf(own) > AreaOf(ahead) ? own : ahead;
            }
        }
        hiddenBefore.Reverse();
    }

    /// <summary>
    /// The largest opaque rectangle of the still runs that the camera will draw from their textures before anything
    /// changes its clip, as <see cref="DrawCamera"/> will find them.
    /// </summary>
    private SKRectI OpaqueRunOf(Camera camera, Matrix3x2 worldToPixels)
    {
        var items = list.Items;
        if (!runs.TryGetValue(camera, out var ofCamera) || CoveredBand(items, camera, worldToPixels).Until > 0)
            return SKRectI.Empty;

        var (judged, moved) = ViewOf(camera, worldToPixels);
        var clip = painter.Surface.DeviceClipBounds;
        clip.Offset(-moved.X, -moved.Y);
        var (best, next) = (SKRectI.Empty, 0);
        var first = Math.Max(FrontmostHiding(items, camera, worldToPixels), 0);
        for (var i = first; i < items.Length && next < ofCamera.Runs.Count; i++)
        {
            ref readonly var item = ref items[i];
            if (!item.IsSeenBy(camera))
                continue;
            if (item.Mask >= 0 || item.IsCuttable)
                break;
            if (!item.IsCacheable)
                continue;

            var (end, pixels, _) = FindRun(items, i, camera, judged, clip);
            if (members.Count == 0)
                continue;

            // The camera will take its runs in this order, and draw this one from its texture if it still shows them.
            var run = ofCamera.Runs[next++];
            if (run.Shows(lineUp, pixels) && run.Opaque is var opaque && IsWorthLeavingOut(opaque))
                best = AreaOf(opaque) > AreaOf(best) ? opaque : best;
            i = end - 1;
        }
        best.Offset(moved);
        // A texture may hold more than the screen shows.
        best.Intersect(painter.Surface.DeviceClipBounds);
        return best;
    }

    private static bool IsWorthLeavingOut(SKRectI area) =>
        area.Width >= LeastSideHidden && area.Height >= LeastSideHidden;

    private static long AreaOf(SKRectI area) => area.IsEmpty ? 0 : (long)area.Width * area.Height;
}
