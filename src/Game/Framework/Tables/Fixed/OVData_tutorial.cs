/*
 * Answers each question about the tutorial with a fixed value: 0 for the step count and a
 * chapter's stage, EMPTY for the other numbers.
 */
namespace OrvelSoft;

/// <summary>The framework's guided tutorial, which has no steps in this title.</summary>
public sealed class OVData_tutorial
{
    /// <summary>
    /// Callers get this very dictionary, not a copy, so an entry that one of them adds is there for
    /// the next.
    /// </summary>
    private readonly Dictionary<int, StageItemEventData> _dicStageItemEventData = [];

    public int GetTotalStep(int chapter) => 0;

    public bool IsRewardChapter(int chapter) => false;

    public int GetRewardValue(int chapter) => OVDataManager.EMPTY;

    public int GetRewardID(int chapter) => OVDataManager.EMPTY;

    public int GetExecuteStage(int chapter) => 0;

    public int GetExecuteStageByCharacter(int character) => OVDataManager.EMPTY;

    public int GetNumberAnimationTutorial(int chapter) => OVDataManager.EMPTY;

    public Dictionary<int, StageItemEventData> GetStageItemEventDataList() => _dicStageItemEventData;
}
