/*
 * Counts whole seconds up towards a target and shows the difference. SetRemainCount sets the
 * target, StartTimer stores the callback for failure and starts the clock, and OnFixedStep gathers
 * fixed steps into seconds. After each second CheckTimeover runs before the digits are written, so
 * they show the corrected time.
 */
namespace OrvelSoft;

/// <summary>A countdown in whole seconds.</summary>
public sealed class ConditionTimer : DisplayBehaviour, IConditionMission
{
    private ConditionBase digits = null!;
    private Action<E_FailReason>? delegateFailLevel;
    private float _nPastSecond;
    private float _nOneSecond;
    private float _nTargetSecond;
    private bool _bRunning;
    private int _nFinalRemainCount;

    public float remainSecond => _nTargetSecond - _nPastSecond;

    private static int WarningSeconds => GameConfig.Instance.warningTimeCount;

    public override void Show()
    {
        base.Show();
        digits.SetWarningText(false);
    }

    /// <summary>
    /// Sets no time of its own: the target comes from SetRemainCount. The callback may be null, and
    /// then time runs out without a call.
    /// </summary>
    public void StartTimer(Action<E_FailReason>? delegateComplateFail)
    {
        digits.SetWarningText(false);
        delegateFailLevel = delegateComplateFail;
        ResumeTimer();
        WriteRemainSecond();
    }

    public void StopTimer() => _bRunning = false;

    public void ResumeTimer() => _bRunning = true;

    /// <summary>
    /// The cast picks the float overload; without it the method would call itself endlessly.
    /// </summary>
    public void SetRemainCount(int nTotalRemainCount) => SetRemainCount((float)nTotalRemainCount);

    public void SetRemainCount(float nTime)
    {
        // No digits are on show before the first SetWarningText, so there is nothing to pulse yet.
        if (digits.imageNumberRemain is { } shown)
            HudClips.Pulse(shown.Object);
        (_nTargetSecond, _nPastSecond) = (nTime, 0);
        if (remainSecond > WarningSeconds)
            digits.SetWarningText(false);
        WriteRemainSecond();
    }

    /// <summary>
    /// Compares unrounded time: with 0.4 seconds left this is still true, though GetRemainCount may
    /// already give 0.
    /// </summary>
    public bool IsRemainCount() => _nPastSecond < _nTargetSecond;

    public int GetRemainCount() => Maths.RoundToInt(remainSecond);

    public int GetAcqureCount() => Maths.RoundToInt(_nPastSecond);

    public void SaveFinalRemainCount() => _nFinalRemainCount = GetRemainCount();

    public int GetFinalRemainCount() => _nFinalRemainCount;

    public void WriteRemainSecond() => digits.SetNumber(GetRemainCount());

    /// <summary>Fails the round if the time is up, and warns as it runs low.</summary>
    public void CheckTimeover()
    {
        if (!IsRemainCount())
        {
            // Keeps the rest from going below 0: a target of 10.5 with 11 seconds past is set back
            // to 10.5. The clock itself runs until StopTimer.
            _nPastSecond = _nTargetSecond;
            delegateFailLevel?.Invoke(E_FailReason.TIME_OVER);
        }
        if (remainSecond <= WarningSeconds)
            digits.SetWarningText(true);
        // With a limit of 10 and a target of 60, the sound plays at 10 left, while the digits stay
        // red from there down.
        if (remainSecond == WarningSeconds)
            OVSound.Instance.effect.Play(SoundFileName.all_warning);
    }

    internal static ConditionTimer Build(SceneObject parent)
    {
        var timer = parent.ImageChild(nameof(ConditionTimer), SpriteName.Hud.moves).Object.Add<ConditionTimer>();
        timer.digits = ConditionBase.Build(timer.Object, digits: 3);
        return timer;
    }

    protected override void OnFixedStep()
    {
        if (!_bRunning || (_nOneSecond += Time.FixedStep) < 1)
            return;

        // Takes off one second instead of clearing, so the part of a step beyond it counts towards
        // the next.
        _nOneSecond--;
        _nPastSecond++;
        CheckTimeover();
        WriteRemainSecond();
    }
}
