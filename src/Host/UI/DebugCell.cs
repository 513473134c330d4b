/*
 * Draws one control as a back image, a level bar and scrolling text, and remembers presses and
 * clicks for the panel to ask about. DebugPanel reuses cells by position, so Show must set up
 * everything that an earlier control may have left behind. Pointer handlers only record;
 * WasClicked and HeldAt work out the answer when read.
 */
namespace Host;

/// <summary>The box behind any one control of a <see cref="DebugPanel"/>. It notes what the pointer does to it.</summary>
internal sealed class DebugCell : ScrollView, IClickHandler, IPressHandler
{
    private Image back = null!;
    private Image level = null!;
    private Text text = null!;
    private PointerEvent? press;
    /// <summary>
    /// Needs no reset, as the click stops counting once Time.Frame moves on.
    /// </summary>
    private int clickedInFrame = -1;

    public bool WasClicked => clickedInFrame == Time.Frame;

    /// <summary>How far along it the pointer is, from 0 to 1, while that holds it.</summary>
    public float? HeldAt =>
        press is { } held
            ? Maths.Clamp01((held with { Position = Input.Pointer }).PositionIn(Object).X / Rect.Width)
            : null;

    public static DebugCell Build(SceneObject parent)
    {
        var back = parent.ImageChild("Cell", sprite: null);
        back.Rect.Pin(Anchor.TopLeft);
        var level = back.Object.ImageChild("Level", sprite: null);
        level.Rect.Stretch();
        level.Fill = Fill.Bar;
        var content = back.Object.RectChild("Text").Pin(Anchor.Top);
        var text = content.Object.Add(new Text { FontSize = 15, LineSpacing = 1.1f });
        return back.Object.Add(
            new DebugCell
            {
                back = back,
                level = level,
                text = text,
                Content = content,
            }
        );
    }

    /// <summary>
    /// Empties the level, so a slider has to call ShowLevel after this.
    /// </summary>
    public void Show(string value, Color color, float height, Vector2 alignment)
    {
        Object.SetActive(true);
        (back.Color, level.FillAmount, Rect.Height) = (color, 0, height);
        (text.Value, text.Alignment) = (value, alignment);
    }

    public void ShowLevel(float fraction, Color color) => (level.FillAmount, level.Color) = (fraction, color);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => press = pointer;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => press = null;

    void IClickHandler.OnPointerClick(PointerEvent pointer) => clickedInFrame = Time.Frame;

    /// <summary>
    /// Sizes the content first, because the base scrolls by its area. Text 100 high in a cell of 35
    /// leaves 65 to scroll; shorter text leaves none.
    /// </summary>
    protected override void OnLateUpdate()
    {
        Content.Width = Rect.Width - 8;
        Content.Height = MathF.Max(text.PreferredHeight, Rect.Height);
        base.OnLateUpdate();
    }

    protected override void OnDisable()
    {
        // Without this, HeldAt would go on answering for a hidden cell.
        press = null;
        base.OnDisable();
    }
}
