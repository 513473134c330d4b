using ContentBuild;

namespace Game.Tests;

public class BotTests
{
    [Fact]
    public void The_same_seed_gives_the_same_line_on_any_thread()
    {
        var lines = Bot.PlayAll([(2, 7), (2, 8), (2, 7)]).Select(record => record.ToJson()).ToList();

        Assert.Equal(lines[0], lines[2]);
        Assert.NotEqual(lines[0].Replace("\"seed\":7", "\"seed\":8"), lines[1]);
        Assert.StartsWith("""{"stage":2,"seed":7,"result":"cleared","moves":""", lines[0]);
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
}
