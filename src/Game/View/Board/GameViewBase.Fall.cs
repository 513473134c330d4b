namespace OrvelSoft;

// Replaying the model's refill.
public partial class GameViewBase
{
    public delegate void DelegateComplateFall();

    public DelegateComplateFall? delegateComplateFall;

    private readonly Countdown _landings = new();
    private readonly List<BlockSprite> _listMovedSprite = [];

    /// <summary>Two colour bombs were mixed in this turn, so every landing thuds. The controller clears it.</summary>
    public bool isEffect5x5 { get; set; }

    /// <summary>
    /// Lets every block fall along its path, and calls back a frame after the last landing; inside this call when
    /// nothing falls. The grid shows the end of the fall at once.
    /// </summary>
    public void FillRandomBlockAtEmptyLocation(DelegateComplateFall? onComplete)
    {
        delegateComplateFall = onComplete;
        var paths = model.movePathBlocksDic;
        _landings.Start(paths.Count, () => StartMotion(After(0, () => delegateComplateFall?.Invoke())));
        if (paths.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }

        _listMovedSprite.Clear();
        foreach (var (index, path) in paths)
        {
            var sprite = LiftSprite(path) ?? CreateEnteringSprite(index, path);
            sprite.Fall(path, OnCompleteFall);
            _listMovedSprite.Add(sprite);
        }

        // Only now, because a block may land in a cell that another is leaving.
        foreach (var sprite in _listMovedSprite.Where(IsRefreshBlockSpritePosition))
            Seat(sprite);
    }

    /// <summary>One sprite has landed.</summary>
    public void OnCompleteFall()
    {
        if (isEffect5x5)
            PlaySound(SoundFileName.bx_block_collision);
        _landings.Report();
    }

    /// <summary>
    /// Whether a sprite that has begun to fall takes its landing cell in the grid. Its <see cref="BlockSprite.index"/>
    /// is its block's identity in the model.
    /// </summary>
    public virtual bool IsRefreshBlockSpritePosition(BlockSprite blockSprite) =>
        model.IsInArea(blockSprite.row, blockSprite.column);

    private static bool IsGenerator(Coordinate cell) =>
        model.isExistBlockGenerator && model.IsBlockGenerator(model.GetBlockInfo(cell));

    /// <summary>Takes the path's sprite out of the grid; null for a block that is new to the board.</summary>
    private BlockSprite? LiftSprite(MovePathInfo path)
    {
        var start = path.pathList[0];
        if (IsGenerator(start) || GetBlockSprite(start.row, start.column) is not { } sprite)
            return null;

        _arrTotalBlockSprite[start.row, start.column] = null;
        return sprite;
    }

    private BlockSprite CreateEnteringSprite(int index, MovePathInfo path)
    {
        var (start, end) = (path.pathList[0], path.pathList[^1]);

        // A block that went straight on through an exit has no record any more: its path is all that is left of it.
        var landed = model.GetBlockInfo(end) is { } block && block.index == index ? block : null;
        bool isGenerated = IsGenerator(start);
        if (isGenerated && landed is not null)
            GetBlockSprite(start.row, start.column)?.GetObstacleAtUse<BlockSpriteBlockGenerator>()?.Generate(landed);

        var sprite = CreateLooseSprite(
            isGenerated ? start : new(end.row, _nColumn),
            landed?.eBlock ?? path.eBlock,
            landed?.eSpecialBlock ?? path.eSpecialBlock,
            landed?.listObstacleBlock.Select(layer => layer.eObstacleBlock) ?? [path.eObstacleBlock],
            path.isReserved ? path.reservedObstacleValueList : null
        );
        sprite.index = index;
        return sprite;
    }

    private void Seat(BlockSprite sprite)
    {
        if (GetBlockSprite(sprite.row, sprite.column) is { eBlock: E_Block.EMPTY } vacancy)
            HideAndReleaseBlockSprite(vacancy);
        _arrTotalBlockSprite[sprite.row, sprite.column] = sprite;
    }
}
