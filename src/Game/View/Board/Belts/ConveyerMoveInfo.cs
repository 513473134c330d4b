namespace OrvelSoft;

/// <summary>One block, and perhaps its floor, being carried one cell by a belt.</summary>
public sealed class ConveyerMoveInfo : MovingRoadMoveInfo
{
    /// <summary>The floor, on a belt that carries it too.</summary>
    public TileInfo? currentTileInfo;

    public TileSprite? currentTileSprite;
    public bool isTeleport;
    public ConveyerBeltTile.E_ConveyerDirection eConveyerDirection;

    public override void Reset()
    {
        base.Reset();
        currentTileInfo = null;
        currentTileSprite = null;
    }
}
