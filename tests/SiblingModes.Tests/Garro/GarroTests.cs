/*
 * Plays rounds of the Garro mode in a windowless host and checks how monsters, towers, levers and
 * lives act on one another. Play builds a stage from a text sketch and a monster from Row, and by
 * default runs on until the last monster is out; LateBat gives a stage whose monster comes after a
 * minute. Tests then swap blocks or resolve an obstacle directly, let game time pass, and read the
 * wave, the model or the view. Cells are (x, y) with (0, 0) at the lower left.
 */
using ContentBuild;

namespace SiblingModes.Tests;

/// <summary>
/// The road runs along the bottom line, from the cave on the left to the house on the right. Unless a test says
/// otherwise the drag from (3, 1) to the left matches three strawberries just above the road's first three cells.
/// </summary>
public sealed class GarroTests
{
    /// <summary>
    /// Looked up at each use, so a test reads the settings in force at that moment.
    /// </summary>
    private static GameConfig Config => GameConfig.Instance;

    /// <summary>
    /// A monster of size 3 lies beside more than one of the matched blocks, yet loses the damage of
    /// a single attack. With 10 hp the same match kills it: it leaves the wave's list and is
    /// counted as collected.
    /// </summary>
    [Fact]
    public void A_match_beside_the_road_hurts_a_long_monster_on_it_once_and_a_kill_counts_toward_the_goal()
    {
        using (var game = Play(Row(kind: 1, hp: 20, speed: 1, size: 3)))
        {
            game.Swap((3, 1), (2, 1));
            Assert.Equal(20 - Config.attackDamageToMonster, Spawned(game).Single().hp);
        }

        using (var game = Play(Row(kind: 1, hp: 10, speed: 1)))
        {
            game.Swap((3, 1), (2, 1));
            Assert.Empty(Spawned(game));
            Assert.Equal(1, game.Collected());
        }
    }

    /// <summary>
    /// A match costs 10 hp. Kinds 6 and 2 go from 20 to 10, kind 4 takes half through the 50 in its
    /// options and ends at 15, and kind 5 keeps its 20 while it walks.
    /// </summary>
    [Theory]
    // A mole walking underground is out of reach; an armadillo rolling takes its share; a golem shrugs off matches.
    [InlineData(5, "[2, 2]", 20)]
    [InlineData(4, "[2, 2, 50]", 15)]
    [InlineData(6, "[3]", 10)]
    [InlineData(2, "[2, 2]", 10)]
    public void Each_kind_takes_a_match_in_its_own_way(int kind, string option, int hpAfter)
    {
        using var game = Play(Row(kind, hp: 20, speed: 1, option: option));
        var monster = Spawned(game).Single();

        game.Swap((3, 1), (2, 1));

        Assert.Equal(hpAfter, monster.hp);
    }

    /// <summary>
    /// One match takes 10 of the 40 hp. The new size, 1.2, comes from the option list and replaces
    /// the size of 2 that the row gives.
    /// </summary>
    [Fact]
    public void A_caterpillar_walks_on_smaller_and_at_another_speed_after_each_hit()
    {
        using var game = Play(Row(7, hp: 40, speed: 1, size: 2, option: "[0, 5, 4, 3, 2, 0, 1.5, 1.2, 0.9, 0.6]"));
        var monster = Spawned(game).Single();

        game.Swap((3, 1), (2, 1));

        Assert.Equal((30, 1.2f), (monster.hp, monster.size));
    }

    /// <summary>
    /// MovesLeft holds the lives in this mode. The first golem leaves 4 - 3 = 1; the second, 3 s
    /// behind it, takes 3 from that 1, and the count stops at 0 rather than going below.
    /// </summary>
    [Fact]
    public void A_monster_at_the_house_takes_its_damage_in_lives_and_with_none_left_the_round_is_lost()
    {
        using var game = Play(Row(6, hp: 50, speed: 200, option: "[3]"), lives: 4, count: 2, between: 3, wait: false);

        // One golem takes three lives, with one red flash.
        game.Host.RunUntil(() => game.MovesLeft < 4, limitSeconds: 2);
        var lives = Assert.IsType<ConditionLife>(game.Hud.mission.conditionMove);
        Assert.Equal((1, true), (game.MovesLeft, lives.imageNumberRemainRed.Object.IsActive));
        // The red number gives way to the plain one within half a second.
        game.Host.Run(0.5);
        Assert.True(lives.imageNumberRemainMove.Object.IsActive);
        game.Host.Run(3);

        Assert.Equal((0, E_PlayingState.FAIL_LEVEL), (game.MovesLeft, game.State));
    }

