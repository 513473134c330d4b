/*
 * Drags, flicks and wheels a list and checks where its content comes to rest. The view is 400 high
 * and the content 2400, so the scroll runs from 0 to 2000, and Scrolled grows as the content moves
 * up. The base constructor has set up the canvas before the view is added to it.
 */
namespace Host.Tests;

public sealed class ScrollViewTests : UiScene
{
    private readonly ScrollView view;

    public ScrollViewTests()
    {
        var frame = Ui.RectChild("view", size: (300, 400)).Object;
        view = frame.Add(new ScrollView { Content = frame.RectChild("content", size: (300, 2400)).Pin(Anchor.Top) });
    }

    private float Scrolled => view.Content.AnchoredPosition.Y;

    /// <summary>
    /// The content's top is at y = 200, so the buttons stand at 0 and at -400, the second outside
    /// the view. Moving 4 units still counts as a click; moving 80 scrolls instead.
    /// </summary>
    [Fact]
    public void A_drag_cancels_a_press_and_what_is_clipped_cannot_be_pressed()
    {
        var clicks = 0;
        var shown = AddButton(view.Content.Object, (0, -200), () => clicks++);
        AddButton(view.Content.Object, (0, -600));
        Assert.Equal([shown], Game.PressableButtons());

        Game.Drag(Vector2.Zero, new(0, 4));
        Game.Drag(Vector2.Zero, new(0, 80));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_flick_glides_on_until_it_is_caught()
    {
        Game.Drag(Vector2.Zero, new(40, 100));
        Game.Run(0.2);
        Send(InputKind.Press, (0, 0));
        var caughtAt = Scrolled;
        Game.Run(1);

        // More than the 100 dragged, so the content did glide on.
        Assert.InRange(caughtAt, 200, 600);
        Assert.Equal(new(0, caughtAt), view.Content.AnchoredPosition);
    }

    [Fact]
    public void The_ends_give_and_spring_back()
    {
        Game.Drag(Vector2.Zero, new(0, -200));
        // Pulled 200 past the top, the content follows only part of the way.
        Assert.InRange(Scrolled, -120, -20);
        Game.Run(2);
        Assert.Equal(0, Scrolled);

        view.Velocity = new(0, 20000);
        Game.Run(3);
        Assert.Equal((2000, 1), (Scrolled, view.NormalizedPosition.Y));
    }

    /// <summary>
    /// Row i has its middle at 125 + 50075 - 50 - 100 × i, which puts row 500 at 150 and row 503 at
    /// -150. A list of 1000 must hold just these four rows, and after Setup(2) just two.
    /// </summary>
    [Fact]
    public void A_long_list_rebinds_a_screenful_of_rows()
    {
        var frame = Ui.RectChild("list", size: (300, 250)).Object;
        var list = frame.Add(
            new RecyclingScrollView
            {
                Content = frame.RectChild("content").Pin(Anchor.Top),
                RowTemplate = Template.Of(parent => parent.Child("row").Add<RecycledRow>()),
                RowHeight = 100,
            }
        );

        list.Setup(1000);
        list.Content.AnchoredPosition = new(0, 50_075);
        Game.Step();
        Assert.Equal([(500, 150), (501, 50), (502, -50), (503, -150)], Rows());

        list.Setup(2);
        list.ResetContentPosition();
        Assert.Equal([(0, 75), (1, -25)], Rows());

        IEnumerable<(int, float)> Rows() =>
            frame.GetAllInChildren<RecycledRow>().Select(row => (row.Index, row.Object.Position.Y)).Order();
    }

    /// <summary>
    /// The scroll starts at 1000; a negative notch moves on toward the end, a positive one back to
    /// the top.
    /// </summary>
    [Fact]
    public void The_wheel_scrolls_and_stops_at_the_end()
    {
        view.NormalizedPosition = new(0, 0.5f);
        Send(InputKind.Wheel, (0, 0), notches: -1);
        Game.Run(1);
        Assert.InRange(Scrolled, 1040, 1200);

        Send(InputKind.Wheel, (0, 0), notches: 50);
        Game.Step(5);
        Assert.Equal(0, Scrolled, tolerance: 0.01);
    }
}
