using static OrvelSoft.E_Direction;

namespace OrvelSoft;

// Where the cells lie, and which of them a point is on.
public partial class GameViewBase
{
    private const float CELL = GameConfig.BLOCK_SIZE;

    /// <summary>The view's local position at rest, which is where cell (0, 0) lies in its parent.</summary>
    protected Vector3 _vecLocalPosi;

    /// <summary>A cell's centre in the view's parent, while the view is at rest.</summary>
    public Vector3 GetPosition(int nRow, int nColumn, float nZ = GameDepthZ.BLOCK_NORMAL) =>
        OVUtility.GetVector3ByCoordnate(nRow, nColumn, nZ) + _vecLocalPosi;

    /// <summary>Where the cell's block sprite is in the world; without one, the cell itself.</summary>
    public Vector2 GetBlockPosition(int nRow, int nColumn) =>
        (GetBlockSprite(nRow, nColumn)?.Object.Position ?? GetWorldPosition(nRow, nColumn)).XY();

    public float GetBlocksHeight() => _nColumn * CELL;

    /// <summary>Lays the mask that hides entering blocks on the board's top edge.</summary>
    public void SetBlockMaskPosition() =>
        BlockTopMask.Instance.SetPosition(
            new(0, _vecLocalPosi.Y + GetBlocksHeight() - CELL / 2, GameDepthZ.BLOCK_TOP_MASK)
        );

    /// <summary>The block of the cell under a screen point, wherever its sprite may be.</summary>
    public BlockInfo? GetBlockBySwapScreenPoint(Vector2 screenPoint) =>
        FindBlock(ToWorld(screenPoint), config.blockHalfSize, cell => GetPosition(cell.row, cell.column));

    /// <summary>The block whose sprite is under a screen point.</summary>
    public BlockInfo? GetBlockByScreenPoint(Vector2 screenPoint) => GetBlockByWorldPoint(ToWorld(screenPoint));

    /// <summary>The block whose sprite is under a world point.</summary>
    public BlockInfo? GetBlockByWorldPoint(Vector2 worldPoint) =>
        FindBlock(worldPoint, config.blockHalfSize, GetSpritePosition);

    /// <summary>As <see cref="GetBlockByScreenPoint"/>, but only the middle half of a sprite counts.</summary>
    public BlockInfo? GetBlockByWorldPointNarrowArea(Vector2 screenPoint) =>
        FindBlock(ToWorld(screenPoint), config.blockHalfSize / 2f, GetSpritePosition);

    /// <summary>The direction of a drag. Mind the order: its end comes first.</summary>
    public E_Direction GetDirectionTwoPoints(Vector2 end, Vector2 start) =>
        (float.Atan2Pi(start.Y - end.Y, start.X - end.X) * 180) switch
        {
            >= -135 and < -45 => TOP,
            >= -45 and < 45 => LEFT,
            >= 45 and < 135 => BOTTOM,
            _ => RIGHT,
        };

    /// <summary>The section's cells in scan order: the bottom line first, each line from the left.</summary>
    protected IEnumerable<Coordinate> AllCells()
    {
        for (int column = 0; column < _nColumn; column++)
        {
            for (int row = 0; row < _nRow; row++)
                yield return new(row, column);
        }
    }

    private static Vector2 ToWorld(Vector2 screenPoint) => Container.Instance.mainCamera.ScreenToWorld(screenPoint);

    /// <summary>Where a block's sprite rests within the view.</summary>
    private static Vector3 GetLocalPosition(BlockInfo block) =>
        OVUtility.GetVector3ByCoordnate(block.row, block.column, GameDepthZ.GetBlockDepth(block));

    private bool IsInGrid(int nRow, int nColumn) => nRow >= 0 && nRow < _nRow && nColumn >= 0 && nColumn < _nColumn;

    /// <summary>Centres the grid across, and sets it as high as the HUD asks.</summary>
    private Vector3 GetBoardOffset()
    {
        var middle = OVUtility.GetVector2ByMultiBlockCenterPosition(0, 0, _nRow, _nColumn);
        float height = GameRoomUI.Instance.ingameScreenPosY - GameConfig.SPACE_FROM_MORRIN_FRIENDS;
        return new(-middle.X, height - middle.Y, 0);
    }

    /// <summary>A cell's centre in the world at depth 0, also for a cell outside the board.</summary>
    public Vector3 GetWorldPosition(int nRow, int nColumn) =>
        Object.LocalToWorld(OVUtility.GetVector3ByCoordnate(nRow, nColumn, 0));

    private Vector3? GetSpritePosition(Coordinate cell) => GetBlockSprite(cell.row, cell.column)?.Object.Position;

    /// <summary>
    /// A cell's square includes its left and bottom edges, and leaves the other two to its neighbours.
    /// </summary>
    private BlockInfo? FindBlock(Vector2 point, float reach, Func<Coordinate, Vector3?> getCentre)
    {
        foreach (var cell in AllCells())
        {
            if (getCentre(cell) is { } centre && IsWithin(point.X - centre.X) && IsWithin(point.Y - centre.Y))
                return model.GetBlockInfo(cell);
        }
        return null;

        bool IsWithin(float offset) => -reach <= offset && offset < reach;
    }
}
