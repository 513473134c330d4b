namespace OrvelSoft;

// Taking sprites from their pools, and keeping them in the two grids.
public partial class GameViewBase
{
    // Everything that this view ever took. The pools own the sprites.
    private readonly List<BlockSprite> _listTempBlockSprite = [];
    private readonly List<TileSprite> _listTempTileSprite = [];

    /// <summary>
    /// Makes a sprite that shows the record, without putting it in the grid. Every other form ends here.
    /// </summary>
    public virtual BlockSprite CreateBlockSprite(BlockInfo blockInfo)
    {
        var sprite = Take(BlockCommonResourceInspector.Instance.templateBlockSprite);
        OVUtility.AddListNotContains(_listTempBlockSprite, sprite);
        sprite.SetInfo(blockInfo);
        return sprite;
    }

    /// <summary>
    /// Makes a sprite for a block that the model has no record of at that cell, such as one above the board.
    /// </summary>
    public virtual BlockSprite CreateBlockSprite(
        int nRow,
        int nColumn,
        E_Block eBlock,
        E_SpecialBlock eSpecialBlock,
        E_ObstacleBlock eObstacleBlock,
        List<ObstacleValueList>? reservedObstacleValueList = null
    ) => CreateLooseSprite(new(nRow, nColumn), eBlock, eSpecialBlock, [eObstacleBlock], reservedObstacleValueList);

    /// <summary>A plain block for show, of which the view keeps no note.</summary>
    public BlockSprite CreateBlockSpriteEarlyStageTemp(int nRow, int nColumn, E_Block eBlock)
    {
        var sprite = Take(BlockCommonResourceInspector.Instance.templateBlockSprite);
        sprite.SetLocalPosition(OVUtility.GetVector3ByCoordnate(nRow, nColumn, 0));
        sprite.SetSpecialBlock(eBlock, E_SpecialBlock.NONE_SPECIAL, false);
        return sprite;
    }

    /// <summary>Makes a sprite that shows the floor, without putting it in the grid.</summary>
    public virtual TileSprite CreateTileSprite(TileInfo tileInfo)
    {
        var sprite = Take(TileCommonResourceInspector.Instance.templateTileSprite);
        OVUtility.AddListNotContains(_listTempTileSprite, sprite);
        sprite.SetInfo(tileInfo);
        return sprite;
    }

    /// <summary>Null for an empty cell, and outside the board.</summary>
    public BlockSprite? GetBlockSprite(int nRow, int nColumn) =>
        IsInGrid(nRow, nColumn) ? _arrTotalBlockSprite[nRow, nColumn].OrNull() : null;

    /// <summary>The sprite in the record's cell, if there is one.</summary>
    public BlockSprite? GetBlockSprite(BlockInfo blockInfo) => GetBlockSprite(blockInfo.row, blockInfo.column);

    /// <summary>Null outside the board.</summary>
    public TileSprite? GetTileSprite(int nRow, int nColumn) =>
        IsInGrid(nRow, nColumn) ? _arrTotalTileSprite[nRow, nColumn].OrNull() : null;

    /// <summary>Enters a sprite, or none, in a cell and tells it so. It does not move.</summary>
    public void SetBlockSprite(int nRow, int nColumn, BlockSprite? blockSprite)
    {
        blockSprite?.SetCoordinate(nRow, nColumn, false);
        _arrTotalBlockSprite[nRow, nColumn] = blockSprite;
    }

    /// <inheritdoc cref="SetBlockSprite"/>
    public void SetTileSprite(int nRow, int nColumn, TileSprite? tileSprite)
    {
        if (tileSprite is not null)
            (tileSprite.row, tileSprite.column) = (nRow, nColumn);
        _arrTotalTileSprite[nRow, nColumn] = tileSprite;
    }

    /// <summary>
    /// Blanks a sprite and gives it back to its pool. Clearing its cell of the grid is left to the caller.
    /// </summary>
    public void HideAndReleaseBlockSprite(BlockSprite? blockSprite)
    {
        if (!blockSprite.Exists())
            return;

        blockSprite.HideAllChild();
        blockSprite.Reset();
        blockSprite.Hide();
        OVSceneObjectPool<BlockSprite>.Instance.Release(blockSprite);
    }

    /// <inheritdoc cref="HideAndReleaseBlockSprite(BlockSprite?)"/>
    public void HideAndReleaseBlockSprite(BlockInfo blockInfo) => HideAndReleaseBlockSprite(GetBlockSprite(blockInfo));

    /// <inheritdoc cref="HideAndReleaseBlockSprite(BlockSprite?)"/>
    public void HideAndReleaseBlockSprite(int nRow, int nColumn) =>
        HideAndReleaseBlockSprite(GetBlockSprite(nRow, nColumn));

    /// <summary>Makes the pools forget this view's sprites, before it is destroyed with them.</summary>
    public void RemoveFromObjectPool()
    {
        _listTempBlockSprite.ForEach(OVSceneObjectPool<BlockSprite>.Instance.Remove);
        _listTempTileSprite.ForEach(OVSceneObjectPool<TileSprite>.Instance.Remove);
    }

    /// <summary>
    /// Turns a cell's block into that obstacle, in the model and on screen, unless it has it already.
    /// </summary>
    public void Renewal(int nRow, int nColumn, E_ObstacleBlock eObstacleBlock)
    {
        if (model.GetBlockInfo(nRow, nColumn) is not { } block || block.IsExist(eObstacleBlock))
            return;

        block.Renewal(eObstacleBlock);
        GetBlockSprite(block)?.Renewal(eObstacleBlock);
    }

    /// <summary>
    /// Replaces a cell's floor with that layer, in the model and on screen, unless it has it already.
    /// </summary>
    public virtual void Renewal(int nRow, int nColumn, E_Tile eTile)
    {
        if (model.GetTileInfo(nRow, nColumn) is not { } tile || tile.IsExist(eTile))
            return;

        tile.Renewal(eTile);
        GetTileSprite(nRow, nColumn)?.Renewal(eTile);
    }

    /// <summary>A sprite from its pool, shown as a child of this view.</summary>
    protected T Take<T>(Template<T> template)
        where T : DisplayBehaviour, new()
    {
        var sprite = OVSceneObjectPool<T>.Instance.Get(template);
        OVUtility.SetTransformState(sprite.Object, Object);
        sprite.Show();
        return sprite;
    }

    /// <summary>The sprite's record is back in its pool by the time it is returned, and must not be read.</summary>
    private BlockSprite CreateLooseSprite(
        Coordinate cell,
        E_Block eBlock,
        E_SpecialBlock eSpecialBlock,
        IEnumerable<E_ObstacleBlock> layers,
        List<ObstacleValueList>? layerValues
    )
    {
        var draft = OVObjectPool<BlockInfo>.Instance.Get();
        draft.Reset();
        draft.coordinate = cell;
        draft.Renewal(eBlock, eSpecialBlock);
        draft.AddObstacle(layers);
        draft.obstacleValueList = layerValues;

        var sprite = CreateBlockSprite(draft);
        OVObjectPool<BlockInfo>.Instance.Release(draft);
        return sprite;
    }
}
