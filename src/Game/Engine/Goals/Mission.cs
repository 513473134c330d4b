using static OrvelSoft.MyInfo.LocalizationProperties;

namespace OrvelSoft;

/// <summary>The HUD's panel of goals and limits.</summary>
public sealed partial class Mission : Component
{
    private const float EffectsBelowTop = 129;

    public Animator animatorRedAlert = null!;
    public CollectMission collectMission = null!;
    public ConditionMove conditionMove = null!;
    public SceneObject trsMissionPanel = null!;

    /// <summary>Where extra moves arrive.</summary>
    public SceneObject trsMoveEffect = null!;
    public Animator aniMoveEffect = null!;
    public Animator aniMoveInner = null!;
    public SceneObject trsMissionEffectParent = null!;

    /// <summary>The warning that few moves are left.</summary>
    public Skeleton move5Skeleton = null!;

    /// <summary>The two counters that can stand at <see cref="conditionMove"/>: of moves, and of lives.</summary>
    private ConditionMove _moveCounter = null!;
    private ConditionLife _lifeCounter = null!;

    private int _nTotalStep;
    private float _fStepDelay;
    private bool didWarn;

    public E_Mission eMission { get; private set; }

    public IConditionMission currentMission => conditionMove;

    /// <summary>Whether the limit runs down without the player's doing.</summary>
    public bool isRealTimeMission => eMission is E_Mission.LIFE or E_Mission.TIME;

    /// <summary>Does nothing: the panel looks the same in every type of stage.</summary>
    public void SetStageType() { }

    /// <summary>Begins a round.</summary>
    public void SetMissionType(E_Mission kind)
    {
        didWarn = false;
        eMission = kind;
        move5Skeleton.Object.SetActive(false);
        UseCounter(kind == E_Mission.LIFE ? _lifeCounter : _moveCounter);
        conditionMove.isLifeCount = kind == E_Mission.LIFE;
        conditionMove.Show();
    }

    /// <summary>A round played with lives counts on the life counter. The count left over carries across.</summary>
    private void UseCounter(ConditionMove counter)
    {
        if (counter == conditionMove)
            return;
        int left = conditionMove.remainCount;
        conditionMove.Object.SetActive(false);
        (conditionMove, aniMoveInner) = (counter, counter.Get<Animator>()!);
        counter.Object.SetActive(true);
        counter.SetRemainCount(left);
    }

    public void AddRemainCount(int nCount) => conditionMove.SetRemainCount(conditionMove.remainCount + nCount);

    public void PlayPlusAni() => AnimationPlayer.PlayAnimator(animatorRedAlert, "mission_plus");

    /// <summary>Warns that few moves are left, once a round.</summary>
    public void PlayWarningAni()
    {
        if (didWarn)
            return;

        didWarn = true;
        OVSound.Instance.effect.Play(SoundFileName.in_Whistle);
        move5Skeleton.Skin = currentLanguage == E_LanguageIndex.KOR ? KoreanSkin : null;
        AnimationPlayer.PlaySkeleton(move5Skeleton, currentLanguage == E_LanguageIndex.DE ? "zug" : "move");
    }

    /// <summary>Grants extra moves one by one, beginning in half a second.</summary>
    public void RemainCountUpProduct(int nHowManyUpRemainCount, Action? onEnd)
    {
        OVSound.Instance.effect.Play(SoundFileName.item_ready);
        aniMoveEffect.SetTrigger("Play");
        var seconds = GameConfig.Instance.missionRemainCountUpExecutionTotalTime;
        _nTotalStep = nHowManyUpRemainCount;
        _fStepDelay = (seconds == 0 ? 1 : seconds) / Math.Max(_nTotalStep, 1);
        StartRoutine(CorStepMoveUp(onEnd));
    }

    /// <summary>Cuts a running grant short.</summary>
    public void ResetRemainTurnUp() => (_nTotalStep, _fStepDelay) = (0, 0);

    /// <summary>Does nothing: this title has no picture for extra time.</summary>
    public void ShowAddRuinsTime(int nAddTime) { }

    protected override void OnWake() =>
        trsMissionEffectParent.LocalPosition = trsMissionEffectParent.LocalPosition.WithY(
            Container._gfScreenHeightHalf - EffectsBelowTop
        );

    private IEnumerator CorStepMoveUp(Action? onEnd)
    {
        OVSound.Instance.effect.Play(SoundFileName.in_wing);
        yield return YieldInstructionCache.WaitForSeconds(0.5f);
        for (var step = 0; step < _nTotalStep; step++)
        {
            AddRemainCount(1);
            aniMoveInner.SetTrigger("Play");
            OVSound.Instance.effect.Play(SoundFileName.get_star);
            yield return YieldInstructionCache.WaitForSeconds(_fStepDelay);
        }
        ResetRemainTurnUp();
        onEnd?.Invoke();
    }
}
