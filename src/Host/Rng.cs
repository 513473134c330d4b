namespace Host;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Rng(int seed)
{
    private const ulong Stride = 0x9E3779B97F4A7C15;

    private static readonly WorldLocal<Rng> game = new(() => new(World.Current.Options.Seed));
    private static readonly WorldLocal<Rng> visual = new(() => new(~World.Current.Options.Seed));

    private ulong state = (ulong)seed;

    /// <summary>The source for everything that can change how a game goes.</summary>
    public static Rng Game => game.Value;

    /// <summary>The source for what is only seen, so that more sparkles never mean another board.</summary>
    public static Rng Visual => visual.Value;

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="top"/>; min if there is none.</summary>
    public int Range(int min, int top) => top <= min ? min : (int)(min + (long)(Next() % (ulong)((long)top - min)));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Fraction() => ToFraction(Next());

    /// <summary>The fraction at any place of a seed's sequence, for those who would rather not keep what they drew.</summary>
    internal static float FractionAt(int seed, long place) => ToFraction(Mix((ulong)seed + (ulong)place * Stride));

    private static float ToFraction(ulong bits) => (bits >> 40) / (float)0xFFFFFF;

    // SplitMix64. Unlike the base library's generator, it mixes neighbouring seeds well and can never change under us.
    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private ulong Next() => Mix(state += Stride);
}
