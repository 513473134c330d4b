namespace Host;

public enum InputKind
{
    Move,
    Press,
    Release,

    /// <summary>A held pointer is let go where it is, and not by the player: the window lost the focus.</summary>
    Cancel,
    Wheel,
    Back,

    /// <summary>Letters from the keyboard.</summary>
    Type,

    /// <summary>A <see cref="SideButton"/> goes down.</summary>
    SidePress,
    SideRelease,
}

/// <summary>The mouse's buttons other than the one that points.</summary>
[Flags]
public enum SideButton
{
    None = 0,
    Right = 1 << 0,
    Middle = 1 << 1,
}

/// <summary>Something the player did.</summary>
/// <param name="Point">Where the pointer was, in <see cref="Screen"/> coordinates.</param>
/// <param name="Notches">How far the wheel turned; away from the player is positive.</param>
/// <param name="Text">What was typed; a backspace is '\b'.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Point = default,
    float Notches = 0,
    string Text = "",
    SideButton Button = default
);

/// <summary>The pointer and the back key as they stand in this frame, whatever UI lies on top.</summary>
public static class Input
{
    private static readonly WorldLocal<State> state = new(() => new());
    private static readonly WorldLocal<float> dragThreshold = new(() => 10);

    /// <summary>How far a press on the interface may wander before it is a drag.</summary>
    public static ref float DragThreshold => ref dragThreshold.Value;

    /// <summary>Where the pointer is, in <see cref="Screen"/> coordinates.</summary>
    public static Vector2 Pointer => state.Value.Pointer;

    public static bool IsPointerDown => state.Value.IsDown;

    public static bool WasPointerPressed => state.Value.Change == InputKind.Press;

    public static bool WasPointerReleased => state.Value.Change is InputKind.Release or InputKind.Cancel;

    /// <summary>Whether this frame's release was not the player's doing, and so is no click.</summary>
    public static bool WasPointerCancelled => state.Value.Change == InputKind.Cancel;

    public static bool WasBackPressed => state.Value.Change == InputKind.Back;

    /// <summary>The wheel's notches in this frame.</summary>
    public static float Wheel => state.Value.Wheel;

    /// <summary>The letters typed in this frame; a backspace is '\b'.</summary>
    public static string Typed => state.Value.Typed;

    /// <summary>Set in each frame by whatever reads <see cref="Typed"/>. Only then does a window take typing.</summary>
    public static bool WantsTyping
    {
        get => state.Value.WantsTyping;
        set => state.Value.WantsTyping = value;
    }

    /// <summary>Whether any of these buttons is down.</summary>
    public static bool IsHeld(SideButton buttons) => (state.Value.Held & buttons) != 0;

    /// <summary>Whether any of these buttons went down in this frame.</summary>
    public static bool WasPressed(SideButton buttons) => (state.Value.Pressed & buttons) != 0;

    /// <summary>
    /// Queues an event for the coming frames. A frame takes at most one press, release or back key, and shows a press
    /// where it happened, so even a flick that fits between two frames is seen as press, move, release.
    /// </summary>
    public static void Send(InputEvent happened) => state.Value.Queue.Enqueue(happened);

    /// <summary>While set, the back key calls this and the game does not see it: for what stands in front of the game.</summary>
    public static Action? BackKeyOwner
    {
        get => state.Value.BackKeyOwner;
        set => state.Value.BackKeyOwner = value;
    }

    internal static void BeginFrame()
    {
        state.Value.TakeEvents();
        if (!WasBackPressed || BackKeyOwner is null)
            return;

        state.Value.Change = null;
        Log.Guard(BackKeyOwner);
    }

    private sealed class State
    {
        public readonly Queue<InputEvent> Queue = new();
        public Vector2 Pointer;
        public bool IsDown;
        public InputKind? Change;
        public SideButton Held;
        public SideButton Pressed;
        public float Wheel;
        public string Typed = "";
        public bool WantsTyping;
        public Action? BackKeyOwner;

        public void TakeEvents()
        {
            (Change, Pressed, Wheel, Typed, WantsTyping) = (null, SideButton.None, 0, "", false);
            var pointerBefore = Pointer;
            while (Change is null && Queue.TryPeek(out var next))
            {
                if (next.Kind is not (InputKind.Back or InputKind.Cancel or InputKind.Type))
                    Pointer = next.Point;
                // The end of a drag is shown held for a frame before it is let go.
                if (next.Kind == InputKind.Release && IsDown && Pointer != pointerBefore)
                    return;
                Apply(Queue.Dequeue());
            }
        }

        private void Apply(InputEvent happened)
        {
            switch (happened.Kind)
            {
                case InputKind.Press when !IsDown:
                case InputKind.Release or InputKind.Cancel when IsDown:
                    IsDown = !IsDown;
                    Change = happened.Kind;
                    break;
                case InputKind.Back:
                    Change = happened.Kind;
                    break;
                case InputKind.Type:
                    Typed += happened.Text;
                    break;
                case InputKind.SidePress:
                    (Held, Pressed) = (Held | happened.Button, Pressed | happened.Button);
                    break;
                case InputKind.SideRelease:
                    Held &= ~happened.Button;
                    break;
                case InputKind.Wheel:
                    Wheel += happened.Notches;
                    break;
            }
        }
    }
}
