using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace ContentBuild;

/// <summary>
/// The names of the sprites under content/art, read without drawing anything: a sheet's folder and each of its symbols'
/// ids, once for every choice of the variant tables that the symbol names in data-each. The sprites that the content
/// build bakes have the same names, and a test holds the two to it.
/// </summary>
internal static partial class ArtNames
{
    /// <exception cref="ContentException">A sheet or a symbol's id is broken.</exception>
    public static IEnumerable<string> Read(string artFolder)
    {
        var root = Path.GetFullPath(artFolder);
        var files = Directory
            .EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .ToLookup(ArtScope.IsLibrary);
        var parsed = new Dictionary<string, SvgFile>();
        foreach (var sheet in files[false])
        {
            var prefix = ArtScope.PrefixOf(root, sheet);
            var scope = ArtScope
                .ScopeOf(sheet, files[true])
                .Select(file => parsed.TryGetValue(file, out var read) ? read : parsed[file] = new SvgFile(file))
                .ToList();
            foreach (var symbol in scope[0].Symbols)
            {
                foreach (var name in NamesOf(symbol, scope))
                    yield return prefix + name;
            }
        }
    }

    private static IEnumerable<string> NamesOf(XElement symbol, IReadOnlyList<SvgFile> scope)
    {
        var id = symbol.Attribute("id")?.Value ?? "";
        return ArtScope
            .Choices(symbol, scope)
            .Select(choice =>
                Placeholder()
                    .Replace(
                        id,
                        match =>
                            choice
                                .GetValueOrDefault(match.Groups[1].Value)
                                ?.Attribute(match.Groups[2].Success ? match.Groups[2].Value : "name")
                                ?.Value
                            ?? throw SvgFile.Fault(symbol, $"The id \"{id}\" has no value for {match}.")
                    )
            );
    }

    [GeneratedRegex(@"\{([A-Za-z_][\w-]*)(?:\.([A-Za-z_][\w-]*))?\}")]
    private static partial Regex Placeholder();
}
