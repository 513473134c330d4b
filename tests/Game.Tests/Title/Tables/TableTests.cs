/*
 * Tests the loading of the game's tables, the content they ship with, and the lookups that
 * TableData builds on them. Loading goes through TableDataManager on a headless host and is
 * complete once IsLoadedAll is true. The lookup tests skip loading and fill a TableData by hand
 * with just the rows they need. The check of the shipped data guards the links between tables, so
 * a changed row can fail here without any change in code.
 */
namespace Game.Tests;

public sealed class TableTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"shopZav":[{"id":1""")]
    [InlineData("""{"adsZav":[]}""")]
    [InlineData("""{"shopZav":null}""")]
    [InlineData("""{"shopZav":[null]}""")]
    public void Loading_stops_at_a_missing_or_broken_table_and_goes_on_once_it_is_back(string? broken)
    {
        // The tables are copied to a temporary folder, so breaking one leaves the shipped content
        // alone.
        var content = Directory.CreateTempSubdirectory("zav-tables-");
        try
        {
            var tables = content.CreateSubdirectory("json").FullName;
            foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.Default, "json")))
                File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
            var shop = Path.Combine(tables, "shopZav.json");
            File.Move(shop, shop + ".kept");
            // A null case writes nothing and so stands for a missing file; the others put unusable
            // text in its place.
            if (broken is not null)
                File.WriteAllText(shop, broken);

            using var host = new HeadlessHost(new() { ContentFolder = content.FullName });
            var manager = TableDataManager.Build(host.World.Root);
            // A whole second brings exactly one error, so the manager stops at the broken table
            // until Retry is called.
            Assert.Contains("shopZav", Assert.Single(host.CollectErrors(() => host.Run(1))));
            Assert.Equal((false, "shopZav"), (manager.IsLoadedAll, manager.FailedTable));

            File.Move(shop + ".kept", shop, overwrite: true);
            manager.Retry();
            host.RunUntil(() => manager.IsLoadedAll);
            Assert.Null(manager.FailedTable);
            Assert.NotNull(TableData.Instance.GetShopDataById(317));
            // Repeated ids would mean that the retry had added rows loaded before the failure a
            // second time.
            Assert.Distinct(TableData.Instance.themeZav.Select(row => row.id));
        }
        finally
        {
            // The host is declared inside the try, so it is disposed before its content folder is
            // deleted.
            content.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_shipped_tables_hold_what_the_screens_rely_on()
    {
        using var host = new HeadlessHost();
        var manager = TableDataManager.Build(host.World.Root);
        host.RunUntil(() => manager.IsLoadedAll);
        var tables = TableData.Instance;

        // The ids must run from 0 to 32 without a gap and in order.
        Assert.Equal(Enumerable.Range(0, 33), tables.themeZav.Select(row => row.id));
        Assert.All(tables.themeZav, row => Assert.InRange(row.variation_num, 0, 2));
        Assert.All(
            Enumerable.Range(0, 33),
            number => Assert.Contains(tables.GetCollectionLength(number), (int[])[4, 6, 8])
        );
        // Lists the stage that gives each piece of the 33 collections; UNREACHABLE_STAGE among
        // them would mean a piece that can't be won.
        var givers = Enumerable
            .Range(0, 33)
            .SelectMany(number =>
                Enumerable.Range(0, tables.GetCollectionLength(number)).Select(part => (number, part))
            )
            .Select(piece => tables.GetCollectionStageByNum(piece.number, piece.part));
        Assert.DoesNotContain(TableData.UNREACHABLE_STAGE, givers);

        Assert.Equal([317, 318], tables.GetItemList(E_Reward.Heart).Select(row => row.id));
        Assert.All(Enumerable.Range(0, 8), booster => Assert.Equal(3, tables.GetItemList((E_Reward)booster).Count));
        Assert.All(
            tables.shopZav.Where(row => row.product_id != ""),
            row => Assert.NotNull(tables.GetPackageData(row.sell_package_id))
        );
        // The ruby count is held in two tables, the shop row and its package, and they have to
        // agree.
        Assert.All(
            tables.GetRubyShopDatas(),
            row => Assert.Equal(row.sell_count, tables.GetPackageData(row.sell_package_id)!.sell_ruby_count)
        );
        Assert.DoesNotContain(
            tables.GetShopDataByProductId("zav_package_v")!,
            tables.GetPackageShopDatas().Concat(tables.GetRubyShopDatas())
        );

        Assert.All(Enumerable.Range(82000, 9), id => Assert.NotEqual(default, tables.GetDailyRewardById(id)));
        // The draws are random, so a hundred are taken and at least three kinds of reward are
        // expected among them.
        Assert.True(Enumerable.Range(0, 100).Select(_ => tables.GetRandomDailyReward().type).Distinct().Count() >= 3);
        Assert.NotEqual(default, tables.GetRandomLuckyBox());

        int[] stringIds =
        [
            .. typeof(StringId).GetFields().Select(field => (int)field.GetRawConstantValue()!),
            .. tables.themeZav.Select(row => row.name),
            .. tables.packageZav.SelectMany(row => (int[])[row.id, row.name]),
            .. tables.itemZav.SelectMany(row => (int[])[row.item_name, row.item_des]),
        ];
        // Except leaves the ids that are used somewhere but have no row in stringZav.
        Assert.Empty(stringIds.Except(tables.stringZav.Select(row => row.id)));
    }

    [Fact]
    public void Stages_are_found_by_number_gift_and_piece()
    {
        var tables = new TableData();
        Assert.Equal(0, tables.lastStageNum);

        tables.stageZav =
        [
            new()
            {
                id = 40,
                giftbox_type = GiftBox.Piece,
                puzzle_id = 10403,
            },
            new() { id = 22 },
            new() { id = 25, giftbox_type = GiftBox.Item },
            new() { id = 1200, giftbox_type = GiftBox.Item },
        ];

        // Stage numbers are capped at 990, although the highest id here is 1200.
        Assert.Equal(990, tables.lastStageNum);
        // The search starts after the given stage: 20 passes over 22, which has no gift, to 25; 25
        // leads to 40, and 40 to the capped 990.
        Assert.Equal([25, 40, 990], ((int[])[20, 25, 40]).Select(tables.GetNextGiftStage));
        // Piece 2 of collection 3 comes from stage 40; piece 1 has no giver and yields 4567.
        Assert.Equal((40, 4567), (tables.GetCollectionStageByNum(3, 2), tables.GetCollectionStageByNum(3, 1)));
        // The last four digits, 04 and 03, count from one, the results from zero.
        Assert.Equal((3, 2), TableData.ConvertToColPart(10403));
    }

    [Fact]
    public void A_themes_templates_carry_its_variation_unless_it_is_the_plain_one()
    {
        using var host = new HeadlessHost();
        var tables = new TableData
        {
            themeZav =
            [
                new(),
                new()
                {
                    id = 1,
                    base_theme = E_Theme.desert,
                    variation_num = 2,
                },
            ],
        };

        Assert.Equal("earth_lobby_jungle", tables.GetThemeLobbyTemplateName(0));
        Assert.Equal("earth_ingame_desert_2", tables.GetThemeInGameTemplateName(1));
        // No row has id 2, so the name is null and one error is logged.
        Assert.Single(host.CollectErrors(() => Assert.Null(tables.GetThemeLobbyTemplateName(2))));
    }

    /// <summary>
    /// Rates of 0, 1, 1, 0 can yield only ids 1 and 2. When all rates are zero the last id is
    /// taken, and an empty list gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 1, 0 }, new[] { 1, 2 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 2 })]
    [InlineData(new int[0], new[] { -1 })]
    public void A_weighted_pick_passes_over_rates_of_zero(int[] rates, int[] picked)
    {
        using var host = new HeadlessHost();
        RandomIdRate[] candidates = [.. rates.Select((rate, id) => new RandomIdRate(id, rate))];

        Assert.Equal(
            picked,
            Enumerable.Range(0, 50).Select(_ => new TableData().GetRandomIdByRate(candidates)).Distinct().Order()
        );
    }
}
