/*
 * Checks the popup that precedes a stage: choosing, buying and earning boosters, the price of a
 * start in hearts, and the goals it shows. Each test opens it over a running board with 10 moves,
 * which also shows that the board underneath stays deaf. A choice is kept in the static
 * arrayIsItemUsed and costs nothing until the stage starts; then one of each chosen booster is
 * spent. The last test covers the highlight that lifts pieces of the board to the front.
 */
using ContentBuild;
using static Game.Tests.FlowSteps;
using static Zav.E_Item;

namespace Game.Tests;

public sealed class ReadyPopupTests : IDisposable
{
    /// <summary>
    /// In the order of arrayIsItemUsed, which the tests compare with this list position by
    /// position.
    /// </summary>
    private static readonly E_Item[] Boosters = [Ready_Move, Ready_LineBlock, Ready_BombBlock, Ready_ColorBlock];

    private readonly TestGame game = TestGame.OnBoard(moves: 10, Boards.Plain);

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(13, "", Ready_Move)]
    [InlineData(10, "line", Ready_LineBlock)]
    [InlineData(10, "SPECIAL_BOMB", Ready_BombBlock)]
    [InlineData(10, "SPECIAL_5", Ready_ColorBlock)]
    [InlineData(13, "line SPECIAL_BOMB SPECIAL_5", Ready_Move, Ready_LineBlock, Ready_BombBlock, Ready_ColorBlock)]
    public void Chosen_boosters_are_played_and_spent_once_however_impatient_the_player(
        int moves,
        string specials,
        params E_Item[] chosen
    )
    {
        Array.ForEach(Boosters, booster => Own(booster, 2));
        var ready = game.OpenReadyPopup();
        Array.ForEach(chosen, booster => game.Toggle(ready, booster));
        // Choosing alone must not spend anything, so all four still stand at 2.
        Assert.All(Boosters, booster => Assert.Equal(2, SavedCount(booster)));

        game.Start(ready);
        // Presses back and taps the screen all through the opening, where impatience might spend a
        // booster twice or skip its effect. The time limit ends the loop if play never begins.
        while (game.State != E_PlayingState.PLAYING && Time.Now < 60)
        {
            Host.PressBack();
            Host.Click(new Vector2(0, 300));
        }
        Host.Run(2);

        var kinds = game
            .Model.AllBlocks()
            .Select(block => block.eSpecialBlock)
            .Where(kind => kind.IsExplosive())
            .Order();
        // Both directions of line block are written as "line", so the test does not depend on
        // which one was dealt.
        Assert.Equal(
            (moves, specials),
            (game.MovesLeft, string.Join(' ', kinds.Select(kind => kind.IsLine() ? "line" : $"{kind}")))
        );
        // A chosen booster goes from 2 to 1, the others stay at 2.
        Assert.All(Boosters, booster => Assert.Equal(chosen.Contains(booster) ? 1 : 2, SavedCount(booster)));
        Assert.Empty(game.View.FindMismatches());
        AssertNothingIsLifted();
    }

    [Fact]
    public void A_choice_lasts_until_the_booster_runs_out_and_a_later_round_spends_none()
    {
        Own(Ready_Move, 1);
        Own(Ready_BombBlock, 2);
        var ready = game.OpenReadyPopup();
        Array.ForEach([Ready_Move, Ready_BombBlock], booster => game.Toggle(ready, booster));
        game.Start(ready);
        Host.AwaitFirstMove();
        // The only move booster is gone, so its choice is dropped. One bomb of two is left, so
        // that choice stands for the next start.
        Assert.Equal([false, false, true, false], Lobby_Ready_Popup.arrayIsItemUsed);

        var closed = 0;
        // From the second round on, the popup that plays the boosters must close by itself, report
        // once and leave the remaining bomb unspent.
        MyInfo.Instance.stage.roundCurrent = 2;
        PopupSingleton.Instance.Show<PopupGameReadyItemHighlight>(null, popup => popup.SetData(() => closed++));
        Host.Run(3);
        Assert.Equal((1, 1), (closed, SavedCount(Ready_BombBlock)));
    }

    [Fact]
    public void A_booster_bought_from_its_empty_slot_is_selected_and_the_old_board_stays_deaf()
    {
        Own(Ready_BombBlock, 0);
        var ready = game.OpenReadyPopup();

        // With none in stock, a tap on the slot leads to buying. Backing out must leave the
        // booster unselected; buying it on the second try selects it.
        game.Toggle(ready, Ready_BombBlock);
        Host.PressBack();
        Assert.False(Lobby_Ready_Popup.IsReadyItemUse(Ready_BombBlock));
        game.Toggle(ready, Ready_BombBlock);
        Host.BuyBooster();

        Assert.Equal((true, false), (Lobby_Ready_Popup.IsReadyItemUse(Ready_BombBlock), game.Mode.GetUserDraggable()));
    }

    [Fact]
    public void Start_does_nothing_without_a_heart_or_without_a_scene()
    {
        var ready = game.OpenReadyPopup();
        var hearts = Saved.heartCount;

        // No scene plays the clock mode on its own.
        ready.Show(GameDriving.AddStage(StageCompiler.Sketch($"mode: TIME_ATTACK\n{Boards.Plain}")));
        Host.Run(0.5);
        // The failed start reports a single error, and it must come before the heart is taken.
        Assert.Single(Host.CollectErrors(() => Host.Click(ready.rtStartBtn)));
        Assert.Equal((hearts, true), (Saved.heartCount, ready.inner.IsActive));

        // Now a stage that can be played, so that the missing hearts are the only thing in the
        // way.
        ready.Show(1);
        Host.Run(0.5);
        Player.SpendHeart(hearts);
        Host.Click(ready.rtStartBtn);
        Assert.Equal((0, true), (Saved.heartCount, ready.inner.IsActive));
    }

    [Fact]
    public void Start_takes_no_heart_once_the_popup_is_leaving()
    {
        var ready = game.OpenReadyPopup();
        var hearts = Saved.heartCount;

        // No time passes between the two clicks, so Start is hit while the popup is still closing.
        Host.Click(ready.inner.FindBelow("Close")!.Get<Button>()!);
        Host.Click(ready.rtStartBtn);
        Host.AwaitLobby();

        Assert.Equal(hearts, Saved.heartCount);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    public void Only_a_watched_ad_gives_a_booster_which_is_then_selected(double watchedSeconds, int due)
    {
        Array.ForEach(Boosters, booster => Own(booster, 0));
        var ready = game.OpenReadyPopup();

        // The double click must lead to one ad and one booster at most.
        Host.DoubleClick(ready.rtBoosterBtn);
        Host.Run(watchedSeconds);
        // How many windows lie over the popup depends on how the ad ended, so back is pressed
        // until Start can be reached, but no more than 4 times.
        for (var press = 0; press < 4 && !Host.PressableButtons().Contains(ready.rtStartBtn); press++)
        {
            Host.PressBack();
            Host.Run(3);
        }

        Assert.Equal(due, Boosters.Sum(SavedCount));
        // All stocks began at 0, so the booster now owned must be the one selected, and without a
        // gift none is.
        Assert.Equal(Boosters.Select(booster => SavedCount(booster) > 0), Lobby_Ready_Popup.arrayIsItemUsed);
        Assert.Equal(due == 0, ready.rtBoosterBtn.Object.IsActive);
    }

    [Fact]
    public void It_shows_a_single_rounds_goals_and_otherwise_the_number_of_rounds()
    {
        var ready = game.OpenReadyPopup();

        // Walks through up to 60 shipped stages and then the samples, reusing one popup, so goals
        // left over from the stage before would show up as well.
        foreach (
            var stage in Enumerable
                .Range(1, Math.Min(60, TableData.Instance.lastStageNum))
                .Concat(GameDriving.Samples.Select(GameDriving.AddStage))
        )
        {
            ready.Show(stage);
            var rounds = OVUIConfig.Instance.GetTotalRoundAtSpecialDungeon(stage);
            // With more than one round the goals are left out and the round sign takes their
            // place.
            var goals = rounds > 1 ? [] : OVUIConfig.Instance.GetStageInfo(stage, 1).arrayCollectMission!;
            var shown = ready.mission.arrayMissionItem.Where(item => item.Object.IsActive).ToList();
            Assert.Equal(goals.Select(goal => $"{goal.count}"), shown.Select(item => item.textCount.Value));
            Assert.All(shown, item => Assert.NotNull(item.imageMission.Sprite));
            Assert.Equal(rounds > 1, ready.roundSign!.IsActive);
        }
    }

    [Fact]
    public void The_goal_highlight_puts_its_targets_back_and_reports_once()
    {
        var target = game.View.GetBlockSprite(1, 1)!.Object;
        // Taken before the lift, as parent, position and layer all have to be restored.
        var before = (target.Parent, target.Position, target.Layer);
        var closed = 0;
        PopupSingleton.Instance.Get<PopupGameHighlight>(popup =>
            popup.AddHighlightObject(target, showBackEffect: true)
        );
        PopupSingleton.Instance.Show<PopupGameHighlight>(null, popup => popup.SetData(() => closed++));
        PopupSingleton.Instance.Get<PopupGameHighlight>(popup => popup.OnHighlightOfAll());
        // Waits until the target has really been lifted; otherwise the comparison at the end would
        // pass without anything having moved.
        Host.RunUntil(() => target.Layer == Layer.UI);

        Host.Click(PopupSingleton.Instance.Get<PopupGameHighlight>()!.buttonStart);
        Host.Run(3);

        Assert.Equal((before, 1), ((target.Parent, target.Position, target.Layer), closed));
    }
}
