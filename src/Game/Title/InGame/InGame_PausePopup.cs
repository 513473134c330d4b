namespace Zav;

/// <summary>The popup of a paused stage.</summary>
public sealed partial class InGame_PausePopup : Component
{
    private static readonly WorldLocal<InGame_PausePopup> instance = new();

    public static InGame_PausePopup Instance => instance.Value;

    public void Show(bool isForce) => Object.SetActive(true);

    public void Close() => Object.SetActive(false);

    protected override void OnWake() => instance.Value = this;
}