    /// <summary>
    /// The last life goes while the popup is open, so the loss has to be noticed when play resumes,
    /// not just at the moment of the hit.
    /// </summary>
    [Fact]
    public void A_monster_that_takes_the_last_life_behind_the_pause_popup_loses_the_round_as_play_resumes()
    {
        using var game = Play(Row(1, hp: 50, speed: 400), lives: 1, wait: false);
        game.Host.RunUntil(() => Spawned(game) is [{ state: GarroMonster.E_State.ATTACK_NUBB }], limitSeconds: 3);

        // The player pauses between turns while the monster attacks the house; its attack ends behind the popup.
        game.Host.PressBack();
        Assert.True(InGame_PausePopup.Instance.inner.IsActive);
        game.Host.RunUntil(() => game.MovesLeft == 0, limitSeconds: 3);
        // Stays paused a while longer after the last life has gone, so that the resume comes well
        // after the hit.
        game.Host.Run(1);

        game.Host.PressBack();
        game.Host.Run(1);
        Assert.Equal(E_PlayingState.FAIL_LEVEL, game.State);
    }

    /// <summary>
    /// The stage is entered through the booted game, because the pose is shown behind the highlight
    /// popup that comes before play.
    /// </summary>
    [Fact]
    public void The_monster_posed_at_the_cave_before_play_stands_there_and_attacks_no_house()
    {
        // A straight road from the lower left corner: the monster stands on its last leg from the start.
        using var host = GameDriving.NewHost().Boot();
        var stage =
            "type: normal\n"
            + LateBat(
                """
                V B V G B
                R R B R G
                cave+grR grLR grLR grLR grL+den
                """
            );
        GameDriving.EnterStage(GameDriving.AddStage(StageCompiler.Sketch(stage)));
        host.RunUntil(PopupSingleton.Instance.IsShow<PopupGameHighlight>);
        var posed = OVSceneObjectPool<GarroMonster>.Instance.use.Single();
        // A set of the states met in the frames while the popup is open: a single stray state in
        // any of them would add a second entry and fail the test.
        HashSet<(GarroMonster.E_State, bool)> seen = [];

        while (PopupSingleton.Instance.IsShow<PopupGameHighlight>())
        {
            seen.Add((posed.state, posed.Object.IsActive));
            host.Step();
        }

        Assert.Equal([(GarroMonster.E_State.NONE, true)], seen);
    }

    /// <summary>
    /// The same counter serves both kinds of round, so its caption has to follow the stage. The
    /// first game is disposed before the second is set up.
    /// </summary>
    [Fact]
    public void The_counter_of_a_round_played_with_lives_is_labelled_as_lives()
    {
        using (var game = Play(Row(1, hp: 30, speed: 1), delay: 60, wait: false))
            Assert.Equal("captions/lives_en", game.Hud.mission.conditionMove.imageMoveInner.Sprite!.Name);

        using (var game = TestGame.OnBoard(moves: 10, "R G B Y\nG R R B\nR B Y G"))
            Assert.Equal("captions/moves_en", game.Hud.mission.conditionMove.imageMoveInner.Sprite!.Name);
    }

