namespace OrvelSoft;

/// <summary>The looks of the floors that all modes share.</summary>
public sealed class TileCommonResourceInspector : OVBundledSceneSingleton<TileCommonResourceInspector>
{
    public Template<TileSprite> templateTileSprite = null!;
    public TileResourceInspectorItemConveyerBeltBlockTile CONVEYER_BELT_BLOCK_TILE = new();
}
