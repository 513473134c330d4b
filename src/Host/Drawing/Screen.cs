namespace Host;

/// <summary>The screen as the game sees it, whatever the window's size: origin at the centre, y up.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;

    /// <summary>Design units to the inch, as on a usual monitor.</summary>
    public const float Dpi = 96;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>
    /// Says that a scene has been left behind: the pictures that the window does not draw over the next couple of
    /// seconds are let go, from the graphics card too. One that is drawn again later is read again.
    /// </summary>
    public static void LetGoOfUnseenPictures() => World.Current.ScenesLeft++;

    // Without a window to take them, requests would pile up; the oldest give way.
    private const int MostPreparesWaiting = 256;

    /// <summary>
    /// Asks the window to have the pictures of an object and of all below it, shown or hidden, ready on the graphics card
    /// before they show, a few each frame, at the size at which they stand now. The first frame that shows them then has
    /// nothing to read or upload. A window that draws on the CPU does nothing.
    /// </summary>
    public static void Prepare(SceneObject root)
    {
        var waiting = World.Current.PicturesToPrepare;
        if (waiting.Count == MostPreparesWaiting)
            waiting.RemoveAt(0);
        waiting.Add(root);
    }

    /// <summary>Takes screen coordinates to the pixels of a surface, on which the screen is centred as large as fits.</summary>
    public static Matrix3x2 FitInto(Vector2 pixels)
    {
        var scale = MathF.Min(pixels.X / Width, pixels.Y / Height);
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(pixels / 2);
    }
}
