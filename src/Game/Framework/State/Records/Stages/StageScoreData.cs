namespace OrvelSoft;

/// <summary>The stars won in a stage.</summary>
public sealed class StageScoreData
{
    public int stage;
    public int star_score;
    public E_NewState newState;

    public enum E_NewState
    {
        NONE,
        NEW_SCORE,
        NEW_STAGE,
    }
}
