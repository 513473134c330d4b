/*
 * Checks the floor tiles: which layers a cell's code creates, how they lie over one another, and
 * how they are hit, finished and given back to their pools. A BareFloor turns a picture into model
 * and view, and its indexer takes x and y with y = 0 as the last row. Tests that need a layer of
 * their own call Bring before they build the floor, which makes SlowLayer stand for a range of
 * codes. The pools and observers are shared singletons, so some tests also check that nothing
 * stays behind in them.
 */
using static OrvelSoft.E_Tile;

namespace Game.Tests;

public sealed class FloorTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost().Boot();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_floor_is_chequered_by_position_and_its_layers_stack_towards_the_viewer()
    {
        var floor = new BareFloor(". . _ / . wL .");

        Assert.Same(ResourceLoader.brl!.greenTile, floor[0, 0].GetChild<TileSpriteDefault>()!.spriteRenderer!.Sprite);
        Assert.Equal(BASE_TILE_YELLOW, floor[0, 1].GetChild<TileSpriteDefault>()!.eTile);
        Assert.Equal((false, true), (floor[0, 0].isEmpty, floor[2, 1].isEmpty));

        // The fence of wL stands on the left edge, half a cell of 68 from the centre, turned
        // upright. A smaller Z is nearer the viewer: 5000 here against 8970 for the ground.
        var fence = floor[1, 0].GetChild<TileSpriteBarricade>()!.trans;
        Assert.Equal((-34f, 90f, 5000f), (fence.LocalPosition.X, fence.LocalAngle, fence.Position.Z));

        floor[1, 0].Renewal(BASE_TILE_BLUE);
        Assert.Null(floor[1, 0].GetChild<TileSpriteBarricade>());
        Assert.Equal(8970, floor[1, 0].GetChild<TileSpriteDefault>()!.trans.Position.Z);
        // An unknown code is logged as a single error that names it, and does not throw.
        Assert.Contains("12345", Assert.Single(host.CollectErrors(() => floor[0, 0].AddChildTile((E_Tile)12345_000))));
    }

    [Theory]
    [InlineData("60000", 0, -41, "in_{0}_up")]
    [InlineData("60001", 0, 41, "out_{0}_down")]
    [InlineData("40100+43000", 34, 0, "in_{0}_left")]
    [InlineData("41100+43001", -34, 0, "out_{0}_right")]
    [InlineData("40300+43001", 0, 41, "out_{0}_down")]
    [InlineData("40400+43002", 0, 41, "in_{0}_down")]
    public void A_portal_faces_its_cell_and_flares_when_used(string cell, float x, float y, string state)
    {
        var tile = new BareFloor(cell)[0, 0];
        var portal = tile.Object.GetInChildren<Animator>()!;
        // Puts the activity into the pattern: in_{0}_up with active gives
        // block_tindle_warp_in_active_up.
        string State(string activity) => "block_tindle_warp_" + string.Format(null, state, activity);

        Assert.Equal((x, y), (portal.Object.LocalPosition.X, portal.Object.LocalPosition.Y));
        TeleportObserver.Instance.PlayTeleportAni(0, 0, bPlaySound: false);
        Assert.Equal(State("active"), portal.State);
        host.Run(1);
        Assert.Equal(State("idle"), portal.State);

        // Hiding and showing the tile must bring the portal back in its idle state.
        tile.Hide();
        tile.Show();
        Assert.Equal(State("idle"), portal.State);

        tile.HideAllChild();
        host.Step();
        // Both must be false: the portal is destroyed, and the observer no longer holds it.
        Assert.False(portal.IsAlive || TeleportObserver.Instance.isExist);
    }

    /// <summary>
    /// The last two digits leave the sprite as it is, so 40100 and 40198 share one, but 40199 lies
    /// outside the range and gets none.
    /// </summary>
    [Theory]
    [InlineData(40100, "floors/belt_leftright")]
    [InlineData(40198, "floors/belt_leftright")]
    [InlineData(41305, "floors/belt_topbottom")]
    [InlineData(41712, "floors/belt_righttop_anti")]
    [InlineData(40050, null)]
    [InlineData(40199, null)]
    [InlineData(40900, null)]
    [InlineData(43100, null)]
    public void A_belt_code_names_its_sprite(int code, string? sprite) =>
        Assert.Equal(sprite, TileDataInspector.Instance.GetSprite((E_Tile)code)?.Name);

    [Fact]
    public void A_floor_carrying_belt_runs_and_leaves_nothing_behind_in_the_pool()
    {
        var belt = Assert.Single(new BareFloor("50712").Belts);
        var track = belt.Object.GetInChildren<Animator>()!;

        belt.PlayConveyerBeltAni();
        host.Run(0.5);
        Assert.Equal("tileAnimation", track.State);

        belt.Reset();
        host.Step();
        // Playing a belt after its reset must do no harm, though its track is gone. The belt
        // itself went back to the pool, which hands it out next.
        belt.PlayConveyerBeltAni();
        Assert.False(track.IsAlive);
        Assert.Same(belt, OVSceneObjectPool<ConveyerBeltTileSprite>.Instance.Get());
    }

    [Fact]
    public void A_used_up_layer_leaves_the_model_at_once_and_the_view_when_it_has_disappeared()
    {
        Bring(E_GameMode.BORU, BORU_ICE_MIN, BORU_ICE_MAX);
        var tile = new BareFloor($"{BORU_ICE_1:D}")[0, 0];
        var (cell, ice) = (ThreeMatchModel.Instance.GetTileInfo(0, 0)!, tile.GetChild<SlowLayer>()!);
        Assert.Equal(8880, ice.trans.Position.Z);

        // The model is hit first, and what it returns tells the view what to change. This hit only
        // lowers the ice from 1 to 0, so ground and ice both remain.
        tile.Resolve(cell, cell.Resolve());
        Assert.Equal((BORU_ICE_0, 2, null), (ice.eTile, cell.childList.Count, ice.delegateDisppearResolveTile));

        // The second hit uses the ice up: the model drops it at once, while the view keeps it
        // until its disappearance is reported.
        tile.Resolve(cell, cell.Resolve());
        Assert.Single(cell.childList);
        Assert.Same(ice, tile.GetChild<SlowLayer>());

        // Stands in for the end of the layer's animation, which SlowLayer does not have.
        ice.delegateDisppearResolveTile!(ice.eTile);
        Assert.Null(tile.GetChild<SlowLayer>());
    }

    [Fact]
    public void A_tile_reports_once_after_a_turn_when_its_last_layer_has_finished()
    {
        Bring(E_GameMode.TRELL, TRELL_CUT_ROAD_MIN, TRELL_CUT_ROAD_MAX);
        var tile = new BareFloor($"{TRELL_CUT_ROAD_TOP_ON}+wB")[0, 0];
        var reports = 0;

        ExecuteTileObserver.Instance.Notify(() => reports++);
        // The tile holds its report back while SlowLayer is unfinished.
        Assert.Equal(0, reports);
        tile.GetChild<SlowLayer>()!.Finish!();
        Assert.Equal(1, reports);

        tile.HideAllChild();
        // With no layers left to wait for, the tile reports within the call.
        tile.ExecuteAfterTurn(() => reports++);
        Assert.Equal((2, false), (reports, ExecuteTileObserver.Instance.isExist));
    }

    [Fact]
    public void When_a_mode_leaves_its_layers_go_and_the_common_ones_serve_the_next_board()
    {
        TileOxleyResourceInspector.Create(null);
        host.Run(0.5);
        var old = new BareFloor($"{OXLEY_EXIT_NORMAL:D}")[0, 0];
        var (ground, exit) = (old.GetChild<TileSpriteDefault>()!, old.GetChild<TileSpriteOxleyEntryExit>()!);

        // The pool is emptied while the old tile still holds its layers, and the old tile is
        // cleared only after the next board has taken over the ground. That late clearing must not
        // hide a layer that now belongs to another tile.
        TileChildPool.Instance.ReleaseOrDestroy();
        host.Step();
        var next = new BareFloor(".")[0, 0];
        old.HideAllChild();

        Assert.False(exit.IsAlive);
        Assert.Same(ground, next.GetChild<TileSpriteDefault>());
        Assert.True(ground.IsShowInHierachy());
    }

    /// <summary>Does what a mode's tile resource inspector would.</summary>
    private static void Bring(E_GameMode mode, E_Tile min, E_Tile max)
    {
        // The sprite lookup yields null, as these tests look at no pictures.
        FloorLayerTable.Instance.AddSprites(mode, _ => null);
        FloorLayerTable.Instance.Add([new(min, max, FloorRules.None) { Layer = FloorLayer.Of<SlowLayer>() }], []);
    }

    /// <summary>A layer that finishes nothing until the test says so.</summary>
    private sealed class SlowLayer : TileSpriteChildBase
    {
        /// <summary>
        /// Null until the tile has asked the layer to act after a turn.
        /// </summary>
        public Action? Finish { get; private set; }

        public override bool ExecuteAfterTurn(Action onComplete)
        {
            Finish = onComplete;
            // True tells the tile to wait for onComplete.
            return true;
        }
    }
}
