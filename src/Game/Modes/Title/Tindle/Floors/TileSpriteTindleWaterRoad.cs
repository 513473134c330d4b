namespace OrvelSoft;

/// <summary>The bed under a cell's water or ground. Covers and banks are such layers too, given other sprites.</summary>
public sealed class TileSpriteTindleWaterRoad : TileSpriteChildBase
{
    /// <summary>The ground on a cover, if its cell began with any.</summary>
    public Animator? aniTindleIce;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        SetSprite(TileTindleResourceInspector.Instance.TINDLE_WATERROAD.GetSprite(E_Tile.TINDLE_WATERROAD_WATER_ROAD));
        spriteRenderer!.FlipX = spriteRenderer.FlipY = false;
    }
}
