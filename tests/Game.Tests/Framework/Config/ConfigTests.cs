/*
 * Tests how the configs read their text: which keys are taken, which keep their values, and what
 * is reported or refused. It also covers the stage catalogue, whose entries are keyed by stage and
 * round and which MyInfo reads to find the mode of the current round. The configs are singletons,
 * so a load in a test changes the instance that the later lines of the test read. Tests of shipped
 * files call Bundled.Index first, since those come out of bundles.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Tests;

public sealed class ConfigTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_load_completes_on_a_later_step_and_a_missing_one_never_does()
    {
        Bundled.Index(host);
        var completions = 0;
        GameConfig.Instance.delegateLoadComplete = () => completions++;

        GameConfig.Instance.Load("GameConfig");
        // Still 0 when Load returns: the completion comes once the host runs.
        Assert.Equal(0, completions);
        host.RunUntil(() => completions == 1);
        Assert.Equal(0.15f, GameConfig.Instance.blockMoveSeconds);

        GameConfig.Instance.Load("Nowhere");
        // The error appears during the run, and the count stays at 1 from the first load.
        Assert.Contains(host.CollectErrors(() => host.Run(1)), error => error.Contains("Nowhere"));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_shipped_config_writes_every_key_and_no_unknown_one()
    {
        Bundled.Index(host);
        var text = ResourceManager
            .Instance.assetBundleLoaderJsonData.GetAssetFromAssetBundle<TextAsset>("GameConfig", true, true)!
            .Text;

        Assert.Equal(Keys(JsonNode.Parse(Json.Write(GameConfig.Instance))).Order(), Keys(JsonNode.Parse(text)).Order());

        // Walks down through objects and yields the path of each leaf. An array counts as one
        // leaf, so its elements are not compared.
        static IEnumerable<string> Keys(JsonNode? node) =>
            node is JsonObject members ? members.SelectMany(member => Keys(member.Value)) : [node!.GetPath()];
    }

    [Fact]
    public void Absent_keys_keep_their_values_and_derived_ones_cannot_be_set()
    {
        var config = GameConfig.Instance;
        config.LoadFromText(
            """{"blockFallSeconds": 2, "blockHalfSize": 9, "appTimeScale": 5, "score": {"sabbo": {"crystal": 7}}}"""
        );
        // The key before the faulty one is valid, yet blockFallSeconds must stay at 2 below: a
        // text that fails changes nothing.
        Assert.ThrowsAny<JsonException>(() => config.LoadFromText("""{"blockFallSeconds": 3, "isEU": []}"""));

        Assert.Equal((0.3f, 2f, 3.4f), (config.dragSensitivity, config.blockFallSeconds, config.blockFallDelaySeconds));
        // blockHalfSize and appTimeScale were in the text, as 9 and 5, and still have their own
        // values, while the nested crystal was taken.
        Assert.Equal((34, 1f, 7), (config.blockHalfSize, config.appTimeScale, config.score.sabbo.crystal));
        Assert.Equal(["fr"], new[] { "fr", "FRA", "", "CH", null }.Where(config.IsEuropeanUnion));
    }

    /// <summary>
    /// Both ends of the band from 100000 to 199999 fall back to JUNGLE, whereas 200002 is a theme
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData(100_000, E_StageTheme.JUNGLE)]
    [InlineData(199_999, E_StageTheme.JUNGLE)]
    [InlineData(200_002, E_StageTheme.SAPPHIRE_CAVE)]
    public void A_band_sentinel_is_no_theme(int code, E_StageTheme expected)
    {
        BackgroundObjectsConfig.Instance.LoadFromText($$"""{"background": {"eStageTheme": {{code}} } }""");

        Assert.Equal(expected, BackgroundObjectsConfig.Instance.GetStageTheme());
    }

    [Fact]
    public void The_catalogue_skips_duplicate_and_malformed_entries()
    {
        var catalogue = LoadCatalogue(("5_r1", 2), ("_r", 0), ("5_r1", 0), ("5_rx", 0), ("5_r3", 6));

        // The errors come with the first lookup, not with the load: one each for "_r", the second
        // "5_r1" and "5_rx".
        Assert.Equal(3, host.CollectErrors(() => catalogue.GetStageInfo(5, 1)).Count);
        Assert.Equal(E_GameMode.OXLEY, catalogue.GetStageInfo(5, 1).eGameMode);
        Assert.Equal(E_GameMode.NONE, catalogue.GetStageInfo(5, 2).eGameMode);
        // The total is the highest round, 3, although round 2 is missing. A stage without entries
        // has 0, and GetRoundCount gives 1 for the same stage 5.
        Assert.Equal((3, 0), (catalogue.GetTotalRoundAtSpecialDungeon(5), catalogue.GetTotalRoundAtSpecialDungeon(6)));
        Assert.Equal(1, MyInfo.Instance.ui.GetRoundCount(5));
    }

    [Fact]
    public void Each_round_plays_its_own_mode()
    {
        LoadCatalogue(("0_r1", 2), ("0_r2", 6));
        var stage = MyInfo.Instance.stage;
        // Set to 2 so that the next check shows SetStageType going back to round 1.
        stage.roundCurrent = 2;
        stage.SetStageType(E_StageType.NORMAL);
        Assert.Equal((E_GameMode.OXLEY, "0_r1", true), State());

        stage.roundCurrent++;
        Assert.Equal((E_GameMode.BORU, "0_r2", false), State());
        // Asked for round 0, the catalogue answers with the current round, which is 2 here.
        Assert.Equal("0_r2", OVUIConfig.Instance.GetStageInfo(0, 0).strStageString);

        stage.ResetSpecialStageLocalProperties();
        Assert.Equal((1, 2), (stage.roundCurrent, stage.maxRoundCurrent));

        (E_GameMode, string, bool) State() =>
            (stage.GetGameMode(), stage.getStageStringCurrent, stage.IsSpecialDungeonAndRemainRound());
    }

    [Fact]
    public void An_empty_catalogue_never_replaces_the_file()
    {
        var path = Path.GetTempFileName();
        LoadCatalogue(("5_r1", 2)).WriteUIConfig(path);
        // Leaves the catalogue empty. The write that follows must not touch the file, so reading
        // it back still gives the entry for 5_r1.
        OVUIConfig.Instance.GenerateUIConfig();
        OVUIConfig.Instance.WriteUIConfig(path);
        OVUIConfig.Instance.LoadFromText(File.ReadAllText(path));
        File.Delete(path);

        Assert.Equal(E_GameMode.OXLEY, OVUIConfig.Instance.GetStageInfo(5, 1).eGameMode);
    }

    /// <summary>
    /// The stage index is the first character less '0', so keys need a stage of one digit; "_r"
    /// gets a meaningless index, which suits a malformed entry.
    /// </summary>
    private static OVUIConfig LoadCatalogue(params (string Key, int Mode)[] rounds)
    {
        var stageInfo = rounds.Select(round => new
        {
            eGameMode = round.Mode,
            nStageIndex = round.Key[0] - '0',
            strStageString = round.Key,
        });
        OVUIConfig.Instance.LoadFromText(JsonSerializer.Serialize(new { stageInfo }));
        return OVUIConfig.Instance;
    }
}
