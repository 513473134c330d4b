namespace Host;

/// <summary>Remembers where in the world the living particles of an emitter were born.</summary>
internal sealed class Trail(Emitter emitter)
{
    private readonly Vector2[] origins = new Vector2[emitter.Capacity];
    private (double Age, Vector2 Position)? last;
    private int recorded;

    public void Clear() => (last, recorded) = (null, 0);

    /// <summary>Strings the births since the last frame along the way that the system has come.</summary>
    public void Record(double age, Vector2 position)
    {
        var (lastAge, lastPosition) = last ?? (age, position);
        for (var born = emitter.BornBy(age); recorded < born; recorded++)
        {
            var along = age > lastAge ? (emitter.BirthOf(recorded) - lastAge) / (age - lastAge) : 1;
            origins[recorded % origins.Length] = Vector2.Lerp(lastPosition, position, (float)along);
        }
        last = (age, position);
    }

    /// <summary>Null for a particle born since the last record.</summary>
    public Vector2? OriginOf(int index) => index < recorded ? origins[index % origins.Length] : null;
}
