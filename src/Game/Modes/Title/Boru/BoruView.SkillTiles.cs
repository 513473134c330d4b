using static OrvelSoft.E_Tile;

namespace OrvelSoft;

// The idols and slates under the ice.
public sealed partial class BoruView
{
    /// <summary>Just short of the floor layer that lies under the ice.</summary>
    private const float DepthUnderIce = GameDepthZ.BLOCK_TILE_CHILD_Z_SPACE - 1;

    private readonly List<BoruSkillTileBase> listGoldNubb = [];
    private readonly List<BoruSkillTileBase> listSlateNubb = [];
    private readonly List<BoruSkillTileBase> listSlateDolgarru = [];

    /// <summary>The section's idols, in scan order, those that are dug out included.</summary>
    public IReadOnlyList<BoruSkillTileBase> skillTileGoldNubbList => listGoldNubb;

    public override void Clear()
    {
        base.Clear();
        foreach (var tiles in new[] { listGoldNubb, listSlateNubb, listSlateDolgarru })
        {
            tiles.ForEach(tile => tile.Clear());
            tiles.Clear();
        }
    }

    /// <summary>Lays out the pieces that the floor codes describe. Only a round that is played for idols has any.</summary>
    public void CreateSkillTile(int nCurrentSection)
    {
        if (MainGoal != E_CollectMissionType.BORU_GOLD_NUBB)
            return;

        float depth = FindSkillTileDepth();
        foreach (var (row, column) in AllCells())
        {
            var floor = ThreeMatchModel.Instance.GetTileInfoBySection(row, column, nCurrentSection)!;
            CreateSkillTile<BoruGoldNubb>(listGoldNubb, floor, BORU_GOLD_NUBB_MIN, BORU_GOLD_NUBB_MAX, depth);
            CreateSkillTile<BoruSlateNubb>(listSlateNubb, floor, BORU_SLATE_NUBB_MIN, BORU_SLATE_NUBB_MAX, depth);
            CreateSkillTile<BoruSlateDolgarru>(
                listSlateDolgarru,
                floor,
                BORU_SLATE_DOLGARRU_MIN,
                BORU_SLATE_DOLGARRU_MAX,
                depth
            );
        }
    }

    /// <summary>Digs out every idol that is free of ice.</summary>
    public void CheckGoldNubbMission() => ExcavateFree(listGoldNubb);

    /// <summary>Whether a lucky slate is free of ice, and waits to be dug out.</summary>
    public bool IsSlateNubbExcavate() => listSlateNubb.Exists(tile => tile.IsExcavate());

    /// <summary>Whether an unlucky slate is free of ice, and waits to be dug out.</summary>
    public bool IsSlateDolgarruExcavate() => listSlateDolgarru.Exists(tile => tile.IsExcavate());

    public void ShowSlateNubbExcavateAni() => ExcavateFree(listSlateNubb);

    public void ShowSlateDolgarruExcavateAni() => ExcavateFree(listSlateDolgarru);

    /// <summary>Whether no idol is on its way to the HUD.</summary>
    public bool IsCompleteGoldNubbEffect() => !listGoldNubb.Exists(IsActing);

    /// <summary>Whether no slate is still at work.</summary>
    public bool IsCompleteSlateEffect() => !listSlateNubb.Exists(IsActing) && !listSlateDolgarru.Exists(IsActing);

    private static bool IsActing(BoruSkillTileBase tile) =>
        tile is { isExcavate: true, isCompletePlayExcavateAni: false };

    private static void ExcavateFree(List<BoruSkillTileBase> tiles)
    {
        foreach (var tile in tiles.Where(tile => tile.IsExcavate()))
            tile.ShowExcavateAni();
    }

    private float FindSkillTileDepth()
    {
        foreach (var (row, column) in AllCells().Where(BoruModel.HasIce))
        {
            if (GetTileSprite(row, column)?.GetChild<TileSpriteBoruIce>() is { } ice)
                return ice.trans.Position.Z + DepthUnderIce;
        }

        OVDebug.LogError("ICE타일이 맵에서 검색되지 못했습니다. 맵툴에서 다시 확인해주세요.");
        return float.MaxValue;
    }

    private void CreateSkillTile<T>(
        List<BoruSkillTileBase> listSkillTile,
        TileInfo tileInfo,
        E_Tile eTileSkillTileMin,
        E_Tile eTileSkillTileMax,
        float nSkillTileZ
    )
        where T : BoruSkillTileBase, new()
    {
        if (!BoruModel.Instance.IsSkillTilePivotPosition(tileInfo, eTileSkillTileMin, eTileSkillTileMax))
            return;

        var code = tileInfo.GetTileInRange(eTileSkillTileMin, eTileSkillTileMax);
        var (width, height) = BoruModel.Instance.GetSkillTileSize(code, tileInfo);
        var tile = BlockBoruResourceInspector.Instance.templateBoruSkillTile.Copy(Object).Add<T>();
        tile.Show();
        tile.SetInfo(width, height);
        tile.SetSprite(code);
        tile.SetPosition(tileInfo.row, tileInfo.column, nSkillTileZ);
        listSkillTile.Add(tile);
    }
}
