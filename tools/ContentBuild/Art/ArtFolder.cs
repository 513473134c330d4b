using System.Collections.Concurrent;

namespace ContentBuild;

/// <summary>The sheets under content/art. Files are parsed when first needed, from any thread.</summary>
internal sealed class ArtFolder
{
    private readonly string root;
    private readonly string[] libraries;
    private readonly ConcurrentDictionary<string, Lazy<SvgFile>> parsed = [];

    public ArtFolder(string root)
    {
        this.root = Path.GetFullPath(root);
        var files = ContentPlan.FilesIn(this.root, "*.svg").ToLookup(ArtScope.IsLibrary);
        libraries = [.. files[true]];
        Sheets = [.. files[false]];
    }

    /// <summary>The paths of the files that make sprites.</summary>
    public IReadOnlyList<string> Sheets { get; }

    /// <summary>The files whose parts a sheet sees: itself, then the "_*.svg" of its folder and those above, nearest first.</summary>
    public IEnumerable<string> ScopeOf(string sheet) => ArtScope.ScopeOf(sheet, libraries);

    /// <summary>What the names of a sheet's sprites start with, such as "ui/icons/".</summary>
    public string PrefixOf(string sheet) => ArtScope.PrefixOf(root, sheet);

    public IReadOnlyList<SpriteSource> Read(string sheet)
    {
        var scope = ScopeOf(sheet)
            .Select(file => parsed.GetOrAdd(file, _ => new(() => new SvgFile(file))).Value)
            .ToList();
        return [.. scope[0].Symbols.SelectMany(symbol => SpriteComposer.Compose(PrefixOf(sheet), symbol, scope))];
    }

    /// <summary>The sprites whose names start with a prefix. Sheets that can hold none are not read.</summary>
    public IReadOnlyList<SpriteSource> Find(string prefix) =>
        [
            .. Sheets
                .Where(sheet =>
                    PrefixOf(sheet).StartsWith(prefix, StringComparison.Ordinal)
                    || prefix.StartsWith(PrefixOf(sheet), StringComparison.Ordinal)
                )
                .SelectMany(Read)
                .Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal)),
        ];
}
