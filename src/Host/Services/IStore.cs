namespace Host;

/// <param name="PriceText">The price as the player's country writes it.</param>
public sealed record StoreProduct(string Id, decimal Price, string Currency, string PriceText);

/// <summary>Something paid for and not yet consumed.</summary>
public sealed record StorePurchase(string ProductId, string TransactionId);

public enum PurchaseFailure
{
    Cancelled,
    Unavailable,
}

/// <summary>Hears what an <see cref="IStore"/> has to say.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    /// <summary>Also comes, after each start, for every purchase that was never consumed.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}

/// <summary>The shop for consumable products that cost real money.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);

    /// <summary>Null for a product that was not registered, or that the store does not sell.</summary>
    StoreProduct? Find(string productId);

    /// <summary>Asks the player to pay. The listener hears how it ends.</summary>
    void Purchase(string productId);

    /// <summary>The goods have been handed over, so the purchase will not come again.</summary>
    void Consume(StorePurchase purchase);
}
