using System.Text.RegularExpressions;

namespace ContentBuild;

/// <summary>One word of a recipe, and the line to blame for it.</summary>
internal readonly record struct Word(string Text, RecipeLine Line);

/// <summary>A root (0 is C) and the semitones from it to each of the chord's tones.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Degree 1, 3, 5, 7 or 8 over the lowest root from <paramref name="lowest"/> up. A triad's 7 is its 8.</summary>
    public int Degree(int degree, int lowest) =>
        Above(lowest, Root) + (degree / 2 < Intervals.Length ? Intervals[degree / 2] : 12);

    /// <summary>All tones within the octave from <paramref name="lowest"/> up, so that chords join smoothly.</summary>
    public IEnumerable<int> Close(int lowest) => Intervals.Select(interval => Above(lowest, Root + interval));

    private static int Above(int lowest, int tone) => lowest + ((tone - lowest) % 12 + 12) % 12;
}

/// <summary>The names of notes and chords.</summary>
internal static partial class Notation
{
    public const int MiddleC = 60;

    public static int ParsePitch(string text, RecipeLine line) =>
        Split(text) is (int tone, [>= '0' and <= '9' and var octave])
            ? tone + 12 * (octave - '0' + 1)
            : throw line.Error($"'{text}' is not a note");

    public static Chord ParseChord(Word word) =>
        Split(word.Text) is (int root, string quality) && Intervals(quality) is { } intervals
            ? new Chord(root, intervals)
            : throw word.Line.Error($"'{word.Text}' is not a chord");

    private static int[]? Intervals(string quality) =>
        quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => null,
        };

    /// <summary>The semitones above C that a leading letter and its accidental stand for, and what follows them.</summary>
    private static (int Tone, string Suffix)? Split(string text)
    {
        var match = ToneName().Match(text);
        if (!match.Success)
            return null;

        int accidental = match.Value[^1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return ("C D EF G A B".IndexOf(text[0]) + accidental, text[match.Length..]);
    }

    [GeneratedRegex("^[A-G][#b]?")]
    private static partial Regex ToneName();
}
