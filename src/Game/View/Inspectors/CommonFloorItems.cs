/*
 * Defines the looks of floor kinds that every mode shares, each item passing the bounds of its
 * band of codes to the base class. TileCommonResourceInspector holds one of each, finds the item
 * whose range holds a code and asks it for the sprite. Items with more to offer than that add
 * fields or methods, which callers use directly.
 */
using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>
/// The sprite names are made from the names of E_StageColor, so renaming a colour there changes the
/// art that is asked for.
/// </summary>
public sealed class TileResourceInspectorItemBaseTile() : TileResourceInspectorItemBase(BASE_TILE_MIN, BASE_TILE_MAX)
{
    /// <summary>A plain floor for each <see cref="E_StageColor"/>. The chequered floor is the theme's.</summary>
    public Sprite[] arrAutoTile =
    [
        .. Enum.GetNames<E_StageColor>().Select(color => Sprite.Named($"floors/plain_{color.ToLowerInvariant()}")),
    ];

    /// <summary>
    /// BASE_TILE_GREEN gives index 0 and the code after it index 1, so the codes must run in the
    /// order of E_StageColor. A code outside the array gives null.
    /// </summary>
    public override Sprite? GetSprite(E_Tile code) => arrAutoTile.ElementAtOrDefault(code - BASE_TILE_GREEN);

    /// <summary>An unknown colour gets a sprite that shows nothing.</summary>
    public Sprite GetSprite(E_StageColor color) =>
        arrAutoTile.ElementAtOrDefault((int)color) ?? BlockCommonResourceInspector.Instance.empty;
}

public sealed class TileResourceInspectorItemEmptyTile()
    : TileResourceInspectorItemBase(BASE_TILE_EMPTY_MIN, BASE_TILE_EMPTY_MAX);

public sealed class TileResourceInspectorItemToolBlockAppearPosition()
    : TileResourceInspectorItemBase(TOOL_BLOCK_APPEAR_POSITION_MIN, TOOL_BLOCK_APPEAR_POSITION_MAX);

/// <summary>
/// GetAnimator tests the range first, because any code that is not an entry would otherwise be
/// taken for an exit.
/// </summary>
public sealed class TileResourceInspectorItemTeleport() : TileResourceInspectorItemBase(TELEPORT_MIN, TELEPORT_MAX)
{
    public Template<Animator> aniEntryTile = TileSpriteTeleport.Portal("entry", isEntry: true);
    public Template<Animator> aniExitTile = TileSpriteTeleport.Portal("exit", isEntry: false);

    /// <summary>Null for a code that is no teleport.</summary>
    public Template<Animator>? GetAnimator(E_Tile code) =>
        !IsRange(code) ? null
        : OVUtility.IsTeleportEntry(code) ? aniEntryTile
        : aniExitTile;
}

public sealed class TileResourceInspectorItemBarricade() : TileResourceInspectorItemBase(BARRICADE_MIN, BARRICADE_MAX)
{
    /// <summary>
    /// GetSprite is not overridden here, so the picture is had from this field and not by code.
    /// </summary>
    public Sprite sprite = Sprite.Named(SpriteName.Floors.barricade);
}
