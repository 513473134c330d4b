namespace Zav;

/// <summary>The bar above a stage, with its advert for three more moves.</summary>
public sealed partial class InGame_TopCanvas : Component
{
    private static readonly WorldLocal<InGame_TopCanvas?> instance = new();

    public bool isAdBtnShowing;

    public static InGame_TopCanvas Instance => instance.Value!;

    /// <summary>Forgets the advert of the last stage.</summary>
    public void Init() => isAdBtnShowing = false;

    public void HideAd() => isAdBtnShowing = false;

    protected override void OnWake() => instance.Value = this;
}
