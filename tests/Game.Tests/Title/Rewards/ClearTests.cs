/*
 * Follows a won stage from its end to the saved result: stars, rubies, hearts, the star box,
 * gifts, ads and the way on to the next stage. Finish sets up a player and a stage with known
 * rewards, plays no moves and ends the stage by calling the mode directly. The tests then run the
 * host for a while, click or leave, and compare the saved player data with what the popup shows.
 * Many of them leave early or press twice, because each reward has to be granted exactly once
 * whichever way the player goes.
 */
namespace Game.Tests;

/// <summary>From a won stage to the saved result.</summary>
public class ClearTests
{
    private const int Level = 1;
    /// <summary>
    /// A score high enough for all three stars on the stage used here.
    /// </summary>
    private const int ThreeStars = 900_000;

    private static UserInfoManager Player => UserInfoManager.Instance;

    /// <summary>
    /// Null before the clear popup opens and again after it has gone, so tests wait for it or check
    /// for null.
    /// </summary>
    private static PopupGameClearSpecial? Popup => PopupSingleton.Instance.Get<PopupGameClearSpecial>();

    /// <summary>
    /// Stars pay 10, 20 and 30 rubies. Going from none to three pays 60, going from two to three
    /// pays only the third, 30, and a worse result keeps the two stars already saved and pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 10, 1)]
    [InlineData(0, ThreeStars, 3, 60, 3)]
    [InlineData(2, ThreeStars, 3, 30, 1)]
    [InlineData(3, ThreeStars, 3, 0, 0)]
    [InlineData(2, 0, 2, 0, 0)]
    public void Only_stars_reached_for_the_first_time_pay(int before, int score, int saved, int rubies, int boxed)
    {
        // The heart is taken before the stage starts, so a full count afterwards shows that the
        // win gave it back.
        using var host = Finish(score, _ => Player.UpdateHeart(-1), starsBefore: before);
        host.Run(4);

        Assert.Equal(UserInfoManager.MAX_HEART, Player.userInfo.heartCount);
        Assert.Equal(
            (saved, rubies, boxed),
            (Player.GetStageStar(Level), Player.GetRubyCount(), Player.GetStarNowCount())
        );
        // The ad multiplies rubies, so it is offered only when some were won.
        Assert.Equal((rubies > 0, $"{boxed}/20"), (Popup!.rtAd.Object.IsActive, Popup.textStarCount.Value));
    }

    [Theory]
    [InlineData("back", 0.4)]
    [InlineData("back", 1.8)]
    [InlineData("back", 4)]
    [InlineData("quit", 0.4)]
    [InlineData("quit", 1.8)]
    [InlineData("quit", 4)]
    public void The_new_stars_are_boxed_once_whenever_the_player_leaves(string way, double after)
    {
        using var host = Finish(ThreeStars);
        // Holds the player's data itself, so that it can still be read once the host is closed.
        var user = Player.userInfo;
        Container.Instance.IsBannerLoad = false;
        host.Run(after);
        if (way == "quit")
        {
            // Closes the game in the middle of the popup. The using statement disposes the host a
            // second time, which it has to put up with.
            host.Dispose();
        }
        else
        {
            host.PressBack();
            host.RunUntil(() => !Container.Instance.IsInGame());
        }

        Assert.Equal(3, user.collectedStarNowCount);
    }

    [Fact]
    public void Next_leads_through_the_ready_popup_into_the_next_stage_however_often_it_is_pressed()
    {
        using var host = Finish(ThreeStars, withBonusTime: true);
        host.RunUntil(() => Popup is not null);
        host.Run(1);
        var next = Popup!.rtNext.Get<Button>()!;

        // The second click and the back key arrive while the first click is being carried out, and
        // must neither skip a stage nor lead elsewhere.
        host.Click(next);
        host.Click(next);
        host.PressBack();
        host.Run(2);
        Assert.Null(Popup);
        host.Click(Lobby_Ready_Popup.Instance.rtStartBtn);
        // Waits for the new round to begin, so that AwaitFirstMove does not look at the finished
        // one.
        host.RunUntil(() => GameDriving.Mode.GetPlayingState() == E_PlayingState.PRELOAD);
        host.AwaitFirstMove();

        Assert.Equal((Level + 1, 3), (Container.Instance.currentLevel, Player.GetStarNowCount()));
        Assert.Equal((0, false), (GameRoomUI.Instance.score.acquireScore, GameRoomUI.Instance.isCanvasHide));
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("hide all")]
    public void A_clear_popup_that_is_hidden_leaves_the_screen_with_its_stars_boxed(string how)
    {
        using var host = Finish(ThreeStars);
        host.RunUntil(() => Popup is not null);
        host.Run(1);

        if (how == "hide")
            PopupSingleton.Instance.Hide<PopupGameClearSpecial>();
        else
            PopupSingleton.Instance.HideAll();
        host.Run(1);

        // The popup may be gone or merely switched off; both count as hidden.
        Assert.False(Popup?.Object.IsActive ?? false);
        Assert.False(PopupSingleton.Instance.IsShow<PopupGameClearSpecial>());
        Assert.Equal(3, Player.userInfo.collectedStarNowCount);
    }

