/*
 * Checks the pause popup: what opens it, what its title shows, and where its buttons lead. Each
 * test gets a fresh board with 10 moves, so 9 moves left means that exactly one turn was played.
 * The tests on the title change the current level before the popup opens, while those on
 * restarting and quitting go on to a new board and play a move there to show that it responds.
 */
using static Game.Tests.FlowSteps;

namespace Game.Tests;

public sealed class PauseTests : IDisposable
{
    private readonly TestGame game = TestGame.OnBoard(moves: 10, Boards.Plain);

    private static InGame_PausePopup Pause => InGame_PausePopup.Instance;

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("back key")]
    [InlineData("focus")]
    [InlineData("button")]
    public void A_pause_stops_the_board_but_never_a_running_turn(string cause)
    {
        Interrupt();
        Host.Await(Pause);
        // Drags by raw screen points while the popup is up. The swap would be a valid move, as the
        // same one is played below, so an unchanged 10 shows that the pause blocked it.
        Host.Drag(game.View.GetScreenPoint(3, 0), game.View.GetScreenPoint(2, 0));
        Host.Run(1);
        Assert.Equal(10, game.MovesLeft);

        Host.PressBack();
        game.Drag((3, 0), (2, 0));
        // This time the interruption falls in the middle of a turn. The turn must finish and cost
        // its move, with no popup left open afterwards.
        Interrupt();
        game.FinishTurn();
        Assert.Equal((9, false), (game.MovesLeft, Pause.inner.IsActive));

        void Interrupt()
        {
            // Losing focus is played as the app being paused and resumed at once, so the popup has
            // to be there on return.
            if (cause == "back key")
                Host.PressBack();
            else if (cause == "button")
                Host.Click((Vector2)HudLayout.Pause);
            else
                Array.ForEach([true, false], Host.World.SetAppPaused);
        }
    }

    [Theory]
    [InlineData(7, 1, -12, -19)]
    [InlineData(125, 3, -36, 29)]
    public void The_stage_number_and_its_caption_move_apart_as_the_number_grows(
        int stage,
        int digits,
        float captionX,
        float digitsX
    )
    {
        Container.Instance.currentLevel = stage;
        Host.PressBack();
        var title = Host.Await(Pause).title;

        var shown = title.arrayImageStageNum.Count(digit => digit.Object.IsActiveSelf);
        Assert.Equal(
            (digits, captionX, digitsX),
            (shown, title.imageLevelTitle.LocalPosition.X, title.rtTitleNum.LocalPosition.X)
        );
        // The digit images run from the units upwards, hence the Reverse: 125 is held as 5, 2, 1.
        Assert.Equal(
            $"{stage}".Reverse().Select(figure => ResourceLoader.Instance.GetReadyStageNum(figure - '0')),
            title.arrayImageStageNum.Take(shown).Select(digit => digit.Sprite)
        );
    }

    /// <param name="stage">0 for the sketch that is being played, which no player has.</param>
    [Theory]
    [InlineData(12, "", 2, "Stage 12")]
    [InlineData(0, "sketch", 0, "sketch")]
    [InlineData(1234, "", 0, "Stage")]
    public void A_stage_that_no_player_has_shows_its_name_or_no_number_in_place_of_its_number(
        int stage,
        string name,
        int digits,
        string cleared
    )
    {
        // 0 keeps the level that the sketch was given when its board was built.
        if (stage != 0)
            Container.Instance.currentLevel = stage;
        Host.PressBack();
        var title = Host.Await(Pause).title;

        // A name replaces caption and digits together. 1234 has no name, so the caption stays, but
        // no digits are shown beside it.
        Assert.Equal(
            (name, name == "", digits),
            (
                title.textName.Value,
                title.imageLevelTitle.IsActive,
                title.arrayImageStageNum.Count(digit => digit.Object.IsActive)
            )
        );
        Assert.Equal(cleared, PopupGameClearSpecial.Title(Container.Instance.currentLevel));
    }

    [Fact]
    public void Muting_the_music_is_saved_and_leaves_the_effects_on()
    {
        Host.PressBack();
        Host.Click(Host.Await(Pause).bgmBtn);

        Assert.Equal((true, false), (Saved.isBgmMute, OVSound.Instance.effect.mute));
        Assert.Equal(ResourceLoader.Instance.GetBgmBtnSprite(false), Pause.bgmBtn.Icon!.Sprite);
    }

    [Fact]
    public void Restart_keeps_the_old_board_deaf_and_starts_afresh_for_one_heart()
    {
        game.MatchStrawberries();
        var hearts = Saved.heartCount;

        var ready = game.OpenReadyPopup();
        Assert.False(game.Mode.GetUserDraggable());
        game.Start(ready);
        Host.AwaitFirstMove();

        Assert.Equal((hearts - 1, 10), (Saved.heartCount, game.MovesLeft));
        // A move on the new board proves that it listens again, after the old one was made deaf by
        // the ready popup.
        game.MatchStrawberries();
        Assert.Equal(9, game.MovesLeft);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quit_reaches_the_lobby_and_the_next_stage_is_not_paused(bool hasBanner)
    {
        var level = Container.Instance.currentLevel;
        Container.Instance.IsBannerLoad = hasBanner;

        Host.PressBack();
        Host.DoubleClick(Host.Await(Pause).goLobbyBtn);
        // Keeps pressing back while the game is being left, which must not hinder the way out. The
        // limit of 60 seconds keeps a stuck exit from looping forever.
        while (Container.Instance.IsInGame() && Time.Now < 60)
            Host.PressBack();
        Host.AwaitLobby();
        Host.StartStage(level);
        game.MatchStrawberries();

        Assert.Equal((9, false), (game.MovesLeft, Pause.inner.IsActive));
    }
}
