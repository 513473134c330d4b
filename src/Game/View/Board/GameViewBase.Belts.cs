namespace OrvelSoft;

// The belts' step after a turn.
public partial class GameViewBase
{
    private const float BELT_MOVE_SECONDS = GameConfig.CONVEYER_BELT_MOVE_SECONDS;

    // Just in front of the floor that such a belt carries, and behind that floor's layers.
    private const float BELT_UNDER_FLOOR_Z = 8989;

    protected ConveyerBeltTile? _conveyerBeltTile;
    protected Action? onOperateConveyerBelt;

    private readonly List<ConveyerBeltTileSprite> _listConveyerBeltSprite = [];
    private readonly Countdown _beltMoves = new();
    private List<ConveyerMoveInfo> _listConveyerMoveInfo = [];

    /// <summary>Finds the section's belts and draws them.</summary>
    public void CreateConveyerBelt()
    {
        _conveyerBeltTile ??= new();
        _conveyerBeltTile.Create();
        _listConveyerBeltSprite.Clear();
        foreach (var belt in _conveyerBeltTile.conveyerObjectList)
            _listConveyerBeltSprite.Add(CreateConveyerBeltTileSprite(belt.row, belt.column, belt.eTile));
    }

    public ConveyerBeltTileSprite CreateConveyerBeltTileSprite(int nRow, int nColumn, E_Tile eTile)
    {
        var sprite = Take(TileCommonResourceInspector.Instance.CONVEYER_BELT_BLOCK_TILE.templateConveyerBelt);
        (sprite.row, sprite.column) = (nRow, nColumn);
        sprite.SetSprite(eTile);
        float depth =
            BeltCodes.IsSegment(eTile) ? GameDepthZ.CONVEYER_BELT_BLOCK
            : BeltCodes.CarriesFloor(eTile) ? BELT_UNDER_FLOOR_Z
            : 0;
        sprite.SetPosition(nRow, nColumn, depth);
        return sprite;
    }

    /// <summary>
    /// Carries everything on the belts one cell on, and calls back when model and grids have followed. Without belts it
    /// answers false, and never calls back.
    /// </summary>
    public virtual bool OperateConveyerBelt(Action? onComplete)
    {
        if (_conveyerBeltTile is not { isExist: true })
            return false;

        onOperateConveyerBelt = onComplete;
        var moves = _listConveyerMoveInfo = _conveyerBeltTile.Operate();
        _beltMoves.Start(moves.Count + moves.Count(move => move.currentTileInfo is not null), CommitBeltMoves);
        foreach (var move in moves.ToArray())
        {
            if (move.currentTileInfo is { } floor)
                CarryFloor(move, floor);
            CarryBlock(move, move.currentBlockInfo!);
        }

        PlayConveyerTileAni();
        return true;
    }

    /// <summary>One block or floor has arrived.</summary>
    public void OnMoveConveyerBelt() => _beltMoves.Report();

    public virtual void PlayConveyerTileAni()
    {
        PlaySound(SoundFileName.conveyor_move);
        _listConveyerBeltSprite.ForEach(sprite => sprite.PlayConveyerBeltAni());
    }

    /// <summary>From a cell's centre toward the mouth of its belt teleport.</summary>
    private static Vector3 GetTeleportOffset(int nRow, int nColumn, bool bEntry)
    {
        var (x, y) = TileSpriteConveyerBeltBlock.GetTeleportShowPosition(
            model.GetTileInfo(nRow, nColumn)!,
            GameConfig.TELEPORT_SHOW_POSITION,
            bEntry
        );
        return new(x, y, 0);
    }

    private void CarryBlock(ConveyerMoveInfo move, BlockInfo block)
    {
        move.currentBlockSprite = GetBlockSprite(block);
        if (move.currentBlockSprite?.Object is not { } sprite)
        {
            OnMoveConveyerBelt();
        }
        else if (move.isTeleport)
        {
            // The slide is started first so that it has ended when the shrinking sends the sprite to the exit.
            var mouth = GetLocalPosition(block) + GetTeleportOffset(block.row, block.column, bEntry: true);
            sprite.TweenLocalPosition(mouth, BELT_MOVE_SECONDS / 2);
            sprite.TweenScale(0, BELT_MOVE_SECONDS / 2).Then(() => OnDisappearAtTeleportEntry(move, sprite));
            TeleportObserver.Instance.PlayTeleportAni(block.row, block.column, bPlaySound: false);
        }
        else
        {
            Carry(sprite, move, GameDepthZ.GetBlockDepth(block));
        }
    }

    private void CarryFloor(ConveyerMoveInfo move, TileInfo floor)
    {
        move.currentTileSprite = GetTileSprite(floor.row, floor.column);
        if (move.currentTileSprite?.Object is { } sprite)
            Carry(sprite, move, sprite.LocalPosition.Z);
        else
            OnMoveConveyerBelt();
    }

    private void Carry(SceneObject sprite, ConveyerMoveInfo move, float depth) =>
        sprite
            .TweenLocalPosition(
                OVUtility.GetVector3ByCoordnate(move.nextRow, move.nextColumn, depth),
                BELT_MOVE_SECONDS
            )
            .Then(OnMoveConveyerBelt);

    private void OnDisappearAtTeleportEntry(ConveyerMoveInfo move, SceneObject sprite)
    {
        TeleportObserver.Instance.PlayTeleportAni(move.nextRow, move.nextColumn, bPlaySound: false);

        var exit = OVUtility.GetVector3ByCoordnate(move.nextRow, move.nextColumn, sprite.LocalPosition.Z);
        sprite.LocalPosition = exit + GetTeleportOffset(move.nextRow, move.nextColumn, bEntry: false);
        sprite.TweenLocalPosition(exit, BELT_MOVE_SECONDS / 2);
        sprite.TweenScale(1, BELT_MOVE_SECONDS / 2).Then(OnMoveConveyerBelt);
    }

    // Each move holds on to its own record and sprite, so a loop can be written cell by cell in any order.
    private void CommitBeltMoves()
    {
        foreach (var move in _listConveyerMoveInfo)
        {
            var (row, column, block) = (move.nextRow, move.nextColumn, move.currentBlockInfo!);
            model.SetBlockInfo(row, column, block);
            SetBlockSprite(row, column, move.currentBlockSprite);
            move.currentBlockSprite?.RefreshPositionZ();
            if (move.currentTileInfo is { } floor)
            {
                model.SetTileInfo(row, column, floor);
                SetTileSprite(row, column, move.currentTileSprite);
            }

            move.isUse = false;
            model.AddMoveBlock(block);
        }
        onOperateConveyerBelt?.Invoke();
    }

    private void ClearConveyerBelt()
    {
        _conveyerBeltTile?.Clear();
        _conveyerBeltTile = null;
        _listConveyerBeltSprite.ForEach(sprite => sprite.Reset());
        _listConveyerBeltSprite.Clear();
    }
}
