namespace Game.Tests;

public partial class NamedContentTests
{
    /// <summary>
    /// Some screens count their texts' ids on from a first one, by kind or by place, and the check of the ids in the code
    /// sees only that first one. A missing row reads as an empty text, so each is drawn here for every kind.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("de")]
    public void Every_text_whose_id_a_screen_counts_on_to_is_in_the_table(string language)
    {
        using var host = GameDriving.NewHost(new() { Language = language }).OpenLobby();
        List<string> blank = [];
        void Check(string what, IEnumerable<Text> texts) =>
            blank.AddRange(texts.Where(text => text.Object.IsActive && text.Value.Trim() == "").Select(_ => what));

        Check("the menu's captions", Lobby_BottomCanvas.Instance.Object.GetAllInChildren<Text>());

        var ready = Lobby_Ready_Popup.Instance;
        ready.Show(1);
        foreach (var booster in Enum.GetValues<E_Item>().Where(booster => booster != E_Item.NONE))
        {
            if (booster <= E_Item.Ready_ColorBlock)
            {
                ready.SetItemDescription(booster);
                Check($"the ready popup's words on {booster}", [ready.textItemDescription]);
            }
            Store_Item.Instance.Show((E_Reward)booster, onHide: null);
            Check($"the store of {booster}", Store_Item.Instance.inner.GetAllInChildren<Text>());
            Store_Item.Instance.Close();
        }

        var package = ResourceLoader
            .Instance.GetPackageProductTemplate(E_PackageProduct.NormalPackage)
            .Copy(host.World.Root)
            .Get<Store_Package_Item>()!;
        foreach (var sticker in Enum.GetValues<E_Sticker>().Where(sticker => sticker != E_Sticker.NONE))
        {
            package.Set(0, TableData.Instance.GetPackageShopDatas()[0].sell_package_id, 10, [], sticker, false, "");
            Check($"the sticker {sticker}", package.Object.GetAllInChildren<Text>());
        }

        Assert.Empty(blank);
    }
}
