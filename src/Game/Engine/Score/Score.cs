namespace OrvelSoft;

/// <summary>Keeps the stage's score.</summary>
public sealed partial class Score : TransformBehaviour
{
    public enum E_ComboScore
    {
        MATCH_3_EXPLODE,
        MATCH_4_CREATE,
        MATCH_5_CREATE,
    }

    public int nowcombo;

    public int acquireScore { get; private set; }

    public void AddScore(int nScore) => acquireScore += nScore;

    public void AddScoreDelayEffect(int nScore) => AddScore(nScore);

    public int GetSpecialScore(E_ComboScore eKind) => 0;

    public void AddComboScore(E_ComboScore eKind) => AddScore(GetSpecialScore(eKind));

    public int AddScoreOfSpecialBlock(E_SpecialBlock eSpecialBlock) => 0;
}
