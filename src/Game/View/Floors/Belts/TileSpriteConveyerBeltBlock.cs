using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>A piece of belt, or the portal through which a belt leaves or enters its cell.</summary>
public sealed class TileSpriteConveyerBeltBlock : TileSpriteTeleport
{
    /// <summary>How far beside its cell's centre a portal stands.</summary>
    public const int HORIZONTAL_SPACE = 34;

    /// <summary>
    /// The offset of a portal from its cell's centre: downstream for an entry, upstream for an exit.
    /// <see cref="Coordinate.empty"/> unless the cell has a straight belt.
    /// </summary>
    public static Coordinate GetTeleportShowPosition(TileInfo? tileInfo, int nSpace, bool bTeleportEntry) =>
        GetPortalOffset(tileInfo, nSpace, nSpace, bTeleportEntry);

    /// <summary>Where the portal itself is drawn.</summary>
    public static Coordinate GetTeleportShowPosition(TileInfo? tileInfo, bool bTeleportEntry) =>
        GetPortalOffset(tileInfo, HORIZONTAL_SPACE, VERTICAL_SPACE, bTeleportEntry);

    protected override void InitializeLooks()
    {
        var belts = TileCommonResourceInspector.Instance.CONVEYER_BELT_BLOCK;
        if (!eTile.IsRange(CONVEYER_BELT_BLOCK_TELEPORT_MIN, CONVEYER_BELT_BLOCK_TELEPORT_MAX))
        {
            SetSprite(belts.GetSprite(eTile));
            return;
        }

        var isEntry = OVUtility.IsTeleportEntry(eTile);
        var floor = ThreeMatchModel.Instance.GetTileInfo(coordinate);
        OpenPortal(belts.GetTeleport(isEntry), GetTeleportShowPosition(floor, isEntry));
    }

    private static Coordinate GetPortalOffset(TileInfo? tileInfo, int across, int up, bool isEntry)
    {
        var code =
            tileInfo?.GetTileInRange(CONVEYER_BELT_BLOCK_MIN, CONVEYER_BELT_BLOCK_ANTICLOCKWISE_MAX) ?? NONE_TILE;
        var sign = isEntry ? 1 : -1;
        return BeltPiece.Read(code, CONVEYER_BELT_BLOCK_CLOCKWISE_MIN)?.Shape switch
        {
            BeltShape.LeftRight => new(sign * across, 0),
            BeltShape.RightLeft => new(-sign * across, 0),
            BeltShape.TopBottom => new(0, -sign * up),
            BeltShape.BottomTop => new(0, sign * up),
            _ => Coordinate.empty,
        };
    }
}
