namespace OrvelSoft;

// What the score sends along Zav's road: sign boards, and acorns.
public sealed partial class Score
{
    private const float SecondsBetweenBoards = 3;
    private const int LastBoardStep = 10_000;

    /// <summary>The scores that earn a sign board, ascending.</summary>
    public int[] arraySignBoardScore =
    [
        5_000,
        10_000,
        20_000,
        30_000,
        50_000,
        70_000,
        100_000,
        150_000,
        200_000,
        300_000,
    ];

    private int goalSignBoardNum;
    private Routine? checkRoutine;
    private double signBoardSpawnTime;
    private int nextObstacleSpawnScore;

    private static int ObstacleInterval => ScoreConfig.Instance.scoreToSpawnObstacleInterval;

    /// <summary>Starts to look, once a second, whether the next sign board is due.</summary>
    public void CheckSignBoardScore()
    {
        StoptSignBoardRoutine();
        if (IsShowInHierachy())
            checkRoutine = StartRoutine(IECheckSignBoard());
    }

    public void StoptSignBoardRoutine() => checkRoutine?.Stop();

    /// <summary>Shows the board that is due, or skips it if the road is not clear.</summary>
    public void SpawnSignBoard()
    {
        if (Time.Now - signBoardSpawnTime > SecondsBetweenBoards && !InGame_RoundObject.Instance.isSpawn)
        {
            InGame_ScoreSignBoard.Instance.Show(arraySignBoardScore[goalSignBoardNum]);
            signBoardSpawnTime = Time.Now;
        }
        goalSignBoardNum++;
    }

    /// <summary>
    /// Shows the final score in ten thousands, unless the last board said the same. Below ten thousand it would say 0, and
    /// shows nothing.
    /// </summary>
    public void SpawnLastSignBoard()
    {
        var rounded = acquireScore / LastBoardStep * LastBoardStep;
        var last = arraySignBoardScore[Math.Clamp(goalSignBoardNum - 1, 0, arraySignBoardScore.Length - 1)];
        if (rounded > 0 && rounded != last)
            InGame_ScoreSignBoard.Instance.Show(rounded);
    }

    /// <summary>Orders an acorn if the score has risen by another interval.</summary>
    public void CheckObstacleSpawnByScore()
    {
        if (nextObstacleSpawnScore < 100)
            nextObstacleSpawnScore = ObstacleInterval;
        if (acquireScore < nextObstacleSpawnScore)
            return;

        InGame_SpawnCalculator.Instance.SetObjectToSpawn(E_Object.OBSTACLE);
        nextObstacleSpawnScore += ObstacleInterval;
    }

    private IEnumerator IECheckSignBoard()
    {
        while (goalSignBoardNum < arraySignBoardScore.Length)
        {
            yield return YieldInstructionCache.WaitForSeconds(1);
            if (acquireScore >= arraySignBoardScore[goalSignBoardNum])
                SpawnSignBoard();
        }
    }
}
