using SkiaSharp;

namespace Host;

/// <summary>Draws a world as it stands. It is the one path for a GL window, a CPU window and a screenshot.</summary>
/// <param name="gpu">The context of the surfaces that it will draw on; null for the CPU.</param>
public sealed partial class FrameRenderer(GRContext? gpu = null) : IDisposable
{
    private static readonly SKColor letterbox = new(0x1B, 0x2A, 0x33);

    private readonly DrawList list = new();
    private readonly Painter painter = new(gpu);

    /// <summary>
    /// Whether pictures are put up as textures of their own, as on the graphics card. Set, it makes a renderer for the CPU
    /// that does so too, for tests.
    /// </summary>
    internal bool UploadsPictures
    {
        get => painter.UploadsPictures;
        init
        {
            painter.Dispose();
            painter = new(gpu: null) { UploadsPictures = value };
        }
    }

    /// <summary>How many pictures have been put up as textures so far.</summary>
    internal int Uploads => painter.Uploads;

    /// <inheritdoc cref="Painter.TextureSizeOf"/>
    internal SKSizeI? TextureSizeOf(Sprite sprite) => painter.TextureSizeOf(sprite);

    /// <summary>
    /// Whether the last <see cref="Draw"/> let go of pictures, whose memory the platform's allocator may now hand back
    /// to the system.
    /// </summary>
    public bool HasLetGoOfPictures { get; private set; }

    /// <inheritdoc cref="Painter.CutsTurnedPicturesOverCorners"/>
    internal bool CutsTurnedPicturesOverCorners
    {
        get => painter.CutsTurnedPicturesOverCorners;
        init => painter.CutsTurnedPicturesOverCorners = value;
    }

    /// <inheritdoc cref="Painter.DrawsThroughSlices"/>
    internal bool DrawsThroughSlices
    {
        get => painter.DrawsThroughSlices;
        init => painter.DrawsThroughSlices = value;
    }

    /// <summary>If set, counts the pixels that each frame's drawing covers.</summary>
    public FillCount? Fill
    {
        get => painter.Fill;
        set => painter.Fill = value;
    }

    /// <summary>Fills a surface of that many pixels with the screen, letterboxed.</summary>
    public void Draw(World world, SKCanvas surface, Vector2 pixels)
    {
        frame++;
        Fill?.Begin();
        for (var i = 0; i < Camera.Offscreen.Count; i++)
            Camera.Offscreen[i].Render();

        list.Collect(world);
        SettleRuns();
        var screenToPixels = Screen.FitInto(pixels);

        surface.Clear(letterbox);
        surface.Save();
        painter.Begin(surface, screenToPixels);
        painter.ClipTo(Screen.Bounds);
        FindWhatRunsAheadHide(screenToPixels);
        for (var i = 0; i < Camera.All.Count; i++)
            DrawCamera(Camera.All[i], screenToPixels, hiddenBefore[i]);
        surface.Restore();
        PrepareSome(world, screenToPixels, new((int)pixels.X, (int)pixels.Y));
        HasLetGoOfPictures = painter.EndFrame(world.ScenesLeft);
        ForgetUnseen();
    }

    public void Dispose()
    {
        painter.Dispose();
        nowhere?.Dispose();
        DisposeOfRuns();
    }

    /// <summary>Fills a surface of that many pixels with what one camera sees, stretched to fit.</summary>
    internal void DrawAlone(Camera camera, SKCanvas surface, Vector2 pixels)
    {
        list.Collect(camera.Object.World);
        var scale = pixels / Screen.Size;
        var screenToPixels = Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(pixels / 2);

        surface.Clear();
        painter.Begin(surface, screenToPixels);
        DrawCamera(camera, screenToPixels);
    }

