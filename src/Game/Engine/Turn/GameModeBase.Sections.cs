namespace OrvelSoft;

// Setting a round up: its limit and goals, and a board with a view for each section of its layout.
public abstract partial class GameModeBase
{
    private static readonly Vector3 ClearScoreBackdropPosition = new(-602, -248, 0);

    /// <summary>From the first section to the second; NONE when there is only one.</summary>
    private E_Direction _eDirectionScroll;

    /// <summary>The round began with so many moves that running low is worth a warning.</summary>
    private bool _bPlayWarningSound;

    /// <summary>The scores of the stage's three stars.</summary>
    protected abstract float[] StarScores { get; }

    private static LevelMapSection[] Sections => LevelMap.Instance.sections;

    /// <summary>Hands the config's limit and goals to <see cref="SetLevelMission"/>.</summary>
    protected abstract void ApplyMission();

    protected virtual void InitializeStage()
    {
        Time.Scale = Constants.appTimeScale;
        _bContinueGame = false;
        SetPlayingState(E_PlayingState.READY);
        SetUserDraggable(false);

        BlockSpriteCountBomb.isUseItem = true;
        BlockEffectManager.Instance.Reset();
        BlockEffectManager.Instance.PrepareBursts();
        Hud.Show();
        BlockTopMask.Instance.Hide();

        _viewCurrent = threeMatchView;
        _bPauseGame = false;
        _nCurrentSection = 0;
        ApplyMission();
        StartRoutine(IEInitializeRoutine());
    }

    /// <summary>The round's moves are added to those that the round before left over.</summary>
    protected void SetLevelMission(E_Mission eMission, CollectMissionType[] goals, int countForMission)
    {
        Hud.mission.SetStageType();
        Hud.mission.SetMissionType(eMission);
        Hud.mission.collectMission.SetMissions(goals);

        int count = countForMission + Moves.remainCount;
        if (count > 0)
            Moves.SetRemainCount(count);
        _bPlayWarningSound = Constants.warningMoveCount < count;
    }

    /// <summary>Starts the section in play, and queues the steps that lead to its first move.</summary>
    protected virtual void PrepareSection()
    {
        _viewCurrent.StartSection(FailLevel);
        BlockTopMask.Instance.Show();
        _viewCurrent.SetBlockMaskPosition();
        _queueNextStep.Clear();
        Model.SetHintList();
        PremakeClearPopup();
        ShowAllPopupAction();
    }

    protected bool IsPossibleNextSection() => _nCurrentSection + 1 < _arrViewSection.Length;

    /// <summary>Puts the next section in play. <see cref="ScrollNextSectionView"/> then brings it on screen.</summary>
    protected virtual void SetNextSectionView()
    {
        _nCurrentSection++;
        _viewCurrent = _arrViewSection[_nCurrentSection];
        Model.SetSection(Sections[_nCurrentSection], _nCurrentSection);
    }

    protected virtual void ScrollNextSectionView()
    {
        BlockTopMask.Instance.Hide();
        Hud.background.HideTileEdge();
        foreach (var view in _arrViewSection)
        {
            view.Show();
            view.ScrollNextSectionView(_eDirectionScroll);
        }
        StartRoutine(ScrollNextSectionRoutine());
    }

    protected virtual IEnumerator ScrollNextSectionRoutine()
    {
        yield return Wait.Seconds(Constants.sectionScrollSeconds);
        PrepareSection();
    }

    private IEnumerator IEInitializeRoutine()
    {
        while (!ResourceLoader.Instance.Exists())
            yield return null;

        CreateAllSection();
        if (_arrViewSection.Length > 1)
            StartRoutine(ScrollAllSectionView());
        else
            PrepareSection();

        Hud.stageContinueCount = 0;
        if (Stage.roundCurrent == 1)
            BeginStage();
        Hud.isWafflePosHint = false;
        _viewCurrent.isEffect5x5 = false;
    }

    /// <summary>What only a stage's first round sets up.</summary>
    private void BeginStage()
    {
        Hud.score.goClearScoreBG.LocalPosition = ClearScoreBackdropPosition;
        Hud.ChangeFeverMode(false);
        Hud.score.SetGoalScore(StarScores);

        Container.Instance.IsBannerLoad = false;
        if (!UserInfoManager.Instance.IsAdRemoved())
            StartRoutine(OVUtility.GetInternetState(PreloadAds));
    }

    private static void PreloadAds(bool isOnline)
    {
        Container.Instance.IsBannerLoad = isOnline;
        if (!isOnline)
            return;

        OVDebug.Log("The interstitial ad was loaded.");
        AdsManager.PreLoad(AdsManager.E_RewardType.RewardType2);
    }

    private void CreateAllSection()
    {
        var sections = Sections;
        threeMatchView.Show();
        _arrViewSection =
        [
            threeMatchView,
            .. sections.Skip(1).Select(_ => templateThreeMatchView.Copy(Object).Get<GameViewBase>()!),
        ];

        Model.Create(sections, _eGameModeCurrent);
        _eDirectionScroll = sections is [var first, var second, ..]
            ? Model.GetDirectionNextSection(
                first.coordinateRow,
                first.coordinateColumn,
                second.coordinateRow,
                second.coordinateColumn
            )
            : E_Direction.NONE;

        for (int i = 0; i < sections.Length; i++)
        {
            Model.SetSection(sections[i], i);
            _arrViewSection[i].SetSection(i);
            _arrViewSection[i].Create(i, sections[i], sections.Length, _eDirectionScroll);
        }
        Hud.background.LoadBackgroundImage(_eGameModeCurrent, OnBgoLoadEnded);
    }

    private static void OnBgoLoadEnded() => Model.SetSection(Sections[0], 0);

    /// <summary>The opening scroll, from the last section to the first.</summary>
    private IEnumerator ScrollAllSectionView()
    {
        yield return Wait.Seconds(0.5f);
        foreach (var view in _arrViewSection)
        {
            view.Show();
            view.ScrollAllSectionView(_eDirectionScroll);
        }
        yield return Wait.Seconds(Constants.sectionScrollSeconds);
        PrepareSection();
    }
}
