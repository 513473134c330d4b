/*
 * Checks when routines, delayed calls and tweens go on and what stops them, with frames of 0.05 s
 * on a host made anew for each test. Routines belong to owner and are built by Steps, which turns
 * a list of texts, actions and waits into an enumerator that writes to the journal. The order of
 * the journal, read after a step or frame by frame, is what the tests compare.
 */
namespace Host.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameSeconds = 0.05 };
    private readonly List<string> journal = [];
    private readonly Blank owner;

    public RoutineTests() => owner = SceneObject.Create("owner").Add<Blank>();

    /// <summary>
    /// Each row holds a wait, the time scale and the frame in which the routine ends. At 0.05 s a
    /// frame, 0.3 s takes 6 frames, or 3 at double speed; real seconds pass even at scale 0, and a
    /// fixed step of 0.2 s comes in frame 4. The waits are functions because some need the test's
    /// host, which does not exist when the rows are listed.
    /// </summary>
    public static TheoryData<Func<object?>, float, int> Waits =>
        new()
        {
            { () => null, 1, 1 },
            { () => Wait.Seconds(0), 1, 1 },
            { () => Wait.Seconds(0.3f), 1, 6 },
            { () => Wait.Seconds(0.3f), 2, 3 },
            { () => Wait.RealSeconds(0.3f), 0, 6 },
            { () => Wait.FixedStep, 1, 4 },
            { () => Wait.EndOfFrame, 1, 1 },
            { () => Wait.Until(() => Time.Frame == 5), 1, 5 },
            { () => SceneObject.Create("other").TweenX(1, 0.1f), 1, 2 },
        };

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_when_that_is_over(
        Func<object?> wait,
        float timeScale,
        int frames
    )
    {
        Time.Scale = timeScale;
        var routine = owner.StartRoutine(Steps("before", wait(), "after"));
        Assert.Equal("before", journal.Take());

        host.RunUntil(() => routine.IsDone);

        Assert.Equal(("after", frames), (journal.Take(), Time.Frame));
    }

    [Fact]
    public void Due_routines_resume_by_due_time_then_start_order_and_can_share_a_wait()
    {
        var shared = Wait.Seconds(0.04f);
        owner.StartRoutine(Steps(shared, "second"));
        owner.CallAfter(0.04f, () => journal.Add("third"));
        // All first waits fall due within one frame of 0.05 s. The second use of the shared wait
        // counts its 0.04 s anew, so "later" is not reached in this step.
        owner.StartRoutine(Steps(shared, "fourth", shared, "later"));
        owner.StartRoutine(Steps(Wait.Seconds(0.01f), "first"));

        host.Step();

        Assert.Equal("first second third fourth", journal.Take());
    }

    [Fact]
    public void An_outer_routine_goes_on_in_the_step_in_which_what_it_awaits_ends()
    {
        var ended = owner.StartRoutine(Steps());
        var running = owner.StartRoutine(Steps(null, null, "handle"));
        owner.StartRoutine(Steps(ended, "a", Steps(null, "nested"), "b", running, "c", null, "d"));

        // The ended routine holds nothing up, so "a" comes before the first step. Frame 1 ends the
        // nested routine, frame 2 ends running, and each time the outer one goes on in that same
        // frame.
        Assert.Equal(["a", "nested b", "handle c", "d"], FrameByFrame(3));
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait()
    {
        owner.StartRoutine(Steps(null, new Action(owner.StopAllRoutines), "still", null, "never"));

        // Stopping cannot interrupt code that is already running: "still" is written, and the
        // routine is dropped at the null after it.
        Assert.Equal(["", "still", ""], FrameByFrame(2));
    }

    [Theory]
    [InlineData("disable", "tween routine call")]
    [InlineData("stop all", "tween call")]
    [InlineData("deactivate", "tween call")]
    [InlineData("cancel", "routine")]
    [InlineData("destroy", "")]
    public void Each_way_of_stopping_ends_only_its_own_kinds_of_work(string way, string survivors)
    {
        owner.StartRoutine(Steps(Wait.Seconds(0.2f), "routine"));
        owner.CallAfter(0.2f, () => journal.Add("call"));
        owner.Object.TweenX(1, 0.2f).Then(() => journal.Add("tween"));

        Action stop = way switch
        {
            "disable" => () => owner.Enabled = false,
            "stop all" => owner.StopAllRoutines,
            "deactivate" => () => owner.Object.SetActive(false),
            "cancel" => (Action)owner.Object.CancelTweens + (() => owner.CancelDelayedCalls()),
            _ => owner.Object.Destroy,
        };
        stop();
        host.Step();
        // Reactivating shows that routines ended by deactivation do not come back, while the tween
        // and the call outlast it.
        owner.Object.SetActive(true);
        host.Run(1);

        Assert.Equal(survivors, journal.Take());
    }

    [Fact]
    public void An_inactive_object_refuses_a_routine_aloud()
    {
        owner.Object.SetActive(false);

        // The refused routine counts as done, and its enumerator is not even started, so "never"
        // is not written.
        Assert.Single(host.CollectErrors(() => Assert.True(owner.StartRoutine(Steps("never")).IsDone)));
        Assert.Empty(journal);
    }

    [Fact]
    public void A_stall_is_clamped_and_a_fast_frame_holds_several_fixed_steps()
    {
        SceneObject.Create("a").Add(new Probe(journal));
        Time.Scale = 4;

        host.World.Step(3600);

        // The stall of 3600 s counts as 0.25 s, which scale 4 turns into 1 s, enough for five
        // fixed steps of 0.2 s.
        Assert.Equal(1, Time.Now);
        Assert.Equal(5, journal.Count(entry => entry == "a:fixed"));
    }

    /// <summary>A routine that notes the texts, calls the actions and yields everything else.</summary>
    private IEnumerator Steps(params object?[] steps)
    {
        foreach (var step in steps)
        {
            // Texts and actions do not yield, so everything between two waits runs in one go. A
            // null matches neither test and is yielded, which waits one frame.
            if (step is string text)
                journal.Add(text);
            else if (step is Action action)
                action();
            else
                yield return step;
        }
    }

    private List<string> FrameByFrame(int frames)
    {
        // The first entry is what was written before any step, so the list is one longer than
        // frames.
        List<string> seen = [journal.Take()];
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            seen.Add(journal.Take());
        }
        return seen;
    }
}
