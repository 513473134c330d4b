using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Game.Tests;

/// <summary>
/// Whatever the code asks for by a name written into it must be in the built content: a name that is missing would only
/// show as an error in the log when its screen comes up. Names made up at run time are left to the shots and the monkey,
/// except the animations' names, whose inputs are few enough to go through.
/// </summary>
public partial class NamedContentTests
{
    /// <summary>The types of the game and of the modes that stand apart from it.</summary>
    private static readonly Type[] gameTypes =
    [
        .. typeof(GameApp).Assembly.GetTypes(),
        .. typeof(SiblingModes).Assembly.GetTypes(),
    ];

    private static readonly Lazy<List<(string File, string Line)>> code = new(() =>
        [
            .. from file in Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file)
            where !line.TrimStart().StartsWith("//")
            select (Path.GetRelativePath(SourceFolder(), file), line),
        ]
    );

    /// <summary>The names of the built sprites.</summary>
    private static readonly Lazy<HashSet<string>> SpriteNames = new(() =>
    {
        using var index = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(ContentFolder.Default, SpriteInfo.IndexFile))
        );
        return index.RootElement.EnumerateArray().Select(sprite => sprite.GetProperty("Name").GetString()!).ToHashSet();
    });

    /// <summary>A sprite of that name, or one in each language.</summary>
    private static bool IsSprite(string name) =>
        SpriteNames.Value.Contains(name)
        || new[] { "_en", "_ko", "_de" }.All(lang => SpriteNames.Value.Contains(name + lang));

    [Fact]
    public void Every_sprite_that_the_code_names_exists()
    {
        var sprites = SpriteNames.Value;
        var folders = sprites.Select(name => name.Split('/')[0]).ToHashSet();

        var missing =
            from named in Named(SpriteName())
            let name = named.Name
            where folders.Contains(name.Split('/')[0])
            where name.EndsWith('_') ? !sprites.Any(sprite => sprite.StartsWith(name)) : !IsSprite(name)
            select named.ToString();

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sprite_constant_is_a_built_sprite()
    {
        var constants =
            from folder in typeof(OrvelSoft.SpriteName).GetNestedTypes()
            from field in folder.GetFields()
            select (string)field.GetRawConstantValue()!;

        Assert.True(constants.Count() >= SpriteNames.Value.Count);
        AssertNone(constants.Where(name => !IsSprite(name)));
    }

    /// <summary>
    /// Through its constant, a misspelt sprite does not compile. Only the offline services, which see the host and not
    /// the game, name theirs by literal; the test above reads those. The window sees the game, and names its icon so.
    /// </summary>
    [Fact]
    public void The_game_names_every_whole_sprite_by_its_constant()
    {
        var bare =
            from named in Named(SpriteName())
            where !named.File.StartsWith("LocalServices")
            where IsSprite(named.Name)
            select named.ToString();

        AssertNone(bare);
    }

    [Fact]
    public void Every_template_that_the_code_asks_for_by_name_is_in_a_bundle()
    {
        var templates = ManifestEntries()
            .Where(entry => entry.EndsWith(".template"))
            .Select(Path.GetFileNameWithoutExtension);
        var held = templates.ToHashSet();
        var bundledSingletons =
            from type in gameTypes
            where !type.IsAbstract && IsBundledSingleton(type.BaseType)
            // One that the root scene builds is never made from a template.
            where type.GetMethod("Build", TemplateAddress.Statics, [typeof(SceneObject)]) is null
            select new NamedIn(type.Name, type.FullName!);
        var popupTypes = gameTypes.Where(type => type.IsAssignableTo(typeof(AbstractPopup))).Select(type => type.Name);
        var popups = Named(PopupRequest()).Where(named => popupTypes.Contains(named.Name));

        var missing = bundledSingletons
            .Concat(Named(TemplateRequest()))
            .Concat(NamedAcrossLines(TypedTemplateRequest()))
            .Concat(popups)
            .Where(named => !held.Contains(named.Name))
            .Select(named => named.ToString());
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_text_of_the_title_that_the_code_names_is_in_the_table_in_three_languages()
    {
        using var document = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(ContentFolder.Default, "json/stringZav.json"))
        );
        var rows = document
            .RootElement.EnumerateObject()
            .Single()
            .Value.Deserialize<List<Dictionary<string, JsonElement>>>()!
            .ToDictionary(row => row["id"].GetInt32());

        // The title's texts are numbered from 20001; its other tables' ids start at 80000. The shell's popups name them
        // too, beside a few numbers of other kinds in that range: the framework's own table, and the notifications' ids.
        string[] otherNumbers =
        [
            $"{nameof(NativePluginConnector)}.{nameof(NativePluginConnector.LOCAL_PUSH_LAB_BASE_ID)}",
        ];
        var named =
            from type in gameTypes
            where type.Namespace is nameof(Zav) or nameof(OrvelSoft) && type != typeof(OVData_stringtableBrixRow)
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field.IsLiteral && field.FieldType == typeof(int)
            let id = (int)field.GetRawConstantValue()!
            where id is > 20000 and < 80000
            select (Field: $"{type.Name}.{field.Name}", Id: id) into text
            where !otherNumbers.Contains(text.Field)
            select text;

        var missing =
            from text in named
            where
                !rows.TryGetValue(text.Id, out var row)
                || new[] { "en", "kor", "de" }.Any(language => row[language].GetString() is null or "")
            select $"{text.Field} ({text.Id})";
        Assert.NotEmpty(named);
        AssertNone(missing);
    }

    /// <summary>
    /// The server's failure messages and the notifications take their words from the framework's own table, which ships
    /// beside the title's. A row that is missing there would leave a bare code, or nothing, on the screen.
    /// </summary>
    [Fact]
    public void Every_framework_text_that_the_server_s_messages_and_the_notifications_name_is_in_its_table()
    {
        using var host = GameDriving.NewHost(new()).Boot();
        var table = Json.Read<OVData_stringtableBrix>(
            Json.WithoutNulls(ResourceManager.Instance.assetBundleLoaderJsonData.GetText("stringtableBrix")!)
        );
        Assert.True(table.Index());

        var named =
            from type in new[] { typeof(HttpLoaderError), typeof(NativePluginConnector) }
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field.IsLiteral && field.FieldType == typeof(int) && field.Name.EndsWith("Id")
            select (Name: $"{type.Name}.{field.Name}", Id: (int)field.GetRawConstantValue()!);
        // Of the results that are no success, only a refused ad reward is never shown.
        var shownResults =
            from result in Enum.GetValues<E_Packet_Result>()
            where result is not (E_Packet_Result.NONE or E_Packet_Result.SUCCESS or E_Packet_Result.FAIL_AD_REWARD)
            select (Name: $"{nameof(E_Packet_Result)}.{result}", Id: (int)result);

        var missing =
            from text in named.Concat(shownResults)
            where table.Find(text.Id) is not { en: not "", kor: not "" }
            select $"{text.Name} ({text.Id})";
        Assert.NotEmpty(named);
        Assert.Empty(missing);
    }

    /// <summary>The literals that a pattern's group "name" captures, each time it does, with the file of each.</summary>
    internal static IEnumerable<NamedIn> Named(Regex pattern) =>
        (
            from line in code.Value
            from Match match in pattern.Matches(line.Line)
            from Capture name in match.Groups["name"].Captures
            select new NamedIn(name.Value, line.File)
        ).Distinct();

    /// <summary>The same over whole files, for a call whose arguments go on to the next lines.</summary>
    internal static IEnumerable<NamedIn> NamedAcrossLines(Regex pattern) =>
        (
            from file in code.Value.GroupBy(line => line.File, line => line.Line)
            from Match match in pattern.Matches(string.Join('\n', file))
            select new NamedIn(match.Groups["name"].Value, file.Key)
        ).Distinct();

    internal static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../src"));

    private static IEnumerable<string> ManifestEntries() =>
        from manifest in Directory.EnumerateFiles(ContentFolder.Default, "*.manifest", SearchOption.AllDirectories)
        from line in File.ReadLines(manifest)
        where line.StartsWith("- Assets/")
        select line[2..];

    private static bool IsBundledSingleton(Type? type) =>
        type is not null
        && (
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(OVBundledSceneSingleton<>)
            || IsBundledSingleton(type.BaseType)
        );

    /// <summary>A name and the file that names it.</summary>
    internal sealed record NamedIn(string Name, string File)
    {
        public override string ToString() => $"\"{Name}\" in {File}";
    }

    // Not interpolated: "folder/name".
    [GeneratedRegex("""(?<![$@{])"(?<name>[a-z0-9_]+/[A-Za-z0-9_]+)"(?!\s*\+)""")]
    private static partial Regex SpriteName();

    [GeneratedRegex("""\b(?:GetTemplate|FindTemplate|TemplateName)\("(?<name>[^"{}]+)"\)""")]
    private static partial Regex TemplateRequest();

    // A template of a component's class, asked for by that class's name.
    [GeneratedRegex("""\bGetAssetFromAssetBundle\w*<Template<(?<name>\w+)>>\(\s*nameof\(\k<name>\)""")]
    private static partial Regex TypedTemplateRequest();

    // The registry's calls that name a popup class, those that make it ahead unseen among them.
    [GeneratedRegex("""\b(?:Show|Get|Create|Preload|Hide|Premake|PreparePictures)\w*<(?<name>\w+)>\(""")]
    private static partial Regex PopupRequest();
}
