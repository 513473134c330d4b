/*
 * Plays rounds into failure and checks what follows: the offer of a continue, the fail panel, or
 * neither yet. A failure comes from spending the last move, life or second, from a board without
 * moves, or straight from FailLevel with a chosen reason. The popups open some time after the
 * state has changed, so the host must run before they are checked.
 */
using static OrvelSoft.E_FailReason;
using static OrvelSoft.E_PlayingState;

namespace Game.Tests;

public class FailTests
{
    private static bool IsContinueOffered => InGame_ContinuePopup.Instance.inner.IsActive;

    /// <summary>
    /// Tells by the stage number that the panel was given, not by an active flag.
    /// </summary>
    private static bool IsFailPanelOpen => Lobby_Ready_Popup.Instance_F.stageNum == Container.Instance.currentLevel;

    /// <summary>
    /// The gift grows from 0 to 3 specials and stays there. Later failures are forced by setting
    /// the moves to 0 and calling FailLevel, as playing on would change the number of specials
    /// being compared.
    /// </summary>
    [Fact]
    public void Each_continue_brings_five_moves_and_one_more_special_than_the_last()
    {
        using var game = TestGame.OnBoard(moves: 1, Boards.Plain);
        int Specials() => game.Model.AllBlocks().Count(game.Model.IsDefaultSpecailBlock);

        game.MatchStrawberries();
        Assert.Equal(FAIL_LEVEL, game.State);

        foreach (int gift in (int[])[0, 1, 2, 3, 3])
        {
            int before = Specials();
            Continue(game);
            Assert.Equal((5, gift), (game.MovesLeft, Specials() - before));
            Assert.Empty(game.View.FindMismatches());

            game.Hud.mission.conditionMove.SetRemainCount(0);
            game.Mode.FailLevel(MOVE_COUNT_ZERO);
        }
    }

    /// <summary>
    /// The limit becomes the first line of the board text. The second that the host runs gives the
    /// popup time to open and also uses up the time limit.
    /// </summary>
    [Theory]
    [InlineData("moves", true)]
    [InlineData("lives", false)]
    [InlineData("seconds", false)]
    public void Only_a_round_out_of_moves_is_offered_a_continue_when_its_last_one_is_spent(string limit, bool isOffered)
    {
        using var game = TestGame.OnBoard($"{limit}: 1\n{Boards.Plain}");

        game.MatchStrawberries();
        game.Host.Run(1);

        Assert.Equal((FAIL_LEVEL, isOffered, !isOffered), (game.State, IsContinueOffered, IsFailPanelOpen));
    }

    /// <summary>
    /// The first reason decides. Running out of moves would be offered a continue on its own, so
    /// the second call shows that a later failure cannot bring the offer back.
    /// </summary>
    [Theory]
    [InlineData(COUNT_BOMB_ZERO)]
    [InlineData(TIME_OVER)]
    [InlineData(GARRO_LIFE_ZERO)]
    [InlineData(E_FailReason.NONE)]
    public void A_loss_that_has_no_continue_opens_the_fail_panel_whatever_else_fails_after_it(E_FailReason reason)
    {
        using var game = TestGame.OnBoard(Boards.Plain);

        game.Mode.FailLevel(reason);
        game.Mode.FailLevel(MOVE_COUNT_ZERO);
        game.Host.Run(1);

        Assert.Equal((true, false), (IsFailPanelOpen, IsContinueOffered));
    }

    /// <summary>
    /// The pause is set before the failure, so nothing but the continue can have lifted it.
    /// </summary>
    [Fact]
    public void A_continue_ends_the_pause_in_which_a_volcano_erupted()
    {
        using var game = TestGame.OnBoard(Boards.Plain);

        game.Mode.PauseGame();
        game.Mode.FailLevel(TINDLE_VOLCANO_ZERO);
        Continue(game);

        Assert.False(game.Mode.IsPauseGame());
    }

    /// <summary>
    /// Six blocks of six colours can never line up three. Starting the same level again has to end
    /// in the same failure and not in a round that waits for a move.
    /// </summary>
    [Fact]
    public void A_board_that_no_shuffle_can_help_fails_and_so_does_its_retry()
    {
        using var game = TestGame.OnBoard("R G B\nY V P");
        game.Host.RunUntil(() => IsFailPanelOpen, limitSeconds: 1);

        game.Host.StartStage(Container.Instance.currentLevel);

        Assert.Equal(FAIL_LEVEL, game.State);
    }

    /// <summary>
    /// The shuffle may have moved colours in the model before giving up, so the view is compared
    /// with the model afterwards.
    /// </summary>
    [Fact]
    public void A_shuffle_that_gives_up_still_shows_the_colours_it_left()
    {
        // Only the four plain fruit move; each of their orders either matches or leaves no move.
        using var game = TestGame.OnBoard("R- G R\nR # #\n# # R");
        game.Host.RunUntil(() => IsFailPanelOpen, limitSeconds: 5);

        Assert.Equal(FAIL_LEVEL, game.State);
        Assert.Empty(game.View.FindMismatches());
    }

    [Fact]
    public void A_round_that_fails_as_it_starts_never_takes_input()
    {
        using var game = TestGame.OnBoard(Boards.Plain);

        // The moves must be gone before the restart, so that the round finds none left as it
        // begins.
        game.Hud.mission.conditionMove.SetRemainCount(0);
        game.Mode.RestartGame();
        game.Mode.ShowAllPopup();
        game.Host.AwaitFirstMove().Run(2);

        Assert.Equal((FAIL_LEVEL, false), (game.State, game.Mode.GetUserDraggable()));
    }

    /// <summary>
    /// Takes the offer and waits for the player's turn. The game must already have failed for a
    /// reason that is offered a continue.
    /// </summary>
    internal static void Continue(TestGame game)
    {
        game.Host.RunUntil(() => IsContinueOffered, limitSeconds: 1);
        InGame_ContinuePopup.Instance.OnConfirm();
        game.Host.RunUntil(() => GameDriving.IsPlayersTurn);
    }
}
