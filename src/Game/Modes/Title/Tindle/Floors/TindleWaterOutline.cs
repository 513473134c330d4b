/*
 * Lays the banks around the water from pooled sprite layers. ChangeSprite returns the old pieces
 * to the pool, then asks for each wet cell which banks its eight neighbours call for and places
 * one piece per sprite.
 */
using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>The banks around the water, laid piece by piece.</summary>
public sealed class TindleWaterOutline : TransformBehaviour
{
    private readonly List<TileSpriteChildBase> _listTileSpriteWaterRoad = [];
    private readonly List<Sprite> _listOutlineSprite = [];

    /// <summary>Redraws the banks around the model's water.</summary>
    public void ChangeSprite()
    {
        foreach (var piece in _listTileSpriteWaterRoad)
        {
            piece.Hide();
            TileChildPool.Instance.Release(piece);
        }
        // Must come before the new pieces are added, or the old ones would be released a second
        // time at the next redraw.
        Clear();
        SetOutline(TindleModel.Instance.waterTileInfoList);
    }

    /// <summary>Forgets its pieces. Returning them to their pool is the caller's work.</summary>
    public void Clear() => _listTileSpriteWaterRoad.Clear();

    private void SetOutline(List<TileInfo> water)
    {
        foreach (var tile in water)
            SetOutlineAllDirection(tile.coordinate);
    }

    private void SetOutlineAllDirection(Coordinate cell)
    {
        // GetOutline only appends, so the last cell's banks have to go first. A lone wet cell gets
        // eight sprites, four sides and four corners; one with water all around gets none.
        _listOutlineSprite.Clear();
        TileTindleResourceInspector.Instance.TINDLE_WATERROAD.GetOutline(_listOutlineSprite, WetSides.Around(cell));
        foreach (var sprite in _listOutlineSprite)
        {
            var piece = TileChildPool.Instance.Get<TileSpriteTindleWaterRoad>(
                TINDLE_WATERROAD_MIN,
                TINDLE_WATERROAD_MAX
            );
            piece.Initialize(TINDLE_WATERROAD_GROUND);
            // Has to follow Initialize, which sets the sprite of the bed.
            piece.SetSprite(sprite);
            OVUtility.SetTransformState(piece.trans, trans);
            piece.trans.Layer = trans.Layer;
            piece.trans.LocalPosition = OVUtility.GetVector3ByCoordnate(
                cell.row,
                cell.column,
                GameDepthZ.TINDLE_WATER_OUTLINE
            );
            piece.Show();
            _listTileSpriteWaterRoad.Add(piece);
        }
    }
}
