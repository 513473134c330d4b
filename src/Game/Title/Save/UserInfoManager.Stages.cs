namespace Zav;

public sealed partial class UserInfoManager
{
    /// <summary>The highest stage with at least one star; 0 if there is none.</summary>
    public int lastClearedStageNum { get; private set; }

    /// <summary>Records a result unless the stored one is at least as good.</summary>
    public void SetStageClearInfo(int stageNum, StageClearInfo info)
    {
        if (Container.Registered is { doUseStageScoreLog: true })
            StageLogInfoManager.Instance.SetLog(stageNum, info.maxScore);

        if (!userStageInfo.TryGetValue(stageNum, out var best) || info.Beats(best))
            userStageInfo[stageNum] = info;
        SaveAll();
        CalculateLastClearedStageNum();
        Lobby.Instance.OrNull()?.GetStageBtnByStageNum(stageNum).OrNull()?.Redraw();
    }

    public void CalculateLastClearedStageNum() =>
        lastClearedStageNum = userStageInfo.Keys.Where(IsClearedStage).Append(0).Max();

    public int GetLastClearedStageNum() => lastClearedStageNum;

    /// <summary>The stage to play next.</summary>
    public int GetNowStageNum() => Math.Min(lastClearedStageNum, TableData.MAX_STAGE - 1) + 1;

    public bool IsClearedStage(int idx) => GetStageStar(idx) > 0;

    public int GetStageStar(int idx) => userStageInfo.GetValueOrDefault(idx).clearStar;

    public int GetStageStarTotal() => CountStars(1, lastClearedStageNum);

    public bool IsThemeOpen(int themeNum) => lastClearedStageNum >= TableData.STAGES_PER_MAP * themeNum;

    /// <summary>The map of the last cleared stage.</summary>
    public int GetNowMapNum() => Math.Clamp((lastClearedStageNum - 1) / TableData.STAGES_PER_MAP, 0, TableData.MAX_MAP);

    public int GetCollectedStarCountByTheme(int themeNum) =>
        CountStars(TableData.STAGES_PER_MAP * themeNum + 1, TableData.STAGES_PER_MAP * (themeNum + 1));

    private int CountStars(int firstStage, int lastStage) =>
        userStageInfo.Keys.Where(stage => stage >= firstStage && stage <= lastStage).Sum(GetStageStar);
}
