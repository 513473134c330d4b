namespace Host;

/// <summary>A point or a size as an argument, so that a layout can say <c>at: (0, 30)</c> or pass a vector.</summary>
public readonly record struct Xy(float X, float Y)
{
    public static implicit operator Xy((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Xy(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(Xy pair) => new(pair.X, pair.Y);
}
