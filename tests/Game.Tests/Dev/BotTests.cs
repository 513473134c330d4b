/*
 * Checks the bot that plays stages by itself, from a run over the whole stage book down to a
 * single choice of move. PlayAll and Play turn a stage and a seed into a record, in which a lost
 * stage is a result and not a fault. Sketched stages with a single move show by their result which
 * move the bot chose. Forecasts, which list the possible moves with their hits, are tested on bare
 * boards without a bot.
 */
using ContentBuild;

namespace Game.Tests;

public class BotTests
{
    // Every stage that a player can reach, once, on a seed that tuning keeps clear of: none may stall or go wrong.
    [Fact]
    public void Every_stage_is_played_to_an_end()
    {
        var plays = new StageBook().CompileStages().Select(stage => ((StageChoice)stage.Number, Seed: 1));

        var records = Bot.PlayAll(plays).ToList();

        // Guards the check below, which would also pass on an empty or shortened list.
        Assert.Equal(990, records.Count);
        Assert.All(
            records,
            record =>
                Assert.True(
                    record.Fault is null,
                    $"Stage {record.Stage}, seed {record.Seed}: {record.Result}: {record.Fault}\n"
                        + $"  Replay: {record.ReplayCommand}"
                )
        );
    }

    [Fact]
    public void The_same_seed_gives_the_same_line_on_any_thread()
    {
        // The first and third plays are the same and the second differs in its seed alone, so the
        // comparisons by index need the records in the order of the plays.
        var records = Bot.PlayAll([(2, 7), (2, 8), (2, 7)]).ToList();

        Assert.Equal(records[0].ToJson(), records[2].ToJson());
        Assert.NotEqual(records[0].GameSeconds, records[1].GameSeconds);
        Assert.Matches(
            """^{"stage":2,"seed":7,"result":"cleared","moves":\d+,"score":\d+,"stars":[123],"gameSeconds":[\d.]+}$""",
            records[0].ToJson()
        );
    }

    [Fact]
    public void A_stage_in_memory_that_cannot_be_won_is_failed_with_all_its_moves()
    {
        var stage = StageCompiler.Sketch(
            """
            moves: 2
            goals: h1
            opening: rolled
            h1   . . . .
            iron . . . .
            iron . . . .
            iron . . . .
            """
        );

        var record = Bot.Play(stage, seed: 1);

        Assert.Equal((PlayResult.Failed, 2, 0, null), (record.Result, record.Moves, record.Stars, record.Fault));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void It_turns_a_mirror_toward_the_angle_that_the_preview_showed_rather_than_make_a_special_elsewhere(
        int seed
    )
    {
        // With one move, the stage is cleared only if that move brings the goal crR down; a
        // special made elsewhere would leave it failed.
        var stage = StageCompiler.Sketch(
            """
            mode: Sabbo
            moves: 1
            goals: crR
            P       O G                                        Y B
            G       G B                                        G O
            R       R P                                        R O
            Y       P O                                        P G
            laserR0 B mir315(directionNumber=4,correctAngle=225) G Y
            G       Y crR                                      O B
            """
        );

        Assert.Equal(PlayResult.Cleared, Bot.Play(stage, seed).Result);
    }

    [Theory]
    [InlineData("hammer 1")]
    [InlineData("piece 1 of 1")]
    public void It_brings_a_hive_down_rather_than_make_a_special_and_takes_the_gift(string gift)
    {
        var stage = StageCompiler.Sketch(
            $"""
            moves: 1
            goals: h1
            stars: 1 2 3
            gift: {gift}
            G   Y   B Y G
            Y   G   Y B P
            B   B   P B B
            h1  G   R Y P
            R+E R+E P G Y
            """
        );

        var record = Bot.Play(stage, seed: 1);

        Assert.Equal((PlayResult.Cleared, 1, 3, null), (record.Result, record.Moves, record.Stars, record.Fault));
    }

    /// <summary>
    /// Rows are written from the top, while a cell is (column, row) with row 0 at the bottom. In
    /// the first grid (2, 0) is the R of the lower row; moved up, it swaps with the B and completes
    /// R R R R, 4 hits. In the fifth, R- sweeps its row and B| its column: 3 + 3 cells less the
    /// shared one are 5.
    /// </summary>
    [Theory]
    [InlineData("R R B R / G Y R G", "(2, 0) TOP: 4 hits, SPECIAL_4_VERTICAL")]
    [InlineData("R R G / R B R", "(2, 0) LEFT: 4 hits, SPECIAL_SQUARE")]
    [InlineData("c1 c2 Y / R R B / G Y R", "(2, 0) TOP: 5 hits, ")]
    [InlineData("G Y B P / R- R Y R", "(3, 0) LEFT: 4 hits, ")]
    [InlineData("G Y B / R- B| P / Y P G", "(0, 1) RIGHT: 5 hits, ")]
    [InlineData("R R B+wB / G Y R / Y G B", null)]
    public void A_forecast_finds_the_moves_and_what_they_do(string grid, string? best)
    {
        using var board = new BareBoard();
        board.Load(grid);

        // MaxBy gives null for an empty sequence, which is how the last grid, without a move, is
        // told from the others.
        var forecast = Forecast.All(new(board.Model)).MaxBy(forecast => forecast.Hits.Count);

        Assert.Equal(
            best,
            forecast is null
                ? null
                : $"{forecast.Move.From} {forecast.Move.Direction}: {forecast.Hits.Count} hits, {string.Join(' ', forecast.Made)}"
        );
    }

    [Fact]
    public void It_notices_a_sprite_that_disagrees_and_a_turn_that_never_comes()
    {
        using var game = TestGame.InStage("1");
        var bot = new Bot(game.Host);

        game[3, 3].eBlock = E_Block.BORU;
        Assert.Contains("(3, 3)", Assert.Throws<InvalidDataException>(() => bot.PlayMove()).Message);

        // The altered cell is not put back, and the second call must still end in the timeout.
        game.Mode.SetUserDraggable(false);
        game.Host.FrameSeconds = 0.2;
        Assert.Contains("input off", Assert.Throws<TimeoutException>(() => bot.PlayMove()).Message);
    }

    [Fact]
    public void A_list_of_stages_holds_numbers_ranges_and_samples()
    {
        Assert.Equal(
            ["1", "2", "3", "77", "oxley-1"],
            StageChoice.ParseList("1-3,77,oxley-1").Select(stage => stage.Name)
        );
        // One bad item rejects the whole list, as the empty one in "1,,2" does. The result is not
        // enumerated here, so ParseList has to throw at the call itself.
        Assert.All(
            ["0", "3-1", "1,,2", "oxley-99"],
            list => Assert.Throws<ArgumentException>(() => StageChoice.ParseList(list))
        );
    }
}
