using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>The looks of the road-walk mode's floors: road pieces, start and treasure, teleports, fences and tracks.</summary>
public sealed class TileTrellResourceInspector()
    : TileBaseResourceInspector<TileTrellResourceInspector>(E_GameMode.TRELL)
{
    public readonly TileResourceInspectorItemTrellRoad TRELL_ROAD = new();
    public readonly TileResourceInspectorItemTrellMovingRoadPackage TRELL_MOVING_ROAD_PACKAGE = new();
    public readonly TileResourceInspectorItemTrellRoadPosition TRELL_ROAD_POSITION = new();
    public readonly TileResourceInspectorItemTrellNubbTeleport TRELL_NUBB_TELEPORT = new();
    public readonly TileResourceInspectorItemTrellCutRoad TRELL_CUT_ROAD = new();

    [Template("board")]
    internal static TileTrellResourceInspector Build(SceneObject parent) => BuildIn(parent);
}

/// <summary>The road's start, and the treasure chest at its end.</summary>
public sealed class TileResourceInspectorItemTrellRoadPosition()
    : TileResourceInspectorItemBase(TRELL_ROAD_POSITION_MIN, TRELL_ROAD_POSITION_MAX)
{
    public readonly Template<Animator> aniTreasure = Template.Of(TileSpriteTrellRoadPosition.BuildLook);

    public override Sprite? GetSprite(E_Tile code) =>
        Sprite.Named(TileSpriteTrellRoadPosition.IsEnd(code) ? SpriteName.Trell.treasure : SpriteName.Trell.road_start);
}

/// <summary>A teleport's entry, which spins, and its exit.</summary>
public sealed class TileResourceInspectorItemTrellNubbTeleport()
    : TileResourceInspectorItemBase(TRELL_NUBB_TELEPORT_MIN, TRELL_NUBB_TELEPORT_MAX)
{
    public readonly Template<Animator> aniEntry = Template.Of(TileSpriteTrellNubbTeleport.BuildEntry);
    public readonly Template goExit = new("TrellTeleportExit", TileSpriteTrellNubbTeleport.BuildExit);

    public override Sprite? GetSprite(E_Tile code) =>
        Sprite.Named(
            OVUtility.IsTeleportEntry(code) ? SpriteName.Trell.teleport_entry : SpriteName.Trell.teleport_exit
        );
}

/// <summary>The electric fence on a cell's side.</summary>
public sealed class TileResourceInspectorItemTrellCutRoad()
    : TileResourceInspectorItemBase(TRELL_CUT_ROAD_MIN, TRELL_CUT_ROAD_MAX)
{
    public readonly Template<Animator> aniTile = Template.Of(TileSpriteTrellCutRoad.BuildLook);

    public override Sprite? GetSprite(E_Tile code) => Sprite.Named(TileSpriteTrellCutRoad.SpriteName(code));
}

/// <summary>A floor kind whose codes are drawn by sprites named from the code; a null name draws nothing.</summary>
public sealed class TileResourceInspectorItemTrellNamed(E_Tile min, E_Tile max, Func<E_Tile, string?> name)
    : TileResourceInspectorItemBase(min, max)
{
    public override Sprite? GetSprite(E_Tile code) => name(code) is { } named ? Sprite.Named(named) : null;
}

/// <summary>The road pieces, each band named after the sides through which the road leaves the cell.</summary>
public sealed class TileResourceInspectorItemTrellRoad() : TileResourceInspectorItemBase(TRELL_ROAD_MIN, TRELL_ROAD_MAX)
{
    private static readonly (E_Tile First, E_Tile Last, string Name)[] pieces =
    [
        (TRELL_ROAD_RIGHT_0, TRELL_ROAD_RIGHT_MAX, "right"),
        (TRELL_ROAD_BOTTOM_0, TRELL_ROAD_BOTTOM_MAX, "bottom"),
        (TRELL_ROAD_LEFT_0, TRELL_ROAD_LEFT_MAX, "left"),
        (TRELL_ROAD_TOP_0, TRELL_ROAD_TOP_MAX, "top"),
        (TRELL_ROAD_LEFT_RIGHT_0, TRELL_ROAD_LEFT_RIGHT_MAX, "left_right"),
        (TRELL_ROAD_TOP_BOTTOM_0, TRELL_ROAD_TOP_BOTTOM_MAX, "top_bottom"),
        (TRELL_ROAD_LEFT_BOTTOM_0, TRELL_ROAD_LEFT_BOTTOM_MAX, "left_bottom"),
        (TRELL_ROAD_LEFT_TOP_0, TRELL_ROAD_LEFT_TOP_MAX, "left_top"),
        (TRELL_ROAD_RIGHT_TOP_0, TRELL_ROAD_RIGHT_TOP_MAX, "right_top"),
        (TRELL_ROAD_RIGHT_BOTTOM_0, TRELL_ROAD_RIGHT_BOTTOM_MAX, "right_bottom"),
    ];

    public override Sprite? GetSprite(E_Tile code) =>
        pieces.FirstOrDefault(piece => piece.First <= code && code <= piece.Last).Name is { } name
            ? Sprite.Named($"trell/road_{name}")
            : null;
}
