/*
 * Turns awarded points into gauge fill, lit stars and counting text. DisplayScore takes each
 * award, at once or after a delay, and PlayScoreAni adds it to a running total that sets the fill
 * and the stars. The text ignores that total: a per-frame routine moves it towards acquireScore.
 * FinalCheck compares the total with acquireScore and plays the difference.
 */
using System.Globalization;

namespace OrvelSoft;

// The gauge follows the points that have been shown, which may lag behind the score; the text counts up to the score.
public sealed partial class Score
{
    /// <summary>The gauge's fill at the third star.</summary>
    private const float FullFill = 0.8f;

    /// <summary>The share of a full turn that lies between the gauge's start and the third star.</summary>
    private const float FullTurn = 0.458f;

    private const float DisplayDelay = 0.66f;

    public Image semiCircleScore = null!;
    public Image semiCircleScoreEff = null!;
    public ScoreStar[] arrScoreStar = null!;
    public UiRect[] arrayStarLine = null!;
    public Text scoreText = null!;
    public Animator animScoreUp = null!;
    public SceneObject goScoreGauge = null!;
    public SceneObject goClearScoreBG = null!;
    public Animator aniGetScoreEffect = null!;

    /// <summary>Lights the gauge up as it reaches a star.</summary>
    private Animator aniGaugeLight = null!;

    private int _nCurrentScoreForDisplay;
    private int _nTextScore;
    private Routine? displayRoutine;

    private static bool IsHudShown => !GameRoomUI.Instance.isCanvasHide;

    public float GetAngleOf01Scale(float rate) => rate * FullTurn;

    /// <summary>Shows the three stars.</summary>
    public void SetBasicStyle() => Array.ForEach(arrScoreStar, star => star.Show());

    /// <summary>
    /// Takes the points just gained, not a total. A delayed award is dropped from the display total
    /// if the HUD is hidden or this object is not showing.
    /// </summary>
    public void DisplayScore(bool bDelay, int nScore)
    {
        if (!bDelay)
            PlayScoreAni(nScore);
        else if (IsHudShown && IsShowInHierachy())
            StartRoutine(OnDisplayScore(nScore));
    }

    /// <summary>
    /// The total grows even when DoDisplayScore returns early, so the next visible call catches the
    /// gauge up.
    /// </summary>
    public void PlayScoreAni(int nScore)
    {
        _nCurrentScoreForDisplay = Sum(_nCurrentScoreForDisplay, nScore);
        DoDisplayScore(_nCurrentScoreForDisplay);
    }

    /// <summary>
    /// Expects the whole total, unlike PlayScoreAni, which expects an increment.
    /// </summary>
    public void DoDisplayScore(int nScore)
    {
        if (!IsShowInHierachy())
            return;

        // Two counting routines at once would both advance the text, so the old one stops first.
        displayRoutine?.Stop();
        displayRoutine = StartRoutine(IEDisplayScore());
        SetFill(nScore / missionGoalScoreForCheck[^1] * FullFill);
        foreach (var star in arrScoreStar)
        {
            if (star.CheckTurnOn(nScore))
                aniGaugeLight.Play("gauge_light");
        }
    }

    /// <summary>Reports points that were earned but never shown, and shows them.</summary>
    public void FinalCheck()
    {
        if (acquireScore == _nCurrentScoreForDisplay)
            return;

        OVDebug.LogError(
            $"기록용점수와 디스플레이용 점수가 맞지 않습니다. _nCurrentScore:{acquireScore}, _nCurrentScoreForDisplay:{_nCurrentScoreForDisplay}"
        );
        PlayScoreAni(acquireScore - _nCurrentScoreForDisplay);
    }

    /// <summary>
    /// Goals of 1000, 2000 and 4000 put the first star at 0.25 * 0.458 = 0.1145 of a turn. The last
    /// goal is the divisor, and each star needs a goal and a line at its own index.
    /// </summary>
    private void PlaceStars(float[] goals)
    {
        for (var i = 0; i < arrScoreStar.Length; i++)
        {
            arrScoreStar[i].SetPosition(GetAngleOf01Scale(goals[i] / goals[^1]), arrayStarLine[i]);
            arrScoreStar[i].goalScore = Maths.RoundToInt(goals[i]);
        }
    }

    private void ResetDisplay()
    {
        displayRoutine?.Stop();
        _nCurrentScoreForDisplay = 0;
        WriteScore(0);
        SetFill(0);
        goScoreGauge.SetActive(true);
        Array.ForEach(arrScoreStar, star => star.Reset());
    }

    private IEnumerator OnDisplayScore(int nScore)
    {
        yield return YieldInstructionCache.WaitForSeconds(DisplayDelay);
        // The HUD may have been hidden during the wait, so it is checked again.
        if (IsHudShown)
            PlayScoreAni(nScore);
    }

    private IEnumerator IEDisplayScore()
    {
        while (_nTextScore < acquireScore)
        {
            // Steps by 7% of the gap, held between 1 and 123: a gap of 1000 adds 70, 10 adds 1,
            // and 5000 adds 123. The minimum of 1 keeps the loop from stalling.
            WriteScore(_nTextScore + (int)Math.Clamp((acquireScore - _nTextScore) * 0.07f, 1, 123));
            yield return null;
        }
        WriteScore(acquireScore);
    }

    private void WriteScore(int score)
    {
        _nTextScore = score;
        scoreText.Value = score.ToString("#,##0", CultureInfo.InvariantCulture);
    }

    private void SetFill(float amount) => semiCircleScore.FillAmount = semiCircleScoreEff.FillAmount = amount;
}
