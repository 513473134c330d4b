/*
 * Checks how an Animator moves between the states of a StateMachine and what it leaves on the
 * objects it poses. Each test drives one animator, on the parent of the posed body, by Play,
 * triggers and parameters, and lets HeadlessHost run frames in between. The state machine is
 * static and shared, while state, time and parameters are set through the animator.
 */
namespace Host.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The first clip is the default state. Open works from any state but Slide only from "one",
    /// and the conditional way out of "open" stands before the plain one, so a Count of 2 leads to
    /// "two" and other values to "one".
    /// </summary>
    private static readonly StateMachine states = StateMachine
        .Of(
            Clip.Still("idle"),
            Clip.Once("squash", 0.5).Stretch("Body", (0, 2, 0.5), (0.5, 1, 1)),
            Clip.Loop("slide", 0.5).MoveX("Body", (0, 0), (0.5, 30, Ease.Linear)),
            Clip.Once("open", 0.1),
            Clip.Still("one"),
            Clip.Still("two"),
            Clip.Still("fever")
        )
        .On("Open", to: "open")
        .On("Slide", to: "slide", from: "one")
        .Then("open", "two", when: ("Count", 2))
        .Then("open", "one")
        .When(("IsFever", true), to: "fever");

    private readonly HeadlessHost host = new();
    private readonly SceneObject body;
    private readonly Animator animator;

    public AnimatorTests()
    {
        body = SceneObject.Create("block").Child("Body");
        animator = body.Parent!.Add(new Animator(states));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("squash")]
    [InlineData("slide")]
    public void Normalised_time_follows_the_time_scale_and_keeps_growing_past_one(string state)
    {
        // Starting at the very end does not count as having ended; that takes a frame.
        animator.Play(state, normalizedTime: 1);
        Assert.False(animator.HasEnded);

        animator.Play(state);
        Time.Scale = 2;
        host.Run(1);
        // One second at double scale is 2 seconds of clip, and 2 / 0.5 gives 4 cycles, for the
        // clip that plays once as well as for the loop.
        Assert.Equal(4, animator.NormalizedTime, tolerance: 0.001);
        Assert.True(animator.HasEnded);
    }

    [Fact]
    public void An_unknown_state_or_parameter_is_an_error_and_the_state_ends_at_once()
    {
        animator.Play("squash");

        Assert.Contains("'dance'", Assert.Single(host.CollectErrors(() => animator.Play("dance"))));
        Assert.Single(host.CollectErrors(() => animator.SetTrigger("Dance")));
        Assert.Equal((true, Vector3.One), (animator.HasEnded, body.LocalScale));
    }

    [Fact]
    public void An_interrupted_state_leaves_nothing_behind_but_what_the_game_wrote()
    {
        animator.Play("squash");
        animator.Play("squash");
        // The second Play must start again from the rest scale. Stretching the already stretched
        // body would give 4 and 0.25.
        Assert.Equal(new(2, 0.5f, 1), body.LocalScale);

        animator.Play("slide");
        Assert.Equal(Vector3.One, body.LocalScale);

        host.Step(5);
        // The slide moves 60 units a second, so it has added 5 when the game writes 100. That
        // value becomes the new rest, and after ten frames the offset of 10 lies on top of it;
        // leaving the state takes away only the offset.
        body.LocalPosition = new(100, 0, 0);
        host.Step(5);
        Assert.Equal(110, body.LocalPosition.X, tolerance: 0.01);

        animator.Play("idle");
        Assert.Equal(100, body.LocalPosition.X);
    }

    [Fact]
    public void Disabling_freezes_and_activation_starts_from_the_default_or_from_what_was_asked_for()
    {
        animator.Play("squash");
        animator.Enabled = false;
        host.Run(1);
        animator.Enabled = true;
        Assert.Equal(("squash", 0, 2), (animator.State, animator.NormalizedTime, body.LocalScale.X));

        // Hiding drops the running state, so activation falls back to "idle". Play or a trigger
        // given while hidden decides the state instead, and a bool set before hiding still counts
        // afterwards.
        Assert.Equal("idle", StateAfterHiding(() => animator.SetTrigger("Slide"), whileHidden: () => { }));
        Assert.Equal(Vector3.One, body.LocalScale);
        Assert.Equal("one", StateAfterHiding(() => { }, whileHidden: () => animator.Play("one")));
        Assert.Equal("open", StateAfterHiding(() => { }, whileHidden: () => animator.SetTrigger("Open")));
        Assert.Equal("fever", StateAfterHiding(() => animator.SetBool("IsFever", true), whileHidden: () => { }));
    }

    [Theory]
    [InlineData(0, "one", "slide")]
    [InlineData(2, "two", "two")]
    public void A_state_is_seen_to_end_before_the_next_follows_and_a_trigger_waits_for_its_state(
        int count,
        string next,
        string last
    )
    {
        animator.SetInt("Count", count);
        animator.SetTrigger("Slide");
        animator.SetTrigger("Open");

        // The end of "open" must be visible for a frame before the machine moves on. The Slide
        // trigger, set while "one" was not yet reached, is kept and fires a frame after "one"
        // begins; in "two" it has no way to go.
        host.RunUntil(() => animator.HasEnded);
        Assert.Equal("open", animator.State);
        host.Step();
        Assert.Equal(next, animator.State);
        host.Step();
        Assert.Equal(last, animator.State);
    }

    [Fact]
    public void Frames_of_running_animations_allocate_nothing()
    {
        animator.Play("slide");
        body.Add(new ParticleSystem(Emitter.Stream(50, "fx/dot") with { InWorld = true }));
        body.Add(new Skeleton(Rig.Of().Playing(Clip.Loop("spin", 0.1).Spin("", 360)))).Play("spin", loop: true);
        body.Child("bubble").Add(new PointBody { Velocity = Vector2.One });
        // A first second runs unmeasured, so that one-time allocations at the start do not count
        // against the frames that follow.
        host.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private string StateAfterHiding(Action before, Action whileHidden)
    {
        before();
        animator.Object.SetActive(false);
        whileHidden();
        animator.Object.SetActive(true);
        return animator.State;
    }
}
