namespace Zav;

/// <summary>Every score with which a stage was cleared, oldest first.</summary>
public sealed class StageLogInfo
{
    public int stageNum;
    public List<int> scores = [];
}
