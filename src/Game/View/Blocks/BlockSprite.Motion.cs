namespace OrvelSoft;

// Swapping, falling and passing through teleports.
public sealed partial class BlockSprite
{
    public const Ease MOVE_EASE = Ease.InCubic;

    /// <summary>Behind the resting blocks, and behind the masks that hide a block off the board.</summary>
    private const float FallingDepth = 5000;
    private const float TeleportDip = 30;
    private const float MoveDelayStep = 0.05f;

    public DelegateCompleteFall? delegateCompleteFall;

    /// <summary>Called once, after <see cref="delegateCompleteFall"/>, and then forgotten.</summary>
    public DelegateCompleteFallSelf? delegateCompleteFallSelf;

    /// <summary>What is left of the fall, cut at the teleport entries.</summary>
    private readonly Queue<Coordinate[]> _listMoveTeleportCoorinate = [];
    private readonly List<Vector3> _listTempVector3 = [];
    private Coordinate _coordiTeleportEntry;

    public delegate void DelegateCompleteFall();

    public delegate void DelegateCompleteFallSelf(BlockSprite blockSprite_);

    public void SetPosition(Vector3 position_) => trans.Position = position_;

    public void SetLocalPosition(Vector3 position_) => trans.LocalPosition = position_;

    /// <summary>Goes to the depth of the model's record at its cell.</summary>
    public void RefreshPositionZ() => SetLocalZ(GameDepthZ.GetBlockDepth(Model.GetBlockInfo(row, column)));

    /// <summary>Parks it far off the screen.</summary>
    public void OutFromMap() => SetPosition(new(-10000, -10000, trans.Position.Z));

    public void CancelTween()
    {
        if (IsAlive)
            trans.CancelTweens();
    }

    /// <summary>Slides to a world position in the time of one swap.</summary>
    public void Swap(Vector2 target_) =>
        trans.TweenPosition(new(target_, localZ), Config.blockMoveSeconds).Eased(Ease.OutQuad);

    /// <summary>Drops to a local position and lands there.</summary>
    /// <param name="nDelay_">In steps of a twentieth of a second.</param>
    public void Move(Vector3 target_, float nTime_, float nDelay_) =>
        trans.TweenLocalPosition(target_, nTime_).After(nDelay_ * MoveDelayStep).Eased(MOVE_EASE).Then(PlayLanding);

    /// <summary>Falls along a path, whose last cell becomes its own at once. A path of one cell lands inside the call.</summary>
    public void Fall(MovePathInfo movePathInfo_, DelegateCompleteFall? delegateCompleteFall_)
    {
        delegateCompleteFall = delegateCompleteFall_;
        StopChangeFace();
        isTweening = true;
        if (movePathInfo_.pathList is not [var start, ..] path)
        {
            OnCompleteFallBlock();
            return;
        }

        SetCoordinate(path[^1].row, path[^1].column, bFall_: true);
        _cuttable.Enabled = true;
        ShowGeneratorAt(start);
        SplitAtTeleports(path);
        MoveThroughTeleport(movePathInfo_.newBlockSequence);
    }

    private static void ShowGeneratorAt(Coordinate cell)
    {
        if (!Model.isExistBlockGenerator || !Model.IsBlockGenerator(Model.GetBlockInfo(cell)))
            return;

        Container
            .Instance.currentScene.currentView.GetBlockSprite(cell.row, cell.column)
            ?.GetObstacleAtUse<BlockSpriteBlockGenerator>()
            ?.ShowGeneratorAni();
    }

    private void SplitAtTeleports(List<Coordinate> path)
    {
        _listMoveTeleportCoorinate.Clear();
        for (int start = 0, end = 1; end <= path.Count; end++)
        {
            if (end < path.Count && Model.GetTileInfo(path[end - 1]) is not { isTeleportEntry: true })
                continue;

            _listMoveTeleportCoorinate.Enqueue([.. path[start..end]]);
            start = end;
        }
    }

    private void MoveThroughTeleport(int nSequence)
    {
        var cells = _listMoveTeleportCoorinate.Dequeue();
        _coordiTeleportEntry = cells[^1];
        Move(cells, nSequence, _listMoveTeleportCoorinate.Count > 0 ? OnArriveTeleportEntry : OnCompleteFallBlock);
    }

    private void Move(Coordinate[] cells, int nSequence, Action onComplete)
    {
        if (cells.Length < 2)
        {
            onComplete();
            return;
        }

        _listTempVector3.Clear();
        foreach (var cell in cells)
            _listTempVector3.Add(OVUtility.GetVector3ByCoordnate(cell.row, cell.column, FallingDepth));
        SetLocalPosition(_listTempVector3[0]);
        trans
            .TweenLocalPath([.. _listTempVector3], Config.blockFallSeconds * cells.Length)
            .After(Config.blockFallDelaySeconds * (nSequence + 1))
            .Eased(MOVE_EASE)
            .Then(onComplete);
    }

    private void OnArriveTeleportEntry()
    {
        if (_bNowExplode)
            return;

        RefreshPositionZ();
        DipAtTeleport(_coordiTeleportEntry, scale: 0, Ease.Linear, OnDisappearAtTeleportEntry);
    }

    private void OnDisappearAtTeleportEntry()
    {
        if (_bNowExplode)
            return;

        var exit = _listMoveTeleportCoorinate.Peek()[0];
        SetLocalPosition(OVUtility.GetVector3ByCoordnate(exit.row, exit.column, localZ) + TeleportDip * Vector3.UnitY);
        DipAtTeleport(exit, scale: 1, Ease.InSine, () => MoveThroughTeleport(0));
    }

    private void DipAtTeleport(Coordinate cell, float scale, Ease ease, Action onComplete)
    {
        TeleportObserver.Instance.PlayTeleportAni(cell.row, cell.column, true);

        // The move is started first, so that it has ended before the completion places the sprite anew.
        var below = trans.LocalPosition.WithZ(0) - TeleportDip * Vector3.UnitY;
        trans.TweenLocalPosition(below, Config.blockFallDelaySeconds).Eased(ease);
        trans.TweenScale(scale, Config.blockFallDelaySeconds).Eased(ease).Then(onComplete);
    }

    private void OnCompleteFallBlock()
    {
        isTweening = false;
        _cuttable.Enabled = !Model.IsInArea(row, column);
        RefreshPositionZ();
        PlayLanding();
        delegateCompleteFall?.Invoke();

        var onLanded = delegateCompleteFallSelf;
        delegateCompleteFallSelf = null;
        onLanded?.Invoke(this);
    }

    private void PlayLanding()
    {
        if (goBlock.IsActive)
            PlayBlock(eSpecialBlock == E_SpecialBlock.SPECIAL_5 ? RainbowLandingState : LandingState, PlaySpecialAni);
        else
            _obstacleBounce.Play(LandingState);
    }
}
