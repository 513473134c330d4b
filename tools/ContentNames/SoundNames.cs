namespace ContentBuild;

/// <summary>
/// The names of the sounds that the recipes under content/sounds make, read without composing anything: every effect's,
/// then every music loop's, each with the other names that its recipe lists.
/// </summary>
internal static class SoundNames
{
    /// <exception cref="ContentException">A recipe file is broken.</exception>
    public static IEnumerable<string> Read(string soundsFolder)
    {
        var recipes = Directory
            .EnumerateFiles(soundsFolder, "*.sound", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(Recipe.ReadFile)
            .ToList();
        return from kind in (RecipeKind[])[RecipeKind.Effect, RecipeKind.Music]
            from recipe in recipes
            where recipe.Kind == kind
            from variant in recipe.Variants()
            select variant.Name;
    }
}
