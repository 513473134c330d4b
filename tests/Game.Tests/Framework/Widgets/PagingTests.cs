/*
 * Checks the paging scroll view, along with the camera size for narrow screens and the helper that
 * replays an animator state. The paging tests get their view from Pages, which builds pages of 640
 * by 400, attaches the snap and runs one frame so that it can lay them out. Finished snaps are
 * collected in the snapped list, which shows both the page reached and how often it was reported.
 */
namespace Game.Tests;

public sealed class PagingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<int> snapped = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Three_pages_lie_side_by_side_and_the_last_one_snaps_back_onto_itself()
    {
        var snap = Pages(horizontal: true, vertical: false);

        Assert.Equal(1920, snap.Get<ScrollView>()!.Content.Width);
        Assert.Equal(
            [-640f, 0, 640],
            snap.Get<ScrollView>()!.Content.Object.Children.Select(page => page.LocalPosition.X)
        );
        // These are positions of the content, not of the pages: to show the page at 640, the
        // content moves to -640.
        Assert.Equal([640f, 0, -640], snap.pagePositions.Select(position => position.X));

        snap.SetPage(2);
        // There is no page after the last, so the view snaps back to page 2, and both calls
        // together report a single arrival.
        snap.NextScreen();
        host.Run(1);
        Assert.Equal(2, snap.GetCurrentPage());
        Assert.Equal([2], snapped);
    }

    /// <summary>
    /// A swipe of 150 turns the page within 0.2 s, but after 0.5 s page 0 is nearest. Swiping back
    /// from the first page stays there. A move of 700 is too long for a swipe, and page 1 at 640 is
    /// nearest.
    /// </summary>
    [Theory]
    [InlineData(150, 0.2, 1)]
    [InlineData(150, 0.5, 0)]
    [InlineData(-150, 0.2, 0)]
    [InlineData(700, 0.2, 1)]
    public void A_fast_short_swipe_turns_the_page_and_any_other_drag_snaps_to_the_nearest(
        float left,
        double seconds,
        int page
    )
    {
        var snap = Pages(horizontal: true, vertical: false);
        var content = snap.Get<ScrollView>()!.Content;

        snap.OnBeginDrag(default);
        snap.OnDrag(default);
        host.Run(seconds);
        // The events carry no pointer data, so the content is moved by hand between the start and
        // end of the drag.
        content.AnchoredPosition -= new Vector2(left, 0);
        snap.OnEndDrag(default);
        host.Run(1);

        Assert.Equal((page, page), (snap.GetCurrentPage(), snapped.Single()));
    }

    [Fact]
    public void A_view_that_scrolls_both_ways_pages_across() =>
        Assert.Equal([640f, 0, -640], Pages(horizontal: true, vertical: true).pagePositions.Select(p => p.X));

    /// <summary>
    /// Half the width is held at 320 units: a ratio of 2 gives 640. At 1.5 that would be 480, so
    /// the minimum of 568 applies.
    /// </summary>
    [Theory]
    [InlineData(720, 1440, 640)]
    [InlineData(1080, 1620, 568)]
    [InlineData(640, 1136, 568)]
    public void A_narrow_screen_keeps_the_whole_width_in_view(float width, float height, float size) =>
        Assert.Equal(size, DynamicScreen.OrthographicSize(new(width, height)), tolerance: 0.01);

    [Fact]
    public void A_switched_on_animator_plays_again_the_state_asked_for_while_it_was_off()
    {
        var thing = SceneObject.Create("thing");
        var animator = thing.Add(new Animator(Clip.Loop("idle", 1), Clip.Loop("wave", 1)));
        var helper = thing.Add<AnimatorOnOffHelper>();
        thing.SetActive(false);

        helper.PlayAnimator("wave");
        thing.SetActive(true);
        host.Step();

        Assert.Equal("wave", animator.State);
        Assert.Contains(
            "[thing] activeInHierarchy is false :: strAnimationName = idle",
            host.CollectErrors(() =>
            {
                thing.SetActive(false);
                // While the object is off, the request is logged as an error and its callback must
                // not run, which Assert.Fail would reveal.
                helper.PlayAnimator("idle", () => Assert.Fail());
                host.Run(2);
            })
        );
    }

    [Theory]
    [InlineData(3, 7, 2)]
    [InlineData(3, -4, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 2, 0)]
    public void A_starting_page_past_either_end_shows_the_nearest_page_and_lights_its_icon(
        int pages,
        int starting,
        int shown
    )
    {
        var icons = SceneObject.Create("icons");
        for (var i = 0; i < pages; i++)
            icons.RectChild($"icon{i}").Object.Add<Image>();

        var snap = Pages(
            horizontal: true,
            vertical: false,
            pages,
            configure: snap =>
            {
                snap.startingPage = starting;
                snap.unselectedPage = Sprite.Named("water/bead");
                snap.selectedPage = Sprite.Named("icons/ruby");
                snap.pageSelectionIcons = icons;
            }
        );
        host.Run(1);

        Assert.Equal(shown, snap.GetCurrentPage());
        // The other icons have no sprite even though unselectedPage is set, so at the start just
        // the current page's icon is given one. With no pages both sequences are empty and the
        // current page is 0.
        Assert.Equal(
            Enumerable.Range(0, pages).Select(i => i == shown ? "icons/ruby" : null),
            icons.Children.Select(icon => icon.Get<Image>()!.Sprite?.Name)
        );
    }

    private ScrollRectSnap Pages(
        bool horizontal,
        bool vertical,
        int pages = 3,
        Action<ScrollRectSnap>? configure = null
    )
    {
        var frame = SceneObject.Create("view").RectChild("frame", size: (640, 400)).Object;
        var content = frame.RectChild("content");
        // The pages get no position here, so the places the tests read come from the snap itself.
        for (var i = 0; i < pages; i++)
            content.Object.RectChild($"page{i}", size: (640, 400));
        frame.Add(
            new ScrollView
            {
                Content = content,
                Horizontal = horizontal,
                Vertical = vertical,
            }
        );
        var snap = frame.Add<ScrollRectSnap>();
        // Settings go in before the first frame, since startingPage has to be known when the snap
        // lays out its pages.
        configure?.Invoke(snap);
        snap.SetCompletePage(snapped.Add);
        host.Step();
        return snap;
    }
}