    /// <summary>
    /// Moving the R from (1, 2) to (2, 2) lines up three at x = 2 to 4, and the middle one touches
    /// the tower at (3, 1). The match is two lines above the road, so the damage can come from the
    /// tower alone.
    /// </summary>
    [Fact]
    public void A_resolved_tower_fires_one_shot_at_the_monster_furthest_along()
    {
        using var game = Play(
            Row(1, hp: 30, speed: 20),
            count: 2,
            between: 2,
            board: "G B V tower G",
            above: "B R Y R R"
        );
        // The list is in the order of coming out, so the first entry is furthest along.
        var (last, head) = (Spawned(game)[1], Spawned(game)[0]);

        game.Swap((2, 2), (1, 2));

        Assert.Equal((30, 30 - Config.attackDamageToMonsterByTower), (last.hp, head.hp));
    }

    /// <summary>
    /// The shots are fired at the wave directly, without a match, so that each can be timed by what
    /// the mole is doing. A dodged shot shows the miss effect and costs no hp.
    /// </summary>
    [Fact]
    public void A_walking_mole_dodges_a_tower_shot_and_takes_one_while_it_stands()
    {
        using var game = Play(Row(5, hp: 20, speed: 20, option: "[2, 2]"), board: "G B V tower G", above: "B R Y R R");
        var (wave, mole) = (((GarroView)game.View).wave, Spawned(game).Single());

        wave.AttackMonster(3, 1, GarroWave.E_Attack.ATTACK_TOWER);
        game.Host.Run(0.1);
        Assert.Equal((20, true), (mole.hp, mole.psEffectMiss.IsPlaying));

        game.Host.RunUntil(() => mole.state == GarroMonster.E_State.PAUSE_MOVE, limitSeconds: 8);
        wave.AttackMonster(3, 1, GarroWave.E_Attack.ATTACK_TOWER);
        game.Host.Run(0.1);
        Assert.Equal(20 - Config.attackDamageToMonsterByTower, mole.hp);
    }

    /// <summary>
    /// The first stop has run 0.2 s when the pause comes. With the 0.5 s after the resume that
    /// would make 0.7 s, enough for a cloud if the stop went on; instead the spider is walking
    /// again and has laid none. The next stop runs undisturbed: no cloud after 0.4 s, one after 0.6
    /// s.
    /// </summary>
    [Fact]
    public void A_spider_lays_a_poison_cloud_half_a_second_into_its_stop_unless_a_pause_cuts_the_stop_short()
    {
        using var game = Play(Row(2, hp: 30, speed: 68, option: "[1, 2]"));
        var spider = Spawned(game).Single();
        int Clouds() => BlockEffectManager.Instance.Object.GetAllInChildren<BlockEffectPoisonCloud>().Count;

        game.Host.RunUntil(() => spider.state == GarroMonster.E_State.PAUSE_MOVE, limitSeconds: 3);
        game.Host.Run(0.2);
        game.Mode.PauseGame();
        game.Host.Run(1);
        game.Mode.ResumeGame();
        game.Host.Run(0.5);
        Assert.Equal((GarroMonster.E_State.MOVE, 0), (spider.state, Clouds()));

        game.Host.RunUntil(() => spider.state == GarroMonster.E_State.PAUSE_MOVE, limitSeconds: 3);
        game.Host.Run(0.4);
        Assert.Equal(0, Clouds());
        game.Host.Run(0.2);
        Assert.Equal(1, Clouds());
    }

