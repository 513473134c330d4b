/*
 * Feeds one small JSON layout to LevelMap and compares the board that the model builds from its
 * sections, then spoils that layout in different ways to see what the loader falls back on.
 * SetLayout must come before Create, because Create takes the sections that SetLayout left on the
 * shared LevelMap instance. The last test loads a mode config twice into one instance to see which
 * values outlive the second load.
 */
namespace Game.Tests;

public sealed class LayoutTests
{
    private const string Layout = """
        { "sections": [{
            "row": 2, "column": 2, "initType": 1, "blockTypes": [0, 1, 2],
            "blocks": ["0/-1/-1", "1/2/-1", "2/-1/90000_60000", "-1/-1/30001"],
            "obstacleValues": ["", "", "bombCount=7&showImage=1_", ""],
            "tiles": ["10000_10000", "10001", "10002_80002", "10003"]
        }] }
        """;

    /// <summary>
    /// The layout lists the top line first but the model enumerates from the bottom, so entries 3
    /// and 4 come out before 1 and 2. That is why "1/2/-1", the second entry, is found at [1, 1].
    /// </summary>
    [Fact]
    public void A_layout_is_read_bottom_line_first()
    {
        using var board = new BareBoard();

        LevelMap.Instance.SetLayout("lv1_r1_map", Layout);
        board.Model.Create(LevelMap.Instance.sections, E_GameMode.BORU);

        Assert.Equal([2, 1000, 0, 1], board.Model.AllBlocks().Select(block => (int)block.eBlock));
        // The bottom-left "10002_80002" gives two children, while the top-left "10000_10000"
        // repeats one tile and gives a single child.
        Assert.Equal([2, 1, 1, 1], board.Model.AllTiles().Select(tile => tile.childList.Count));
        Assert.Equal(E_SpecialBlock.SPECIAL_BOMB, board[1, 1].eSpecialBlock);
        // The trailing underscore leaves the second layer without values, and a missing bombCount
        // reads as int.MaxValue.
        Assert.Equal([7, int.MaxValue], board[0, 0].obstacleValueList!.Select(layer => layer.GetValue("bombCount")));
    }

    /// <summary>
    /// Each pair replaces a piece of the good layout. A good text that no longer occurs in Layout
    /// would change nothing, and the case would fail for want of an error.
    /// </summary>
    [Theory]
    [InlineData("}] }", "")]
    [InlineData("sections", "other")]
    [InlineData("[{", "[null, {")]
    [InlineData("\"row\": 2", "\"row\": 3")]
    [InlineData("\"row\": 2", "\"row\": 0")]
    [InlineData("[0, 1, 2]", "[]")]
    [InlineData("[0, 1, 2]", "null")]
    [InlineData("[0, 1, 2]", "[0], \"blockAppear\": [{}, {}]")]
    [InlineData("\"1/2/-1\"", "null")]
    [InlineData("1/2/-1", "9/2/-1")]
    [InlineData("=7", "=seven")]
    public void A_malformed_layout_is_logged_by_name_and_a_playable_board_stands_in(string good, string bad)
    {
        using var board = new BareBoard();

        var errors = board.Host.CollectErrors(() =>
            LevelMap.Instance.SetLayout("lv1_r1_map", Layout.Replace(good, bad))
        );
        board.Model.Create(LevelMap.Instance.sections, E_GameMode.BORU);

        Assert.Contains("lv1_r1_map", Assert.Single(errors));
        Assert.True(board.Model.IsPossibleMatchNextTurn());
    }

    /// <summary>
    /// Both loads go into the same instance. After "{}" the number 25 stays, but the arrays are
    /// reset to one blank entry: a goal with count 0 and a null kind.
    /// </summary>
    [Fact]
    public void A_mode_config_keeps_omitted_numbers_but_not_the_goals_and_kinds_of_the_last_round()
    {
        using var host = new HeadlessHost();
        var config = SampleConfig.Instance;
        config.LoadFromText(
            """{ "countForMission": 25, "collectMission": [{ "type": 700003, "count": 9 }], "makeBlockType": [{ "blockType": 1 }] }"""
        );
        Assert.Equal((9, 999), (config.collectMission![0].count, config.makeBlockType![0]!.maxTotalMakeCount));

        config.LoadFromText("{}");

        Assert.Equal((25, 0), (config.countForMission, config.collectMission[0].count));
        Assert.Null(Assert.Single(config.makeBlockType));
    }

    private sealed class SampleConfig : MakeProbabilityConfig<SampleConfig>;
}
