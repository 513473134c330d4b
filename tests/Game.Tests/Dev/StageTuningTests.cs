using ContentBuild;
using Zav;

namespace Game.Tests;

public class StageTuningTests
{
    private static PlayRecord Win(params int[] movesByRound) =>
        new("1", 0, PlayResult.Cleared, movesByRound, 1000, 1, 10, null);

    private static readonly PlayRecord Loss = new("1", 0, PlayResult.Failed, [60], 100, 0, 10, null);

    public static TheoryData<int[], PlayRecord[], double, int[]> Limits =>
        new()
        {
            // The least limit under which the target share of all plays clears, losses counted.
            { [40], [Win(20), Win(30), Win(25), Loss], 0.5, [25] },
            { [40], [Win(20), Win(30), Win(25), Loss], 1.0, [30] },
            // Moves left over carry into the next round, so only the sums so far must fit.
            { [20, 20], [Win(24, 4)], 1.0, [24, 24] },
            { [20, 20], [Win(10, 26)], 1.0, [18, 18] },
            // Never below the fewest that a person needs.
            { [30], [Win(3)], 1.0, [15] },
        };

    [Theory]
    [MemberData(nameof(Limits))]
    public void The_moves_are_those_in_which_the_target_share_would_have_cleared(
        int[] given,
        PlayRecord[] plays,
        double target,
        int[] expected
    ) => Assert.Equal(expected, Tuner.Needed(plays, given, target));

    [Theory]
    [InlineData("h1 6, nut 4", 0.5, "h1 3, nut 2")]
    [InlineData("R 20, B 21", 1.5, "R 30, B 32")]
    [InlineData("h2 1", 0.4, "h2 1")]
    // What is all that is laid out, or the fish of the rivers, is not a count that can be changed.
    [InlineData("fish 2", 3.0, "fish 2")]
    [InlineData("ice, nut 5", 2.0, "ice, nut 10")]
    [InlineData("idol", 0.5, "idol")]
    public void Goals_that_are_counts_are_scaled_and_the_others_kept(string goals, double ratio, string expected) =>
        Assert.Equal(expected, Tuner.ScaleGoals(goals, ratio));

    private static StageSource StageOf(string text) => StageSource.Parse("colors: R G B Y V\n" + text).Children[0];

    private const string LongHiveStage = """
        stage 200
          mode: Oxley
          stars: 100 200 300
          moves: 40
          goals: h1 12
          spawn: h1 total=12 board=2 turn=1

          . . h1 . h1 . .
          . . .  . .  . .
          . . .  . .  . .
          . . .  . .  . .
          E E E  E E  E E
        """;

    [Theory]
    [InlineData(80, false, 5)]
    // Within the moves, but short of its target even with moves to spare.
    [InlineData(30, true, 9)]
    public void A_stage_that_takes_too_many_moves_or_falls_short_gets_fewer_hives_and_as_few_fall_in(
        double neededMoves,
        bool shortOfTarget,
        int hives
    )
    {
        var stage = StageOf(LongHiveStage);

        Assert.True(Tuner.Resize(stage, neededMoves, shortOfTarget));

        Assert.Equal($"h1 {hives}", stage["goals"]);
        Assert.Equal($"h1 total={hives} board=2 turn=1", stage["spawn"]);
        StageCompiler.Compile(stage);
    }

    [Fact]
    public void A_stage_within_the_moves_or_with_goals_that_are_no_counts_is_left_alone()
    {
        var hives = StageOf(LongHiveStage);
        var river = StageOf(
            """
            stage 201
              mode: Tindle
              stars: 100 200 300
              moves: 20
              goals: fish 1

              . src  .
              . ~2   .
              . ~2   .
              . fish .
            """
        );

        Assert.False(Tuner.Resize(hives, neededMoves: 25));
        Assert.False(Tuner.Resize(river, neededMoves: 5));
        Assert.Equal("h1 12", hives["goals"]);
        Assert.Equal("fish 1", river["goals"]);
    }

    [Fact]
    public void Scaled_goals_that_would_break_a_rule_are_put_back()
    {
        // Coconuts from a board without palms: only the two laid can be had, so more can't be asked.
        var stage = StageOf(
            """
            stage 202
              mode: Boru
              stars: 100 200 300
              moves: 20
              goals: nut 2

              . nut . nut .
              . .   . .   .
              . .   . .   .
            """
        );

        Assert.False(Tuner.Resize(stage, neededMoves: 5));
        Assert.Equal("nut 2", stage["goals"]);
    }

