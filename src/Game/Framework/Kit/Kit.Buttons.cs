namespace OrvelSoft;

public static partial class Kit
{
    /// <summary>A button's face lies on a lip, so what is on it stands this far above the centre.</summary>
    private const float FaceLift = 5;

    /// <summary>A button with a caption, and an icon to the left of it if one is named.</summary>
    /// <param name="size">By default 220 by 80.</param>
    public static KitButton Button(
        SceneObject parent,
        ButtonStyle style,
        Caption caption,
        Xy at,
        Action? onClick = null,
        Xy? size = null,
        string? icon = null
    )
    {
        var (width, height) = size ?? new Xy(220, 80);
        var face = parent.ImageChild("Button", $"ui/button_{style.Name}", at, (width, height)).Object;
        var (room, iconSize) = (width - height * 0.5f, icon is null ? 0 : height * 0.62f);
        var fontSize = MathF.Round(height * 0.42f);
        var button = new KitButton
        {
            Icon = icon is null ? null : Picture(face, icon, ((iconSize - room) / 2, FaceLift), (iconSize, iconSize)),
            Label = Label(face, caption, (iconSize / 2, FaceLift), room - iconSize * 1.15f, fontSize, style.Outline),
        };
        if (style.Ink is { } ink)
            button.Label.Color = ink;
        return Wire(face, button, onClick);
    }

    /// <summary>A round button with a picture, such as "icons/pause".</summary>
    public static KitButton RoundButton(
        SceneObject parent,
        ButtonStyle style,
        string icon,
        Xy at,
        Action? onClick = null,
        float size = 84
    )
    {
        var face = parent.ImageChild("RoundButton", $"ui/round_{style.Name}", at, (size, size)).Object;
        var picture = Picture(face, icon, at: (0, size * 0.05f), new Vector2(size * 0.68f));
        return Wire(face, new KitButton { Icon = picture }, onClick);
    }

    /// <summary>A sprite that is a button by itself. With null it is an invisible area of that size.</summary>
    public static Button PictureButton(
        SceneObject parent,
        string? sprite,
        Xy at,
        Action? onClick = null,
        Xy? size = null
    ) => Wire(Picture(parent, sprite, at, size).Object, new Button(), onClick);

    /// <summary>The red X on the top right corner of a panel.</summary>
    public static Button CloseButton(SceneObject panel, Action? onClick = null)
    {
        var button = PictureButton(panel, SpriteName.Ui.close, at: default, onClick);
        button.Object.Name = "Close";
        button.Face.Rect.AnchorMin = button.Face.Rect.AnchorMax = Anchor.TopRight;
        button.Face.Rect.AnchoredPosition = new(-20, -20);
        return button;
    }

    /// <summary>A check box.</summary>
    public static Toggle Toggle(SceneObject parent, Xy at, bool isOn = false, Action<bool>? onChange = null)
    {
        var box = Picture(parent, SpriteName.Ui.checkbox, at).Object;
        var toggle = box.Add(new Toggle { IsOn = isOn, Mark = Picture(box, SpriteName.Ui.check, at: (4, 4)).Object });
        toggle.Changed += onChange;
        return toggle;
    }

    private static T Wire<T>(SceneObject face, T button, Action? onClick)
        where T : Button
    {
        button.Clicked += onClick;
        return face.Add(button);
    }
}
