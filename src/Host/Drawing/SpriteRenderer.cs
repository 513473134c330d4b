namespace Host;

/// <summary>Something that shows one sprite, which a <see cref="Clip"/> can swap.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}

/// <summary>Draws a sprite with its pivot on the object's origin.</summary>
public sealed class SpriteRenderer : Renderer, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public Blend Blend { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        if (FlipX || FlipY)
            painter.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * painter.Transform;
        painter.DrawSprite(Sprite, Sprite.Bounds, Color, Blend);
    }
}

public static class SpriteBuilding
{
    /// <summary>Makes a child that shows the sprite named <paramref name="sprite"/>, or nothing yet.</summary>
    public static SpriteRenderer SpriteChild(
        this SceneObject parent,
        string name,
        string? sprite,
        float x = 0,
        float y = 0,
        float z = 0
    ) => parent.Child(name, x, y, z).Add(new SpriteRenderer { Sprite = sprite is null ? null : Sprite.Named(sprite) });
}
