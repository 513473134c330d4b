namespace Host;

// Poses are flat: x to the right, y up, angles counter-clockwise in degrees. Z is only a drawing depth, smaller in
// front; it adds up from parent to child and is never scaled.
public sealed partial class SceneObject
{
    private Matrix3x2 toWorld;
    private double worldZ;
    private bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>Reads back in [0, 360).</summary>
    public float LocalAngle
    {
        get;
        set
        {
            field = Maths.WrapDegrees(value);
            InvalidatePose();
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => new(ToWorld.Translation, (float)Depth);
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>The angle in the world, in [0, 360).</summary>
    public float Angle
    {
        get => Maths.WrapDegrees(LocalAngle + (Parent?.Angle ?? 0));
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The scale in the world. Setting it leaves alone any axis that a parent has flattened.</summary>
    public Vector3 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector3.One);
        set
        {
            var outer = Parent?.Scale ?? Vector3.One;
            LocalScale = new(
                outer.X == 0 ? LocalScale.X : value.X / outer.X,
                outer.Y == 0 ? LocalScale.Y : value.Y / outer.Y,
                outer.Z == 0 ? LocalScale.Z : value.Z / outer.Z
            );
        }
    }

    /// <summary>Takes this object's own coordinates to the world's.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            RefreshPose();
            return toWorld;
        }
    }

    /// <summary>The world z, summed without the rounding that would swallow a small offset on a large depth.</summary>
    internal double Depth
    {
        get
        {
            RefreshPose();
            return worldZ;
        }
    }

    /// <summary>Sets the local scale to the same factor across and up.</summary>
    public void SetLocalScale(float factor) => LocalScale = new(factor, factor, 1);

    public void SetLocalX(float x) => LocalPosition = LocalPosition with { X = x };

    public Vector3 LocalToWorld(Vector3 point) => new(Vector2.Transform(point.XY(), ToWorld), (float)(Depth + point.Z));

    /// <summary>A world point in this object's coordinates. An object scaled to nothing counts as unscaled.</summary>
    public Vector3 WorldToLocal(Vector3 point)
    {
        var flat = Matrix3x2.Invert(ToWorld, out var toLocal)
            ? Vector2.Transform(point.XY(), toLocal)
            : point.XY() - ToWorld.Translation;
        return new(flat, (float)(point.Z - Depth));
    }

    private void RefreshPose()
    {
        if (!isPoseStale)
            return;

        var across = LocalAngle == 0 ? Vector2.UnitX : Maths.Direction(LocalAngle);
        var (x, y) = (across * LocalScale.X, new Vector2(-across.Y, across.X) * LocalScale.Y);
        var local = new Matrix3x2(x.X, x.Y, y.X, y.Y, LocalPosition.X, LocalPosition.Y);
        toWorld = Parent is null ? local : local * Parent.ToWorld;
        worldZ = LocalPosition.Z + (Parent?.Depth ?? 0);
        isPoseStale = false;
    }

    private void InvalidatePose()
    {
        // Whatever lies below a stale object is stale already.
        if (isPoseStale)
            return;

        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