    public static TheoryData<PlayRecord[], double, bool> Tunability =>
        new()
        {
            // Cleared often enough, in moves that can be given: tuning will do.
            { [Win(20), Win(25), Win(30), Loss], 0.7, true },
            // Never cleared, even with moves to spare.
            { [Loss, Loss, Loss, Loss], 0.7, false },
            // Cleared far less often than the target, or only in very many moves, or in a few.
            { [Win(20), Loss, Loss, Loss], 0.7, false },
            { [Win(60), Win(55), Win(58), Win(59)], 0.7, false },
            { [Win(3), Win(4), Win(3), Win(2)], 0.7, false },
        };

    [Theory]
    [MemberData(nameof(Tunability))]
    public void A_stage_that_moves_alone_cant_bring_to_its_target_counts_as_untunable(
        PlayRecord[] plays,
        double target,
        bool tunable
    ) => Assert.Equal(tunable, Tuner.Untunability(plays, [40], target) == 0);

    private static int[] StarsOf(params Tuner.Win[] wins) => [.. Tuner.StarsOf(wins).Split(' ').Select(int.Parse)];

    private static int StarsAt(int[] stars, int score) => 1 + (score >= stars[1] ? 1 : 0) + (score >= stars[2] ? 1 : 0);

    [Fact]
    public void Every_win_earns_a_star_and_about_a_quarter_three()
    {
        int[] scores = [.. Enumerable.Range(1, 20).Select(i => i * 1000)];

        int[] stars = StarsOf([.. scores.Select(score => new Tuner.Win(score, 5))]);

        Assert.True(stars[0] <= scores.Min() && stars[0] < stars[1] && stars[1] < stars[2]);
        // All wins left as many moves, so two stars are for the better half.
        Assert.Equal(10, scores.Count(score => score >= stars[1]));
        Assert.Equal(5, scores.Count(score => score >= stars[2]));
    }

    [Fact]
    public void Wins_that_score_alike_still_get_their_two_and_three_stars_apart()
    {
        int[] stars = StarsOf([.. Enumerable.Range(0, 20).Select(i => new Tuner.Win(40000 + i * 100, 3))]);

        Assert.Equal(41500, stars[2]);
        Assert.True(stars[1] <= stars[2] * Tuner.TwoStarsShare && stars[0] < stars[1]);
    }

    [Fact]
    public void A_win_with_more_moves_left_than_the_typical_one_earns_no_fewer_stars()
    {
        // As on the first river: most wins take a move or two and leave the rest to bonus time, which makes less of a
        // move than play does, so the quick wins score under the slow ones.
        Tuner.Win[] wins =
        [
            new(17600, 14),
            new(18200, 14),
            new(18900, 13),
            new(19300, 14),
            new(20200, 13),
            new(21700, 10),
            new(23200, 9),
            new(25400, 7),
            new(26000, 5),
        ];

        int[] stars = StarsOf(wins);

        var typical = wins.OrderBy(win => win.Score).ElementAt(wins.Length / 2);
        Assert.Equal(2, StarsAt(stars, typical.Score));
        Assert.All(
            wins.Where(win => win.MovesLeft > typical.MovesLeft),
            win => Assert.True(StarsAt(stars, win.Score) >= 2, $"{win} earns {StarsAt(stars, win.Score)} star")
        );
        // A little under the quickest wins' lowest score, for those that the plays did not see.
        Assert.InRange(stars[1], 10000, 17600);
        // Three stars are still for the best of them.
        Assert.Equal(3, wins.Count(win => StarsAt(stars, win.Score) == 3));
    }

    [Fact]
    public void A_win_that_leaves_as_many_moves_as_the_typical_one_earns_no_fewer_stars()
    {
        // As on the first stage: most wins take two moves and leave 13, so the slowest quarter already leaves as many as
        // the middle win, and a lucky one-move clear scores over them all.
        Tuner.Win[] wins =
        [
            new(17000, 13),
            new(17500, 13),
            new(18000, 13),
            new(18500, 13),
            new(19000, 13),
            new(20000, 13),
            new(21000, 14),
            new(21500, 14),
            new(30000, 8),
            new(32000, 8),
        ];

        int[] stars = StarsOf(wins);

        int typical = StarsAt(stars, wins.OrderBy(win => win.Score).ElementAt(wins.Length / 2).Score);
        int middle = wins.Select(win => win.MovesLeft).Order().ElementAt((wins.Length - 1) / 2);
        Assert.Equal(2, typical);
        Assert.All(
            wins.Where(win => win.MovesLeft >= middle),
            win => Assert.True(StarsAt(stars, win.Score) >= typical, $"{win} earns {StarsAt(stars, win.Score)} star")
        );
        Assert.Equal(3, wins.Count(win => StarsAt(stars, win.Score) == 3));
    }

    [Fact]
    public void Wins_that_use_every_move_keep_two_stars_for_the_better_half()
    {
        // Over half the wins leave no move, so they had no bonus time and their scores say how well they played.
        Tuner.Win[] wins =
        [
            .. Enumerable.Range(0, 12).Select(i => new Tuner.Win(20000 + i * 1000, 0)),
            .. Enumerable.Range(0, 4).Select(i => new Tuner.Win(26000 + i * 1000, 3)),
        ];

        int[] stars = StarsOf(wins);

        Assert.True(stars[1] > 20000, $"two stars at {stars[1]}");
    }

