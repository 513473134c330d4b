using System.Text;
using System.Text.RegularExpressions;
using OrvelSoft;

namespace ContentBuild;

/// <summary>
/// Writes the constants of the sounds that <see cref="SoundFileName"/> and <see cref="BGMFileName"/> do not name, so
/// that the code names every sound through a constant and a misspelt one does not compile. The file is checked in: the
/// game is built before this tool, which reads its types, so it cannot wait for the content.
/// </summary>
internal static partial class SoundNameFile
{
    public const string ClassName = "ExtraSoundFileName";

    /// <summary>Where the file stands, from the repository's root.</summary>
    public static readonly string PathInRepository = $"src/Game/Framework/Sound/{ClassName}.cs";

    /// <summary>The file's text for these sounds, in the order of their recipes.</summary>
    /// <exception cref="ContentException">A sound's name is not one that code can name.</exception>
    public static string Render(IEnumerable<SoundSource> sounds, string soundsFolder)
    {
        HashSet<string> named =
        [
            .. typeof(SoundFileName).GetFields().Select(field => field.Name),
            .. typeof(BGMFileName).GetFields().Select(field => field.Name),
        ];
        var text = new StringBuilder();
        text.Append(
            $$"""
            // Written by the content build's "names" command from the sounds' recipes; edit those, then run it again.
            namespace OrvelSoft;

            /// <summary>The sounds that the game plays beyond <see cref="SoundFileName"/> and <see cref="BGMFileName"/>.</summary>
            public static class {{ClassName}}
            {

            """
        );
        foreach (var name in sounds.Select(sound => sound.Name).Where(name => !named.Contains(name)))
        {
            if (!Identifier().IsMatch(name))
                throw new ContentException(soundsFolder, 0, $"the sound '{name}' can't be named in code");
            text.Append($"    public const string {name} = nameof({name});\n");
        }
        return text.Append("}\n").ToString();
    }

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex Identifier();
}
