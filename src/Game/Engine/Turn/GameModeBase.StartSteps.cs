namespace OrvelSoft;

// The steps between a prepared section and its first move. Each ends by calling OnNextStep, most when their popup closes.
public abstract partial class GameModeBase
{
    /// <summary>The round was restarted: its steps are queued, but wait for <see cref="ShowAllPopup"/>.</summary>
    private protected bool _bRestart;

    private readonly Queue<Action?> _queueNextStep = new();

    public override void ShowAllPopup() => StartRoutine(RoutineWaitForSecondAndOnNextStep());

    /// <summary>Queues a step. None in its place drops the steps behind it and starts play.</summary>
    protected void AddNextStep(Action? step) => _queueNextStep.Enqueue(step);

    /// <summary>Runs the next step. With none left it does nothing, so a popup may report its close twice.</summary>
    protected void OnNextStep()
    {
        if (!_queueNextStep.TryDequeue(out var step))
            return;

        if (step is null)
            _queueNextStep.Clear();
        (step ?? GameStart)();
    }

    protected virtual void ShowAllPopupAction()
    {
        if (Stage.GetStageType() == E_StageType.SPECIAL_DUNGEON)
            ShowPopupActionSpecial();
        else if (IsPlaying)
            GameStart();
        else if (_ePlayingState == E_PlayingState.READY)
            ShowPopupActionNormal();

        if (!_bRestart)
            ShowAllPopup();
    }

    /// <summary>Points the goals out. A mode first adds the things on its board that they are about.</summary>
    protected virtual void ShowGameHighlight()
    {
        foreach (
            var goal in Hud.mission.collectMission.GetListCollectBlockItem().Where(goal => goal.IsShowInHierachy())
        )
            AddHighlightTarget(goal.Object, bBackEffect: true);
        AddHighlightTarget(Hud.transTextCollectMissionParent, bBackEffect: false);

        PopupSingleton.Instance.Show<PopupGameHighlight>(null, popup => popup.SetData(OnNextStep));
        OnHighlightTargetOfAll();
    }

    /// <summary>Adds each block of this section that holds the obstacle kind to the goal highlight, with the backdrop.</summary>
    protected void AddHighlightObstacles(E_ObstacleBlock eMin, E_ObstacleBlock eMax)
    {
        foreach (var (row, column) in Model.GetCoordinateListBySection(eMin, eMax, _nCurrentSection))
        {
            if (_viewCurrent.GetBlockSprite(row, column) is { } sprite)
                AddHighlightTarget(sprite.Object, bBackEffect: true);
        }
    }

    /// <summary>Adds something to the goal highlight, which exists only before play.</summary>
    protected virtual void AddHighlightTarget(SceneObject target, bool bBackEffect)
    {
        if (_ePlayingState == E_PlayingState.READY)
            PopupSingleton.Instance.Get<PopupGameHighlight>(popup => popup.AddHighlightObject(target, bBackEffect));
    }

    protected static void OnHighlightTargetOfAll() =>
        PopupSingleton.Instance.Get<PopupGameHighlight>(popup => popup.OnHighlightOfAll());

    /// <summary>Sends a shine across the board. No start step of this title asks for it.</summary>
    protected virtual void ShowBetweenReadyAndGo()
    {
        OVSound.Instance.effect.Play(SoundFileName.Shining_block);
        _viewCurrent.ShineFace();
    }

    /// <summary>Play begins, or goes on after a continue.</summary>
    protected virtual void GameStart()
    {
        OnTouchEnd();
        SetPlayingState(E_PlayingState.PLAYING);
        SetOnCleanUpCurrentTurnNormal();
        _bContinueGame = false;

        if (!Stage.IsSpecialDungeonAndRemainRound() && !Moves.IsRemainCount())
        {
            FailLevel(GetFailReason());
            return;
        }

        _listColumnIndex = [.. Enumerable.Range(0, Model.column)];
        _listRowIndex = [.. Enumerable.Range(0, Model.row)];
    }

    private void ShowPopupActionSpecial()
    {
        bool isFirstRound = Stage.roundCurrent == 1;
        if (isFirstRound)
            AddNextStep(OnShowGameMission);
        AddNextStep(OnShowGameReadyItemHighlight);
        if (isFirstRound)
            AddNextStep(OnShowTutorial);
        AddNextStep(GameStart);
    }

    private void ShowPopupActionNormal()
    {
        AddNextStep(OnShowGameReadyItemHighlight);
        AddNextStep(OnShowGameMission);
        AddNextStep(ShowGameHighlight);
        AddNextStep(OnShowGameReadyGo);
        AddNextStep(GameStart);
    }

    private IEnumerator RoutineWaitForSecondAndOnNextStep()
    {
        yield return Wait.Seconds(0.5f);
        OnNextStep();
    }

    private void OnShowGameReadyItemHighlight() =>
        PopupSingleton.Instance.Show<PopupGameReadyItemHighlight>(null, popup => popup.SetData(OnNextStep));

    private void OnShowGameMission()
    {
        PopupGameMission.Instance.SetData(OnNextStep);
        PopupGameMission.Instance.Show();
    }

    /// <summary>A stage teaches its lesson until it has been cleared.</summary>
    private void OnShowTutorial()
    {
        int level = Container.Instance.currentLevel;
        var tutorial = TableData.Instance.GetStageData(level)?.ingame_tutorial ?? E_TutorialType.NONE;
        if (tutorial != E_TutorialType.NONE && level >= UserInfoManager.Instance.GetNowStageNum())
            TutorialManager.Instance.Show(tutorial, OnNextStep);
        else
            OnNextStep();
    }

    private void OnShowGameReadyGo() => StartRoutine(ReadyGoRoutine());

    private IEnumerator ReadyGoRoutine()
    {
        yield return Wait.Seconds(0.8f);
        OnNextStep();
    }
}
