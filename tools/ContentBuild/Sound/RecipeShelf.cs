namespace ContentBuild;

/// <summary>The recipes of all files by kind and name, so that one can refer to another.</summary>
internal sealed class RecipeShelf
{
    private readonly OrderedDictionary<(RecipeKind, string), Recipe> recipes = [];

    public RecipeShelf(IEnumerable<Recipe> all)
    {
        foreach (var recipe in all)
        {
            if (!recipes.TryAdd((recipe.Kind, recipe.Name), recipe))
                throw recipe.Head.Error($"'{recipe.Name}' is defined twice");
        }
    }

    public IEnumerable<Recipe> All(RecipeKind kind) => recipes.Values.Where(recipe => recipe.Kind == kind);

    public Recipe Find(RecipeKind kind, string name, RecipeLine asker) =>
        recipes.GetValueOrDefault((kind, name))
        ?? throw asker.Error($"unknown {kind.ToString().ToLowerInvariant()} '{name}'");

    /// <summary>The recipe that a "use" line names. <paramref name="users"/> are those that led to the line.</summary>
    public Recipe Used(RecipeLine line, Recipe[] users)
    {
        var used = Find(users[0].Kind, line.Subject, line);
        return users.Contains(used) ? throw line.Error($"'{used.Name}' uses itself") : used;
    }

    /// <summary>The settings of the instrument that plays a line, overridden by the line's own.</summary>
    public RecipeSettings SettingsOf(RecipeLine line)
    {
        var instrument = Find(RecipeKind.Instrument, line.Verb, line);
        return new RecipeSettings([instrument.Head, .. instrument.Body, line]);
    }

    /// <summary>A line's words, with each <c>@name</c> replaced by those notes, and the line that each stands on.</summary>
    public IEnumerable<Word> WordsOf(RecipeLine line) =>
        line.Words.SelectMany(word =>
            word.StartsWith('@')
                ? Find(RecipeKind.Notes, word[1..], line)
                    .Body.SelectMany(row => row.Tokens.Select(token => new Word(token, row)))
                : [new Word(word, line)]
        );
}
