namespace OrvelSoft;

// Showing the model's flows on the water's surface, and waiting for that surface to catch up.
public sealed partial class TindleView
{
    /// <summary>The surface has this many blocks each way, one for each cell of the largest board.</summary>
    private const int SurfaceBlocks = 9;

    private const float SecondsBetweenLooks = 0.2f;

    private Water? waterManager;

    /// <summary>Sets the water and its bubbles up, and lays them under this view.</summary>
    public void Initialize(Water water, Bubble bubble)
    {
        var config = GameConfig.Instance;
        var quality = config.qualityConfig;
        waterManager = water;

        water.block_size = GameConfig.BLOCK_SIZE;
        water.block_cols = water.block_rows = SurfaceBlocks;
        water.resolution = quality.tindleWaterResolution;
        water.sample_count = config.tindleWaterSampleCount;
        water.water_speed = quality.tindleWaterSpeed;
        water.dry_speed = quality.tindleWaterDrySpeed;
        water.edge_size = quality.tindleWaterEdgeSize;
        water.edge_vertex_offset = config.tindleWaterEdgeVertexOffset;
        water.SetCellMaterialSize(config.tindleWaterCellMaterialSize);

        bubble.speed = config.tindleBubbleSpeed;
        bubble.speed_step = config.tindleBubbleSpeedStep;
        bubble.drag = config.tindleBubbleDrag;
        bubble.emitter_per_sec = config.tindleBubbleEmitterPerSec;

        var corner = Object.LocalPosition.XY() + new Vector2(-config.blockHalfSize, 1 - config.blockHalfSize);
        water.Object.LocalPosition = corner.WithZ(GameDepthZ.TINDLE_WATER_MAP);
        bubble.Object.LocalPosition = corner.WithZ(GameDepthZ.TINDLE_BUBBLE_MAP);

        // The front over the blocks, and the rings under them, in the water's own place.
        water
            .crest_renderer
            ?.Object.LocalPosition = new(0, 0, GameDepthZ.TINDLE_WATER_CREST - GameDepthZ.TINDLE_WATER_MAP);
        water.ripples?.Object.LocalPosition = new(0, 0, GameDepthZ.TINDLE_WATER_RIPPLE - GameDepthZ.TINDLE_WATER_MAP);
        water.Initialize();
    }

    /// <summary>Opens the cells of the model's newest water, and redraws the banks.</summary>
    /// <param name="bFlowWater">Also sends the water running into them.</param>
    public void FlowWater(bool bFlowWater)
    {
        foreach (var tile in Flow.newWaterTileInfoList)
        {
            tile.Resolve(E_Tile.TINDLE_WATERROAD_WATER);
            waterCoverTile.SetActiveTile(tile.row, tile.column, bActive: false);
        }

        var opened = BlocksOf(Flow.newWaterTileInfoList.Where(HasWaterRoadSprite));
        waterManager!.OpenTile(opened);
        if (bFlowWater && opened.Length > 0 && Flow.waterWaveStartPositionTileInfoList.Count > 0)
        {
            OVSound.Instance.effect.Play(SoundFileName.tindle_water);
            waterManager.StartWater(BlocksOf(Flow.waterWaveStartPositionTileInfoList));
        }
        waterOutline.ChangeSprite();
    }

    /// <summary>Dries the water that the model's last flow has cut off.</summary>
    public void ObstructWater()
    {
        if (Flow.obstructWaterCurrentTurnList is not [_, ..] cutOff)
            return;

        cutOff.ForEach(tile => StartRoutine(DryWaterRoutine(tile)));
        waterManager!.DryWater(BlocksOf(cutOff));
    }

    /// <summary>Puts each of these out as the drawn water fills its cell, and calls back after the last.</summary>
    public void CheckWaterReachFire(List<TindleMeetReachFireInfo> listReachFire, Action onWaterReachFire) =>
        StartRoutine(CheckWaterReachFireRoutine(listReachFire, onWaterReachFire));

    private static Vector2[] BlocksOf(IEnumerable<TileInfo> tiles) =>
        [.. tiles.Select(tile => new Vector2(tile.row, tile.column))];

    private float GetWaterQuantity(int nRow, int nColumn) => waterManager!.GetWaterQuantity(new Vector2(nRow, nColumn));

    private IEnumerator DryWaterRoutine(TileInfo tile)
    {
        do
        {
            yield return Wait.Seconds(SecondsBetweenLooks);

            // The way is open again, and a cover would hide the water that is coming back.
            if (Flow.IsWarterBlock(tile))
                yield break;
        } while (GetWaterQuantity(tile.row, tile.column) > 0);

        ChangeSprite(tile);
        waterCoverTile.SetActiveTile(tile.row, tile.column, bActive: true);
    }

    private IEnumerator CheckWaterReachFireRoutine(List<TindleMeetReachFireInfo> waiting, Action onWaterReachFire)
    {
        bool IsFlooded(TindleMeetReachFireInfo fire) =>
            GetWaterQuantity(fire.row, fire.column) >= GameConfig.Instance.tindleWaterPutOutFirePercentage;

        do
        {
            yield return Wait.Seconds(SecondsBetweenLooks);
            waiting.FindAll(IsFlooded).ForEach(PutOut);
            waiting.RemoveAll(IsFlooded);
        } while (waiting.Count > 0);
        onWaterReachFire();
    }

    /// <summary>The sprite leaves the grid at once, and releases itself when it has played its end.</summary>
    private void PutOut(TindleMeetReachFireInfo reached)
    {
        if (GetBlockSprite(reached.row, reached.column) is not { } sprite)
            return;

        if (sprite.GetObstacleAtUse<BlockSpriteTindleFire>() is { } fire)
        {
            const E_CollectMissionType Goal = E_CollectMissionType.TINDLE_GEM;
            OVSound.Instance.effect.Play(SoundFileName.tindle_fire_off);
            fire.PutOutFire(sprite);
            CollectMissionEffectManager.Instance.Fly(
                sprite.Object.Position,
                GameRoomUI.Instance.mission.collectMission.GetPosition(Goal),
                Goal
            );
        }
        else
        {
            sprite.GetObstacleAtUse<BlockSpriteTindleVolcano>()?.PutOutVolcano(sprite);
        }
        SetBlockSprite(reached.row, reached.column, null);
    }
}
