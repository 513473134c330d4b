/*
 * Boots a board under SteeredMode and calls what that mode exposes: the step to the next section
 * and the end of the game by time. The mode is installed through prepare, which is why game.Mode
 * can be cast to it afterwards.
 */
using static OrvelSoft.E_PlayingState;

namespace Game.Tests;

public class ModeHookTests
{
    [Fact]
    public void A_later_section_is_played_in_its_own_frame_and_leaves_nothing_to_the_next_stage()
    {
        using var game = TestGame.OnBoard(
            $"type: normal\nsection 1\nG Y G / Y G Y / B V B\nsection 2\nat: 0 1\n{Boards.Plain}",
            prepare: SteeredMode.Install
        );
        var mode = (SteeredMode)game.Mode;

        Assert.True(mode.TryNextSection());
        game.Host.AwaitFirstMove();
        game.MatchStrawberries();

        Assert.Equal((1, 19, false), (game.Model.currentSection, game.MovesLeft, mode.TryNextSection()));
        // The frame of a board five by four takes 18 pieces along its sides and 4 at the corners,
        // so a piece left active from section 1 would push the count past 22.
        Assert.Equal(2 * (5 + 4) + 4, game.Hud.background.trsBGO.Children.Count(piece => piece.IsActive));

        game.Host.StartStage(GameDriving.AddStage(ContentBuild.StageCompiler.Sketch(Boards.Plain)));
        game.MatchStrawberries();
        Assert.Equal(19, game.MovesLeft);
    }

    [Theory]
    [InlineData(false, FAIL_LEVEL)]
    [InlineData(true, END_LEVEL_REALTIME)]
    public void Time_running_out_fails_the_round_only_between_turns(bool isInTurn, E_PlayingState state)
    {
        using var game = TestGame.OnBoard(Boards.Plain, prepare: SteeredMode.Install);
        // The drag leaves its turn running, so the time runs out in the middle of it.
        if (isInTurn)
            game.Drag((3, 0), (2, 0));

        ((SteeredMode)game.Mode).RunOutOfTime();
        game.Host.Run(5);

        Assert.Equal((state, isInTurn, false), (game.State, game.Score > 0, game.Mode.GetUserDraggable()));
        Assert.Empty(game.View.FindMismatches());
    }
}
