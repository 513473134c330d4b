namespace ContentBuild;

/// <summary>A sine wave at <paramref name="Ratio"/> times a note's frequency.</summary>
internal readonly record struct Overtone(double Ratio, double Level);

/// <summary>The sine waves of a voice. Compares and prints by content, which fingerprints rely on.</summary>
internal sealed record Spectrum(Overtone[] Overtones)
{
    public bool Equals(Spectrum? other) => other is not null && Overtones.SequenceEqual(other.Overtones);

    public override int GetHashCode() => Overtones.Length;

    public override string ToString() => string.Concat(Overtones);
}

/// <summary>How an instrument sounds. Times are in seconds and intervals in semitones.</summary>
internal sealed record Voice
{
    public required Spectrum Tones { get; init; }

    /// <summary>The level of a band of noise round the note's pitch.</summary>
    public double Noise { get; init; }

    /// <summary>How narrow that band is: 1 is a hiss, 10 nearly a whistle.</summary>
    public double Focus { get; init; }

    public double Attack { get; init; }

    /// <summary>The time in which the note dies away after its attack.</summary>
    public double Ring { get; init; }

    /// <summary>How much sooner the overtones die: 0 not at all, 1 in proportion to their frequency.</summary>
    public double Damp { get; init; }

    /// <summary>The fade that stops the note once its written length is over; with 0 it rings on.</summary>
    public double Release { get; init; }

    /// <summary>How far the pitch travels, evenly, while the note sounds.</summary>
    public double Slide { get; init; }

    /// <summary>How far off its pitch the note starts. It comes home in about <see cref="Settle"/>.</summary>
    public double Bend { get; init; }

    public double Settle { get; init; }

    public double Vibrato { get; init; }

    /// <summary>Vibrato cycles a second.</summary>
    public double Rate { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    public static Voice From(RecipeSettings settings) =>
        new()
        {
            Tones = new Spectrum([.. settings.Pairs("tones").Select(pair => new Overtone(pair.First, pair.Second))]),
            Noise = settings.Number("noise", 0, min: 0, max: 10),
            Focus = settings.Number("focus", 1.5, min: 0.5, max: 50),
            Attack = settings.Number("attack", 0.003, min: 0.001, max: 5),
            Ring = settings.Number("ring", 0.5, min: 0.01, max: 20),
            Damp = settings.Number("damp", 0.7, min: 0, max: 3),
            Release = settings.Number("release", 0, min: 0, max: 5),
            Slide = settings.Number("slide", 0, min: -60, max: 60),
            Bend = settings.Number("bend", 0, min: -60, max: 60),
            Settle = settings.Number("settle", 0.02, min: 0.001, max: 5),
            Vibrato = settings.Number("vibrato", 0, min: 0, max: 24),
            Rate = settings.Number("rate", 5.5, min: 0, max: 200),
            Pan = settings.Number("pan", 0, min: -1, max: 1),
        };
}
