/*
 * Keeps one cover per cell for the Tindle round, in an array indexed by row and column. Create
 * fills it from the board's tiles; after that, covers are switched on and off, given other sprites
 * or made to play a break on their ground. Clear destroys them and leaves an empty array, so the
 * methods that take a cell work only between Create and Clear.
 */
using static OrvelSoft.E_Tile;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>What lies over the water's surface on the cells that hold none: dry road, ground and rock.</summary>
public sealed class TindleWaterCoverTile : TransformBehaviour
{
    private static readonly StateMachine groundStates = StateMachine.Of(
        Showing(IdleState(1), Ground(1)),
        Showing(IdleState(2), Ground(2)),
        Shatter(BrokenState(1)).Swap(Body, (0, Ground(1))),
        Crack(BrokenState(2), Ground(2), Ground(1))
    );

    private TileSpriteTindleWaterRoad[,] _arrTotalTileCoverSprite = new TileSpriteTindleWaterRoad[0, 0];

    /// <summary>
    /// Replaces the array without destroying what it held, so covers of an earlier round must be
    /// cleared first. The tiles must fill the whole size, as Clear visits every entry.
    /// </summary>
    public void Create(int nRowSize, int nColumnSize)
    {
        _arrTotalTileCoverSprite = new TileSpriteTindleWaterRoad[nRowSize, nColumnSize];
        foreach (var tile in ThreeMatchModel.Instance.AllTiles())
            _arrTotalTileCoverSprite[tile.row, tile.column] = CreateCover(tile);
    }

    public bool IsActiveTile(int nRow, int nColumn) => _arrTotalTileCoverSprite[nRow, nColumn].IsShowSelf();

    /// <summary>
    /// Showing a cover again does not bring back its ground: once flooded, the cell dries to the
    /// bare cover.
    /// </summary>
    public void SetActiveTile(int nRow, int nColumn, bool bActive)
    {
        var cover = _arrTotalTileCoverSprite[nRow, nColumn];
        cover.Object.SetActive(bActive);

        // The water washes away what is left of a break, which would otherwise play on when the cell dries.
        if (!bActive)
            cover.aniTindleIce?.Object.SetActive(false);
    }

    public void ChangeSprite(int nRow, int nColumn, Sprite? sprite, bool bFlipX)
    {
        var cover = _arrTotalTileCoverSprite[nRow, nColumn];
        cover.SetSprite(sprite);
        // Set along with each sprite, so that a mirrored piece does not pass its flip on to the
        // next.
        cover.spriteRenderer!.FlipX = bFlipX;
    }

    /// <summary>Shows and scores a hit on ground that had this code.</summary>
    public void PlayBrokeIceAni(TileInfo tileInfo, E_Tile eTile)
    {
        GameRoomUI.Instance.score.AddScore(ScoreConfig.Instance.GetScore(E_ScoreType.ObjectGround));
        // The code is the one from before the hit: TINDLE_WATERROAD_GROUND_2 cracks down to the
        // first ground sprite, TINDLE_WATERROAD_GROUND shatters. A cover without ground still
        // scores but plays nothing.
        _arrTotalTileCoverSprite[tileInfo.row, tileInfo.column].aniTindleIce?.Play(BrokenState(LayersOf(eTile)));
    }

    public void Clear()
    {
        foreach (var cover in _arrTotalTileCoverSprite)
            cover.Object.Destroy();
        _arrTotalTileCoverSprite = new TileSpriteTindleWaterRoad[0, 0];
    }

    internal static Animator BuildGround(SceneObject parent)
    {
        var look = Build(parent, groundStates, Ground(1), Dust(0xE6C08A), Pieces(7, SpriteName.Water.clod));
        look.Object.LocalPosition = new(0, 0, -1);
        return look;
    }

    /// <summary>
    /// Counts on the order of the codes: the two grounds must follow TINDLE_WATERROAD_WATER_ROAD
    /// directly to give 1 and 2, the only levels that have states.
    /// </summary>
    private static int LayersOf(E_Tile ground) => ground - TINDLE_WATERROAD_WATER_ROAD;

    private static string IdleState(int layers) => $"block_tindle_ice_idle_{layers}";

    private static string BrokenState(int layers) => $"block_tindle_ice_broken_{layers}";

    private static string Ground(int layers) => $"water/ground_{layers}";

    /// <summary>Covers end with their round, so they stay out of the pool of floor layers.</summary>
    private TileSpriteTindleWaterRoad CreateCover(TileInfo tile)
    {
        var roads = TileTindleResourceInspector.Instance.TINDLE_WATERROAD;
        var code = TindleModel.GetWaterRoad(tile);
        var cover = trans.Child("Cover").Add<TileSpriteTindleWaterRoad>();
        cover.SetCoordinate(tile.coordinate);
        cover.SetSprite(roads.GetSprite(code));
        cover.trans.LocalPosition = OVUtility.GetVector3ByCoordnate(
            tile.row,
            tile.column,
            GameDepthZ.TINDLE_WATER_COVER_TILE
        );
        // A cell without a code gets a cover too, only inactive, so that its array entry can be
        // used later.
        cover.Object.SetActive(code != NONE_TILE);

        if (code is TINDLE_WATERROAD_GROUND or TINDLE_WATERROAD_GROUND_2)
        {
            cover.aniTindleIce = roads.goTindleIce.Copy(cover.trans);
            cover.aniTindleIce.Play(IdleState(LayersOf(code)));
        }
        return cover;
    }
}
