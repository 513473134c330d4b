namespace Zav;

/// <summary>A placeholder banner at the top of the screen. The ads themselves are <see cref="AdsManager"/>'s.</summary>
public sealed class AdManager : Component
{
    private static readonly WorldLocal<AdManager?> instance = new();

    public SceneObject? topBanner;

    public static AdManager? Instance => instance.Value;

    public void ShowBanner() => topBanner?.SetActive(true);

    public void HideBanner() => topBanner?.SetActive(false);

    protected override void OnWake() => instance.Value = this;
}
