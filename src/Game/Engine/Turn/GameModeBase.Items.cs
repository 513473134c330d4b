/*
 * Lets a booster pause play, start a turn of its own, empty single cells and have the board filled
 * again. Selecting one stops the timer and the hints, while cancelling restarts only the timer.
 */
namespace OrvelSoft;

// What the boosters need of the controller.
public abstract partial class GameModeBase
{
    public override void SelectInGameItem()
    {
        GamePlayTimeChecker.Instance.PauseTimer();
        StopIdleBehaviour();
        _viewCurrent.ResetHintAndChangeFaceAnimation();
        PauseGame();
    }

    /// <summary>The booster's popup resumes play itself.</summary>
    public override void CancelInGameItem() => GamePlayTimeChecker.Instance.ResumeTimer();

    public override void ResetDataAtCleanUpCurrentTurnByItem() => BeginTurn(isByItem: true);

    public override void FillBlocksAgain()
    {
        Model.CleanUpData();
        OnExplodeAllBlockRemoveList();
    }

    public override void ResetBlock(int nRow_, int nColumn_)
    {
        if (Model.GetBlockInfo(nRow_, nColumn_) is not { } block)
            return;

        block.Reset();
        // Fetched before the view's slot is cleared, because SpriteOf reads that slot and would
        // find nothing afterwards.
        var sprite = SpriteOf(block);
        _viewCurrent.SetBlockSprite(nRow_, nColumn_, null);
        sprite?.Reset();
        sprite?.HideAllChild();
    }

    private BlockSprite? SpriteOf(BlockInfo block) => _viewCurrent.GetBlockSprite(block.row, block.column).OrNull();
}
