namespace Host;

/// <summary>
/// Moves its object as a point with drag, in its parent's coordinates. It moves on the fixed step and is shown between
/// its last two positions, so it glides however long that step is. Placing the object by hand puts the body there.
/// <code>
/// var body = bubble.Add(new PointBody { Drag = 1.8f, Walls = new Rect(0, 0, 612, 612) });
/// body.Accelerate(flow - body.Velocity);
/// </code>
/// </summary>
public sealed class PointBody : Component
{
    private Vector2 acceleration;
    private Vector2 previous;
    private Vector2 position;
    private Vector2? shown;

    public Vector2 Velocity { get; set; }

    /// <summary>The rate at which it loses speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The box that it cannot leave. It slides along a wall that it meets.</summary>
    public Rect? Walls { get; set; }

    /// <summary>Adds to the acceleration of its next fixed step.</summary>
    public void Accelerate(Vector2 amount) => acceleration += amount;

    /// <summary>Brings it to rest where it is shown.</summary>
    public void Sleep() => (Velocity, acceleration, shown) = (Vector2.Zero, Vector2.Zero, null);

    protected override void OnFixedStep()
    {
        FollowObject();
        var step = Time.FixedStep;
        var velocity = (Velocity + acceleration * step) * MathF.Exp(-Drag * step);
        var free = position + velocity * step;
        (previous, position) = (position, Walls is { } walls ? Vector2.Clamp(free, walls.Min, walls.Max) : free);
        Velocity = new(position.X == free.X ? velocity.X : 0, position.Y == free.Y ? velocity.Y : 0);
        acceleration = Vector2.Zero;
    }

    protected override void OnAnimate()
    {
        FollowObject();
        shown = Vector2.Lerp(previous, position, Time.FixedStepProgress);
        Object.LocalPosition = shown.Value.WithZ(Object.LocalPosition.Z);
    }

    private void FollowObject()
    {
        if (shown != Object.LocalPosition.XY())
            shown = previous = position = Object.LocalPosition.XY();
    }
}
