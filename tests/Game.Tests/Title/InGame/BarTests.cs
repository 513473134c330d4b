/*
 * Drives a headless game through the ad that sells extra moves and the skip that cuts short the
 * show after a win. Each test builds its own board and moves it on with clicks, back presses and
 * simulated seconds. The length of those waits decides which state the next step meets.
 */
namespace Game.Tests;

public sealed class BarTests
{
    [Theory]
    [InlineData(4, 6, false)]
    [InlineData(2, 3, true)]
    public void The_offer_gives_three_moves_once_and_only_for_a_whole_ad(
        double secondsWatched,
        int movesAfter,
        bool isOfferedAgain
    )
    {
        using var game = TestGame.OnBoard(moves: 3, Boards.Plain);
        var top = InGame_TopCanvas.Instance;
        top.ShowAd();
        game.Host.Run(0.5);

        game.Host.Click(top.Object.GetInChildren<Button>()!);
        Assert.False(game.Mode.GetUserDraggable());
        game.Host.Run(secondsWatched);
        game.Host.PressBack();
        game.Host.Run(0.15);
        // Asks once more after the ad has closed: a whole ad must end at 3 + 3 = 6 moves, not 9.
        top.OnClickAdBtn();
        game.Host.Run(6);

        Assert.Equal((movesAfter, true, false), (game.MovesLeft, GameDriving.IsPlayersTurn, top.aniIngameAd.IsRunning));
        top.ShowAd();
        Assert.Equal(isOfferedAgain, top.aniIngameAd.IsRunning);
    }

    [Theory]
    [InlineData(0, 5 * InGame_Skip.PointsPerMove)]
    [InlineData(50000, 50000)]
    public void A_skip_tops_the_score_up_to_what_the_moves_left_were_worth(int bonusSoFar, int gain)
    {
        using var game = TestGame.OnBoard(moves: 6, Boards.OneMoveFromWinning);
        var skip = InGame_Skip.Instance;
        game.MatchStrawberries();
        game.Host.RunUntil(() => skip.inner.IsActive);
        var scoreAtWin = skip.skipScore - game.MovesLeft * InGame_Skip.PointsPerMove;
        // Brings the score to exactly scoreAtWin + bonusSoFar. Winning took one of the 6 moves, so
        // 5 remain to be paid; a bonus of 50000 already covers them and must not grow.
        game.Hud.score.AddBonusScore(scoreAtWin + bonusSoFar - game.Score);

        skip.OnClick();

        Assert.Equal((scoreAtWin + gain, false), (game.Score, skip.inner.IsActive));
        game.Host.RunUntil(() => PopupSingleton.Instance.IsShow<PopupGameClearSpecial>(), limitSeconds: 5);
    }
}
