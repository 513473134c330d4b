namespace OrvelSoft;

public sealed partial class Container
{
    /// <summary>The preference that is 1 once Play has led straight into stage 1.</summary>
    public const string FirstStageKey = "DoFirstStage";

    /// <summary>What the title's Play button does: it opens the lobby or, on the very first launch, stage 1.</summary>
    public void Lobby() => StartRoutine(LeaveTitle());

    /// <summary>The start of an intro cut scene, which this title does not have.</summary>
    public void PostSaveCutSceneIntro() =>
        CrashReportHook.LogContentViewOnce(
            FunnelCategoryCheckData.CATEGORY_CHECK_DATA,
            FunnelCategoryCheckData.CHECK_DATA_INTRO_CUTSCENE_VIEW
        );

    /// <summary>The end of that cut scene, which leads into stage 1.</summary>
    public void OnPostSaveCutSceneIntro()
    {
        CrashReportHook.LogContentViewOnce(
            FunnelCategoryCheckData.CATEGORY_CHECK_DATA,
            FunnelCategoryCheckData.CHECK_DATA_INTRO_CUTSCENE_SAVE
        );
        currentLevel = 1;
        var stage = MyInfo.Instance.stage;
        HttpPostPackets.PostGameStart(
            stage.GetStageType(),
            currentLevel,
            () => ChangeScene(stage.GetGameMode().ToScene(), false, false)
        );
    }

    private IEnumerator LeaveTitle()
    {
        yield return YieldInstructionCache.WaitForSeconds(0.01f);
        if (UserInfoManager.Instance.GetNowStageNum() <= 1 && PreferenceStore.GetInt(FirstStageKey) == 0)
            StartFirstStage();
        else
            Show(los);
    }

    private void StartFirstStage()
    {
        AnalyticsManager.LogFunnel("newLoading1", "1스테이지 로딩");
        PreferenceStore.SetInt(FirstStageKey, 1);
        currentLevel = 1;
        var stage = MyInfo.Instance.stage;
        (stage.maxRoundCurrent, stage.roundCurrent) = (1, 1);
        if (UserInfoManager.Instance.GetHeartCount() >= 1)
            UserInfoManager.Instance.SpendHeart(1);
        _goBlockCamera.SetActive(true);
        sceneLoading.Stage1();
    }
}
