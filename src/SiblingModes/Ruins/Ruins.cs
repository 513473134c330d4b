using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>
/// The coin bonus mode: hits open coin boxes at the end of the turn, the boxes throw coins onto blocks, and every coin
/// knocked off the board counts toward the goal.
/// </summary>
public sealed class Ruins : GameModeMakeProbability<RuinsConfig>
{
    private RuinsView? ruinsView;

    internal static Ruins Build(SceneObject parent) => Build<Ruins, RuinsView>(parent);

    protected override void PrepareSection()
    {
        ruinsView = currentView as RuinsView;
        base.PrepareSection();
        Hud.background.SetTileEdge();
    }

    protected override void ShowGameHighlight()
    {
        AddHighlightObstacles(RUINS_COIN_BOX_MIN, RUINS_COIN_BOX_MAX);
        base.ShowGameHighlight();
    }

    protected override void ExecuteByPlayingState()
    {
        base.ExecuteByPlayingState();
        if (GetPlayingState() is E_PlayingState.PLAYING or E_PlayingState.END_LEVEL_REALTIME)
            ExecutePaintPot();
        else if (IsSucceeding)
            RemoveRemainSpecialBlock();
    }

    /// <summary>
    /// A turn that uses the stage's last move or second opens no box. Its goals are still checked, so that the last
    /// move can win the stage.
    /// </summary>
    protected override void ExecutePaintPot()
    {
        if (Hud.mission.conditionMove.IsRemainCount())
            base.ExecutePaintPot();
        else if (IsCompleteMission())
            CompleteMission();
        else
            OnCleanUpCurrentTurn();
    }

    protected override void EndGameAtRealTime(E_FailReason eFailReason)
    {
        if (!GetUserDraggable())
            base.EndGameAtRealTime(eFailReason);
        else if (IsCompleteMission())
            CompleteMission();
        else
            FailLevel(eFailReason);
    }

    protected override bool IsCompleteMission() => Hud.mission.collectMission.IsComplete();

    protected override void CompleteMission() => SuccessLevel();
}
