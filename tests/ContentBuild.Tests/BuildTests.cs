/*
 * Runs the content build over a small source folder and checks what it leaves: the layout of the
 * output, what a later build writes again, and how a broken source fails. The constructor writes a
 * config, a table and a sheet in each of two art folders; the tests change these and build again.
 * Build answers with the names of the files it wrote, so an empty answer means that the output was
 * already up to date.
 */
using System.Text.Json.Nodes;

namespace ContentBuild.Tests;

public sealed class BuildTests : IDisposable
{
    private const string Dot = "<symbol id='dot' viewBox='0 0 8 8'><circle r='4'/></symbol>";

    private readonly Workshop shop = new();

    public BuildTests()
    {
        // The note and the trailing comma are there to be dropped: the first test expects compact
        // JSON with the Korean name unescaped.
        shop.Write("config/GameConfig.json", """{ "moves": 5, /* a note */ "name": "자브", }""");
        shop.Write("tables/stageZav.json", """{ "stageZav": [] }""");
        shop.Draw("ui/a.svg", Dot);
        shop.Draw("board/a.svg", Dot);
    }

    public void Dispose() => shop.Dispose();

    [Fact]
    public void The_output_is_laid_out_as_the_loaders_read_it()
    {
        shop.Build();
        using var host = new HeadlessHost();

        var catalogue = Bundle
            .Open(shop.Built("JsonData/Android/Android"))!
            .Load<BundleCatalogue>("assetbundlemanifest")!;
        // The order matters: the hash in jsoncommon's manifest is compared with that of Bundles[0]
        // below.
        Assert.Equal(["jsoncommon", "jsonleveltheme1", "jsontable"], catalogue.Bundles.Select(bundle => bundle.Name));
        var manifest = File.ReadAllText(shop.Built("JsonData/Android/jsoncommon.manifest"));
        Assert.Contains($"\n    Hash: {catalogue.Bundles[0].Hash}\n", manifest);
        Assert.Contains(
            "Assets:\n- Assets/jsoncommon/GameConfig.json\n- Assets/jsoncommon/SoundInfo.json\nDependencies:",
            manifest
        );
        var config = Bundle.Open(shop.Built("JsonData/Android/jsoncommon"))!.Load<TextAsset>("GameConfig")!;
        Assert.Equal("""{"moves":5,"name":"자브"}""", config.Text);

        Assert.Equal("""{"stageZav":[]}""", File.ReadAllText(shop.Built("json/stageZav.json")));
        Assert.Contains(
            """{"assetBundleName":"art_ui","assets":["ui/dot"]}""",
            File.ReadAllText(shop.Built("AssetBundles/Android/_manifestTotalInfo.json"))
        );
    }

    [Fact]
    public void Only_what_changed_is_written_again()
    {
        shop.Build();
        Assert.Empty(shop.Build());

        shop.Draw("ui/a.svg", "<!-- only a comment -->" + Dot);
        // A changed sheet is not enough to write a bundle: the comment leaves the sprite as it
        // was.
        Assert.Empty(shop.Build());

        // The shared style reaches the circles of both folders, so both bundles change while the
        // JSON stays.
        shop.Draw("_style.svg", "<style>circle { fill: red }</style>");
        Assert.Equal(["Android", "art_board", "art_board.manifest", "art_ui", "art_ui.manifest"], shop.Build());

        // The sources are unchanged here, so the build has to look at the output itself to notice
        // the damage. The manifest of art_ui is intact and is not written again.
        File.WriteAllText(shop.Built("json/stageZav.json"), "damaged");
        File.Delete(shop.Built("AssetBundles/Android/art_ui"));
        Assert.Equal(["art_ui", "stageZav.json"], shop.Build());
    }