    [Fact]
    public void Hammering_the_back_key_ends_in_the_lobby_with_everything_due_and_no_pause_popup()
    {
        using var host = Finish(
            ThreeStars,
            stage => (stage.giftbox_type, stage.item_id, stage.count) = (GiftBox.Item, 52103, 2),
            withBonusTime: true
        );
        var eggs = Player.GetItemCount(E_Item.InGame_RemoveByCross);

        // The limit keeps the test from running for ever if the back key stops leading out; the
        // check after the loop then fails.
        for (var press = 0; press < 6000 && Container.Instance.IsInGame(); press++)
        {
            host.PressBack();
            Assert.False(InGame_PausePopup.Instance!.inner.IsActive);
        }

        Assert.False(Container.Instance.IsInGame());
        // The 60 rubies are 10 + 20 + 30 for the three new stars, and the two items come from the
        // gift box that was never tapped.
        Assert.Equal(
            (60, 3, eggs + 2),
            (Player.GetRubyCount(), Player.GetStarNowCount(), Player.GetItemCount(E_Item.InGame_RemoveByCross))
        );
    }

    [Fact]
    public void An_ad_that_fails_pays_nothing_and_stays_on_offer()
    {
        using var host = Finish(ThreeStars, settings: new() { FailingServices = [ServiceKind.Ads] });
        host.Run(1);

        host.Click(Popup!.rtAd.Get<Button>()!);
        host.RunUntil(() => Popup_Alert.Instance.inner.IsActive);
        host.PressBack();

        // Only the rubies for the stars are there, and the button can still be pressed for another
        // try.
        Assert.Equal(60, Player.GetRubyCount());
        Assert.Contains(Popup!.rtAd.Get<Button>(), host.PressableButtons());
    }

