/*
 * Shows one ruby pack and starts its purchase. Store_Package copies the template made by Build and
 * calls Set, which stores the amount and product id that Purchase later passes back to the store.
 * The height stays at 116, so Set only moves the row, where a package row is also resized.
 */
namespace Zav;

/// <summary>A ruby pack in the store's list.</summary>
public sealed class Store_Package_Ruby : Component
{
    /// <summary>The amounts from which the picture shows a larger heap.</summary>
    private static readonly int[] heapSteps = [500, 1000, 2500, 5000];

    public KitButton btnPurchase = null!;
    public UiRect rt = null!;

    private Image imageHeap = null!;
    private Text textCount = null!;
    private SceneObject sale = null!;

    private RewardInfo data;
    private string productId = "";

    public void Set(float posY, int rubyCount, bool isSale, string productId)
    {
        (data, this.productId) = (new(E_Reward.Ruby, rubyCount), productId);
        rt.AnchoredPosition = new(0, posY);
        sale.SetActive(isSale);
        // The picture number is how many steps the amount reaches: 499 gives 0, 1000 gives 2, and
        // 5000 or more gives 4.
        imageHeap.Sprite = Sprite.Named($"store/rubies_{heapSteps.Count(step => rubyCount >= step)}");
        textCount.Value = $"x{rubyCount}";
        btnPurchase.Label.Value = StorePopup.PriceText(productId);
    }

    [Template(ResourceLoader.TemplateBundle, Name = "product_Ruby")]
    internal static Store_Package_Ruby Build(SceneObject parent)
    {
        var item = new Store_Package_Ruby { rt = StoreKit.Row(parent, "pink", height: 116) };
        var row = item.rt.Object.RectChild("Middle").Pin(Anchor.Center).Object;
        Kit.Picture(row, SpriteName.Ui.glow, at: (-150, 2), size: (116, 116));
        item.imageHeap = Kit.Picture(row, null, at: (-150, 4));
        item.textCount = Kit.Label(row, at: (-2, 3), width: 160, fontSize: 38, outline: Kit.Red.Outline);
        // The caption is fixed to that of the Sale sticker. The label's parent is kept so that Set
        // hides badge and text together.
        item.sale = StoreKit.Sticker(row, at: (-230, 26), StringId.FirstSticker, size: 70).Object.Parent!;
        item.btnPurchase = Kit.Button(row, Kit.Green, "", at: (166, 1), item.Purchase, size: (152, 60));
        return item.rt.Object.Add(item);
    }

    /// <summary>
    /// The rubies travel as the count, so there is no booster list to pass.
    /// </summary>
    private void Purchase() => Store_Package.Instance.OnClickPurchaseBtn(null, data.count, productId);
}
