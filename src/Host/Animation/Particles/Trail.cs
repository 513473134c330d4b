namespace Host;

/// <summary>
/// Remembers where in the world the living particles of an emitter were born, and which of them are drawn when they
/// are born too close to one another (<see cref="Emitter.Spacing"/>).
/// </summary>
internal sealed class Trail(Emitter emitter)
{
    // Time enough for one particle of a trail that stands still to shrink a little before the next is drawn.
    private const double ShareOfLifeBetweenDrawn = 1.0 / 6;

    // Births a whole number of intervals apart are that far apart, whatever the rounding of their times.
    private const double ToleranceSeconds = 1e-9;

    private readonly Vector2[] origins = new Vector2[emitter.Capacity];
    private readonly bool[] drawn = new bool[emitter.Capacity];
    private (double Age, Vector2 Position)? last;
    private (double Birth, Vector2 Origin)? lastDrawn;
    private int recorded;

    public void Clear() => (last, lastDrawn, recorded) = (null, null, 0);

    /// <summary>Strings the births since the last frame along the way that the system has come.</summary>
    public void Record(double age, Vector2 position)
    {
        var (lastAge, lastPosition) = last ?? (age, position);
        for (var born = emitter.BornBy(age); recorded < born; recorded++)
        {
            var birth = emitter.BirthOf(recorded);
            var along = age > lastAge ? (birth - lastAge) / (age - lastAge) : 1;
            var origin = Vector2.Lerp(lastPosition, position, (float)along);
            origins[recorded % origins.Length] = origin;
            var isDrawn =
                emitter.Spacing <= 0
                || lastDrawn is not { } before
                || Vector2.Distance(origin, before.Origin) >= emitter.Spacing
                || birth - before.Birth >= emitter.LongestLife * ShareOfLifeBetweenDrawn - ToleranceSeconds;
            drawn[recorded % drawn.Length] = isDrawn;
            if (isDrawn)
                lastDrawn = (birth, origin);
        }
        last = (age, position);
    }

    /// <summary>Whether a particle is drawn. One born since the last record is, where the system stands now.</summary>
    public bool IsDrawn(int index) => index >= recorded || drawn[index % drawn.Length];

    /// <summary>Null for a particle born since the last record.</summary>
    public Vector2? OriginOf(int index) => index < recorded ? origins[index % origins.Length] : null;
}
