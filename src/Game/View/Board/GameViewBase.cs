namespace OrvelSoft;

/// <summary>The view of one board section.</summary>
public class GameViewBase : TransformBehaviour
{
    private readonly Dictionary<(int, int), BlockSprite?> sprites = [];

    public Vector3 GetPosition(int nRow, int nColumn, float nZ = GameDepthZ.BLOCK_NORMAL) =>
        OVUtility.GetVector3ByCoordnate(nRow, nColumn, nZ) + trans.Position;

    public BlockInfo? GetBlockByWorldPoint(Vector2 worldPoint) =>
        ThreeMatchModel
            .Instance.AllBlocks()
            .MinBy(block => Vector2.Distance(GetPosition(block.row, block.column).XY(), worldPoint));

    public BlockSprite? GetBlockSprite(int nRow, int nColumn) => sprites.GetValueOrDefault((nRow, nColumn));

    public void SetBlockSprite(int nRow, int nColumn, BlockSprite? blockSprite) =>
        sprites[(nRow, nColumn)] = blockSprite;

    public virtual BlockSprite CreateBlockSprite(BlockInfo blockInfo)
    {
        var sprite = BlockCommonResourceInspector.Instance.templateBlockSprite.Copy(trans);
        (sprite.index, sprite.row, sprite.column) = (blockInfo.index, blockInfo.row, blockInfo.column);
        sprite.trans.Position = GetPosition(blockInfo.row, blockInfo.column);
        sprite.SetSprite(blockInfo.eBlock, blockInfo.eSpecialBlock);
        return sprite;
    }
}
