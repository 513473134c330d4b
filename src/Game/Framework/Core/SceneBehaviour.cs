namespace OrvelSoft;

/// <summary>
/// A play scene: the lobby, or a game mode's controller. The HUD, the popups and the board view talk to the running stage
/// through this, as <c>Container.Instance.currentScene</c>. The answers given here are the lobby's.
/// </summary>
public class SceneBehaviour : DisplayBehaviour
{
    protected GameViewBase _viewCurrent = null!;
    protected E_PlayingState _ePlayingState;

    /// <summary>The view of the current board section. Only a running stage has one.</summary>
    public GameViewBase currentView => _viewCurrent;

    /// <summary>Whether the player has asked to skip bonus time.</summary>
    public bool isSkipVemmTime
    {
        get => InGame_Skip.Instance.isSkip;
        set => InGame_Skip.Instance.isSkip = value;
    }

    public virtual E_PlayingState GetPlayingState() => _ePlayingState;

    public virtual void SetPlayingState(E_PlayingState ePlayingState_) { }

    public virtual E_GameMode GetGameMode() => E_GameMode.NONE;

    /// <summary>Starts the stage's start sequence.</summary>
    public virtual void ShowAllPopup() { }

    /// <summary>Starts the clear sequence.</summary>
    public virtual void SuccessLevel() { }

    public virtual void FailLevel(E_FailReason eFailReason_) { }

    /// <summary>The reason to fail with when no move is left.</summary>
    public virtual E_FailReason GetFailReason() => E_FailReason.NONE;

    /// <summary>Tears the stage down and sets it up again.</summary>
    public virtual void RestartGame() { }

    /// <summary>Tears the stage down.</summary>
    public virtual void Clear() { }

    public virtual void SwapBlock(
        BlockInfo blockInfoCurrent_,
        BlockInfo blockInfoNext_,
        float nTime_,
        Action? onComplete_
    ) { }

    /// <summary>Resets the per-turn flags before a swap's turn is resolved.</summary>
    public virtual void ResetDataAtCleanUpCurrentTurn() { }

    /// <summary>Resets the per-turn flags before a booster's turn is resolved.</summary>
    public virtual void ResetDataAtCleanUpCurrentTurnByItem() { }

    /// <summary>Resolves the current turn's matches.</summary>
    public virtual void CleanUpCurrentTurn() { }

    /// <summary>Ends a turn the normal way.</summary>
    public virtual void SetOnCleanUpCurrentTurnNormal() { }

    /// <summary>Empties one cell, in the model and on screen.</summary>
    public virtual void ResetBlock(int nRow_, int nColumn_) { }

    /// <summary>Clears the turn's data and lets blocks fall and refill again.</summary>
    public virtual void FillBlocksAgain() { }

    /// <summary>Fires the character's fever skill on the board; true if it fired.</summary>
    public virtual bool ExecuteCharacter2x2Skill(bool bForce_) => false;

    public virtual void PauseGame() { }

    public virtual void ResumeGame() { }

    public virtual bool IsPauseGame() => false;

    /// <summary>Sets the paused flag alone.</summary>
    public virtual void SetPauseState(bool bPause_) { }

    /// <summary>Switches dragging on or off, and with it the booster buttons and the idle hints.</summary>
    public virtual void SetUserDraggable(bool bDrag_) { }

    public virtual bool GetUserDraggable() => false;

    /// <summary>Sets the drag flag alone.</summary>
    public virtual void SetDragEnable(bool bDrag_) { }

    /// <summary>Starts the match hint and the blocks' idle faces.</summary>
    public virtual void PlayIdleBehaviour() { }

    public virtual void StopIdleBehaviour() { }

    /// <summary>A booster was chosen: play and its timer pause.</summary>
    public virtual void SelectInGameItem() { }

    /// <summary>The booster was put back: the play timer goes on.</summary>
    public virtual void CancelInGameItem() { }

    public virtual RandomBoxItemDef[]? GetRandomBoxItemDefArray() => null;

    /// <summary>The count at which a count bomb starts.</summary>
    public virtual int GetCountBombDef() => 99;

    public virtual void BalancingTest() { }

    /// <summary>A play scene that was started without the root scene gives way to it.</summary>
    protected override void OrvelAwake()
    {
        if (SceneObject.Find(Container.SceneName) is not null)
            return;

        Object.Destroy();
        Scenes.Load(Container.SceneName, additive: false);
    }
}
