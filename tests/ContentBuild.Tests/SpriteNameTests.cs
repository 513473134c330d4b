/*
 * Holds the generated sprite constants to the art: the game's SpriteName class must carry the
 * values that SpriteNameFile renders from the baked names. The other tests give Render small lists
 * of names and read the classes and constants out of its text, or expect a ContentException for a
 * name that can't become code.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace ContentBuild.Tests;

public sealed partial class SpriteNameTests
{
    /// <summary>
    /// The game's build writes the constants from the names alone, read without drawing: they must name every sprite that
    /// the content build bakes, and nothing else.
    /// </summary>
    [Fact]
    public void The_game_has_a_constant_for_every_sprite_of_the_art()
    {
        var art = Path.Combine(Repository(), "content/art");
        var baked = new ArtFolder(art).Find("").Select(sprite => sprite.Name).ToList();

        Assert.Equal(baked, ArtNames.Read(art));
        // Compares the values alone, sorted, since reflection promises no order of nested types.
        // The baked names go through Render first because it adds names without a language, which
        // are not baked.
        Assert.Equal(
            Value().Matches(SpriteNameFile.Render(baked, art)).Select(match => match.Groups[1].Value).Order(),
            typeof(OrvelSoft.SpriteName).GetNestedTypes().SelectMany(SoundBookTests.ValuesOf).Order()
        );
    }

    [Fact]
    public void A_folder_is_a_class_a_keyword_is_escaped_and_a_sprite_in_every_language_is_named_without_it()
    {
        var text = SpriteNameFile.Render(
            [
                "ui/lock",
                "big_icons/star",
                "captions/next_en",
                "captions/next_ko",
                "captions/next_de",
                "captions/half_en",
            ],
            "art"
        );

        string[] constants =
        [
            .. text.Split('\n')
                .Where(line => line.Contains(" class ") || line.Contains(" const "))
                .Select(line => line.Trim()),
        ];
        // "next" exists in all three languages and so gains a constant without one; "half" has
        // just English and gains none. The keyword is escaped in the constant's name, not in its
        // value.
        Assert.Equal(
            [
                "public static class SpriteName",
                "public static class BigIcons",
                "public const string star = \"big_icons/star\";",
                "public static class Captions",
                "public const string half_en = \"captions/half_en\";",
                "public const string next = \"captions/next\";",
                "public const string next_de = \"captions/next_de\";",
                "public const string next_en = \"captions/next_en\";",
                "public const string next_ko = \"captions/next_ko\";",
                "public static class Ui",
                "public const string @lock = \"ui/lock\";",
            ],
            constants
        );
    }

    /// <summary>
    /// In turn: a leading digit, a hyphen, no folder to make a class of, and a constant named like
    /// its class Ui, which C# forbids.
    /// </summary>
    [Theory]
    [InlineData("ui/1x1")]
    [InlineData("ui/pop-up")]
    [InlineData("loose")]
    [InlineData("ui/Ui")]
    public void A_sprite_that_code_can_t_name_is_refused(string name)
    {
        var error = Assert.Throws<ContentException>(() => SpriteNameFile.Render(["ui/plain", name], "art"));

        Assert.Contains($"'{name}' can't be named in code", error.Reason);
    }

    [GeneratedRegex("= \"([^\"]+)\";")]
    private static partial Regex Value();

    /// <summary>
    /// Three steps up from this source file, whose path the compiler fills in, lead to the
    /// repository's root.
    /// </summary>
    private static string Repository([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../.."));
}
