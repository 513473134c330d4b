namespace Host;

// Keys are written as tuples, and take doubles so that a clip is not littered with suffixes.

/// <summary>A value at a time: <c>(0.1, 1.2)</c> or <c>(0.1, 1.2, Ease.OutQuad)</c>.</summary>
/// <param name="Ease">How the value gets here from the key before. Without one it flows smoothly through the keys.</param>
public readonly record struct Key(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Key((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator Key((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}

/// <summary>A <see cref="Key"/> for two axes: <c>(time, x, y)</c> or <c>(time, x, y, ease)</c>.</summary>
public readonly record struct KeyXY(Key X, Key Y)
{
    public static implicit operator KeyXY((double Time, double X, double Y) key) =>
        new((key.Time, key.X), (key.Time, key.Y));

    public static implicit operator KeyXY((double Time, double X, double Y, Ease Ease) key) =>
        new((key.Time, key.X, key.Ease), (key.Time, key.Y, key.Ease));
}

/// <summary>A colour at a time: <c>(0.1, 0xFF8080)</c> or <c>(0.1, Color.White)</c>.</summary>
public readonly record struct ColorKey(float Time, Color Color)
{
    public static implicit operator ColorKey((double Time, Color Color) key) => new((float)key.Time, key.Color);

    public static implicit operator ColorKey((double Time, int Rgb) key) => new((float)key.Time, Color.Hex(key.Rgb));
}
