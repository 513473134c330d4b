namespace Zav;

/// <summary>The shop of one booster.</summary>
public sealed partial class Store_Item : Component
{
    private static readonly WorldLocal<Store_Item> instance = new();

    public static Store_Item Instance => instance.Value;

    public void Show(E_Reward type, Action? onHide, Action? onPurchaseHide = null) => onHide?.Invoke();

    protected override void OnWake() => instance.Value = this;
}
