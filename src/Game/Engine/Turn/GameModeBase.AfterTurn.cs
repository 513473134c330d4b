namespace OrvelSoft;

// From the still board to the next move: paint pots, Nubb machines, the goal test, the obstacles' rules, a shuffle if
// need be. Whatever changes the board starts a new round, which comes back to the top of this chain.
public abstract partial class GameModeBase
{
    private const int MovesLeftAtAdOffer = 3;

    /// <summary>The after-turn rules of obstacles and floors have run in this turn.</summary>
    protected bool _bExecuteBlockAndTile;

    private bool _bShuffling;
    private Action? _onCleanUpCurrentTurn;

    public override E_FailReason GetFailReason() => GetFailReasonRemainCountZero();

    public override void SetOnCleanUpCurrentTurnNormal()
    {
        _onCleanUpCurrentTurn = OnCleanUpCurrentTurnNormal;
        if (CheckWantShuffleBlock(Model.IsPossibleMatchNextTurn()))
            PauseGameByMission();
        else
            StartRoutine(DelayedSetDraggable(true));
    }

    /// <summary>
    /// The board is still. A mode goes on with <see cref="ExecutePaintPot"/> during play, and with
    /// <see cref="RemoveRemainSpecialBlock"/> once the round is won.
    /// </summary>
    protected virtual void ExecuteByPlayingState()
    {
        soundStep = 0;
        if (!IsSucceeding)
            Hud.score.EndTurn();
    }

    protected virtual void ExecutePaintPot()
    {
        var pots = PaintPotSequence.Instance;
        if (pots.IsExistFire())
            FireAndExplode(pots.Fire);
        else
            ExecuteNubbMachine();
    }

    protected virtual void ExecuteNubbMachine()
    {
        var machines = NubbMachineSeqeunce.Instance;
        if (machines.IsFire())
            FireAndExplode(machines.Fire);
        else
            ExecuteBlockAndTileAfterTurn();
    }

    /// <summary>Lets something mark blocks for removal, and then removes them in a round of their own.</summary>
    protected void FireAndExplode(Action<Action> fire)
    {
        Model.CleanUpData();
        fire(CleanUpCurrentTurn);
    }

    /// <summary>The goal test comes first: a won round suffers no obstacle's rule, and needs no move left.</summary>
    protected virtual void ExecuteBlockAndTileAfterTurn()
    {
        _viewCurrent.isEffect5x5 = false;
        var blocks = ExecuteObserver<BlockSprite>.Instance;
        if (IsCompleteMission())
        {
            CompleteMission();
        }
        else if (!_bExecuteBlockAndTile && (blocks.isExist || ExecuteObserver<TileSprite>.Instance.isExist))
        {
            blocks.Notify(OnExecuteBlockObserverNotify);
        }
        else
        {
            if (Moves.IsRemainCount())
                ShowComboEffect();
            CheckShuffle(Model.IsPossibleMatchNextTurn());
        }
    }

    /// <summary>The after-turn rules have run: a cascade clears up what they left.</summary>
    protected virtual void OnExecuteObstacleBlockSkill()
    {
        if (_bExecuteBlockAndTile)
        {
            ExecutePaintPot();
            return;
        }

        _bExecuteBlockAndTile = true;
        CollectAndFillByAutoMatch();
    }

    /// <summary>This title praises combos through its character, and shows nothing here.</summary>
    protected virtual void ShowComboEffect() { }

    protected virtual bool IsCompleteMission()
    {
        OVDebug.LogError("미션성공여부, 자식 클래스에서 오버라이딩하여 사용하세요!");
        return false;
    }

    /// <summary>The goal is met. Once a mode has shown that in its own way, it calls <see cref="SuccessLevel"/>.</summary>
    protected virtual void CompleteMission() =>
        OVDebug.LogError("미션성공했을 때!! 자식 클래스에서 오버라이딩하여 사용하세요!");

    /// <summary>The turn is over.</summary>
    protected virtual void OnCleanUpCurrentTurn() => _onCleanUpCurrentTurn?.Invoke();