    [Fact]
    public void An_updated_output_equals_a_fresh_one()
    {
        shop.Build();
        // A folder goes and a table changes its name, so the update has to remove old output as
        // well as write new.
        Directory.Delete(shop.Source("art/board"), recursive: true);
        File.Move(shop.Source("tables/stageZav.json"), shop.Source("tables/themeZav.json"));
        shop.Build();
        var updated = Snapshot();

        Directory.Delete(shop.Output, recursive: true);
        Directory.Delete(shop.Cache, recursive: true);
        shop.Build();

        Assert.Equal(Snapshot(), updated);

        // The array is filled at once, so the first snapshot outlives the deletion of the folder
        // that it describes.
        string[] Snapshot() =>
            [.. ContentPlan.FilesIn(shop.Output).Select(file => $"{file} {Fingerprint.Of(File.ReadAllBytes(file))}")];
    }

    [Fact]
    public void Builds_at_once_take_turns_and_slow_work_outlives_the_output()
    {
        var bakes = 0;
        void Step(ContentPlan plan) =>
            plan.Resources.Add(
                "slow",
                new Asset(
                    "a",
                    BundleFormat.Text,
                    plan.Cached(["a"], () => [(byte)Interlocked.Increment(ref bakes)]),
                    ""
                )
            );

        // The first build to get its turn bakes, and the other three find the result under the key
        // "a". The cache lies outside the output, so the count is still 1 after the output is
        // deleted and built again.
        Parallel.For(0, 4, _ => shop.Build(Step));
        Directory.Delete(shop.Output, recursive: true);

        Assert.Contains("slow", shop.Build(Step));
        Assert.Equal(1, bakes);
    }

    [Theory]
    [InlineData("config/Bad.json", "{\n\"a\": 1\n\"b\": 2 }", 3)]
    [InlineData("tables/bad.json", "{ \"a\": 1,\n\"a\": 2 }", 2)]
    [InlineData("config/no.dots.json", "{}", 0)]
    [InlineData("config/more/GameConfig.json", "{}", 0)]
    [InlineData("sounds/bad.sound", "\nnonsense", 2)]
    public void A_broken_source_fails_every_build_until_it_is_mended(string file, string text, int line)
    {
        shop.Build();
        shop.Write(file, text);

        // The second failure shows that a failed build is not remembered as done. The empty answer
        // after the deletion shows that neither failure disturbed the first build's output.
        foreach (var error in new[] { shop.FailedBuild(), shop.FailedBuild() })
            Assert.Equal((shop.Source(file), line), (error.File, error.Line));

        File.Delete(shop.Source(file));
        Assert.Empty(shop.Build());
    }

    [Fact]
    public void Every_sound_is_listed_in_the_config_and_found_in_a_bundle()
    {
        shop.Write(
            "sounds/a.sound",
            """
            instrument bell tones=1 ring=.1
            effect menu_select pop:+2
              bell C5
            music theme tempo=240
              play verse
            section verse
              chords C
              bell C5
            """
        );
        shop.Build();
        using var host = new HeadlessHost(new() { ContentFolder = shop.Output });
        var config = Bundle.Open($"{Assets.Folder}/JsonData/Android/jsoncommon")!.Load<TextAsset>("SoundInfo")!;
        var entries = JsonNode.Parse(config.Text)!["arrSoundInfo"]!.AsArray();
        IEnumerable<string> Listed(int entry) => entries[entry]!["indexList"]!.AsArray().GetValues<string>();
        Bundle Sounds(string kind) => Bundle.Open($"{Assets.Folder}/AssetBundles/Android/sound_{kind}")!;

        Assert.Equal(["BGM", "Effect"], entries.Select(entry => (string?)entry!["type"]));
        Assert.Equal(["theme"], Listed(0));
        // An effect's entry is a string that itself holds JSON, while music is listed by its bare
        // name. The second name on the effect line, pop, becomes a sound of its own.
        Assert.Equal(
            ["""{"Name":"menu_select","Index":["menu_select"]}""", """{"Name":"pop","Index":["pop"]}"""],
            Listed(1)
        );
        Assert.NotNull(Sounds("music").Load<AudioClip>("theme"));
        Assert.Equal("RIFF"u8, Sounds("effects").Load<AudioClip>("menu_select")!.ReadWav().AsSpan(0, 4));
    }
}
