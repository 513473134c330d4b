namespace ContentBuild;

/// <summary>Turns a music recipe into an arrangement: its sections one after the other, in bars of four beats.</summary>
internal sealed class MusicComposer
{
    private const int BeatsPerBar = 4;

    private readonly RecipeShelf shelf;
    private readonly double beatSeconds;
    private readonly double swing;
    private readonly List<Note> notes = [];

    /// <summary>Varies the touch from note to note, as a hand would, and the same way in every build.</summary>
    private readonly Random touch = new(1);

    private int barsDone;

    private MusicComposer(RecipeShelf shelf, RecipeSettings settings)
    {
        this.shelf = shelf;
        beatSeconds = 60 / settings.Number("tempo", 120, min: 30, max: 300);
        swing = settings.Number("swing", 0, min: 0, max: 0.25);
    }

    public static Arrangement Compose(Recipe music, RecipeShelf shelf)
    {
        var settings = new RecipeSettings(music.Head);
        var composer = new MusicComposer(shelf, settings);
        double level = settings.Number("level", -17, min: -60, max: 0);
        double room = settings.Number("room", 0.3, min: 0, max: 1);
        settings.RejectUnread();

        foreach (var line in music.Lines)
        {
            if (line.Verb != "play")
                throw line.Error($"expected 'play', not '{line.Verb}'");
            foreach (string name in line.Words)
                composer.Append(shelf.Find(RecipeKind.Section, name, line));
        }
        return new Arrangement(composer.notes, level, room, composer.SecondsAt(0));
    }

    private void Append(Recipe section)
    {
        var lines = LinesOf([section]).ToLookup(line => line.Verb == "chords");
        var chordLine = lines[true].LastOrDefault() ?? throw section.Head.Error($"'{section.Name}' has no chords");
        var chords = BarsOf(chordLine).ConvertAll(bar => bar.ConvertAll(Notation.ParseChord));

        foreach (var line in lines[false])
            notes.AddRange(new Performer(shelf.SettingsOf(line), line).Play([.. Place(line, chords)]));
        barsDone += chords.Count;
    }

    /// <summary>The lines of the last section in a chain of sections that use each other.</summary>
    private IEnumerable<RecipeLine> LinesOf(Recipe[] chain) =>
        chain[^1].Lines.SelectMany(line => line.Verb == "use" ? LinesOf([.. chain, shelf.Used(line, chain)]) : [line]);

    private List<List<Word>> BarsOf(RecipeLine line)
    {
        List<List<Word>> bars =
        [
            [],
        ];
        foreach (var word in shelf.WordsOf(line))
        {
            if (word.Text == "|")
                bars.Add([]);
            else
                bars[^1].Add(word);
        }
        bars.RemoveAll(bar => bar.Count == 0);
        return bars.Count > 0 ? bars : throw line.Error($"'{line.Verb}' has nothing to play");
    }

    /// <summary>Repeats a line's bars for as long as there are chords. The words of a bar share it evenly.</summary>
    private IEnumerable<TimedWord> Place(RecipeLine line, List<List<Chord>> chords)
    {
        var bars = BarsOf(line);
        if (chords.Count % bars.Count != 0)
            throw line.Error($"{bars.Count} bars do not fit into a section of {chords.Count}");

        for (int bar = 0; bar < chords.Count; bar++)
        {
            var words = bars[bar % bars.Count];
            for (int i = 0; i < words.Count; i++)
            {
                double beat = BeatsPerBar * (bar + (double)i / words.Count);
                double end = beat + (double)BeatsPerBar / words.Count;
                double accent = (double.IsInteger(beat) ? 0 : -1.5) - 1.5 * touch.NextDouble();
                var chord = chords[bar][i * chords[bar].Count / words.Count];
                yield return new TimedWord(words[i], SecondsAt(beat), SecondsAt(end), accent, chord);
            }
        }
    }

    /// <summary>The time of a beat of the current section. Swing delays the middle of each beat most.</summary>
    private double SecondsAt(double beat)
    {
        double delay = swing * (1 - Math.Abs(2 * (beat % 1) - 1));
        return (barsDone * BeatsPerBar + beat + delay) * beatSeconds;
    }
}
