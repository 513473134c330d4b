namespace Host;

/// <summary>
/// A plain immediate-mode panel for debug overlays. Each frame <see cref="Describe"/> names its controls from the top of
/// the panel's rect down, and each call answers what the player has done to that control:
/// <code>if (panel.Button("Reset")) Reset();</code>
/// </summary>
public sealed class DebugPanel : Component
{
    private const float LineHeight = 35;
    private const float Gap = 2;

    private static readonly Color plain = new(0, 0, 0, 0.6f);
    private static readonly Color raised = new(0.25f, 0.28f, 0.34f, 0.9f);
    private static readonly Color chosen = new(0.16f, 0.45f, 0.75f, 0.9f);

    private readonly List<DebugCell> cells = [];
    private int used;
    private int placed;
    private float filledHeight;
    private bool isInRow;
    private DebugCell? focus;

    public required Action<DebugPanel> Describe { get; init; }

    /// <summary>Makes a panel over the whole screen, on top of everything, with a camera of its own.</summary>
    public static DebugPanel Overlay(SceneObject parent, Action<DebugPanel> describe)
    {
        var root = parent.RectChild(nameof(DebugPanel), size: Screen.Size - new Vector2(8)).Object;
        root.Add(new Canvas { Camera = root.Add(new Camera { Mask = Layer.None, Order = int.MaxValue }) });
        return root.Add(new DebugPanel { Describe = describe });
    }

    /// <summary>Sets the controls that <paramref name="describe"/> names side by side, equally wide.</summary>
    public void Row(Action describe)
    {
        isInRow = true;
        describe();
        isInRow = false;
        PlaceRow();
    }

    /// <summary>Text that scrolls if it is longer than its height.</summary>
    public void Label(string text, float height = LineHeight) => Next(text, plain, height, Anchor.TopLeft);

    /// <summary>True in the frame in which it is clicked.</summary>
    public bool Button(string text, float height = LineHeight) => Next(text, raised, height, Anchor.Center).WasClicked;

    /// <summary>A grid of options. Answers the index of the selected one.</summary>
    public int Choice(int selected, IReadOnlyList<string> options, int perRow, float rowHeight = LineHeight)
    {
        foreach (var row in options.Index().Chunk(perRow))
        {
            Row(() =>
            {
                foreach (var (index, option) in row)
                {
                    if (Next(option, index == selected ? chosen : raised, rowHeight, Anchor.Center).WasClicked)
                        selected = index;
                }
            });
        }
        return selected;
    }

    public float Slider(float value, float min, float max, float height = LineHeight)
    {
        var cell = Next("", raised, height, Anchor.Center);
        if (cell.HeldAt is { } fraction)
            value = float.Lerp(min, max, fraction);
        cell.ShowLevel((value - min) / (max - min), chosen);
        return value;
    }

    /// <summary>Takes what is typed once it has been clicked. Answers the edited text.</summary>
    public string TextField(string text, float height = LineHeight)
    {
        var hasFocus = used < cells.Count && cells[used] == focus;
        foreach (var letter in hasFocus ? Input.Typed : "")
            text = letter == '\b' ? text[..Math.Max(text.Length - 1, 0)] : text + letter;

        var cell = Next(hasFocus ? $"{text}|" : text, hasFocus ? chosen : plain, height, Anchor.Left);
        if (cell.WasClicked)
            focus = cell;
        Input.WantsTyping |= hasFocus;
        return text;
    }

    protected override void OnUpdate()
    {
        (used, placed, filledHeight, isInRow) = (0, 0, 0, false);
        if (Input.WasPointerPressed)
            focus = null;
        Describe(this);
        for (var i = used; i < cells.Count; i++)
            cells[i].Object.SetActive(false);
    }

    private DebugCell Next(string text, Color color, float height, Vector2 alignment)
    {
        if (used == cells.Count)
            cells.Add(DebugCell.Build(Object));

        var cell = cells[used++];
        cell.Show(text, color, height, alignment);
        if (!isInRow)
            PlaceRow();
        return cell;
    }

    private void PlaceRow()
    {
        var (first, top) = (placed, filledHeight);
        var width = (Get<UiRect>()?.Width ?? Screen.Width) / Math.Max(used - first, 1);
        for (; placed < used; placed++)
        {
            var rect = cells[placed].Rect;
            rect.Width = width - Gap;
            rect.AnchoredPosition = new((placed - first) * width, -top);
            filledHeight = MathF.Max(filledHeight, top + rect.Height + Gap);
        }
    }
}
