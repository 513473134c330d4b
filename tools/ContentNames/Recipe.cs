using System.Globalization;

namespace ContentBuild;

internal enum RecipeKind
{
    Instrument,
    Effect,
    Notes,
    Section,
    Music,
}

/// <summary>One line of a recipe file: its first word, the words after it, and its <c>key=value</c> settings.</summary>
internal sealed class RecipeLine(string file, int number, string[] tokens)
{
    public string Verb => tokens[0];

    public string[] Words { get; } = [.. tokens.Skip(1).Where(token => !token.Contains('='))];

    public IEnumerable<string> Tokens => tokens;

    public IEnumerable<string> Assignments => tokens.Where(token => token.Contains('='));

    /// <summary>The word after the verb, which names what the line defines or refers to.</summary>
    public string Subject => Words.Length > 0 ? Words[0] : throw Error($"'{Verb}' needs a name");

    public ContentException Error(string reason) => new(file, number, reason);

    public double ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && double.IsFinite(value)
            ? value
            : throw Error($"'{text}' is not a number");
}

/// <summary>A line at the left margin and the indented lines under it.</summary>
internal sealed record Recipe(RecipeKind Kind, RecipeLine Head, List<RecipeLine> Body)
{
    /// <summary>The verb of a line that lists more names for its recipe.</summary>
    private const string Also = "also";

    public string Name => Head.Subject.Split(':')[0];

    /// <summary>The lines that say what is played.</summary>
    public IEnumerable<RecipeLine> Lines => Body.Where(line => line.Verb != Also);

    public static List<Recipe> ReadFile(string path)
    {
        var recipes = new List<Recipe>();
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            // A sharp is part of a word; a comment starts one.
            string[] words = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            string[] tokens = [.. words.TakeWhile(word => !word.StartsWith('#'))];
            if (tokens.Length == 0)
                continue;

            var line = new RecipeLine(path, index + 1, tokens);
            if (char.IsWhiteSpace(text[0]) && recipes.Count > 0)
                recipes[^1].Body.Add(line);
            else if (Enum.TryParse(line.Verb, ignoreCase: true, out RecipeKind kind) && char.IsLetter(line.Verb[0]))
                recipes.Add(new Recipe(kind, line, []));
            else
                throw line.Error($"expected instrument, effect, notes, section or music, not '{line.Verb}'");
        }
        return recipes;
    }

    /// <summary>Each name that the recipe is played under, and by how much it is transposed for that name.</summary>
    public IEnumerable<(string Name, double Semitones)> Variants() =>
        from line in Body.Where(line => line.Verb == Also).Prepend(Head)
        from word in line.Words
        let halves = word.Split(':', 2)
        select (halves[0], halves.Length > 1 ? line.ParseNumber(halves[1]) : 0);
}