    [Fact]
    public void Where_quick_wins_pull_two_stars_down_one_star_comes_down_with_it()
    {
        int[] stars = StarsOf(
            new(9000, 12),
            new(16000, 12),
            new(23000, 12),
            new(40000, 2),
            new(42000, 2),
            new(44000, 2),
            new(46000, 2)
        );

        Assert.True(stars[1] <= 9000, $"two stars at {stars[1]}");
        Assert.InRange(stars[0], 100, stars[1] * Tuner.OneStarShare);
    }

    [Fact]
    public void The_target_is_a_saw_tooth_that_is_sure_at_first_and_slowly_harder()
    {
        double[] rates = [.. Enumerable.Range(1, 990).Select(Difficulty.ClearRate)];

        Assert.All(rates[..10], rate => Assert.True(rate >= 0.9));
        Assert.All(rates[10..], rate => Assert.InRange(rate, 0.25, 0.9));
        for (int i = 10; i + 1 < rates.Length; i++)
            if (rates[i] < 0.45)
                Assert.True(rates[i + 1] > 0.7, $"stage {i + 2} should be easy after a hard one");
        Assert.True(rates[^30..].Average() < rates[30..60].Average());
    }

    [Fact]
    public void The_first_map_takes_turns_and_brings_each_lesson_and_gift_where_it_belongs()
    {
        var stages = new StageBook().CompileStages().Take(30).ToList();

        Assert.Equal(30, stages.Count);
        for (int i = 3; i < stages.Count; i++)
            Assert.False(
                stages.Skip(i - 3).Take(4).All(stage => stage.Mode == stages[i].Mode),
                $"stages {i - 2} to {i + 1} are all {stages[i].Mode}"
            );

        var tutorials = stages.Select(stage => stage.Row.ingame_tutorial).Where(t => t != E_TutorialType.NONE).ToList();
        Assert.Equal(tutorials.Distinct().Count(), tutorials.Count);
        Assert.Equal(E_TutorialType.Fever, stages[10].Row.ingame_tutorial);

        var pieces = stages.Where(stage => stage.Row.giftbox_type == GiftBox.Piece).ToList();
        Assert.Equal([10, 17, 22, 27], pieces.Select(stage => stage.Number));
        Assert.Equal(4, pieces.Select(stage => stage.Row.puzzle_id).Distinct().Count());
        Assert.Equal(GiftBox.Item, stages[12].Row.giftbox_type);

        var layouts = stages.SelectMany(stage => stage.Rounds).Select(Layout).ToList();
        Assert.Equal(layouts.Count, layouts.Distinct().Count());
    }

    [Fact]
    public void All_the_maps_as_tuned_take_turns_never_share_a_board_and_give_every_piece_of_every_collection()
    {
        var book = new StageBook();
        var stages = book.CompileStages().Where(stage => !stage.IsSample).ToList();
        Assert.Equal(Enumerable.Range(1, 990), stages.Select(stage => stage.Number));

        int run = 1;
        for (int i = 1; i < stages.Count; i++)
        {
            run = stages[i].Mode == stages[i - 1].Mode ? run + 1 : 1;
            Assert.True(run <= 3, $"stage {stages[i].Number} is the fourth {stages[i].Mode} in a row");
        }

        var boards = stages.SelectMany(stage => stage.Rounds.Select(round => (stage.Number, Board: Layout(round))));
        var shared = boards.GroupBy(entry => entry.Board).FirstOrDefault(group => group.Count() > 1);
        Assert.True(
            shared is null,
            $"stages {string.Join(", ", shared?.Select(entry => entry.Number) ?? [])} share a board"
        );

        using var rewards = System.Text.Json.JsonDocument.Parse(
            File.ReadAllText(Path.Combine(book.Folder, "..", "tables", "collectionRewardZav.json")),
            new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        var given = stages.Select(stage => stage.Row.puzzle_id).ToHashSet();
        foreach (var row in rewards.RootElement.GetProperty("collectionRewardZav").EnumerateArray())
        {
            int collection = (row.GetProperty("id").GetInt32() - 10100) / 100;
            for (int piece = 0; piece < row.GetProperty("length").GetInt32(); piece++)
                Assert.True(
                    given.Contains(TableData.ConvertToPuzzleId(collection, piece)),
                    $"no stage gives piece {piece + 1} of collection {collection + 1}"
                );
        }
    }

    private static string Layout(CompiledRound round) =>
        string.Join("|", round.ToSections().SelectMany(section => section.blocks.Concat(section.tiles)));
}