    private static E_FailReason GetFailReasonRemainCountZero() =>
        Hud.mission.eMission switch
        {
            E_Mission.LIFE => E_FailReason.GARRO_LIFE_ZERO,
            E_Mission.MOVE => E_FailReason.MOVE_COUNT_ZERO,
            E_Mission.TIME => E_FailReason.TIME_OVER,
            _ => E_FailReason.NONE,
        };

    private void OnExecuteBlockObserverNotify() =>
        ExecuteObserver<TileSprite>.Instance.Notify(OnExecuteObstacleBlockSkill);

    private void CheckShuffle(bool bPossibleMatchNextTurn)
    {
        if (CheckWantShuffleBlock(bPossibleMatchNextTurn))
            PauseGameByMission();
        else
            OnCleanUpCurrentTurn();
    }

    /// <returns>Whether this call started a shuffle.</returns>
    private bool CheckWantShuffleBlock(bool bPossibleMatchNextTurn)
    {
        if (bPossibleMatchNextTurn || _bShuffling)
            return false;

        _bShuffling = true;
        StartRoutine(ShuffleBlocks());
        return true;
    }

    private IEnumerator ShuffleBlocks()
    {
        var beat = Wait.Seconds(0.5f);
        yield return beat;
        InGame_PraiseText.Instance.Show(E_PraiseAnimation.shuffle);
        yield return beat;

        if (Model.ShuffleBlock() is not { } moved)
        {
            _viewCurrent.ShowPlainColours();
            yield return beat;
            _bShuffling = false;
            FailLevel(E_FailReason.CANT_MATCH);
            yield break;
        }

        _viewCurrent.ShuffleAllSprite(moved);
        yield return Wait.Seconds(_viewCurrent.GetMaxShuffleDelay());
        _bShuffling = false;
        ResumeGameByMission();
        OnCleanUpCurrentTurn();
    }

    private void PauseGameByMission()
    {
        if (Hud.mission.isRealTimeMission)
            PauseGame();
    }

    private void ResumeGameByMission()
    {
        if (Hud.mission.isRealTimeMission)
            ResumeGame();
    }

    private IEnumerator DelayedSetDraggable(bool bDrag)
    {
        yield return Wait.Seconds(1);
        if (IsPlaying)
            SetUserDraggable(bDrag);
    }

    private void OnCleanUpCurrentTurnNormal()
    {
        if (Moves.IsRemainCount())
        {
            WarnOfFewMoves();
            SetUserDraggable(true);
        }
        else if (IsSucceeding)
        {
            OVDebug.LogError("이게 여기에서 걸리면 안되고 ExecuteByPlayingState에서 걸려야하는데????!!!!!");
        }
        else if (Hud.mission.eMission == E_Mission.TIME && IsCompleteMission())
        {
            CompleteMission();
        }
        else if (GetFailReasonRemainCountZero() is var reason and not E_FailReason.NONE)
        {
            FailLevel(reason);
        }
    }

    /// <summary>
    /// Has the window ready the pictures of the offer of more moves and of the fail panel, which the last move may open,
    /// while the player still has a few moves to make.
    /// </summary>
    private static void PrepareEndOfMoves()
    {
        SceneObject?[] popups =
        [
            InGame_ContinuePopup.Instance.OrNull()?.inner,
            Lobby_Ready_Popup.Instance_F.OrNull()?.inner,
        ];
        foreach (var popup in popups.OfType<SceneObject>())
            Screen.Prepare(popup);
    }

    private void WarnOfFewMoves()
    {
        int left = Moves.remainCount;
        if (Hud.mission.eMission != E_Mission.MOVE || !_bPlayWarningSound || left > Constants.warningMoveCount)
            return;

        if (left == Constants.warningMoveCount)
        {
            Hud.mission.PlayWarningAni();
            PrepareEndOfMoves();
        }
        if (left == MovesLeftAtAdOffer)
            InGame_TopCanvas.Instance.ShowAd();
    }
}
