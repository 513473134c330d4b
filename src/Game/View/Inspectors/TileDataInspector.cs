using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>The rules of every floor kind.</summary>
public sealed class TileDataInspector : OVBundledSceneSingleton<TileDataInspector>
{
    public TileInspectorItemBase BASE_TILE_OUT_DOOR = new(BASE_TILE_MIN, BASE_TILE_MAX);
    public TileInspectorItemBase EMPTY_TILE = new(BASE_TILE_EMPTY_MIN, BASE_TILE_EMPTY_MAX);
    public TileInspectorItemBase COMMON = new(NONE_TILE, NONE_TILE);
    public TileInspectorItemBase TOOL_BLOCK_APPEAR_POSITION = new(
        TOOL_BLOCK_APPEAR_POSITION_MIN,
        TOOL_BLOCK_APPEAR_POSITION_MAX
    );
    public TileInspectorItemBase CONVEYER_BELT_BLOCK = new(CONVEYER_BELT_BLOCK_MIN, CONVEYER_BELT_BLOCK_MAX);
    public TileInspectorItemBase CONVEYER_BELT_BLOCK_TILE = new(
        CONVEYER_BELT_BLOCK_TILE_MIN,
        CONVEYER_BELT_BLOCK_TILE_MAX
    );
    public TileInspectorItemBase TELEPORT = new(TELEPORT_MIN, TELEPORT_MAX);
    public TileInspectorItemBase BARRICADE = new(BARRICADE_MIN, BARRICADE_MAX);

    public TileInspectorItemBase TINDLE_WATERROAD = new(TINDLE_WATERROAD_MIN, TINDLE_WATERROAD_MAX, E_GameMode.TINDLE)
    {
        isPossibleResolve = true,
    };
    public TileInspectorItemBase TINDLE_WATERROAD_DIRECTION = new(
        TINDLE_WATERROAD_DIRECTION_MIN,
        TINDLE_WATERROAD_DIRECTION_MAX,
        E_GameMode.TINDLE
    );
    public TileInspectorItemBase TINDLE_ROAD_POSITION = new(
        TINDLE_ROAD_POSITION_MIN,
        TINDLE_ROAD_POSITION_MAX,
        E_GameMode.TINDLE
    );

    /// <summary>Lies within the water road's range, and stands after it so that its rules win.</summary>
    public TileInspectorItemBase TINDLE_UNCRUSHABLE = new(
        TINDLE_WATERROAD_UNCRUSHABLE_MIN,
        TINDLE_WATERROAD_MAX,
        E_GameMode.TINDLE
    );

    public TileInspectorItemBase OXLEY_ENTRY_EXIT = new(OXLEY_ENTRY_EXIT_MIN, OXLEY_ENTRY_EXIT_MAX, E_GameMode.OXLEY);

    public TileInspectorItemBase GARRO_ROAD = new(GARRO_ROAD_MIN, GARRO_ROAD_MAX, E_GameMode.GARRO);
    public TileInspectorItemBase GARRO_THORN = new(GARRO_THORN_MIN, GARRO_THORN_MAX, E_GameMode.GARRO);
    public TileInspectorItemBase GARRO_ROAD_POSITION = new(
        GARRO_ROAD_POSITION_MIN,
        GARRO_ROAD_POSITION_MAX,
        E_GameMode.GARRO
    );
    public TileInspectorItemBase GARRO_MONSTER_TELEPORT = new(
        GARRO_MONSTER_TELEPORT_MIN,
        GARRO_MONSTER_TELEPORT_MAX,
        E_GameMode.GARRO
    );
    public TileInspectorItemBase GARRO_WIND_FAN = new(GARRO_WIND_FAN_MIN, GARRO_WIND_FAN_MAX, E_GameMode.GARRO);
    public TileInspectorItemBase GARRO_CROSSWALK = new(GARRO_CROSSWALK_MIN, GARRO_CROSSWALK_MAX, E_GameMode.GARRO);

    public TileInspectorItemBase BORU_ICE = new(BORU_ICE_MIN, BORU_ICE_MAX, E_GameMode.BORU)
    {
        isPossibleResolve = true,
    };
    public TileInspectorItemBase BORU_GOLD_NUBB = new(BORU_GOLD_NUBB_MIN, BORU_GOLD_NUBB_MAX, E_GameMode.BORU);
    public TileInspectorItemBase BORU_SLATE_NUBB = new(BORU_SLATE_NUBB_MIN, BORU_SLATE_NUBB_MAX, E_GameMode.BORU);
    public TileInspectorItemBase BORU_SLATE_DOLGARRU = new(
        BORU_SLATE_DOLGARRU_MIN,
        BORU_SLATE_DOLGARRU_MAX,
        E_GameMode.BORU
    );
    public TileInspectorItemBase BORU_RANDOM_AREA = new(BORU_RANDOM_AREA_MIN, BORU_RANDOM_AREA_MAX, E_GameMode.BORU);

    public TileInspectorItemBase TRELL_ROAD = new(TRELL_ROAD_MIN, TRELL_ROAD_MAX, E_GameMode.TRELL);
    public TileInspectorItemBase TRELL_MOVING_ROAD_PACKAGE = new(
        TRELL_MOVING_ROAD_PACKAGE_MIN,
        TRELL_MOVING_ROAD_PACKAGE_MAX,
        E_GameMode.TRELL
    );
    public TileInspectorItemBase TRELL_ROAD_POSITION = new(
        TRELL_ROAD_POSITION_MIN,
        TRELL_ROAD_POSITION_MAX,
        E_GameMode.TRELL
    );
    public TileInspectorItemBase TRELL_NUBB_TELEPORT = new(
        TRELL_NUBB_TELEPORT_MIN,
        TRELL_NUBB_TELEPORT_MAX,
        E_GameMode.TRELL
    );
    public TileInspectorItemBase TRELL_CUT_ROAD = new(TRELL_CUT_ROAD_MIN, TRELL_CUT_ROAD_MAX, E_GameMode.TRELL)
    {
        isExecute = true,
    };

    /// <summary>The items, in the order of their fields.</summary>
    public List<TileInspectorItemBase> tileInspectorItemList =>
        field ??= InspectorItems.Gather<TileInspectorItemBase>(this);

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
}
