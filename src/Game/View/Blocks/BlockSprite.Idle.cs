namespace OrvelSoft;

// What a block does where it stands: hints, faces, shines and shuffles.
public sealed partial class BlockSprite
{
    private const float RandomBoxOpenSeconds = 0.4f;
    private const float RandomBoxPrizeScale = 0.4f;
    private const float RandomBoxPrizeSeconds = 0.2f;

    private Routine? _routineChangeFace;

    /// <summary>Waits for the block's present state to end, so as to play what follows it.</summary>
    private Routine? _routineFollowUp;

    /// <summary>Nudges the way it should be swapped, or with NONE beckons where it stands.</summary>
    public void Hint(E_Direction eDirection_)
    {
        if (eDirection_ != E_Direction.NONE && !eDirection_.IsStraight())
        {
            OVDebug.LogError($"{eDirection_}는 없는 힌트 방향입니다.");
            return;
        }

        // The end of a pulled face would put the glow out.
        StopChangeFace();
        spriteRendererBlockHint.Object.SetActive(true);
        spriteRendererBlockHint.Sprite = spriteRendererBlock.Sprite;
        PlayBlock(HintState(eDirection_), OnShowHint);
    }

    /// <summary>Puts the everyday face and the special's idle back.</summary>
    public void OnShowHint()
    {
        SetDefaultSprite();
        PlaySpecialAni();
    }

    /// <summary>Ends a hint.</summary>
    public void SetDefaultAnimation()
    {
        spriteRendererBlockHint.Object.SetActive(false);
        if (hasBacking || eSpecialBlock == E_SpecialBlock.SPECIAL_5)
            PlaySpecialAni();
        else
            PlayBlock(RestState);
    }

    /// <summary>A plain block looks around for a moment.</summary>
    public void ChangeFace()
    {
        if (eSpecialBlock != E_SpecialBlock.NONE_SPECIAL || !IsShowInHierachy())
            return;

        StopChangeFace();
        if (Looks.GetBlockChangeFace(eBlock) is var face && face != Looks.empty)
            _routineChangeFace = StartRoutine(ChangeFaceRoutine(face));
    }

    /// <summary>Winds up under a Zav machine's ray and calls back; with layers on, it calls back at once.</summary>
    public void PlayChangeFace(Action onComplete_)
    {
        if (topLayer is null)
            WindUp(WindUpState, onComplete_);
        else
            onComplete_();
    }

    public void ShineFace()
    {
        if (ShineState(eBlock) is not { } state || !IsShowInHierachy())
            return;

        var shine = animatorShiny.Object;
        shine.SetActive(true);
        StartRoutine(AnimationPlayer.PlayAnimator(animatorShiny, state, () => shine.SetActive(false)));
    }

    public void HideAtShuffle() => PlayBlock("ani_tindle_shuffle_disappear");

    public void ShowAtShuffle(BlockInfo blockInfo_)
    {
        SetInfo(blockInfo_);
        PlayBlock("ani_tindle_shuffle_regen", PlaySpecialAni);
    }

    /// <summary>Stays out of sight while the random box that held it is opening.</summary>
    public void ShowAtRandomBox()
    {
        SetPosition(new(-100000));
        StartRoutine(LeaveRandomBoxRoutine());
    }

    private IEnumerator LeaveRandomBoxRoutine()
    {
        yield return YieldInstructionCache.WaitForSeconds(RandomBoxOpenSeconds);

        // A fall that began meanwhile has brought it back already.
        if (trans.IsTweening() && isTweening)
            yield break;

        SetLocalPosition(OVUtility.GetVector3ByCoordnate(row, column, 0));
        RefreshPositionZ();

        // It grows out of the opening box rather than appearing in one frame.
        trans.SetLocalScale(RandomBoxPrizeScale);
        trans.TweenScale(1, RandomBoxPrizeSeconds).Eased(Ease.OutBack);
    }

    private IEnumerator ChangeFaceRoutine(Sprite face)
    {
        PlayBlock("ani_tindle_look");
        spriteRendererBlock.Sprite = face;
        yield return YieldInstructionCache.WaitForSeconds(Config.blockFaceChangeDelay);
        StopChangeFace();
    }

    private void StopChangeFace()
    {
        if (_routineChangeFace is null)
            return;

        _routineChangeFace.Stop();
        _routineChangeFace = null;
        SetDefaultSprite();
    }

    /// <summary>Plays a state of the block part. What is to follow it is dropped if another state comes between.</summary>
    private void PlayBlock(string state, Action? followUp = null)
    {
        _routineFollowUp?.Stop();
        if (followUp is null || !IsShowInHierachy())
            AnimationPlayer.PlayAnimator(aniBlock, state);
        else
            _routineFollowUp = StartRoutine(AnimationPlayer.PlayAnimator(aniBlock, state, followUp));
    }

    /// <summary>Plays a state that the turn waits for: it calls back even if another state comes between.</summary>
    private void WindUp(string state, Action onComplete)
    {
        _routineFollowUp?.Stop();
        if (IsShowInHierachy())
            StartRoutine(AnimationPlayer.PlayAnimator(aniBlock, state, onComplete));
        else
            onComplete();
    }
}
