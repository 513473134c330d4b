/*
 * Sends pointer input to buttons, colliders, toggles, sliders and a debug panel, and checks who
 * receives it. Points are in world units with (0, 0) at the middle of the main camera's view.
 * UiScene.Send passes on one event and steps a frame, while Game.Click and Game.Drag perform a
 * whole gesture. Handlers count into clicks, which starts at 0 because each test runs on its own
 * instance.
 */
namespace Host.Tests;

public sealed class PointerTests : UiScene
{
    private int clicks;

    /// <summary>
    /// The button is 100 wide and scaled by 1.01, so its full half-width is 50.5. Dipped to 0.97 at
    /// most, it reaches only 48.5, so letting go at 49 is outside the shape shown but still a
    /// click. The scale must return to 1.01, not to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(49, 1)]
    [InlineData(60, 0)]
    public void A_button_dips_while_held_and_clicks_if_let_go_inside_its_full_size(float releaseX, int expected)
    {
        var button = AddButton(Ui, (0, 0), () => clicks++);
        button.Object.SetLocalScale(1.01f);

        Send(InputKind.Press, (0, 0));
        Game.Run(0.2);
        Assert.InRange(button.Object.LocalScale.X, 0.85f, 0.97f);
        Send(InputKind.Release, (releaseX, 0));
        Game.Run(0.2);

        Assert.Equal((expected, 1.01f), (clicks, button.Object.LocalScale.X));
    }

    [Fact]
    public void Losing_the_focus_lets_go_without_a_click()
    {
        AddButton(Ui, (0, 0), () => clicks++);
        Send(InputKind.Press, (0, 0));
        Send(InputKind.Cancel, (0, 0));
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Later siblings lie on top, so the cover hides the first button but not those added after it.
    /// The rest are ruled out by being not interactable, off the screen or scaled to nothing.
    /// </summary>
    [Fact]
    public void Only_buttons_that_a_player_can_reach_are_pressable()
    {
        var covered = AddButton(Ui, (0, 0), () => clicks++);
        var cover = Ui.ImageChild("cover", null, size: Screen.Size);
        cover.BlocksPointer = true;
        var open = AddButton(Ui, (200, 0));
        AddButton(Ui, (-200, 0), () => clicks++).Interactable = false;
        AddButton(Ui, (900, 0));
        AddButton(Ui, (0, 200)).Object.SetLocalScale(0);

        Game.Click(Vector2.Zero);
        Game.Click(new Vector2(-200, 0));

        Assert.Equal(0, clicks);
        Assert.Equal([open], Game.PressableButtons());
        // Clicking a button that can't be reached throws, and the message gives the path of what
        // lies over it.
        Assert.Contains("canvas/cover", Assert.Throws<InvalidOperationException>(() => Game.Click(covered)).Message);
        cover.Enabled = false;
        Game.Click(covered);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Each button is in the middle of one camera's view, so both claim the same screen point. With
    /// the top camera off, nothing shows Layer.UI and the front button drops out.
    /// </summary>
    [Fact]
    public void The_top_camera_is_asked_first_and_through_its_own_position()
    {
        var top = Game.World.Root.Child("top", x: 1000).Add(new Camera { Mask = Layer.UI, Order = 1 });
        var front = AddButton(Ui, (1000, 0));
        front.Object.Layer = Layer.UI;
        var back = AddButton(Ui, (0, 0));

        Assert.Equal([front], Game.PressableButtons());
        top.Enabled = false;
        Assert.Equal([back], Game.PressableButtons());
    }

    /// <summary>
    /// Both colliders cover (90, 0), and the disc wins by its lower z. Scaled by 2 its radius is
    /// 100, so (90, 90), about 127 away, hits the box alone. The button spans x from -150 to -50
    /// and keeps the tap at -90 from the disc.
    /// </summary>
    [Fact]
    public void A_tap_reaches_the_nearest_collider_unless_ui_lies_over_it()
    {
        var box = Game.World.Root.Child("box").Add(new BoxCollider { Size = new(200) });
        var disc = Game.World.Root.Child("disc", z: -1).Add(new CircleCollider { Radius = 50 });
        disc.Object.SetLocalScale(2);
        var taps = disc.Object.Add<Taps>();
        AddButton(Ui, (-100, 0));

        Assert.Same(box, Collider.At(new(90, 90)));
        Assert.Null(Collider.At(Vector2.Zero, Layer.UI));
        Game.Click(new Vector2(90, 0));
        Assert.False(HitTest.IsPointerOverUi);
        Game.Click(new Vector2(-90, 0));
        Assert.True(HitTest.IsPointerOverUi);
        Assert.Equal(1, taps.Count);
    }

    /// <summary>
    /// The slider spans -100 to 100, so a click at -50 gives 50 / 200 = 0.25. The drag ends beyond
    /// and above it, yet still counts and is held at 1.
    /// </summary>
    [Fact]
    public void Toggles_and_sliders_follow_the_pointer()
    {
        var toggle = Ui.RectChild("toggle", (0, 200), (50, 50)).Object.Add(new Toggle { Mark = Ui.Child("mark") });
        var slider = Ui.ImageChild("slider", null, size: (200, 30)).Object.Add(new Slider { Knob = Ui.Child("knob") });

        Game.Click(toggle);
        Game.Click(new Vector2(-50, 0));
        Assert.Equal((true, true, 0.25f), (toggle.IsOn, toggle.Mark!.IsActive, slider.Value));
        Game.Drag(Vector2.Zero, new(300, 80));
        Assert.Equal((1, 100), (slider.Value, slider.Knob!.LocalPosition.X));
    }

    [Fact]
    public void A_debug_panel_answers_clicks_drags_and_typing()
    {
        var (level, typed) = (0f, "");
        DebugPanel.Overlay(
            Game.World.Root,
            panel =>
            {
                panel.Row(() =>
                {
                    clicks += panel.Button("Run", 100) ? 1 : 0;
                    typed = panel.TextField(typed, 100);
                });
                level = panel.Slider(level, 0, 10, 100);
            }
        );
        // One frame runs first so that the panel is there to be clicked.
        Game.Step();

        Game.Click(new Vector2(-100, 520));
        Game.Drag(new(0, 420), new(319, 420));
        Game.Click(new Vector2(100, 520));
        // The backspace takes the x away again, which leaves "win".
        Input.Send(new(InputKind.Type, Text: "wix\bn"));
        Game.Step(2);

        Assert.Equal((1, 10f, "win"), (clicks, level, typed));
    }

    private sealed class Taps : Component, IClickHandler
    {
        public int Count { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Count++;
    }
}
