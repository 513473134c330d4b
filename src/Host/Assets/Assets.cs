namespace Host;

/// <summary>The current world's read-only content. See also <see cref="Bundle"/> and <see cref="Sprite.Named"/>.</summary>
public static class Assets
{
    private static readonly SharedFiles<Dictionary<string, SpriteInfo>> spriteIndexes = new(SpriteInfo.ReadIndex);
    private static readonly WorldLocal<Dictionary<string, SpriteInfo>?> spriteIndex = new();

    /// <summary>The streaming folder: <see cref="WorldOptions.ContentFolder"/>.</summary>
    public static string Folder => World.Current.Options.ContentFolder;

    /// <summary>The name of every sprite, in order.</summary>
    public static IEnumerable<string> SpriteNames => SpriteIndex.Keys.Order(StringComparer.Ordinal);

    /// <summary>The bundled fonts, the main one before the Hangul one. A font that the build did not find is left out.</summary>
    public static IReadOnlyList<FontData> Fonts
    {
        get
        {
            var bundle = Bundle.Open(Path.Combine(Folder, ContentFolder.ResourceBundles, FontData.BundleName));
            return
            [
                .. new[] { FontData.MainName, FontData.HangulName }
                    .Select(name => bundle?.Load<FontData>(name))
                    .OfType<FontData>(),
            ];
        }
    }

    /// <summary>A world keeps the index once it has found it, to spare each new sprite a look at the disk.</summary>
    internal static IReadOnlyDictionary<string, SpriteInfo> SpriteIndex =>
        (spriteIndex.Value ??= spriteIndexes.Get(Path.Combine(Folder, SpriteInfo.IndexFile))) ?? [];

    /// <summary>
    /// Reads a content folder's sprite index into the copy that all worlds share, so that the first world to look finds
    /// it read. For a start that has other work for the main thread meanwhile; it may run on any thread.
    /// </summary>
    public static void ReadSpriteIndexAhead(string folder) =>
        spriteIndexes.Get(Path.Combine(folder, SpriteInfo.IndexFile));

    /// <summary>
    /// Decodes the pictures of these sprites of a content folder into the copies that all worlds share, and compiles
    /// what a first draw does with a picture before it uploads it. For the first frames of a window, which would
    /// otherwise wait on both; it may run on any thread. A sprite that can't be found or read is told of where it is drawn.
    /// </summary>
    public static void DecodeAhead(string folder, params IEnumerable<string> names)
    {
        var index = spriteIndexes.Get(Path.Combine(folder, SpriteInfo.IndexFile));
        foreach (var name in names)
        {
            if (index?.GetValueOrDefault(name) is { } info)
                BundleFile.Open(Path.Combine(folder, info.Bundle))?.Decode(name);
        }
        Painter.CompileUploads();
    }

    /// <summary>Makes sure that sprites can be found, for without them no screen could tell the player anything.</summary>
    /// <exception cref="ContentException">Their index is missing or damaged.</exception>
    public static void RequireSprites()
    {
        if (SpriteIndex.Count == 0)
            throw new ContentException(
                $"{SpriteInfo.IndexFile} in '{Folder}' is missing or damaged. Put it back, or install the game again."
            );
    }

    /// <summary>Reads a file by the next frame. A relative path starts at <see cref="Folder"/>.</summary>
    public static FileRead ReadFile(string path) => new(Path.Combine(Folder, path));
}
