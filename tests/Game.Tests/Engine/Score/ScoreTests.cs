/*
 * Follows the score of a stage from the points added to what the player sees: stars, gauge,
 * counted-up text, combo and sign boards. The tests share a headless host with a stage that has no
 * board, so points come straight from calls to Score and time passes only when the host is run.
 * The total counts at once, while the text and the boards lag behind it.
 */
namespace Game.Tests;

public sealed class ScoreTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost();

    public ScoreTests() => BoardlessStage.Enter(host, moves: 9);

    /// <summary>
    /// Read afresh from the GameRoomUI instance on each use, so it needs the stage that the
    /// constructor enters.
    /// </summary>
    private static Score Score => GameRoomUI.Instance.score;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Stars light up at 2000 and 3000, the first somewhere between 999 and 1999; at 999 none is
    /// lit, yet acquireStar is already 1. The gauge is at 0.8 when the score reaches 3000.
    /// </summary>
    [Theory]
    [InlineData(999, 1, 0)]
    [InlineData(1999, 1, 1)]
    [InlineData(2000, 2, 2)]
    [InlineData(3000, 3, 3)]
    public void Stars_and_gauge_follow_the_score_but_a_clear_is_always_worth_one(int score, int stars, int lit)
    {
        Score.AddScore(score);

        Assert.Equal((stars, lit), (Score.acquireStar, Score.arrScoreStar.Count(star => star.IsTurnOn())));
        Assert.Equal(score / 3000f * 0.8f, Score.semiCircleScore.FillAmount, 0.001f);
    }

    [Fact]
    public void Delayed_points_count_at_once_and_are_shown_later_counting_up()
    {
        Score.AddScoreDelayEffect(1500);
        host.Run(0.6);
        Assert.Equal((1500, "0"), (Score.acquireScore, Score.scoreText.Value));

        host.RunUntil(() => Score.scoreText.Value != "0");
        Assert.Equal("105", Score.scoreText.Value);
        host.Run(4);
        Assert.Equal("1,500", Score.scoreText.Value);

        // Added to 1500 this would overflow an int; the total has to stop at MaxScore instead.
        Score.AddBonusScore(int.MaxValue);
        Assert.Equal(Score.MaxScore, Score.acquireScore);
    }

    /// <summary>
    /// The turn's score is 10 + 10 = 20, without the 500 bonus points. The combo outlasts further
    /// points and is back at 0 once points follow a spent move.
    /// </summary>
    [Fact]
    public void A_spent_move_ends_the_combo_and_bonus_points_are_no_part_of_the_turn()
    {
        Score.AddScore(10);
        Score.nowcombo = 3;
        Score.AddScore(10);
        Score.AddBonusScore(500);
        Assert.Equal((3, 20), (Score.nowcombo, Score.thisTurnScore));

        GameRoomUI.Instance.mission.conditionMove.Decrease();
        Score.AddScore(10);
        Assert.Equal(0, Score.nowcombo);
    }

    [Fact]
    public void A_sign_board_marks_a_score_reached_unless_the_last_came_within_three_seconds_and_the_end_rounds_down()
    {
        List<string> boards = [];
        // Steps the host for the given time and notes each new text in the order it appears. A
        // number that is shown again is not noted twice.
        void Watch(double seconds)
        {
            for (double end = Time.Now + seconds; Time.Now < end; )
            {
                host.Step();
                foreach (var number in InGame_ScoreSignBoard.Instance.Object.GetAllInChildren<Text>())
                {
                    if (!boards.Contains(number.Value))
                        boards.Add(number.Value);
                }
            }
        }

        // Lets the first three seconds go by, so that the first board is not held back.
        host.Run(3);
        Score.AddScore(10_000);
        Watch(4);
        Score.AddScore(10_000);
        Watch(2);
        Score.StoptSignBoardRoutine();
        Score.AddScore(3_456);
        Score.SpawnLastSignBoard();
        Score.AddScore(100_000);
        // The total is now 10,000 + 10,000 + 3,456 + 100,000 = 123,456, which is rounded down to
        // 120000. The call before it rounded 23,456 down to 20000, a number already noted.
        Score.SpawnLastSignBoard();
        Watch(0.1);

        Assert.Equal(["5000", "20000", "120000"], boards);
    }

    [Fact]
    public void A_stage_that_ends_below_ten_thousand_puts_up_no_final_board_of_nought()
    {
        host.Run(3);
        Score.AddScore(8_000);
        host.Run(1.5);
        Score.StoptSignBoardRoutine();
        // 8,000 rounded down to ten thousands is 0, and for that no board may appear.
        Score.SpawnLastSignBoard();
        host.Run(0.1);

        var boards = InGame_ScoreSignBoard.Instance.Object.GetAllInChildren<Text>().Select(number => number.Value);
        Assert.Equal(["5000"], boards);
    }
}
