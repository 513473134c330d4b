/*
 * Holds the one item from which the water's beds, covers and banks all take their sprites.
 */
namespace OrvelSoft;

/// <summary>The looks of the Tindle mode's floors.</summary>
public sealed class TileTindleResourceInspector()
    : TileBaseResourceInspector<TileTindleResourceInspector>(E_GameMode.TINDLE)
{
    public readonly TileResourceInspectorItemTindleWaterRoad TINDLE_WATERROAD = new();

    [Template("board")]
    internal static TileTindleResourceInspector Build(SceneObject parent) => BuildIn(parent);
}
