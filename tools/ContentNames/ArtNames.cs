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
            .ToLookup(file => Path.GetFileName(file).StartsWith('_'));
        var parsed = new Dictionary<string, SvgFile>();
        foreach (var sheet in files[false])
        {
            var folder = Path.GetRelativePath(root, Path.GetDirectoryName(sheet)!);
            if (folder == ".")
                throw new ContentException(sheet, 0, "A sheet belongs in a sub-folder, which names its sprites.");
            var prefix = folder.Replace(Path.DirectorySeparatorChar, '/') + "/";

            // The sheet, then the libraries of its folder and of those above it, nearest first.
            var scope = files[true]
                .Where(library =>
                    sheet.StartsWith(
                        Path.GetDirectoryName(library) + Path.DirectorySeparatorChar,
                        StringComparison.Ordinal
                    )
                )
                .OrderByDescending(library => Path.GetDirectoryName(library)!.Length)
                .Prepend(sheet)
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
        IEnumerable<Dictionary<string, XElement>> choices =
        [
            [],
        ];
        var each = symbol.Attribute("data-each")?.Value ?? "";
        foreach (var table in each.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            var rows =
                scope.Select(file => file.Variants(table)).FirstOrDefault(found => found is not null)
                ?? throw SvgFile.Fault(symbol, $"There is no <variants id=\"{table}\">.");
            choices = choices.SelectMany(
                _ => rows.Elements(),
                (choice, row) => new Dictionary<string, XElement>(choice) { [table] = row }
            );
        }
        var id = symbol.Attribute("id")?.Value ?? "";
        return choices.Select(choice =>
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
