namespace OrvelSoft;

/// <summary>A result with stars. They land one by one, and those that are new then fly to the star box.</summary>
public abstract class PopupGameClearMainStageBase : PopupGameClearBase
{
    private const float FlightsStart = 1.5f;
    private const float FlightsApart = 0.3f;
    private const float FlightSeconds = 0.2f;

    /// <summary>Has the states "PopupGameClear_N" and "PopupGameClear_N_idle" for one to three stars.</summary>
    public Animator starAnimator = null!;
    public SceneObject transStarGoal = null!;
    public SceneObject[] arrayStarMovingEffect = null!;

    private int _resultStarCount;

    public override void Show()
    {
        base.Show();
        _resultStarCount = Result.acquireStar;
        foreach (var landing in LandingTimes(_resultStarCount))
            CallAfter(landing, () => OVSound.Instance.effect.Play(SoundFileName.get_star));
        StartRoutine(LandStars());
        CallAfter(FlightsStart, PlayStarFly);
    }

    public override void OnLeft() => RestartGame();

    /// <summary>A flying star has reached the star box.</summary>
    public abstract void OnArriveStarEffect();

    /// <summary>When each of so many stars lands, in seconds after the popup opens.</summary>
    protected static float[] LandingTimes(int stars) =>
        stars switch
        {
            3 => [0.53f, 0.63f, 0.83f],
            2 => [0.5f, 0.8f],
            _ => [0.5f],
        };

    private IEnumerator LandStars()
    {
        EnableButtons();
        yield return AnimationPlayer.PlayAnimatorRoutine(starAnimator, $"PopupGameClear_{_resultStarCount}");
        starAnimator.Play($"PopupGameClear_{_resultStarCount}_idle");
        EnableButtons();
    }

    private void PlayStarFly()
    {
        for (var i = Result.originalStar; i < _resultStarCount; i++)
            Fly(arrayStarMovingEffect[i], delay: FlightsApart * i);
    }

    private void Fly(SceneObject star, float delay)
    {
        var home = star.LocalPosition;
        star.SetActive(true);
        star.TweenScale(0.3f, FlightSeconds).After(delay);
        star.TweenPosition(transStarGoal.Position, FlightSeconds)
            .After(delay)
            .Then(() =>
            {
                OVSound.Instance.effect.Play(SoundFileName.gemtime_count);
                star.SetLocalScale(1);
                star.LocalPosition = home;
                star.SetActive(false);
                OnArriveStarEffect();
            });
    }
}
