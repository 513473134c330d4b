/*
 * Reads the pointer on each update and turns a long enough drag into a call to SwapTwoBlock.
 * CheckDrag notes where a press began, CalculateDragArea tests the drag from there, and OnTouchEnd
 * puts the start back to its idle value. Nothing is swapped while _dragEnable is off, which other
 * steps of the turn switch through SetUserDraggable.
 */
namespace OrvelSoft;

// Turning a drag into a swap.
public abstract partial class GameModeBase
{
    /// <summary>Stands for the start point while there is no touch.</summary>
    private static readonly Vector2 _vecInitializePosition = new(-10000, -10000);

    private Vector2 _vecStartPosition;
    private bool _dragEnable;

    public override bool GetUserDraggable() => _dragEnable;

    /// <summary>
    /// Changes the flag alone; SetUserDraggable also switches the booster buttons and the idle
    /// hints.
    /// </summary>
    public override void SetDragEnable(bool bDrag_) => _dragEnable = bDrag_;

    public override void SetUserDraggable(bool bDrag_)
    {
        SetDragEnable(bDrag_);
        Hud.inGameItem.SetButtonEnabled(bDrag_);
        if (!_viewCurrent.Exists())
            return;

        // Enabling drags during a pause still stops the hints.
        if (bDrag_ && !_bPauseGame)
            PlayIdleBehaviour();
        else
            StopIdleBehaviour();
    }

    public override void PlayIdleBehaviour()
    {
        _viewCurrent.StartBlockMatchHint();
        _viewCurrent.StartBlockFaceChange();
    }

    public override void StopIdleBehaviour()
    {
        _viewCurrent.StopBlockMatchHint();
        _viewCurrent.StopBlockFaceChange();
    }

    protected override void OnUpdate()
    {
        if (_viewCurrent is { isRunning: true } && !IsSucceeding && _ePlayingState != E_PlayingState.FAIL_LEVEL)
            CheckDrag();
    }

    protected virtual void OnTouchEnd() => _vecStartPosition = _vecInitializePosition;

    private static bool IsVacant(BlockInfo block) => block.eBlock is E_Block.EMPTY or E_Block.NONE_BLOCK;

    private void CheckDrag()
    {
        // The press is stored before the drag is tested, and the release handled after, so the
        // frame in which the pointer lifts can still swap.
        if (Input.WasPointerPressed)
            _vecStartPosition = Input.Pointer;
        CalculateDragArea(Input.Pointer);
        if (Input.WasPointerReleased)
            OnTouchEnd();
    }

    /// <summary>A drag that can't swap stays under way, so that it may still turn toward another neighbour.</summary>
    private void CalculateDragArea(Vector2 end)
    {
        var start = _vecStartPosition;
        if (!_dragEnable || start == _vecInitializePosition || !OVUtility.IsDistanceSwap(start, end))
            return;
        if (_viewCurrent.GetBlockBySwapScreenPoint(start) is not { } block || !block.IsSwap())
            return;

        // Only the direction picks the neighbour, so a drag across several cells swaps no farther
        // than a short one.
        var direction = _viewCurrent.GetDirectionTwoPoints(end, start);
        if (Model.IsFailDragByBarricade(block, direction))
            return;
        if (Model.GetBlockBeingSwapped(block, direction) is not { } neighbor || !neighbor.IsSwap())
            return;

        // One vacant cell is allowed, so a block can be moved into a gap; two would swap nothing.
        if (!IsVacant(block) || !IsVacant(neighbor))
            SwapTwoBlock(block, neighbor, direction);
    }
}
