/*
 * Drives single turns on small boards and checks their rules: what costs a move, when a drag is
 * refused, when the low-moves warning and the offer of more appear, and when obstacles act. Swap,
 * MatchStrawberries and PlayHint play a turn out, while Drag just makes the gesture, so tests of
 * refused or overlapping input use Drag. Cells are given as (x, y) from the bottom left, so a row
 * appended to a board becomes y = 0.
 */
using static OrvelSoft.E_PlayingState;

namespace Game.Tests;

public class TurnTests
{
    [Fact]
    public void Only_a_swap_that_matches_costs_a_move()
    {
        using var game = TestGame.OnBoard(moves: 10, Boards.Plain);

        // Neither block finds a match, so both must be back in their cells afterwards, with no
        // move or score spent.
        game.Swap((0, 3), (1, 3));
        Assert.Equal((10, 0), (game.MovesLeft, game.Score));
        Assert.Equal((E_Block.TRELL, E_Block.SABBO), (game[0, 3].eBlock, game[1, 3].eBlock));

        game.MatchStrawberries();
        Assert.Equal(9, game.MovesLeft);
        Assert.True(game.Score > 0);
        Assert.DoesNotContain(game.Model.AllBlocks(), block => block.IsNone());
    }

    [Fact]
    public void Each_round_of_a_turn_pops_a_note_higher_and_the_next_turn_starts_low_again()
    {
        // The match clears the three R at the bottom. The blocks above drop, and the bottom row
        // reads Y B B B, so the turn has a second round that needs the higher note.
        using var game = TestGame.OnBoard(
            """
            G Y V G
            Y B B G
            R R B R
            """
        );
        // The host's list of clips keeps growing over the turns, so the first pop of the second
        // turn stands at index firstTurn.Count.
        List<string> Pops() => [.. game.Host.PlayedClips.Where(clip => clip.StartsWith("zav_pop"))];

        game.MatchStrawberries();
        var firstTurn = Pops();
        game.PlayHint();

        Assert.Equal(["zav_pop1", "zav_pop2"], firstTurn[..2]);
        Assert.Equal("zav_pop1", Pops()[firstTurn.Count]);
    }

    [Theory]
    [InlineData("R iron")]
    [InlineData("iron R")]
    [InlineData("R+wR B")]
    [InlineData("R B+wL")]
    [InlineData("empty empty")]
    public void A_drag_between_cells_that_cannot_swap_starts_nothing(string pair)
    {
        using var game = TestGame.OnBoard($"{Boards.Plain}\n{pair} V Y V");

        game.Drag((0, 0), (1, 0));

        // Checked straight after the drag, without running the host: even a swap that went back
        // later would show here as a turn under way.
        Assert.True(GameDriving.IsPlayersTurn);
    }

    [Fact]
    public void The_board_takes_no_drag_during_a_turn_or_a_pause()
    {
        using var game = TestGame.OnBoard(moves: 10, Boards.Plain);

        game.Mode.PauseGame();
        game.Drag((3, 0), (2, 0));
        game.Mode.ResumeGame();
        // This swap matches nothing and costs no move, but its turn is still running when the next
        // drag comes. That one would match and leave 9 if it were accepted.
        game.Drag((0, 3), (1, 3));
        game.Swap((3, 0), (2, 0));

        Assert.Equal(10, game.MovesLeft);
    }

    /// <summary>
    /// Starting from 6, the first hint brings the count down to 5 and sets off the whistle. A round
    /// that starts at 5 never comes down to that number, so it gets neither the whistle nor the
    /// offer.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(5, false)]
    public void A_round_that_began_with_enough_moves_warns_at_five_and_offers_more_at_three(int moves, bool warns)
    {
        using var game = TestGame.OnBoard(moves, Boards.Plain);

        while (game.MovesLeft > 3)
        {
            Assert.False(InGame_TopCanvas.Instance.isAdBtnShowing);
            game.PlayHint();
            game.Host.Run(0.2);
            Assert.Equal(warns, game.Host.PlayedClips.Contains("in_Whistle"));
        }
        Assert.Equal(warns, InGame_TopCanvas.Instance.isAdBtnShowing);

        // The offer stands for the turn at three moves and is gone at two.
        game.PlayHint();
        Assert.False(InGame_TopCanvas.Instance.isAdBtnShowing);
    }

