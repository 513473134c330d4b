/*
 * Tests the loading of the data tables, the links between their rows, and lookups that find
 * nothing. The host is booted for each test, but the tables stay empty until LoadAllData is
 * called. SetText replaces a table's text, so it has to come before that call.
 */
namespace Game.Tests;

public sealed class DataTableTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost().Boot();

    private static OVDataManager Tables => OVDataManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_boot_leaves_the_tables_alone_and_one_load_links_them_all()
    {
        Assert.Empty(Tables.GetAllitemBrixRow());
        var completions = 0;

        Tables.LoadAllData(() => completions++);
        // The second call neither loads again nor reports completion, so the count stays at 1. The
        // callback runs inside LoadAllData, as no host step lies between.
        Tables.LoadAllData(() => completions++);

        Assert.Equal(1, completions);
        // Follows the links from an ad to its item and on to the item's name, across three tables.
        Assert.Equal("Mallet", Tables.GetadsBrixRow(81002)?.item_id_ref?.item_name_ref?.GetLocalString());
        Assert.Equal(202, Tables.GetshopBrixDatabase()?.GetShop(2)?.id);
        Assert.Null(Tables.GetitemBrixRow(OVDataManager.EMPTY));
        Assert.StartsWith(
            "OVData_itemBrix is null [ id = 7, ",
            Assert.Single(host.CollectErrors(() => Tables.GetitemBrixRow(7)))
        );
    }

    [Theory]
    [InlineData("""{"listitemBrixRow":[{"id":2003},{"id":2003}]}""", "[itemBrixRow] class have same id = 2003")]
    [InlineData("""{"listitemBrixRow":[""", "itemBrix.json  Parse error")]
    public void A_broken_table_stops_the_load_there_without_completion(string itemTable, string error)
    {
        ResourceManager.Instance.assetBundleLoaderJsonData.SetText("itemBrix", itemTable);

        var errors = host.CollectErrors(() => Tables.LoadAllData(() => Assert.Fail()));

        // The tables load in order: goods is there, item fails, and shop is never reached. The
        // failed table is not kept, even where its text parses and just an id is repeated.
        Assert.StartsWith(error, Assert.Single(errors));
        Assert.Equal(
            (false, true, false, false),
            (
                Tables.isLoadComplete,
                Tables.GetgoodsBrixDatabase() is not null,
                Tables.GetitemBrixDatabase() is not null,
                Tables.GetshopBrixDatabase() is not null
            )
        );
    }

    [Fact]
    public void A_draw_never_picks_a_row_without_a_rate()
    {
        OVData_adsBrixRow[] rows = [new() { id = 1, rate = 0 }, new() { id = 2, rate = 5 }, new() { id = 3, rate = 1 }];

        // A hundred draws give both rows with a rate ample chance to appear, while row 1 must not.
        // Alone, it yields null.
        Assert.Equal(
            [2, 3],
            Enumerable.Range(0, 100).Select(_ => OVData_adsBrix.GetReward(rows)?.id).Distinct().Order()
        );
        Assert.Null(OVData_adsBrix.GetReward(rows[..1]));
    }

    [Fact]
    public void A_text_whose_row_is_missing_is_empty_whether_or_not_the_table_is_loaded()
    {
        var character = new CharacterData();
        var unloaded = host.CollectErrors(() => Assert.Equal("", character.GetLevelString(callSkillToolTip_: false)));

        ResourceManager.Instance.assetBundleLoaderJsonData.SetText(
            "stringtableBrix",
            """{"liststringtableBrixRow":[]}"""
        );
        // The emptied string table can make this load report errors; they are collected and left
        // unchecked, as just the empty text matters here.
        host.CollectErrors(() => Tables.LoadAllData(() => { }));

        Assert.StartsWith("OVData_stringtableBrix is null [ id = 11001", Assert.Single(unloaded));
        Assert.Equal("", Tables.GetstringtableBrixDatabase()!.GetGameModeString(E_GameMode.OXLEY));
    }
}