    /// <summary>
    /// The skill lasts 2 s of play. By the first check 1 + 0.8 = 1.8 s have counted, with the 3 s
    /// of pause left out, so the monster is still held. Another 0.4 s makes 2.2 s, and both the
    /// hold and the frost have ended.
    /// </summary>
    [Fact]
    public void A_stop_skill_holds_the_monsters_and_frosts_the_road_for_as_long_with_game_pauses_not_counted()
    {
        using var game = Play(Row(1, hp: 30, speed: 20));
        var (view, monster) = ((GarroView)game.View, Spawned(game).Single());
        // The numbers run along x at y = 0, one for each cell of the road.
        var roads = Enumerable
            .Range(0, 5)
            .Select(row => view.GetTileSprite(row, 0)!.GetChild<TileSpriteGarroRoad>())
            .OfType<TileSpriteGarroRoad>()
            .ToList();
        // Reads the overlays afresh at each call, since their state changes between the checks.
        string?[] Overlays() => [.. roads.Select(road => road.skillTile?.State)];

        view.wave.MonsterStopSkill(2);
        game.Host.Run(1);
        game.Mode.PauseGame();
        game.Host.Run(3);
        game.Mode.ResumeGame();
        game.Host.Run(0.8);

        // Assert.All passes on an empty list, so the count is checked first.
        Assert.Equal(5, roads.Count);
        Assert.All(Overlays(), state => Assert.Equal(TileSpriteGarroRoad.StopIdle, state));
        Assert.Equal(GarroMonster.E_State.STOP_SKILL, monster.state);
        var overlay = roads[0].skillTile!.Get<BlockSpriteRendererBindingItem>()!.spriteRenderer[0];
        // The frost takes the sprite of the road piece under it, so that it has the same shape.
        Assert.Equal(roads[0].spriteRenderer!.Sprite, overlay.Sprite);

        game.Host.Run(0.4);
        Assert.All(Overlays(), state => Assert.Equal(TileSpriteGarroRoad.StopEnd, state));
        Assert.Equal(GarroMonster.E_State.MOVE, monster.state);
    }

    /// <summary>
    /// The sketch writes the entry at (1, 1) after its road piece and the exit at (0, 0) before it,
    /// which covers both orders. A lower z is nearer to the camera.
    /// </summary>
    [Fact]
    public void A_teleport_pad_lies_over_the_road_piece_of_its_cell_whichever_the_stage_lays_first()
    {
        using var game = TestGame.OnBoard(
            LateBat(
                """
                R G B Y
                cave+grLR grLR+blue0 B G
                blue0x+grLR grLR+den Y R
                """,
                lives: 5,
                goals: "GARRO_MONSTER_BAT 1"
            )
        );
        var view = (GarroView)game.View;

        foreach (var (row, column) in new[] { (1, 1), (0, 0) })
        {
            var tile = view.GetTileSprite(row, column)!;
            var pad = tile.GetChild<TileSpriteGarroMonsterTeleport>()!.Object.FindChild("Teleport")!;
            Assert.True(pad.Position.Z < tile.GetChild<TileSpriteGarroRoad>()!.Object.Position.Z);
        }
    }

    /// <summary>
    /// The lever needs two hits: the first only counts, the second switches it on and lays thorns
    /// on the road cell below it. Play has already waited out the 6 s delay, so the bat is on the
    /// road by then.
    /// </summary>
    [Fact]
    public void Two_hits_lay_thorns_that_hurt_each_monster_once_and_wear_the_lever_back()
    {
        using var game = Play(Row(1, hp: 30, speed: 20), delay: 6, board: "V spikes V B G", above: "R B R Y V");
        var lever = Obstacle<BlockSpriteGarroLeverThorn>(game, 1, 1);

        // As the board does when a match beside it hits it.
        lever.Resolve(E_ObstacleBlock.GARRO_LEVER_THORN);
        Assert.Equal((1, false), (lever.count, lever.isOn));
        lever.Resolve(E_ObstacleBlock.GARRO_LEVER_THORN);
        Assert.Equal((2, true), (lever.count, lever.isOn));
        Assert.True(game.Model.GetTileInfo(1, 0)!.IsExist(E_Tile.GARRO_THORN));

        game.Host.RunUntil(() => Spawned(game) is [{ hp: < 30 }]);
        // Time for the thorns to hurt the bat again if they struck more than once; both its hp and
        // the lever show a single use.
        game.Host.Run(3);
        Assert.Equal(30 - Config.attackDamageToMonster, Spawned(game)[0].hp);
        Assert.Equal(1, lever.count);
    }

