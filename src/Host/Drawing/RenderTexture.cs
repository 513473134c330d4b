using SkiaSharp;

namespace Host;

/// <summary>
/// A picture that a <see cref="Camera"/> draws into, and that a <see cref="Material"/> can show. It holds what the camera
/// would have put on the screen, stretched to its own size. It takes no memory until it is first drawn into.
/// <code>
/// var camera = spy.Add(new Camera { Mask = Layer.Offscreen, Target = new RenderTexture(256, 256) });
/// monitor.Material = new() { RenderTextureName = "_View" };
/// monitor.Material.SetRenderTexture("_View", camera.Target);
/// </code>
/// </summary>
public sealed class RenderTexture(int width, int height) : IDisposable
{
    private SKSurface? surface;
    private FrameRenderer? renderer;

    public int Width => width;

    public int Height => height;

    /// <summary>What was last drawn, if anything.</summary>
    internal SKImage? Image { get; private set; }

    /// <summary>Frees the picture. A material that still names it falls back on its texture.</summary>
    public void Dispose()
    {
        Image?.Dispose();
        surface?.Dispose();
        renderer?.Dispose();
        (Image, surface, renderer) = (null, null, null);
    }

    internal void Capture(Camera camera)
    {
        surface ??= SKSurface.Create(new SKImageInfo(width, height));
        (renderer ??= new()).DrawAlone(camera, surface.Canvas, new(width, height));
        Image?.Dispose();
        Image = surface.Snapshot();
    }
}
