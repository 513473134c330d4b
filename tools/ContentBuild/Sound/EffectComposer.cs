/*
 * Reads an effect's level and room from its head, then gathers the notes of its lines through
 * Layers. A "use" line goes to Borrow, which calls Layers again for the other effect; any other
 * line goes to Layer, which spaces its words in time and has a Performer play them.
 */
namespace ContentBuild;

/// <summary>Turns an effect's recipe into an arrangement. Each line is a layer of evenly spaced notes, or another effect.</summary>
internal static class EffectComposer
{
    public static Arrangement Compose(Recipe effect, RecipeShelf shelf)
    {
        var settings = new RecipeSettings(effect.Head);
        double level = settings.Number("level", -14, min: -60, max: 0);
        double room = settings.Number("room", 0.15, min: 0, max: 1);
        settings.RejectUnread();
        return new Arrangement([.. Layers([effect], shelf)], level, room);
    }

    /// <summary>The notes of the last effect in a chain of effects that use each other.</summary>
    private static IEnumerable<Note> Layers(Recipe[] chain, RecipeShelf shelf) =>
        chain[^1].Lines.SelectMany(line => line.Verb == "use" ? Borrow(line, chain, shelf) : Layer(line, shelf));

    /// <summary>
    /// Only notes are borrowed; the other effect's level and room are not read. Shifts add up
    /// through nested uses: at 0.5, pitch 12 and gain -6 turn a note with start 0.1, pitch 69 and
    /// gain -3 into 0.6, 81 and -9.
    /// </summary>
    private static IEnumerable<Note> Borrow(RecipeLine line, Recipe[] chain, RecipeShelf shelf)
    {
        var settings = new RecipeSettings(line);
        double at = StartOf(settings);
        double pitch = settings.Semitones("pitch");
        double gain = settings.Decibels("gain");
        settings.RejectUnread();
        return Layers([.. chain, shelf.Used(line, chain)], shelf)
            .Select(note => note with { Start = note.Start + at, Pitch = note.Pitch + pitch, Gain = note.Gain + gain });
    }

    private static IEnumerable<Note> Layer(RecipeLine line, RecipeShelf shelf)
    {
        var settings = shelf.SettingsOf(line);
        double at = StartOf(settings);
        double every = settings.Number("every", 0.08, min: 0.001, max: 10);
        double swell = settings.Decibels("swell");
        // With at 0.2, every 0.08 and swell 3, the third word gets the times 0.36 and 0.44 and a
        // swell of 6.
        var words = shelf
            .WordsOf(line)
            .Select((word, index) => new TimedWord(word, at + index * every, at + (index + 1) * every, index * swell));
        return new Performer(settings, line).Play([.. words]);
    }

    private static double StartOf(RecipeSettings settings) => settings.Number("at", 0, min: 0, max: 10);
}
