namespace Host;

/// <summary>A renderer that fills the area of its object's <see cref="UiRect"/>, and can catch the pointer there.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Its object's rect, which is added if there is none.</summary>
    public UiRect Rect => field ??= Get<UiRect>() ?? Object.Add<UiRect>();

    /// <summary>
    /// Whether the pointer stops here, however transparent the graphic is. Its events then go to the nearest handler on
    /// or above this object; with no handler, the graphic is a cover.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Enlarges the area that catches the pointer, so that a button does not shrink from under it.</summary>
    internal float Reach { get; set; } = 1;

    /// <summary>Darkens the graphic without touching the <see cref="Renderer.Color"/> that the game set.</summary>
    internal Color Shade { get; set; } = Color.White;

    internal bool Catches(Vector2 point) => BlocksPointer && Rect.Area.Contains(point / Reach);
}
