namespace ContentBuild;

/// <summary>The recipes of a sounds folder. Its README describes their format.</summary>
internal static class SoundBook
{
    /// <summary>Every effect and music loop of the folder's recipe files. Nothing is rendered yet.</summary>
    /// <exception cref="ContentException">A recipe is broken.</exception>
    public static IEnumerable<SoundSource> Read(string soundsFolder)
    {
        var recipes = new RecipeShelf(
            Directory
                .EnumerateFiles(soundsFolder, "*.sound", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .SelectMany(Recipe.ReadFile)
        );

        var sounds = new OrderedDictionary<string, SoundSource>(StringComparer.OrdinalIgnoreCase);
        foreach (var recipe in recipes.All(RecipeKind.Effect))
            Add(recipe, EffectComposer.Compose(recipe, recipes));
        foreach (var recipe in recipes.All(RecipeKind.Music))
            Add(recipe, MusicComposer.Compose(recipe, recipes));
        return sounds.Values;

        void Add(Recipe recipe, Arrangement arrangement)
        {
            if (arrangement.Notes.Count == 0)
                throw recipe.Head.Error($"'{recipe.Name}' plays no note");

            foreach (var (name, semitones) in recipe.Variants())
            {
                if (!sounds.TryAdd(name, new SoundSource(name, arrangement.Transposed(semitones))))
                    throw recipe.Head.Error($"there are two sounds named '{name}'");
            }
        }
    }
}
