/*
 * Route refreshes the stored pointer, then runs at most one of Press, Drag and Release, and
 * handles the wheel apart from them. Press walks up from the hit object and keeps two targets, one
 * for presses and clicks and one for drags, which may be different objects. Drag and Release use
 * those kept targets, so a drag still reaches its object after the pointer has left it.
 */
namespace Host;

/// <summary>Turns each frame's raw <see cref="Input"/> into events for the handlers under the pointer.</summary>
internal sealed class PointerRouter
{
    private SceneObject? pressed;
    private SceneObject? grabbed;
    private PointerEvent pointer;
    private bool isDragging;

    /// <summary>The object that a press on <paramref name="hit"/> goes to.</summary>
    public static SceneObject? PressTarget(SceneObject? hit)
    {
        while (hit is not null && !Handles<IPressHandler>(hit) && !Handles<IClickHandler>(hit))
            hit = hit.Parent;
        return hit;
    }

    public void Route()
    {
        // The right-hand side still reads the last position, so a move from (10, 4) to (13, 4)
        // gives a Delta of (3, 0).
        pointer = pointer with { Position = Input.Pointer, Delta = Input.Pointer - pointer.Position };
        if (Input.WasPointerPressed)
            Press();
        else if (Input.WasPointerReleased)
            Release();
        else if (grabbed is not null && pointer.Delta != Vector2.Zero)
            Drag();

        if (Input.Wheel != 0)
        {
            var target = Nearest<IWheelHandler>(HitTest.At(Input.Pointer)?.Object);
            Send<IWheelHandler>(target, static (handler, _) => handler.OnWheel(Input.Wheel));
        }
    }

    private static bool Handles<T>(SceneObject target) =>
        target.Components.Any(static component => component is T && component.IsRunning);

    private static SceneObject? Nearest<T>(SceneObject? target) =>
        target is null || Handles<T>(target) ? target : Nearest<T>(target.Parent);

    private void Press()
    {
        if (HitTest.At(Input.Pointer) is not { } hit)
            return;

        pointer = new(Input.Pointer, Vector2.Zero, Input.Pointer, hit.Camera);
        (pressed, grabbed) = (PressTarget(hit.Object), Nearest<IDragHandler>(hit.Object));
        Send<IDragHandler>(grabbed, static (handler, pointer) => handler.OnGrab(pointer));
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (!isDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < Input.DragThreshold)
                return;

            isDragging = true;
            // A press on a different object ends here, which rules out its click. Where one object
            // takes both, the press lives on and a click can still follow the drag.
            if (pressed != grabbed)
                EndPress();
            Send<IDragHandler>(grabbed, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        Send<IDragHandler>(grabbed, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release()
    {
        var mayClick = pressed is not null && !Input.WasPointerCancelled;
        // Chosen before EndPress, which clears pressed. The pointer must be over the same press
        // target again.
        var clicked = mayClick && pressed == PressTarget(HitTest.At(Input.Pointer)?.Object) ? pressed : null;
        EndPress();
        Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (isDragging)
            Send<IDragHandler>(grabbed, static (handler, pointer) => handler.OnEndDrag(pointer));
        (grabbed, isDragging) = (null, false);
    }

    private void EndPress()
    {
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> deliver)
    {
        // A null target makes the comparison false, so nothing is sent. Count and IsRunning are
        // read anew on each pass, because a handler may change the components or stop a later one.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true })
                Log.Guard(() => deliver(handler, pointer));
        }
    }
}
