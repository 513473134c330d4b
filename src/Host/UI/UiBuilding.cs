namespace Host;

/// <summary>Makes the children that interfaces are built of.</summary>
public static class UiBuilding
{
    /// <summary>Makes a child with an area, centred on a local position.</summary>
    public static UiRect RectChild(this SceneObject parent, string name, Xy at = default, Xy size = default) =>
        parent.Child(name, at).Add(new UiRect { Size = size });

    /// <summary>Makes a child that shows the sprite of that name, by default at its own size; with null, plain colour.</summary>
    public static Image ImageChild(
        this SceneObject parent,
        string name,
        string? sprite,
        Xy at = default,
        Xy? size = null
    )
    {
        var image = new Image { Sprite = sprite is null ? null : Sprite.Named(sprite) };
        return parent.RectChild(name, at, size ?? (Xy)(image.Sprite?.Size ?? Vector2.Zero)).Object.Add(image);
    }
}
