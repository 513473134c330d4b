namespace OrvelSoft;

public static partial class Kit
{
    private static readonly Clip Spin = Clip.Loop("spin", 1).Spin("", -360);

    private const float RibbonHeight = 88;

    /// <summary>
    /// A panel that pops in over a cover, with a title and a close button if they are given. Returns the panel's object,
    /// "Inner", for the content: keep that 40 from the sides and the bottom, and 70 from the top under a title.
    /// </summary>
    public static SceneObject Dialog(Component popup, Xy size, Caption title = default, Action? onClose = null) =>
        Dialog(popup.Object, size, title, onClose);

    /// <inheritdoc cref="Dialog(Component, Xy, Caption, Action?)"/>
    public static SceneObject Dialog(SceneObject parent, Xy size, Caption title = default, Action? onClose = null)
    {
        var backdrop = Cover(parent).Object.Add<FadeGroup>();
        var inner = Panel(parent, at: default, size).Object;
        inner.Name = "Inner";
        inner.Add(new PopIn { Backdrop = backdrop });
        if (title != default)
            Title(inner, title);
        if (onClose is not null)
            CloseButton(inner, onClose);
        return inner;
    }

    /// <summary>Dims the whole screen and keeps the pointer from everything behind it.</summary>
    public static Image Cover(SceneObject parent, Action? onClick = null, Color? color = null)
    {
        // Twice the screen, so that no edge shows while its parent moves or shrinks.
        var cover = parent.ImageChild("Cover", sprite: null, size: Screen.Size * 2);
        cover.Color = color ?? Dusk;
        cover.BlocksPointer = true;
        if (onClick is not null)
            cover.Object.Add(new Button { PressedScale = 1 }).Clicked += onClick;
        return cover;
    }

    /// <summary>Cream in a wooden rim. It blocks the pointer.</summary>
    public static Image Panel(SceneObject parent, Xy at, Xy size)
    {
        var panel = parent.ImageChild("Panel", SpriteName.Ui.panel, at, size);
        panel.BlocksPointer = true;
        return panel;
    }

    /// <summary>A sunken field in a panel.</summary>
    public static Image Inset(SceneObject parent, Xy at, Xy size) =>
        parent.ImageChild("Inset", SpriteName.Ui.inset, at, size);

    /// <summary>A ribbon with a caption. Returns the caption, whose parent is the ribbon.</summary>
    public static OVText Ribbon(SceneObject parent, Caption caption, Xy at, float width = 400)
    {
        var ribbon = parent.ImageChild("Ribbon", SpriteName.Ui.ribbon, at, (width, RibbonHeight));
        return Label(ribbon.Object, caption, at: (0, 9), width - 130, fontSize: 38, Red.Outline);
    }

    /// <summary>A ribbon across the top edge of a panel.</summary>
    public static OVText Title(SceneObject panel, Caption caption)
    {
        var area = AreaOf(panel);
        var title = Ribbon(panel, caption, at: default, width: Math.Min(area.Width - 90, 460));
        title.Object.Parent!.Get<UiRect>()!.Pin(Anchor.Top, (0, 30));
        return title;
    }

    /// <summary>A clipped view onto a larger area. Fill its <see cref="ScrollView.Content"/>, whose origin is its top centre.</summary>
    /// <param name="contentSize">Wider than <paramref name="size"/> scrolls sideways, from an origin at the left centre.</param>
    public static ScrollView Scroll(SceneObject parent, Xy at, Xy size, Xy contentSize)
    {
        var view = parent.RectChild("Scroll", at, size).Object;
        var sideways = contentSize.X > size.X;
        var content = view.RectChild("Content", size: contentSize).Pin(sideways ? Anchor.Left : Anchor.Top);
        return view.Add(
            new ScrollView
            {
                Content = content,
                Horizontal = sideways,
                Vertical = !sideways,
            }
        );
    }

    /// <summary>A ring that turns for as long as it is shown.</summary>
    public static Image Spinner(SceneObject parent, Xy at, float size, Color color)
    {
        var spinner = Picture(parent, SpriteName.Ui.spinner, at, (size, size));
        spinner.Color = color;
        spinner.Object.Add(new Animator(Spin));
        return spinner;
    }

    /// <summary>A progress bar, empty at first. Returns the filling: set its <see cref="Image.FillAmount"/>.</summary>
    public static Image Bar(SceneObject parent, Xy at, float width, float height = 32)
    {
        var back = parent.ImageChild("Bar", SpriteName.Ui.bar_back, at, (width, height));
        var filling = back.Object.ImageChild("Filling", SpriteName.Ui.bar_fill);
        filling.Rect.Stretch(margin: 4);
        (filling.Fill, filling.FillAmount) = (Fill.Bar, 0);
        return filling;
    }

    /// <summary>A progress bar that is set through <see cref="Slider.Value"/>.</summary>
    public static Slider Progress(SceneObject parent, Xy at, float width, float height = 32)
    {
        var filling = Bar(parent, at, width, height);
        return filling.Object.Parent!.Add(new Slider { Filling = filling, Interactable = false });
    }

    private static Rect AreaOf(SceneObject panel) => panel.Get<UiRect>()?.Area ?? Screen.Bounds;
}
