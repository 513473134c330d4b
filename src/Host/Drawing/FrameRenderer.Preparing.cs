using System.Diagnostics;
using SkiaSharp;

namespace Host;

// The pictures of what is about to show, put on the graphics card a few at a time before it shows, so that the frame in
// which it first appears neither decodes nor uploads them.
public sealed partial class FrameRenderer
{
    // What a frame may spend on readying pictures, on top of its drawing. At least one is readied in every frame.
    private static readonly TimeSpan preparingPerFrame = TimeSpan.FromMilliseconds(3);

    private readonly Queue<Renderer> toPrepare = [];
    private SKNoDrawCanvas? nowhere;

    /// <summary>
    /// Whether the pictures that the game asks for ahead (<see cref="Screen.Prepare"/>) are readied: so where pictures
    /// are uploaded. Elsewhere a picture is decoded where it is drawn, and readying it would only hold its pixels longer.
    /// </summary>
    internal bool PreparesPictures => UploadsPictures;

    /// <summary>How many renderers still wait to have their pictures readied.</summary>
    internal int PicturesToPrepare => toPrepare.Count;

    /// <summary>
    /// Readies pictures for a while: each as the renderer that shows it would draw it where it stands now, into a
    /// canvas that keeps nothing, so that its texture is made at the size that its first frame would have made.
    /// </summary>
    private void PrepareSome(World world, Matrix3x2 screenToPixels, SKSizeI pixels)
    {
        var asked = world.PicturesToPrepare;
        if (!PreparesPictures)
        {
            asked.Clear();
            return;
        }
        // Pictures of a scene left behind are let go first, so that the two scenes' are not held side by side.
        if (painter.IsLettingGoOfAScene(world.ScenesLeft) || (asked.Count == 0 && toPrepare.Count == 0))
            return;

        foreach (var root in asked)
        {
            if (root.IsAlive)
                Gather(root);
        }
        asked.Clear();

        if (nowhere is null || nowhere.DeviceClipBounds.Size != pixels)
        {
            nowhere?.Dispose();
            nowhere = new SKNoDrawCanvas(pixels.Width, pixels.Height);
        }
        // Nothing that readying draws is seen.
        var fill = painter.Fill;
        painter.Fill = null;
        painter.IsReadying = true;
        var started = Stopwatch.GetTimestamp();
        while (toPrepare.TryDequeue(out var renderer))
        {
            Prepare(renderer, screenToPixels);
            if (Stopwatch.GetElapsedTime(started) >= preparingPerFrame)
                break;
        }
        painter.Fill = fill;
        painter.IsReadying = false;
    }

    /// <summary>The renderers under an object, shown or not, whose pictures can be readied.</summary>
    private void Gather(SceneObject node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (
                components[i]
                is SpriteRenderer { Sprite: not null }
                    or Image { Sprite: not null }
                    or Skeleton
                    or ParticleSystem
            )
                toPrepare.Enqueue((Renderer)components[i]);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
    }

    private void Prepare(Renderer renderer, Matrix3x2 screenToPixels)
    {
        if (!renderer.Object.IsAlive || CameraOf(renderer) is not { } camera)
            return;

        var worldToPixels = camera.ToScreen * screenToPixels;
        var transform = renderer.Object.ToWorld * worldToPixels;
        // Something shrunk to nothing, as a popup before it opens, would be readied at a size that it never shows at.
        if (MathF.Abs(transform.GetDeterminant()) < 1e-6f)
            return;

        painter.Begin(nowhere!, screenToPixels);
        painter.WorldToPixels = worldToPixels;
        painter.Transform = transform;
        try
        {
            // A system that does not play draws nothing of its own.
            if (renderer is ParticleSystem particles)
                particles.DrawEachSprite(painter);
            else
                renderer.Draw(painter);
        }
        catch (Exception)
        {
            // Readying is only a head start: whatever went wrong goes wrong again where it is drawn, and is reported there.
        }
    }

    /// <summary>The first camera that would draw the renderer, as <see cref="DrawItem.IsSeenBy"/> decides.</summary>
    private static Camera? CameraOf(Renderer renderer)
    {
        if (renderer.Object.GetInParents<Canvas>() is { Camera: { } only })
            return only;

        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if ((renderer.Object.Layer & cameras[i].Mask) != 0)
                return cameras[i];
        }
        return null;
    }
}
