/*
 * Checks the bar at the top of the lobby, with its hearts, rubies, star box and offers, and the
 * menu at the bottom. Each test starts in a lobby with two stages cleared and a full set of 5
 * hearts. Changes go through the user manager, and the tests then read what the bar displays,
 * which may lag behind the real count while hearts are counted in. Where the bar does not follow a
 * change by itself, Init is called to refresh it.
 */
namespace Game.Tests;

public sealed class LobbyBarTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost().OpenLobby(cleared: 2);

    private static UserInfoManager User => UserInfoManager.Instance;

    private static Lobby_TopCanvas Bar => Lobby_TopCanvas.Instance;

    /// <summary>
    /// The two labels are read together, since the timer text turns into FULL or a surplus once
    /// five hearts are shown.
    /// </summary>
    private static (string Count, string Timer) Hearts => (Bar.heartCountText.Value, Bar.heartTimeText.Value);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Hearts_come_back_with_time_and_gained_ones_are_counted_in()
    {
        User.SpendHeart(3);
        Assert.Equal(("2", "15:00"), Hearts);
        host.WallClock.Advance(TimeSpan.FromMinutes(15));
        host.Run(2);
        Assert.Equal(("3", 3), (Hearts.Count, User.GetHeartCount()));

        // 3 + 2 + 2 makes 7 hearts. The label is at 4 right away and then climbs a heart at a
        // time: 5 with FULL, then +1 and +2, where it stays.
        User.AddHeart(2);
        User.AddHeart(2);
        List<(string, string)> seen = [];
        Assert.Equal("4", Hearts.Count);
        for (var i = 0; i < 4; i++)
        {
            host.Run(0.28);
            seen.Add(Hearts);
        }

        Assert.Equal([("5", "FULL"), ("5", "+1"), ("5", "+2"), ("5", "+2")], seen);
    }

    [Fact]
    public void A_stage_begun_while_hearts_are_counted_in_does_not_freeze_the_panel()
    {
        User.SpendHeart(5);
        // Counting in 40 hearts takes long enough to be cut off by the stage that starts next.
        // Back in the lobby the panel must show the real 40 - 38 = 2, not the number it stopped
        // at.
        User.AddHeart(40);
        host.StartStage(2);
        User.SpendHeart(38);

        GameRoomUI.Instance.OnLobby();
        host.AwaitMap();

        Assert.Equal("2", Hearts.Count);
    }

    [Fact]
    public void The_star_box_opens_only_when_full_and_keeps_the_spare_stars()
    {
        // 12 stars are short of the 20 needed, so the click only brings up an alert that names the
        // 20.
        User.AddStar(12);
        Click(Bar.starBoxBtn);
        Assert.Contains(
            "20",
            Popup_Alert.Instance.inner.GetAllInChildren<Text>().Single(text => text.Value.Contains("stars")).Value
        );
        host.PressBack();

        // 12 + 11 = 23 stars fill the box; opening it takes 20 and leaves 3/20.
        User.AddStar(11);
        Bar.Init();
        Assert.Equal("OPEN", Bar.textStarBtn.Value);
        Click(Bar.starBoxBtn);

        Assert.True(Popup_StarReward.Instance.inner.IsActive);
        Assert.Equal("3/20", Bar.textStarBtn.Value);
    }

    [Fact]
    public void Hearts_and_rubies_stay_above_the_shops_until_the_last_one_closes()
    {
        var home = Bar.rubyPanel.Object.Position;
        Bar.ChangeSortingOrder(false);

        // The heart shop opens first and the ruby shop on top of it. The first back press closes
        // just one, so the panels must stay raised and in place until the second.
        Click(Bar.heartPanel.Object);
        Click(Bar.rubyPanel.Object);
        Assert.True(Store_Heart.Instance.inner.IsActive && Store_Package.Instance.inner.IsActive);
        host.PressBack();
        Assert.Equal((true, home), (Lobby_TopCanvas.isHeartPanelTempOn, Bar.rubyPanel.Object.Position));
        host.PressBack();

        Assert.Equal((false, Bar.inner.Object), (Lobby_TopCanvas.isHeartPanelTempOn, Bar.rubyPanel.Object.Parent));
    }

    [Fact]
    public void The_offers_stay_hidden_with_the_other_buttons_and_go_once_taken()
    {
        Bar.HideSettingBtn();
        // A refresh while the buttons are hidden must not bring the offers back.
        Bar.Init();
        Assert.False(Bar.vipButton.IsActive || Bar.luckyBoxBtn.IsActive);
        Bar.ShowSettingBtn();
        Assert.True(Bar.vipButton.IsActive && Bar.luckyBoxBtn.IsActive);

        User.SetAdRemoved(true);
        User.SetLuckyBoxTimeNow();
        Bar.Init();
        Assert.False(Bar.vipButton.IsActive || Bar.luckyBoxBtn.IsActive);

        // Moves to the same date a year later, where the lucky box must be on offer again, so the
        // year has to count in the comparison.
        host.WallClock.Advance(Time.LocalNow.AddYears(1) - Time.LocalNow);
        Bar.Init();
        Assert.True(Bar.luckyBoxBtn.IsActive);
    }

    [Fact]
    public void The_lucky_box_leaves_the_bar_once_its_ad_is_watched()
    {
        Click(Bar.luckyBoxBtn);
        host.Run(2);
        Popup_Reward.Instance.OnClickTapImage();
        host.Run(5);
        // The ad has run its time but is still open, and the box leaves only once it is closed.
        Assert.True(Bar.luckyBoxBtn.IsActive);

        host.PressBack();
        host.Run(1);

        Assert.False(Bar.luckyBoxBtn.IsActive);
    }

    // The notes are kept word for word; the share button's still names the button to other games whose place it took.
    [Fact]
    public void The_menu_s_buttons_note_their_clicks()
    {
        var menu = Lobby_BottomCanvas.Instance.Object;
        List<string> logged = [];
        void Note(LogEntry entry) => logged.Add(entry.Message);
        Log.Written += Note;
        try
        {
            foreach (var name in new[] { "map", "book", "trophy", "share" })
            {
                Click(menu.FindChild(name)!);
                host.Run(1);
                host.PressBack();
                host.Run(1);
            }
        }
        finally
        {
            // The log event is static and outlives this test, so a handler left behind would go on
            // collecting lines from later ones.
            Log.Written -= Note;
        }

        // Other log lines may come in between, so only those with the click ending are compared,
        // in the order of the clicks.
        Assert.Equal(
            ["미니맵 클릭됨", "콜렉숀 클릭됨", "리더보드 클릭됨", "다른게임 클릭됨"],
            logged.Where(line => line.EndsWith(" 클릭됨"))
        );
    }

    private void Click(SceneObject holder) => host.Click(holder.GetInChildren<Button>()!);
}
