namespace Host;

/// <summary>The range that each particle picks a number from: <c>(80, 200)</c>, or just <c>120</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(double value) => new((float)value, (float)value);

    public static implicit operator Spread((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    internal float At(float fraction) => float.Lerp(Min, Max, fraction);
}
