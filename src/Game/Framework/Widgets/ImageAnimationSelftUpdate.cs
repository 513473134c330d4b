namespace OrvelSoft;

/// <summary>
/// Has the image beside it drawn anew every frame, so that a sprite that an animation swaps shows at once. The host
/// draws every frame from scratch, so there is nothing to mark.
/// </summary>
public sealed class ImageAnimationSelftUpdate : Component
{
    private Image? _image;

    /// <summary>The image that is kept up to date.</summary>
    public Image? image => _image;

    protected override void OnWake() => _image = Get<Image>();
}
