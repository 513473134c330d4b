namespace OrvelSoft;

/// <summary>The player's place in a stage's ranking.</summary>
public sealed class StageRankData
{
    public int rank;
    public int score;
    public int star_score;
}
