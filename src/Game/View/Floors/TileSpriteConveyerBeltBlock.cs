namespace OrvelSoft;

/// <summary>A belt segment, or a teleport on one.</summary>
public sealed class TileSpriteConveyerBeltBlock : TileSpriteTeleport
{
    public static Coordinate GetTeleportShowPosition(TileInfo tileInfo, int nSpace, bool bTeleportEntry) =>
        Coordinate.empty;
}
