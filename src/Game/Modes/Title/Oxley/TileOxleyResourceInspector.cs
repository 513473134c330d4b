/*
 * Supplies the art of the exits: the animator template and the sprite for a tile code.
 */
namespace OrvelSoft;

/// <summary>The looks of the Oxley mode's floors.</summary>
public sealed class TileOxleyResourceInspector()
    : TileBaseResourceInspector<TileOxleyResourceInspector>(E_GameMode.OXLEY)
{
    public readonly TileResourceInspectorItemOxleyEntryExit OXLEY_ENTRY_EXIT = new();

    [Template("board")]
    internal static TileOxleyResourceInspector Build(SceneObject parent) => BuildIn(parent);
}

public sealed class TileResourceInspectorItemOxleyEntryExit()
    : TileResourceInspectorItemBase(E_Tile.OXLEY_ENTRY_EXIT_MIN, E_Tile.OXLEY_ENTRY_EXIT_MAX)
{
    public readonly Template<Animator> aniTile = Template.Of(TileSpriteOxleyEntryExit.BuildExit);
    public readonly Sprite[] arrPairExit = [Sprite.Named(SpriteName.Floors.exit_arrow)];

    /// <summary>
    /// The code's distance from OXLEY_EXIT_NORMAL is the index: 0 gives the arrow, while any other
    /// distance, even a negative one, gives null instead of throwing.
    /// </summary>
    public override Sprite? GetSprite(E_Tile code) => arrPairExit.ElementAtOrDefault(code - E_Tile.OXLEY_EXIT_NORMAL);
}