    /// <summary>
    /// Four seconds see the ad through and make 60 rubies 180; leaving after one second keeps the
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(4, 180)]
    [InlineData(1, 60)]
    public void An_ad_triples_the_rubies_only_if_it_is_watched_to_its_end(double watched, int rubies)
    {
        using var host = Finish(ThreeStars);
        host.Run(1);

        host.Click(Popup!.rtAd.Get<Button>()!);
        host.Run(watched);
        host.PressBack();
        host.Run(8);

        Assert.Equal((rubies, rubies), (Player.GetRubyCount(), Popup!.arrayGiftItem[0].nowCount));
        // The offer goes away only once it has paid.
        Assert.Equal(rubies == 60, Popup.rtAd.Object.IsActive);
    }

    [Fact]
    public void A_star_box_that_fills_opens_once_and_keeps_the_stars_left_over()
    {
        // The box holds 20 stars: 18 and the 3 new ones make 21, so it fills and one star is left
        // over.
        using var host = Finish(ThreeStars, _ => Player.AddStar(18));
        var hammers = Player.GetItemCount(E_Item.InGame_RemoveBlock);
        host.Run(3);

        host.Click(Popup!.transStarGoal.Parent!.Get<Button>()!);
        // Calls the handler directly, past the button, so that a second opening is refused by the
        // handler itself.
        Popup.OnClickStarBtn();
        host.Run(2);
        host.PressBack();

        // The box adds 20 rubies to the 60 for the stars, and one hammer.
        Assert.Equal((1, 60 + 20), (Player.GetStarNowCount(), Player.GetRubyCount()));
        Assert.Equal(
            (hammers + 1, "1/20"),
            (Player.GetItemCount(E_Item.InGame_RemoveBlock), Popup.textStarCount.Value)
        );
    }

    /// <summary>
    /// Without a tap the back key has to grant the gift; with one or two taps it comes while the
    /// box is opening or after.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.3)]
    [InlineData(2, 2)]
    public void A_gift_box_is_granted_once_whether_it_is_opened_or_not(int taps, double thenWait)
    {
        using var host = Finish(
            ThreeStars,
            stage => (stage.giftbox_type, stage.item_id, stage.count) = (GiftBox.Item, 52103, 2)
        );
        var eggs = Player.GetItemCount(E_Item.InGame_RemoveByCross);
        host.Run(0.5);

        for (var tap = 0; tap < taps; tap++)
            host.Click(Vector2.Zero);
        host.Run(thenWait);
        host.PressBack();
        host.Run(2);

        Assert.Equal(eggs + 2, Player.GetItemCount(E_Item.InGame_RemoveByCross));
        // The clear popup must also show the two items, not only the saved count.
        Assert.Equal((false, 2), (Popup_Reward.Instance.inner.IsActive, Popup!.arrayGiftItem[1].nowCount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_game_closed_at_the_gift_keeps_the_win_and_the_gift_once(int taps)
    {
        using var host = Finish(
            ThreeStars,
            stage => (stage.giftbox_type, stage.item_id, stage.count) = (GiftBox.Item, 52103, 2),
            starsBefore: 1
        );
        // Keeps hold of the player, because the checks come after the game has been closed.
        var player = Player;
        player.UpdateHeart(-1);
        var (hearts, eggs) = (player.userInfo.heartCount, player.GetItemCount(E_Item.InGame_RemoveByCross));
        host.Run(0.5);
        for (var tap = 0; tap < taps; tap++)
            host.Click(Vector2.Zero);
        host.Run(0.5);

        host.Dispose();

        // One star was saved before, so only the second and third pay: 20 + 30 = 50 rubies and two
        // stars in the box.
        Assert.Equal(
            (3, hearts + 1, 50, 2, eggs + 2),
            (
                player.GetStageStar(Level),
                player.userInfo.heartCount,
                player.GetRubyCount(),
                player.GetStarNowCount(),
                player.GetItemCount(E_Item.InGame_RemoveByCross)
            )
        );
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void The_last_piece_pays_its_pictures_reward_once(bool opensTheBox, int taps)
    {
        using var host = Finish(
            ThreeStars,
            stage =>
            {
                (stage.giftbox_type, stage.puzzle_id) = (GiftBox.Piece, TableData.ConvertToPuzzleId(0, 0));
                // Starts at part 1 because part 0 is the piece in this stage's gift box, which
                // then completes the picture.
                for (var part = 1; part < TableData.Instance.GetCollectionLength(0); part++)
                    Player.SetCollectPiece(0, part);
            }
        );
        var reward = TableData.Instance.GetCollectionReward(0);
        host.Run(2);
        if (opensTheBox)
        {
            host.Click(Popup_CollectionReward.Instance.btnOpen.Get<Button>()!);
            host.Run(0.5);
            for (var tap = 0; tap < taps; tap++)
                host.Click(Vector2.Zero);
            host.Run(2);
            // The clear popup must not be up yet at this point.
            Assert.Null(Popup);
        }
        host.PressBack();
        host.Run(1);

        // The sum below adds the reward to the 60 rubies for the stars, which holds only if the
        // reward is paid in rubies.
        Assert.Equal(E_Reward.Ruby, reward.type);
        Assert.Equal((reward.count + 60, true), (Player.GetRubyCount(), Player.GetCollectionRewarded(0)));
    }

    [Fact]
    public void A_clear_is_logged_with_its_stage_as_text_as_every_event_is()
    {
        using var host = Finish(ThreeStars);
        host.Run(1);

        // The quotes around the 1 matter: the stage number must be written as text, not as a
        // number.
        Assert.Contains(
            """:"stage_clear","parameter":"stage_id","value":"1"}""",
            DataFolder.Current.ReadText(LocalServices.LocalAnalytics.FileName)
        );
    }

    [Fact]
    public void A_lucky_box_that_is_closed_unopened_gives_nothing()
    {
        using var host = GameDriving.NewHost().Boot();
        var rubies = Player.GetRubyCount();

        // This reward depends on the box being opened, unlike a stage's gift, which is granted
        // either way.
        Popup_Reward.Instance.Show(new(E_Reward.Ruby, 5), isRandomBox: true, isAdsBoxAni: true);
        host.PressBack();

        Assert.Equal((rubies, false), (Player.GetRubyCount(), Popup_Reward.Instance.inner.IsActive));
    }

    /// <summary>Ends a stage whose stars pay 10, 20 and 30 rubies, for a player who has none.</summary>
    private static HeadlessHost Finish(
        int score,
        Action<StageData>? prepare = null,
        int starsBefore = 0,
        Settings? settings = null,
        bool withBonusTime = false
    )
    {
        var host = GameDriving.NewHost(new() { Settings = settings ?? new() }).Boot();
        // Changes the stage's row in the table itself, so this has to happen before the stage
        // starts.
        var stage = TableData.Instance.GetStageData(Level)!;
        (stage.reward_ruby_1, stage.reward_ruby_2, stage.reward_ruby_3) = (10, 20, 30);
        // Spends all that the player has, so that later counts show only what the win paid.
        Player.SpendRuby(Player.GetRubyCount());
        Player.SetStageClearInfo(Level, new(starsBefore, 0));
        // Runs after the defaults are set, so a test can override them, and before the stage
        // starts, so the round sees the change.
        prepare?.Invoke(stage);

        host.StartStage(Level);
        GameRoomUI.Instance.score.AddScore(score);
        // SuccessLevel goes through the bonus time first, while EndLevel goes straight to the
        // result.
        if (withBonusTime)
            GameDriving.Mode.SuccessLevel();
        else
            GameDriving.Mode.EndLevel();
        return host;
    }
}
