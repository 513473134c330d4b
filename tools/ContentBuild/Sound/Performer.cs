namespace ContentBuild;

/// <summary>A word placed in time, with the chord that sounds under it, if any.</summary>
internal readonly record struct TimedWord(Word Word, double Start, double End, double Accent, Chord? Chord = null);

/// <summary>An instrument as one line of a recipe sets it up. It turns that line's words into notes.</summary>
internal sealed class Performer
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const double SoftHit = -7;

    private readonly Voice voice;
    private readonly int home;
    private readonly double transpose;
    private readonly double gain;
    private readonly double strum;

    /// <summary>Reads the settings last, and rejects those that are left.</summary>
    public Performer(RecipeSettings settings, RecipeLine line)
    {
        voice = Voice.From(settings);
        home = settings.Pitch("home", Notation.MiddleC);
        transpose = settings.Semitones("pitch");
        gain = settings.Decibels("gain");
        strum = settings.Number("strum", 0, min: 0, max: 1);
        settings.RejectUnread();

        if (voice.Noise == 0 && !voice.Tones.Overtones.Any(overtone => overtone is { Ratio: > 0, Level: > 0 }))
            throw line.Error($"'{line.Verb}' has neither tones nor noise");
    }

    public IEnumerable<Note> Play(IReadOnlyList<TimedWord> words)
    {
        foreach (var (index, timed) in words.Index())
        {
            if (timed.Word.Text is Rest or Hold)
                continue;

            double end = words.Skip(index + 1).TakeWhile(next => next.Word.Text == Hold).LastOrDefault(timed).End;

            // Rounded, so that equal notes at different times are recognised as equal.
            double length = Math.Round(end - timed.Start, 4);
            double level = gain + timed.Accent + (timed.Word.Text == "o" ? SoftHit : 0);
            var pitches = timed.Word.Text.Split('+').SelectMany(name => Pitches(name, timed)).Order();
            foreach (var (order, pitch) in pitches.Index())
                yield return new Note(voice, timed.Start + order * strum, length, pitch + transpose, level);
        }
    }

    private IEnumerable<int> Pitches(string name, TimedWord timed) =>
        (name, timed.Chord) switch
        {
            ("x" or "o", _) => [home],
            ("*", { } chord) => chord.Close(home),
            ("1" or "3" or "5" or "7" or "8", { } chord) => [chord.Degree(name[0] - '0', home)],
            _ => [Notation.ParsePitch(name, timed.Word.Line)],
        };
}
