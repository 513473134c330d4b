namespace Host;

/// <summary>
/// Shows a larger child through its rect. The content follows a drag or the wheel, glides on when it is let go, and
/// springs back from beyond its ends. The view brings its own mask, and an invisible image if it has none to catch the pointer.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>The rates, per second, at which a glide slows and an overshoot closes.</summary>
    private const float Friction = 2.5f,
        Spring = 14;

    /// <summary>How quickly the measured speed follows the pointer's, per second.</summary>
    private const float SpeedTracking = 20;

    private const float RestingSpeed = 5;
    private const float WheelStep = 90;

    private bool isDragging;
    private Vector2 grip;
    private Vector2 lastPosition;
    private Vector2 wheelTravel;

    /// <summary>Raised at the end of each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    /// <summary>The child that moves. If it is smaller than the view it rests at the top left.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far it is scrolled, from (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (start, end) = Ends;
            var fraction = (Position - start) / (end - start);
            return new(end.X == start.X ? 0 : fraction.X, end.Y == start.Y ? 0 : fraction.Y);
        }
        set
        {
            var (start, end) = Ends;
            Position = start + (end - start) * value;
            StopMoving();
        }
    }

    public UiRect Rect => field ??= Get<UiRect>() ?? Object.Add<UiRect>();

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content.Object.LocalPosition.XY();
        set
        {
            var now = Content.Object.LocalPosition;
            Content.Object.LocalPosition = new(Horizontal ? value.X : now.X, Vertical ? value.Y : now.Y, now.Z);
        }
    }

    /// <summary>The content's positions that show its top left and its bottom right.</summary>
    private (Vector2 Start, Vector2 End) Ends
    {
        get
        {
            var (view, content) = (Rect.Area, Content.Area);
            var start = new Vector2(view.Left - content.Left, view.Top - content.Top);
            var hidden = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            return (start, start + new Vector2(-hidden.X, hidden.Y));
        }
    }

    public void StopMoving() => Velocity = wheelTravel = Vector2.Zero;

    public virtual void OnGrab(PointerEvent pointer) => StopMoving();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        grip = Position - (pointer with { Position = pointer.Position - pointer.Delta }).PositionIn(Object);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = grip + pointer.PositionIn(Object);
        var beyond = Overshoot(wanted);
        // Like a rubber band: half the pull at first, and never more than the view's own size.
        Position =
            wanted - beyond + beyond / (new Vector2(2) + Vector2.Abs(beyond) / Vector2.Max(Rect.Size, Vector2.One));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public virtual void OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        wheelTravel += notches * WheelStep * (Vertical ? -Vector2.UnitY : Vector2.UnitX);
    }

    protected override void OnWake()
    {
        (Get<Graphic>() ?? Object.Add(new Image { Color = Color.Clear })).BlocksPointer = true;
        if (Get<Mask>() is null)
            Object.Add<RectMask>();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.RealDelta;
        if (!Content.Exists() || seconds == 0)
            return;

        if (isDragging)
            Velocity = Vector2.Lerp(Velocity, (Position - lastPosition) / seconds, Share(SpeedTracking, seconds));
        else
            Glide(seconds);

        if (Position == lastPosition)
            return;
        lastPosition = Position;
        Scrolled?.Invoke();
    }

    protected override void OnDisable()
    {
        isDragging = false;
        StopMoving();
    }

    /// <summary>The part of a gap that closes in some time, at a rate per second.</summary>
    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private Vector2 Overshoot(Vector2 position)
    {
        var (start, end) = Ends;
        return (position - Vector2.Clamp(position, Vector2.Min(start, end), Vector2.Max(start, end))) * Axes;
    }

    private void Glide(float seconds)
    {
        if (wheelTravel != Vector2.Zero)
        {
            var step = wheelTravel.Length() < 1 ? wheelTravel : wheelTravel * Share(Spring, seconds);
            wheelTravel -= step;
            Position += step - Overshoot(Position + step);
        }

        var beyond = Overshoot(Position);
        if (beyond == Vector2.Zero && Velocity == Vector2.Zero)
            return;

        Velocity *= 1 - Share(beyond == Vector2.Zero ? Friction : 2 * Spring, seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        Position += Velocity * seconds - (beyond.Length() < 0.5f ? beyond : beyond * Share(Spring, seconds));
    }
}
