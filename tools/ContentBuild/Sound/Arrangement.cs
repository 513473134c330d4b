namespace ContentBuild;

/// <summary>One note. Times are in seconds, the pitch in semitones (69 is A4), the gain in decibels.</summary>
internal readonly record struct Note(Voice Voice, double Start, double Length, double Pitch, double Gain);

/// <summary>All that decides how a sound comes out.</summary>
/// <param name="Level">
/// For an effect, the loudness of its loudest moment, in decibels under full scale; for a loop, its loudness as a
/// whole, in LUFS.
/// </param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="LoopSeconds">The length of a music loop; 0 for an effect, which lasts until it has died away.</param>
internal sealed record Arrangement(IReadOnlyList<Note> Notes, double Level, double Room, double LoopSeconds = 0)
{
    public bool IsLoop => LoopSeconds > 0;

    public Arrangement Transposed(double semitones) =>
        this with
        {
            Notes = [.. Notes.Select(note => note with { Pitch = note.Pitch + semitones })],
        };

    /// <summary>Spells out every note, which fingerprints rely on.</summary>
    public override string ToString() => $"{Level} {Room} {LoopSeconds} {string.Concat(Notes)}";
}
