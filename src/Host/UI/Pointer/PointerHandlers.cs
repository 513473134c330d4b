namespace Host;

// A pointer event starts at the topmost graphic that blocks the pointer, or else at the nearest collider under it, and
// goes to the running handlers of the first object at or above that one which has any.

/// <summary>The pointer at the time of an event, in <see cref="Screen"/> coordinates.</summary>
/// <param name="Delta">How far it has moved since the last frame.</param>
/// <param name="Camera">The camera through which the handler's object was hit.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Camera Camera)
{
    /// <summary>The pointer in an object's own coordinates.</summary>
    public Vector2 PositionIn(SceneObject space) => space.WorldToLocal(Camera.ScreenToWorld(Position).WithZ(0)).XY();
}

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The pointer was let go, anywhere, or something else began to be dragged.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>The pointer was pressed and let go on this object, and nothing else was dragged in between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>The pointer went down on this object or on something in it, so a drag may follow.</summary>
    void OnGrab(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Away from the player is positive.</param>
    void OnWheel(float notches);
}
