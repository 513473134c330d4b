namespace OrvelSoft;

// The moving roads: platforms that slide one cell after each turn, with the belts, and carry their blocks.
public sealed partial class TrellView
{
    /// <summary>Where a sprite stands while it is kept out of sight.</summary>
    private const float OffBoard = -10000;

    /// <summary>Finds the section's moving roads and lays a platform sprite on each platform cell.</summary>
    public void CreateMovingRoad(int rows, int columns)
    {
        _movingRoadTile ??= new();
        ClearMovingRoadSprites();
        _movingRoadTile.Create();
        if (!_movingRoadTile.isExist)
            return;
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                if (_movingRoadTile.IsContainsRoad(row, column))
                    GetTileSprite(row, column)
                        ?.GetChild<TileSpriteMovingRoadPackage>()
                        ?.SetDirection(
                            _movingRoadTile.GetMoveDirection(row, column),
                            _movingRoadTile.GetDirection(row, column)
                        );
                if (Model.GetTileInfo(row, column)?.IsExist(E_Tile.TRELL_MOVING_ROAD) == true)
                    CreateMovingRoadTileSprite(row, column);
            }
        }
    }

    public SpriteRenderer CreateMovingRoadTileSprite(int row, int column)
    {
        var name = _movingRoadTile?.GetSprite(row, column);
        var sprite = Object.SpriteChild($"MovingRoad{row}_{column}", name);
        sprite.Object.LocalPosition = OVUtility.GetVector3ByCoordnate(row, column, PlatformDepth);
        _listMovingRoadTileSprite.Add(sprite);
        return sprite;
    }

    /// <summary>
    /// Runs the belts and the moving roads together, and calls back when both are done. False, and no call back, when the
    /// board has neither.
    /// </summary>
    public override bool OperateConveyerBelt(Action? onComplete)
    {
        onMoveMovingRoad = onComplete;
        RideWalkerOnBelt();
        if (base.OperateConveyerBelt(OnOperateConveyerBelt))
        {
            _bCompleteOperateConveyerBelt = false;
            MoveMovingRoad();
            return true;
        }
        _bCompleteOperateConveyerBelt = true;
        MoveMovingRoad();
        return _movingRoadTile?.isExist == true;
    }

    public void MoveMovingRoad()
    {
        if (_movingRoadTile is not { isExist: true } roads)
        {
            _bCompleteMoveMovingRoad = true;
            return;
        }
        _bCompleteMoveMovingRoad = false;
        _listMovingRoadMoveInfo = roads.Move();
        _nMoveMovingRoadTotalCount = _listMovingRoadMoveInfo.Count;
        _nMoveMovingRoadCurrentCount = 0;
        if (_nMoveMovingRoadTotalCount == 0)
        {
            // A track of one cell, or none that moved: the turn goes on at once.
            _bCompleteMoveMovingRoad = true;
            ExecuteCompleteCallback();
            return;
        }

        RideWalker(_listMovingRoadMoveInfo);
        foreach (var move in _listMovingRoadMoveInfo.ToArray())
        {
            var block = move.currentBlockInfo;
            var (row, column) = block is null ? (-1, -1) : (block.row, block.column);
            var platform = _listMovingRoadTileSprite.Find(sprite =>
                sprite.Object.LocalPosition.XY() == OVUtility.GetVector3ByCoordnate(row, column, 0).XY()
            );
            platform?.Object.TweenLocalPosition(
                OVUtility.GetVector3ByCoordnate(move.nextRow, move.nextColumn, PlatformDepth),
                MovingRoadSeconds
            );

            if (block is not null && GetBlockSprite(block) is { } sprite)
            {
                move.currentBlockSprite = sprite;
                sprite
                    .Object.TweenLocalPosition(
                        OVUtility.GetVector3ByCoordnate(move.nextRow, move.nextColumn, sprite.Object.LocalPosition.Z),
                        MovingRoadSeconds
                    )
                    .Then(OnMoveMovingRoad);
            }
            else
            {
                OnMoveMovingRoad();
            }

            // A hole ahead would mask the blocks that slide into it: it keeps out of sight until it takes the cell that
            // the platform leaves.
            if (
                Model.GetBlockInfo(move.nextRow, move.nextColumn) is { } ahead
                && ahead.IsRange(E_ObstacleBlock.EMPTY_BLOCKING_MIN, E_ObstacleBlock.EMPTY_BLOCKING_MAX)
                && GetBlockSprite(ahead)?.Object is { } hole
            )
                hole.LocalPosition = new(OffBoard, OffBoard, hole.LocalPosition.Z);
        }
        OVSound.Instance.effect.Play(SoundFileName.movetile_move);
        PlayMovingRoadTileAni();
    }

    /// <summary>Every track's rails rattle under their moving platform.</summary>
    public void PlayMovingRoadTileAni()
    {
        if (_movingRoadTile is null)
            return;
        for (int column = 0; column < _nColumn; column++)
        for (int row = 0; row < _nRow; row++)
            if (_movingRoadTile.IsContainsRoad(row, column))
                GetTileSprite(row, column)?.GetChild<TileSpriteMovingRoadPackage>()?.MoveLoad();
    }

    /// <summary>One carried block has arrived; when all have, model and grid follow them.</summary>
    public void OnMoveMovingRoad()
    {
        if (++_nMoveMovingRoadCurrentCount < _nMoveMovingRoadTotalCount)
            return;
        foreach (var move in _listMovingRoadMoveInfo)
        {
            if (move.currentBlockInfo is not { } block)
                continue;
            var (row, column) = (block.row, block.column);
            var next = Model.GetBlockInfo(move.nextRow, move.nextColumn)!;
            var nextSprite = GetBlockSprite(next);
            var sprite = GetBlockSprite(block);
            BlockInfo.SwapInfo(next, block);
            SetBlockSprite(move.nextRow, move.nextColumn, sprite);
            SetBlockSprite(row, column, nextSprite);
            if (nextSprite?.Object is { } left)
                left.LocalPosition = OVUtility.GetVector3ByCoordnate(row, column, left.LocalPosition.Z);
            sprite?.RefreshPositionZ();
            nextSprite?.RefreshPositionZ();
            Model.AddMoveBlock(next);
            move.isUse = false;
            move.Reset();
        }
        _bCompleteMoveMovingRoad = true;
        ExecuteCompleteCallback();
    }

    public void OnOperateConveyerBelt()
    {
        _bCompleteOperateConveyerBelt = true;
        ExecuteCompleteCallback();
    }

    public void ExecuteCompleteCallback()
    {
        if (_bCompleteOperateConveyerBelt && _bCompleteMoveMovingRoad)
            onMoveMovingRoad?.Invoke();
    }

    public bool IsNextMovingRoad(TileInfo tileInfo) => _movingRoadTile?.IsNextMovingRoad(tileInfo) == true;

    private void ClearMovingRoadSprites()
    {
        _listMovingRoadTileSprite.ForEach(sprite => sprite.Object.Destroy());
        _listMovingRoadTileSprite.Clear();
    }
}
