using System.Collections;

namespace OrvelSoft;

// Floating scores, kept apart.
public sealed partial class BlockEffectManager
{
    private ScoreSpacing? _scoreSpacing;
    private Routine? _routineScoreSpacing;

    private ScoreSpacing scoreSpacing => _scoreSpacing ??= new(_listBlockScore);

    /// <summary>How many scores have been asked for since the game began, each of which rises in its turn.</summary>
    internal int ScoresPlayed { get; private set; }

    /// <summary>
    /// A score rising from a block. Where it would cover another it rises a little beside the block, or a moment later.
    /// </summary>
    public void PlayScore(Vector3 position, int nScore, E_Block eBlock, bool isScaleUp = false)
    {
        ScoresPlayed++;
        scoreSpacing.Play(position, nScore, eBlock, isScaleUp);
        if (scoreSpacing.IsWaiting && _routineScoreSpacing is not { IsDone: false })
            _routineScoreSpacing = StartRoutine(PlaceWaitingScores());
    }

    private IEnumerator PlaceWaitingScores()
    {
        while (scoreSpacing.IsWaiting)
        {
            yield return null;
            scoreSpacing.PlaceWaiting();
        }
    }
}