    [Fact]
    public void A_warning_set_below_three_moves_leaves_no_offer_of_more()
    {
        // With the warning at 2, the count passes three before the whistle has sounded, and the
        // offer must not come late either.
        using var game = TestGame.OnBoard(
            moves: 6,
            Boards.Plain,
            prepare: () => GameConfig.Instance.warningMoveCount = 2
        );

        while (game.MovesLeft > 1)
        {
            game.PlayHint();
            Assert.False(InGame_TopCanvas.Instance.isAdBtnShowing);
        }
        Assert.Contains("in_Whistle", game.Host.PlayedClips);
    }

    [Fact]
    public void The_warning_of_few_moves_readies_the_pictures_of_the_offer_of_more_and_of_the_fail_panel()
    {
        using var game = TestGame.OnBoard(moves: 6, Boards.Plain);
        // Fetched before the hint and read again after it, so it has to be the world's live
        // collection and not a copy.
        var waiting = game.Host.World.PicturesToPrepare;
        SceneObject[] popups = [InGame_ContinuePopup.Instance.inner, Lobby_Ready_Popup.Instance_F.inner];
        Assert.DoesNotContain(popups[0], waiting);

        game.PlayHint();

        Assert.Equal(5, game.MovesLeft);
        Assert.All(popups, popup => Assert.Contains(popup, waiting));
    }

    [Fact]
    public void A_board_without_a_move_is_shuffled_for_free()
    {
        // No swap on this board makes a match. The checks follow without a turn being played, so
        // the shuffle has to be over when OnBoard returns.
        using var game = TestGame.OnBoard(
            moves: 10,
            """
            G B Y V G
            Y V G B Y
            G B Y V G
            Y V G B Y
            """
        );

        Assert.True(game.Model.IsPossibleMatchNextTurn());
        Assert.Empty(game.View.FindMismatches());
        Assert.Equal(10, game.MovesLeft);
    }

    [Fact]
    public void Obstacles_act_once_after_a_swap_and_not_after_a_booster()
    {
        using var game = TestGame.OnBoard($"bomb turns: 2\niron iron iron iron P+tick\n{Boards.Plain}");

        // These calls take the path of a booster's clean-up: drags off, turn data reset for an
        // item, board refilled. The bomb must stay at 2 through it. The match then takes it to 1
        // and play goes on, and the hint takes it to 0 and fails the level. A count during the
        // booster would fail the level one turn early.
        game.Mode.SetUserDraggable(false);
        game.Mode.ResetDataAtCleanUpCurrentTurnByItem();
        game.Mode.FillBlocksAgain();
        game.FinishTurn();
        game.MatchStrawberries();
        Assert.Equal(PLAYING, game.State);

        game.PlayHint();
        game.Host.RunUntil(() => game.State == FAIL_LEVEL, limitSeconds: 5);
    }

    [Fact]
    public void A_block_whose_sprite_is_hidden_is_removed_all_the_same()
    {
        using var game = TestGame.OnBoard(Boards.Plain);
        // The index follows a block as it moves, so looking for it over the whole board shows
        // removal and not just a change of cell.
        int identity = game[0, 0].index;

        game.View.GetBlockSprite(0, 0)!.Hide();
        game.MatchStrawberries();

        Assert.DoesNotContain(game.Model.AllBlocks(), block => block.index == identity);
    }

    [Theory]
    [InlineData("R-", "B|")]
    [InlineData("R-", "B*")]
    [InlineData("R*", "B*")]
    [InlineData("@", "B")]
    [InlineData("@", "B-")]
    [InlineData("@", "B*")]
    [InlineData("@", "@")]
    public void Every_mix_plays_out_to_a_full_board(string left, string right)
    {
        using var game = TestGame.OnBoard(moves: 10, $"{Boards.Plain}\nV {left} {right} Y V");

        // The appended row puts the pair side by side at (1, 0) and (2, 0). However much the mix
        // clears, it costs one move.
        game.Swap((1, 0), (2, 0));

        Assert.Equal(9, game.MovesLeft);
        Assert.DoesNotContain(game.Model.AllBlocks(), block => block.IsNone());
    }

    [Fact]
    public void A_normal_stage_of_two_sections_scrolls_in_and_starts_on_the_first()
    {
        using var game = TestGame.OnBoard(
            $"type: normal\nsection 1\n{Boards.Plain}\nsection 2\nat: 0 1\n. . .\n. . .\n. . ."
        );

        game.MatchStrawberries();

        // Sections count from 0. The one match takes the 20 moves to 19.
        Assert.Equal((0, 19), (game.Model.currentSection, game.MovesLeft));
    }
}
