/*
 * Checks that the AnimationPlayer helpers report the end of an animation once and at the right
 * time, whatever state the animated object is in. The routines run on a separate runner object, so
 * they go on when the subject is switched off. Callbacks go through Note, which records the game
 * time, and the tests compare those times with the clip lengths: 2 s for the looping "idle" and
 * 0.5 s for "pop".
 */
namespace Game.Tests;

public sealed class AnimationPlayerTests : IDisposable
{
    private static readonly Clip[] clips = [Clip.Loop("idle", 2), Clip.Once("pop", 0.5)];

    private readonly HeadlessHost host = new();
    private readonly Component runner = SceneObject.Create("runner").Add<FadeGroup>();
    private readonly SceneObject subject = SceneObject.Create("subject");
    private readonly List<double> callbackTimes = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("state", 0.5)]
    [InlineData("looping state", 2)]
    [InlineData("stopped animator", 0.5)]
    [InlineData("delay", 1.5)]
    [InlineData("clip", 0.5)]
    [InlineData("particles", 0.5)]
    public void A_routine_calls_back_once_at_the_end(string kind, double seconds)
    {
        var animator = subject.Add(new Animator(clips) { Enabled = kind != "stopped animator" });
        var sparks = subject.Child("sparks").Add(new ParticleSystem(Emitter.Burst(3, "fx/dot")));
        // The particle system starts out on an inactive object and must call back all the same.
        sparks.Object.SetActive(false);

        runner.StartRoutine(
            kind switch
            {
                "looping state" => AnimationPlayer.PlayAnimator(animator, "idle", _ => Note(), true),
                "delay" => AnimationPlayer.PlayAnimator<int>(animator, "pop", 1.5f, _ => Note(), new(7)),
                "clip" => AnimationPlayer.PlayLegacy(subject.Add(new ClipPlayer(clips)), "pop", Note),
                "particles" => AnimationPlayer.PlayParticleSystem(sparks, Note),
                _ => AnimationPlayer.PlayAnimator(animator, "pop", Note),
            }
        );
        // Five seconds is well past each expected end, so a callback that repeated would show up
        // as a second entry.
        host.Run(5);

        Assert.Equal(seconds, Assert.Single(callbackTimes), tolerance: 0.04);
        // The animator's time covers the whole run in each case; for the stopped animator this
        // shows that playing switched it on.
        Assert.Equal(5, AnimationPlayer.GetAnimatorTime(animator), tolerance: 0.001);
    }

    [Fact]
    public void An_inactive_object_plays_nothing_and_holds_up_nobody()
    {
        var (animator, player) = (subject.Add(new Animator(clips)), subject.Add(new ClipPlayer(clips)));
        runner.StartRoutine(AnimationPlayer.PlayAnimator(animator, "idle", Note));
        host.Step(5);
        subject.SetActive(false);

        runner.StartRoutine(AnimationPlayer.PlayAnimator(animator, "pop", Note));
        runner.StartRoutine(AnimationPlayer.PlayLegacy(player, "pop", Note));
        // One call has been noted before the next frame, and a frame later all three have,
        // including the one for the interrupted idle loop. The state is still "idle", so "pop" was
        // never started.
        Assert.Single(callbackTimes);
        host.Step();

        Assert.Equal((3, "idle"), (callbackTimes.Count, animator.State));
    }

    [Fact]
    public void Skeleton_callbacks_run_once_at_the_next_completion_even_if_their_animation_is_missing()
    {
        // Disabled, at speed 0 and on an inactive object: playing has to undo all three, or the
        // callback could not come at 0.5 s.
        var skeleton = subject.Add(new Skeleton(Rig.Of().Playing(clips)) { Enabled = false, Speed = 0 });
        subject.SetActive(false);

        AnimationPlayer.PlaySkeleton(skeleton, "pop", Note);
        // "dance" does not exist, so the error is logged and "pop" plays on; the callback waits
        // for the end of "pop".
        var errors = host.CollectErrors(() => AnimationPlayer.PlaySkeleton(skeleton, "dance", Note));
        host.Run(0.6);
        // This loop completes several times without a callback of its own, so the count stays at 2
        // unless old callbacks were kept.
        AnimationPlayer.PlaySkeleton(skeleton, "pop", bLoop: true);
        host.Run(2);

        Assert.Equal(["subject에 dance은 없는 애니메이션입니다."], errors);
        Assert.Equal(2, callbackTimes.Count);
        Assert.All(callbackTimes, time => Assert.Equal(0.5, time, tolerance: 0.02));
    }

    [Fact]
    public void A_late_skeleton_is_unseen_for_a_frame_and_then_mirrored()
    {
        AnimationPlayer.PlaySkeletonLate(subject.Add(new Skeleton(Rig.Of().Playing(clips))), "pop", isFlip: true);
        // Zero width and height hide the skeleton until the next frame, when the flip appears as a
        // scale of -1 across.
        Assert.Equal(new(0, 0, 1), subject.LocalScale);

        host.Step();
        Assert.Equal(new(-1, 1, 1), subject.LocalScale);
    }

    [Fact]
    public void Equal_durations_share_one_wait()
    {
        Assert.Same(YieldInstructionCache.WaitForSeconds(0.1f), YieldInstructionCache.WaitForSeconds(0.1f));
        // The cache compares durations exactly: even the next representable float gets its own
        // wait.
        Assert.NotSame(
            YieldInstructionCache.WaitForSeconds(0.1f),
            YieldInstructionCache.WaitForSeconds(float.BitIncrement(0.1f))
        );
    }

    private void Note() => callbackTimes.Add(Time.Now);
}
