namespace OrvelSoft;

/// <summary>What the layers of the Tindle mode's obstacles share.</summary>
public abstract class BlockSpriteTindleBase : BlockSpriteObstacleBase
{
    protected static BlockTindleResourceInspector TindleLooks => BlockTindleResourceInspector.Instance;

    /// <summary>Drops of water that leap up.</summary>
    protected static Emitter Splash(int count) =>
        ObstacleLook.Pieces(count, SpriteName.Fx.drop) with
        {
            Colors = [Color.Hex(0x6CD4FF), Color.Hex(0xD8F6FF)],
            Scale = (0.22, 0.42),
            Direction = (20, 160),
        };

    /// <summary>Tells the water whether it may pass this cell.</summary>
    protected void SetObstruct(bool bObstruct)
    {
        var tile = Model.GetTileInfo(coordinate)!;
        if (bObstruct)
            TindleModel.Instance.AddObstruct(tile);
        else
            TindleModel.Instance.RemoveObstruct(tile);
    }
}
