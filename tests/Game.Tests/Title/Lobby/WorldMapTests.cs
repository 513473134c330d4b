/*
 * Drives the lobby's world map on a headless host and checks how it turns, which taps it accepts,
 * how maps change and where the marker stands. Each test opens the lobby first, usually with a
 * chosen number of cleared stages, then sends pointer, wheel or key input, lets the host run and
 * reads the outcome from the singletons. The properties and helpers look those singletons up anew
 * at each call, so they follow the map as it is replaced. Stages count from 1 and maps from 0,
 * with 30 stages to a map, so stage 31 is the first of map 1.
 */
namespace Game.Tests;

public sealed class WorldMapTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets a host of its
    /// own, which Dispose closes afterwards.
    /// </summary>
    private readonly HeadlessHost host = GameDriving.NewHost();

    private static Container App => Container.Instance;

    private static Lobby_Background Planet => Lobby_Background.Instance;

    /// <summary>
    /// Dragging to the left raises this value and dragging to the right lowers it; the ends of a
    /// map lie at -20 and 135.
    /// </summary>
    private static float Turn => Planet.touch.zValue;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_drag_flings_the_map_unless_it_is_held_first_and_the_wheel_turns_it_too()
    {
        host.OpenLobby();

        host.Drag(new(150, -300), new(-50, -300), frames: 10);
        // Read right at the release, so that whatever is added in the next two seconds can only
        // come from the fling.
        var released = Turn;
        host.Run(2);
        Assert.InRange(released, 12, 20);
        Assert.True(Turn > released + 15);

        // The pointer rests for half a second between its move and its release, so no speed is
        // left to fling the map with, and the turn must stay exactly the same.
        Input.Send(new(InputKind.Press, new(0, -300)));
        Input.Send(new(InputKind.Move, new(40, -300)));
        host.Run(0.5);
        var held = Turn;
        Input.Send(new(InputKind.Release, new(40, -300)));
        host.Run(1);
        Assert.Equal(held, Turn);

        // A single notch of -1 raises the turn, by 5 to 15 once it has settled.
        Input.Send(new(InputKind.Wheel, new(0, -300), Notches: -1));
        host.Run(1);
        Assert.InRange(Turn - held, 5, 15);
    }

    /// <summary>
    /// A way of 1 drags to the right, towards the low end at -20, and a way of -1 drags to the
    /// left, towards the high end at 135.
    /// </summary>
    [Theory]
    [InlineData(1, -20)]
    [InlineData(-1, 135)]
    public void The_map_springs_back_from_beyond_its_ends_and_the_wheel_leads_away_again(int way, float end)
    {
        host.OpenLobby();

        for (var i = 0; i < 6; i++)
            host.Drag(new(-250 * way, -300), new(250 * way, -300), frames: 8);
        // Six drags of 500 units push the map past its end; three seconds are then enough for it
        // to settle within 1 of that end.
        host.Run(3);
        Assert.Equal(end, Turn, tolerance: 1);

        // The notch points back into the map. Multiplying by way makes one check serve both ends:
        // at 135 the turn must fall, and (Turn - 135) * -1 comes out positive.
        Input.Send(new(InputKind.Wheel, new(0, -300), Notches: -way));
        host.Run(1);
        Assert.True((Turn - end) * way > 5);
    }

    [Fact]
    public void Only_a_tap_on_an_open_stage_opens_it_and_a_popup_keeps_the_map_still()
    {
        // With three stages cleared, stage 4 is the one open to play and stage 5 is still closed.
        host.OpenLobby(cleared: 3);
        var ready = Lobby_Ready_Popup.Instance;
        var open = Button(4).Object.Position.XY();

        host.TapStage(5);
        // This press begins and ends near the open stage, but 30 units of travel make it a drag,
        // so the ready popup must stay shut.
        host.Drag(open, open + new Vector2(0, 30));
        Assert.False(ready.inner.IsActive);

        host.TapStage(4);
        Assert.Equal((true, 4), (ready.inner.IsActive, App.currentLevel));
        // Without the popup, 300 units to the left would turn the map. A turn of exactly 0 also
        // shows that the vertical drag before did not move it.
        host.Drag(new(150, -500), new(-150, -500));
        Assert.Equal(0, Turn);
    }

    /// <summary>
    /// Having won stage 30 last leads on to stage 31, at angle 0 of map 1, while having lost it
    /// leads back to the end of map 0, at 123. Thirty cleared stages with no last stage also stay
    /// at that end, and after stage 990 there is no further map, so map 32 is shown at its end.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0, 0)]
    [InlineData(40, 0, false, 1, 36.05)]
    [InlineData(30, 30, true, 1, 0)]
    [InlineData(29, 30, false, 0, 123)]
    [InlineData(30, 0, false, 0, 123)]
    [InlineData(990, 990, true, 32, 123)]
    public void The_lobby_opens_where_the_player_left_off(int cleared, int last, bool won, int map, float angle)
    {
        // The last stage is set in the prepare step because the opening map and angle are worked
        // out from it.
        host.OpenLobby(cleared, () => (App.lastStageNum, App.isLastStageClear) = (last, won));

        Assert.Equal(map, App.nowMapNum);
        Assert.Equal(angle, Turn, tolerance: 0.01f);
    }

    [Fact]
    public void A_stage_is_won_and_the_map_comes_back_with_its_stars_and_the_marker_moved_on()
    {
        host.OpenLobby(cleared: 1);

        host.TapStage(2);
        // The ready popup gets a second to open before its start button is clicked.
        host.Run(1);
        host.Click(Lobby_Ready_Popup.Instance.rtStartBtn);
        host.RunUntil(() => GameDriving.IsInStage);
        Assert.True(new Bot(host).PlayToEnd());
        host.Run(5);
        host.PressBack();
        // An ad may come between the result and the map.
        if (!host.TryRunUntil(() => GameDriving.IsMapShown, limitSeconds: 5))
            host.PressBack();
        host.AwaitMap();

        // The bot's score is not fixed, so the expected number of stars comes from the saved
        // record and is compared with the stars lit on the button.
        var stars = UserInfoManager.Instance.GetStageStar(2);
        Assert.Equal(
            stars,
            Button(2).arrayStarSpriteRender.Count(star => star is { Enabled: true, Sprite.Name: "map/star_on" })
        );
        Assert.Equal("5", Lobby_TopCanvas.Instance.heartCountText.Value);
        // Winning stage 2 opens stage 3 and no more, and the marker becomes a child of stage 3's
        // button.
        Assert.Equal((true, false), (Button(3).canEnter, Button(4).canEnter));
        Assert.Same(Button(3).Object, Planet.nowPoint.Parent);
    }

    [Fact]
    public void Aiming_the_shown_map_anew_keeps_its_numbers_and_its_buttons_on_the_road()
    {
        host.OpenLobby(cleared: 40);
        host.Drag(new(150, -300), new(-150, -300));
        // Overwrites the map number while map 1 is on show, so the reset has to cope with a number
        // that does not match the map in view.
        App.nowMapNum = 0;

        Zav.Lobby.Instance.OnReset();
        host.Run(1);

        Assert.Equal("41", NumberOn(Button(41)));
        // Surface and road have to turn by the same angle; any difference would carry the buttons
        // off the painted road. The drag before makes sure the map is not at its opening angle.
        var slip = Planet.arrayTransSurface[1].LocalAngle - Planet.transformRoadParent!.LocalAngle;
        Assert.Equal(0, slip, tolerance: 0.01f);
    }

    // Where the road climbs straight up, an upright marker would stand on the next stage's number.
    [Fact]
    public void The_marker_of_any_stage_on_a_map_leaves_the_numbers_of_the_others_in_view()
    {
        // A last stage of 1 keeps the lobby on map 0, although 30 cleared stages have already
        // opened map 1.
        host.OpenLobby(cleared: 30, () => App.lastStageNum = 1);
        var pin = Planet.nowPoint.FindChild("Pin")!;

        // Collects the stages that fail instead of stopping at the first, so that a failure lists
        // each one with its distance.
        List<string> hidden = [];
        foreach (var stage in Enumerable.Range(1, TableData.STAGES_PER_MAP))
        {
            Zav.Lobby.Instance.SetNowPoint(stage);
            // The middle of the pin's round head, which stands over its tip.
            var head = pin.LocalToWorld(new(0, 49, 0)).XY();
            // The marker's own stage is left out, since the marker is meant to stand there.
            var nearest = Enumerable
                .Range(1, TableData.STAGES_PER_MAP)
                .Where(other => other != stage)
                .Min(other => Vector2.Distance(head, Button(other).Object.Position.XY()));
            // The head's radius and half the width of a number of two digits.
            if (nearest < 29 + 21)
                hidden.Add($"{stage}: {nearest:0}");
        }
        Assert.Empty(hidden);
    }

    [Fact]
    public void The_sign_boards_lead_to_open_maps_only()
    {
        // Stage 30 is still to be won, so map 1 is closed, and no map comes before map 0: neither
        // board may lead anywhere.
        host.OpenLobby(cleared: 29, () => App.lastStageNum = 1);
        host.TapSignBoard(isNext: false);
        host.TapSignBoard(isNext: true);
        Assert.True(GameDriving.IsMapShown);

        GameDriving.ClearStages(30);
        host.TapSignBoard(isNext: true);
        // Stops while the loading screen is still up, because AwaitMap would run past it.
        host.Run(1.4);
        Assert.True(SpecialDungeonLoading.Instance!.Inner.IsActive);
        host.AwaitMap();
        // Map 1 opens at its beginning, with the marker on stage 31, the next to play.
        Assert.Equal((1, E_Theme.savanna, 0), (App.nowMapNum, App.nowThemeType, Turn));
        Assert.Same(Button(31).Object, Planet.nowPoint.Parent);

        host.TapSignBoard(isNext: false);
        host.AwaitMap();
        // The player's stage lies on map 1, so the marker is hidden on map 0 instead of standing
        // on a wrong stage.
        Assert.Equal((0, false), (App.nowMapNum, Planet.nowPoint.IsActive));
    }

    [Fact]
    public void A_map_whose_planet_cannot_be_had_is_shown_on_the_first_maps_and_the_page_closes()
    {
        host.OpenLobby(cleared: 60, () => App.lastStageNum = 1);
        // Variation 9 names a planet that cannot be loaded, which forces the fallback.
        TableData.Instance.GetThemeData(1)!.variation_num = 9;

        var errors = host.CollectErrors(() =>
        {
            Zav.Lobby.Instance.LoadMap(1, isShowLoading: true);
            host.Run(4);
        });

        Assert.NotEmpty(errors);
        Assert.False(App.sceneLoading.IsShowInHierachy());
        // The planet keeps the number of the map asked for but wears the look of map 0, so stage
        // numbers stay right while only the picture is borrowed.
        Assert.Equal((1, Lobby_Background.GetWorldMapName(0)), (Planet.earth!.mapNum, Planet.earth.Object.Name));
    }

    [Fact]
    public void Every_map_loads_and_the_last_one_ends_the_road()
    {
        host.OpenLobby(cleared: TableData.MAX_STAGE, () => App.lastStageNum = 1);
        // The map asked for first is always valid and never the one wanted: for map 30 it is (30 +
        // 5) % 33 = 2.
        for (var map = 0; map <= TableData.MAX_MAP; map++)
        {
            // The second request overtakes the first.
            Zav.Lobby.Instance.LoadMap((map + 5) % 33, isShowLoading: true);
            Zav.Lobby.Instance.LoadMap(map, isShowLoading: false);
            host.AwaitMap();
            // The seventh stage of each map runs from 7 to 967, so numbers of one, two and three
            // digits are read back.
            Assert.Equal($"{map * 30 + 7}", NumberOn(Button(map * 30 + 7)));
        }

        host.TapSignBoard(isNext: true);
        // Maps end at 32. Both the sign board and a direct request for 33 have to leave the last
        // map as it is.
        Zav.Lobby.Instance.LoadMap(33, isShowLoading: true);

        Assert.Equal((true, 32), (GameDriving.IsMapShown, App.nowMapNum));
        // A second planet here would mean that an overtaken or replaced load had left its own
        // behind.
        Assert.Single(SceneObject.FindAll<Lobby_Earth>());
    }

    // The end of the game: the last map opens on stage 990, and once it is won, Next has no stage to lead to, so it goes
    // back to that map, where the stage shows its stars and the road ends.
    [Fact]
    public void A_player_one_stage_from_the_end_wins_it_on_the_last_map_and_comes_back_to_that_map()
    {
        host.OpenLobby(cleared: TableData.MAX_STAGE - 1);
        Assert.Equal(TableData.MAX_MAP, App.nowMapNum);
        Assert.Equal(123, Turn, tolerance: 0.01f);
        Assert.True(Button(TableData.MAX_STAGE).canEnter);
        Assert.Same(Button(TableData.MAX_STAGE).Object, Planet.nowPoint.Parent);

        host.TapStage(TableData.MAX_STAGE);
        host.Run(1);
        host.Click(Lobby_Ready_Popup.Instance.rtStartBtn);
        host.RunUntil(() => GameDriving.IsInStage);
        // One success need not finish the stage, so score and success are given again at each turn
        // until the clear popup shows.
        while (!PopupSingleton.Instance.IsShow<PopupGameClearSpecial>())
        {
            host.AwaitFirstMove();
            GameRoomUI.Instance.score.AddScore(900_000);
            GameDriving.Mode.SuccessLevel();
            host.RunUntil(
                () => GameDriving.IsPlayersTurn || PopupSingleton.Instance.IsShow<PopupGameClearSpecial>(),
                limitSeconds: 120
            );
        }
        host.Run(2);
        host.Click(PopupSingleton.Instance.Get<PopupGameClearSpecial>()!.rtNext.Get<Button>()!);
        // An ad may come between the result and the map.
        if (!host.TryRunUntil(() => GameDriving.IsMapShown, limitSeconds: 5))
            host.PressBack();
        host.AwaitMap();

        var player = UserInfoManager.Instance;
        Assert.Equal((TableData.MAX_STAGE, TableData.MAX_MAP), (App.currentLevel, App.nowMapNum));
        // After other stages Next opens the ready popup; after the last one it must stay closed.
        Assert.False(Lobby_Ready_Popup.Instance.inner.IsActive);
        Assert.Equal((3, TableData.MAX_STAGE), (player.GetStageStar(TableData.MAX_STAGE), player.GetNowStageNum()));
        Assert.Equal(
            3,
            Button(TableData.MAX_STAGE).arrayStarSpriteRender.Count(star => star.Sprite!.Name == "map/star_on")
        );
        // Asking for the next map directly must not lead past the last one either.
        Zav.Lobby.Instance.MoveNextMap();
        host.Run(2);
        Assert.Equal((true, TableData.MAX_MAP), (GameDriving.IsMapShown, App.nowMapNum));
    }

    [Theory]
    [InlineData(28)]
    [InlineData(30)]
    public void The_last_stages_of_a_map_are_within_reach(int stage)
    {
        // Stage 30 is open but the map starts at stage 1, so the target lies as much as 123 away
        // in turn.
        host.OpenLobby(cleared: 29, () => App.lastStageNum = 1);

        host.TapStage(stage);

        Assert.Equal(stage, App.currentLevel);
    }

    [Fact]
    public void A_gift_floats_over_its_stage_until_all_stars_are_won()
    {
        host.OpenLobby(prepare: () => TableData.Instance.GetStageData(1)!.giftbox_type = GiftBox.Piece);

        // Two stars are not enough to remove the gift: exactly one balloon must still hang there.
        // The third star takes it away within a step.
        UserInfoManager.Instance.SetStageClearInfo(1, new(2, 1000));
        Assert.Equal(
            "map/balloon_1",
            Assert.Single(Button(1).Object.GetAllInChildren<Lobby_Balloon>()).sr.Sprite!.Name
        );

        UserInfoManager.Instance.SetStageClearInfo(1, new(3, 2000));
        host.Step();
        Assert.Empty(Button(1).Object.GetAllInChildren<Lobby_Balloon>());
    }

    [Fact]
    public void The_mini_map_goes_to_an_open_map_and_back_to_the_players_own()
    {
        // Seventy cleared stages put the player on map 2, since stage 71 gives (71 - 1) / 30 = 2.
        host.OpenLobby(cleared: 70);
        var mini = Lobby_MiniMap.Instance;

        OpenMiniMap();
        // Map 3 starts at stage 91 and is closed, and My world names the map already shown, so
        // neither click may close the panel.
        host.Click(mini.listMinimapItem[3].btn);
        host.ClickCaption("My world");
        Assert.Equal((true, 2), (mini.blackPanel.IsActive, App.nowMapNum));

        Input.Send(new(InputKind.Wheel, new(-150, 0), Notches: -4));
        host.Run(1);
        host.Click(mini.listMinimapItem[1].btn);
        host.AwaitMap();
        Assert.Equal((false, 1), (mini.inner.IsActive, App.nowMapNum));

        OpenMiniMap();
        host.PressBack();
        // Opens the mini map again only 0.15 seconds after the back key, so that closing and
        // opening follow closely on each other.
        host.Run(0.15);
        OpenMiniMap();
        host.ClickCaption("My world");
        host.AwaitMap();
        // Opening the panel three times must still leave one item for each of the 33 maps, not add
        // them again.
        Assert.Equal((2, 33), (App.nowMapNum, mini.listMinimapItem.Count));
    }

    /// <summary>
    /// These counts lead to map 0 and map 32, the two ends of the list, where scrolling to the
    /// shown map is most likely to go wrong.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(989)]
    public void The_mini_map_opens_with_the_shown_map_in_view(int cleared)
    {
        host.OpenLobby(cleared);

        OpenMiniMap();

        Assert.InRange(Lobby_MiniMap.Instance.listMinimapItem[App.nowMapNum].Object.Position.Y, -450, 380);
    }

    /// <summary>
    /// Meant for stages of the map on show. The null-forgiving mark checks nothing, so a missing
    /// button surfaces only where the result is used.
    /// </summary>
    private static Lobby_Btn_Stage Button(int stage) => Zav.Lobby.Instance.GetStageBtnByStageNum(stage)!;

    /// <summary>
    /// Reads the number as a player would: enabled digits from left to right, each taken from the
    /// last character of its sprite's name, so sprites ending in 4 and 1 give 41. Sorting by
    /// position avoids relying on the order of the array.
    /// </summary>
    private static string NumberOn(Lobby_Btn_Stage button) =>
        string.Concat(
            button
                .arrayNumberSpriteRender.Where(digit => digit.Enabled)
                .OrderBy(digit => digit.Object.LocalPosition.X)
                .Select(digit => digit.Sprite!.Name[^1])
        );

    private void OpenMiniMap()
    {
        host.Click(Lobby_MiniMap.Instance.miniMapButton.Get<Button>()!);
        // Gives the panel a second to open before a test clicks in it.
        host.Run(1);
    }
}
