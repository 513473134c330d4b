namespace OrvelSoft;

// One move: the swap, then rounds of explosions and falls until the board is still. The first still board may bring a
// fever bomb, and the next a step of the belts, each followed by rounds of its own.
public abstract partial class GameModeBase
{
    /// <summary>The pop sound of a turn's eighth round, which its later rounds play too.</summary>
    internal const int HighestPopSound = 8;

    /// <summary>The turn's first refill, the only one that brings scripted kinds, is still to come.</summary>
    protected bool _bPossibleCreateToolBlock;

    private bool _bOperatedConveyerBelt;

    /// <summary>The number of the turn's last pop sound; each round's is a little higher.</summary>
    private int soundStep;

    /// <summary>A swap that stands whether it matches or not, as a booster or a monster makes it.</summary>
    public override void SwapBlock(
        BlockInfo blockInfoCurrent_,
        BlockInfo blockInfoNext_,
        float nTime_,
        Action? onComplete_
    )
    {
        BlockInfo.SwapInfo(blockInfoCurrent_, blockInfoNext_);
        _viewCurrent.SwapBlockSprite(blockInfoCurrent_, blockInfoNext_, nTime_, onComplete_);
        Model.AddMoveBlock(blockInfoCurrent_);
        Model.AddMoveBlock(blockInfoNext_);
    }

    public override void ResetDataAtCleanUpCurrentTurn()
    {
        BlockSpriteOilMachine.isInfluenceCurrentTurn = false;
        BeginTurn(isByItem: false);
    }

    /// <summary>Plays the round's sound, then sets off the removals with <see cref="ExplodeRemoveList"/>.</summary>
    public override void CleanUpCurrentTurn()
    {
        soundStep = Math.Min(soundStep + 1, HighestPopSound);
        OVSound.Instance.effect.Play(PopSound(soundStep));
        ExplodeRemoveList();
    }

    /// <summary>The pop sound of a turn's round, from 1 to <see cref="HighestPopSound"/>.</summary>
    internal static string PopSound(int step) => $"zav_pop{step}";

    /// <summary>Sets off what the model has listed for removal, and the specials caught in it; then the board refills.</summary>
    protected void ExplodeRemoveList()
    {
        Model.CheckConnectNewSpecialBlock();
        Model.CheckSpecialBlockInRemoveList();
        Model.CreateNewSpecialBlock();

        _viewCurrent.ClearPlayingEffectList();
        _viewCurrent.CreateNewSpecialBlock();
        _viewCurrent.ExplodeAllBlockRemoveList(OnExplodeAllBlockRemoveList);
    }

    protected virtual void SwapTwoBlock(BlockInfo selected, BlockInfo swapped, E_Direction eDirection)
    {
        _bFeverBombEnable = InGame_Fever.Instance.isFever;
        OnTouchEnd();
        SetUserDraggable(false);
        if (InGame_TopCanvas.Instance.isAdBtnShowing)
            InGame_TopCanvas.Instance.CloseAdWithAni();

        _viewCurrent.delegateCompleteSwapBlock = OnCompleteSwapBlock;
        BlockInfo.SwapInfo(selected, swapped);
        _viewCurrent.SwapBlockSprite(swapped, selected, eDirection, false);
    }

    /// <param name="first">The cell that now holds the dragged block.</param>
    /// <param name="bReturn">Nothing matched, and the sprites have gone back.</param>
    protected virtual void OnCompleteSwapBlock(BlockInfo first, BlockInfo second, E_Direction eDirection, bool bReturn)
    {
        if (!bReturn)
        {
            OnSwapBlockCorrectMatch(first, second, eDirection);
            return;
        }

        BlockInfo.SwapInfo(first, second);
        SetUserDraggable(true);
    }

    /// <param name="first">The cell that now holds the dragged block.</param>
    protected virtual void OnSwapBlockCorrectMatch(BlockInfo first, BlockInfo second, E_Direction eDirection)
    {
        ResetDataAtCleanUpCurrentTurn();
        Moves.Decrease();

        bool isMix = Model.CheckSpecialMatchAndAddRemoveBlockInfos(first, second) != E_SpecialBlockMix.NONE;
        if (!isMix && !Model.CheckMatch5BombToNormalBlock(first, second, eDirection))
        {
            Model.CheckMatchAndAddRemoveBlockInfoList(first, eDirection, bAuto: false);
            Model.CheckMatchAndAddRemoveBlockInfoList(second, eDirection.Opposite(), bAuto: false);
        }
        CleanUpCurrentTurn();
    }

    /// <summary>The explosions are over: blocks fall, and new ones drop in.</summary>
    protected virtual void OnExplodeAllBlockRemoveList()
    {
        if (!_viewCurrent.Exists())
            return;

        RefillModel();
        _viewCurrent.FillRandomBlockAtEmptyLocation(OnComplateFallTheBlockSprite);
    }

    /// <summary>Works the falls out, which the view has yet to show.</summary>
    protected virtual void RefillModel()
    {
        Model.SetCheckDirection();
        Model.FillRandomBlockAtEmptyLocation(0, bCheckDiagonal: false);
        Model.FillRandomBlockAtEmptyLocation(0, bCheckDiagonal: true);
    }

    protected virtual void OnComplateFallTheBlockSprite()
    {
        _bPossibleCreateToolBlock = false;
        if (IsAutoMatch())
            CollectAndFillByAutoMatch();
        else if (!TryFeverBomb())
            OperateConveyerBelt();
    }

    protected virtual bool IsAutoMatch() => Model.IsAutoMatch();

    /// <summary>A cascade: a round for whatever the blocks that moved have matched.</summary>
    protected virtual void CollectAndFillByAutoMatch() => Cascade();

    /// <summary>A cascade that first forgets the last round's records and falls.</summary>
    protected void CollectAndFillByAutoMatchAll()
    {
        Model.CleanUpData();
        Cascade();
    }

    /// <summary>Moves the belts, once in a turn. Without any to move, the board is still.</summary>
    protected void OperateConveyerBelt()
    {
        if (!_bOperatedConveyerBelt)
        {
            _bOperatedConveyerBelt = true;
            if (_viewCurrent.OperateConveyerBelt(OnOperateConveyerBelt))
                return;
        }
        ExecuteByPlayingState();
    }

    protected virtual void OnOperateConveyerBelt()
    {
        if (IsAutoMatch())
            CollectAndFillByAutoMatch();
        else
            FillBlocksAgain();
    }

    /// <summary>After a booster's blast neither belts nor obstacles act, and fever throws no bomb.</summary>
    private void BeginTurn(bool isByItem)
    {
        BlockSpriteCountBomb.isUseItem = isByItem;
        _bPossibleCreateToolBlock = true;
        _bExecuteBlockAndTile = _bOperatedConveyerBelt = _bOperatedFeverTimeBomb = isByItem;
        ResetData();
    }

    private void ResetData()
    {
        Model.ResetAutoMatchCount();
        Hud.score.ResetData();
        StopIdleBehaviour();
        _bShuffling = false;
        Model.CleanUpData();
    }

    private void Cascade()
    {
        Model.CollectBlockAutoMatch();
        Model.CleanUpData();
        Model.CheckMatchAndAddRemoveBlockInfoList();
        CleanUpCurrentTurn();
    }
}
