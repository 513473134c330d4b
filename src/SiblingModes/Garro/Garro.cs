using System.Collections;

namespace OrvelSoft;

/// <summary>
/// The road defence mode: monsters walk the road in real time while the player matches beside it and arms levers,
/// lamps and towers. Each swap that matches costs a life, and so does each monster that reaches the road's end, by its
/// damage. The round is won when the goals are and lost when the lives run out.
/// </summary>
public sealed class Garro : GameModeMakeProbability<GarroConfig>
{
    private GarroView? _garroView;
    private GarroMonster? _garroMonsterHighlight;

    // The game was paused while the player could move: no turn runs that could end the round meanwhile.
    private bool _bPausedBetweenTurns;

    private static ConditionMove Lives => Hud.mission.conditionMove;

    internal static Garro Build(SceneObject parent) => Build<Garro, GarroView>(parent);

    public override void PauseGame()
    {
        if (!IsPlaying)
            return;
        if (!IsPauseGame())
            _bPausedBetweenTurns = GetUserDraggable();
        base.PauseGame();
        _garroView?.wave.Pause();
    }

    public override void ResumeGame()
    {
        if (!IsPlaying)
            return;
        base.ResumeGame();
        _garroView?.wave.Resume();
        if (!Lives.IsRemainCount())
            StartRoutine(LoseOnceBackAtTheBoard());
    }

    public override void Clear()
    {
        base.Clear();
        OVSceneObjectPool<GarroMonster>.Instance.DestroyAll();
        OVSceneObjectPool<GarroMonster>.Instance.Clear();
        GarroMonsterPool.Instance.ClearAll();
    }

    public override void SetOnCleanUpCurrentTurnNormal()
    {
        base.SetOnCleanUpCurrentTurnNormal();
        StartWave();
    }

    protected override void PrepareSection()
    {
        _garroView = currentView as GarroView;
        var waypoints = GarroModel.Instance.GetWaypoint(_nCurrentSection);
        if (_garroView is not null)
        {
            _garroView.Initialize();
            _garroView.wave.waypointList = waypoints ?? [];
            _garroView.onMonsterArrive = OnMonsterArrive;
        }
        GarroModel.Instance.Initialize();
        base.PrepareSection();
        Hud.background.SetTileEdge();
    }

    protected override void ShowGameHighlight()
    {
        _garroMonsterHighlight = _garroView?.wave.GetInitHighlightMonster();
        if (_garroMonsterHighlight is not null)
            AddHighlightTarget(_garroMonsterHighlight.Object, bBackEffect: true);
        base.ShowGameHighlight();
    }

    protected override void GameStart()
    {
        _garroMonsterHighlight?.Remove();
        _garroMonsterHighlight = null;
        base.GameStart();
        // An in-game lesson holds the board until it lets the player go on.
        if (_eInGameTutorial == E_InGameTutorial.BEGIN)
        {
            SetUserDraggable(false);
            return;
        }
        StartWave();
    }

    protected override void OnCompleteSwapBlock(BlockInfo first, BlockInfo second, E_Direction eDirection, bool bReturn)
    {
        base.OnCompleteSwapBlock(first, second, eDirection, bReturn);
        if (!bReturn)
            return;

        // A trap may have met the goals while the swap went and came back: no turn runs to complete them.
        if (GetPlayingState() == E_PlayingState.END_LEVEL_REALTIME && IsCompleteMission())
            CompleteMission();
        else if (!Lives.IsRemainCount())
            EndGameAtRealTime(E_FailReason.GARRO_LIFE_ZERO);
    }

    protected override void ExecuteByPlayingState()
    {
        base.ExecuteByPlayingState();
        switch (GetPlayingState())
        {
            case E_PlayingState.PLAYING:
                ExecutePaintPot();
                break;

            // Pots and machines are not fired once the round has ended: they would never call back.
            case E_PlayingState.END_LEVEL_REALTIME:
                ExecuteBlockAndTileAfterTurn();
                break;
            default:
                if (IsSucceeding)
                    RemoveRemainSpecialBlock();
                break;
        }
    }

    protected override bool IsCompleteMission() => Hud.mission.collectMission.IsComplete();

    protected override void CompleteMission()
    {
        _garroView?.CompleteMission();
        _garroView?.wave.PlayDieEffectAllMonster();
        SuccessLevel();
    }

    protected override void ContinueGame()
    {
        _garroView?.wave.RemoveAllMonster();
        _garroView?.wave.CheckExistMonsterInMap();
        base.ContinueGame();
        ResumeGame();
    }

    /// <summary>
    /// A board with no match at the start is shuffled, and the game pauses for it before the wave starts: the wave
    /// then starts held, and the resume after the shuffle gives it its whole first wait.
    /// </summary>
    private void StartWave()
    {
        if (_garroView is null)
            return;
        _garroView.StartWave(_nCurrentSection, FailByLives, OnDieMonster, OnTrapThorn);
        if (IsPauseGame())
            _garroView.wave.Pause();
    }

    /// <summary>
    /// Lives that ran out behind the pause popup lose the round once the player is back at the board, not when the
    /// popup gives the round up for the ready popup.
    /// </summary>
    private IEnumerator LoseOnceBackAtTheBoard()
    {
        yield return Wait.Frame;
        if (IsPlaying && GetUserDraggable() && !Lives.IsRemainCount())
            FailLevel(E_FailReason.GARRO_LIFE_ZERO);
    }

    private void FailByLives(E_FailReason eFailReason) => EndGameAtRealTime(eFailReason);

    private void OnDieMonster()
    {
        if (IsCompleteMission() || GetPlayingState() == E_PlayingState.END_LEVEL_REALTIME)
            _garroView?.wave.StopLevel();
    }

    private void OnTrapThorn()
    {
        // Once the round is over its state is the flow's, which a late thorn must not take back.
        if (!IsPlaying || !IsCompleteMission())
            return;
        if (GetUserDraggable())
        {
            CompleteMission();
            return;
        }
        PauseGame();
        SetPlayingState(E_PlayingState.END_LEVEL_REALTIME);
    }

    /// <summary>A monster at the road's end takes its damage in lives; with none left the round is lost.</summary>
    private void OnMonsterArrive(int nDamage)
    {
        if (!IsPlaying)
            return;
        if (Lives is ConditionLife life)
            life.Decrease(nDamage);
        else
            for (int i = 0; i < nDamage; i++)
                Lives.Decrease();
        // A monster can end its attack while the game is paused between turns; the round is then lost on resuming,
        // as no turn's end is left to lose it.
        if (!Lives.IsRemainCount() && !(IsPauseGame() && _bPausedBetweenTurns))
            EndGameAtRealTime(E_FailReason.GARRO_LIFE_ZERO);
    }
}
