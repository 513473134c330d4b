using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>A board view with ground to dig up, water running through it, and monsters that get in the way.</summary>
public sealed partial class TindleView : GameViewBase
{
    public TindleWaterCoverTile waterCoverTile = null!;
    public TindleWaterOutline waterOutline = null!;

    private static TindleModel Flow => TindleModel.Instance;

    private static TileResourceInspectorItemTindleWaterRoad Roads =>
        TileTindleResourceInspector.Instance.TINDLE_WATERROAD;

    public override void Create(
        int nCurrentSection,
        LevelMapSection blockSectionCurrent,
        int nSectionCount,
        E_Direction eDirectionScroll
    )
    {
        base.Create(nCurrentSection, blockSectionCurrent, nSectionCount, eDirectionScroll);
        waterCoverTile.Create(_nRow, _nColumn);
    }

    /// <summary>Lays road under each of the mode's own obstacles.</summary>
    public override BlockSprite CreateBlockSprite(BlockInfo blockInfo)
    {
        if (blockInfo.IsRange(E_ObstacleBlock.TINDLE_MINIMUM, E_ObstacleBlock.TINDLE_MAXIMUM))
            Renewal(blockInfo.row, blockInfo.column, TINDLE_WATERROAD_WATER_ROAD);
        return base.CreateBlockSprite(blockInfo);
    }

    public override bool ResolveTile(BlockInfo blockInfo)
    {
        var tile = ThreeMatchModel.Instance.GetTileInfo(blockInfo);
        var code = TindleModel.GetWaterRoad(tile);
        if (code is TINDLE_WATERROAD_WATER or >= TINDLE_WATERROAD_UNCRUSHABLE_MIN)
            return false;
        if (code is not (TINDLE_WATERROAD_GROUND or TINDLE_WATERROAD_GROUND_2))
            return base.ResolveTile(blockInfo);

        OVSound.Instance.effect.Play(SoundFileName.ice_remove);
        waterCoverTile.PlayBrokeIceAni(tile!, code);
        bool isUsedUp = base.ResolveTile(blockInfo);

        // Now, and not when the explosion ends: a booster digs without one.
        Flow.CheckCreatedWaterRoadList();
        ChangeTileSprite();
        return isUsedUp;
    }

    /// <summary>Volcanoes do not count.</summary>
    public override bool IsCompleteMission() => Flow.fireTileInfoList.Count == 0;

    public override void Clear()
    {
        waterManager?.Clear();
        ClearMonster();
        waterCoverTile.Clear();
        waterOutline.Clear();
        TileChildPool.Instance.ReleaseAll();
        base.Clear();
    }

    /// <summary>Gives every volcano on the board more turns.</summary>
    public void AddVocanoCount(int nContinueGameVolcano)
    {
        foreach (
            var (row, column) in ThreeMatchModel.Instance.GetCoordinateListBySection(
                TINDLE_VOLCANO_MIN,
                TINDLE_VOLCANO_MAX,
                _nCurrentSection
            )
        )
            GetBlockSprite(row, column)?.GetObstacleAtUse<BlockSpriteTindleVolcano>()?.AddCount(nContinueGameVolcano);
    }

    /// <summary>Brings the covers up to date. Ground that has been dug up is in both lists, and ends as road.</summary>
    public void ChangeTileSprite()
    {
        ChangeGroundSprite();
        ChangeWaterRoadSprite();
    }

    public void ChangeGroundSprite()
    {
        foreach (var tile in Flow.groundTileInfoList.Where(HasWaterRoadSprite))
        {
            var wet = WetSides.Around(tile.coordinate);
            var sprite = Roads.GetGroundSprite(wet, TindleModel.GetWaterRoad(tile));
            waterCoverTile.ChangeSprite(
                tile.row,
                tile.column,
                sprite,
                TileResourceInspectorItemTindleWaterRoad.IsFlipXGoundSprite(wet)
            );
        }
    }

    public void ChangeWaterRoadSprite() => Flow.waterRoadTileInfoList.ForEach(ChangeSprite);

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        // Ground and banks change only as the water spreads, so the host may keep them in a texture.
        waterCoverTile = Object.Child("Cover").Add<TindleWaterCoverTile>();
        waterCoverTile.Object.Add<Cacheable>();
        waterOutline = Object.Child("Outline").Add<TindleWaterOutline>();
        waterOutline.Object.Add<Cacheable>();
    }

    /// <summary>Covers a cell with dry road.</summary>
    private void ChangeSprite(TileInfo tile)
    {
        if (HasWaterRoadSprite(tile))
            waterCoverTile.ChangeSprite(
                tile.row,
                tile.column,
                Roads.GetSprite(TINDLE_WATERROAD_WATER_ROAD),
                bFlipX: false
            );
    }

    private bool HasWaterRoadSprite(TileInfo tile) =>
        GetTileSprite(tile.row, tile.column)?.GetChild<TileSpriteTindleWaterRoad>() is not null;
}
