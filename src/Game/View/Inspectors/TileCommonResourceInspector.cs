/*
 * Holds an item for each common floor kind in public fields, which the base class gathers in
 * declaration order and, on waking, hands to the floor layer table along with the COMMON sprite
 * lookup, which Term removes again.
 */
namespace OrvelSoft;

/// <summary>The looks of the floors that every mode has.</summary>
public sealed class TileCommonResourceInspector()
    : TileBaseResourceInspector<TileCommonResourceInspector>(E_GameMode.COMMON)
{
    public Template<TileSprite> templateTileSprite = Template.Of(TileSprite.Build);

    /// <summary>
    /// An item must stay a public field, or the gathering misses it.
    /// </summary>
    public TileResourceInspectorItemBaseTile BASE_TILE_OUT_DOOR = new();
    public TileResourceInspectorItemEmptyTile EMPTY_TILE = new();
    public TileResourceInspectorItemToolBlockAppearPosition TOOL_BLOCK_APPEAR_POSITION = new();
    public TileResourceInspectorItemConveyerBeltBlock CONVEYER_BELT_BLOCK = new();
    public TileResourceInspectorItemConveyerBeltBlockTile CONVEYER_BELT_BLOCK_TILE = new();
    public TileResourceInspectorItemTeleport TELEPORT = new();
    public TileResourceInspectorItemBarricade BARRICADE = new();

    [Template("board")]
    internal static TileCommonResourceInspector Build(SceneObject parent) => BuildIn(parent);
}
