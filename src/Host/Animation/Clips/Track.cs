namespace Host;

/// <summary>What a track of a <see cref="Clip"/> changes.</summary>
public enum Channel
{
    X,
    Y,
    Angle,

    /// <summary>Both <see cref="ScaleX"/> and <see cref="ScaleY"/>.</summary>
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Red,
    Green,
    Blue,

    /// <summary>On above 0.</summary>
    Active,
    Sprite,
}

/// <summary>One channel of one object or bone over the time of a clip.</summary>
/// <param name="Sprites">For <see cref="Channel.Sprite"/>, the names that the values are indices of.</param>
internal sealed record Track(string Path, Channel Channel, Func<float, float> At, string?[]? Sprites = null)
{
    private bool IsOffset => Channel is Channel.X or Channel.Y or Channel.Angle;

    /// <summary>What a property with that rest value shows at a time.</summary>
    public float ValueAt(float time, float rest) =>
        IsOffset ? rest + At(time)
        : Channel is Channel.ScaleX or Channel.ScaleY ? rest * At(time)
        : At(time);

    public string? SpriteAt(float time) => Sprites![(int)At(time)];

    /// <summary>Offsets add up and factors multiply; of two switches the later one holds.</summary>
    public Track Under(Track later) =>
        Channel is Channel.Active or Channel.Sprite ? later
        : IsOffset ? this with { At = time => At(time) + later.At(time) }
        : this with { At = time => At(time) * later.At(time) };
}
