using System.Globalization;

namespace Zav;

/// <summary>A popup that sells for real money.</summary>
public abstract class StorePopup : TitlePopup
{
    /// <summary>How long the store is given to settle after a start in another language.</summary>
    private const float LanguageChangeSeconds = 5;

    /// <summary>The price with its currency in front, or "Buy" for a product that the store does not know.</summary>
    public static string PriceText(string productId) =>
        IAPManager.Instance.GetProduct(productId) is { } product
            ? PriceText(product.Price, product.Currency)
            : TableData.Instance.GetLocalString(StringId.UnknownPrice);

    public static string PriceText(decimal price, string currency) =>
        $"{currency.Replace("KRW", "￦").Replace("USD", "$").Replace("EUR", "€")} "
        + price.ToString("#,##0.##", CultureInfo.InvariantCulture);

    public abstract void Close();

    /// <summary>Takes the payment, grants the product and says thank you; the popup closes with that message.</summary>
    protected void Sell(ShopProduct product, Action? onGranted = null)
    {
        var busy = SemiLoading.Instance;
        busy.Show();
        StartRoutine(Checkout());

        IEnumerator Checkout()
        {
            var isOnline = false;
            yield return OVUtility.GetInternetState(answer => isOnline = answer);
            if (!isOnline)
            {
                OnFailed(TableData.Instance.GetLocalString(StringId.Offline));
                yield break;
            }

            var localization = MyInfo.Instance.localization;
            if (localization._isLangaugeChange)
            {
                localization._isLangaugeChange = false;
                yield return Wait.RealSeconds(LanguageChangeSeconds);
            }
            IAPManager.Instance.Purchase(product.Id, OnPaid, OnFailed);
        }

        void OnPaid()
        {
            busy.Hide();
            product.Grant();
            onGranted?.Invoke();
            Popup_Alert.Instance.Show(Close, Close, TableData.Instance.GetLocalString(StringId.PurchaseComplete));
        }

        void OnFailed(string reason)
        {
            busy.Hide();
            Popup_Alert.Instance.Show(null, null, reason);
        }
    }
}
