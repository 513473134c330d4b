namespace OrvelSoft;

/// <summary>Centres an icon and a text side by side on x 0, two frames after each time it is enabled.</summary>
public sealed class UIHorizontalAligner : Component
{
    private const float OffScreen = -10000;

    public Image image = null!;
    public Text text = null!;

    /// <summary>The gap between the two.</summary>
    public int space;

    public IEnumerator SetAlign()
    {
        yield return null;
        var iconWidth = image.Rect.Width;
        yield return null;
        var textWidth = text.ShownArea.Width;

        var half = (iconWidth + space + textWidth) / 2;
        Place(image, iconWidth / 2 - half);
        Place(text, half - textWidth / 2);
    }

    protected override void OnWake()
    {
        image.Rect.Pivot = text.Rect.Pivot = Anchor.Center;
        Place(image, OffScreen);
        Place(text, OffScreen);
    }

    protected override void OnEnable() => StartRoutine(SetAlign());

    private static void Place(Graphic graphic, float x) =>
        graphic.Object.LocalPosition = new(x, graphic.Object.LocalPosition.Y, 0);
}
