/*
 * Simulates a shop: Initialize stocks products from a catalogue, Purchase asks the player in a
 * sheet, and Pay records the purchase and hands it to the listener. The pending dictionary,
 * mirrored in a file, holds what was paid for and not yet consumed. Initialize delivers those
 * entries again, until Consume removes them.
 */
using System.Text.Json;

namespace LocalServices;

/// <summary>A store that charges nothing. A purchase is on disk from its confirmation until it is consumed.</summary>
public sealed class LocalStore : IStore
{
    public const string PendingFile = "store-pending.json";

    private const string CatalogueFile = "json/storeCatalogue.json";

    private static readonly Words title = new("Practice store", "연습용 상점", "Übungsladen");
    private static readonly Words nothingCharged = new(
        "This store is a stand-in.\nNothing is charged.",
        "연습용 상점이에요.\n실제로 결제되지 않아요.",
        "Dieser Laden ist ein Platzhalter.\nEs wird nichts berechnet."
    );
    private static readonly Words buy = new("Buy", "구매", "Kaufen");
    private static readonly Words cancel = new("Cancel", "취소", "Abbrechen");

    /// <summary>The product of each transaction that has not been consumed.</summary>
    private readonly Dictionary<string, string> pending =
        DataFolder.Current.Load(PendingFile, Json.Read<Dictionary<string, string>>) ?? [];

    /// <summary>
    /// Empty until Stock has succeeded, so an earlier Purchase ends as Unavailable.
    /// </summary>
    private Dictionary<string, StoreProduct> products = [];
    /// <summary>
    /// Set by Initialize, which must therefore come before Purchase.
    /// </summary>
    private IStoreListener listener = null!;

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        this.listener = listener;
        var catalogue = Assets.ReadFile(CatalogueFile);
        World.Current.Post(() =>
        {
            // A text from either branch means failure; null lets the initialization go on.
            if (
                (
                    Settings.Current.Fails(ServiceKind.Store)
                        ? "The store cannot be reached."
                        : Stock(catalogue, productIds)
                ) is
                { } fault
            )
            {
                listener.OnInitializeFailed(fault);
                return;
            }

            listener.OnInitialized();
            // The listener may call Consume from within ProcessPurchase and so change the
            // dictionary, hence the loop over a copy.
            foreach (var (transaction, product) in pending.ToList())
                listener.ProcessPurchase(new(product, transaction));
        });
    }

    public StoreProduct? Find(string productId) => products.GetValueOrDefault(productId);

    public void Purchase(string productId)
    {
        if (Find(productId) is not { } product)
        {
            World.Current.Post(() => listener.OnPurchaseFailed(productId, PurchaseFailure.Unavailable));
            return;
        }

        // A sheet acts on its first closing only, so the listener hears of either a cancellation
        // or a purchase, not both.
        var sheet = new Sheet(
            title,
            size: (560, 500),
            onDismissed: () => listener.OnPurchaseFailed(productId, PurchaseFailure.Cancelled)
        );
        var tag = sheet.Card.ImageChild("Price", "ui/inset", at: (0, 80), size: (340, 110)).Object;
        tag.Draw("icons/gift", at: (-105, 0), size: 84);
        tag.Write(product.PriceText, at: (45, 0), size: (210, 60), fontSize: 44);
        sheet.Card.Write(nothingCharged, at: (0, -42), size: (470, 100), fontSize: 28);
        sheet.Card.Offer(cancel, "grey", at: (-120, -165), sheet.Dismiss);
        // Paying goes through Close rather than Dismiss, which would report a cancellation.
        sheet.Card.Offer(buy, "green", at: (120, -165), () => sheet.Close(() => Pay(productId)));
    }

    public void Consume(StorePurchase purchase)
    {
        // An unknown or already consumed transaction changes nothing, and the file is not
        // rewritten.
        if (pending.Remove(purchase.TransactionId))
            SavePending();
    }

    /// <returns>What is wrong with the catalogue, or null.</returns>
    private string? Stock(FileRead catalogue, IReadOnlyList<string> productIds)
    {
        try
        {
            // Only products that were asked for are stocked, and a price of 4.5 is shown with two
            // decimals, as in $4.50. If the parse throws, the field keeps its former products.
            products = Json.Read<Dictionary<string, decimal>>(catalogue.Text)
                .Where(price => productIds.Contains(price.Key))
                .ToDictionary(
                    price => price.Key,
                    price => new StoreProduct(price.Key, price.Value, "USD", $"${price.Value:0.00}")
                );
            return null;
        }
        catch (JsonException fault)
        {
            // The error from reading the file, if there is one, is logged instead of the parse
            // fault.
            Log.Error($"{CatalogueFile} cannot be read: {catalogue.Error ?? fault.Message}");
            return "The store has no catalogue.";
        }
    }

    private void Pay(string productId)
    {
        // The count sets apart two purchases made at the same tick while the first is still
        // pending; with two pending, the id ends in "-2".
        var purchase = new StorePurchase(productId, $"local-{Time.UtcNow.Ticks}-{pending.Count}");
        // Recorded and saved before the listener is told, so a purchase whose handling is cut
        // short is delivered again by the next Initialize.
        pending[purchase.TransactionId] = productId;
        SavePending();
        listener.ProcessPurchase(purchase);
    }

    private void SavePending() => DataFolder.Current.Write(PendingFile, Json.Write(pending));
}
