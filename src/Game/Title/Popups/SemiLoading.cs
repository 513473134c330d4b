namespace Zav;

/// <summary>The busy overlay. It takes the pointer and the back key while an ad, a purchase or the cloud is awaited.</summary>
public sealed class SemiLoading : TitlePopup
{
    private static readonly WorldLocal<SemiLoading> instance = new();

    // Most waits end within a frame or two. Fading in keeps those from flashing.
    private static readonly Clip Appear = Clip.Once("appear", 0.3).Alpha("", (0, 0), (0.1, 0), (0.3, 1));

    public static SemiLoading Instance => instance.Value;

    internal static SemiLoading Build(SceneObject parent)
    {
        var overlay = new SemiLoading();
        var inner = overlay.AddTo(parent);
        Kit.Cover(inner);
        var panel = Kit.Panel(inner, at: default, size: (380, 270)).Object;
        Kit.Spinner(panel, at: (0, 34), size: 110, Kit.Wood);
        Kit.Body(panel, StringId.Busy, at: (0, -56), width: 310, height: 44);
        inner.Add<FadeGroup>();
        inner.Add(new Animator(Appear));
        return overlay;
    }

    /// <param name="onHide">Is not kept.</param>
    public void Show(Action? onHide = null) => SetBusy(true);

    public void Hide() => SetBusy(false);

    public bool IsLoading() => inner.IsActiveSelf;

    protected override void OnWake() => instance.Value = this;

    private void SetBusy(bool isBusy)
    {
        inner.SetActive(isBusy);
        Container.Instance.isStopEscape = isBusy;
    }
}
