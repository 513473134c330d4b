/*
 * Turns its own object on and off for callers that reach it through Instance, which holds the copy
 * that woke last.
 */
namespace OrvelSoft;

/// <summary>Lets the player aim a booster.</summary>
public sealed partial class PopupGameItem : Component
{
    private static readonly WorldLocal<PopupGameItem> instance = new();

    public static PopupGameItem Instance => instance.Value;

    public void Show() => Object.SetActive(true);

    public void SetData(Action? onHide, E_Item item) { }

    public void TemporaryClose() => Object.SetActive(false);

    protected override void OnWake() => instance.Value = this;
}