    /// <summary>
    /// Both levers lay thorns on cell (2, 1), so the cell can hold two layers of the same kind.
    /// Taking one lever's thorns away must leave the other's layer and record in place.
    /// </summary>
    [Fact]
    public void Two_levers_beside_one_road_cell_each_lay_and_take_away_thorns_of_their_own()
    {
        // The road climbs the middle; a lever stands on either side of its middle cell.
        using var game = TestGame.OnBoard(
            LateBat(
                """
                V B V G B
                R R B R G
                V B grB+den G B
                R spikes grTB spikes G
                V B cave+grT G B
                """
            )
        );
        var (left, right) = (
            Obstacle<BlockSpriteGarroLeverThorn>(game, 1, 1),
            Obstacle<BlockSpriteGarroLeverThorn>(game, 3, 1)
        );
        var cell = game.Model.GetTileInfo(2, 1)!;
        int Thorns() => cell.childList.Count(layer => layer.eTile == E_Tile.GARRO_THORN);
        void Arm(BlockSpriteGarroBoobyTrapBase lever)
        {
            lever.Resolve(E_ObstacleBlock.GARRO_LEVER_THORN);
            lever.Resolve(E_ObstacleBlock.GARRO_LEVER_THORN);
        }

        // The left lever's thorns come and go; then the right one lays its own there, and the left one again beside them.
        Arm(left);
        // Two steps back undo both hits, which switches the lever off and takes its thorns away.
        left.DecreaseCount(2);
        Arm(right);
        Arm(left);
        Assert.Equal((2, 2), (Thorns(), ((GarroView)game.View).boobytrapList.Count));

        right.DecreaseCount(2);
        Assert.Equal((1, true), (Thorns(), left.isOn));
        // Comparing the record's lever, not just the number of records, shows that the right one
        // was removed.
        Assert.Equal([left], ((GarroView)game.View).boobytrapList.Select(record => record.blockSprite));
    }

