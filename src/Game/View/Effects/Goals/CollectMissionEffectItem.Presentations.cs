/*
 * Plays the two held-up presentations, each of which waits, tweens the item to _vecTo and lands
 * through OnShowFly. OnMoveToCenterMission starts its own routines for the treasure, while
 * OnShowSabboCrystalRoutine does nothing until a caller runs it as a coroutine. Neither sets the
 * start position or scale, which SetFlyingEffect does.
 */
using System.Collections;

namespace OrvelSoft;

// A treasure or a crystal is held up for a moment before it flies to _vecTo.
public sealed partial class CollectMissionEffectItem
{
    private static readonly Clip treasureShake = Clip.Once("trell_treasure_shake", 0.5)
        .Shake("", Channel.Angle, 14, cycles: 4);
    private static readonly Clip treasureMove = Clip.Once("trelltreasure_move", 0.5)
        .Turn("", (0, 0), (0.2, -15), (0.5, 0));
    private static readonly Clip crystalDone = Clip.Still("sabbotreasure_done");
    /// <summary>
    /// Static fields are set in the order they are written, so the clips have to stay above this
    /// one.
    /// </summary>
    private static readonly StateMachine presentations = StateMachine.Of(
        Clip.Still("idle"),
        treasureShake,
        treasureMove,
        crystalDone
    );

    /// <summary>
    /// Read when the flight starts, after the wait, so it must be set by then.
    /// </summary>
    public Vector3 _vecTo;

    private Animator _animator = null!;

    public void OnMoveToCenterMission()
    {
        AnimationPlayer.PlayAnimator(_animator, treasureShake.Name);
        StartRoutine(OpenTreasureBoxSoundRoutine());
        StartRoutine(MoveTreasureBoxRoutine());
    }

    public IEnumerator OnShowSabboCrystalRoutine()
    {
        yield return YieldInstructionCache.WaitForSeconds(GameConfig.Instance.sabboCrystalShowSeconds);
        var seconds = GameConfig.Instance.sabboCrystalCollectEffectFlyToUISeconds;
        trans.TweenPosition(_vecTo, seconds).Eased(Ease.InQuart).Then(OnShowFlySabboCryStal);
        // Grows for the first fifth of the flight and shrinks for the rest: in a flight of 1
        // second, 0.2 and then 0.8, so that the scale reaches 0 as the item lands.
        trans
            .TweenScale(PeakScale, seconds * 0.2f)
            .Eased(Ease.OutQuart)
            .Then(() => OnSabboCrystalScaleAni(seconds * 0.8f));
    }

    private static IEnumerator OpenTreasureBoxSoundRoutine()
    {
        // As long as treasureShake, so the sound comes as the shaking ends.
        yield return YieldInstructionCache.WaitForSeconds(0.5f);
        OVSound.Instance.effect.Play(SoundFileName.trell_treasure_open);
    }

    private IEnumerator MoveTreasureBoxRoutine()
    {
        yield return YieldInstructionCache.WaitForSeconds(GameConfig.Instance.missionShowAtCenterSeconds);
        AnimationPlayer.PlayAnimator(_animator, treasureMove.Name);
        var seconds = GameConfig.Instance.missionMoveToUISeconds;
        trans.TweenScale(new Vector3(0.3f, 0.3f, 0), seconds).Eased(Ease.InQuart);
        trans.TweenPosition(_vecTo, seconds).Eased(Ease.InQuart).Then(OnShowFly);
    }

    private void OnSabboCrystalScaleAni(float seconds) => trans.TweenScale(0, seconds).Eased(Ease.InQuart);

    private void OnShowFlySabboCryStal()
    {
        AnimationPlayer.PlayAnimator(_animator, crystalDone.Name);
        OnShowFly();
    }
}
