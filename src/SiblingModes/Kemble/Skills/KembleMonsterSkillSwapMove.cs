/*
 * Swaps a 1x1 monster with a neighbouring block. Execute picks and claims the first side that
 * passes, then starts a routine that waits, slides the monster and asks the scene to swap the two
 * blocks. The scene calls OnSwapBlock at the end, which lays the obstacle, moves the anchor and
 * reports the skill as done; the fields carry the destination, the old cell and the callback
 * between these steps.
 */
using System.Collections;

namespace OrvelSoft;

/// <summary>A one-cell monster trades places with a block beside it, and may leave its obstacle on that block.</summary>
public sealed class KembleMonsterSkillSwapMove : KembleMonsterSkillMoveBase
{
    private Coordinate _coordiBefore;

    public override bool Execute(Action onExecute)
    {
        _onExecute = onExecute;
        if (_nRowSize > 1 || _nColumnSize > 1)
        {
            OVDebug.LogError("SwapMove스킬은 1x1사이즈의 몬스터만 사용 가능합니다.");
            onExecute();
            return false;
        }

        // Cleared first, or a run in which no side passes would still hold the last run's cell.
        _blockInfoDestination = null;
        foreach (var side in ShuffledSides())
        {
            var cell = Model.GetBlockInfo(_coordiCurrent.Step(side));
            if (cell is null || !IsPossibleMove(_coordiCurrent, cell, 1, 1))
                continue;
            if (!cell.IsMove() && !cell.IsSwap() && !Model.IsConsiderNormalBlock(cell))
                continue;

            _listBlockInfoDestination.Add(cell);
            _blockInfoDestination = cell;
            break;
        }

        if (_blockInfoDestination is null)
        {
            // Lets the order go on to its next skill although nothing moves here.
            onExecute();
            return false;
        }
        StartRoutine(MoveDestinationRoutine());
        return true;
    }

    /// <summary>The monster's layer has travelled with its block: it lays its obstacle behind, and takes the new cell.</summary>
    public void OnSwapBlock()
    {
        if (_eObstacleBlockSkill > 0)
            ChangeBlock(Model.GetBlockInfo(_coordiBefore), _eObstacleBlockSkill);
        if (_blockInfoDestination is { } dest)
            Relocate(dest);
        _onExecute?.Invoke();
    }

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        SetSkillType(E_SKillType.SWAP_MOVE);
    }

    private IEnumerator MoveDestinationRoutine()
    {
        yield return Wait.Seconds(_nMoveStartDealy);
        PlayMoveSound();
        // Without both blocks there is nothing to swap, but the finish call still comes, so the
        // order does not stall.
        if (_blockInfoDestination is not { } dest || Model.GetBlockInfo(_coordiCurrent) is not { } own)
        {
            yield return Wait.Seconds(_nMoveDestinationDelay);
            _onExecute?.Invoke();
            yield break;
        }

        // Saved before the swap, since OnSwapBlock lays the obstacle on the cell left behind.
        _coordiBefore = _coordiCurrent;
        // Row 2 and column 3 give (136, 204, 3220): x comes from the row, y from the column and z
        // from both.
        var target = new Vector3(68 * dest.row, 68 * dest.column, dest.row * 10 + dest.column * 100 + 2900);
        trans.TweenLocalPosition(target, _nMoveDestinationDelay).Eased(Ease.InQuart);
        Container.Instance.currentScene.SwapBlock(own, dest, _nMoveDestinationDelay, OnSwapBlock);
    }
}
