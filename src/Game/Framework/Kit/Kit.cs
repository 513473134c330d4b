namespace OrvelSoft;

/// <summary>One of the colours that buttons come in.</summary>
/// <param name="Name">The ending of its sprites' names.</param>
/// <param name="Outline">The shade around a caption on it.</param>
/// <param name="Ink">A caption's own colour where white would not read on the face; white when null.</param>
public sealed record ButtonStyle(string Name, Color Outline, Color? Ink = null);

/// <summary>
/// The pieces that every screen and popup is made of, so that a template reads like its picture. Each function adds a
/// last child to a parent, centred on <c>at</c>, and returns it for anything further to be set.
/// </summary>
public static partial class Kit
{
    /// <summary>Goes on.</summary>
    public static ButtonStyle Green { get; } = new("green", Color.Hex(0x256314));

    /// <summary>Costs rubies.</summary>
    public static ButtonStyle Orange { get; } = new("orange", Color.Hex(0x96420A));

    /// <summary>Plays an ad.</summary>
    public static ButtonStyle Blue { get; } = new("blue", Color.Hex(0x154A92));

    /// <summary>Gives up or throws away.</summary>
    public static ButtonStyle Red { get; } = new("red", Color.Hex(0x841422));

    /// <summary>Declines, or is not to be had.</summary>
    public static ButtonStyle Grey { get; } = new("grey", Color.Hex(0x565260));

    /// <summary>Stays in the background: a tab, a slot. Its face is as light as white, so a caption on it is brown.</summary>
    public static ButtonStyle Pale { get; } = new("cream", Color.Hex(0xFFFBF0), Ink: Color.Hex(0x5A3418));

    public static Color Cream => Color.Hex(0xFFF4DC);
    public static Color Wood => Color.Hex(0xB9773A);
    public static Color Brown => Color.Hex(0x5A3418);
    public static Color Gold => Color.Hex(0xFFD93B);

    /// <summary>What lies over the screen behind a dialog.</summary>
    public static Color Dusk => Color.Hex(0x14102A).WithAlpha(0.65f);

    /// <summary>A sprite at its own size, or as large as fits into <paramref name="size"/>.</summary>
    /// <param name="sprite">Null for a picture that code fills in, which shows nothing until then.</param>
    public static Image Picture(SceneObject parent, string? sprite, Xy at = default, Xy? size = null)
    {
        var picture = parent.ImageChild(sprite?[(sprite.LastIndexOf('/') + 1)..] ?? "Picture", sprite, at, size);
        picture.KeepAspect = true;
        return picture;
    }
}
