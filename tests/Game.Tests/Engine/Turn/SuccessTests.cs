/*
 * Plays boards to a win and checks what follows: the bonus time that spends the moves left, the
 * clear popup, and the step to a stage's next round. The tests make the winning match, then run
 * the host until the popup opens or the next round is ready. IsClearPopupOpen is their shared sign
 * that the level has ended.
 */
using static OrvelSoft.E_PlayingState;

namespace Game.Tests;

public class SuccessTests
{
    private static bool IsClearPopupOpen => PopupSingleton.Instance.IsShow<PopupGameClearSpecial>();

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(29)]
    public void A_win_spends_the_moves_left_and_every_special_before_the_clear_popup(int moves)
    {
        using var game = TestGame.OnBoard(moves, Boards.OneMoveFromWinning);

        game.MatchStrawberries();
        // Taken right after the winning turn, so that the difference below leaves out what the
        // match itself scored.
        int scoreAtWin = game.Score;
        Assert.Equal(SUCCESS_LEVEL_REMOVE_REMAIN_SPECIALBLOCK, game.State);
        game.Host.RunUntil(() => IsClearPopupOpen, limitSeconds: 120);

        Assert.Equal((0, GameConfig.Instance.appTimeScale), (game.MovesLeft, Time.Scale));
        // The winning move is paid first: of 29 moves 28 remain, and the bound asks for one
        // createBonusTimeGoldBlock for each of them. With 1 move it asks for nothing.
        Assert.True(game.Score - scoreAtWin >= (moves - 1) * GameConfig.Instance.score.createBonusTimeGoldBlock);
        Assert.DoesNotContain(game.Model.AllBlocks(), game.Model.IsDefaultSpecailBlock);
        Assert.Empty(game.View.FindMismatches());
    }

    /// <summary>
    /// The win costs one move. From 8, the 7 left make four blasts at 2 moves each, the last from a
    /// single move. From 12, five blasts use 10 of 11 and 1 is kept. From 13, five blasts at 1 move
    /// use 5 of 12 and 7 are kept.
    /// </summary>
    [Theory]
    [InlineData(8, 2, 5, 0)]
    [InlineData(12, 2, 5, 1)]
    [InlineData(13, 1, 5, 7)]
    public void Bonus_time_makes_a_blast_for_every_few_moves_left_up_to_its_most(
        int moves,
        byte movesPerBlast,
        byte mostBlasts,
        int movesKept
    )
    {
        using var game = TestGame.OnBoard(
            moves,
            Boards.OneMoveFromWinning,
            prepare: () =>
                (GameConfig.Instance.bonusBlockPerMove, GameConfig.Instance.bonusBlockCreateCount) = (
                    movesPerBlast,
                    mostBlasts
                )
        );

        game.MatchStrawberries();
        game.Host.RunUntil(() => IsClearPopupOpen, limitSeconds: 120);

        Assert.Equal(movesKept, game.MovesLeft);
    }

    [Fact]
    public void A_skip_during_the_last_bonus_block_ends_the_level_once()
    {
        // Cookies leave bonus time nothing to turn, so it would go straight on to the level's end.
        using var game = TestGame.OnBoard(moves: 3, "goals: h1 1\nc5 h1 c5 c5\nR R+E B R");
        game.MatchStrawberries();
        game.Host.RunUntil(() => game.MovesLeft == 0);

        InGame_Skip.Instance.OnClick();
        game.Host.RunUntil(() => IsClearPopupOpen, limitSeconds: 1);
        // Hiding the popup turns IsClearPopupOpen false again. Without this the last check could
        // not tell a second ending, from EndLevel or from the skipped bonus time, from the popup
        // of the first.
        PopupSingleton.Instance.Get<PopupGameClearSpecial>()!.Object.SetActive(false);
        game.Mode.EndLevel();

        Assert.False(game.Host.TryRunUntil(() => IsClearPopupOpen, limitSeconds: 10));
    }

    [Fact]
    public void The_next_round_inherits_the_moves_and_the_score_but_no_continues()
    {
        using var game = TestGame.OnBoard(
            $"round 1\nmoves: 7\n{Boards.OneMoveFromWinning}\nV* B Y V B\nround 2\nmoves: 4\n{Boards.Plain}"
        );
        game.Hud.stageContinueCount = 2;

        // The row added below the winning board lifts its cells by one, so the winning drag lies
        // in row 1 instead of row 0.
        game.Swap((3, 1), (2, 1));
        int scoreAtWin = game.Score;
        game.Host.AwaitFirstMove();

        // The 7 moves less the winning one leave 6, and round 2 adds its 4, which makes 10. The 2
        // continues set above are back at 0.
        Assert.Equal(
            (2, 10, 0),
            (MyInfo.Instance.stage.roundCurrent, game.MovesLeft, (int)game.Hud.stageContinueCount)
        );
        Assert.True(game.Score >= scoreAtWin);
        game.MatchStrawberries();
        Assert.Equal(9, game.MovesLeft);
    }

    [Fact]
    public void The_next_round_takes_no_drag_while_its_board_is_still_sliding_in()
    {
        using var game = TestGame.OnBoard($"round 1\n{Boards.OneMoveFromWinning}\nround 2\n{Boards.Plain}");

        game.MatchStrawberries();
        // Stops at the first moment a drag is accepted, when the board's slide must already be
        // over.
        game.Host.RunUntil(game.Mode.GetUserDraggable);

        Assert.False(game.Mode.Object.IsTweening());
    }

    [Fact]
    public void Play_on_a_first_launch_leads_through_stage_1_to_its_clear()
    {
        using var host = GameDriving.NewHost().Boot();
        host.PressPlay();
        host.AwaitFirstMove();

        // The hints pay no heed to the goal.
        GameRoomUI.Instance.mission.AddRemainCount(200);
        while (!GameDriving.IsRoundOver)
        {
            host.DragHintedBlock();
            host.AwaitTurnEnd();
        }

        host.RunUntil(() => IsClearPopupOpen, limitSeconds: 120);
    }
}
