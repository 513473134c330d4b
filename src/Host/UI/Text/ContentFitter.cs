namespace Host;

/// <summary>Sizes the rect of the <see cref="Text"/> beside it to that text, at the end of each frame.</summary>
public sealed class ContentFitter : Component
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    protected override void OnLateUpdate()
    {
        if (Get<Text>() is not { } text)
            return;

        if (FitWidth)
            text.Rect.Width = text.PreferredWidth;
        if (FitHeight)
            text.Rect.Height = text.PreferredHeight;
    }
}
