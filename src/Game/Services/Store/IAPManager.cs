namespace OrvelSoft;

/// <summary>
/// Runs purchases of real-money products. The screen that starts one grants it; one that completes with nobody waiting is
/// delivered here, in the lobby. Either way it is consumed only once it has been granted, so quitting loses nothing.
/// </summary>
public sealed class IAPManager : Component, IStoreListener
{
    private const float DeliveryPollSeconds = 1;

    private static readonly WorldLocal<IAPManager?> instance = new();

    /// <summary>The transactions that are waiting for the lobby.</summary>
    private readonly HashSet<string> _delivering = [];

    private bool _isInitialized;
    private string? _productIdInProgress;
    private Action? _actionPurchaseSuccess;
    private Action<string>? _actionPurchaseFailed;

    public static IAPManager Instance => instance.Value!;

    private static IStore Store => PhoneServices.Get<IStore>();

    /// <summary>Registers the shop table's products with the store.</summary>
    public void PurchaseInitialize() =>
        Store.Initialize(
            [
                .. TableData
                    .Instance.shopZav.Select(row => row.product_id)
                    .Where(id => id is { Length: > 3 } and not "null"),
            ],
            this
        );

    /// <summary>None while the store is not initialised, and for a product that it does not sell.</summary>
    public StoreProduct? GetProduct(string productId) => _isInitialized ? Store.Find(productId) : null;

    /// <param name="onFailed">Gets a text for the player.</param>
    public void Purchase(string productId, Action? onSuccess, Action<string>? onFailed)
    {
        (_productIdInProgress, _actionPurchaseSuccess, _actionPurchaseFailed) = (productId, onSuccess, onFailed);
        if (_isInitialized)
            Store.Purchase(productId);
        else
            OnPurchaseFailed(productId, PurchaseFailure.Unavailable);
    }

    public void OnInitialized() => _isInitialized = true;

    public void OnInitializeFailed(string reason) { }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        if (productId == _productIdInProgress)
            _actionPurchaseSuccess = null;
        var text = TableData.Instance.GetLocalString(
            reason == PurchaseFailure.Cancelled ? StringId.PurchaseCancelled : StringId.PurchaseFailed
        );
        _actionPurchaseFailed?.Invoke(text);
    }

    public void ProcessPurchase(StorePurchase purchase)
    {
        var product = Store.Find(purchase.ProductId);
        PhoneServices
            .Find<IAnalytics>()
            ?.LogEvent(
                "transaction",
                purchase.ProductId,
                $"{product?.Price} {product?.Currency} {purchase.TransactionId}"
            );

        if (purchase.ProductId == _productIdInProgress && Once.Take(ref _actionPurchaseSuccess) is { } onSuccess)
        {
            onSuccess();
            Store.Consume(purchase);
            return;
        }

        OVDebug.LogWarning($"IAP{purchase}");
        OnSignalProduct(purchase);
    }

    /// <summary>Delivers a purchase that nobody waits for. One that the shop table does not know stays with the store.</summary>
    public void OnSignalProduct(StorePurchase purchase)
    {
        if (ShopProduct.Find(purchase.ProductId) is not { } product)
            OVDebug.LogError($"IAPManager.OnSignalProduct() : {purchase.ProductId}");
        else if (_delivering.Add(purchase.TransactionId))
            StartRoutine(Deliver(purchase, product));
    }

    internal static IAPManager Build(SceneObject parent) => parent.Child(nameof(IAPManager)).Add<IAPManager>();

    protected override void OnWake() => instance.Value = instance.Value.OrNull() ?? this;

    private static IEnumerator Deliver(StorePurchase purchase, ShopProduct product)
    {
        while (Container.Instance.lobbyMode?.IsShowInHierachy() != true)
            yield return Wait.RealSeconds(DeliveryPollSeconds);

        product.Grant();
        Store.Consume(purchase);
        var strings = TableData.Instance;
        Popup_Alert.Instance.Show(
            null,
            null,
            $"{strings.GetLocalString(product.NameId)} : {strings.GetLocalString(StringId.PurchaseDelivered)}"
        );
    }
}
