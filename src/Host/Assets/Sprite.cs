using SkiaSharp;

namespace Host;

/// <summary>A picture with a size in design units.</summary>
public sealed class Sprite
{
    private Sprite(string name) => Name = name;

    public string Name { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>Where the picture lies around its pivot, y up.</summary>
    public Rect Bounds { get; }

    /// <summary>The widths of a nine-slice's fixed edges: left, top, right, bottom.</summary>
    public Vector4 Border { get; }

    /// <summary>The picture, decoded on first use; null for an empty sprite.</summary>
    internal SKImage? Image { get; }

    /// <summary>The sprite of that name, such as "ui/panel".</summary>
    public static Sprite Named(string name) => new(name);
}
