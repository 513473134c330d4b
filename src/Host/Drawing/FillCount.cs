namespace Host;

/// <summary>
/// The pixels that a frame's drawing covered. Each drawing call counts what it covers within its clip, so a spot painted
/// over three times counts three times, as it costs where the drawing is done in software. A layer counts its area once
/// more, for being laid onto the surface. Only a renderer that is given one counts, and then it costs a little.
/// <code>
/// renderer.Fill = new() { ByRenderer = [] };
/// </code>
/// </summary>
public sealed class FillCount
{
    /// <summary>The pixels of the last frame drawn.</summary>
    public long Pixels { get; internal set; }

    /// <summary>How many renderers drew in the last frame, each time it drew: about the drawing calls it took.</summary>
    public int Renderers { get; internal set; }

    /// <summary>If set, the pixels of the last frame drawn by the renderer that drew them, refilled each frame.</summary>
    public Dictionary<Renderer, long>? ByRenderer { get; init; }

    internal void Begin()
    {
        Pixels = 0;
        Renderers = 0;
        ByRenderer?.Clear();
    }

    internal void Add(Renderer? renderer, long pixels)
    {
        Pixels += pixels;
        if (ByRenderer is not null && renderer is not null)
            ByRenderer[renderer] = ByRenderer.GetValueOrDefault(renderer) + pixels;
    }
}
