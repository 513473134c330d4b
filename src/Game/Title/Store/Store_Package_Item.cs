/*
 * Shows one package in the store's list and starts its purchase. Build makes the template for both
 * the starter and the normal look, Store_Package copies it, and Set then fills the copy and sizes
 * it to its boosters. Set has to run before a click, since Purchase passes on the boosters, ruby
 * count and product id stored there.
 */
namespace Zav;

/// <summary>A package in the store's list: rubies and boosters for one price.</summary>
public sealed class Store_Package_Item : Component
{
    private const float BareHeight = 125;
    private const float LineHeight = 40;
    private const int PartsPerLine = 2;
    private const int MostParts = 8;

    /// <summary>It and the next three have ever richer pictures. Every other package looks like it.</summary>
    private const int SmallestPackageId = 53002;
    private const int RichestPicture = 3;

    public KitButton btnPurchase = null!;
    public UiRect rt = null!;

    private Text textTitle = null!;
    private Text textRubyCount = null!;
    private Image imageSticker = null!;
    private Text textSticker = null!;
    private Image imagePackage = null!;
    private Store_Package_Item_Part[] parts = null!;

    private List<RewardInfo> data = [];
    private int rubyCount;
    private bool isStarter;

    public string productId { get; private set; } = "";

    /// <param name="isStarter">The package is sold only once.</param>
    public void Set(
        float posY,
        int packId,
        int rubyCount,
        List<RewardInfo> data,
        E_Sticker stickerType,
        bool isStarter,
        string productId
    )
    {
        (this.data, this.isStarter, this.rubyCount, this.productId) = (data, isStarter, rubyCount, productId);
        // The division is done in float so that an odd booster takes a whole line: 3 / 2 rounds up
        // to 2 lines, and 125 + 80 = 205. No boosters leave 125. Store_Package reads this height
        // to place the next row.
        rt.Height = BareHeight + LineHeight * MathF.Ceiling(data.Count / (float)PartsPerLine);
        rt.AnchoredPosition = new(0, posY);

        var strings = TableData.Instance;
        textTitle.Value = strings.GetLocalString(packId);
        textRubyCount.Value = $"{rubyCount}";
        btnPurchase.Label.Value = StorePopup.PriceText(productId);

        // Ids 53003 to 53005 give 1 to 3 and get the picture of that number. Others get picture 0:
        // 53002 gives 0 itself, and 53006 gives 4, which is past the richest.
        var size = packId - SmallestPackageId;
        imagePackage.Sprite = Sprite.Named($"store/package_{(size is > 0 and <= RichestPicture ? size : 0)}");
        imageSticker.Sprite = ResourceLoader.Instance.GetPackageStickerSprite(stickerType);
        imageSticker.Object.SetActive(stickerType != E_Sticker.NONE);
        // Sale is 0 and reads 34520, Best is 3 and reads 34523. NONE reads 34519, but the label
        // sits in the image just hidden.
        textSticker.Value = strings.GetLocalString(StringId.FirstSticker + (int)stickerType);

        foreach (var (index, part) in parts.Index())
        {
            part.go.SetActive(index < data.Count);
            if (index < data.Count)
                part.Show(data[index]);
        }
    }

    [Template(ResourceLoader.TemplateBundle, Name = "product_{Starter,Normal}Package")]
    internal static SceneObject Build(SceneObject parent, string name)
    {
        var item = new Store_Package_Item();
        item.rt = StoreKit.Row(parent, name.Contains("Starter") ? "mint" : "gold", BareHeight);
        var row = item.rt.Object;

        // The contents hang from the row's centre, top or bottom, so they keep to their edge when
        // Set changes the height.
        var middle = row.RectChild("Middle").Pin(Anchor.Center).Object;
        Kit.Picture(middle, SpriteName.Ui.glow, at: (-160, 0), size: (200, 200));
        item.imagePackage = Kit.Picture(middle, null, at: (-160, -4));

        var top = row.RectChild("Top").Pin(Anchor.Top).Object;
        item.textTitle = Kit.Label(top, at: (86, -31), width: 310, fontSize: 30);
        item.textSticker = StoreKit.Sticker(top, at: (-224, -32));
        item.imageSticker = item.textSticker.Object.Parent!.Get<Image>()!;
        // Part 3 is the second on the second line: x is 12 + 152 = 164 and y is -73 - 40 = -113.
        item.parts =
        [
            .. Enumerable
                .Range(0, MostParts)
                .Select(i =>
                    Store_Package_Item_Part.Build(
                        top,
                        (12 + 152 * (i % PartsPerLine), -73 - LineHeight * (i / PartsPerLine)),
                        width: 140
                    )
                ),
        ];

        var bottom = row.RectChild("Bottom").Pin(Anchor.Bottom).Object;
        item.textRubyCount = Kit.Counter(bottom, SpriteName.Icons.ruby, at: (16, 40), width: 132);
        item.btnPurchase = Kit.Button(bottom, Kit.Green, "", at: (166, 39), item.Purchase, size: (152, 60));
        return row.Add(item).Object;
    }

    private void Purchase()
    {
        // The list is rebuilt only on opening, so a starter row can still be on screen after its
        // purchase; a click then gets an alert.
        if (isStarter && UserInfoManager.Instance.userInfo.didPurchaseStarterPackage)
            Popup_Alert.Instance.Show(StringId.StarterPackageOwned);
        else
            Store_Package.Instance.OnClickPurchaseBtn(data, rubyCount, productId);
    }
}
