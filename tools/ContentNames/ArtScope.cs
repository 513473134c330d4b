using System.Xml.Linq;

namespace ContentBuild;

/// <summary>
/// The rules by which a sheet under content/art names its sprites, which the names tool and the content build both
/// follow: the folder that names them, the libraries a sheet sees, and the choices of the variant tables in data-each.
/// </summary>
internal static class ArtScope
{
    /// <summary>What the names of a sheet's sprites start with, such as "ui/icons/".</summary>
    /// <exception cref="ContentException">The sheet lies in the art folder itself.</exception>
    public static string PrefixOf(string root, string sheet)
    {
        var folder = Path.GetRelativePath(root, Path.GetDirectoryName(sheet)!);
        if (folder == ".")
            throw new ContentException(sheet, 0, "A sheet belongs in a sub-folder, which names its sprites.");
        return folder.Replace(Path.DirectorySeparatorChar, '/') + "/";
    }

    /// <summary>The files whose parts a sheet sees: itself, then the "_*.svg" of its folder and those above, nearest first.</summary>
    public static IEnumerable<string> ScopeOf(string sheet, IEnumerable<string> libraries) =>
        libraries
            .Where(library =>
                sheet.StartsWith(Path.GetDirectoryName(library) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            )
            .OrderByDescending(library => Path.GetDirectoryName(library)!.Length)
            .Prepend(sheet);

    /// <summary>Whether a file is a library of parts, which makes no sprite of its own.</summary>
    public static bool IsLibrary(string file) => Path.GetFileName(file).StartsWith('_');

    /// <summary>
    /// Every choice of a row from each variant table that the symbol names in data-each, by table: one empty choice if
    /// it names none. A table is looked for in the scope's files, nearest first.
    /// </summary>
    /// <exception cref="ContentException">No file of the scope has a table that the symbol names.</exception>
    public static IEnumerable<Dictionary<string, XElement>> Choices(XElement symbol, IReadOnlyList<SvgFile> scope)
    {
        IEnumerable<Dictionary<string, XElement>> choices =
        [
            [],
        ];
        var each = symbol.Attribute("data-each")?.Value ?? "";
        foreach (var name in each.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            var table =
                scope.Select(file => file.Variants(name)).FirstOrDefault(found => found is not null)
                ?? throw SvgFile.Fault(symbol, $"There is no <variants id=\"{name}\">.");
            choices = choices.SelectMany(
                _ => table.Elements(),
                (choice, row) => new Dictionary<string, XElement>(choice) { [name] = row }
            );
        }
        return choices;
    }
}
