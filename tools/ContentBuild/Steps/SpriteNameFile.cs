using System.Text;
using System.Text.RegularExpressions;

namespace ContentBuild;

/// <summary>
/// Writes a constant for each sprite, in a class for each folder, so that a misspelt sprite does not compile. Like the
/// sounds' file it is checked in, since the game is built before this tool.
/// </summary>
internal static partial class SpriteNameFile
{
    public const string ClassName = "SpriteName";

    /// <summary>Where the file stands, from the repository's root.</summary>
    public static readonly string PathInRepository = $"src/Game/Framework/Bundles/{ClassName}.cs";

    /// <summary>The languages that a lettered sprite is drawn in; the code names it without them.</summary>
    private static readonly string[] languages = ["_en", "_ko", "_de"];

    /// <summary>The file's text for sprites of these names.</summary>
    /// <exception cref="ContentException">A name is not one that code can name.</exception>
    public static string Render(IEnumerable<string> sprites, string artFolder)
    {
        var names = sprites.ToHashSet();
        var lettered =
            from name in names
            where name.EndsWith(languages[0], StringComparison.Ordinal)
            let word = name[..^languages[0].Length]
            where !names.Contains(word) && languages.All(language => names.Contains(word + language))
            select word;
        names.UnionWith([.. lettered]);

        var text = new StringBuilder(
            $$"""
            // Written by the content build's "names" command from the art; edit that, then run it again.
            namespace OrvelSoft;

            /// <summary>
            /// The sprites, by folder. One drawn in each language is named without its language, as <see cref="Sprite.Named"/>
            /// is asked for it.
            /// </summary>
            public static class {{ClassName}}
            {
            """
        );
        var folders = names
            .Select(name => Split(name, artFolder))
            .GroupBy(path => path.Folder)
            .OrderBy(folder => folder.Key, StringComparer.Ordinal);
        foreach (var folder in folders)
        {
            text.Append($"\n    public static class {Pascal(folder.Key)}\n    {{\n");
            foreach (var (_, name, whole) in folder.OrderBy(path => path.Name, StringComparer.Ordinal))
                text.Append($"        public const string {Identifier(name)} = \"{whole}\";\n");
            text.Append("    }\n");
        }
        return text.Append("}\n").ToString();
    }

    private static (string Folder, string Name, string Whole) Split(string whole, string artFolder)
    {
        var slash = whole.IndexOf('/');
        var (folder, name) = slash > 0 ? (whole[..slash], whole[(slash + 1)..]) : ("", whole);
        if (!Word().IsMatch(folder) || !Word().IsMatch(name) || Pascal(folder) == name)
            throw new ContentException(artFolder, 0, $"the sprite '{whole}' can't be named in code");
        return (folder, name, whole);
    }

    /// <summary>A folder's class: "ui" is <c>Ui</c>, "big_icons" <c>BigIcons</c>.</summary>
    private static string Pascal(string folder) =>
        string.Concat(folder.Split('_').Select(part => part == "" ? "" : char.ToUpperInvariant(part[0]) + part[1..]));

    /// <summary>A word that is a keyword of the language, such as "lock", is written with an @.</summary>
    private static string Identifier(string word) => Keywords.Contains(word) ? "@" + word : word;

    private static readonly HashSet<string> Keywords =
    [
        .. """
            abstract as base bool break byte case catch char checked class const continue decimal default delegate do
            double else enum event explicit extern false finally fixed float for foreach goto if implicit in int
            interface internal is lock long namespace new null object operator out override params private protected
            public readonly ref return sbyte sealed short sizeof stackalloc static string struct switch this throw true
            try typeof uint ulong unchecked unsafe ushort using virtual void volatile while
            """.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries),
    ];

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex Word();
}
