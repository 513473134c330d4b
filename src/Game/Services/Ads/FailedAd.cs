namespace OrvelSoft;

/// <summary>A house-ad button that leads nowhere.</summary>
public sealed class FailedAd : Component
{
    public Image _imageFailedAd = null!;
    public Button _buttonFailedAd = null!;

    public void OnFailedAd() { }

    protected override void OnStart() => _buttonFailedAd.Clicked += OnFailedAd;
}
