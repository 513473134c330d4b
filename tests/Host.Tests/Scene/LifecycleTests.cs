/*
 * Checks when a component's hooks run by comparing the journal that Probe components fill with the
 * exact order expected. xUnit makes a new instance for each test, so host and journal start fresh.
 * Take empties the journal as it reads it, so each comparison covers only what happened since the
 * last one. Hooks that run inside a call are looked for before the next Step, the others after it.
 */
namespace Host.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_lives_through_its_hooks_in_order()
    {
        // A frame of 0.2 s holds exactly one fixed step, so "fixed" appears once in each Step
        // below.
        host.FrameSeconds = 0.2;
        var probe = SceneObject.Create("a").Add(new Probe(journal));
        Assert.Equal("a:wake a:enable", journal.Take());

        host.Step();
        Assert.Equal("a:start a:fixed a:update a:late", journal.Take());

        host.World.SetAppPaused(true);
        // Destruction waits for the end of the frame: the component still exists here, gets its
        // fixed, update and late hooks, and then disable and destroy once each despite the second
        // call.
        probe.Object.Destroy();
        probe.Object.Destroy();
        Assert.True(probe.Exists());
        host.Step();
        Assert.Equal("a:pause a:fixed a:update a:late a:disable a:destroy", journal.Take());
        Assert.False(probe.Exists() || probe.Object.Exists());
    }

    [Fact]
    public void Switching_a_parent_wakes_and_disables_inside_the_call()
    {
        var parent = SceneObject.Create("parent");
        parent.SetActive(false);
        var child = parent.Child("a").Add(new Probe(journal)).Object;
        Assert.Equal("", journal.Take());
        Assert.Null(SceneObject.Find("a"));

        parent.SetActive(true);
        Assert.Equal("a:wake a:enable", journal.Take());

        parent.SetActive(false);
        Assert.Equal("a:disable", journal.Take());
        Assert.True(child is { IsActiveSelf: true, IsActive: false });

        // The child's own flag stayed true, so leaving the inactive parent enables it at once,
        // without a second wake.
        child.SetParent(null);
        Assert.Equal("a:enable", journal.Take());
        Assert.Same(child, SceneObject.Find("a"));
    }

    [Fact]
    public void A_copy_wakes_in_declared_order_after_its_template_has_wired_everything()
    {
        var inner = Template.Of(parent => parent.Child("inner").Add(new Probe(journal)));
        var outer = Template.Of(parent =>
        {
            var top = parent.Child("top").Add(new Probe(journal));
            inner.Copy(top.Object);
            top.Object.Child("hidden").Add(new Probe(journal)).Object.SetActive(false);
            // Made outside the template's parent, this object wakes at once, before "wired",
            // whereas everything under the parent waits until the function has returned. "hidden"
            // is inactive by then and does not wake.
            SceneObject.Create("singleton").Add(new Probe(journal));
            journal.Add("wired");
            return top;
        });

        outer.Copy();

        Assert.Equal(
            "singleton:wake singleton:enable wired top:wake top:enable inner:wake inner:enable",
            journal.Take()
        );
    }

    /// <summary>
    /// Disable follows only where enable has run, so leaving in wake gives neither. The second
    /// frame shows that nothing comes late.
    /// </summary>
    [Theory]
    [InlineData("wake", "a:wake")]
    [InlineData("enable", "a:wake a:enable a:disable")]
    [InlineData("start", "a:wake a:enable a:start a:disable")]
    [InlineData("update", "a:wake a:enable a:start a:update a:disable")]
    public void A_component_may_deactivate_itself_in_any_hook(string hook, string expected)
    {
        SceneObject.Create("a").Add(new Probe(journal) { On = (hook, probe => probe.Object.SetActive(false)) });

        host.Step(2);

        Assert.Equal(expected, journal.Take());
    }

    [Fact]
    public void A_component_switched_off_and_on_is_still_updated_once_a_frame()
    {
        var probe = SceneObject.Create("a").Add(new Probe(journal));
        host.Step();
        probe.Enabled = false;
        probe.Enabled = true;
        journal.Clear();

        host.Step();

        Assert.Equal("a:update a:late", journal.Take());
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        SceneObject
            .Create("a")
            .Add(new Probe([]) { On = ("update", _ => throw new InvalidOperationException("boom")) });
        SceneObject.Create("b").Add(new Probe(journal));

        // The logged error is thrown out of Step only after the frame has gone on to b.
        Assert.Contains("boom", Assert.Throws<LoggedErrorException>(() => host.Step()).Message);
        Assert.Contains("b:update", journal);
    }

    [Fact]
    public void Scenes_load_on_the_next_frame_and_unload_only_their_own_objects()
    {
        Scenes.Define("one", root => root.Child("a"));
        Scenes.Define("two", root => root.Child("b"));
        Scenes.Keep(SceneObject.Create("kept"));
        SceneObject.Create("loose");
        string Names() => string.Join(' ', host.World.Root.Children);

        Scenes.Load("one", additive: true);
        var load = Scenes.Load("two", additive: true);
        host.RunUntil(() => load.IsDone);
        Assert.True(Scenes.Unload("one"));
        host.Step();
        Assert.Equal("kept loose b", Names());

        // A load that is not additive also clears away the loose object, and spares what was given
        // to Scenes.Keep.
        Scenes.Load("one", additive: false);
        host.Step();
        Assert.Equal("kept a", Names());
    }

    [Fact]
    public void Quitting_tells_even_the_hidden_components_that_have_woken()
    {
        SceneObject.Create("a").Add(new Probe(journal)).Object.SetActive(false);
        journal.Clear();

        host.World.Dispose();

        Assert.Equal("a:quit", journal.Take());
    }
}
