using SkiaSharp;

namespace Host;

/// <summary>Draws a world as it stands. It is the one path for a GL window, a CPU window and a screenshot.</summary>
/// <param name="gpu">The context of the surfaces that it will draw on; null for the CPU.</param>
public sealed class FrameRenderer(GRContext? gpu = null) : IDisposable
{
    private static readonly SKColor letterbox = new(0x1B, 0x2A, 0x33);

    private readonly DrawList list = new();
    private readonly Painter painter = new(gpu);

    /// <summary>Fills a surface of that many pixels with the screen, letterboxed.</summary>
    public void Draw(World world, SKCanvas surface, Vector2 pixels)
    {
        for (var i = 0; i < Camera.Offscreen.Count; i++)
            Camera.Offscreen[i].Render();

        list.Collect(world);
        var screenToPixels = Screen.FitInto(pixels);

        surface.Clear(letterbox);
        surface.Save();
        painter.Begin(surface, screenToPixels);
        painter.ClipTo(Screen.Bounds);
        for (var i = 0; i < Camera.All.Count; i++)
            DrawCamera(Camera.All[i], screenToPixels);
        surface.Restore();
    }

    public void Dispose() => painter.Dispose();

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

    private void DrawCamera(Camera camera, Matrix3x2 screenToPixels)
    {
        var outer = Camera.Current;
        Camera.Current = camera;
        painter.Begin(painter.Surface, screenToPixels);
        painter.FillRect(Screen.Bounds, camera.Background);

        var worldToPixels = camera.ToScreen * screenToPixels;
        var items = list.Items;
        var cutOut = painter.Surface.SaveCount;

        // The frontmost cutout is applied first, so that each is lifted as the drawing passes it.
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Renderer is Cutout cutout && items[i].IsSeenBy(camera))
            {
                cutOut = painter.Surface.Save() + 1;
                painter.Transform = cutout.Object.ToWorld * worldToPixels;
                painter.ClipAway(cutout.Area);
            }
        }

        var mask = -1;
        foreach (ref readonly var item in items)
        {
            if (!item.IsSeenBy(camera))
                continue;

            if (item.Renderer is Cutout)
            {
                painter.Surface.RestoreToCount(--cutOut);
                mask = -1;
                continue;
            }

            if (item.Mask != mask)
            {
                painter.Surface.RestoreToCount(cutOut);
                ApplyMask(mask = item.Mask, worldToPixels);
            }
            DrawItem(item, worldToPixels);
        }
        painter.Surface.RestoreToCount(cutOut);
        Camera.Current = outer;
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

    private void DrawItem(in DrawItem item, Matrix3x2 worldToPixels)
    {
        if (item.Opacity * item.Renderer.Alpha <= 0)
            return;

        item.Renderer.AnnounceDrawing();
        painter.Opacity = item.Opacity;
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
