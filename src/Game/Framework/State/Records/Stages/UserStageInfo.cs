namespace OrvelSoft;

/// <summary>A stage's best result, from a save of the old format.</summary>
public sealed class UserStageInfo
{
    public int star_cnt;
    public int max_score;
}
