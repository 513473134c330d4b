namespace OrvelSoft;

/// <summary>Keeps the stage's score.</summary>
public sealed partial class Score : TransformBehaviour
{
    public int acquireScore { get; private set; }

    public void AddScore(int nScore) => acquireScore += nScore;
}
