namespace Zav;

/// <summary>The result of a stage: 0 to 3 stars, and the score that won them.</summary>
public struct StageClearInfo(int clearStar, int maxScore)
{
    public int clearStar = clearStar;
    public int maxScore = maxScore;

    /// <summary>More stars win; with equal stars the higher score does.</summary>
    public readonly bool Beats(StageClearInfo other) =>
        (clearStar, maxScore).CompareTo((other.clearStar, other.maxScore)) > 0;
}
