/*
 * Draws a fence from one shared sprite, moved half a block from the centre and turned to suit the
 * side in its code.
 */
using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>A fence along one side of a cell.</summary>
public sealed class TileSpriteBarricade : TileSpriteChildBase
{
    private const float Side = GameConfig.BLOCK_SIZE / 2f;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        SetSprite(TileCommonResourceInspector.Instance.BARRICADE.sprite);
        (trans.LocalPosition, trans.LocalAngle) = eTile switch
        {
            BARRICADE_BOTTOM => (new(0, -Side, 0), 0),
            BARRICADE_LEFT => (new(-Side, 0, 0), 90),
            BARRICADE_TOP => (new(0, Side, 0), 180),
            BARRICADE_RIGHT => (new(Side, 0, 0), -90),
            _ => (Vector3.Zero, 0),
        };
        // The position assigned above has z 0, so the depth must be set after it.
        SetZ(GameDepthZ.TILE_BARRICADE);
    }
}
