namespace OrvelSoft;

// Every text shrinks to fit its box, since no one box suits three languages.
public static partial class Kit
{
    /// <summary>Brown running text on a panel, wrapped and centred.</summary>
    public static OVText Body(
        SceneObject parent,
        Caption caption = default,
        Xy at = default,
        float width = 440,
        float height = 120,
        float fontSize = 28
    )
    {
        var text = TextChild(parent, "Body", caption, at, (width, height), fontSize);
        text.Color = Brown;
        return text;
    }

    /// <summary>A white line with an outline, which reads on any ground. Give it a height and it wraps.</summary>
    public static OVText Label(
        SceneObject parent,
        Caption caption = default,
        Xy at = default,
        float width = 300,
        float fontSize = 30,
        Color? outline = null,
        float? height = null
    )
    {
        var text = TextChild(parent, "Label", caption, at, (width, height ?? fontSize * 1.4f), fontSize);
        text.Wrap = height is not null;
        text.Embolden = 0.022f;
        text.OutlineWidth = 0.8f + fontSize * 0.07f;
        text.ShadowOffset = new(0, -fontSize * 0.06f);
        text.OutlineColor = text.ShadowColor = outline ?? Brown;
        return text;
    }

    /// <summary>An amount on a pill, with an icon over the left end. Returns the amount, whose parent is the pill.</summary>
    public static OVText Counter(SceneObject parent, string icon, Xy at, float width = 150)
    {
        var pill = parent.ImageChild("Counter", SpriteName.Ui.pill, at, (width, 44)).Object;
        Picture(pill, icon, at: (8 - width / 2, 0), size: (60, 60));
        return Label(pill, "0", at: (13, 0), width - 56, fontSize: 26);
    }

    private static OVText TextChild(SceneObject parent, string name, Caption caption, Xy at, Xy size, float fontSize) =>
        parent
            .RectChild(name, at, size)
            .Object.Add(
                new OVText
                {
                    Value = caption.Literal ?? "",
                    stringTableId = caption.StringTableId,
                    FontSize = fontSize,
                    BestFit = true,
                    MinFontSize = fontSize / 2,
                }
            );
}
