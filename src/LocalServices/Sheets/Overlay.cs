/*
 * Builds the canvases and widgets that the local services show over the game. NewCanvas hangs a
 * canvas under the holder of a camera made on demand and has that camera draw it. Write, Draw and
 * Offer then add text, pictures and buttons to any scene object, and Offer uses Write for its
 * caption.
 */
namespace LocalServices;

/// <summary>The layer in front of the whole game on which the services show themselves, and the pieces they use.</summary>
internal static class Overlay
{
    /// <summary>
    /// The sorting orders of the canvases: a toast lies over a sheet, and a sheet over a banner.
    /// </summary>
    public const int BannerOrder = 0;
    public const int SheetOrder = 1;
    public const int ToastOrder = 2;

    private static readonly WorldLocal<Camera> camera = new(() =>
    {
        var holder = SceneObject.Create("Services");
        Scenes.Keep(holder);
        // With no layer in its mask the camera adds nothing of the scene, and the highest order
        // puts its canvases in front of the game's.
        return holder.Add(new Camera { Mask = Layer.None, Order = int.MaxValue });
    });

    public static Color Ink => Color.Hex(0x5A3418);

    public static Color Night => Color.Hex(0x1B2A33);

    /// <summary>A new screen-sized canvas that only the services' camera draws.</summary>
    public static SceneObject NewCanvas(string name, int order)
    {
        // The size is taken once, when the canvas is made.
        var canvas = camera.Value.Object.RectChild(name, size: Screen.Size).Object;
        canvas.Add(new Canvas { Camera = camera.Value, SortingOrder = order });
        return canvas;
    }

    /// <summary>
    /// The colour is nullable because Ink is a property and cannot be a default argument; null
    /// means Ink.
    /// </summary>
    public static Text Write(
        this SceneObject parent,
        string text,
        Xy at,
        Xy size,
        float fontSize,
        Color? color = null
    ) =>
        parent
            .RectChild("Text", at, size)
            .Object.Add(
                new Text
                {
                    Value = text,
                    FontSize = fontSize,
                    BestFit = true,
                    Color = color ?? Ink,
                }
            );

    /// <summary>
    /// The box is square, and a sprite of another shape keeps its proportions in it.
    /// </summary>
    public static Image Draw(this SceneObject parent, string sprite, Xy at, float size)
    {
        var picture = parent.ImageChild("Picture", sprite, at, (size, size));
        picture.KeepAspect = true;
        return picture;
    }

    /// <param name="colour">The ending of the button sprite's name.</param>
    public static Button Offer(
        this SceneObject parent,
        string caption,
        string colour,
        Xy at,
        Action onClick,
        float width = 220
    )
    {
        // The colour "green" picks the sprite "ui/button_green".
        var face = parent.ImageChild(caption, $"ui/button_{colour}", at, (width, 80)).Object;
        // The label is 40 narrower than the face: 180 at the default width of 220.
        var label = face.Write(caption, at: (0, 5), size: (width - 40, 48), fontSize: 32, Color.White);
        (label.Wrap, label.OutlineWidth, label.OutlineColor) = (false, 3, Night.WithAlpha(0.75f));
        var button = face.Add<Button>();
        button.Clicked += onClick;
        return button;
    }
}