    /// <summary>
    /// The kill comes from a trap rather than a match, so the win has to be noticed without a match
    /// to end the turn. The bat has 10 hp and is the one monster that the goal asks for.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Thorns_that_kill_the_last_monster_of_the_goals_win_the_round_also_during_a_swap_that_comes_back(
        bool isSwapping
    )
    {
        using var game = Play(
            Row(1, hp: 10, speed: 68),
            goals: "GARRO_MONSTER_BAT 1",
            delay: 1,
            board: "V B spikes Y G",
            above: "R B R V B\nG R G Y V",
            wait: false
        );
        var lever = Obstacle<BlockSpriteGarroLeverThorn>(game, 2, 1);
        lever.Resolve(E_ObstacleBlock.GARRO_LEVER_THORN);
        lever.Resolve(E_ObstacleBlock.GARRO_LEVER_THORN);

        // The bat steps onto the thorns a second after it comes out: inside the swap, which matches nothing.
        game.Host.RunUntil(() => Spawned(game).Count == 1, limitSeconds: 3);
        // Dragging at 0.85 s leaves about 0.15 s before the thorns strike, so the swap is still
        // under way when the bat dies.
        game.Host.Run(isSwapping ? 0.85 : 1.5);
        if (isSwapping)
            game.Drag((4, 1), (4, 2));
        game.Host.Run(0.5);
        Assert.Empty(Spawned(game));
        game.Host.Run(2);

        Assert.Equal(1, game.Collected());
        // Either state will do: both belong to a won round, and which one is showing depends on
        // how far its ending has come.
        Assert.True(
            game.State
                is E_PlayingState.SUCCESS_LEVEL_REMOVE_REMAIN_SPECIALBLOCK
                    or E_PlayingState.SUCCESS_LEVEL_REMAIN_MOVE_CHANGE,
            $"{game.State}"
        );
    }

    /// <summary>
    /// The swap brings an R down to (2, 1) and matches three above the road's first cells. That
    /// kills the weak bat, which wins the round, and costs the sturdy one a single hit.
    /// </summary>
    [Fact]
    public void Monsters_that_a_win_sends_away_are_off_the_road_and_no_trap_can_touch_the_won_round()
    {
        // A sturdy bat nearly as long as the road stands on it; the weak bat beside it is the goal.
        var (sturdyRow, weakRow) = (Row(1, hp: 50, speed: 1, size: 6.5f, key: 2), Row(1, hp: 10, speed: 1));
        using var game = TestGame.OnBoard(
            $$"""
            mode: Garro
            lives: 20
            goals: GARRO_MONSTER_BAT 1
            config: { "monster": [{{sturdyRow}}, {{weakRow}}], "wave": [{ "monster_index": 2, "monster_count": 1, "monster_delay": 0.1 }, { "monster_index": 1, "monster_count": 1, "monster_delay": 100 }] }
            lane 1: P 100
            lane 2: O 100
            lane 3: P 100
            lane 4: V 100
            lane 5: O 100
            V B R G B
            R R B spikes G
            cave+grR grLR grLR grLR grL+den
            """
        );
        game.Host.RunUntil(() => Spawned(game).Count == 2, limitSeconds: 5);
        // Kept from before the win, because the bat leaves the wave's list and its hp could not be
        // read from there afterwards.
        var sturdy = Spawned(game)[0];

        game.Swap((2, 2), (2, 1));
        game.Host.Run(0.2);
        Assert.NotEqual(E_PlayingState.PLAYING, game.State);

        // Thorns laid now, under where the sturdy bat stood, find no monster to hurt.
        var lever = Obstacle<BlockSpriteGarroLeverThorn>(game, 3, 1);
        lever.Resolve(E_ObstacleBlock.GARRO_LEVER_THORN);
        lever.Resolve(E_ObstacleBlock.GARRO_LEVER_THORN);
        game.Host.Run(1);

        // The list is empty although the sturdy bat was not killed. Its hp shows the one match and
        // nothing from the thorns, and the state shows that no loss has begun.
        Assert.Empty(Spawned(game));
        Assert.NotEqual(E_PlayingState.END_LEVEL_REALTIME, game.State);
        Assert.Equal(50 - Config.attackDamageToMonster, sturdy.hp);
    }

    /// <summary>
    /// One hit is enough to turn the lamp green, which lays a crosswalk on the road cell below it.
    /// The bat comes out a second later, walks up to it and waits.
    /// </summary>
    [Fact]
    public void A_green_lamp_holds_monsters_at_its_crosswalk_until_it_turns_red()
    {
        using var game = Play(
            Row(1, hp: 30, speed: 68),
            delay: 1,
            board: "V lamp B Y G",
            above: "R B R V B\nG R G Y V",
            wait: false
        );
        var lamp = Obstacle<BlockSpriteGarroSignalLamp>(game, 1, 1);
        lamp.Resolve(E_ObstacleBlock.GARRO_SIGNAL_LAMP);
        Assert.True(game.Model.GetTileInfo(1, 0)!.IsExist(E_Tile.GARRO_CROSSWALK));

        game.Host.RunUntil(() => Spawned(game).Count == 1, limitSeconds: 3);
        game.Host.Run(2);
        var monster = Spawned(game).Single();
        Assert.Equal(GarroMonster.E_State.SIGNAL_LAMP, monster.state);

        // The lamp has been green since before the bat came out, so running its whole time once
        // more is sure to go past its end.
        game.Host.Run(Config.garroSignalLampSeconds);
        Assert.False(game.Model.GetTileInfo(1, 0)!.IsExist(E_Tile.GARRO_CROSSWALK));
        Assert.Equal(GarroMonster.E_State.MOVE, monster.state);
    }

    /// <summary>
    /// The road is straight, so it has one leg and the bat is blown back to the cave, near x = 0.
    /// Two hits switch the fan on, and blowing once takes its count from 2 to 1.
    /// </summary>
    [Fact]
    public void A_fan_blows_a_monster_back_to_where_its_leg_began_and_swings_its_lever_back_a_step()
    {
        using var game = Play(
            Row(1, hp: 30, speed: 68),
            delay: 1,
            board: "V B Y fan G",
            above: "R B R V B\nG R G Y V",
            wait: false
        );
        var lever = Obstacle<BlockSpriteGarroLeverWindFan>(game, 3, 1);
        lever.Resolve(E_ObstacleBlock.GARRO_LEVER_WIND_FAN);
        lever.Resolve(E_ObstacleBlock.GARRO_LEVER_WIND_FAN);

        game.Host.RunUntil(() => Spawned(game).Count == 1, limitSeconds: 3);
        var monster = Spawned(game).Single();
        // The falling count is the sign that the fan has blown; the time after it lets the bat
        // travel back.
        game.Host.RunUntil(() => lever.count < 2, limitSeconds: 4);
        game.Host.Run(1.05);

        Assert.Equal(1, lever.count);
        Assert.InRange(monster.localPosition.X, 0, 10);
    }

    /// <summary>
    /// Both records name the same cell, so removal has to go by the trap as well. Matching the cell
    /// alone could take the fan's record or both.
    /// </summary>
    [Fact]
    public void A_trap_record_stands_for_its_own_trap_on_a_shared_cell()
    {
        using var game = Play(Row(1, hp: 30, speed: 1), delay: 60);
        var view = (GarroView)game.View;
        var cell = game.Model.GetTileInfo(2, 0)!;
        var (thorns, fan) = (new CountingTrap(), new CountingTrap());
        view.AddBoobytrapList(thorns, cell);
        view.AddBoobytrapList(fan, cell);

        view.RemoveBoobytrapList(thorns, cell);

        Assert.Equal([fan], view.boobytrapList.Select(record => record.blockSprite));
    }

    /// <summary>
    /// One of the 4 s passes before the pause. The 10 s behind it would be more than enough for the
    /// rest of the wait if it went on counting.
    /// </summary>
    [Fact]
    public void The_waves_wait_out_a_pause_and_nothing_comes_onto_the_road_behind_it()
    {
        using var game = Play(Row(1, hp: 30, speed: 1), delay: 4, wait: false);
        game.Host.Run(1);

        game.Mode.PauseGame();
        ((GarroView)game.View).wave.CheckExistMonsterInMap();
        game.Host.Run(10);
        Assert.Empty(Spawned(game));

        // What was left of the 4 s wait comes after the resume, and no more.
        game.Mode.ResumeGame();
        // The wait left is at most about 3 s. The lower bound shows that it was not used up during
        // the pause, the upper one that it did not start over.
        var resumed = Time.Now;
        game.Host.RunUntil(() => Spawned(game).Count == 1, limitSeconds: 3.1);
        Assert.InRange(Time.Now - resumed, 1.5, 3.1);
    }

    /// <summary>
    /// The two monsters are 100 s apart. If the resume after the shuffle dropped that wait, the
    /// second would be out within the 5 s that follow the first check.
    /// </summary>
    [Fact]
    public void A_shuffle_at_the_start_holds_the_first_wave_and_the_resume_keeps_the_wait_between_monsters()
    {
        // No swap on this board matches, so play begins with a shuffle, which pauses the game.
        using var game = Play(
            Row(1, hp: 30, speed: 1),
            delay: 1,
            count: 2,
            board: "V spikes V B G",
            above: "R B R Y V",
            wait: false
        );

        game.Host.Run(1.5);
        Assert.Single(Spawned(game));
        game.Host.Run(5);
        Assert.Single(Spawned(game));
    }

    /// <summary>
    /// The pot is hit until it is full, so it has an effect of its own waiting when the turn ends.
    /// The loss must still come through after it.
    /// </summary>
    [Fact]
    public void A_monster_that_takes_the_last_life_during_a_turn_fails_the_round_at_its_end_past_a_full_fruit_machine()
    {
        using var game = Play(Row(1, hp: 30, speed: 1), lives: 2, above: "V B V G potR");
        var pot = Obstacle<BlockSpriteBlockPaintPot>(game, 4, 2);
        for (int hit = 0; hit < BlockSpriteBlockPaintPot.INFLUENCE_CURRENT_COUNT; hit++)
            pot.Resolve(E_ObstacleBlock.BLOCK_PAINT_POT_TINDLE);

        // The drag starts a turn, and after one frame that turn is still going on. Passing
        // MovesLeft as the damage takes exactly the lives that are left.
        game.Drag((3, 1), (2, 1));
        game.Host.Step();
        ((GarroView)game.View).OnMonsterArriveToNubb(game.MovesLeft);
        // The loss is only marked at this point; the round reaches FAIL_LEVEL once the turn has
        // run its course.
        Assert.Equal(E_PlayingState.END_LEVEL_REALTIME, game.State);

        game.Host.Run(10);
        Assert.Equal(E_PlayingState.FAIL_LEVEL, game.State);
    }

    /// <summary>
    /// A stand-alone trap for the list tests: it has no block on the board, and stepping it back
    /// does nothing.
    /// </summary>
    private sealed class CountingTrap : IBlockSpriteGarroBoobyTrap
    {
        public void DecreaseCount(int nCount) { }
    }

    /// <summary>
    /// Returns a copy, so a list taken earlier doesn't change as monsters come and go. Call it
    /// again for the present state; dead monsters are no longer in it.
    /// </summary>
    private static List<GarroMonster> Spawned(TestGame game) => [.. ((GarroView)game.View).wave.monsterList];

    /// <summary>
    /// Expects an obstacle of type T in use on that cell, and a test that names a wrong cell fails
    /// here or at its first use of the result.
    /// </summary>
    private static T Obstacle<T>(TestGame game, int x, int y)
        where T : BlockSpriteObstacleBase => game.View.GetBlockSprite(x, y)!.GetObstacleAtUse<T>()!;

    /// <summary>
    /// Writes one monster as JSON: kind is its index and key the monster_index by which a wave asks
    /// for it. The option text is put in as it stands, so it has to be a JSON array. With two
    /// dollar signs single braces are literal and double ones are filled in.
    /// </summary>
    private static string Row(int kind, int hp, float speed, float size = 1, string option = "[]", int key = 1) =>
        $$"""{ "index": {{kind}}, "monster_index": {{key}}, "hp": {{hp}}, "speed": {{speed}}, "size": {{size}}, "stop_size": 1, "option": {{option}} }""";

    /// <summary>A stage of that layout whose one slow bat comes out only after a minute, so the board can be looked at first.</summary>
    private static string LateBat(string layout, int lives = 20, string goals = "GARRO_MONSTER_BAT 9") =>
        $$"""
        mode: Garro
        lives: {{lives}}
        goals: {{goals}}
        config: { "monster": [{{Row(
            1,
            hp: 10,
            speed: 1
        )}}], "wave": [{ "wave_delay": 60, "monster_index": 1, "monster_count": 1, "monster_delay": 1 }] }
        {{layout}}
        """;

    /// <summary>One monster, or a few, and enough lives for the test; unless told not to, it waits till the last is out.</summary>
    private static TestGame Play(
        string monster,
        int lives = 20,
        string goals = "GARRO_MONSTER_BAT 9",
        float delay = 0,
        int count = 1,
        float between = 100,
        string board = "R R B R G",
        string above = "V B V G B",
        bool wait = true
    )
    {
        // The wave asks for monster_index 1, so the row passed in must keep the default key. The
        // board text is the line just above the road, at y = 1; the text for above may hold
        // several lines, split by line breaks, and goes on top of it. The caller owns the game and
        // disposes it.
        var game = TestGame.OnBoard(
            $$"""
            mode: Garro
            lives: {{lives}}
            goals: {{goals}}
            config: { "monster": [{{monster}}], "wave": [{ "wave_delay": {{delay}}, "monster_index": 1, "monster_count": {{count}}, "monster_delay": {{between}} }] }
            lane 1: P 100
            lane 2: O 100
            lane 3: P 100
            lane 4: V 100
            lane 5: O 100
            {{above}}
            {{board}}
            cave+grR grLR grLR grLR grL+den
            """
        );
        // The last monster comes out after the delay and count - 1 gaps; 0.1 s more makes sure of
        // it. With a delay of 0 and two monsters 2 s apart that is 2.1 s. At the default gap of
        // 100 s a second monster would make this a long run, so such a test passes a shorter gap
        // or doesn't wait.
        if (wait)
            game.Host.Run(0.1 + delay + (count - 1) * between);
        return game;
    }
}
