/*
 * Plays the water mode on small boards and compares two records of the water: the model's list of
 * wet tiles, and the water manager's quantities, which rise and fall as time runs. Start lays out
 * the board, Drag makes a match at x 0 to 2 of the top line, and Match also finishes the turn.
 * What a test wants hit therefore lies in those cells or just below them. The test of the banks
 * needs no board and asks the outline code directly.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_PlayingState;

namespace Game.Tests;

public class TindleTests
{
    private const int Width = 9;

    private static TindleModel Flow => TindleModel.Instance;

    /// <summary>The x of every wet cell in the bottom line.</summary>
    private static int[] Wet =>
        [.. Flow.waterTileInfoList.Where(tile => tile.column == 0).Select(tile => tile.row).Order()];

    [Fact]
    public void Ground_opens_layer_by_layer_and_the_round_is_won_when_the_water_has_reached_the_fish()
    {
        using var game = Start("iron iron iron fish", top: "R+src R+~1 B+~2 R+~", settings: "goals: fish 1");

        Match(game);
        // The match hits x 0 to 2: the single layer at x 1 is gone and lets water in beside the
        // source, while x 2 still has one of its two layers.
        Assert.Equal(2, Flow.waterTileInfoList.Count);
        Assert.Equal(TINDLE_FIRE, game[3, 0].eObstacleBlock);

        // Only the drag, since finishing the turn would run past the moment at which the fish is
        // counted.
        Drag(game);
        game.Host.RunUntil(() => game.Collected() == 1);
        Assert.InRange(Water(game).GetWaterQuantity(new Vector2(3, 0)), 0.5f, 1);
        game.FinishTurn();
        Assert.Equal(SUCCESS_LEVEL_REMOVE_REMAIN_SPECIALBLOCK, game.State);
    }

    [Fact]
    public void Rock_never_opens_and_road_that_is_matched_on_still_takes_water_later()
    {
        // The source lies below the two layers. The first match hits the open road at (1, 1) while
        // it is still dry, the second opens (0, 1) and floods both, and the third leaves the rock
        // shut, so (3, 1) stays dry.
        using var game = Start("P+src iron iron", top: "R+~2 R+~ B+rock R+~");

        Match(game);
        Match(game);
        Match(game);

        Assert.Equal(
            [new(0, 0), new(0, 1), new Coordinate(1, 1)],
            Flow.waterTileInfoList.Select(tile => tile.coordinate)
        );
    }

    [Fact]
    public void A_wheel_cuts_the_water_off_and_lets_it_back()
    {
        using var game = Start("P+src open O+~ P+~");
        var cover = ((TindleView)game.View).waterCoverTile;
        (float, bool) FarEnd()
        {
            // The wet list is already up to date after a match, but the drawn water needs time to
            // fill or drain.
            game.Host.Run(4);
            return (Water(game).GetWaterQuantity(new Vector2(3, 0)), cover.IsActiveTile(3, 0));
        }

        Assert.Equal((1, false), FarEnd());
        Match(game);
        // A closed wheel still counts as wet itself; only the cells behind it are cut off.
        Assert.Equal([0, 1], Wet);
        Assert.Equal((0, true), FarEnd());
        Match(game);
        Assert.Equal([0, 1, 2, 3], Wet);
        Assert.Equal((1, false), FarEnd());
    }

    /// <summary>
    /// The rows fit a quarter turn clockwise at each hit. pLB becomes LT, TR, RB and LB again: with
    /// a channel above, LT and TR have both ends on channels, and the others point down at nothing.
    /// An open pipe passes water on to x 2 even when neither end points there, as LT shows.
    /// </summary>
    [Theory]
    [InlineData("pTB", "R", new[] { false, true, false })]
    [InlineData("pLB", "R+~", new[] { false, true, true, false, false })]
    [InlineData("pLT", "R+rock", new[] { false, false, false })]
    public void A_pipe_turns_at_each_hit_and_is_open_while_both_ends_face_a_channel(
        string pipe,
        string above,
        bool[] isOpen
    )
    {
        using var game = Start($"P+src {pipe} O+~", top: $"R {above} B R");

        foreach (bool expected in isOpen)
        {
            // Read before the match, so the first value belongs to the pipe as it was laid out.
            Assert.Equal(expected, Wet.Contains(2));
            Match(game);
        }
    }

    [Fact]
    public void A_dam_of_the_layout_holds_until_it_is_broken_and_then_all_behind_it_is_reached_at_once()
    {
        using var game = Start("P+src dam O+~ fish volc(1)");
        Assert.Equal([0, 1], Wet);

        Match(game);

        // The water must reach the volcano within this turn, as a count of 1 would otherwise lose
        // the round. The round goes on after one fish because Start adds another out of reach.
        Assert.Equal((PLAYING, 1), (game.State, game.Collected()));
        Assert.All([game[1, 0], game[3, 0], game[4, 0]], block => Assert.True(block.IsPossibleMatch()));
    }

    [Fact]
    public void A_volcano_that_runs_down_loses_the_round_and_a_continue_winds_it_up_again()
    {
        using var game = Start("P+src iron volc(2)");
        var volcano = game.View.GetBlockSprite(2, 0)!.GetObstacleAtUse<BlockSpriteTindleVolcano>()!;

        Match(game);
        Assert.Equal(PLAYING, game.State);
        Match(game);
        Assert.Equal(FAIL_LEVEL, game.State);

        FailTests.Continue(game);
        Assert.Equal(GameConfig.Instance.continueGameVolcano, volcano.bombCount);
        Match(game);
        Assert.Equal(GameConfig.Instance.continueGameVolcano - 1, volcano.bombCount);
    }

    [Theory]
    [InlineData("beaver: 2", 1)]
    [InlineData("""config: { "monster": [ { "index": 0 }, { "index": 7, "option": [1] } ] }""", 0)]
    [InlineData("""config: { "monster": null }""", 0)]
    public void The_beaver_dams_the_middle_of_the_water_when_its_turn_has_come(string monsters, int dams)
    {
        using var game = Start("iron iron iron iron P+src O+~ P+~", settings: monsters);

        Match(game);
        Assert.Equal(0, game.CountOf(TINDLE_BEAVER_DAM));
        Match(game);

        Assert.Equal(dams, game.CountOf(TINDLE_BEAVER_DAM));
        // The dam stands in the middle cell, x 5, which stays wet itself, so only x 6 falls dry.
        Assert.Equal(dams == 0 ? [4, 5, 6] : [4, 5], Wet);
    }

    [Fact]
    public void A_config_that_names_no_monsters_makes_none()
    {
        using var game = Start("iron iron iron iron P+src O+~ P+~", settings: "beaver: 1");
        TindleConfig.Instance.monster = null;

        // The board was started with a beaver due on the first turn, so the restart has to read
        // the emptied config and drop the old beaver.
        game.Mode.RestartGame();
        game.Mode.ShowAllPopup();
        game.Host.AwaitFirstMove();
        Match(game);

        Assert.Equal((0, 0), (((TindleView)game.View).aliveMonsterCount, game.CountOf(TINDLE_BEAVER_DAM)));
    }

    [Fact]
    public void Running_water_foams_over_the_fruit_and_its_rings_stay_under_them()
    {
        using var game = Start("P+src open O+~ P+~");
        var water = Water(game);
        // Closes the wheel and lets the far end drain, so that the next drag sends a fresh front
        // down the channel.
        Match(game);
        game.Host.Run(4);

        Drag(game);
        game.Host.RunUntil(() => water.blocks.Any(block => block.isFilling && block.quantity is > 0 and < 1));
        // The meshes are made when a frame is drawn, not while the host runs.
        game.Host.DrawFrame(0.25f).Dispose();

        Assert.NotEmpty(water.crest_renderer!.bands[1].mesh.Triangles.ToArray());
        var depths = SceneObject.FindAll<BlockSprite>().Select(sprite => sprite.Object.Position.Z).ToArray();
        // A smaller Z is nearer the viewer: the crest comes first, then the fruit, the ripples and
        // the water.
        Assert.InRange(water.crest_renderer.Object.Position.Z, float.MinValue, depths.Min() - 1);
        Assert.InRange(water.ripples!.Object.Position.Z, depths.Max() + 1, water.Object.Position.Z - 1);
    }

    [Fact]
    public void A_restart_forgets_the_water_and_what_was_done_to_its_way()
    {
        using var game = Start("P+src open O+~", top: "R+~1 R B R");
        Match(game);
        Assert.Equal([0, 1], Wet);

        game.Mode.RestartGame();
        game.Mode.ShowAllPopup();
        game.Host.AwaitFirstMove();

        Assert.Equal([0, 1, 2], Wet);
        // Wet reads only the bottom line. A total of three shows that the ground at (0, 1), which
        // the match had opened, is closed again.
        Assert.Equal(3, Flow.waterTileInfoList.Count);
    }

    /// <summary>
    /// The rows fit sides numbered 0 for R, 1 for T, 2 for L and 3 for B, with a bank on each dry
    /// side. It is short between two dry sides, long between two wet ones, ahead if only the next
    /// side is wet and behind if only the previous one is. A bay joins dry sides n and n + 1; a
    /// cape marks a dry corner between two wet sides.
    /// </summary>
    [Theory]
    [InlineData(E_Wet.ALL, "", 13)]
    [InlineData(E_Wet.NONE, "short_0 short_1 short_2 short_3 bay_0 bay_1 bay_2 bay_3", 0)]
    [InlineData(E_Wet.L, "short_0 ahead_1 behind_3 bay_0 bay_3", 0)]
    [InlineData(E_Wet.T | E_Wet.B, "long_0 long_2", 0)]
    [InlineData(E_Wet.R | E_Wet.T | E_Wet.RT, "ahead_3 behind_2 bay_2", 2)]
    [InlineData(E_Wet.ALL & ~E_Wet.LB, "cape_2", 9)]
    public void Banks_follow_a_wet_cells_neighbours(E_Wet wet, string banks, int groundPiece)
    {
        using var host = new HeadlessHost();
        List<Sprite> pieces = [];

        new TileResourceInspectorItemTindleWaterRoad().GetOutline(pieces, wet);

        Assert.Equal(banks, string.Join(' ', pieces.Select(piece => piece.Name["water/bank_".Length..])));
        Assert.Equal(groundPiece, TileResourceInspectorItemTindleWaterRoad.GetGroundSpriteIndex(wet));
    }

    private static FERNLOCK.Water Water(TestGame game) => ((Tindle)game.Mode).waterManager;

    /// <summary>
    /// A board of two lines whose refills match nothing. It keeps a spare move, so that it is never shuffled, and unless
    /// the settings name the goals, a fish out of reach, so that it is never won.
    /// </summary>
    private static TestGame Start(string bottom, string top = "R R B R", string settings = "")
    {
        // Counts words, so a cell must not contain a space: "P+src iron iron" gets 9 - 1 - 3 = 5
        // irons and then the last cell.
        var filler = Enumerable.Repeat("iron", Width - 1 - bottom.Split(' ').Length);
        // No three neighbours in the row are alike, and two lines are too low for a match upward,
        // so repeating the row is harmless.
        var refills = Enumerable.Repeat("Y G Y P G Y G Y G", 8);
        return TestGame.OnBoard(
            $"""
            mode: Tindle
            {settings}
            {top} G V V O V
            {bottom} {string.Join(' ', filler)} {(settings.Contains("goals") ? "iron" : "fish")}
            reserved:
            {string.Join('\n', refills)}
            """
        );
    }

    /// <summary>Sets three strawberries up at the left of the top line, and makes the move that matches them.</summary>
    private static void Drag(TestGame game)
    {
        // The odd colour at x 2 trades places with the strawberry at x 3, which leaves
        // strawberries at x 0 to 2.
        foreach (var (x, color) in new[] { E_Block.KEMBLE, E_Block.KEMBLE, E_Block.SABBO, E_Block.KEMBLE }.Index())
        {
            // The block and its sprite each hold a colour, so both are set, or the board would
            // show something other than what it matches.
            game[x, 1].Renewal(color, E_SpecialBlock.NONE_SPECIAL);
            game.View.GetBlockSprite(x, 1)!.Renewal(color, E_SpecialBlock.NONE_SPECIAL);
        }
        game.Drag((3, 1), (2, 1));
    }

    private static void Match(TestGame game)
    {
        Drag(game);
        game.FinishTurn();
    }
}
