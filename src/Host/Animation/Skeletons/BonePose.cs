/*
 * Holds one bone's pose as plain values. A skeleton copies the set-up pose in, lets the present
 * clip's tracks overwrite single channels through Apply, then leans the result towards an earlier
 * pose with Mix. ToParent turns the outcome into a matrix when the bones are placed.
 */
namespace Host;

/// <summary>All that a clip can change of a bone, relative to its parent.</summary>
internal struct BonePose()
{
    public Vector2 Position;
    public float Angle;
    /// <summary>
    /// The initializers run only for new BonePose(); the elements of a fresh array are all zero,
    /// scale included, until a pose is assigned.
    /// </summary>
    public Vector2 Scale = Vector2.One;
    public Color Color = Color.White;
    public bool IsShown = true;
    public string? Sprite;

    /// <summary>
    /// Vectors multiply from the left, so scale comes first and translation last: Position is
    /// unaffected by the bone's own angle and scale.
    /// </summary>
    public readonly Matrix3x2 ToParent =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
        * Matrix3x2.CreateTranslation(Position);

    /// <summary>Changes a set-up pose as a track says.</summary>
    public void Apply(Track track, float time)
    {
        switch (track.Channel)
        {
            case Channel.X:
                Position.X = track.ValueAt(time, Position.X);
                break;
            case Channel.Y:
                Position.Y = track.ValueAt(time, Position.Y);
                break;
            case Channel.Angle:
                Angle = track.ValueAt(time, Angle);
                break;
            case Channel.ScaleX:
                Scale.X = track.ValueAt(time, Scale.X);
                break;
            case Channel.ScaleY:
                Scale.Y = track.ValueAt(time, Scale.Y);
                break;
            case Channel.Alpha:
                Color = Color with { A = track.At(time) };
                break;
            case Channel.Red:
                Color = Color with { R = track.At(time) };
                break;
            case Channel.Green:
                Color = Color with { G = track.At(time) };
                break;
            case Channel.Blue:
                Color = Color with { B = track.At(time) };
                break;
            case Channel.Active:
                IsShown = track.At(time) > 0;
                break;
            case Channel.Sprite:
                Sprite = track.SpriteAt(time);
                break;
        }
    }

    /// <summary>Leans back towards an earlier pose, turning the shorter way. Switches and sprites do not blend.</summary>
    public void Mix(in BonePose earlier, float weight)
    {
        Position = Vector2.Lerp(Position, earlier.Position, weight);
        // From 10 towards 350: 340 + 180 wraps to 160, less 180 is -20, so full weight ends at
        // -10, the same direction as 350.
        Angle += (Maths.WrapDegrees(earlier.Angle - Angle + 180) - 180) * weight;
        Scale = Vector2.Lerp(Scale, earlier.Scale, weight);
        Color = Color.Lerp(Color, earlier.Color, weight);
    }
}
