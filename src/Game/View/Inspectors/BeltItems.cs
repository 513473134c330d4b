/*
 * Supplies the pictures for both kinds of belt: sprites and portal templates where only blocks
 * move, scene object templates where the floor moves too. Each item class fills two tables when it
 * is constructed, one clockwise and one anticlockwise, with a row for each shape and an entry for
 * each piece. A lookup lets BeltPiece.Read split the code into direction, shape and index, and
 * then picks from the tables. Rows are found by the shape's numeric value, so ForEachShape must
 * yield them in that order.
 */
using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>The sprites of one shape of road or belt, by the piece's index.</summary>
public sealed record RoadSprite(Sprite[] arrImage);

/// <summary>The templates of one shape of road or belt, by the piece's index.</summary>
public sealed record RoadSceneObject(Template[] arrSceneObject);

/// <summary>The belts that carry only blocks.</summary>
public sealed class TileResourceInspectorItemConveyerBeltBlock()
    : TileResourceInspectorItemBase(CONVEYER_BELT_BLOCK_MIN, CONVEYER_BELT_BLOCK_MAX)
{
    public RoadSprite[] arrConveyerBeltBlockClockwise = Shapes(isClockwise: true);
    public RoadSprite[] arrConveyerBeltBlockAnticlockwise = Shapes(isClockwise: false);
    public Template<Animator> conveyerBeltBlockTeleportEntry = TileSpriteTeleport.Portal("belt_entry", isEntry: true);
    public Template<Animator> conveyerBeltBlockTeleportExit = TileSpriteTeleport.Portal("belt_exit", isEntry: false);

    /// <summary>
    /// Gives null both when Read finds no piece in the code and when the index lies outside the
    /// shape's sprites.
    /// </summary>
    public override Sprite? GetSprite(E_Tile code)
    {
        if (BeltPiece.Read(code, CONVEYER_BELT_BLOCK_CLOCKWISE_MIN) is not { } piece)
            return null;

        var shapes = piece.IsClockwise ? arrConveyerBeltBlockClockwise : arrConveyerBeltBlockAnticlockwise;
        return shapes[(int)piece.Shape].arrImage.ElementAtOrDefault(piece.Index);
    }

    public Template<Animator> GetTeleport(bool bTeleportEntry) =>
        bTeleportEntry ? conveyerBeltBlockTeleportEntry : conveyerBeltBlockTeleportExit;

    private static RoadSprite[] Shapes(bool isClockwise) =>
        [.. BeltPiece.ForEachShape(isClockwise, SpriteOf).Select(pieces => new RoadSprite(pieces))];

    /// <summary>
    /// The name depends only on shape and mirroring, so pieces that agree in both share one
    /// picture: a mirrored LeftRight piece uses floors/belt_leftright_anti.
    /// </summary>
    private static Sprite SpriteOf(BeltPiece piece) =>
        Sprite.Named($"floors/belt_{piece.Shape.ToString().ToLowerInvariant()}{(piece.IsMirrored ? "_anti" : "")}");
}

/// <summary>The belts that carry the floor along with the blocks.</summary>
public sealed class TileResourceInspectorItemConveyerBeltBlockTile()
    : TileResourceInspectorItemBase(CONVEYER_BELT_BLOCK_TILE_MIN, CONVEYER_BELT_BLOCK_TILE_MAX)
{
    public Template<ConveyerBeltTileSprite> templateConveyerBelt = Template.Of(ConveyerBeltTileSprite.Build);
    public RoadSceneObject[] arrConveyerBeltBlockTileClockwise = Shapes(isClockwise: true);
    public RoadSceneObject[] arrConveyerBeltBlockTileAnticlockwise = Shapes(isClockwise: false);

    /// <summary>The animated belt of that code, or null.</summary>
    public Template? GetSceneObject(E_Tile code)
    {
        // The minimum passed here must be that of this class's own band, since Read interprets the
        // code relative to it.
        if (BeltPiece.Read(code, CONVEYER_BELT_BLOCK_TILE_CLOCKWISE_MIN) is not { } piece)
            return null;

        var shapes = piece.IsClockwise ? arrConveyerBeltBlockTileClockwise : arrConveyerBeltBlockTileAnticlockwise;
        return shapes[(int)piece.Shape].arrSceneObject.ElementAtOrDefault(piece.Index);
    }

    /// <summary>
    /// Track makes the template for each piece, and its place in the array is the index that
    /// GetSceneObject looks up.
    /// </summary>
    private static RoadSceneObject[] Shapes(bool isClockwise) =>
        [
            .. BeltPiece
                .ForEachShape(isClockwise, ConveyerBeltTileSprite.Track)
                .Select(pieces => new RoadSceneObject(pieces)),
        ];
}
