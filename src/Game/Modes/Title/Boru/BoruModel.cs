using static OrvelSoft.E_CollectMissionType;

namespace OrvelSoft;

/// <summary>What a Boru round is played for, and which floor cells already belong to a piece under the ice.</summary>
public sealed class BoruModel : OVSingleton<BoruModel>
{
    private readonly List<TileInfo> listTileInfoPlaced = [];

    /// <summary>The round's main goal, which decides what the view counts. All colours are BORU_NORMAL_BLOCK.</summary>
    public E_CollectMissionType currentCollectMissionType { get; private set; } = NONE;

    private static ThreeMatchModel Board => ThreeMatchModel.Instance;

    /// <summary>The goal that blocks of a colour count toward.</summary>
    public static E_CollectMissionType GoalOf(E_Block color) =>
        color is >= E_Block.TINDLE and <= E_Block.BORU ? TINDLE_BLOCK + (int)color : BORU_NORMAL_BLOCK;

    /// <summary>Whether ice of any level lies on that cell of the section in play.</summary>
    public static bool HasIce(Coordinate cell) =>
        Board.GetTileInfo(cell)?.IsRange(E_Tile.BORU_ICE_MIN, E_Tile.BORU_ICE_MAX) == true;

    /// <summary>The cells of a rectangle, in scan order from its lower left one.</summary>
    public static IEnumerable<Coordinate> CellsFrom(Coordinate pivot, int width, int height) =>
        from up in Enumerable.Range(0, height)
        from right in Enumerable.Range(0, width)
        select new Coordinate(pivot.row + right, pivot.column + up);

    /// <summary>Begins a section, whose goals the HUD must already hold.</summary>
    public void Initialize()
    {
        listTileInfoPlaced.Clear();
        currentCollectMissionType = ChooseMainGoal(GameRoomUI.Instance.mission.collectMission);
    }

    /// <summary>Whether a piece of that band begins here, provided that the cells are asked in scan order.</summary>
    public bool IsSkillTilePivotPosition(TileInfo tileInfo, E_Tile eTileSkillTileMin, E_Tile eTileSkillTileMax) =>
        !listTileInfoPlaced.Contains(tileInfo) && tileInfo.IsRange(eTileSkillTileMin, eTileSkillTileMax);

    /// <summary>A piece's width and height. Those of its cells that carry its code are taken from now on.</summary>
    public Coordinate GetSkillTileSize(E_Tile eTile, TileInfo tileInfoPivot)
    {
        var (width, height) = Math.DivRem((int)eTile % 100, 10);
        var floors = CellsFrom(tileInfoPivot.coordinate, width, height).Select(Board.GetTileInfo).OfType<TileInfo>();
        OVUtility.AddRangeListNotContains(listTileInfoPlaced, floors.Where(floor => floor.IsExist(eTile)));
        return new(width, height);
    }

    private static E_CollectMissionType ChooseMainGoal(CollectMission goals) =>
        goals.IsAvailable(BORU_ICE) ? BORU_ICE
        : goals.IsAvailable(BORU_GOLD_NUBB) ? BORU_GOLD_NUBB
        : BlockColors.All.Select(GoalOf).Any(goals.IsAvailable) ? BORU_NORMAL_BLOCK
        : goals.IsAvailable(BORU_GEM) ? BORU_GEM
        : NONE;
}
