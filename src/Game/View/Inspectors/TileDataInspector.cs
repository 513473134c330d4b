using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>
/// The rules of every floor kind, as the kinds' descriptions give them (<see cref="FloorKind"/>): a field for each kind
/// that the board's tables name, in their order, then any other kind that is described. A field whose kind is not
/// described, such as a mode's that is not registered, holds no codes.
/// </summary>
public sealed class TileDataInspector : OVBundledSceneSingleton<TileDataInspector>
{
    public TileInspectorItemBase BASE_TILE_OUT_DOOR = Described(BASE_TILE_MIN);
    public TileInspectorItemBase EMPTY_TILE = Described(BASE_TILE_EMPTY_MIN);
    public TileInspectorItemBase COMMON = new(NONE_TILE, NONE_TILE);
    public TileInspectorItemBase TOOL_BLOCK_APPEAR_POSITION = Described(TOOL_BLOCK_APPEAR_POSITION_MIN);
    public TileInspectorItemBase CONVEYER_BELT_BLOCK = Described(CONVEYER_BELT_BLOCK_MIN);
    public TileInspectorItemBase CONVEYER_BELT_BLOCK_TILE = Described(CONVEYER_BELT_BLOCK_TILE_MIN);
    public TileInspectorItemBase TELEPORT = Described(TELEPORT_MIN);
    public TileInspectorItemBase BARRICADE = Described(BARRICADE_MIN);

    public TileInspectorItemBase TINDLE_WATERROAD = Described(TINDLE_WATERROAD_MIN);
    public TileInspectorItemBase TINDLE_WATERROAD_DIRECTION = Described(TINDLE_WATERROAD_DIRECTION_MIN);
    public TileInspectorItemBase TINDLE_ROAD_POSITION = Described(TINDLE_ROAD_POSITION_MIN);

    /// <summary>
    /// Lies within the water road's band, and stands after it so that its rules win: the rock of the road is not hit.
    /// </summary>
    public TileInspectorItemBase TINDLE_UNCRUSHABLE = new(
        TINDLE_WATERROAD_UNCRUSHABLE_MIN,
        TINDLE_WATERROAD_MAX,
        E_GameMode.TINDLE
    );

    public TileInspectorItemBase OXLEY_ENTRY_EXIT = Described(OXLEY_ENTRY_EXIT_MIN);

    public TileInspectorItemBase GARRO_ROAD = Described(GARRO_ROAD_MIN);
    public TileInspectorItemBase GARRO_THORN = Described(GARRO_THORN_MIN);
    public TileInspectorItemBase GARRO_ROAD_POSITION = Described(GARRO_ROAD_POSITION_MIN);
    public TileInspectorItemBase GARRO_MONSTER_TELEPORT = Described(GARRO_MONSTER_TELEPORT_MIN);
    public TileInspectorItemBase GARRO_WIND_FAN = Described(GARRO_WIND_FAN_MIN);
    public TileInspectorItemBase GARRO_CROSSWALK = Described(GARRO_CROSSWALK_MIN);

    public TileInspectorItemBase BORU_ICE = Described(BORU_ICE_MIN);
    public TileInspectorItemBase BORU_GOLD_NUBB = Described(BORU_GOLD_NUBB_MIN);
    public TileInspectorItemBase BORU_SLATE_NUBB = Described(BORU_SLATE_NUBB_MIN);
    public TileInspectorItemBase BORU_SLATE_DOLGARRU = Described(BORU_SLATE_DOLGARRU_MIN);
    public TileInspectorItemBase BORU_RANDOM_AREA = Described(BORU_RANDOM_AREA_MIN);

    public TileInspectorItemBase TRELL_ROAD = Described(TRELL_ROAD_MIN);
    public TileInspectorItemBase TRELL_MOVING_ROAD_PACKAGE = Described(TRELL_MOVING_ROAD_PACKAGE_MIN);
    public TileInspectorItemBase TRELL_ROAD_POSITION = Described(TRELL_ROAD_POSITION_MIN);
    public TileInspectorItemBase TRELL_NUBB_TELEPORT = Described(TRELL_NUBB_TELEPORT_MIN);
    public TileInspectorItemBase TRELL_CUT_ROAD = Described(TRELL_CUT_ROAD_MIN);

    /// <summary>The items, in the order of their fields, then those of the kinds that have no field.</summary>
    public List<TileInspectorItemBase> tileInspectorItemList =>
        field ??= InspectorItems.WithTheUnlisted(
            InspectorItems.Gather<TileInspectorItemBase>(this),
            BoardKinds.Floors,
            item => item.eTileMin,
            kind => kind.Min,
            kind => kind.Item
        );

    /// <summary>Gathers the items, if that has not happened yet.</summary>
    public void Initialize() => _ = tileInspectorItemList;

    /// <summary>The first item whose range holds the code; null when none does.</summary>
    public TileInspectorItemBase? GetData(E_Tile code) => tileInspectorItemList.Find(item => item.IsRange(code));

    /// <inheritdoc cref="TileInspectorItemBase.GetSprite"/>
    public Sprite? GetSprite(E_Tile code) => GetData(code)?.GetSprite(code);

    /// <summary>Whether the code's kind acts after every turn.</summary>
    public bool IsExecute(E_Tile code) => GetData(code) is { isExecute: true };

    /// <summary>
    /// Fills a layer from the last item whose range holds the code. An unknown code is logged, and does nothing.
    /// </summary>
    public void SetData(E_Tile code, ChildTile layer)
    {
        if (tileInspectorItemList.FindLast(item => item.IsRange(code)) is not { } kind)
        {
            OVDebug.LogError($"No floor kind has the code {code}.");
            kind = new(code - 1, code + 1);
        }

        layer.SetData(code, kind.eTileMin, kind.eTileMax, kind.isPossibleResolve, kind.isExecute);
    }

    [Template("board")]
    internal static TileDataInspector Build(SceneObject parent) =>
        parent.Child(nameof(TileDataInspector)).Add<TileDataInspector>();

    /// <summary>The rules of the kind whose band begins with this X_MIN; none if it is not described.</summary>
    private static TileInspectorItemBase Described(E_Tile min) =>
        BoardKinds.FloorOf(min)?.Item ?? new(NONE_TILE, NONE_TILE);
}
