namespace OrvelSoft;

/// <summary>Keeps the stage's score, across its rounds, and turns it into stars.</summary>
public sealed partial class Score : TransformBehaviour
{
    public enum E_ComboScore
    {
        MATCH_3_EXPLODE,
        MATCH_4_CREATE,
        MATCH_5_CREATE,
    }

    public const int MaxScore = 9_999_999;

    /// <summary>The stage's best stars before this play.</summary>
    public int originalStar;

    /// <summary>The explosions of this turn, which the board's view counts up.</summary>
    public int nowcombo;

    public int thisTurnScore;

    private float[] missionGoalScoreForCheck = [1, 2, 3];
    private int lastExeMove = 99;

    public int acquireScore { get; private set; }

    /// <summary>The stars earned so far; a clear is worth one whatever the score.</summary>
    public byte acquireStar => (byte)Math.Max(missionGoalScoreForCheck.Count(goal => goal <= acquireScore), 1);

    /// <summary>The entry of the combo tables that is in force. Nothing advances it.</summary>
    public int comboCount => 0;

    public float getRuinsGoalScore => missionGoalScoreForCheck[0];

    /// <summary>False while a clear sets off the leftover specials.</summary>
    public bool isCheckCombo { get; private set; }

    /// <summary>Starts from nothing and, in a stage's first round, takes the scores of its three stars.</summary>
    public void SetGoalScore(float[] goals)
    {
        Reset();
        if (MyInfo.Instance.stage.roundCurrent != 1)
            return;

        originalStar = UserInfoManager.Instance.GetStageStar(Container.Instance.currentLevel);
        missionGoalScoreForCheck = [.. goals];
        SetBasicStyle();
        PlaceStars(goals);
        goalSignBoardNum = 0;
        CheckSignBoardScore();
    }

    public void Reset()
    {
        acquireScore = 0;
        nextObstacleSpawnScore = ObstacleInterval;
        isCheckCombo = true;
        ResetDisplay();
        ResetData();
    }

    /// <summary>Opens a turn.</summary>
    public void ResetData() => (thisTurnScore, nowcombo) = (0, 0);

    /// <summary>Closes a turn; if anything exploded in it, Zav slows down.</summary>
    public void EndTurn()
    {
        if (nowcombo <= 0)
            return;

        ResetData();
        InGame_Background.Instance.SetDelayedStop();
    }

    /// <summary>Adds points that count towards the turn's score, and so towards Zav's speed.</summary>
    public void AddScore(int nScore)
    {
        if (nScore == 0)
            return;

        NoteMove();
        thisTurnScore += nScore;
        AddScoreAndEffect(nScore, bDelay: false);
    }

    /// <summary>Counts one more explosion of the turn, and returns the count.</summary>
    public int CountExplosion()
    {
        NoteMove();
        return ++nowcombo;
    }

    public void AddScoreAndEffect(int nScore, bool bDelay)
    {
        if (nScore == 0)
            return;

        InGame_Background.Instance.SetSpeedUpByScore(thisTurnScore);
        Earn(nScore);
        DisplayScore(bDelay, nScore);
    }

    /// <summary>Adds points now, and shows them once their explosion has played.</summary>
    public void AddScoreDelayEffect(int nScore) => AddScoreAndEffect(nScore, bDelay: true);

    /// <summary>Adds points that belong to no turn.</summary>
    public void AddBonusScore(int nScore)
    {
        Earn(nScore);
        PlayScoreAni(nScore);
    }

    /// <summary>Adds, and returns, the points for setting off a special.</summary>
    public int AddScoreOfSpecialBlock(E_SpecialBlock kind)
    {
        var table = ScoreConfig.Instance;
        var points = kind switch
        {
            E_SpecialBlock.SPECIAL_4_HORIZONTAL or E_SpecialBlock.SPECIAL_4_VERTICAL => table.GetScore(
                E_ScoreType.ExplodeLineBlock
            ),
            E_SpecialBlock.SPECIAL_BOMB => table.GetScore(E_ScoreType.ExplodeBombBlock),
            E_SpecialBlock.SPECIAL_5 => table.GetScore(E_ScoreType.ExplodeColorBlock),
            _ => 0,
        };
        AddScore(points);
        return points;
    }

    public int GetSpecialScore(E_ComboScore kind) =>
        kind switch
        {
            E_ComboScore.MATCH_3_EXPLODE => GameConfig.Instance.score.comboAdd3List[comboCount],
            E_ComboScore.MATCH_4_CREATE => GameConfig.Instance.score.comboAdd4List[comboCount],
            E_ComboScore.MATCH_5_CREATE => GameConfig.Instance.score.comboAdd5List[comboCount],
            _ => 0,
        };

    public void AddComboScore(E_ComboScore kind) => AddScore(Math.Max(GetSpecialScore(kind), 0));

    public void SetCheckBombo(bool bCheck) => isCheckCombo = bCheck;

    // The combo starts afresh with whatever comes first in a new move, points or an explosion. Were an explosion counted
    // first and the move's first points to start the count again, a turn whose only explosion hit an obstacle from the
    // side would end with no combo, and Zav would never be told to slow down.
    private void NoteMove()
    {
        var movesLeft = GameRoomUI.Instance.mission.conditionMove.remainCount;
        if (movesLeft != lastExeMove)
            (lastExeMove, nowcombo) = (movesLeft, 0);
    }

    private static int Sum(int score, int points) => (int)Math.Clamp((long)score + points, 0, MaxScore);

    private void Earn(int points)
    {
        animScoreUp.SetTrigger("Play");
        acquireScore = Sum(acquireScore, points);
    }
}
