namespace OrvelSoft;

/// <summary>The looks of the belts that carry their floor.</summary>
public sealed class TileResourceInspectorItemConveyerBeltBlockTile
{
    public Template<ConveyerBeltTileSprite> templateConveyerBelt = null!;
}