    /// <param name="hidden">The pixels that a later camera will paint over with opaque ones.</param>
    private void DrawCamera(Camera camera, Matrix3x2 screenToPixels, SKRectI hidden = default)
    {
        var outer = Camera.Current;
        Camera.Current = camera;
        painter.Begin(painter.Surface, screenToPixels);
        painter.Hidden = hidden;
        var worldToPixels = camera.ToScreen * screenToPixels;
        var items = list.Items;
        var first = FrontmostHiding(items, camera, worldToPixels);
        for (var i = 0; i < first; i++)
        {
            if (items[i].IsSeenBy(camera) && items[i].Opacity * items[i].Renderer.Alpha > 0)
                items[i].Renderer.AnnounceDrawing();
        }

        var unclipped = painter.Surface.SaveCount;
        // What lies under an opaque disc is drawn only above the band that the disc covers, up to its pieces.
        var (covered, shown) = CoveredBand(items, camera, worldToPixels);
        if (covered > Math.Max(first, 0))
        {
            painter.Surface.Save();
            painter.Surface.ResetMatrix();
            painter.Surface.ClipRect(shown);
        }
        var bottom = painter.Surface.SaveCount;
        if (first < 0)
            painter.FillRect(Screen.Bounds, camera.Background);

        var clip = (Mask: -1, IsCut: false);
        for (var i = Math.Max(first, 0); i < items.Length; i++)
        {
            if (i >= covered && bottom != unclipped)
            {
                painter.Surface.RestoreToCount(unclipped);
                (bottom, clip) = (unclipped, (Mask: -2, IsCut: false));
            }
            ref readonly var item = ref items[i];
            if (!item.IsSeenBy(camera))
                continue;

            // What comes after a cutout is in front of it, so a clip that holds the cutout ends here.
            var wanted = (item.Mask, IsCut: item.IsCuttable && item.Renderer is not Cutout);
            if (wanted != clip)
            {
                painter.Surface.RestoreToCount(bottom);
                ApplyMask(wanted.Mask, worldToPixels);
                if (wanted.IsCut)
                    ApplyCutouts(items[i..], camera, worldToPixels);
                clip = wanted;
            }
            var next = CachesStillRuns && item.IsCacheable ? DrawStillRun(items, i, camera, worldToPixels) : i;
            if (next > i)
                i = next - 1;
            else
                DrawItem(item, worldToPixels);
        }
        painter.Surface.RestoreToCount(unclipped);
        painter.Hidden = SKRectI.Empty;
        Camera.Current = outer;
    }

    /// <summary>
    /// The last item that fills the whole screen with opaque pixels, unclipped: what lies behind it would be painted
    /// over, so it is not drawn. -1 if there is none.
    /// </summary>
    private int FrontmostHiding(ReadOnlySpan<DrawItem> items, Camera camera, Matrix3x2 worldToPixels)
    {
        var clip = painter.Surface.DeviceClipBounds;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (
                item.Renderer
                    is SpriteRenderer { Sprite: { } sprite, Blend: Blend.Normal, FlipX: false, FlipY: false } shown
                && item is { Mask: -1, IsCuttable: false, Opacity: >= 1 }
                && shown.Color.A >= 1
                && item.IsSeenBy(camera)
                && painter.Hides(sprite, shown.Object.ToWorld * worldToPixels, clip)
            )
                return i;
        }
        return -1;
    }

    private void ApplyCutouts(ReadOnlySpan<DrawItem> inFront, Camera camera, Matrix3x2 worldToPixels)
    {
        painter.Surface.Save();
        foreach (ref readonly var item in inFront)
        {
            if (item.Renderer is not Cutout cutout || !item.IsSeenBy(camera))
                continue;

            painter.Transform = cutout.Object.ToWorld * worldToPixels;
            painter.ClipAway(cutout.Area);
        }
    }

    private void ApplyMask(int index, Matrix3x2 worldToPixels)
    {
        if (index < 0)
            return;

        var (mask, outer) = list.Masks[index];
        ApplyMask(outer, worldToPixels);
        painter.Surface.Save();
        painter.Transform = mask.Object.ToWorld * worldToPixels;
        mask.Clip(painter);
    }

    private void DrawItem(in DrawItem item, Matrix3x2 worldToPixels, bool announce = true)
    {
        if (item.Opacity * item.Renderer.Alpha <= 0)
            return;

        if (announce)
            item.Renderer.AnnounceDrawing();
        if (Fill is { } fill)
            fill.Renderers++;
        painter.Opacity = item.Opacity;
        painter.Drawing = item.Renderer;
        painter.WorldToPixels = worldToPixels;
        painter.Transform = item.Renderer.Object.ToWorld * worldToPixels;
        try
        {
            item.Renderer.Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
