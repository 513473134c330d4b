namespace Host;

/// <summary>A particle has no state: where it is and how it looks follow from its seed and its age.</summary>
internal readonly struct Particle(Emitter emitter, int seed, int index)
{
    private const double GoldenRatio = 0.6180339887498949;

    private enum Trait
    {
        Life,
        X,
        Y,
        Direction,
        Radius,
        Speed,
        Angle,
        Spin,
        Scale,
        Color,
    }

    public float Life => emitter.Life.At(Chance(Trait.Life));

    public string Sprite => emitter.Sprites[index % emitter.Sprites.Length];

    /// <summary>Takes its sprite to the emitter's coordinates.</summary>
    public Matrix3x2 PoseAt(float age)
    {
        var heading = Maths.Direction(emitter.Direction.At(ShareOfDirections()));
        var start =
            new Vector2(emitter.Area.Width * (Chance(Trait.X) - 0.5f), emitter.Area.Height * (Chance(Trait.Y) - 0.5f))
            + heading * emitter.Radius.At(Chance(Trait.Radius));
        var launch = heading * emitter.Speed.At(Chance(Trait.Speed));
        var pull = new Vector2(0, -emitter.Gravity);

        // The integrals of a speed that decays exponentially, or not at all.
        var drag = emitter.Drag;
        var kept = MathF.Exp(-drag * age);
        var coasted = drag == 0 ? age : (1 - kept) / drag;
        var fallen = drag == 0 ? age * age / 2 : (age - coasted) / drag;

        var degrees = emitter.Angle.At(Chance(Trait.Angle)) + emitter.Spin.At(Chance(Trait.Spin)) * age;
        var velocity = launch * kept + pull * coasted;
        var facing = emitter.FacesMotion ? MathF.Atan2(velocity.Y, velocity.X) : 0;
        return Matrix3x2.CreateScale(emitter.Scale.At(Chance(Trait.Scale)) * emitter.ScaleOverLife.At(age / Life))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees) + facing)
            * Matrix3x2.CreateTranslation(start + launch * coasted + pull * fallen);
    }

    public Color ColorAt(float age)
    {
        var colors = emitter.Colors;
        var first = colors[(int)(Chance(Trait.Color) * colors.Length) % colors.Length];
        var color = Color.Lerp(first, emitter.EndColor ?? first, age / Life);
        return color.WithAlpha(color.A * emitter.AlphaOverLife.At(age / Life));
    }

    /// <summary>Pure chance would leave a small burst lopsided, so each takes its own part of the range, loosely.</summary>
    private float ShareOfDirections() =>
        emitter.Interval == 0
            ? (index + Chance(Trait.Direction)) / emitter.Count
            : (float)((index * GoldenRatio + Chance(Trait.Direction) / 3 + Rng.FractionAt(seed, -1)) % 1);

    private float Chance(Trait trait) => Rng.FractionAt(seed, index * 16L + (int)trait);
}
